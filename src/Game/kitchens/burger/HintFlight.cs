namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>The flight of a keema burger hint hand: tilt, then fade while flying to the goal.</summary>
public static class HintFlight
{
    public const float TiltSeconds = 0.2f;

    /// <summary>Tilts <paramref name="hand"/>, then fades and flies it to <paramref name="goal"/>; <paramref name="arrived"/> runs at the goal.</summary>
    public static void Fly(GameObject hand, Transform goal, Action arrived) => Flight(hand, () => goal.position, arrived).Run();

    /// <summary>The flight as a chain that may be run again; <paramref name="goal"/> is read when the tilt ends.</summary>
    public static StepChain Flight(GameObject hand, Func<Vector3> goal, Action arrived)
    {
        var t = hand.transform;
        return Steps.Tween(() => t.LocalRotateTo(new Vector3(30f, 0f, 0f), TiltSeconds))
            .Do(() =>
            {
                var image = hand.GetComponent<Image>();
                if (image != null) image.FadeTo(0f, 0.2f).SetDelay(0.7f);
            })
            .Tween(() => t.MoveTo(goal(), 0.7f).SetEase(Ease.Linear).SetDelay(0.2f))
            .Do(arrived);
    }
}
