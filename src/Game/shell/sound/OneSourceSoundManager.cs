namespace KitchenPlay.Game;

/// <summary>
/// Base of the one-source sound managers (the pizza set's and the sandwich set's): every one-shot effect goes
/// through <see cref="effectSource"/>, so a new effect cuts the one still sounding and of the effects started in
/// one step only the last is heard; loops play on <see cref="loopSource"/>. <see cref="PlaySound"/> switches both
/// off; a member may add a gate of its own on the effects.
/// </summary>
public abstract class OneSourceSoundManager : Script
{
    public bool PlaySound = true;
    public AudioSource effectSource;
    public AudioSource loopSource;

    public AudioClip[] winSounds = Array.Empty<AudioClip>();
    public AudioClip[] loseSounds = Array.Empty<AudioClip>();

    /// <summary>Whether effects may play now, besides <see cref="PlaySound"/>; read at every effect.</summary>
    protected virtual bool EffectsAllowed => true;

    public void PlayEffect(AudioClip clip)
    {
        if (!PlaySound || !EffectsAllowed) return;
        SoundCalls.PlayCutting(effectSource, clip);
    }

    public void LoopEffect(AudioClip clip)
    {
        if (!PlaySound) return;
        SoundCalls.StartLoop(loopSource, clip);
    }

    public void PlayRandomWinSound()
    {
        var clip = SoundCalls.PickRandom(winSounds);
        if (clip != null) PlayEffect(clip);
    }

    public void PlayRandomLoseSound()
    {
        var clip = SoundCalls.PickRandom(loseSounds);
        if (clip != null) PlayEffect(clip);
    }
}
