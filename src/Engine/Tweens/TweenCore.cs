using System;
using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>
/// One tween, sequence or delayed call. Pooled by <see cref="TweenRunner"/>: a <see cref="Tween"/> handle keeps the
/// version it was made for, so a handle to a finished tween never reaches the tween that reuses this object.
/// </summary>
internal sealed class TweenCore
{
    /// <summary>Slack for times summed from frame steps.</summary>
    public const float Eps = 1e-5f;

    public int Version;
    public bool Alive;
    /// <summary>Sitting in the pool (guards against returning it twice).</summary>
    public bool Pooled;
    /// <summary>Started this frame: the runner moves it to the end of its list.</summary>
    public bool Starting;

    public TweenProperty Property;
    public TweenShape Shape;
    /// <summary>The engine object written to; the tween dies silently with it.</summary>
    public EngineObject? Target;
    public object? UserTarget;
    public object? Id;
    /// <summary>The scene that was active at creation: a tween with no engine target dies when it unloads.</summary>
    public SceneData? OwnerScene;

    public TweenValue Start, Change, EndInput;
    /// <summary>The channels written (bit 0 = x … bit 3 = w); the others keep whatever they hold.</summary>
    public int Mask;
    public bool Relative, FixedStart;
    public RotateMode RotateMode;
    public float JumpPower;
    public int Jumps, Vibrato = 10;
    public Vector3[]? PathPoints;
    public PathType PathType;
    float[]? pathLengths;

    public float Duration, Delay;
    public int Loops = 1;
    public LoopType LoopType;
    public Ease Ease = Ease.OutQuad;
    public float EaseA = float.NaN, EaseB = float.NaN;
    public bool Unscaled, AutoKill = true, Playing = true;
    /// <summary>The delay is waited again before every loop, not only the first.</summary>
    public bool DelayEveryLoop;

    public bool Started, StartCalled, Done;
    bool legStarted;
    public int CompletedLoops;
    public float Position, WaitLeft, PendingDt;

    public Action? OnStart, OnUpdate, OnStepComplete, OnComplete, OnKill;
    public Delegate? Getter, Setter;
    public KeyTweenCall? KeyCall;

    public TweenCore? Parent;
    public List<TweenCore>? Children;
    /// <summary>As a child: where it starts on its sequence's timeline.</summary>
    public float SeqStart;
    /// <summary>As a sequence: where the last append or insert went (Join puts the next one there too).</summary>
    public float LastInsertAt;
    float seqLast;
    bool passDone;
    int reportedLoops;

    public float DeltaTime => Unscaled ? Time.unscaledDeltaTime : Time.deltaTime;

    /// <summary>Length on a sequence's timeline: delay plus every loop.</summary>
    public float Span => Delay + Duration * Math.Max(1, Loops);

    public float Elapsed => Math.Max(0, CompletedLoops) * Duration + Position;

    bool IsRotation => Property is TweenProperty.Euler or TweenProperty.LocalEuler;

    /// <summary>True when the tween must die without a word: its target was destroyed, or its scene unloaded.</summary>
    public bool Orphaned
    {
        get
        {
            var engineTarget = false;
            if (Target is not null) { if (Target.isDestroyed) return true; engineTarget = true; }
            if (UserTarget is EngineObject u) { if (u.isDestroyed) return true; engineTarget = true; }
            return !engineTarget && OwnerScene != null && !OwnerScene.IsLoaded;
        }
    }

    /// <summary>Its engine target or the one set with SetTarget was destroyed (a sequence's child lives by this alone).</summary>
    bool TargetDestroyed => (Target is not null && Target.isDestroyed) || (UserTarget is EngineObject u && u.isDestroyed);

    public bool Matches(object x)
    {
        if (ReferenceEquals(Target, x) || ReferenceEquals(UserTarget, x)) return true;
        if (Id != null && Id.Equals(x)) return true;
        if (x is GameObject go)
            return (Target is Component c && ReferenceEquals(c.gameObject, go)) || (UserTarget is Component uc && ReferenceEquals(uc.gameObject, go));
        return false;
    }

