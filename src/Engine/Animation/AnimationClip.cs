using System;
using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>
/// Keyframed tracks and events that an <see cref="Animator"/> plays. Authored in code by the scene builders:
/// <code>new AnimationClip("mixing", 2f) { loop = false }.Rotate("spoon", (0f, 0f), (1f, 30f), (2f, 0f)).Event(2f, "Mixer_Back")</code>
/// Times are seconds; paths are child paths of the animated object ("" is the object itself).
/// </summary>
public sealed class AnimationClip
{
    readonly List<AnimationTrack> tracks = new();
    readonly List<AnimationEvent> eventList = new();
    AnimationTrack? lastTrack;

    public AnimationClip(string name, float length)
    {
        this.name = name;
        this.length = MathF.Max(0f, length);
    }

    public string name { get; }
    public float length { get; }
    public WrapMode wrapMode { get; set; } = WrapMode.Once;

    /// <summary>Loop (true) or hold the last frame (false).</summary>
    public bool loop
    {
        get => wrapMode is WrapMode.Loop or WrapMode.PingPong;
        set => wrapMode = value ? WrapMode.Loop : WrapMode.Once;
    }

    public bool isLooping => loop;
    public IReadOnlyList<AnimationTrack> Tracks => tracks;
    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> events => eventList;
    internal List<AnimationEvent> EventList => eventList;

    // Tracks.

    public AnimationClip Move(string path, params (float time, Vector2 position)[] keys) =>
        Curve(path, TrackProperty.PositionXY, keys.Length, i => keys[i].time, (i, v) => { v[0] = keys[i].position.x; v[1] = keys[i].position.y; });

    public AnimationClip Move(string path, params (float time, Vector3 position)[] keys) =>
        Curve(path, TrackProperty.PositionXYZ, keys.Length, i => keys[i].time, (i, v) => { v[0] = keys[i].position.x; v[1] = keys[i].position.y; v[2] = keys[i].position.z; });

    public AnimationClip MoveX(string path, params (float time, float x)[] keys) => Scalar(path, TrackProperty.PositionX, keys);
    public AnimationClip MoveY(string path, params (float time, float y)[] keys) => Scalar(path, TrackProperty.PositionY, keys);

    /// <summary>Z rotation in degrees, interpolated as written (0 to 350 turns the long way).</summary>
    public AnimationClip Rotate(string path, params (float time, float degrees)[] keys) => Scalar(path, TrackProperty.RotationZ, keys);

    /// <summary>Uniform x and y scale.</summary>
    public AnimationClip Scale(string path, params (float time, float scale)[] keys) => Scalar(path, TrackProperty.ScaleUniform, keys);

    public AnimationClip Scale(string path, params (float time, Vector3 scale)[] keys) =>
        Curve(path, TrackProperty.ScaleXYZ, keys.Length, i => keys[i].time, (i, v) => { v[0] = keys[i].scale.x; v[1] = keys[i].scale.y; v[2] = keys[i].scale.z; });

    /// <summary>Colour of the object's Graphic (Image, Text) or SpriteRenderer.</summary>
    public AnimationClip Tint(string path, params (float time, Color color)[] keys) =>
        Curve(path, TrackProperty.Color, keys.Length, i => keys[i].time, (i, v) => { v[0] = keys[i].color.r; v[1] = keys[i].color.g; v[2] = keys[i].color.b; v[3] = keys[i].color.a; });

    /// <summary>Alpha only of the Graphic or SpriteRenderer (or of a CanvasGroup when it has neither).</summary>
    public AnimationClip Fade(string path, params (float time, float alpha)[] keys) => Scalar(path, TrackProperty.Alpha, keys);

    /// <summary>Image.fillAmount.</summary>
    public AnimationClip Fill(string path, params (float time, float amount)[] keys) => Scalar(path, TrackProperty.FillAmount, keys);

    /// <summary>Any float, written through the setter with the target object.</summary>
    public AnimationClip Float(string path, Action<GameObject, float> setter, params (float time, float value)[] keys)
    {
        var (times, values) = Split(keys);
        return Add(new CurveTrack(path, TrackProperty.Custom, times, values, setter));
    }

