namespace KitchenPlay.Game;

/// <summary>
/// A touch step's chain, read top to bottom: a tween, then a wait, then an action, and so on. Each step starts
/// when the one before it has ended: after a tween, in that tween's completion; after a wait, when the tween
/// service's delayed call fires (real time, whatever the time scale); after an action, at once. A tween that
/// dies unfinished (its target destroyed) ends the chain there. Start it with <see cref="Steps"/>; a chain may be run
/// again, and a run after the first allocates nothing of its own.
/// </summary>
public sealed class StepChain
{
    readonly List<Step> steps = new();
    readonly List<Action?> rests = new();

    /// <summary>Adds a tween; <paramref name="start"/> makes it when the step is reached (so it moves from where the object is then).</summary>
    public StepChain Tween(Func<Tween> start)
    {
        steps.Add(new Step(start, null, null, 0f));
        return this;
    }

    /// <summary>Adds a wait of real time.</summary>
    public StepChain Wait(float seconds)
    {
        steps.Add(new Step(null, null, null, seconds));
        return this;
    }

    /// <summary>Adds an action; a missing one adds nothing.</summary>
    public StepChain Do(Action? action)
    {
        if (action != null) steps.Add(new Step(null, action, null, 0f));
        return this;
    }

    /// <summary>Adds a step with its own end, such as a family's step: it is given the action to call when it is over.</summary>
    public StepChain Then(Action<Action> step)
    {
        steps.Add(new Step(null, null, step, 0f));
        return this;
    }

    public void Run() => RunFrom(0);

    void RunFrom(int index)
    {
        for (var i = index; i < steps.Count; i++)
        {
            var step = steps[i];
            if (step.Action != null)
            {
                step.Action();
                continue;
            }
            var rest = Rest(i + 1);
            if (step.Tween != null) step.Tween().OnComplete(rest);
            else if (step.Then != null) step.Then(rest);
            else Tweens.DelayedCall(step.Seconds, rest);
            return;
        }
    }

    // What runs once step next - 1 has ended, made at the first run that reaches it (in its own method, as the
    // closure over next is made on entry to the method that holds it).
    Action Rest(int next)
    {
        while (rests.Count <= next) rests.Add(null);
        return rests[next] ?? MakeRest(next);
    }

    Action MakeRest(int next) => rests[next] = () => RunFrom(next);

    readonly record struct Step(Func<Tween>? Tween, Action? Action, Action<Action>? Then, float Seconds);
}
