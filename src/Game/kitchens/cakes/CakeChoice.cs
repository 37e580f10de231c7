namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// The choice bars' locks. A rotating lock sits on the button at the wallpaper counter's index and is opened for
/// one play by a rewarded video; a stored unlock is opened for good, its 1 kept under the button's own key.
/// </summary>
public static class CakeChoice
{
    /// <summary>The lock icon of a bar button: child 0 of its child 0.</summary>
    public static GameObject? LockIcon(GameObject button)
    {
        var t = button.transform;
        if (t.childCount == 0 || t.GetChild(0).childCount == 0) return null;
        return t.GetChild(0).GetChild(0).gameObject;
    }

    public static void SetLock(GameObject button, bool shown)
    {
        var icon = LockIcon(button);
        if (icon != null) icon.SetActive(shown);
    }

    /// <summary>Hides every lock of the bar, then shows the one at <paramref name="lockedIndex"/>.</summary>
    public static void ShowRotatingLock(List<GameObject> buttons, int lockedIndex)
    {
        foreach (var b in buttons) SetLock(b, false);
        if (lockedIndex >= 0 && lockedIndex < buttons.Count) SetLock(buttons[lockedIndex], true);
        else Log.Warning($"No choice button {lockedIndex} to lock");
    }

    /// <summary>Whether a stored unlock is open (a value other than 0 under its key).</summary>
    public static bool IsUnlocked(string key) => Prefs.GetInt(key, 0) != 0;

    /// <summary>Opens a stored unlock for good and hides its lock.</summary>
    public static void Unlock(string key, GameObject? button)
    {
        Prefs.SetInt(key, 1);
        if (button != null) SetLock(button, false);
    }

    /// <summary>
    /// Asks for a rewarded video whose reward runs <paramref name="reward"/>. Without the ads manager nothing
    /// happens; the manager runs a callback once, only after the video it came with.
    /// </summary>
    public static void AskReward(Action reward)
    {
        if (AdsManager.instance != null) AdsManager.instance.ShowRewardedAdsBoth(reward);
    }
}
