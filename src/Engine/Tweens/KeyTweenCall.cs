using System;
using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>What a key-value tween adds to its core tween: its arguments, the same-kind rule and its messages.</summary>
sealed class KeyTweenCall
{
    public GameObject Owner = null!;
    public KeyTweenKind Kind;
    public Dictionary<string, object?> Args = null!;
    /// <summary>Units (or degrees) per second; NaN when the duration was given instead.</summary>
    public float Speed = float.NaN;
    public string? StartMessage, UpdateMessage, CompleteMessage;
    public GameObject? StartReceiver, UpdateReceiver, CompleteReceiver;
    public object? StartArg, UpdateArg, CompleteArg;

    /// <summary>At the first start: the same-kind rule, the speed, the value receiver. False drops the new tween.</summary>
    public bool OnBegin(TweenCore core)
    {
        if (Kind != KeyTweenKind.ValueTo && !ReplaceRunning(core)) return false;
        if (Kind == KeyTweenKind.MoveBy) core.Change = AlongOwnAxes(core.Change);
        if (!float.IsNaN(Speed) && Speed > 0) core.Duration = Distance(core) / Speed;
        if (Kind == KeyTweenKind.ValueTo) core.Setter = BindValueReceiver(core.Property);
        return true;
    }

    // A running tween of the same kind on the object goes, unless it has exactly these arguments: then this one goes.
    bool ReplaceRunning(TweenCore core)
    {
        var list = TweenRunner.Active;
        for (var i = 0; i < list.Count; i++)
        {
            var other = list[i];
            if (ReferenceEquals(other, core) || !other.Alive || !other.Started || other.Parent != null) continue;
            var k = other.KeyCall;
            if (k == null || !ReferenceEquals(k.Owner, Owner) || k.Kind != Kind) continue;
            if (SameArgs(k.Args, Args)) return false;
            other.Die();
        }
        return true;
    }

    static bool SameArgs(Dictionary<string, object?> a, Dictionary<string, object?> b)
    {
        if (a.Count != b.Count) return false;
        foreach (var kv in a)
            if (!b.TryGetValue(kv.Key, out var v) || !Equals(kv.Value, v)) return false;
        return true;
    }

    TweenValue AlongOwnAxes(TweenValue amount)
    {
        var r = Owner.transform.eulerAngles.z * Mathf.Deg2Rad;
        var cos = MathF.Cos(r);
        var sin = MathF.Sin(r);
        return new TweenValue(amount.x * cos - amount.y * sin, amount.x * sin + amount.y * cos, amount.z);
    }

    static float Distance(TweenCore core) => core.Shape == TweenShape.Lerp ? core.Change.Magnitude : core.EndInput.Magnitude;

    public void PassStarted() => Send(StartReceiver ?? Owner, StartMessage, StartArg);

    public void Updated()
    {
        if (Kind != KeyTweenKind.ValueTo) Send(UpdateReceiver ?? Owner, UpdateMessage, UpdateArg);
    }

    public void PassCompleted() => Send(CompleteReceiver ?? Owner, CompleteMessage, CompleteArg);

    // A receiver without the method ignores the message.
    static void Send(GameObject? receiver, string? message, object? arg)
    {
        if (string.IsNullOrEmpty(message) || receiver is null || receiver.isDestroyed) return;
        MethodCalls.Send(receiver, message, arg, requireReceiver: false);
    }

    Delegate? BindValueReceiver(TweenProperty p)
    {
        var go = UpdateReceiver ?? Owner;
        if (string.IsNullOrEmpty(UpdateMessage) || go.isDestroyed) return null;
        return p switch
        {
            TweenProperty.CustomFloat => Bind<float>(go, UpdateMessage),
            TweenProperty.CustomVector2 => Bind<Vector2>(go, UpdateMessage),
            TweenProperty.CustomVector3 => Bind<Vector3>(go, UpdateMessage),
            TweenProperty.CustomColor => Bind<Color>(go, UpdateMessage),
            TweenProperty.CustomRect => Bind<Rect>(go, UpdateMessage),
            _ => null,
        };
    }

    // Binds the receiver's methods once, so that the value reaches them every frame without reflection.
    static Action<T>? Bind<T>(GameObject go, string name)
    {
        Action<T>? all = null;
        foreach (var comp in go.components.ToArray())
        {
            if (comp is not Script s) continue;
            var one = MethodCalls.FindOneArg(s.GetType(), name);
            if (one != null && one.ReturnType == typeof(void) && one.GetParameters()[0].ParameterType == typeof(T))
            {
                var direct = (Action<T>)Delegate.CreateDelegate(typeof(Action<T>), s, one);
                all += v => { if (!s.isDestroyed) direct(v); };
            }
            else if (one != null || MethodCalls.FindNoArg(s.GetType(), name) != null)
                all += v => { if (!s.isDestroyed) MethodCalls.Call(s, name, one != null ? (object?)v : null); };
        }
        return all;
    }
}
