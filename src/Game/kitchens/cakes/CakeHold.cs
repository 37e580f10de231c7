namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// A cake hold step: while the finger is down the step's animations run (speed 1), lifting it freezes them where
/// they are (speed 0) and pauses the loop. The step ends only through the event at the end of one of its clips.
/// </summary>
public static class CakeHold
{
    public static void Press(Func<SoundManagerTavrin, AudioSource?>? loop, bool gated, params GameObject?[] animated)
    {
        foreach (var go in animated)
        {
            HoldHandle.EnableAnimator(go);
            HoldHandle.SetSpeed(go, 1f);
        }
        if (loop != null) CakeSounds.StartLoop(loop, gated);
    }

    public static void Release(Func<SoundManagerTavrin, AudioSource?>? loop, params GameObject?[] animated)
    {
        foreach (var go in animated) HoldHandle.SetSpeed(go, 0f);
        if (loop != null) CakeSounds.PauseLoop(loop);
    }
}
