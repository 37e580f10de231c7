namespace KitchenPlay.Game;

/// <summary>
/// The stepped fill of a bar that grows only while a tool is dragged: made at the first begin-drag as a fill tween
/// that adds <c>step</c> a loop over <c>loopSeconds</c>, repeated <c>loops</c> times incrementally, with a call after
/// every loop and one at the end; later begin-drags resume it and end-drags pause it.
/// </summary>
public sealed class SteppedFill
{
    readonly Image bar;
    readonly float step, loopSeconds;
    readonly int loops;
    readonly Action onLoop, onEnd;

    public SteppedFill(Image bar, float step, float loopSeconds, int loops, Action onLoop, Action onEnd)
    {
        this.bar = bar;
        this.step = step;
        this.loopSeconds = loopSeconds;
        this.loops = loops;
        this.onLoop = onLoop;
        this.onEnd = onEnd;
    }

    public bool Created { get; private set; }
    public Tween Tween { get; private set; }

    public void Begin()
    {
        if (Created)
        {
            Tween.Play();
            return;
        }
        Created = true;
        Tween = bar.FillTo(bar.fillAmount + step, loopSeconds)
            .SetEase(Ease.Linear)
            .SetLoops(loops, LoopType.Incremental)
            .OnStepComplete(onLoop)
            .OnComplete(onEnd);
    }

    /// <summary>Pauses the fill; before the first begin-drag there is nothing to pause.</summary>
    public void End()
    {
        if (Created) Tween.Pause();
    }
}
