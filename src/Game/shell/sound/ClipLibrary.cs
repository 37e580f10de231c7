using System.Collections.Concurrent;
using System.IO;

namespace KitchenPlay.Game;

/// <summary>
/// The game's named sounds. Each clip is made once from its recipe; a .wav or .ogg with the clip's name in
/// the sounds folder wins, so a recorded sound can replace any recipe without touching code.
/// </summary>
public static class ClipLibrary
{
    static readonly ConcurrentDictionary<string, AudioClip> clips = new();

    /// <summary>Where recorded replacements are looked for: "shell/sounds" next to the game.</summary>
    public static string SoundsFolder => Path.Combine(AppContext.BaseDirectory, "shell", "sounds");

    /// <summary>The clip of that name, made from the recipe the first time it is asked for.</summary>
    public static AudioClip Get(string name, Func<SoundRecipe> recipe) =>
        clips.GetOrAdd(name, static (n, r) => AudioClip.FromRecipe(n, r(), SoundsFolder), recipe);
}
