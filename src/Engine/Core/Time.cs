namespace KitchenPlay.Engine;

/// <summary>Game time. The host drives it through <see cref="Runtime.Tick"/>.</summary>
public static class Time
{
    public const float MaxFrameTime = 0.1f;
    public const float FixedStep = 1f / 60f;

    static double now, unscaledNow, sceneLoadTime, realtime;

    /// <summary>Scale of game time; 0 pauses. Survives scene loads.</summary>
    public static float timeScale { get; set; } = 1f;
    public static float deltaTime { get; private set; }
    public static float unscaledDeltaTime { get; private set; }
    public static float fixedDeltaTime => FixedStep * timeScale;
    public static float time => (float)now;
    public static float unscaledTime => (float)unscaledNow;
    public static float realtimeSinceStartup => (float)realtime;
    public static float timeSinceLevelLoad => (float)(now - sceneLoadTime);
    public static int frameCount { get; private set; }

    internal static double TimePrecise => now;
    internal static double UnscaledTimePrecise => unscaledNow;

    internal static void Advance(float realDelta)
    {
        if (realDelta < 0) realDelta = 0;
        if (realDelta > MaxFrameTime) realDelta = MaxFrameTime;
        unscaledDeltaTime = realDelta;
        deltaTime = realDelta * timeScale;
        now += deltaTime;
        unscaledNow += realDelta;
        realtime += realDelta;
        frameCount++;
    }

    internal static void MarkSceneLoaded() => sceneLoadTime = now;

    internal static void Reset()
    {
        now = unscaledNow = sceneLoadTime = realtime = 0;
        deltaTime = unscaledDeltaTime = 0;
        timeScale = 1f;
        frameCount = 0;
    }
}
