/*
 * Plays the ice-cream game's sounds from the same numbered clips as Sound, through Sound.Clip, but
 * under its own numbering: addSugar is clip 11 here and clip 1 there. One-shots bypass the
 * manager's PlayEffect, while grinder and grinderStop use its loop.
 */
namespace KitchenPlay.Game;

/// <summary>The ice-cream game's animation-event relay: one-shots straight on the manager's effect source, and its grinder loop.</summary>
public class SoundForIceCream : Script
{
    public void addSugar() => OneShot(11);
    public void addOil() => OneShot(6);
    public void addFlour() => OneShot(9);
    public void addEgg() => OneShot(8);
    public void drop() => OneShot(12);
    public void ketchup() => OneShot(10);
    public void buttCubes() => OneShot(7);

    public void grinder()
    {
        var m = SoundManager.instance;
        var clip = Sound.Clip(5);
        if (m != null && clip != null) m.PlayLoop(clip);
    }

    public void grinderStop()
    {
        var m = SoundManager.instance;
        if (m != null) m.StopLoop();
    }

    static void OneShot(int n)
    {
        var m = SoundManager.instance;
        var clip = Sound.Clip(n);
        // The source is used directly, so it needs its own null check; PlayOneShot lets sounds
        // overlap without cutting each other off.
        if (m != null && clip != null && m.effectSource != null) m.effectSource.PlayOneShot(clip);
    }
}
