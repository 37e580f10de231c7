namespace KitchenPlay.Game;

/// <summary>
/// One pair that a collision dispatcher answers: the touching object's name and its own object's name, both exact.
/// A row with a <see cref="Forwarder"/> takes the drop and calls that forwarder by name after <see cref="Delay"/>
/// seconds of game time, playing the state named like <c>clips</c>[<see cref="Clip"/>] when the clip is 0 or more;
/// a row with <see cref="AtOnce"/> instead calls the manager's step in the same physics step.
/// </summary>
public sealed record DispatchRow<TManager>(string Other, string Own, Func<TManager, GameObject?> Hand, int Clip = -1,
    string? Forwarder = null, float Delay = 0f, Action<TManager, GameObject>? AtOnce = null, bool KeepOwnShape = false)
    where TManager : Script;
