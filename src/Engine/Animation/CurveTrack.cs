/*
 * Animates one property of a GameObject from keyed numbers. Values lie flat with the channels of
 * one key side by side, so channel c of key k is at k * channels + c. The constructor checks the
 * array sizes and sorts the keys; Evaluate then reads one channel at a time, and Apply combines
 * the channels and writes them to the component that the property calls for, or hands the value to
 * setter for Custom. A track without keys writes nothing.
 */
using System;

namespace KitchenPlay.Engine;

/// <summary>A numeric track: one to four channels per key, linear between keys unless a key is constant (step).</summary>
public sealed class CurveTrack : AnimationTrack
{
    readonly float[] times;
    readonly float[] values;
    /// <summary>
    /// Parallel to times; a true entry makes Evaluate hold that key's value instead of blending
    /// towards the next.
    /// </summary>
    readonly bool[] stepKeys;
    readonly Action<GameObject, float>? setter;

    /// <summary>
    /// Keeps the given arrays themselves, and SortKeys reorders them in place, so the caller's
    /// arrays change when keys arrive out of order. No key is stepped yet during the sort, which is
    /// why stepKeys is not swapped along.
    /// </summary>
    internal CurveTrack(string path, TrackProperty property, float[] times, float[] values, Action<GameObject, float>? setter = null)
        : base(path)
    {
        this.property = property;
        channels = ChannelsOf(property);
        if (values.Length != times.Length * channels) throw new ArgumentException("One value per channel and key is needed");
        this.times = times;
        this.values = values;
        stepKeys = new bool[times.Length];
        this.setter = setter;
        SortKeys();
    }

    public TrackProperty property { get; }
    public int channels { get; }
    public int keyCount => times.Length;

    internal static int ChannelsOf(TrackProperty p) => p switch
    {
        TrackProperty.PositionXY => 2,
        TrackProperty.PositionXYZ or TrackProperty.ScaleXYZ => 3,
        TrackProperty.Color => 4,
        _ => 1,
    };

    /// <summary>Makes every key constant: each holds its value until the next key.</summary>
    public void SetStepped()
    {
        for (var i = 0; i < stepKeys.Length; i++) stepKeys[i] = true;
    }

    /// <summary>Makes the key at that time constant.</summary>
    public void SetStepped(float keyTime)
    {
        // Every key within the tolerance is marked, duplicates included; a time that matches no
        // key changes nothing.
        for (var i = 0; i < times.Length; i++)
            if (MathF.Abs(times[i] - keyTime) < 1e-5f) stepKeys[i] = true;
    }

    /// <summary>Value of one channel at the time.</summary>
    public float Evaluate(float time, int channel = 0)
    {
        if (times.Length == 0) return 0f;
        var k = KeyAt(times, times.Length, time);
        var a = values[k * channels + channel];
        // The bounds check keeps the last key from reading past the array, so its value holds for
        // later times.
        if (stepKeys[k] || k + 1 >= times.Length || time <= times[k]) return a;
        var b = values[(k + 1) * channels + channel];
        var span = times[k + 1] - times[k];
        // With keys 10 at 0 s and 20 at 2 s, time 0.5 gives t = 0.25 and the result 12.5. A span
        // of 0 takes the next key's value instead of dividing by zero.
        var t = span <= 0f ? 1f : (time - times[k]) / span;
        return a + (b - a) * t;
    }

    internal override void Apply(GameObject target, float time)
    {
        if (times.Length == 0) return;
        var tr = target.transform;
        switch (property)
        {
            case TrackProperty.PositionXY:
            case TrackProperty.PositionXYZ:
            case TrackProperty.PositionX:
            case TrackProperty.PositionY:
                ApplyPosition(tr, time);
                break;
            case TrackProperty.RotationZ:
            {
                var e = tr.localEulerAngles;
                tr.localEulerAngles = new Vector3(e.x, e.y, Evaluate(time));
                break;
            }
            case TrackProperty.ScaleUniform:
            {
                var v = Evaluate(time);
                tr.localScale = new Vector3(v, v, tr.localScale.z);
                break;
            }
            case TrackProperty.ScaleXYZ:
                tr.localScale = new Vector3(Evaluate(time, 0), Evaluate(time, 1), Evaluate(time, 2));
                break;
            case TrackProperty.Color:
                SetColor(target, new Color(Evaluate(time, 0), Evaluate(time, 1), Evaluate(time, 2), Evaluate(time, 3)), alphaOnly: false);
                break;
            case TrackProperty.Alpha:
                SetColor(target, new Color(0, 0, 0, Evaluate(time)), alphaOnly: true);
                break;
            case TrackProperty.FillAmount:
            {
                var image = target.GetComponent<Image>();
                if (image != null) image.fillAmount = Evaluate(time);
                break;
            }
            case TrackProperty.Custom:
                setter?.Invoke(target, Evaluate(time));
                break;
        }
    }

    void ApplyPosition(Transform tr, float time)
    {
        if (tr is RectTransform rt)
        {
            var p = rt.anchoredPosition3D;
            rt.anchoredPosition3D = PositionFrom(p, time);
        }
        else tr.localPosition = PositionFrom(tr.localPosition, time);
    }

    /// <summary>
    /// Axes without a channel keep their current value from p, so an X track and a Y track can
    /// drive one object together. The default arm serves PositionY, the only other property that
    /// ApplyPosition is called for.
    /// </summary>
    Vector3 PositionFrom(Vector3 p, float time) => property switch
    {
        TrackProperty.PositionXY => new Vector3(Evaluate(time, 0), Evaluate(time, 1), p.z),
        TrackProperty.PositionXYZ => new Vector3(Evaluate(time, 0), Evaluate(time, 1), Evaluate(time, 2)),
        TrackProperty.PositionX => new Vector3(Evaluate(time), p.y, p.z),
        _ => new Vector3(p.x, Evaluate(time), p.z),
    };

    /// <summary>
    /// The first component found wins: Graphic, then SpriteRenderer. A CanvasGroup takes only an
    /// alpha, so a colour track stops before it.
    /// </summary>
    static void SetColor(GameObject target, Color c, bool alphaOnly)
    {
        var graphic = target.GetComponent<Graphic>();
        if (graphic != null)
        {
            graphic.color = alphaOnly ? WithAlpha(graphic.color, c.a) : c;
            return;
        }
        var sr = target.GetComponent<SpriteRenderer>();
        if (sr != null)
        {
            sr.color = alphaOnly ? WithAlpha(sr.color, c.a) : c;
            return;
        }
        if (!alphaOnly) return;
        var group = target.GetComponent<CanvasGroup>();
        if (group != null) group.alpha = c.a;
    }

    static Color WithAlpha(Color c, float a) => new(c.r, c.g, c.b, a);

    void SortKeys()
    {
        // Keys are usually authored in order; a simple insertion sort keeps the channels together otherwise.
        for (var i = 1; i < times.Length; i++)
        {
            // The strict comparison leaves keys with equal times in their given order. Times 0, 2,
            // 1 need one swap, which moves all channels of both keys.
            for (var j = i; j > 0 && times[j - 1] > times[j]; j--)
            {
                (times[j - 1], times[j]) = (times[j], times[j - 1]);
                for (var c = 0; c < channels; c++)
                    (values[(j - 1) * channels + c], values[j * channels + c]) = (values[j * channels + c], values[(j - 1) * channels + c]);
            }
        }
    }
}
