namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The peeling board: it takes one washed potato at a time (its own trigger shape is off until that potato is on
/// the second plate), locks the others and calls the peeler in. The peeler reaches it through <see cref="Instance"/>.
/// </summary>
public class Peeling_Fries : Script
{
    public static Peeling_Fries Instance;

    public GameObject[] allPotatoes = Array.Empty<GameObject>();
    public GameObject cutter;
    [Optional] public GameObject placingIndi;
    [Optional] public GameObject cuttingIndi;
    public GameObject peeling;
    public GameObject cutting;
    public GameObject nextButton;

    protected override void Awake() => Instance = this;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var k = FriesPanel.PotatoIndex(other.gameObject);
        if (k < 0) return;
        var potato = other.gameObject;
        Washing_Fries.Show(placingIndi, false);
        foreach (var p in allPotatoes)
        {
            DropTarget.SetDrag(p, false);
            DropTarget.SetShape(p, false);
        }
        DropTarget.TakeAndLock(potato);
        var t = potato.transform;
        t.SetParent(transform, true);
        t.ScaleTo(Vector3.one, 0.3f);
        if (k > 0) t.RotateZTo(0f, 0.2f);
        Steps.Tween(() => t.MoveTo(transform.position, 0.3f))
            .Do(() =>
            {
                DropTarget.SetShape(potato, true);
                DropTarget.SetShape(gameObject, false);
            })
            .Tween(() => cutter.transform.LocalMoveYTo(-610f, 0.5f))
            .Do(() => Washing_Fries.Show(cuttingIndi, true))
            .Run();
    }

    public void NextButton() => FriesPanel.Next(peeling, cutting, interstitial: false);
}
