/*
 * Pairs each sound of the title set with a name and a recipe, and asks ClipLibrary.Get for the
 * clip. The recipes are passed as lambdas, so one is built only when Get calls it. CheerUps fills
 * an array by calling CheerUp for each number from 0 up, which makes the array position and the
 * clip number the same. Callers such as Sound and SoundForIceCream pick clips by fixed number, so
 * reordering the cases changes what they play.
 */
namespace KitchenPlay.Game;

/// <summary>The title set's clips: its named ones, the 25 numbered ones the kitchens of the set index into, and the title tune.</summary>
public static class TitleSetClips
{
    /// <summary>How many numbered clips the kitchens of the set index into (0 to 24).</summary>
    public const int CheerUpCount = 25;

    /// <summary>
    /// Counting a note without a suffix as 1, the numbers add up to 32, in four phrases of 8. The
    /// eight chords of 4 in TitleChords also make 32, so a change of length in one needs the same
    /// in the other.
    /// </summary>
    public const string TitleTune = "C5 E5 G5 E5 F5 A5 G5:2 E5 G5 C6 A5 G5 E5 D5:2 F5 E5 D5 E5 G5 E5 C5:2 D5 E5 F5 D5 E5 C5:3";
    public const string TitleChords = "C4+E4+G4:4 F3+A3+C4:4 C4+E4+G4:4 G3+B3+D4:4 F3+A3+C4:4 C4+E4+G4:4 G3+B3+D4:4 C4+E4+G4:4";

    public static AudioClip TitleMusic() => ClipLibrary.Get("music-title", () => SoundKit.Music(TitleTune, TitleChords, 0.3f));

    public static AudioClip ButtonClick() => ClipLibrary.Get("title-button", () => SoundRecipes.Click(0.9f));
    public static AudioClip SelectClick() => ClipLibrary.Get("title-select", () => SoundRecipes.Pop(1.1f));
    public static AudioClip HitEffect() => ClipLibrary.Get("title-sparkle", () => SoundRecipes.Sparkle(4, 1318.5f));
    public static AudioClip Wrong() => ClipLibrary.Get("title-wrong", () => SoundKit.Boop(up: false, 0.9f));
    public static AudioClip LetsPlay() => ClipLibrary.Get("title-lets-play", () => SoundKit.Plucks("C5 E5 G5 C6:2 R G5 C6:3", 0.1f));

    /// <summary>The numbered clips, named after what the kitchens of the set play them for.</summary>
    public static AudioClip[] CheerUps()
    {
        // Each call makes a new array. Its size comes from CheerUpCount while the cases of CheerUp
        // are written out by hand: with a count of 26 the loop would ask for clip 25 and CheerUp
        // would throw.
        var clips = new AudioClip[CheerUpCount];
        for (var i = 0; i < clips.Length; i++) clips[i] = CheerUp(i);
        return clips;
    }

    /// <summary>
    /// The two digits in each name repeat the case number. Cases 5, 8, 10 and 16 use the loop
    /// recipes, but nothing here starts a loop: that depends on whether the caller uses PlayLoop or
    /// PlayEffect. A number outside 0 to 24 throws, negative ones included.
    /// </summary>
    public static AudioClip CheerUp(int index) => index switch
    {
        0 => ClipLibrary.Get("title-00-cheer", () => SoundRecipes.Cheer(0.94f)),
        1 => ClipLibrary.Get("title-01-sugar", () => SoundKit.Grains(0.6f, 17)),
        2 => ClipLibrary.Get("title-02-pour", () => SoundKit.Pour(0.8f, 0.5f, 1.1f)),
        3 => ClipLibrary.Get("title-03-flour", () => SoundKit.Puff(0.7f, 0.4f)),
        4 => ClipLibrary.Get("title-04-egg", () => SoundKit.Crack(0.9f)),
        5 => ClipLibrary.Get("title-05-churn-loop", () => SoundKit.HumLoop(98f, 1.4f, 0.25f)),
        6 => ClipLibrary.Get("title-06-chop", () => SoundRecipes.Chop()),
        7 => ClipLibrary.Get("title-07-drop", () => SoundKit.Drops(2, 1f)),
        8 => ClipLibrary.Get("title-08-blend-loop", () => SoundKit.HumLoop(196f, 1.2f, 0.3f)),
        9 => ClipLibrary.Get("title-09-frying", () => SoundRecipes.Sizzle(1.2f)),
        10 => ClipLibrary.Get("title-10-grind-loop", () => SoundKit.RumbleLoop(1f, 4, 0.65f)),
        11 => ClipLibrary.Get("title-11-liquid", () => SoundRecipes.Splash()),
        12 => ClipLibrary.Get("title-12-ding", () => SoundRecipes.Ding(1318.5f)),
        13 => ClipLibrary.Get("title-13-ketchup", () => SoundKit.Squirt()),
        14 => ClipLibrary.Get("title-14-cream", () => SoundKit.Squirt(1.4f)),
        15 => ClipLibrary.Get("title-15-chop-board", () => SoundKit.Knock(0.9f)),
        16 => ClipLibrary.Get("title-16-cheese-loop", () => SoundKit.SwishLoop(0.8f, 4, 0.1f)),
        17 => ClipLibrary.Get("title-17-yay", () => SoundKit.Plucks("E5 G5 C6:2", 0.1f)),
        18 => ClipLibrary.Get("title-18-twinkle", () => SoundRecipes.Sparkle(6, 1174.7f)),
        19 => ClipLibrary.Get("title-19-bells", () => SoundKit.Bells("G5 B5 D6 G6:2", 0.1f)),
        20 => ClipLibrary.Get("title-20-hooray", () => SoundRecipes.Cheer(1.19f)),
        21 => ClipLibrary.Get("title-21-tada", () => SoundKit.Plucks("C5+E5+G5:2 R C6+E6+G6:4", 0.09f)),
        22 => ClipLibrary.Get("title-22-well-done", () => SoundKit.Bells("C6 A5 F5 C6:2", 0.12f)),
        23 => ClipLibrary.Get("title-23-sparkle", () => SoundRecipes.Sparkle(8, 987.8f)),
        24 => ClipLibrary.Get("title-24-eat", () => SoundKit.Munch(3, 0.18f, 27)),
        _ => throw new ArgumentOutOfRangeException(nameof(index), index, "The title set has clips 0 to 24"),
    };
}
