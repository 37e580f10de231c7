namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// The layer spreading of the doll, Christmas and strawberry cakes: the spoon erases the scratch surface over
/// the layer, and the step ends once the cover left is at most a tenth. The surface reads 0 only before it is
/// first measured, never once filled, so a layer spread whole still ends the step.
/// </summary>
public static class CakeSpreading
{
    public const float Done = 0.1f;

    public static bool Ended(ScratchSurface surface)
    {
        var progress = surface.eraseProgress;
        return progress <= Done && progress != 0f;
    }

    /// <summary>The spreading is over: the bits of the layer the spoon missed show too, as the finished cake does.</summary>
    public static void Finish(ScratchSurface surface) => surface.Reveal();

    /// <summary>The spoon rises and leaves to the right (after <paramref name="delay"/>); then <paramref name="after"/>.</summary>
    public static void SpoonLeaves(GameObject spoon, float delay, Action after)
    {
        var t = spoon.transform;
        Steps.Wait(delay)
            .Tween(() => t.LocalMoveYTo(586f, 0.5f).SetEase(Ease.Linear))
            .Do(() => CakeSounds.Play(0))
            .Tween(() => t.LocalMoveXTo(1586f, 0.5f).SetEase(Ease.Linear))
            .Do(after)
            .Run();
    }
}
