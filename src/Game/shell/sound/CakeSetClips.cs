/*
 * Supplies the cake set's sounds as named recipes: two tunes written as note text, a numbered set
 * of effects, three balloon pops and the loops. Every clip is fetched through ClipLibrary, so it
 * is made on first request and shared afterwards. Names must therefore be unique across the whole
 * game: a second recipe under a used name would be ignored and the first clip returned. The
 * "cake-" prefix keeps these apart from the "cm-" names in CakeMakingClips, even where the recipes
 * match.
 */
namespace KitchenPlay.Game;

/// <summary>The cake set's clips: the numbered effects, the balloon pops, the named loops and the two menu tunes.</summary>
public static class CakeSetClips
{
    /// <summary>How many numbered effects the cake steps index into (0 to 23).</summary>
    public const int WinSoundCount = 24;

    /// <summary>
    /// Counting a plain note as 1 and ":n" as n, the tune adds up to 32, and so do its chords:
    /// seven entries of 4 and two of 2. An edit to one should keep the totals equal so that they
    /// end together.
    /// </summary>
    public const string MenuTune = "E5 G5 A5 G5 E5 D5 C5:2 D5 E5 G5 E5 D5 C5 D5:2 E5 G5 A5 C6 A5 G5 E5:2 D5 E5 D5 C5 D5 C5:3";
    public const string MenuChords = "C4+E4+G4:4 A3+C4+E4:4 F3+A3+C4:4 G3+B3+D4:4 C4+E4+G4:4 A3+C4+E4:4 F3+A3+C4:4 G3+B3+D4:2 C4+E4+G4:2";
    /// <summary>
    /// By the same count this tune, its chords and its bells each come to 32.
    /// </summary>
    public const string ChristmasTune = "G5 G5 E5 C5 D5 E5 F5:2 A5 A5 F5 D5 E5 F5 G5:2 C6 B5 A5 G5 F5 E5 D5:2 E5 G5 C6 G5 E5 D5 C5:2";
    public const string ChristmasChords = "C4+E4+G4:4 G3+B3+D4:4 C4+E4+G4:4 F3+A3+C4:2 G3+B3+D4:2 C4+E4+G4:4 G3+B3+D4:4 C4+E4+G4:2 G3+B3+D4:2 C4+E4+G4:4";
    /// <summary>
    /// The entries between the bells add up so that C7 and G6 take turns at the 4th, 12th, 20th and
    /// 28th count, eight apart, and the closing 4 fills the line to 32.
    /// </summary>
    public const string ChristmasBells = "R:3 C7 R:7 G6 R:7 C7 R:7 G6 R:4";

    /// <summary>The normal menu tune.</summary>
    public static AudioClip MenuMusic() => ClipLibrary.Get("music-cake-menu", () => SoundKit.Music(MenuTune, MenuChords, 0.3f));

    /// <summary>The Christmas tune, with a little bell on the beat.</summary>
    public static AudioClip ChristmasMusic() => ClipLibrary.Get("music-christmas", () => SoundKit.Music(ChristmasTune, ChristmasChords, 0.28f, ChristmasBells));

    /// <summary>The numbered effects, each named after what the cake steps play it for.</summary>
    public static AudioClip[] WinSounds()
    {
        // A new array on each call, holding shared clips: a caller may change its own array
        // without affecting another's, but not the clips in it.
        var clips = new AudioClip[WinSoundCount];
        for (var i = 0; i < clips.Length; i++) clips[i] = WinSound(i);
        return clips;
    }

