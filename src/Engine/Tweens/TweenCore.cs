using System;
using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>
/// One tween, sequence or delayed call. Pooled by <see cref="TweenRunner"/>: a <see cref="Tween"/> handle keeps the
/// version it was made for, so a handle to a finished tween never reaches the tween that reuses this object.
/// </summary>
sealed class TweenCore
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
    /// <summary>The scene tween component that made it, if any.</summary>
    public TweenAnimation? SceneOwner;
    /// <summary>The scene that was active at creation: a tween with no engine target dies when it unloads.</summary>
    public SceneData? OwnerScene;

    public TweenValue Start, Change, EndInput;
    /// <summary>The channels written (bit 0 = x … bit 3 = w); the others keep whatever they hold.</summary>
    public int Mask;
    public bool Relative, FixedStart;
    /// <summary>Written values are rounded to whole numbers.</summary>
    public bool Snap;
    public RotateMode RotateMode;
    public float JumpPower;
    public int Jumps, Vibrato = 10;
    /// <summary>Shakes: how far in degrees each swing's direction strays from straight back (0..180).</summary>
    public float Randomness = 90f;
    Vector3[]? shakeKeys;
    int shakeCount;
    /// <summary>The start value's slot, then the points to pass through.</summary>
    public Vector3[]? PathPoints;
    public PathType PathType;
    /// <summary>The path returns from its last point to its start.</summary>
    public bool PathClosed;
    /// <summary>Smooth paths: samples per segment for the length table that keeps the speed even.</summary>
    public int PathResolution = 10;
    Vector3[]? pathPts;
    float[]? pathLengths;
    int pathCount, pathSegments, pathRes;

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

    public Action? OnStart, OnUpdate, OnStepComplete, OnComplete, OnKill, OnPlay, OnPause;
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

    /// <summary>
    /// True when the tween must die without a word: its target was destroyed, or it has none and its scene unloaded
    /// while nothing still loaded owns it (a persistent script's delayed call lives on in the persistent scene).
    /// </summary>
    public bool Orphaned
    {
        get
        {
            var engineTarget = false;
            if (Target is not null) { if (Target.isDestroyed) return true; engineTarget = true; }
            if (UserTarget is EngineObject u) { if (u.isDestroyed) return true; engineTarget = true; }
            if (engineTarget || OwnerScene == null || OwnerScene.IsLoaded) return false;
            var home = TweenOwner.LoadedHome(this);
            if (home == null) return true;
            OwnerScene = home;
            return false;
        }
    }

    /// <summary>Its engine target or the one set with SetTarget was destroyed (a sequence's child lives by this alone).</summary>
    bool TargetDestroyed => (Target is not null && Target.isDestroyed) || (UserTarget is EngineObject u && u.isDestroyed);

    public bool Matches(object x) => MatchesTarget(x) || (Id != null && Id.Equals(x));

    /// <summary>It animates <paramref name="x"/>, was given it with SetTarget, or (a game object) one of its components.</summary>
    public bool MatchesTarget(object x)
    {
        if (ReferenceEquals(Target, x) || ReferenceEquals(UserTarget, x)) return true;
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
                    if (Shape == TweenShape.Shake) PrepareShake();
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
            Fire(OnPlay, nameof(OnPlay));
            if (!Alive) return false;
            Fire(OnStart, nameof(OnStart));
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
            Fire(OnStepComplete, nameof(OnStepComplete));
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
        Fire(OnUpdate, nameof(OnUpdate));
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
        Fire(OnComplete, nameof(OnComplete));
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
        Fire(OnKill, nameof(OnKill));
    }

    /// <summary>Dies without any callback.</summary>
    public void Die() => Alive = false;

    /// <summary>Something unexpected went wrong while stepping it: it is logged, naming the tween, and dies.</summary>
    public void Fault(Exception e)
    {
        Log.Exception(e, TweenOwner.Describe(this, "step", null));
        Die();
    }

    /// <summary>Stops it where it is; OnPause runs when it was playing.</summary>
    public void Pause()
    {
        if (!Alive || Parent != null || !Playing || Done) return;
        Playing = false;
        Fire(OnPause, nameof(OnPause));
    }

    /// <summary>Plays it on; OnPlay runs now when it was paused after starting (otherwise when it starts). A finished tween stays finished.</summary>
    public void Play()
    {
        if (!Alive || Parent != null || Playing || Done) return;
        Playing = true;
        if (StartCalled) Fire(OnPlay, nameof(OnPlay));
    }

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
            Fire(OnStart, nameof(OnStart));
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
        var v = Evaluate(t);
        Write(Snap ? Snapped(v) : v);
    }

    static TweenValue Snapped(TweenValue v) => new(Round(v.x), Round(v.y), Round(v.z), Round(v.w));

    static float Round(float x) => MathF.Round(x, MidpointRounding.AwayFromZero);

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
                return Start + ShakeAt(t);
            case TweenShape.Jitter:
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
            Log.Exception(e, TweenOwner.Describe(this, "setter", Setter));
            Die();
        }
    }

    // A shake's swings: each goes about the opposite way from the one before, strays by up to the randomness, and
    // is smaller than the last, down to nothing at the end. Made once, so a restart shakes the same way again.
    void PrepareShake()
    {
        var n = Math.Max(2, (int)MathF.Round(Vibrato * Duration));
        if (shakeKeys == null || shakeKeys.Length < n + 1) shakeKeys = new Vector3[n + 1];
        shakeCount = n;
        var spread = Math.Clamp(Randomness, 0f, 180f);
        var angle = Random.Range(0f, 360f);
        var side = 1f;
        shakeKeys[0] = shakeKeys[n] = Vector3.zero;
        for (var k = 1; k < n; k++)
        {
            var fade = 1f - (float)k / n;
            var r = angle * Mathf.Deg2Rad;
            var z = side * Random.Range(1f - spread / 180f, 1f);
            shakeKeys[k] = new Vector3(Change.x * MathF.Cos(r), Change.y * MathF.Sin(r), Change.z * z) * fade;
            angle += 180f + Random.Range(-spread, spread);
            side = -side;
        }
    }

    TweenValue ShakeAt(float t)
    {
        if (t <= 0f || t >= 1f || shakeKeys == null) return default;
        var pos = t * shakeCount;
        var k = (int)pos;
        if (k >= shakeCount) return default;
        var f = pos - k;
        f = f * f * (3f - 2f * f);
        return TweenValue.From(Vector3.LerpUnclamped(shakeKeys[k], shakeKeys[k + 1], f));
    }

    // The path as drawn: repeated points dropped, so no segment has zero length (a closed path also drops a last
    // point on its start), and a table of lengths along it, so the tween moves at an even speed.
    void PreparePath()
    {
        var src = PathPoints;
        if (src == null || src.Length == 0) PathPoints = src = new Vector3[1];
        src[0] = Start.Vector3;
        if (pathPts == null || pathPts.Length < src.Length) pathPts = new Vector3[src.Length];
        var m = 0;
        for (var i = 0; i < src.Length; i++)
        {
            if (m > 0 && (src[i] - pathPts[m - 1]).sqrMagnitude < 1e-8f) continue;
            pathPts[m++] = src[i];
        }
        if (PathClosed && m > 1 && (pathPts[m - 1] - pathPts[0]).sqrMagnitude < 1e-8f) m--;
        pathCount = m;
        pathSegments = m < 2 ? 0 : PathClosed ? m : m - 1;
        pathRes = PathType == PathType.Smooth ? Math.Max(1, PathResolution) : 1;
        var steps = pathSegments * pathRes;
        if (pathLengths == null || pathLengths.Length < steps + 1) pathLengths = new float[steps + 1];
        pathLengths[0] = 0;
        var prev = pathPts[0];
        for (var j = 1; j <= steps; j++)
        {
            var seg = Math.Min(j / pathRes, pathSegments - 1);
            var p = CurveAt(seg, (float)(j - seg * pathRes) / pathRes);
            pathLengths[j] = pathLengths[j - 1] + Vector3.Distance(prev, p);
            prev = p;
        }
    }

    TweenValue PathAt(float u)
    {
        if (pathSegments == 0) return TweenValue.From(pathPts![0]);
        var lengths = pathLengths!;
        var steps = pathSegments * pathRes;
        var total = lengths[steps];
        int j;
        float f;
        if (total <= 0) { j = 0; f = 0; }
        else
        {
            var d = Math.Clamp(u, 0f, 1f) * total;
            int lo = 0, hi = steps - 1;
            while (lo < hi)
            {
                var mid = (lo + hi + 1) >> 1;
                if (lengths[mid] <= d) lo = mid;
                else hi = mid - 1;
            }
            j = lo;
            var step = lengths[j + 1] - lengths[j];
            f = step > 0 ? Math.Clamp((d - lengths[j]) / step, 0f, 1f) : 1f;
        }
        var g = (j + f) / pathRes;
        var seg = Math.Min((int)g, pathSegments - 1);
        return TweenValue.From(CurveAt(seg, g - seg));
    }

    /// <summary>The point <paramref name="s"/> (0..1) of the way along segment <paramref name="seg"/>: a straight line or a Catmull-Rom curve.</summary>
    Vector3 CurveAt(int seg, float s)
    {
        var p1 = PathPoint(seg);
        var p2 = PathPoint(seg + 1);
        if (PathType == PathType.Linear) return Vector3.LerpUnclamped(p1, p2, s);
        var p0 = PathPoint(seg - 1);
        var p3 = PathPoint(seg + 2);
        var s2 = s * s;
        var s3 = s2 * s;
        return 0.5f * (2f * p1 + (p2 - p0) * s + (2f * p0 - 5f * p1 + 4f * p2 - p3) * s2 + (3f * p1 - p0 - 3f * p2 + p3) * s3);
    }

    Vector3 PathPoint(int i)
    {
        var n = pathCount;
        if (PathClosed) return pathPts![((i % n) + n) % n];
        return pathPts![i < 0 ? 0 : i >= n ? n - 1 : i];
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
            Fire(OnPlay, nameof(OnPlay));
            if (!Alive) return;
            Fire(OnStart, nameof(OnStart));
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
        Fire(OnUpdate, nameof(OnUpdate));
        while (reportedLoops < leg && Alive) { reportedLoops++; Fire(OnStepComplete, nameof(OnStepComplete)); }
        if (!passDone && p >= Duration * loops - Eps && Alive)
        {
            passDone = true;
            Fire(OnStepComplete, nameof(OnStepComplete));
            if (Alive) Fire(OnComplete, nameof(OnComplete));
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
        SceneOwner = null;
        OwnerScene = null;
        Start = Change = EndInput = default;
        Mask = 0;
        Relative = FixedStart = Snap = false;
        RotateMode = RotateMode.Shortest;
        JumpPower = 0;
        Jumps = 0;
        Vibrato = 10;
        Randomness = 90f;
        shakeCount = 0;
        PathPoints = null;
        PathType = PathType.Linear;
        PathClosed = false;
        PathResolution = 10;
        pathCount = pathSegments = pathRes = 0;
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
        OnStart = OnUpdate = OnStepComplete = OnComplete = OnKill = OnPlay = OnPause = null;
        Getter = Setter = null;
        KeyCall = null;
        Parent = null;
        SeqStart = LastInsertAt = seqLast = 0;
        passDone = false;
        reportedLoops = 0;
        pool.Push(this);
    }

    // A callback that throws is logged with the tween it belongs to; the tween and the others go on.
    void Fire(Action? a, string what)
    {
        if (a == null) return;
        try { a(); }
        catch (Exception e) { Log.Exception(e, TweenOwner.Describe(this, what, a)); }
    }
}
