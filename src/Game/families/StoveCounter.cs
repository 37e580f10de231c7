namespace KitchenPlay.Game;

/// <summary>
/// The stove temperature family's counters: a routine shows its start value on the stove's text, then, every
/// wait of game time, steps one towards its end and shows it, and ends once the end has been shown. Each press
/// runs its own routine, so an up count and a down count both run and the text shows whichever wrote last.
/// </summary>
public static class StoveCounter
{
    /// <summary>Counts from <paramref name="from"/> to <paramref name="to"/> (up or down), one per <paramref name="wait"/> scaled seconds.</summary>
    public static IEnumerator Count(Text text, int from, int to, float wait)
    {
        var step = to >= from ? 1 : -1;
        var value = from;
        Show(text, value);
        var pause = new WaitForSeconds(wait);
        while (value != to)
        {
            yield return pause;
            value += step;
            Show(text, value);
        }
    }

    /// <summary>Waits <paramref name="wait"/> scaled seconds, then starts the burner, unless it may no longer burn by then.</summary>
    public static IEnumerator Burner(float wait, Func<bool> mayBurn, Action start)
    {
        yield return new WaitForSeconds(wait);
        if (mayBurn()) start();
    }

    static void Show(Text text, int value)
    {
        if (text != null) text.text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
