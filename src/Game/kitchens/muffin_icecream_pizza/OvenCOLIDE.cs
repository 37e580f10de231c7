namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

/// <summary>
/// The second pizza's dispatcher on the oven, the baked pizza and the character's face: the pizza goes into the
/// oven, the cutter makes two strokes, and the four slices are eaten (slice "4" ends the meal).
/// </summary>
public class OvenCOLIDE : CollisionDispatcher<pizzaManager2>
{
    public const string OvenName = "Oven";
    public const string BakedPizzaName = "bakedPizza";
    public const string FaceName = "face";
    public const string CutterName = "pizzaCutter";
    public const float StrokeSeconds = 2.95f;

    public int pc;

    static readonly DispatchRow<pizzaManager2>[] Table =
    {
        new("PizzaForOven", OvenName, m => m.OvenHand, AtOnce: static (m, _) => m.ovenCollisionWork()),
        new(CutterName, BakedPizzaName, m => m.Pizza_cutterHand),
        new("4", FaceName, m => m.characHand, Clip: 0, Forwarder: nameof(charac), Delay: 2f, KeepOwnShape: true),
        new("1", FaceName, _ => null, Clip: 1, Forwarder: nameof(particles), Delay: 1.5f, KeepOwnShape: true),
        new("2", FaceName, _ => null, Clip: 2, Forwarder: nameof(particles), Delay: 1.5f, KeepOwnShape: true),
        new("3", FaceName, _ => null, Clip: 3, Forwarder: nameof(particles), Delay: 1.5f, KeepOwnShape: true),
    };

    protected override IReadOnlyList<DispatchRow<pizzaManager2>> Rows => Table;

    protected override void Act(DispatchRow<pizzaManager2> row, GameObject other)
    {
        switch (row.Own)
        {
            case OvenName:
                IntoTheOven(row, other);
                break;
            case BakedPizzaName:
                Stroke(other);
                break;
            default:
                mainController.characterFace.sprite = mainController.characterface_images[2];
                Take(row, other);
                break;
        }
    }

    // The pizza is not hidden: the oven takes it in, so its drag must not put it back when it is let go.
    void IntoTheOven(DispatchRow<pizzaManager2> row, GameObject pizza)
    {
        row.Hand(mainController)?.SetActive(false);
        DropTarget.SetShape(pizza, false);
        SetOwnShape(false);
        var drag = pizza.GetComponent<WorldMouseDrag>();
        if (drag != null) drag.restPos = false;
        row.AtOnce!(mainController, pizza);
    }

    /// <summary>Counts every physics step of the cutter's contact; the first and the second make a stroke.</summary>
    void Stroke(GameObject cutter)
    {
        pc++;
        if (pc != 1 && pc != pizzaManager2.Strokes) return;
        mainController.Pizza_cutterHand.SetActive(false);
        cutter.SetActive(false);
        SetOwnShape(false);
        PlayClip(pc == 1 ? 0 : 1);
        Invoke(nameof(piz), StrokeSeconds);
    }

    public void piz() => mainController.pizzaCutting();
    public void charac() => mainController.characterDone();
    public void particles() => DropTarget.PlayAll(mainController.ConfettiBrust.GetComponent<ParticleSystem>()!);
}
