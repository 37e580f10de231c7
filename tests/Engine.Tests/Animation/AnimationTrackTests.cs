/*
 * Checks what an animation clip writes to its target at a given time, how play time maps to clip
 * time, and how keys are ordered. SampleAt builds a scene, adds one track to a two-second clip,
 * samples it once and returns a single float, so TrackValueAtTime can state a case in one row.
 * Where a track could disturb neighbouring values, several components are packed into that float
 * by multiplying them with powers of ten. The remaining tests call WrapTime and Evaluate directly
 * and need no scene.
 */
using System;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Engine.Tests;

public class AnimationTrackTests
{
    static readonly Sprite Open = Sprite.Plain("open", 10, 10, Color.white);
    static readonly Sprite Shut = Sprite.Plain("shut", 10, 10, Color.white);

    /// <summary>Samples a one-track clip on a fresh object (with a child "lid/knob") and reads a number back.</summary>
    static float SampleAt(string track, float time)
    {
        // Disposed when the method returns, which is after read() has run, so the objects still
        // exist while the value is taken.
        using var game = GameHarness.Start(Scenes.Make("tracks", () => { }));
        var ui = new GameObject("ui", typeof(RectTransform));
        var image = ui.AddComponent<Image>();
        image.color = new Color(1, 0, 0, 1);
        var world = new GameObject("world");
        var sr = world.AddComponent<SpriteRenderer>();
        sr.color = new Color(0, 1, 0, 1);
        var lid = new GameObject("lid");
        lid.transform.SetParent(world.transform);
        var knob = new GameObject("knob");
        knob.transform.SetParent(lid.transform);
        // Shared by the setter and the reader of the "float" case; it stays 0 if the track does
        // not call its setter.
        var custom = 0f;

        var clip = new AnimationClip("t", 2f);
        var target = world;
        Func<float> read;
        switch (track)
        {
            case "move-ui":
                clip.Move("", (0f, new Vector2(0, 0)), (1f, new Vector2(100, 50)));
                target = ui;
                read = () => ((RectTransform)ui.transform).anchoredPosition.x + ((RectTransform)ui.transform).anchoredPosition.y * 1000;
                break;
            case "move-world-x":
                // Y and z start at non-zero values that MoveX has to leave alone: at 0.25 s the
                // packed result is 2.5 + 7 * 1000 + 3 * 100000.
                world.transform.localPosition = new Vector3(0, 7, 3);
                clip.MoveX("", (0f, 0f), (1f, 10f));
                read = () => world.transform.localPosition.x + world.transform.localPosition.y * 1000 + world.transform.localPosition.z * 100000;
                break;
            case "rotate":
                clip.Rotate("", (0f, 0f), (1f, 30f), (2f, 0f));
                read = () => world.transform.localEulerAngles.z;
                break;
            case "rotate-stepped":
                clip.Rotate("", (0f, 0f), (1f, 90f)).Stepped();
                read = () => world.transform.localEulerAngles.z;
                break;
            case "scale":
                clip.Scale("lid/knob", (0f, 1f), (1f, 2f));
                read = () => knob.transform.localScale.x;
                break;
            case "tint-image-alpha":
                clip.Tint("", (0f, Color.white), (1f, new Color(1, 1, 1, 0)));
                target = ui;
                read = () => image.color.a;
                break;
            // Reads alpha and green together, because a fade must not replace the rest of the
            // colour: at 0.75 s alpha is 0.25 and green is still 1, giving 10.25.
            case "fade-sprite-keeps-green":
                clip.Fade("", (0f, 1f), (1f, 0f));
                read = () => sr.color.a + sr.color.g * 10;
                break;
            case "fill":
                clip.Fill("", (0f, 0f), (2f, 1f));
                target = ui;
                read = () => image.fillAmount;
                break;
            case "sprite":
                clip.Sprites("lid", (0f, Open), (0.5f, Shut));
                lid.AddComponent<SpriteRenderer>();
                read = () => lid.GetComponent<SpriteRenderer>()!.sprite == Shut ? 1f : 0f;
                break;
            case "active":
                clip.Active("lid/knob", (0f, true), (0.5f, false), (1.5f, true));
                read = () => knob.activeSelf ? 1f : 0f;
                break;
            case "float":
                // Adds 1000 only when the setter is handed the lid, which proves the path was
                // resolved: halfway between 2 and 4 the result is 1003.
                clip.Float("lid", (go, v) => custom = v + (go == lid ? 1000 : 0), (0f, 2f), (1f, 4f));
                read = () => custom;
                break;
            case "missing-path":
                // No child matches this path; sampling must neither throw nor rotate the root
                // instead.
                clip.Rotate("nobody/here", (0f, 0f), (1f, 30f));
                read = () => world.transform.localEulerAngles.z;
                break;
            default:
                throw new ArgumentException(track);
        }
        // The play time is wrapped before sampling, so the row with 5 s lands on the last key at 2
        // s and reads 0 degrees.
        clip.Sample(target, clip.WrapTime(time));
        return read();
    }

