using System;
using System.Collections.Generic;
using System.Globalization;

namespace KitchenPlay.Engine;

/// <summary>
/// The key-value tween library: tweens described by an argument table (<see cref="Hash"/>), over the same core
/// as <see cref="Tweens"/>. Its own rules:
/// <list type="number">
/// <item>Unless given, the duration ("time") is 1 s, the delay 0, the easing out-expo and the loop none; a speed
/// replaces the duration by distance / speed; only the axes given change; a punch follows its own curve.</item>
/// <item>A looping tween ("restart" or "pingPong") repeats without end and waits its delay before every pass;
/// "onstart" is sent at every pass start, "onupdate" every frame, "oncomplete" at the end of every pass.</item>
/// <item>Move targets are world positions ("islocal" for local ones), move-by amounts go along the object's own
/// axes, scales are local, rotate-to angles are absolute degrees (turned the short way), rotate-by amounts are
/// whole turns, shake amounts are the largest deflection in degrees.</item>
/// <item>A tween starting on an object that runs one of the same kind replaces it, unless both have exactly the
/// same arguments: then the new one is dropped. Value tweens are exempt.</item>
/// <item>A message whose receiver has no method of that name is ignored.</item>
/// </list>
/// </summary>
public static class KeyTween
{
    public const float DefaultTime = 1f;
    public const Ease DefaultEase = Ease.OutExpo;

    /// <summary>Builds an argument table from key, value, key, value….</summary>
    public static Dictionary<string, object?> Hash(params object?[] keyValues)
    {
        var args = new Dictionary<string, object?>(StringComparer.OrdinalIgnoreCase);
        if (keyValues.Length % 2 != 0) Log.Warning("KeyTween.Hash needs pairs of key and value; the last key has no value");
        for (var i = 0; i + 1 < keyValues.Length; i += 2)
        {
            if (keyValues[i] is string key) args[key] = keyValues[i + 1];
            else Log.Warning($"KeyTween.Hash: key {i / 2} is not a string");
        }
        return args;
    }

    public static Tween MoveTo(GameObject target, Dictionary<string, object?> args) => Start(target, KeyTweenKind.MoveTo, args);
    public static Tween MoveTo(GameObject target, Vector3 position, float time) => MoveTo(target, Hash("position", position, "time", time));

    public static Tween MoveBy(GameObject target, Dictionary<string, object?> args) => Start(target, KeyTweenKind.MoveBy, args);
    public static Tween MoveBy(GameObject target, Vector3 amount, float time) => MoveBy(target, Hash("amount", amount, "time", time));

    public static Tween ScaleTo(GameObject target, Dictionary<string, object?> args) => Start(target, KeyTweenKind.ScaleTo, args);
    public static Tween ScaleTo(GameObject target, Vector3 scale, float time) => ScaleTo(target, Hash("scale", scale, "time", time));

    public static Tween PunchScale(GameObject target, Dictionary<string, object?> args) => Start(target, KeyTweenKind.PunchScale, args);
    public static Tween PunchScale(GameObject target, Vector3 amount, float time) => PunchScale(target, Hash("amount", amount, "time", time));

    public static Tween RotateTo(GameObject target, Dictionary<string, object?> args) => Start(target, KeyTweenKind.RotateTo, args);
    public static Tween RotateTo(GameObject target, Vector3 rotation, float time) => RotateTo(target, Hash("rotation", rotation, "time", time));

    public static Tween RotateBy(GameObject target, Dictionary<string, object?> args) => Start(target, KeyTweenKind.RotateBy, args);
    public static Tween RotateBy(GameObject target, Vector3 turns, float time) => RotateBy(target, Hash("amount", turns, "time", time));

    public static Tween ShakeRotation(GameObject target, Dictionary<string, object?> args) => Start(target, KeyTweenKind.ShakeRotation, args);
    public static Tween ShakeRotation(GameObject target, Vector3 degrees, float time) => ShakeRotation(target, Hash("amount", degrees, "time", time));

    /// <summary>Drives a number, 2D or 3D vector, colour or rectangle from "from" to "to" through the "onupdate" message.</summary>
    public static Tween ValueTo(GameObject target, Dictionary<string, object?> args) => Start(target, KeyTweenKind.ValueTo, args);

    /// <summary>Removes every key-value tween of the object, silently.</summary>
    public static void Stop(GameObject target) => StopWhere(target, null);

    public static void Stop(GameObject target, KeyTweenKind kind) => StopWhere(target, k => k == kind);

    /// <summary>Removes the object's tweens of a kind: "move", "scale", "rotate", "punch", "shake", "value", or a method such as "moveto".</summary>
    public static void Stop(GameObject target, string kind)
    {
        var k = kind.ToLowerInvariant();
        StopWhere(target, x => KindName(x) == k || KindName(x).StartsWith(k, StringComparison.Ordinal));
    }