    /// <summary>Image.sprite or SpriteRenderer.sprite; each key holds until the next.</summary>
    public AnimationClip Sprites(string path, params (float time, Sprite? sprite)[] keys)
    {
        var times = new float[keys.Length];
        var sprites = new Sprite?[keys.Length];
        for (var i = 0; i < keys.Length; i++) { times[i] = keys[i].time; sprites[i] = keys[i].sprite; }
        return Add(new SpriteTrack(path, times, sprites));
    }

    /// <summary>SetActive of the object at the path; each key holds until the next.</summary>
    public AnimationClip Active(string path, params (float time, bool active)[] keys)
    {
        var times = new float[keys.Length];
        var states = new bool[keys.Length];
        for (var i = 0; i < keys.Length; i++) { times[i] = keys[i].time; states[i] = keys[i].active; }
        return Add(new ActiveTrack(path, times, states));
    }

    /// <summary>Makes the keys of the track added last constant (steps instead of a ramp).</summary>
    public AnimationClip Stepped()
    {
        if (lastTrack is CurveTrack c) c.SetStepped();
        return this;
    }

    /// <summary>Makes one key of the track added last constant.</summary>
    public AnimationClip SteppedAt(float keyTime)
    {
        if (lastTrack is CurveTrack c) c.SetStepped(keyTime);
        return this;
    }

    public AnimationClip AddTrack(AnimationTrack track) => Add(track);

    // Events.

    public AnimationClip Event(float time, string functionName) => AddEvent(new AnimationEvent(ClampTime(time), functionName));
    public AnimationClip Event(float time, string functionName, int argument) => AddEvent(new AnimationEvent(ClampTime(time), functionName, argument));
    public AnimationClip Event(float time, string functionName, float argument) => AddEvent(new AnimationEvent(ClampTime(time), functionName, argument));
    public AnimationClip Event(float time, string functionName, string argument) => AddEvent(new AnimationEvent(ClampTime(time), functionName, argument));

    /// <summary>Writes every track at the time (seconds into the clip, already wrapped) onto the animated object.</summary>
    internal void Sample(GameObject root, float time)
    {
        for (var i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            var target = TrackPath.Resolve(root, track.path);
            if (target == null || target.isDestroyed) continue;
            track.Apply(target, time);
            if (root.isDestroyed) return;
        }
    }

    /// <summary>The clip time shown at a play time, by the wrap mode.</summary>
    internal float WrapTime(double playTime)
    {
        if (length <= 0f) return 0f;
        switch (wrapMode)
        {
            case WrapMode.Loop:
                return (float)(playTime - Math.Floor(playTime / length) * length);
            case WrapMode.PingPong:
            {
                var cycle = playTime - Math.Floor(playTime / (2.0 * length)) * 2.0 * length;
                return (float)(cycle <= length ? cycle : 2.0 * length - cycle);
            }
            default:
                return (float)Math.Clamp(playTime, 0.0, length);
        }
    }

    float ClampTime(float t) => Math.Clamp(t, 0f, length);

    AnimationClip AddEvent(AnimationEvent e)
    {
        // Keep time order; events at the same time keep the order they were added in.
        var i = eventList.Count;
        while (i > 0 && eventList[i - 1].time > e.time) i--;
        eventList.Insert(i, e);
        return this;
    }

    AnimationClip Add(AnimationTrack track)
    {
        tracks.Add(track);
        lastTrack = track;
        return this;
    }

    AnimationClip Scalar(string path, TrackProperty property, (float time, float value)[] keys)
    {
        var (times, values) = Split(keys);
        return Add(new CurveTrack(path, property, times, values));
    }

    AnimationClip Curve(string path, TrackProperty property, int count, Func<int, float> time, Action<int, float[]> fill)
    {
        var n = CurveTrack.ChannelsOf(property);
        var times = new float[count];
        var values = new float[count * n];
        var buffer = new float[n];
        for (var i = 0; i < count; i++)
        {
            times[i] = time(i);
            fill(i, buffer);
            Array.Copy(buffer, 0, values, i * n, n);
        }
        return Add(new CurveTrack(path, property, times, values));
    }

    static (float[] times, float[] values) Split((float time, float value)[] keys)
    {
        var times = new float[keys.Length];
        var values = new float[keys.Length];
        for (var i = 0; i < keys.Length; i++) { times[i] = keys[i].time; values[i] = keys[i].value; }
        return (times, values);
    }

    public override string ToString() => $"{name} ({length:0.###} s, {wrapMode})";
}
