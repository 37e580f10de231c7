/*
 * Maps clip names to synthesized recipes and hands them to ClipLibrary under those names.
 * SoundSetups walks the public AudioClip fields of a pizza-set or sandwich-set manager by
 * reflection and calls Get with each field's name, so the names here and the field names must stay
 * identical. The cheers and the "try again" sounds come as arrays instead, which SoundSetups
 * assigns to winSounds and loseSounds.
 */
namespace KitchenPlay.Game;

/// <summary>
/// The clips of the pizza-set and sandwich-set sound managers, named after the managers' fields
/// (the two sets share the names they have in common).
/// </summary>
public static class PizzaSetClips
{
    /// <summary>
    /// The recipe goes in as a function, so it is built only when ClipLibrary calls it. A name
    /// without an arm in Recipe throws at that moment, not here.
    /// </summary>
    public static AudioClip Get(string name) => ClipLibrary.Get(name, () => Recipe(name));

    /// <summary>Cheers: one is drawn at random for a finished step.</summary>
    public static AudioClip[] WinSounds() => new[]
    {
        ClipLibrary.Get("win-cheer", () => SoundRecipes.Cheer()),
        ClipLibrary.Get("win-cheer-high", () => SoundRecipes.Cheer(1.122f)),
        ClipLibrary.Get("win-sparkle", () => SoundRecipes.Sparkle(7)),
        ClipLibrary.Get("win-hooray", () => SoundKit.Plucks("C5 E5 G5 C6:2 G5 C6:3", 0.09f)),
    };

    /// <summary>Gentle "try again" sounds.</summary>
    public static AudioClip[] LoseSounds() => new[]
    {
        ClipLibrary.Get("lose-boop", () => SoundKit.Boop(up: false)),
        ClipLibrary.Get("lose-oops", () => SoundKit.Plucks("E5 C5:2", 0.14f, Waveform.Sine)),
    };

    /// <summary>
    /// Matching is exact and case-sensitive, odd spellings included: renaming a manager's field
    /// without its arm, or adding an AudioClip field without a new arm, ends in the exception and
    /// breaks that manager's setup. The Scrape seeds step by two (33, 35, 37, 39) because Scrape
    /// also uses seed + 1, so no two scrapes share a noise seed.
    /// </summary>
    static SoundRecipe Recipe(string name) => name switch
    {
        "mixingSpoon" => SoundKit.SwishLoop(0.6f, 2, 0.3f, clinks: true),
        "StoveOn" => SoundKit.Ignite(),
        "waterPouring" => SoundKit.Pour(0.9f, 0.5f),
        "flourSound" => SoundKit.Puff(0.75f, 0.4f),
        "brushSound" => SoundKit.Scrape(0.35f, 0.4f, 33),
        "corkopen" => new SoundRecipe().Sweep(300f, 900f, 0.06f, envelope: Envelope.Hit)
            .Sweep(1200f, 350f, 0.09f, at: 0.06f, envelope: new Envelope(0.002f, 0.05f, 0.35f, 0.03f))
            .Noise(0.02f, at: 0.06f, darkness: 0.2f, volume: 0.3f, envelope: Envelope.Hit).WithGain(0.6f),
        "victorySound" => SoundRecipes.Cheer(),
        "plateDropping" => SoundKit.Clink(1900f),
        "itemsScreenIn" => SoundRecipes.Whoosh(0.35f),
        "burnerSound" => SoundKit.RumbleLoop(1.4f, 3, 0.85f),
        "garlicdropping" => SoundKit.Drops(3, 0.9f),
        "vegetableCutting" => SoundRecipes.Chop(),
        "doughMaking" => SoundKit.Squish(),
        "saucePicking" => new SoundRecipe().Sweep(260f, 620f, 0.12f, envelope: Envelope.Pluck).Noise(0.08f, darkness: 0.6f, volume: 0.3f, envelope: Envelope.Hit).WithGain(0.6f),
        "cheesecrush" => SoundKit.Scrape(0.45f, 0.1f, 35),
        "ovenOn" => SoundKit.WindUp(120f, 240f, 0.45f),
        "ovenOff" => SoundRecipes.Ding(1046.5f),
        "pizzaCutting" => SoundKit.ChopLoop(0.6f, 2, 1.2f),
        "pizzaEating" => SoundKit.Munch(3),
        "buttonClick" => SoundRecipes.Click(),
        "eggHit" => SoundKit.Knock(1.2f),
        "eggCrack" => SoundKit.Crack(),
        "oilBoiling" => SoundRecipes.Sizzle(2f),
        "stove" => SoundKit.Ignite().WithGain(0.45f),
        "brush" => SoundKit.Scrape(0.25f, 0.5f, 37),
        "waterSound" => SoundKit.BubbleLoop(2f, 63),
        "potatomoveinwater" => SoundRecipes.Splash(),
        "peelignSound" => SoundKit.Scrape(0.3f, 0.2f, 39),
        "eatingsound" => SoundKit.MunchLoop(1f),
        "drinkingSound" => SoundKit.Gulps(3),
        "SoundFrying" => SoundRecipes.Sizzle(1.6f),
        _ => throw new ArgumentException($"No pizza-set clip named '{name}'", nameof(name)),
    };
}
