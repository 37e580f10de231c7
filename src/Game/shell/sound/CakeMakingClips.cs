/*
 * Maps the cake-making set's sound numbers to clips. Cake and Pie each build a fresh array whose
 * index is the sound number, the form NumberedShotsSoundManager plays from, while Clip picks the
 * name and recipe for one number. The clips themselves come from ClipLibrary, which keeps one per
 * name, so both arrays share the same objects for 0 to 24.
 */
namespace KitchenPlay.Game;

/// <summary>
/// The cake-making set's numbered effects, each named after what the steps play it for: 25 for the wedding cake and
/// the donut (0 to 24), 33 for the pie and the milkshake (the same 0 to 24, then 25 to 32).
/// </summary>
public static class CakeMakingClips
{
    /// <summary>
    /// Counts, not last numbers: 25 means the cake array ends at 24. Raising PieCount without
    /// adding a case to Clip makes Pie throw.
    /// </summary>
    public const int CakeCount = 25;
    public const int PieCount = 33;

    /// <summary>
    /// These names stand for positions in the arrays, so each must keep matching its case in Clip.
    /// </summary>
    public const int Button = 22;
    public const int Bite = 24;
    /// <summary>
    /// Exists in the Pie array alone. A manager holding the 25 cake clips would log one warning for
    /// 31 and play nothing.
    /// </summary>
    public const int PieBite = 31;
    public const int ItemIn = 15;
    public const int Pour = 16;

    public static AudioClip[] Cake() => Clips(CakeCount);

    public static AudioClip[] Pie() => Clips(PieCount);

    static AudioClip[] Clips(int count)
    {
        var clips = new AudioClip[count];
        for (var i = 0; i < count; i++) clips[i] = Clip(i);
        return clips;
    }

    /// <summary>
    /// The recipe is passed as a function and runs when ClipLibrary has no clip of that name yet;
    /// later calls return the stored one. The text name is also the file name looked for in the
    /// sounds folder, so renaming it disconnects a recording made for it. For example, 24 gives
    /// "cm-24-bite", which a cm-24-bite.wav would replace. A number outside 0 to 32 throws instead
    /// of returning a silent clip.
    /// </summary>
    public static AudioClip Clip(int number) => number switch
    {
        0 => ClipLibrary.Get("cm-00-slide", () => SoundRecipes.Whoosh(0.3f)),
        1 => ClipLibrary.Get("cm-01-shake", () => SoundKit.Grains(0.35f, 17)),
        2 => ClipLibrary.Get("cm-02-burner-on", () => SoundKit.Ignite()),
        3 => ClipLibrary.Get("cm-03-sprinkle", () => SoundKit.Grains(0.6f, 19, 1.3f)),
        4 => ClipLibrary.Get("cm-04-tap", () => SoundRecipes.Click(1.1f)),
        5 => ClipLibrary.Get("cm-05-egg-crack", () => SoundKit.Crack(1.1f)),
        6 => ClipLibrary.Get("cm-06-egg-knock", () => SoundKit.Knock(1.2f)),
        7 => ClipLibrary.Get("cm-07-chime", () => SoundRecipes.Ding(1568f)),
        8 => ClipLibrary.Get("cm-08-plop", () => SoundRecipes.Splash()),
        9 => ClipLibrary.Get("cm-09-oven-ding", () => SoundRecipes.Ding(1046.5f)),
        10 => ClipLibrary.Get("cm-10-mixer-in", () => SoundKit.WindUp(140f, 300f, 0.4f)),
        11 => ClipLibrary.Get("cm-11-chime", () => SoundRecipes.Ding(1318.5f)),
        12 => ClipLibrary.Get("cm-12-oven-hum", () => SoundKit.HumLoop(110f, 6f)),
        13 => ClipLibrary.Get("cm-13-popup", () => SoundRecipes.Cheer()),
        14 => ClipLibrary.Get("cm-14-powder", () => SoundKit.Puff(0.7f, 0.5f)),
        15 => ClipLibrary.Get("cm-15-item-in", () => SoundRecipes.Sparkle(4)),
        16 => ClipLibrary.Get("cm-16-pour", () => SoundKit.Pour(1.2f, 0.5f)),
        17 => ClipLibrary.Get("cm-17-hooray", () => SoundKit.Plucks("C5 E5 G5 C6:2", 0.09f)),
        18 => ClipLibrary.Get("cm-18-done", () => SoundKit.Bells("G5 C6 E6 G6:3", 0.1f)),
        19 => ClipLibrary.Get("cm-19-drip", () => SoundKit.Drops(2, 1.2f)),
        20 => ClipLibrary.Get("cm-20-fall", () => SoundKit.Drops(3, 0.8f)),
        21 => ClipLibrary.Get("cm-21-spread", () => SoundKit.Squish(1.1f)),
        22 => ClipLibrary.Get("cm-22-button", () => SoundRecipes.Pop(1.2f)),
        23 => ClipLibrary.Get("cm-23-to-mouth", () => SoundRecipes.Whoosh(0.25f, rising: false)),
        24 => ClipLibrary.Get("cm-24-bite", () => SoundKit.Munch(3)),
        25 => ClipLibrary.Get("cm-25-chime", () => SoundRecipes.Ding(1760f)),
        26 => ClipLibrary.Get("cm-26-roll", () => SoundKit.RumbleLoop(1f, 2, 0.8f)),
        27 => ClipLibrary.Get("cm-27-cut", () => SoundRecipes.Chop()),
        28 => ClipLibrary.Get("cm-28-chime", () => SoundRecipes.Ding(987.8f)),
        29 => ClipLibrary.Get("cm-29-chime", () => SoundRecipes.Ding(880f)),
        30 => ClipLibrary.Get("cm-30-stir", () => SoundKit.SwishLoop(1f, 2, 0.4f, clinks: true)),
        31 => ClipLibrary.Get("cm-31-bite", () => SoundKit.Munch(4, 0.14f, 23)),
        32 => ClipLibrary.Get("cm-32-blend", () => SoundKit.HumLoop(196f, 2f, 0.3f)),
        _ => throw new ArgumentOutOfRangeException(nameof(number), number, "The cake-making set has sounds 0 to 32"),
    };
}
