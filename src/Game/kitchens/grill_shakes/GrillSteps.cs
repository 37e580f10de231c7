namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>The grill games' moves: half-second slides along local x, and an item brought in with its hint after it.</summary>
public static class GrillSteps
{
    public const float SlideSeconds = 0.5f;
    public const float PanelSwapSeconds = 0.5f;
    public const string HomeScene = "MainMenuNew";

    public static Tween Slide(GameObject go, float x, Ease ease = Tweens.DefaultEase) =>
        go.transform.LocalMoveXTo(x, SlideSeconds).SetEase(ease);

    /// <summary>Shows the item, slides it to <paramref name="x"/>, then shows the hint.</summary>
    public static void BringIn(GameObject item, float x, GameObject hint)
    {
        item.SetActive(true);
        Steps.Tween(() => Slide(item, x)).Do(() => hint.SetActive(true)).Run();
    }

    /// <summary>The grill games' black-fill swap: the cover fills over half a second, the panels change, it clears.</summary>
    public static void Swap(Image black, GameObject from, GameObject to)
    {
        TitleSetSounds.Select();
        BlackFill.Switch(black, () =>
        {
            to.SetActive(true);
            from.SetActive(false);
        }, seconds: PanelSwapSeconds);
    }

    public static void SetButton(GameObject button, bool on)
    {
        var b = button.GetComponent<Button>();
        if (b != null) b.enabled = on;
    }

    public static GameObject Child(GameObject go, int i) => go.transform.GetChild(i).gameObject;

    /// <summary>Shows the item's own hint hand, the child named "hand".</summary>
    public static void ShowHand(GameObject item) => item.transform.Find("hand")!.gameObject.SetActive(true);
}
