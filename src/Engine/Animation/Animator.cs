using System;

namespace KitchenPlay.Engine;

/// <summary>
/// Plays the states of an <see cref="AnimatorController"/> on its object: samples the current state's clip
/// every frame and fires its events by method name on the object's scripts.
/// Disabling the component pauses it (the pose stays) and enabling resumes; deactivating the object
/// resets it, so the next activation starts the default state with default parameters.
/// </summary>
public sealed class Animator : Behaviour
{
    const double Eps = 1e-6;
    const int MaxLoopsPerFrame = 16;

    AnimatorController? controller;
    AnimatorState? state;
    double playTime;
    bool passStart;
    float[] values = Array.Empty<float>();
    int version;
    bool registered;
    int tickedFrame = -1;

    public AnimatorController? runtimeAnimatorController
    {
        get => controller;
        set
        {
            if (ReferenceEquals(controller, value)) return;
            controller = value;
            ResetParameters();
            if (controller?.defaultState != null) Enter(controller.defaultState, 0f);
            else { state = null; version++; }
        }
    }

    /// <summary>Multiplies every state's speed; 0 pauses (no time passes, no events fire).</summary>
    public float speed { get; set; } = 1f;
    public AnimatorUpdateMode updateMode { get; set; } = AnimatorUpdateMode.Normal;
    /// <summary>When true, deactivating the object keeps the state and time instead of resetting them.</summary>
    public bool keepAnimatorStateOnDisable { get; set; }
    public bool isInitialized => controller != null;
    public int layerCount => 1;

    /// <summary>Seconds into the current state's clip, before wrapping.</summary>
    public float playbackTime => (float)playTime;

    public static int StringToHash(string name)
    {
        unchecked
        {
            var h = (int)2166136261;
            foreach (var ch in name) h = (h ^ ch) * 16777619;
            return h;
        }
    }

    // States.

