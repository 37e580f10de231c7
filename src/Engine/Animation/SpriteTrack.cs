/*
 * Sorts its keys by time on construction, in the caller's arrays, moving each sprite with its
 * time. Apply looks up the key for the time and writes its sprite to an Image or, failing that, a
 * SpriteRenderer.
 */
namespace KitchenPlay.Engine;

/// <summary>Swaps the sprite of an Image or a SpriteRenderer; each key holds until the next.</summary>
public sealed class SpriteTrack : AnimationTrack
{
    readonly float[] times;
    readonly Sprite?[] sprites;

    internal SpriteTrack(string path, float[] times, Sprite?[] sprites) : base(path)
    {
        this.times = times;
        this.sprites = sprites;
        for (var i = 1; i < times.Length; i++)
            for (var j = i; j > 0 && times[j - 1] > times[j]; j--)
            {
                (times[j - 1], times[j]) = (times[j], times[j - 1]);
                (sprites[j - 1], sprites[j]) = (sprites[j], sprites[j - 1]);
            }
    }

    public Sprite? Evaluate(float time) => times.Length == 0 ? null : sprites[KeyAt(times, times.Length, time)];

    internal override void Apply(GameObject target, float time)
    {
        if (times.Length == 0) return;
        var s = Evaluate(time);
        var image = target.GetComponent<Image>();
        // A null sprite is written too; the return leaves a SpriteRenderer on the same object
        // untouched.
        if (image != null) { image.sprite = s; return; }
        var sr = target.GetComponent<SpriteRenderer>();
        if (sr != null) sr.sprite = s;
    }
}
