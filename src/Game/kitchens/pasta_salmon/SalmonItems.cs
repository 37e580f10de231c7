namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>What the salmon's steps do to an item they hand to the finger or take from it.</summary>
public static class SalmonItems
{
    /// <summary>The item may be dragged: its idle animation, its shape and its drag on.</summary>
    public static void Arm(GameObject item)
    {
        DropTarget.SetAnimator(item, true);
        DropTarget.SetShape(item, true);
        DropTarget.SetDrag(item, true);
    }

    /// <summary>The item is held by a step: its idle animation, its shape and its drag off.</summary>
    public static void Lock(GameObject item)
    {
        DropTarget.SetAnimator(item, false);
        DropTarget.SetShape(item, false);
        DropTarget.SetDrag(item, false);
    }

    /// <summary>The picture of a stored choice: the entry of the stored index, or entry 0 when the key is absent or outside the list.</summary>
    public static void ShowStored(GameObject? target, string key, Sprite[] sprites)
    {
        if (target == null || sprites.Length == 0) return;
        StoredIndex.TryRead(key, sprites.Length, out var i);
        DropTarget.SetSprite(target, sprites[i]);
    }
}
