namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>A hint hand that flies to <see cref="Target"/> and removes itself; without a target the controller flies it.</summary>
public class PrefabMoving : Script
{
    [Optional] public GameObject Target;

    protected override void Start()
    {
        if (Target != null) StartCoroutine(Fly());
    }

    IEnumerator Fly()
    {
        yield return new WaitForSeconds(0.2f);
        HintFlight.Fly(gameObject, Target.transform, () => Destroy(gameObject));
    }
}
