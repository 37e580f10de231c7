namespace KitchenPlay.Game;

/// <summary>
/// The manager games' choice grids: a row of buttons, each passing its index to an index method of the manager,
/// and the tick (child 0 of each button) that marks the last press.
/// </summary>
public static class ChoiceGrid
{
    public const int TickLayer = SceneKit.PropLayer + 1;

    /// <summary>Buttons at <paramref name="spots"/> calling <paramref name="method"/> with their index; each gets a hidden tick.</summary>
    public static GameObject[] Build(Transform grid, string[] arts, Vector2[] spots, Script target, string method, Vector2 size, string tickArt)
    {
        var buttons = new GameObject[arts.Length];
        for (var i = 0; i < arts.Length; i++)
        {
            var button = SceneKit.ButtonTo(grid, "btn" + i, arts[i], spots[i], target, method, i, size);
            var tick = SceneKit.Picture(button.transform, "tick", tickArt, new Vector2(size.x * 0.36f, -size.y * 0.36f)).gameObject;
            // Child 0, yet drawn over the button's own pictures.
            SceneKit.Layer(tick, TickLayer);
            tick.SetActive(false);
            buttons[i] = button.gameObject;
        }
        return buttons;
    }

    /// <summary>Shows the tick of button <paramref name="chosen"/>, then hides the others' ticks.</summary>
    public static void Mark(GameObject[] buttons, int chosen)
    {
        if (chosen >= 0 && chosen < buttons.Length) Tick(buttons[chosen], true);
        for (var i = 0; i < buttons.Length; i++)
            if (i != chosen) Tick(buttons[i], false);
    }

    static void Tick(GameObject button, bool on)
    {
        if (button != null && button.transform.childCount > 0) button.transform.GetChild(0).gameObject.SetActive(on);
    }
}
