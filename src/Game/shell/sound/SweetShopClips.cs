/*
 * Turns a list number and an element number into a clip for the sweet shop. Clip is the way in: it
 * checks both numbers, makes a name from them and gives ClipLibrary.Get that name with a delegate
 * that calls Recipe. Recipe chooses by list and passes the larger lists on to methods that use
 * fixed sounds, formulas on the element number, or both. Lists, Lengths and the list constants
 * share one numbering, so they have to change together.
 */
namespace KitchenPlay.Game;

/// <summary>
/// The sweet shop's eight numbered sound lists: their names, lengths and one short clip per element. Voices are
/// little jingles; the machines that run until switched off (cone machine, mixer, oven) loop.
/// </summary>
public static class SweetShopClips
{
    public static readonly string[] Lists =
        { "GameSounds", "Buttons", "CookingSounds", "OtherzSounds", "ParticlesSounds", "PopupSounds", "TaskSounds", "VoiceSounds" };

    /// <summary>How many elements each list holds, in the order of <see cref="Lists"/>.</summary>
    public static readonly int[] Lengths = { 45, 18, 42, 40, 8, 5, 10, 20 };

    const int Game = 0, Buttons = 1, Cooking = 2, Other = 3, Particles = 4, Popup = 5, Task = 6, Voice = 7;

    /// <summary>The cooking elements that run until a step stops them.</summary>
    static readonly int[] CookingLoops = { 27, 30, 41 };

    static readonly string[] Pentatonic = { "C5", "D5", "E5", "G5", "A5", "C6", "D6", "E6" };

    /// <summary>
    /// Has to agree with the HumLoop and RumbleLoop cases of CookingSound, which are 27, 30 and 41.
    /// Numbers out of range answer false here, where Clip throws.
    /// </summary>
    public static bool Loops(int list, int element) => list == Cooking && Array.IndexOf(CookingLoops, element) >= 0;

    public static AudioClip Clip(int list, int element)
    {
        // The list is tested before Lengths[list] is read, and again inside the message, so a bad
        // list number ends in this exception and not in an index error. Buttons has 18 elements:
        // 17 passes, 18 throws.
        if (list < 0 || list >= Lists.Length || element < 0 || element >= Lengths[list])
            throw new ArgumentOutOfRangeException(nameof(element), $"{(list >= 0 && list < Lists.Length ? Lists[list] : "list " + list)} has no element {element}");
        // Clip(1, 3) asks for "sweet-buttons-03"; list and element together keep the names apart.
        var name = $"sweet-{Lists[list].ToLowerInvariant()}-{element:00}";
        return ClipLibrary.Get(name, () => Recipe(list, element));
    }

    /// <summary>
    /// Leans on the range check in Clip: the last arm takes whatever list is not named above it,
    /// which can then only be 7.
    /// </summary>
    static SoundRecipe Recipe(int list, int i) => list switch
    {
        Game => GameSound(i),
        Buttons => i switch
        {
            0 => SoundRecipes.Pop(1.2f),
            14 => SoundRecipes.Click(1.1f),
            17 => SoundKit.Clink(2000f),
            _ => i % 2 == 0 ? SoundRecipes.Click(0.8f + 0.03f * i) : SoundRecipes.Pop(0.8f + 0.03f * i),
        },
        Cooking => CookingSound(i),
        Other => OtherSound(i),
        Particles => SoundRecipes.Sparkle(4 + i % 4, 1046.5f + 110f * i),
        Popup => SoundKit.Boop(up: true, 0.9f + 0.08f * i),
        Task => i % 2 == 0 ? SoundRecipes.Cheer(0.9f + 0.04f * i) : SoundKit.Plucks(Jingle(i + 3, 3) + " C6+E6+G6:3", 0.09f),
        _ => VoiceJingle(i),
    };

