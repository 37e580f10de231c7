namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The shared mechanism of the eating table family: the face takes one item at a time (its own trigger shape is
/// off while it eats, so an item dropped meanwhile flies back), the item stays where the face moves it, and the
/// table is left through the fill-bar panel.
/// </summary>
public static class EatingTable
{
    /// <summary>The face is busy: it takes nothing until <see cref="Ready"/>.</summary>
    public static void Busy(GameObject face) => DropTarget.SetShape(face, false);

    public static void Ready(GameObject face) => DropTarget.SetShape(face, true);

    /// <summary>The item is being eaten: its release leaves it where it is, its drag and shape go off.</summary>
    public static void TakeItem(GameObject item)
    {
        DropTarget.Take(item);
        DropTarget.SetDrag(item, false);
        DropTarget.SetShape(item, false);
    }

    /// <summary>Switches the fill-bar panel on and gives it the scene to load when its bar is full.</summary>
    public static void Leave(GameObject loading, string scene)
    {
        loading.SetActive(true);
        var bar = loading.GetComponent<Fakeloading>();
        if (bar != null) bar.LoadNextScene = scene;
    }
}
