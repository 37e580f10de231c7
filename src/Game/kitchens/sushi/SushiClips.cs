/*
 * Builds the sushi's effects as an array in which an effect's number is its index. All asks Clip
 * for each number in turn, and Clip pairs a ClipLibrary name with the recipe for its sound. The
 * steps ask by the same numbers through SushiSounds.Play, so renumbering an arm here changes what
 * those calls mean.
 */
namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>The sushi's 41 numbered effects, each named after what the steps play it for; the numbers no step plays hold a soft tap.</summary>
public static class SushiClips
{
    public static AudioClip[] All()
    {
        // The length comes from soundssushi.ClipCount, so the loop covers 0 to ClipCount - 1 and a
        // larger count needs no change here; new numbers fall to the soft tap.
        var clips = new AudioClip[soundssushi.ClipCount];
        for (var i = 0; i < clips.Length; i++) clips[i] = Clip(i);
        return clips;
    }

    /// <summary>
    /// The number is part of each name, which keeps effects sharing a recipe apart: 8, 11 and 23
    /// are the same ding at different pitches. Unlisted numbers, even out of range, reach the last
    /// arm instead of throwing; 5 gives "su-05-tap", padded to two digits.
    /// </summary>
    public static AudioClip Clip(int number) => number switch
    {
        2 => ClipLibrary.Get("su-02-burner-on", () => SoundKit.Ignite()),
        4 => ClipLibrary.Get("su-04-tap", () => SoundRecipes.Click(1.1f)),
        8 => ClipLibrary.Get("su-08-chime", () => SoundRecipes.Ding(1568f)),
        11 => ClipLibrary.Get("su-11-chime", () => SoundRecipes.Ding(1318.5f)),
        12 => ClipLibrary.Get("su-12-slide", () => SoundRecipes.Whoosh(0.4f)),
        13 => ClipLibrary.Get("su-13-cheer", () => SoundRecipes.Cheer()),
        15 => ClipLibrary.Get("su-15-done", () => SoundRecipes.Sparkle(4)),
        17 => ClipLibrary.Get("su-17-hooray", () => SoundKit.Plucks("C5 E5 G5 C6:2", 0.09f)),
        18 => ClipLibrary.Get("su-18-done", () => SoundKit.Bells("G5 C6 E6 G6:3", 0.1f)),
        19 => ClipLibrary.Get("su-19-drip", () => SoundKit.Drops(3, 1.2f)),
        20 => ClipLibrary.Get("su-20-fall", () => SoundKit.Drops(4, 0.8f)),
        23 => ClipLibrary.Get("su-23-chime", () => SoundRecipes.Ding(1760f)),
        24 => ClipLibrary.Get("su-24-cut", () => SoundRecipes.Chop()),
        29 => ClipLibrary.Get("su-29-board", () => SoundKit.Knock(0.8f)),
        30 => ClipLibrary.Get("su-30-knife-in", () => SoundRecipes.Whoosh(0.25f)),
        31 => ClipLibrary.Get("su-31-water", () => SoundKit.Pour(2.5f, 0.5f)),
        32 => ClipLibrary.Get("su-32-boil", () => SoundKit.HumLoop(110f, 5f)),
        33 => ClipLibrary.Get("su-33-rice", () => SoundKit.Grains(2.5f, 17)),
        34 => ClipLibrary.Get("su-34-plop", () => SoundRecipes.Splash()),
        35 => ClipLibrary.Get("su-35-take", () => SoundRecipes.Pop(1.2f)),
        37 => ClipLibrary.Get("su-37-scoop", () => SoundKit.Squish(1.2f)),
        38 => ClipLibrary.Get("su-38-spread", () => SoundKit.Squish(0.9f)),
        39 => ClipLibrary.Get("su-39-bite", () => SoundKit.Munch(3)),
        40 => ClipLibrary.Get("su-40-yum", () => SoundKit.Plucks("E5 G5:2", 0.1f)),
        _ => ClipLibrary.Get($"su-{number:00}-tap", () => SoundRecipes.Click(0.9f)),
    };
}
