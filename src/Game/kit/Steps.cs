namespace KitchenPlay.Game;

/// <summary>Starts a <see cref="StepChain"/> with its first step.</summary>
public static class Steps
{
    /// <summary>A chain whose first step is the tween that <paramref name="start"/> makes.</summary>
    public static StepChain Tween(Func<Tween> start) => new StepChain().Tween(start);

    /// <summary>A chain that first waits, in real time.</summary>
    public static StepChain Wait(float seconds) => new StepChain().Wait(seconds);

    public static StepChain Do(Action? action) => new StepChain().Do(action);

    /// <summary>A chain whose first step ends when it calls the action it is given.</summary>
    public static StepChain Then(Action<Action> step) => new StepChain().Then(step);
}
