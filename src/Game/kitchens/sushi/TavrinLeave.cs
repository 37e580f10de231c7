namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>
/// The sushi set's counters' way out: the first press raises "LevelUnlock" by one and saves it, plays the Next
/// button's press animation and leaves 0.6 s later; a press after that does nothing.
/// </summary>
public static class TavrinLeave
{
    public const string LevelKey = "LevelUnlock";
    public const string PressParameter = "PlayAnimation";

    /// <summary>Shows a paid counter's Next at once.</summary>
    public static void ShowNext(GameObject? next)
    {
        if (next == null) return;
        next.transform.localScale = Vector3.one;
        next.SetActive(true);
    }

    public static void Press(ref bool leaving, GameObject next, Action leave)
    {
        if (leaving) return;
        leaving = true;
        Prefs.SetInt(LevelKey, Prefs.GetInt(LevelKey, 0) + 1);
        Prefs.Save();
        var animator = next != null && next.transform.childCount > 0 ? next.transform.GetChild(0).GetComponent<Animator>() : null;
        if (animator != null) animator.SetTrigger(PressParameter);
        Steps.Wait(0.6f).Do(leave).Run();
    }
}
