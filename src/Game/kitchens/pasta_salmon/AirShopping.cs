namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// The basket: a grocery tagged "Finish" that touches it flies up, turns over and drops in; the fifth to land
/// fills the basket, ends the fall and shows Next.
/// </summary>
public class AirShopping : Script
{
    public const string ItemTag = "Finish";
    public const int Full = 5;

    public GameObject Basket;
    public GameObject Next;
    public int counter;
    public ParticleSystem PS;
    public ParticleSystem PS2;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(ItemTag)) return;
        Log.Info("Collide");
        var item = other.gameObject;
        var t = item.transform;
        DropTarget.SetDrag(item, false);
        DropTarget.SetShape(item, false);
        SandwichSetSounds.Effect(static s => s.buttonClick);
        Steps.Tween(() => t.LocalMoveTo(new Vector3(0f, 300f, 0f), 0.5f))
            .Do(() => t.SetParent(Basket.transform, true))
            .Tween(() => t.RotateTo(new Vector3(0f, 0f, 180f), 0.2f))
            .Tween(() => t.LocalMoveTo(Vector3.zero, 0.5f))
            .Do(() => Landed(item))
            .Run();
    }

    void Landed(GameObject item)
    {
        counter++;
        item.SetActive(false);
        SandwichSetSounds.Effect(static s => s.victorySound);
        PastaSteps.Play(PS2);
        if (counter != Full) return;
        Basket.transform.GetChild(1).gameObject.SetActive(true);
        Next.SetActive(true);
        if (VegetablesDropping.instance != null) VegetablesDropping.instance.Onetime = false;
        PastaSteps.Play(PS);
    }
}