    /// <summary>
    /// Plays the state (by name or "Base Layer.name") from the normalized time. Without a time, a state that is
    /// already playing goes on where it is and any other starts at its beginning; an explicit 0 restarts it.
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity)
    {
        var s = controller?.FindState(stateName);
        if (s == null)
        {
            Log.Warning($"Animator.GotoState: State could not be found: '{stateName}' on '{gameObject.name}'");
            return;
        }
        if (float.IsNegativeInfinity(normalizedTime) && ReferenceEquals(s, state)) return;
        Enter(s, float.IsFinite(normalizedTime) ? normalizedTime : 0f);
    }

    /// <summary>No blending here: the same as <see cref="Play"/>.</summary>
    public void CrossFade(string stateName, float normalizedTransitionDuration, int layer = -1, float normalizedTimeOffset = 0f) =>
        Play(stateName, layer, normalizedTimeOffset);

    public void CrossFadeInFixedTime(string stateName, float fixedTransitionDuration, int layer = -1, float normalizedTimeOffset = 0f) =>
        Play(stateName, layer, normalizedTimeOffset);

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex)
    {
        if (state == null) return default;
        var clip = state.clip;
        var length = clip?.length ?? 0f;
        var normalized = length > 0f ? (float)(playTime / length) : 1f;
        return new AnimatorStateInfo(state, normalized, length, clip?.loop ?? false, state.speed * speed);
    }

    public bool IsInTransition(int layerIndex) => false;

    public bool HasState(int layerIndex, int stateNameHash)
    {
        if (controller == null) return false;
        foreach (var s in controller.states) if (s.nameHash == stateNameHash) return true;
        return false;
    }

    /// <summary>Back to the default state at its start, with every parameter at its default.</summary>
    public void Rebind()
    {
        ResetParameters();
        if (controller?.defaultState != null) Enter(controller.defaultState, 0f);
    }

    /// <summary>Advances by the given seconds at once, as a frame would.</summary>
    public void Update(float deltaTime)
    {
        if (state != null) Advance(deltaTime);
    }

    // Parameters.

    public void SetTrigger(string name) => Set(name, 1f);
    public void ResetTrigger(string name) => Set(name, 0f);
    public void SetBool(string name, bool value) => Set(name, value ? 1f : 0f);
    public bool GetBool(string name) => Get(name) != 0f;
    public void SetInteger(string name, int value) => Set(name, value);
    public int GetInteger(string name) => (int)Get(name);
    public void SetFloat(string name, float value) => Set(name, value);
    public float GetFloat(string name) => Get(name);

    void Set(string name, float value)
    {
        var p = controller?.FindParameter(name);
        if (p == null)
        {
            Log.Once("animator-parameter:" + name, LogLevel.Warning, $"Parameter '{name}' does not exist.");
            return;
        }
        EnsureValues();
        values[p.index] = value;
    }

    float Get(string name)
    {
        var p = controller?.FindParameter(name);
        if (p == null)
        {
            Log.Once("animator-parameter:" + name, LogLevel.Warning, $"Parameter '{name}' does not exist.");
            return 0f;
        }
        EnsureValues();
        return values[p.index];
    }

    void EnsureValues()
    {
        var n = controller?.ParameterCount ?? 0;
        if (values.Length >= n) return;
        var old = values.Length;
        Array.Resize(ref values, n);
        var list = controller!.ParameterList;
        for (var i = old; i < n; i++) values[i] = list[i].defaultValue;
    }

    void ResetParameters()
    {
        var n = controller?.ParameterCount ?? 0;
        if (values.Length != n) values = new float[n];
        for (var i = 0; i < n; i++) values[i] = controller!.ParameterList[i].defaultValue;
    }

    // Lifecycle.

    internal override void EngineEnable()
    {
        if (!registered)
        {
            registered = true;
            AnimationRunner.Add(this);
        }
        if (state == null && controller?.defaultState != null) Enter(controller.defaultState, 0f);
    }

    internal override void EngineDisable(bool objectDeactivated)
    {
        Unregister();
        if (!objectDeactivated || keepAnimatorStateOnDisable) return;
        // Reset now, so that scripts enabled before the animator on the next activation may set parameters.
        ResetParameters();
        state = null;
        playTime = 0;
        version++;
    }

    internal override void EngineDestroy() => Unregister();

    internal override void ResetForClone()
    {
        registered = false;
        state = null;
        playTime = 0;
        tickedFrame = -1;
        values = Array.Empty<float>();
    }

    void Unregister()
    {
        if (!registered) return;
        registered = false;
        AnimationRunner.Remove(this);
    }

    // Playing.

    internal void Tick()
    {
        if (state == null || tickedFrame == Time.frameCount) return;
        tickedFrame = Time.frameCount;
        Advance(updateMode == AnimatorUpdateMode.UnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime);
    }

    void Enter(AnimatorState s, float normalizedTime)
    {
        state = s;
        playTime = Math.Max(0f, normalizedTime) * (double)(s.clip?.length ?? 0f);
        passStart = true;
        version++;
    }

    void Advance(float deltaTime)
    {
        EnsureValues();
        TryTransition();
        var s = state;
        if (s == null) return;

        var step = (double)deltaTime * speed * s.speed;
        if (!(step > 0)) step = 0;
        var prev = playTime;
        playTime += step;

        var v = version;
        var clip = s.clip;
        if (clip != null)
        {
            clip.Sample(gameObject, clip.WrapTime(playTime));
            if (v != version || !Live) return;
            if (step > 0)
            {
                var inclusive = passStart;
                passStart = false;
                FireEvents(clip, prev, playTime, inclusive);
                if (v != version || !Live) return;
            }
        }
        else if (step > 0) passStart = false;

        if (TryTransition() && state?.clip != null && Live)
            state.clip.Sample(gameObject, state.clip.WrapTime(playTime));
    }

    bool Live => running && !isDestroyed && !gameObject.isDestroyed;

    /// <summary>Takes the first transition whose conditions hold: those from any state first, then the current state's.</summary>
    bool TryTransition()
    {
        if (controller == null || state == null) return false;
        var any = controller.anyStateTransitions;
        for (var i = 0; i < any.Count; i++)
        {
            var t = any[i];
            if (ReferenceEquals(t.destination, state) || !ConditionsHold(t)) continue;
            Take(t);
            return true;
        }
        var own = state.transitions;
        for (var i = 0; i < own.Count; i++)
        {
            var t = own[i];
            if (t.hasExitTime && NormalizedTime < t.exitTime - Eps) continue;
            if (!ConditionsHold(t)) continue;
            Take(t);
            return true;
        }
        return false;
    }

    double NormalizedTime
    {
        get
        {
            var length = state?.clip?.length ?? 0f;
            return length > 0f ? playTime / length : 1.0;
        }
    }

    bool ConditionsHold(AnimatorStateTransition t)
    {
        var c = t.conditions;
        for (var i = 0; i < c.Length; i++)
            if (!c[i].Holds(values[t.parameterIndices[i]])) return false;
        return true;
    }

    void Take(AnimatorStateTransition t)
    {
        // A transition uses up the triggers it tested.
        var c = t.conditions;
        for (var i = 0; i < c.Length; i++)
            if (c[i].parameterType == AnimatorControllerParameterType.Trigger) values[t.parameterIndices[i]] = 0f;
        Enter(t.destination, 0f);
    }

    /// <summary>
    /// Fires each event whose time lies in (prev, cur] of play time — [prev, cur] at the start of a pass —
    /// once per pass of the clip, in time order. Stops when a handler changes the state or stops the animator.
    /// </summary>
    void FireEvents(AnimationClip clip, double prev, double cur, bool inclusive)
    {
        var list = clip.EventList;
        var n = list.Count;
        if (n == 0) return;
        var v = version;
        var length = (double)clip.length;
        var lo = inclusive ? prev - Eps : prev + Eps;
        var hi = cur + Eps;
        var wraps = clip.wrapMode is WrapMode.Loop or WrapMode.PingPong;
        if (!wraps || length <= 0)
        {
            for (var j = 0; j < n; j++)
            {
                var e = list[j];
                if (!InRange(e.time, lo, hi, inclusive)) continue;
                Fire(clip, e);
                if (v != version || !Live) return;
            }
            return;
        }
        var first = (long)Math.Floor(prev / length);
        var last = (long)Math.Floor(cur / length);
        if (last - first > MaxLoopsPerFrame) first = last - MaxLoopsPerFrame;
        var pingPong = clip.wrapMode == WrapMode.PingPong;
        for (var k = first; k <= last; k++)
        {
            var backward = pingPong && (k & 1) == 1;
            for (var j = 0; j < n; j++)
            {
                var e = backward ? list[n - 1 - j] : list[j];
                var at = k * length + (backward ? length - e.time : e.time);
                if (!InRange(at, lo, hi, inclusive)) continue;
                Fire(clip, e);
                if (v != version || !Live) return;
            }
        }
    }

    static bool InRange(double at, double lo, double hi, bool inclusive) => (inclusive ? at >= lo : at > lo) && at <= hi;

    void Fire(AnimationClip clip, AnimationEvent e)
    {
        if (!MethodCalls.Send(gameObject, e.functionName, e.parameter, requireReceiver: false))
            Log.Once($"animation-event:{clip.name}:{e.functionName}:{gameObject.name}", LogLevel.Warning,
                $"AnimationEvent '{e.functionName}' on animation '{clip.name}' has no receiver on '{gameObject.name}'");
    }
}