    // Frame stepping.

    /// <summary>Reads the start values. False when the tween was dropped instead (a key-value conflict).</summary>
    public bool Begin()
    {
        Started = true;
        if (Property != TweenProperty.None && Property != TweenProperty.Sequence)
        {
            if (!FixedStart) Start = Read();
            switch (Shape)
            {
                case TweenShape.Lerp:
                {
                    var end = Relative ? Start + EndInput : EndInput;
                    var ch = end - Start;
                    if (IsRotation && RotateMode == RotateMode.Shortest && !Relative)
                        ch = new TweenValue(Mathf.DeltaAngle(Start.x, end.x), Mathf.DeltaAngle(Start.y, end.y), Mathf.DeltaAngle(Start.z, end.z));
                    Change = Masked(ch);
                    break;
                }
                case TweenShape.Jump:
                    Change = Masked(Relative ? EndInput : EndInput - Start);
                    break;
                case TweenShape.Path:
                    PreparePath();
                    break;
                default:
                    Change = Masked(EndInput);
                    break;
            }
        }
        if (KeyCall != null && !KeyCall.OnBegin(this)) { Die(); return false; }
        return Alive;
    }

    bool BeginLeg()
    {
        legStarted = true;
        if (!StartCalled)
        {
            StartCalled = true;
            Fire(OnStart);
            if (!Alive) return false;
        }
        KeyCall?.PassStarted();
        return Alive;
    }

    /// <summary>Moves a started top-level tween on by <paramref name="dt"/> seconds.</summary>
    public void Advance(float dt)
    {
        if (!legStarted)
        {
            if (WaitLeft > 0)
            {
                WaitLeft -= dt;
                if (WaitLeft > Eps) return;
                dt = WaitLeft < 0 ? -WaitLeft : 0;
                WaitLeft = 0;
            }
            if (!BeginLeg()) return;
        }
        Position += dt;
        for (var guard = 0; ; guard++)
        {
            if (Duration > 0 && Position < Duration - Eps)
            {
                Render(Position, true);
                if (Alive) FireUpdate();
                return;
            }
            if (guard >= 256)
            {
                // Loops far shorter than a frame: the rest waits for the next frame.
                Position = 0;
                Render(0, true);
                if (Alive) FireUpdate();
                return;
            }
            Render(Duration, true);
            if (!Alive) return;
            FireUpdate();
            if (!Alive) return;
            var overflow = Duration > 0 ? Math.Max(0, Position - Duration) : 0f;
            CompletedLoops++;
            Fire(OnStepComplete);
            if (!Alive) return;
            KeyCall?.PassCompleted();
            if (!Alive) return;
            if (Loops >= 0 && CompletedLoops >= Math.Max(1, Loops)) { Finish(); return; }
            NextLeg();
            if (WaitLeft > 0)
            {
                WaitLeft -= overflow;
                if (WaitLeft > Eps) return;
                overflow = WaitLeft < 0 ? -WaitLeft : 0;
                WaitLeft = 0;
            }
            if (!BeginLeg()) return;
            Position = overflow;
            if (Duration <= 0) return;
        }
    }

    void FireUpdate()
    {
        Fire(OnUpdate);
        if (Alive) KeyCall?.Updated();
    }

    void NextLeg()
    {
        Position = 0;
        legStarted = false;
        WaitLeft = DelayEveryLoop ? Delay : 0;
        if (Property != TweenProperty.Sequence) return;
        if (LoopType != LoopType.Yoyo) RewindChildren();
        else if ((CompletedLoops & 1) == 0) ResetChildrenPass();
    }

    void Finish()
    {
        Done = true;
        Position = 0;
        Fire(OnComplete);
        if (!Alive) return;
        if (AutoKill) Kill(false);
        else Playing = false;
    }

    // Control.

