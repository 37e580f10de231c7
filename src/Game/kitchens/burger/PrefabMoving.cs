namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>
/// A hint hand that flies to <see cref="Target"/> 0.2 s after it shows, then leaves its item and hides, to be shown
/// again by the controller; without a target the controller flies it.
/// </summary>
public class PrefabMoving : Script
{
    public const float FlightWait = 0.2f;

    [Optional] public GameObject Target;

    // Below 0: the wait starts with the next update, the first frame the hand has shown for.
    float waited = -1f;
    bool flying;
    StepChain? flight;

    protected override void OnEnable()
    {
        waited = -1f;
        flying = false;
    }

    protected override void Update()
    {
        if (Target == null || flying) return;
        if (waited < 0f)
        {
            waited = 0f;
            return;
        }
        waited += Time.deltaTime;
        if (waited + 1e-6f < FlightWait) return;
        flying = true;
        (flight ??= HintFlight.Flight(gameObject, () => Target.transform.position, Landed)).Run();
    }

    void Landed()
    {
        gameObject.SetActive(false);
        transform.SetParent(null, false);
    }
}
