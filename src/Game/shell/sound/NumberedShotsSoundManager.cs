namespace KitchenPlay.Game;

/// <summary>
/// Base of the cake-making set's managers: sound number i is entry i of <see cref="effectsSound"/>, played once
/// on <see cref="shot"/> over whatever still sounds there. No stored switch mutes it; a step that must silence
/// the effects stops <see cref="shot"/>, which ends every one of them at once.
/// </summary>
public abstract class NumberedShotsSoundManager : Script
{
    public AudioClip[] effectsSound = Array.Empty<AudioClip>();
    public AudioSource shot;

    readonly HashSet<int> warned = new();

    public void PlaySound(int i)
    {
        if (i < 0 || i >= effectsSound.Length || effectsSound[i] == null)
        {
            // A number beyond the clips, or an empty slot, is a scene mistake: said once, then ignored.
            if (warned.Add(i)) Log.Warning($"{GetType().Name} has no sound {i}");
            return;
        }
        SoundCalls.PlayOverlapping(shot, effectsSound[i]);
    }

    /// <summary>Ends every effect still sounding, whichever step started it.</summary>
    public void StopAll()
    {
        if (shot != null) shot.Stop();
    }
}