    public void Kill(bool complete)
    {
        if (!Alive) return;
        if (Parent != null) { Alive = false; return; }
        if (complete && !Done) CompleteNow();
        if (!Alive) return;
        Alive = false;
        Fire(OnKill);
    }

    /// <summary>Dies without any callback.</summary>
    public void Die() => Alive = false;

    /// <summary>Jumps to the end (an endless tween: to the end of its current loop) and completes.</summary>
    public void CompleteNow()
    {
        if (!Alive || Parent != null || Done) return;
        if (!Started && !Begin()) return;
        legStarted = true;
        WaitLeft = 0;
        if (!StartCalled)
        {
            StartCalled = true;
            Fire(OnStart);
            if (!Alive) return;
        }
        var last = Loops < 0 ? CompletedLoops : Math.Max(1, Loops) - 1;
        if (Property == TweenProperty.Sequence)
        {
            SequenceGoto(Duration, true);
            if (!Alive) return;
            if (LoopType == LoopType.Yoyo && (last & 1) == 1) SequenceGoto(0, false);
        }
        else
        {
            CompletedLoops = last;
            Render(Duration, false);
        }
        CompletedLoops = last + 1;
        Finish();
    }

    public void Restart()
    {
        if (!Alive || Parent != null) return;
        Done = false;
        Playing = true;
        CompletedLoops = 0;
        Position = 0;
        StartCalled = false;
        legStarted = false;
        WaitLeft = Delay;
        if (!Started) return;
        if (Property == TweenProperty.Sequence) RewindChildren();
        else Render(0, false);
    }

    public void Goto(float time, bool andPlay)
    {
        if (!Alive || Parent != null) return;
        if (!Started && !Begin()) return;
        legStarted = StartCalled = true;
        WaitLeft = 0;
        Done = false;
        if (time < 0) time = 0;
        var loops = Loops < 0 ? int.MaxValue : Math.Max(1, Loops);
        if (Duration <= 0) { CompletedLoops = 0; Position = 0; }
        else
        {
            var leg = (int)Math.Min(time / Duration, int.MaxValue - 1);
            if (leg >= loops) { leg = loops - 1; Position = Duration; }
            else Position = time - leg * Duration;
            CompletedLoops = leg;
        }
        Render(Position, false);
        Playing = andPlay;
    }

    // Values.

    /// <summary>Shows the tween at <paramref name="legPos"/> seconds into its current loop.</summary>
    void Render(float legPos, bool events)
    {
        if (Property == TweenProperty.None) return;
        var t = Duration > 0 ? legPos / Duration : 1f;
        if (t < 0) t = 0;
        else if (t > 1) t = 1;
        if (LoopType == LoopType.Yoyo && (CompletedLoops & 1) == 1) t = 1f - t;
        if (Property == TweenProperty.Sequence) { SequenceGoto(t * Duration, events); return; }
        Write(Evaluate(t));
    }

    TweenValue Evaluate(float t)
    {
        switch (Shape)
        {
            case TweenShape.Jump:
            {
                var v = Start + Change * Easing.Evaluate(Ease, t, EaseA, EaseB);
                if (Jumps > 0) v.y += JumpPower * MathF.Abs(MathF.Sin(MathF.PI * Jumps * t));
                return v;
            }
            case TweenShape.Path:
                return PathAt(Easing.Evaluate(Ease, t, EaseA, EaseB));
            case TweenShape.Punch:
                return Start + Change * Easing.Punch(t, Vibrato);
            case TweenShape.Shake:
            {
                if (t >= 1f) return Start;
                var f = 1f - Easing.Evaluate(Ease, t, EaseA, EaseB);
                return Start + new TweenValue(
                    Change.x * f * Random.Range(-1f, 1f),
                    Change.y * f * Random.Range(-1f, 1f),
                    Change.z * f * Random.Range(-1f, 1f));
            }
            default:
            {
                var k = Easing.Evaluate(Ease, t, EaseA, EaseB);
                if (LoopType == LoopType.Incremental) k += CompletedLoops;
                return Start + Change * k;
            }
        }
    }

