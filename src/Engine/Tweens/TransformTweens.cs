namespace KitchenPlay.Engine;

/// <summary>Tweens of a transform: moves (world and local, per axis), scale, rotation, jumps, paths, punches and shakes.</summary>
public static class TransformTweens
{
    const int X = 1, Y = 2, Z = 4;

    static Tween Make(Transform t, TweenProperty p, Vector3 end, float duration, int mask = 7)
    {
        var c = TweenRunner.Create(p, t, duration);
        c.EndInput = TweenValue.From(end);
        c.Mask = mask;
        return new Tween(c);
    }

    /// <summary>Moves to a world position.</summary>
    public static Tween MoveTo(this Transform t, Vector3 end, float duration) => Make(t, TweenProperty.Position, end, duration);
    public static Tween MoveXTo(this Transform t, float x, float duration) => Make(t, TweenProperty.Position, new Vector3(x, 0, 0), duration, X);
    public static Tween MoveYTo(this Transform t, float y, float duration) => Make(t, TweenProperty.Position, new Vector3(0, y, 0), duration, Y);
    public static Tween MoveZTo(this Transform t, float z, float duration) => Make(t, TweenProperty.Position, new Vector3(0, 0, z), duration, Z);

    /// <summary>Moves to a position in the parent's units.</summary>
    public static Tween LocalMoveTo(this Transform t, Vector3 end, float duration) => Make(t, TweenProperty.LocalPosition, end, duration);
    public static Tween LocalMoveXTo(this Transform t, float x, float duration) => Make(t, TweenProperty.LocalPosition, new Vector3(x, 0, 0), duration, X);
    public static Tween LocalMoveYTo(this Transform t, float y, float duration) => Make(t, TweenProperty.LocalPosition, new Vector3(0, y, 0), duration, Y);
    public static Tween LocalMoveZTo(this Transform t, float z, float duration) => Make(t, TweenProperty.LocalPosition, new Vector3(0, 0, z), duration, Z);

    public static Tween ScaleTo(this Transform t, Vector3 end, float duration) => Make(t, TweenProperty.LocalScale, end, duration);
    public static Tween ScaleTo(this Transform t, float end, float duration) => Make(t, TweenProperty.LocalScale, new Vector3(end, end, end), duration);
    public static Tween ScaleXTo(this Transform t, float x, float duration) => Make(t, TweenProperty.LocalScale, new Vector3(x, 0, 0), duration, X);
    public static Tween ScaleYTo(this Transform t, float y, float duration) => Make(t, TweenProperty.LocalScale, new Vector3(0, y, 0), duration, Y);

    /// <summary>Turns to world Euler angles in degrees, the short way unless told otherwise.</summary>
    public static Tween RotateTo(this Transform t, Vector3 euler, float duration, RotateMode mode = RotateMode.Shortest) =>
        Rotate(t, TweenProperty.Euler, euler, duration, mode);

    /// <summary>Turns to Euler angles relative to the parent.</summary>
    public static Tween LocalRotateTo(this Transform t, Vector3 euler, float duration, RotateMode mode = RotateMode.Shortest) =>
        Rotate(t, TweenProperty.LocalEuler, euler, duration, mode);

    /// <summary>Turns about z to a world angle in degrees, leaving x and y alone; the short way unless told otherwise.</summary>
    public static Tween RotateZTo(this Transform t, float z, float duration, RotateMode mode = RotateMode.Shortest) =>
        Rotate(t, TweenProperty.Euler, new Vector3(0, 0, z), duration, mode, Z);

    public static Tween LocalRotateZTo(this Transform t, float z, float duration, RotateMode mode = RotateMode.Shortest) =>
        Rotate(t, TweenProperty.LocalEuler, new Vector3(0, 0, z), duration, mode, Z);

    static Tween Rotate(Transform t, TweenProperty p, Vector3 euler, float duration, RotateMode mode, int mask = 7)
    {
        var tw = Make(t, p, euler, duration, mask);
        tw.Core!.RotateMode = mode;
        return tw;
    }

    /// <summary>Goes to a world position in <paramref name="jumps"/> arcs rising <paramref name="power"/> units.</summary>
    public static Tween JumpTo(this Transform t, Vector3 end, float power, int jumps, float duration) =>
        Jump(t, TweenProperty.Position, end, power, jumps, duration);

    public static Tween LocalJumpTo(this Transform t, Vector3 end, float power, int jumps, float duration) =>
        Jump(t, TweenProperty.LocalPosition, end, power, jumps, duration);