    /// <summary>
    /// The index is the contract with the cake steps, so a new effect belongs at the end, with
    /// WinSoundCount raised to match; inserting one would shift every later number. Index 23 is the
    /// last valid one, and 24 or -1 throws. The number inside each name is only text and has to be
    /// kept equal to its index by hand.
    /// </summary>
    public static AudioClip WinSound(int index) => index switch
    {
        0 => ClipLibrary.Get("cake-00-slide-in", () => SoundRecipes.Whoosh(0.3f)),
        1 => ClipLibrary.Get("cake-01-tap", () => SoundRecipes.Pop(1.2f)),
        2 => ClipLibrary.Get("cake-02-step-done", () => SoundRecipes.Sparkle(5)),
        3 => ClipLibrary.Get("cake-03-pour-sugar", () => SoundKit.Grains(0.7f, 13)),
        4 => ClipLibrary.Get("cake-04-chime", () => SoundRecipes.Ding(1046.5f)),
        5 => ClipLibrary.Get("cake-05-egg-hit", () => SoundKit.Knock(1.1f)),
        6 => ClipLibrary.Get("cake-06-egg-crack", () => SoundKit.Crack(1.1f)),
        7 => ClipLibrary.Get("cake-07-chime", () => SoundRecipes.Ding(1568f)),
        8 => ClipLibrary.Get("cake-08-milk-pour", () => SoundRecipes.Splash()),
        9 => ClipLibrary.Get("cake-09-oven-open", () => SoundKit.Creak(300f, 480f, 0.4f)),
        10 => ClipLibrary.Get("cake-10-oven-close", () => SoundKit.Knock(0.7f)),
        11 => ClipLibrary.Get("cake-11-timer-done", () => SoundKit.Bells("E6 C6 E6 C6:2", 0.14f)),
        12 => ClipLibrary.Get("cake-12-timer-start", () => SoundKit.Bells("G6 C7", 0.1f, 0.6f)),
        13 => ClipLibrary.Get("cake-13-celebrate", () => SoundRecipes.Cheer()),
        14 => ClipLibrary.Get("cake-14-celebrate-bells", () => SoundKit.Bells("C6 E6 G6 C7:3", 0.1f)),
        15 => ClipLibrary.Get("cake-15-strawberry-cut", () => SoundKit.Knock(1.6f)),
        16 => ClipLibrary.Get("cake-16-jug", () => SoundKit.Clink(2093f)),
        17 => ClipLibrary.Get("cake-17-mix-button", () => SoundKit.Boop(up: true, 1.2f)),
        18 => ClipLibrary.Get("cake-18-candy-drop", () => SoundKit.Drops(2, 1.3f)),
        19 => ClipLibrary.Get("cake-19-machine-on", () => SoundKit.WindUp()),
        20 => ClipLibrary.Get("cake-20-twinkle", () => SoundRecipes.Sparkle(3, 1046.5f)),
        21 => ClipLibrary.Get("cake-21-pluck", () => SoundKit.Plucks("G5 A5 B5", 0.08f)),
        22 => ClipLibrary.Get("cake-22-menu-in", () => SoundRecipes.Whoosh(0.45f, rising: false)),
        23 => ClipLibrary.Get("cake-23-menu-fanfare", () => SoundKit.Plucks("G4 C5 E5 G5 E5 C6:3", 0.1f)),
        _ => throw new ArgumentOutOfRangeException(nameof(index), index, "The cake set has effects 0 to 23"),
    };

    /// <summary>Three balloon pops, low to high.</summary>
    public static AudioClip[] BalloonPops() => new[]
    {
        ClipLibrary.Get("balloon-pop-low", () => SoundRecipes.Pop(0.75f)),
        ClipLibrary.Get("balloon-pop", () => SoundRecipes.Pop(1f)),
        ClipLibrary.Get("balloon-pop-high", () => SoundRecipes.Pop(1.35f)),
    };

    /// <summary>
    /// The loops are fetched by method and not by number, so they lie outside the 0 to 23 range and
    /// adding one leaves WinSoundCount alone.
    /// </summary>
    public static AudioClip RollingLoop() => ClipLibrary.Get("cake-rolling-loop", () => SoundKit.RumbleLoop(1.2f, 2, 0.8f));
    public static AudioClip MixerLoop() => ClipLibrary.Get("cake-mixer-loop", () => SoundKit.HumLoop(146.8f, 1.6f));
    public static AudioClip ClockLoop() => ClipLibrary.Get("cake-clock-loop", () => SoundKit.TickLoop(1f));
    public static AudioClip CuttingLoop() => ClipLibrary.Get("cake-cutting-loop", () => SoundKit.ChopLoop(0.8f, 2, 1.3f));
    public static AudioClip IcingLoop() => ClipLibrary.Get("cake-icing-loop", () => SoundKit.SqueezeLoop(1.2f, 1.2f));
    /// <summary>
    /// Uses the same recipe and values as number 30 of CakeMakingClips but under another name, so
    /// the two are separate clips and can be replaced by different recordings.
    /// </summary>
    public static AudioClip StirLoop() => ClipLibrary.Get("cake-stir-loop", () => SoundKit.SwishLoop(1f, 2, 0.4f, clinks: true));
    public static AudioClip ConeLoop() => ClipLibrary.Get("cake-cone-loop", () => SoundKit.SqueezeLoop(1.4f, 0.8f));
    public static AudioClip BallsLoop() => ClipLibrary.Get("cake-balls-loop", () => SoundKit.PatterLoop(1.5f, 53));
}