    public int FullMask => Property switch
    {
        TweenProperty.AnchoredPosition or TweenProperty.SizeDelta or TweenProperty.CustomVector2 => 3,
        TweenProperty.GraphicColor or TweenProperty.SpriteColor or TweenProperty.CustomColor or TweenProperty.CustomRect => 15,
        TweenProperty.CanvasGroupAlpha or TweenProperty.ImageFill or TweenProperty.CustomFloat => 1,
        _ => 7,
    };

    TweenValue Masked(TweenValue v) => new TweenValue(0, 0, 0, 0).Merge(v, Mask);

    TweenValue Merge(TweenValue v, TweenValue current) => (Mask & FullMask) == FullMask ? v : current.Merge(v, Mask);

    public TweenValue Read()
    {
        switch (Property)
        {
            case TweenProperty.Position: return TweenValue.From(((Transform)Target!).position);
            case TweenProperty.LocalPosition: return TweenValue.From(((Transform)Target!).localPosition);
            case TweenProperty.AnchoredPosition: return TweenValue.From(((RectTransform)Target!).anchoredPosition);
            case TweenProperty.SizeDelta: return TweenValue.From(((RectTransform)Target!).sizeDelta);
            case TweenProperty.LocalScale: return TweenValue.From(((Transform)Target!).localScale);
            case TweenProperty.Euler: return TweenValue.From(((Transform)Target!).eulerAngles);
            case TweenProperty.LocalEuler: return TweenValue.From(((Transform)Target!).localEulerAngles);
            case TweenProperty.GraphicColor: return TweenValue.From(((Graphic)Target!).color);
            case TweenProperty.SpriteColor: return TweenValue.From(((SpriteRenderer)Target!).color);
            case TweenProperty.CanvasGroupAlpha: return new TweenValue(((CanvasGroup)Target!).alpha);
            case TweenProperty.ImageFill: return new TweenValue(((Image)Target!).fillAmount);
            case TweenProperty.CustomFloat: return Getter is Func<float> f ? new TweenValue(f()) : Start;
            case TweenProperty.CustomVector2: return Getter is Func<Vector2> v2 ? TweenValue.From(v2()) : Start;
            case TweenProperty.CustomVector3: return Getter is Func<Vector3> v3 ? TweenValue.From(v3()) : Start;
            case TweenProperty.CustomColor: return Getter is Func<Color> c ? TweenValue.From(c()) : Start;
            default: return Start;
        }
    }

    void Write(TweenValue v)
    {
        switch (Property)
        {
            case TweenProperty.Position: { var t = (Transform)Target!; t.position = Merge(v, TweenValue.From(t.position)).Vector3; break; }
            case TweenProperty.LocalPosition: { var t = (Transform)Target!; t.localPosition = Merge(v, TweenValue.From(t.localPosition)).Vector3; break; }
            case TweenProperty.AnchoredPosition: { var t = (RectTransform)Target!; t.anchoredPosition = Merge(v, TweenValue.From(t.anchoredPosition)).Vector2; break; }
            case TweenProperty.SizeDelta: { var t = (RectTransform)Target!; t.sizeDelta = Merge(v, TweenValue.From(t.sizeDelta)).Vector2; break; }
            case TweenProperty.LocalScale: { var t = (Transform)Target!; t.localScale = Merge(v, TweenValue.From(t.localScale)).Vector3; break; }
            case TweenProperty.Euler: { var t = (Transform)Target!; t.eulerAngles = Merge(v, TweenValue.From(t.eulerAngles)).Vector3; break; }
            case TweenProperty.LocalEuler: { var t = (Transform)Target!; t.localEulerAngles = Merge(v, TweenValue.From(t.localEulerAngles)).Vector3; break; }
            case TweenProperty.GraphicColor: { var g = (Graphic)Target!; g.color = Merge(v, TweenValue.From(g.color)).Color; break; }
            case TweenProperty.SpriteColor: { var s = (SpriteRenderer)Target!; s.color = Merge(v, TweenValue.From(s.color)).Color; break; }
            case TweenProperty.CanvasGroupAlpha: ((CanvasGroup)Target!).alpha = v.x; break;
            case TweenProperty.ImageFill: ((Image)Target!).fillAmount = v.x; break;
            default: WriteCustom(v); break;
        }
    }

