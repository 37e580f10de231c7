using System;
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace KitchenPlay.Engine;

/// <summary>
/// Base of the game's scripts. The engine calls, in this order:
/// <list type="number">
/// <item><c>Awake</c> once, when the object is first active in the hierarchy (not while it sits in an inactive panel);</item>
/// <item><c>OnEnable</c> on every activation of the object or enabling of the script;</item>
/// <item><c>Start</c> once, before the first <c>Update</c> after the first enable, after every Awake of that frame,
/// in hierarchy order (depth first);</item>
/// <item><c>Update</c> and <c>LateUpdate</c> every frame while active and enabled;</item>
/// <item><c>FixedUpdate</c> before each fixed physics step (none, one or several a frame) while active and enabled, after Start;</item>
/// <item><c>OnDisable</c> on every deactivation or disabling; <c>OnDestroy</c> when destroyed.</item>
/// </list>
/// Contact callbacks reach a script whether it is enabled or not; pointer events only when it is enabled.
/// </summary>
public abstract class Script : Behaviour
{
    [Flags]
    enum Overrides { None = 0, Update = 1, LateUpdate = 2, FixedUpdate = 4, OnGui = 8 }

    static readonly ConcurrentDictionary<Type, Overrides> overrideCache = new();

    internal bool started;
    internal bool startQueued;
    /// <summary>Whether the script is in the FixedUpdate list.</summary>
    internal bool fixedListed;
    Overrides overrides;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void FixedUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    protected virtual void OnTriggerEnter2D(Collider2D other) { }
    protected virtual void OnTriggerStay2D(Collider2D other) { }
    protected virtual void OnTriggerExit2D(Collider2D other) { }
    protected virtual void OnCollisionEnter2D(Collision2D collision) { }
    protected virtual void OnCollisionStay2D(Collision2D collision) { }
    protected virtual void OnCollisionExit2D(Collision2D collision) { }

    protected virtual void OnMouseDown() { }
    protected virtual void OnMouseDrag() { }
    protected virtual void OnMouseUp() { }
    protected virtual void OnMouseUpAsButton() { }
    protected virtual void OnMouseEnter() { }
    protected virtual void OnMouseExit() { }

    /// <summary>The immediate-mode GUI pass, once a frame after LateUpdate: see <see cref="GUI"/>.</summary>
    protected virtual void OnGUI() { }

    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationFocus(bool focused) { }
    protected virtual void OnApplicationQuit() { }

    internal bool HasUpdate => (overrides & Overrides.Update) != 0;
    internal bool HasLateUpdate => (overrides & Overrides.LateUpdate) != 0;
    internal bool HasFixedUpdate => (overrides & Overrides.FixedUpdate) != 0;
    internal bool HasOnGui => (overrides & Overrides.OnGui) != 0;

    internal override void OnAttached() => overrides = overrideCache.GetOrAdd(GetType(), FindOverrides);

    static Overrides FindOverrides(Type t)
    {
        const BindingFlags f = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;
        var o = Overrides.None;
        if (t.GetMethod(nameof(Update), f, Type.EmptyTypes)?.DeclaringType != typeof(Script)) o |= Overrides.Update;
        if (t.GetMethod(nameof(LateUpdate), f, Type.EmptyTypes)?.DeclaringType != typeof(Script)) o |= Overrides.LateUpdate;
        if (t.GetMethod(nameof(FixedUpdate), f, Type.EmptyTypes)?.DeclaringType != typeof(Script)) o |= Overrides.FixedUpdate;
        if (t.GetMethod(nameof(OnGUI), f, Type.EmptyTypes)?.DeclaringType != typeof(Script)) o |= Overrides.OnGui;
        return o;
    }

    internal override void ResetForClone()
    {
        started = false;
        startQueued = false;
        fixedListed = false;
    }

    internal override void EngineAwake() => Guard(Awake, nameof(Awake));

    // Enable and disable call their methods directly: through Guard, each would make a delegate every time.
    internal override void EngineEnable()
    {
        try { OnEnable(); }
        catch (Exception e) { Log.Exception(e, Where(nameof(OnEnable))); }
        if (HasFixedUpdate && !fixedListed && running) FixedUpdates.Add(this);
        if (HasOnGui && running) ImmediateGui.Add(this);
        if (!started && running && !startQueued)
        {
            startQueued = true;
            Runtime.QueueStart(this);
        }
    }

    internal override void EngineDisable(bool objectDeactivated)
    {
        if (HasOnGui) ImmediateGui.Remove(this);
        try { OnDisable(); }
        catch (Exception e) { Log.Exception(e, Where(nameof(OnDisable))); }
        if (objectDeactivated) CoroutineScheduler.StopAll(this);
    }

    internal override void EngineDestroy()
    {
        CoroutineScheduler.StopAll(this);
        InvokeScheduler.Cancel(this, null);
        // Directly, as enable and disable: a destroyed hint or prop allocates nothing.
        try { OnDestroy(); }
        catch (Exception e) { Log.Exception(e, Where(nameof(OnDestroy))); }
    }

    internal void RunStart()
    {
        startQueued = false;
        if (started || !running) return;
        started = true;
        Guard(Start, nameof(Start));
    }

    // Called every frame: no delegate, so nothing is allocated.
    internal void RunUpdate()
    {
        try { Update(); }
        catch (Exception e) { Log.Exception(e, Where(nameof(Update))); }
    }

