namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The table pizza's three squash chains, each step linear, the next starting when one ends.</summary>
public static class PizzaChains
{
    public const float SquashStep = 0.15f;
    public const float ChoiceStep = 0.1f;
    public const float BowlStep = 0.2f;
    public const float FirstBowlStep = 0.25f;

    /// <summary>A pressed popup button: wide, tall, back.</summary>
    public static StepChain ButtonSquash(Transform t) =>
        Squash(t, SquashStep, new Vector3(1.1f, 0.9f, 1f), new Vector3(0.9f, 1.1f, 1f), Vector3.one);

    /// <summary>A chosen bowl or mixture button.</summary>
    public static StepChain ChoiceBounce(Transform t) =>
        Squash(t, ChoiceStep, new Vector3(0.9f, 1f, 1f), new Vector3(1f, 0.9f, 1f), Vector3.one);

    /// <summary>The bowl shown in a choice panel; the first step waits <paramref name="delay"/>.</summary>
    public static StepChain BowlBounce(Transform t, float step, float delay = 0f) =>
        Squash(t, step, new Vector3(0.8f, 1f, 1f), new Vector3(1f, 0.8f, 1f), Vector3.one, delay);

    static StepChain Squash(Transform t, float step, Vector3 a, Vector3 b, Vector3 c, float delay = 0f) =>
        Steps.Tween(() => t.ScaleTo(a, step).SetEase(Ease.Linear).SetDelay(delay))
            .Tween(() => t.ScaleTo(b, step).SetEase(Ease.Linear))
            .Tween(() => t.ScaleTo(c, step).SetEase(Ease.Linear));
}