    void WriteCustom(TweenValue v)
    {
        try
        {
            switch (Setter)
            {
                case Action<float> f: f(v.x); break;
                case Action<Vector2> v2: v2(v.Vector2); break;
                case Action<Vector3> v3: v3(v.Vector3); break;
                case Action<Color> c: c(v.Color); break;
                case Action<Rect> r: r(v.Rect); break;
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, "tween setter");
            Die();
        }
    }

    void PreparePath()
    {
        var pts = PathPoints;
        if (pts == null || pts.Length == 0) { PathPoints = new[] { Start.Vector3 }; pts = PathPoints; }
        pts[0] = Start.Vector3;
        if (pathLengths == null || pathLengths.Length < pts.Length) pathLengths = new float[pts.Length];
        pathLengths[0] = 0;
        for (var i = 1; i < pts.Length; i++) pathLengths[i] = pathLengths[i - 1] + Vector3.Distance(pts[i - 1], pts[i]);
    }

    TweenValue PathAt(float u)
    {
        var pts = PathPoints!;
        var n = pts.Length;
        if (n == 1) return TweenValue.From(pts[0]);
        var total = pathLengths![n - 1];
        var i = 0;
        float s;
        if (total <= 0) s = u;
        else
        {
            var d = u * total;
            while (i < n - 2 && pathLengths[i + 1] < d) i++;
            var seg = pathLengths[i + 1] - pathLengths[i];
            s = seg > 0 ? (d - pathLengths[i]) / seg : 1f;
        }
        if (s < 0) s = 0;
        else if (s > 1) s = 1;
        var p1 = pts[i];
        var p2 = pts[i + 1];
        if (PathType == PathType.Linear) return TweenValue.From(Vector3.LerpUnclamped(p1, p2, s));
        var p0 = pts[Math.Max(0, i - 1)];
        var p3 = pts[Math.Min(n - 1, i + 2)];
        var s2 = s * s;
        var s3 = s2 * s;
        return TweenValue.From(0.5f * (2f * p1 + (p2 - p0) * s + (2f * p0 - 5f * p1 + 4f * p2 - p3) * s2 + (3f * p1 - p0 - 3f * p2 + p3) * s3));
    }

    // Sequences.

    public void AddChild(TweenCore child, float at)
    {
        Children ??= new List<TweenCore>();
        child.Parent = this;
        child.SeqStart = at;
        if (child.Loops < 0) child.Loops = 1;
        var i = Children.Count;
        while (i > 0 && Children[i - 1].SeqStart > at) i--;
        Children.Insert(i, child);
        LastInsertAt = at;
        Duration = Math.Max(Duration, at + child.Span);
    }

    /// <summary>Shows the sequence at a time on its timeline, running the children passed on the way.</summary>
    void SequenceGoto(float time, bool events)
    {
        var list = Children;
        if (list != null)
        {
            if (time >= seqLast)
            {
                for (var i = 0; i < list.Count; i++)
                {
                    var c = list[i];
                    if (c.SeqStart > time) break;
                    var end = c.SeqStart + c.Span;
                    if (end < seqLast || (end <= seqLast && c.passDone)) continue;
                    c.NestedGoto(time - c.SeqStart, true, events);
                    if (!Alive) return;
                }
            }
            else
            {
                for (var i = list.Count - 1; i >= 0; i--)
                {
                    var c = list[i];
                    if (c.SeqStart > seqLast || c.SeqStart + c.Span < time) continue;
                    c.NestedGoto(time - c.SeqStart, false, events);
                }
            }
        }
        seqLast = time;
    }