    internal void RunLateUpdate()
    {
        try { LateUpdate(); }
        catch (Exception e) { Log.Exception(e, Where(nameof(LateUpdate))); }
    }

    internal void RunFixedUpdate()
    {
        try { FixedUpdate(); }
        catch (Exception e) { Log.Exception(e, Where(nameof(FixedUpdate))); }
    }

    internal void RunOnGui()
    {
        try { OnGUI(); }
        catch (Exception e) { Log.Exception(e, Where(nameof(OnGUI))); }
    }

    internal void RaiseTriggerEnter2D(Collider2D other) { try { OnTriggerEnter2D(other); } catch (Exception e) { Log.Exception(e, Where(nameof(OnTriggerEnter2D))); } }
    internal void RaiseTriggerStay2D(Collider2D other) { try { OnTriggerStay2D(other); } catch (Exception e) { Log.Exception(e, Where(nameof(OnTriggerStay2D))); } }
    internal void RaiseTriggerExit2D(Collider2D other) { try { OnTriggerExit2D(other); } catch (Exception e) { Log.Exception(e, Where(nameof(OnTriggerExit2D))); } }
    internal void RaiseCollisionEnter2D(Collision2D c) { try { OnCollisionEnter2D(c); } catch (Exception e) { Log.Exception(e, Where(nameof(OnCollisionEnter2D))); } }
    internal void RaiseCollisionStay2D(Collision2D c) { try { OnCollisionStay2D(c); } catch (Exception e) { Log.Exception(e, Where(nameof(OnCollisionStay2D))); } }
    internal void RaiseCollisionExit2D(Collision2D c) { try { OnCollisionExit2D(c); } catch (Exception e) { Log.Exception(e, Where(nameof(OnCollisionExit2D))); } }
    internal void RaiseMouseDown() { try { OnMouseDown(); } catch (Exception e) { Log.Exception(e, Where(nameof(OnMouseDown))); } }
    internal void RaiseMouseDrag() { try { OnMouseDrag(); } catch (Exception e) { Log.Exception(e, Where(nameof(OnMouseDrag))); } }
    internal void RaiseMouseUp() { try { OnMouseUp(); } catch (Exception e) { Log.Exception(e, Where(nameof(OnMouseUp))); } }
    internal void RaiseMouseUpAsButton() { try { OnMouseUpAsButton(); } catch (Exception e) { Log.Exception(e, Where(nameof(OnMouseUpAsButton))); } }
    internal void RaiseMouseEnter() { try { OnMouseEnter(); } catch (Exception e) { Log.Exception(e, Where(nameof(OnMouseEnter))); } }
    internal void RaiseMouseExit() { try { OnMouseExit(); } catch (Exception e) { Log.Exception(e, Where(nameof(OnMouseExit))); } }
    internal void RaiseApplicationPause(bool paused) { try { OnApplicationPause(paused); } catch (Exception e) { Log.Exception(e, Where(nameof(OnApplicationPause))); } }
    internal void RaiseApplicationFocus(bool focused) { try { OnApplicationFocus(focused); } catch (Exception e) { Log.Exception(e, Where(nameof(OnApplicationFocus))); } }
    internal void RaiseApplicationQuit() => Guard(OnApplicationQuit, nameof(OnApplicationQuit));

    void Guard(Action call, string what)
    {
        try { call(); }
        catch (Exception e) { Log.Exception(e, Where(what)); }
    }

    string Where(string what) => $"{GetType().Name}.{what} on '{gameObject?.name}'";

    // Calls by name.

    /// <summary>Calls the named method after <paramref name="time"/> seconds of scaled time, even if the object is deactivated meanwhile.</summary>
    public void Invoke(string methodName, float time) => InvokeScheduler.Schedule(this, methodName, time, 0);

    public void InvokeRepeating(string methodName, float time, float repeatRate) => InvokeScheduler.Schedule(this, methodName, time, repeatRate);

    public void CancelInvoke() => InvokeScheduler.Cancel(this, null);
    public void CancelInvoke(string methodName) => InvokeScheduler.Cancel(this, methodName);
    public bool IsInvoking() => InvokeScheduler.IsInvoking(this, null);
    public bool IsInvoking(string methodName) => InvokeScheduler.IsInvoking(this, methodName);

    // Timed routines.

    public Coroutine? StartCoroutine(IEnumerator routine)
    {
        if (!gameObject.activeInHierarchy)
        {
            Log.Warning($"Coroutine couldn't be started because the game object '{gameObject.name}' is inactive!");
            return null;
        }
        return CoroutineScheduler.Start(this, routine);
    }

    /// <summary>Starts the routine returned by the named method of this script.</summary>
    public Coroutine? StartCoroutine(string methodName)
    {
        var m = MethodCalls.FindNoArg(GetType(), methodName);
        if (m == null || !typeof(IEnumerator).IsAssignableFrom(m.ReturnType))
        {
            Log.Warning($"Coroutine '{methodName}' couldn't be started: {GetType().Name} has no such routine");
            return null;
        }
        return StartCoroutine((IEnumerator)m.Invoke(this, null)!);
    }

    public void StopCoroutine(Coroutine? routine) => CoroutineScheduler.Stop(this, routine);
    public void StopCoroutine(IEnumerator routine) => CoroutineScheduler.Stop(this, routine);
    public void StopAllCoroutines() => CoroutineScheduler.StopAll(this);

    public static void print(object? message) => Log.Info(message?.ToString() ?? "Null");
}