    [Theory]
    [InlineData("move-ui", 0.5f, 50f + 25f * 1000)]
    [InlineData("move-world-x", 0.25f, 2.5f + 7f * 1000 + 3f * 100000)]
    [InlineData("rotate", -1f, 0f)]
    [InlineData("rotate", 0.5f, 15f)]
    [InlineData("rotate", 1f, 30f)]
    [InlineData("rotate", 1.5f, 15f)]
    [InlineData("rotate", 5f, 0f)]
    [InlineData("rotate-stepped", 0.99f, 0f)]
    [InlineData("rotate-stepped", 1f, 90f)]
    [InlineData("scale", 0.25f, 1.25f)]
    [InlineData("tint-image-alpha", 0.5f, 0.5f)]
    [InlineData("fade-sprite-keeps-green", 0.75f, 0.25f + 10f)]
    [InlineData("fill", 1f, 0.5f)]
    [InlineData("sprite", 0.49f, 0f)]
    [InlineData("sprite", 0.5f, 1f)]
    [InlineData("active", 0.25f, 1f)]
    [InlineData("active", 1f, 0f)]
    [InlineData("active", 1.6f, 1f)]
    [InlineData("float", 0.5f, 1003f)]
    [InlineData("missing-path", 0.5f, 0f)]
    public void TrackValueAtTime(string track, float time, float expected) =>
        Assert.Equal(expected, SampleAt(track, time), 3);

    /// <summary>
    /// With a 2 s clip, PingPong runs backwards from 2 s to 4 s, so 2.5 becomes 4 - 2.5 = 1.5,
    /// while 4.5 is 0.5 into the next forward run. Loop at exactly 4 s gives the start of the clip,
    /// not its end.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Once, 2.5f, 2f)]
    [InlineData(WrapMode.ClampForever, 9f, 2f)]
    [InlineData(WrapMode.Loop, 2.5f, 0.5f)]
    [InlineData(WrapMode.Loop, 4f, 0f)]
    [InlineData(WrapMode.PingPong, 2.5f, 1.5f)]
    [InlineData(WrapMode.PingPong, 4.5f, 0.5f)]
    public void WrapModes_MapPlayTimeToClipTime(WrapMode mode, float playTime, float clipTime) =>
        Assert.Equal(clipTime, new AnimationClip("w", 2f) { wrapMode = mode }.WrapTime(playTime), 4);

    /// <summary>
    /// Sorted, the keys are 0, 100 and 20 at 0, 1 and 2 s, so the halfway points are 50 and 60;
    /// interpolating in the order given would miss both.
    /// </summary>
    [Fact]
    public void KeysGivenOutOfOrder_AreSortedByTime()
    {
        var track = (CurveTrack)new AnimationClip("k", 2f).Rotate("", (2f, 20f), (0f, 0f), (1f, 100f)).Tracks[0];
        Assert.Equal(50f, track.Evaluate(0.5f), 3);
        Assert.Equal(60f, track.Evaluate(1.5f), 3);
    }
}
