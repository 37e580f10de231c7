namespace KitchenPlay.Game;

public static partial class SceneKit
{
    /// <summary>A named clip made once from its recipe (a recorded file of that name in the sounds folder wins).</summary>
    public static AudioClip Clip(string name, Func<SoundRecipe> recipe) => ClipLibrary.Get(name, recipe);

    /// <summary>A named clip from a recipe built now (the first recipe given for a name is the one kept).</summary>
    public static AudioClip Clip(string name, SoundRecipe recipe) => ClipLibrary.Get(name, () => recipe);

    /// <summary>An audio source on its own child object. It stays quiet until played unless <paramref name="playOnAwake"/>.</summary>
    public static AudioSource Source(Transform parent, string name, AudioClip? clip = null, bool loop = false,
        bool playOnAwake = false, float volume = 1f)
    {
        var source = Node(parent, name).AddComponent<AudioSource>();
        source.clip = clip;
        source.loop = loop;
        source.playOnAwake = playOnAwake;
        source.volume = volume;
        return source;
    }
}