    static Tween Jump(Transform t, TweenProperty p, Vector3 end, float power, int jumps, float duration)
    {
        var tw = Make(t, p, end, duration);
        var c = tw.Core!;
        c.Shape = TweenShape.Jump;
        c.JumpPower = power;
        c.Jumps = jumps < 1 ? 1 : jumps;
        return tw;
    }

    /// <summary>
    /// Moves through world points, from where it is, in straight lines or along a Catmull-Rom curve. A closed path
    /// comes back to where it began, so every loop ends where it started. A curve is measured in
    /// <paramref name="resolution"/> steps a segment, so it moves at an even speed.
    /// </summary>
    public static Tween PathTo(this Transform t, Vector3[] points, float duration, PathType type = PathType.Linear, bool closed = false, int resolution = 10) =>
        Path(t, TweenProperty.Position, points, duration, type, closed, resolution);

    public static Tween LocalPathTo(this Transform t, Vector3[] points, float duration, PathType type = PathType.Linear, bool closed = false, int resolution = 10) =>
        Path(t, TweenProperty.LocalPosition, points, duration, type, closed, resolution);

    static Tween Path(Transform t, TweenProperty p, Vector3[] points, float duration, PathType type, bool closed, int resolution)
    {
        var tw = Make(t, p, Vector3.zero, duration);
        var c = tw.Core!;
        c.Shape = TweenShape.Path;
        c.PathType = type;
        c.PathClosed = closed;
        c.PathResolution = resolution;
        var pts = new Vector3[points.Length + 1];
        System.Array.Copy(points, 0, pts, 1, points.Length);
        c.PathPoints = pts;
        return tw;
    }

    /// <summary>Swings the scale out by <paramref name="punch"/> and back in <paramref name="vibrato"/> half waves, ending at the scale it had.</summary>
    public static Tween PunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10) =>
        Punch(t, TweenProperty.LocalScale, punch, duration, vibrato);

    public static Tween PunchPosition(this Transform t, Vector3 punch, float duration, int vibrato = 10) =>
        Punch(t, TweenProperty.LocalPosition, punch, duration, vibrato);

    public static Tween PunchRotation(this Transform t, Vector3 punch, float duration, int vibrato = 10) =>
        Punch(t, TweenProperty.LocalEuler, punch, duration, vibrato);

    static Tween Punch(Transform t, TweenProperty p, Vector3 punch, float duration, int vibrato)
    {
        var tw = Make(t, p, punch, duration);
        var c = tw.Core!;
        c.Shape = TweenShape.Punch;
        c.Vibrato = vibrato;
        return tw;
    }

    /// <summary>
    /// Shakes the local position in x and y by up to <paramref name="strength"/> units, about <paramref name="vibrato"/>
    /// swings a second that die away, each straying up to <paramref name="randomness"/> degrees from straight back;
    /// ends where it was. Shakes follow their own curve whatever the easing.
    /// </summary>
    public static Tween ShakePosition(this Transform t, float duration, float strength = 0.5f, int vibrato = 10, float randomness = 90f) =>
        ShakePosition(t, duration, new Vector3(strength, strength, 0), vibrato, randomness);

    /// <summary>Shakes the local position by up to <paramref name="strength"/> on each axis; ends where it was.</summary>
    public static Tween ShakePosition(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f) =>
        Shake(t, TweenProperty.LocalPosition, strength, duration, vibrato, randomness);

    /// <summary>Shakes the scale in x and y by up to <paramref name="strength"/>; ends at the scale it had.</summary>
    public static Tween ShakeScale(this Transform t, float duration, float strength = 0.1f, int vibrato = 10, float randomness = 90f) =>
        ShakeScale(t, duration, new Vector3(strength, strength, 0), vibrato, randomness);

    public static Tween ShakeScale(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f) =>
        Shake(t, TweenProperty.LocalScale, strength, duration, vibrato, randomness);

    /// <summary>Shakes about z by up to <paramref name="degrees"/>, swinging to alternate sides; ends at the angle it had.</summary>
    public static Tween ShakeRotation(this Transform t, float duration, float degrees = 15f, int vibrato = 10, float randomness = 90f) =>
        Shake(t, TweenProperty.LocalEuler, new Vector3(0, 0, degrees), duration, vibrato, randomness);

    static Tween Shake(Transform t, TweenProperty p, Vector3 strength, float duration, int vibrato, float randomness)
    {
        var tw = Make(t, p, strength, duration);
        var c = tw.Core!;
        c.Shape = TweenShape.Shake;
        c.Vibrato = vibrato;
        c.Randomness = randomness;
        return tw;
    }
}