    /// <summary>Removes every key-value tween given this "name".</summary>
    public static void StopByName(string name)
    {
        foreach (var c in TweenRunner.Active)
            if (c.Alive && c.KeyCall != null && name.Equals(c.Id)) c.Die();
    }

    /// <summary>How many key-value tweens the object runs (or waits to start).</summary>
    public static int Count(GameObject target)
    {
        var n = 0;
        foreach (var c in TweenRunner.Active)
            if (c.Alive && c.KeyCall != null && ReferenceEquals(c.KeyCall.Owner, target)) n++;
        return n;
    }

    static string KindName(KeyTweenKind k) => k switch
    {
        KeyTweenKind.MoveTo => "moveto",
        KeyTweenKind.MoveBy => "moveby",
        KeyTweenKind.ScaleTo => "scaleto",
        KeyTweenKind.PunchScale => "punchscale",
        KeyTweenKind.RotateTo => "rotateto",
        KeyTweenKind.RotateBy => "rotateby",
        KeyTweenKind.ShakeRotation => "shakerotation",
        _ => "valueto",
    };

    static void StopWhere(GameObject target, Func<KeyTweenKind, bool>? which)
    {
        foreach (var c in TweenRunner.Active)
            if (c.Alive && c.KeyCall is { } k && ReferenceEquals(k.Owner, target) && (which == null || which(k.Kind))) c.Die();
    }

    internal static Tween Start(GameObject? target, KeyTweenKind kind, Dictionary<string, object?> args)
    {
        if (target is null || target.isDestroyed) return default;
        var tr = target.transform;
        var local = Bool(args, "islocal");
        TweenCore c;
        switch (kind)
        {
            case KeyTweenKind.MoveTo:
                c = TweenRunner.Create(local ? TweenProperty.LocalPosition : TweenProperty.Position, tr, 1);
                Axes(c, args, "position", 1f);
                break;
            case KeyTweenKind.MoveBy:
                c = TweenRunner.Create(TweenProperty.Position, tr, 1);
                Axes(c, args, "amount", 1f);
                Amount(c);
                break;
            case KeyTweenKind.ScaleTo:
                c = TweenRunner.Create(TweenProperty.LocalScale, tr, 1);
                Axes(c, args, "scale", 1f);
                break;
            case KeyTweenKind.PunchScale:
                c = TweenRunner.Create(TweenProperty.LocalScale, tr, 1);
                Axes(c, args, "amount", 1f);
                c.Shape = TweenShape.Punch;
                break;
            case KeyTweenKind.RotateTo:
                c = TweenRunner.Create(local ? TweenProperty.LocalEuler : TweenProperty.Euler, tr, 1);
                Axes(c, args, "rotation", 1f);
                c.RotateMode = RotateMode.Shortest;
                break;
            case KeyTweenKind.RotateBy:
                c = TweenRunner.Create(TweenProperty.LocalEuler, tr, 1);
                Axes(c, args, "amount", 360f);
                Amount(c);
                break;
            case KeyTweenKind.ShakeRotation:
                c = TweenRunner.Create(TweenProperty.LocalEuler, tr, 1);
                Axes(c, args, "amount", 1f);
                c.Shape = TweenShape.Jitter;
                break;
            default:
                c = ValueCore(target, args);
                break;
        }

        var call = new KeyTweenCall { Owner = target, Kind = kind, Args = args };
        c.KeyCall = call;
        c.Ease = DefaultEase;
        if (Float(args, "time", out var time)) c.Duration = Math.Max(0, time);
        if (Float(args, "speed", out var speed) && speed > 0) call.Speed = speed;
        if (Float(args, "delay", out var delay)) c.Delay = c.WaitLeft = Math.Max(0, delay);
        if (args.TryGetValue("easetype", out var ease)) c.Ease = ParseEase(ease);
        c.Unscaled = Bool(args, "ignoretimescale");
        var loop = args.TryGetValue("looptype", out var lt) ? ParseLoop(lt) : KeyTweenLoop.None;
        if (loop != KeyTweenLoop.None)
        {
            c.Loops = -1;
            c.LoopType = loop == KeyTweenLoop.PingPong ? LoopType.Yoyo : LoopType.Restart;
            c.DelayEveryLoop = true;
        }
        if (args.TryGetValue("name", out var name) && name != null) c.Id = name;

        call.StartMessage = Text(args, "onstart");
        call.StartReceiver = Receiver(args, "onstarttarget");
        call.StartArg = args.GetValueOrDefault("onstartparams");
        call.UpdateMessage = Text(args, "onupdate");
        call.UpdateReceiver = Receiver(args, "onupdatetarget");
        call.UpdateArg = args.GetValueOrDefault("onupdateparams");
        call.CompleteMessage = Text(args, "oncomplete");
        call.CompleteReceiver = Receiver(args, "oncompletetarget");
        call.CompleteArg = args.GetValueOrDefault("oncompleteparams");
        return new Tween(c);
    }

