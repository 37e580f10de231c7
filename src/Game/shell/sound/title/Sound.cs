/*
 * Gives animation events parameterless methods that each stand for one sound or one stop. Most
 * look up a numbered clip with Clip and pass it to Effect or Loop, which drop a null clip, so a
 * missing manager or clip means silence and no exception. Events refer to methods by name, so the
 * spellings here have to match the animations.
 */
namespace KitchenPlay.Game;

/// <summary>Animation-event relay of the title set's kitchens: each method plays one clip through the scene's <see cref="SoundManager"/>.</summary>
public class Sound : Script
{
    public void hips() => Effect(SoundManager.instance?.hitPSEffect);
    public void Selection() => Effect(SoundManager.instance?.SelectClick);
    public void addSugar() => Effect(Clip(1));
    public void pouringLiQuid() => Effect(Clip(2));
    public void addOil() => Effect(Clip(2));
    public void addFlour() => Effect(Clip(3));
    public void addEgg() => Effect(Clip(4));
    public void copVeg() => Effect(Clip(6));
    public void drop() => Effect(Clip(7));
    public void adsalt() => Effect(Clip(7));
    public void frying() => Effect(Clip(9));
    /// <summary>
    /// Plays clip 10 once as an effect, while grinder loops the same clip.
    /// </summary>
    public void ata() => Effect(Clip(10));
    public void liquid() => Effect(Clip(11));
    public void dinggg() => Effect(Clip(12));
    public void ketchup() => Effect(Clip(13));
    public void creamDrop() => Effect(Clip(14));
    public void chop() => Effect(Clip(15));
    public void eat() => Effect(Clip(24));
    public void blend() => Loop(Clip(8));
    public void grinder() => Loop(Clip(10));
    public void cheese() => Loop(Clip(16));
    /// <summary>
    /// The three stop methods do the same: no clip is passed, so each ends whichever loop is
    /// running.
    /// </summary>
    public void Stop_blend() => StopLoop();
    public void grinderStop() => StopLoop();
    public void Stop_cheese() => StopLoop();

    /// <summary>Clip <paramref name="n"/> of the manager's numbered clips, or null without a manager or that clip.</summary>
    internal static AudioClip? Clip(int n)
    {
        var m = SoundManager.instance;
        // Only the upper end is tested, so n must not be negative. With 20 clips in the array,
        // Clip(24) gives null and eat stays silent.
        if (m == null || m.arrayOfCheerUps == null || n >= m.arrayOfCheerUps.Length) return null;
        return m.arrayOfCheerUps[n];
    }

    static void Effect(AudioClip? clip)
    {
        var m = SoundManager.instance;
        if (m != null && clip != null) m.PlayEffect(clip);
    }

    static void Loop(AudioClip? clip)
    {
        var m = SoundManager.instance;
        if (m != null && clip != null) m.PlayLoop(clip);
    }

    static void StopLoop()
    {
        var m = SoundManager.instance;
        if (m != null) m.StopLoop();
    }
}
