namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// The cracked egg of the cake games: its clip pauses itself over the bowl and arms the second tap, which plays
/// the crack and lets the clip run on to its end.
/// </summary>
public static class CakeEgg
{
    /// <summary>The clip's pause event: it stops, the hand hint shows, the second tap is armed.</summary>
    public static bool PauseForTap(GameObject egg, GameObject? hand)
    {
        HoldHandle.SetSpeed(egg, 0f);
        if (hand != null) hand.SetActive(true);
        return true;
    }

    /// <summary>The second tap: only while armed, sound 6 and the clip runs on.</summary>
    public static bool SecondTap(bool armed, GameObject egg)
    {
        if (!armed) return false;
        CakeSounds.Play(6);
        HoldHandle.SetSpeed(egg, 1f);
        return true;
    }

    /// <summary>The clip's end: the egg is in the bowl and takes no more taps.</summary>
    public static void InBowl(GameObject egg, GameObject? inBowl)
    {
        if (inBowl != null) inBowl.SetActive(true);
        var image = egg.GetComponent<Image>();
        if (image != null) image.raycastTarget = false;
    }
}
