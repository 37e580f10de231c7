namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The pie steps' calls of the pie's sound manager: numbered sounds, and stopping its source.</summary>
static class PieSounds
{
    public static void Play(params int[] numbers) => CakeMakingSoundManagerPie.Play(numbers);

    public static void Stop() => CakeMakingSoundManagerPie.Stop();

    /// <summary>
    /// The item may be picked up: its drag and its idle animation on. Its shape stays off until the finger holds it
    /// (the pie's drag switches it on), so an item coming to rest over a target is not taken by it.
    /// </summary>
    public static void Arm(GameObject item)
    {
        DropTarget.SetDrag(item, true);
        DropTarget.SetAnimator(item, true);
    }

    /// <summary>The item can no longer be picked up: its drag and its shape off.</summary>
    public static void Lock(GameObject item)
    {
        DropTarget.SetDrag(item, false);
        DropTarget.SetShape(item, false);
    }

    /// <summary>A popping Next: to 1.2 with a bounce.</summary>
    public static Tween Pop(GameObject button, float seconds = 0.5f) => button.transform.ScaleTo(1.2f, seconds).SetEase(Ease.OutBounce);

    /// <summary>A taken item handed back to the finger; its shape, as every pie item's, on only while held.</summary>
    public static void GiveBack(GameObject item)
    {
        DropTarget.GiveBack(item);
        DropTarget.SetShape(item, false);
    }

    public static void Fade(GameObject go, float alpha, float seconds)
    {
        var image = go.GetComponent<Image>();
        if (image != null) image.FadeTo(alpha, seconds);
    }
}