    /// <summary>
    /// Five kinds of sound take turns, and the element also shifts the numbers: 7 % 5 is 2, so
    /// element 7 gets Drops(3, 0.87f).
    /// </summary>
    static SoundRecipe GameSound(int i) => (i % 5) switch
    {
        0 => SoundKit.Bells(Jingle(i, 3), 0.08f + 0.002f * i),
        1 => SoundRecipes.Pop(0.7f + 0.02f * i),
        2 => SoundKit.Drops(2 + i % 3, 0.8f + 0.01f * i),
        3 => SoundRecipes.Ding(880f + 20f * i),
        _ => SoundKit.Boop(up: true, 0.8f + 0.015f * i),
    };

    /// <summary>
    /// Numbers with a case of their own come first; the others go by remainder, so 5 % 4 = 1 makes
    /// element 5 Squish(0.9f).
    /// </summary>
    static SoundRecipe CookingSound(int i) => i switch
    {
        20 => SoundKit.Ignite(),
        22 => SoundKit.Grains(0.7f, 23),
        24 => SoundRecipes.Whoosh(0.4f, rising: false),
        27 => SoundKit.HumLoop(147f, 1.2f, 0.2f),
        30 => SoundKit.HumLoop(220f, 1f, 0.3f),
        33 => SoundRecipes.Sizzle(0.8f),
        35 => SoundKit.Pour(0.9f, 0.5f, 1.05f),
        40 => SoundKit.Scrape(0.25f, 0.05f, 41),
        41 => SoundKit.RumbleLoop(1.4f, 2, 0.75f),
        _ => (i % 4) switch
        {
            0 => SoundKit.Pour(0.5f + 0.01f * i, 0.6f, 0.9f + 0.01f * i),
            1 => SoundKit.Squish(0.8f + 0.02f * i),
            2 => SoundKit.Knock(0.8f + 0.02f * i),
            _ => SoundKit.Squirt(0.8f + 0.02f * i),
        },
    };

    static SoundRecipe OtherSound(int i) => i switch
    {
        12 => SoundKit.Boop(up: false, 1.1f),
        13 => SoundKit.Knock(0.7f),
        14 => SoundKit.Clink(2600f),
        23 => SoundKit.Bells("C6 E6 G6:2", 0.09f),
        24 => SoundKit.Drops(1, 0.9f),
        26 => SoundKit.Plucks("G5 C6 E6:2", 0.09f),
        27 => SoundKit.Crack(1f),
        29 => SoundRecipes.Pop(0.9f),
        33 => SoundRecipes.Whoosh(0.45f, rising: true),
        35 => SoundRecipes.Whoosh(0.5f, rising: false),
        36 => SoundKit.Munch(2, 0.25f, 37),
        37 => SoundKit.Boop(up: false, 0.8f),
        38 => SoundRecipes.Click(0.7f),
        39 => SoundKit.Boop(up: false, 0.6f),
        _ => (i % 4) switch
        {
            0 => SoundRecipes.Ding(1046.5f + 15f * i),
            1 => SoundRecipes.Pop(1f + 0.02f * i),
            2 => SoundKit.Puff(0.5f + 0.01f * i, 0.3f),
            _ => SoundKit.Bells(Jingle(i, 2), 0.08f + 0.002f * i),
        },
    };

    /// <summary>A spoken cheer as a tune: four or five notes, different for every element.</summary>
    static SoundRecipe VoiceJingle(int i) => SoundKit.Plucks(Jingle(i, 4 + i % 2) + ":2", 0.09f + 0.003f * i, i % 3 == 0 ? Waveform.Sine : Waveform.Triangle);

    /// <summary>Notes of the pentatonic scale walked by a step that depends on the element.</summary>
    static string Jingle(int seed, int notes)
    {
        var parts = new string[notes];
        // Seed 5 with three notes starts at 1 and steps by 3, then 1, giving "D5 A5 C6". Start and
        // steps depend on seed % 4 and seed % 3, so the walk repeats every 12 seeds.
        var at = seed % 4;
        for (var n = 0; n < notes; n++)
        {
            // The remainder wraps a walk that runs past E6: seed 7 reaches position 8 at its third
            // note and goes back to C5.
            parts[n] = Pentatonic[at % Pentatonic.Length];
            at += 1 + (seed + n) % 3;
        }
        return string.Join(" ", parts);
    }
}
