using System;

namespace KitchenPlay.Engine;

/// <summary>Game time. The host drives it through <see cref="Runtime.Tick"/>.</summary>
public static class Time
{
    public const float MaxFrameTime = 0.1f;
    public const float DefaultFixedDeltaTime = 1f / 60f;
    /// <summary>
    /// Most game time the fixed steps catch up in one frame (a third of a second, as the usual maximum allowed
    /// timestep); anything beyond it is dropped, so a slow frame slows the physics down instead of piling up steps.
    /// With frames clamped to <see cref="MaxFrameTime"/> it only bites at time scales above about 3.
    /// </summary>
    public const float MaxFixedCatchUp = 1f / 3f;
    const float MinFixedDeltaTime = 1e-4f;

    static double now, unscaledNow, sceneLoadTime, realtime;
    static double fixedNow, fixedBacklog;
    static float frameDelta;
    static float fixedStep = DefaultFixedDeltaTime;
    static bool inFixedStep;

    /// <summary>Scale of game time; 0 pauses. Survives scene loads.</summary>
    public static float timeScale { get; set; } = 1f;

    /// <summary>Scaled time of this frame; inside a fixed step (FixedUpdate, contact callbacks) the step's length.</summary>
    public static float deltaTime => inFixedStep ? fixedStep : frameDelta;
    public static float unscaledDeltaTime { get; private set; }

    /// <summary>Game time between fixed steps (1/60 s unless a scene sets it); kept between 0.0001 s and <see cref="MaxFixedCatchUp"/>.</summary>
    public static float fixedDeltaTime
    {
        get => fixedStep;
        set { if (!float.IsNaN(value)) fixedStep = Math.Clamp(value, MinFixedDeltaTime, MaxFixedCatchUp); }
    }

    /// <summary>Game time at which the latest fixed step began.</summary>
    public static float fixedTime => (float)fixedNow;

    /// <summary>Game time of this frame; inside a fixed step the step's own time.</summary>
    public static float time => (float)(inFixedStep ? fixedNow : now);
    public static float unscaledTime => (float)unscaledNow;
    public static float realtimeSinceStartup => (float)realtime;
    public static float timeSinceLevelLoad => (float)(now - sceneLoadTime);
    public static int frameCount { get; private set; }

    internal static double TimePrecise => now;
    internal static double UnscaledTimePrecise => unscaledNow;

    internal static void Advance(float realDelta)
    {
        if (!(realDelta > 0)) realDelta = 0;
        if (realDelta > MaxFrameTime) realDelta = MaxFrameTime;
        unscaledDeltaTime = realDelta;
        frameDelta = realDelta * timeScale;
        now += frameDelta;
        unscaledNow += realDelta;
        realtime += realDelta;
        frameCount++;

        fixedBacklog += frameDelta;
        if (fixedBacklog > MaxFixedCatchUp)
        {
            // Dropped time still passes for fixedTime, which stays within a step of time.
            fixedNow += fixedBacklog - MaxFixedCatchUp;
            fixedBacklog = MaxFixedCatchUp;
        }
    }

    /// <summary>
    /// Starts the next fixed step of this frame when a whole step of game time is due, and returns whether it did;
    /// false ends the frame's fixed steps. No step is due at time scale 0.
    /// </summary>
    internal static bool NextFixedStep()
    {
        // A step is due a hair early, so that frames that add up to a step in float sums do not wait a frame.
        if (fixedBacklog < fixedStep * (1 - 1e-4))
        {
            inFixedStep = false;
            return false;
        }
        fixedBacklog = Math.Max(0, fixedBacklog - fixedStep);
        fixedNow += fixedStep;
        inFixedStep = true;
        return true;
    }

    internal static void MarkSceneLoaded() => sceneLoadTime = now;

    internal static void Reset()
    {
        now = unscaledNow = sceneLoadTime = realtime = 0;
        fixedNow = fixedBacklog = 0;
        frameDelta = unscaledDeltaTime = 0;
        fixedStep = DefaultFixedDeltaTime;
        inFixedStep = false;
        timeScale = 1f;
        frameCount = 0;
    }
}