    static TweenCore ValueCore(GameObject target, Dictionary<string, object?> args)
    {
        var from = args.GetValueOrDefault("from");
        var to = args.GetValueOrDefault("to");
        TweenProperty p;
        TweenValue a, b;
        switch (from)
        {
            case Vector2 f: p = TweenProperty.CustomVector2; a = TweenValue.From(f); b = TweenValue.From(to is Vector2 t2 ? t2 : f); break;
            case Vector3 f: p = TweenProperty.CustomVector3; a = TweenValue.From(f); b = TweenValue.From(to is Vector3 t3 ? t3 : f); break;
            case Color f: p = TweenProperty.CustomColor; a = TweenValue.From(f); b = TweenValue.From(to is Color tc ? tc : f); break;
            case Rect f: p = TweenProperty.CustomRect; a = TweenValue.From(f); b = TweenValue.From(to is Rect tr ? tr : f); break;
            default:
                p = TweenProperty.CustomFloat;
                a = new TweenValue(Number(from));
                b = new TweenValue(Number(to));
                break;
        }
        var c = TweenRunner.Create(p, target, 1);
        c.Start = a;
        c.EndInput = b;
        c.FixedStart = true;
        return c;
    }

    // The axes given: a whole vector under the key, then single "x", "y", "z" on top.
    static void Axes(TweenCore c, Dictionary<string, object?> args, string vectorKey, float unit)
    {
        var v = new TweenValue();
        var mask = 0;
        if (args.TryGetValue(vectorKey, out var whole) && whole != null)
        {
            switch (whole)
            {
                case Vector3 v3: v = TweenValue.From(v3); mask = 7; break;
                case Vector2 v2: v = TweenValue.From(v2); mask = 3; break;
                case Transform t:
                    v = TweenValue.From(vectorKey == "rotation" ? t.eulerAngles : vectorKey == "scale" ? t.localScale : t.position);
                    mask = 7;
                    break;
                case GameObject g:
                    v = TweenValue.From(vectorKey == "rotation" ? g.transform.eulerAngles : vectorKey == "scale" ? g.transform.localScale : g.transform.position);
                    mask = 7;
                    break;
            }
        }
        if (Float(args, "x", out var x)) { v.x = x; mask |= 1; }
        if (Float(args, "y", out var y)) { v.y = y; mask |= 2; }
        if (Float(args, "z", out var z)) { v.z = z; mask |= 4; }
        c.EndInput = v * unit;
        c.Mask = mask;
    }

    // Amounts add to the start value; an axis not given adds nothing.
    static void Amount(TweenCore c)
    {
        c.Relative = true;
        c.Mask = 7;
    }

    static string? Text(Dictionary<string, object?> args, string key) => args.GetValueOrDefault(key) as string;

    static GameObject? Receiver(Dictionary<string, object?> args, string key) => args.GetValueOrDefault(key) switch
    {
        GameObject g => g,
        Component c => c.gameObject,
        _ => null,
    };

    static bool Bool(Dictionary<string, object?> args, string key) => args.GetValueOrDefault(key) is true;

    static bool Float(Dictionary<string, object?> args, string key, out float value)
    {
        value = 0;
        if (!args.TryGetValue(key, out var o) || o is not IConvertible || o is string || o is bool) return false;
        value = Number(o);
        return true;
    }

    static float Number(object? o) => o is IConvertible and not string and not bool ? Convert.ToSingle(o, CultureInfo.InvariantCulture) : 0f;

    static Ease ParseEase(object? value)
    {
        switch (value)
        {
            case Ease e: return e;
            case string s:
            {
                var name = s.StartsWith("ease", StringComparison.OrdinalIgnoreCase) ? s.Substring(4) : s;
                if (Enum.TryParse<Ease>(name, ignoreCase: true, out var parsed)) return parsed;
                break;
            }
        }
        Log.Once("keytween-ease:" + value, LogLevel.Warning, $"KeyTween: unknown easetype '{value}', using out-expo");
        return DefaultEase;
    }

    static KeyTweenLoop ParseLoop(object? value)
    {
        switch (value)
        {
            case KeyTweenLoop l: return l;
            case LoopType t: return t == LoopType.Yoyo ? KeyTweenLoop.PingPong : KeyTweenLoop.Restart;
            case string s:
                switch (s.ToLowerInvariant())
                {
                    case "none": return KeyTweenLoop.None;
                    case "loop":
                    case "restart": return KeyTweenLoop.Restart;
                    case "pingpong": return KeyTweenLoop.PingPong;
                }
                break;
            case null: return KeyTweenLoop.None;
        }
        Log.Once("keytween-loop:" + value, LogLevel.Warning, $"KeyTween: unknown looptype '{value}', using none");
        return KeyTweenLoop.None;
    }
}
