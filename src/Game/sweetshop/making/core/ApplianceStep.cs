namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// Home of the appliance step: a door tapped open once, the bowl carried in and put at its place inside, an On
/// button that starts a fixed run (the countdown shown for <see cref="RunSeconds"/>, then <see cref="SettleSeconds"/>
/// more) and an Off button made live after it. Members give their objects and what each stage plays.
/// </summary>
public abstract class ApplianceStep : MakingMode
{
    public const float RunSeconds = 10f, SettleSeconds = 1f;

    /// <summary>The door answers one tap: its toolkit button goes off and its opening tween plays.</summary>
    protected static void OpenDoor(GameObject door, string openTween)
    {
        door.GetComponent<PointerTrigger>()!.enabled = false;
        Tweens.Restart(door, openTween);
    }

    /// <summary>The bowl inside: at its place, its layers at the inside orders, its carry-in tweens restarted.</summary>
    protected static void PutInside(GameObject bowl, Vector3 place, GameObject[] layers, int[] orders, params string[] tweens)
    {
        bowl.transform.localPosition = place;
        SetOrders(layers, orders);
        foreach (var id in tweens) Tweens.Restart(bowl, id);
    }

    /// <summary>Gives layer k the order k.</summary>
    public static void SetOrders(GameObject[] layers, int[] orders)
    {
        for (var k = 0; k < orders.Length; k++) layers[k].GetComponent<SpriteRenderer>()!.sortingOrder = orders[k];
    }

    /// <summary>Switches a pressable object's box shape.</summary>
    public static void Live(GameObject button, bool live) => button.GetComponent<Collider2D>()!.enabled = live;

    /// <summary>Runs the appliance: after <see cref="RunSeconds"/> the countdown hides, after <see cref="SettleSeconds"/> more <paramref name="done"/> runs.</summary>
    protected void Run(GameObject countdown, Action done) => StartCoroutine(Running(countdown, done));

    static IEnumerator Running(GameObject countdown, Action done)
    {
        yield return new WaitForSeconds(RunSeconds);
        countdown.SetActive(false);
        yield return new WaitForSeconds(SettleSeconds);
        done();
    }
}