    /// <summary>As a child: shows itself at <paramref name="local"/> seconds into its own timeline.</summary>
    void NestedGoto(float local, bool forward, bool events)
    {
        if (!Alive || TargetDestroyed) return;
        if (local < Delay)
        {
            if (Started && !forward) { CompletedLoops = 0; Position = 0; Render(0, false); }
            return;
        }
        if (!Started)
        {
            if (!forward || !Begin()) return;
        }
        if (forward && events && !StartCalled)
        {
            StartCalled = true;
            Fire(OnStart);
            if (!Alive) return;
        }
        var p = local - Delay;
        var loops = Math.Max(1, Loops);
        int leg;
        float pos;
        if (Duration <= 0) { leg = loops - 1; pos = 0; }
        else
        {
            leg = (int)(p / Duration);
            if (leg >= loops) { leg = loops - 1; pos = Duration; }
            else pos = p - leg * Duration;
        }
        CompletedLoops = leg;
        Position = pos;
        Render(pos, events);
        if (!forward || !events || !Alive) return;
        Fire(OnUpdate);
        while (reportedLoops < leg && Alive) { reportedLoops++; Fire(OnStepComplete); }
        if (!passDone && p >= Duration * loops - Eps && Alive)
        {
            passDone = true;
            Fire(OnStepComplete);
            if (Alive) Fire(OnComplete);
        }
    }

    void RewindChildren()
    {
        var list = Children;
        if (list != null)
            for (var i = list.Count - 1; i >= 0; i--)
            {
                var c = list[i];
                if (c.Started)
                {
                    c.CompletedLoops = 0;
                    c.Position = 0;
                    if (c.Property == TweenProperty.Sequence) c.RewindChildren();
                    else c.Render(0, false);
                }
                c.passDone = false;
                c.reportedLoops = 0;
            }
        seqLast = 0;
    }

    void ResetChildrenPass()
    {
        var list = Children;
        if (list == null) return;
        foreach (var c in list)
        {
            c.passDone = false;
            c.reportedLoops = 0;
            c.ResetChildrenPass();
        }
    }

    // Pool.

    /// <summary>Clears the object for reuse; every handle to it goes stale.</summary>
    public void Recycle(Stack<TweenCore> pool)
    {
        if (Pooled) return;
        Pooled = true;
        if (Children != null)
        {
            foreach (var c in Children) c.Recycle(pool);
            Children.Clear();
        }
        Version++;
        Alive = false;
        Starting = false;
        Property = TweenProperty.None;
        Shape = TweenShape.Lerp;
        Target = null;
        UserTarget = null;
        Id = null;
        OwnerScene = null;
        Start = Change = EndInput = default;
        Mask = 0;
        Relative = FixedStart = false;
        RotateMode = RotateMode.Shortest;
        JumpPower = 0;
        Jumps = 0;
        Vibrato = 10;
        PathPoints = null;
        PathType = PathType.Linear;
        Duration = Delay = 0;
        Loops = 1;
        LoopType = LoopType.Restart;
        Ease = Ease.OutQuad;
        EaseA = EaseB = float.NaN;
        Unscaled = false;
        AutoKill = true;
        Playing = true;
        DelayEveryLoop = false;
        Started = StartCalled = Done = legStarted = false;
        CompletedLoops = 0;
        Position = WaitLeft = PendingDt = 0;
        OnStart = OnUpdate = OnStepComplete = OnComplete = OnKill = null;
        Getter = Setter = null;
        KeyCall = null;
        Parent = null;
        SeqStart = LastInsertAt = seqLast = 0;
        passDone = false;
        reportedLoops = 0;
        pool.Push(this);
    }

    static void Fire(Action? a)
    {
        if (a == null) return;
        try { a(); }
        catch (Exception e) { Log.Exception(e, "tween callback"); }
    }
}
