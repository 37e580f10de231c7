namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>How one cut of the sushi knife ends a vegetable's or the roll's piece off; the plain cut does none of it.</summary>
public enum SushiCutEnd
{
    Plain,
    /// <summary>The slice stays shown where it slid (the onion's first cut).</summary>
    SliceStays,
    /// <summary>Two slices come off; the picture goes at once and the second slice slides away (the onion's last).</summary>
    OnionLast,
    /// <summary>The picture fades out as the knife goes back (the chili's and the carrot's last).</summary>
    FadeOut,
    /// <summary>The picture takes its own size only when the knife goes back (the cucumber's third).</summary>
    LateSize,
    /// <summary>The slice shows and goes at once, the picture fades after half a second, the knife goes straight back (the cucumber's last).</summary>
    CucumberLast,
    /// <summary>The roll's picture goes at once and its last two pieces show, one sliding aside (the roll's last).</summary>
    RollLast,
}
