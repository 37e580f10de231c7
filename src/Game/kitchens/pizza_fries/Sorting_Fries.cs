namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The fries' first panel: the basket comes in with six potatoes; the four good ones ("Potato1".."Potato4"), dropped
/// on the basket in any order, go to their own spots in it. After the fourth the two others slide away and Next
/// pops up. Its own trigger shape is the basket's drop area.
/// </summary>
public class Sorting_Fries : Script
{
    public static Sorting_Fries Instance;

    public GameObject basket;
    public GameObject potato1, potato2, potato3, potato4, potato5, potato6;
    public GameObject roundPS;
    public GameObject nextButton;
    public GameObject sorting;
    public GameObject washing;
    public ParticleSystem starPS;
    public int taskCount;
    public ParticleSystem[] finalPS = Array.Empty<ParticleSystem>();

    /// <summary>Potatoes that finish the sorting (the count is tested as greater than one less).</summary>
    public const int Good = 4;

    static readonly float[] ArriveY = { 41f, -119f, -6f, -166f, -255f, -230f };

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        KitchenAds.LogEvent("Fries_ModeStart");
        Invoke("ItemsScreenIn", 0.5f);
        taskCount = 0;
    }

    GameObject[] Potatoes => new[] { potato1, potato2, potato3, potato4, potato5, potato6 };

    public void ItemsScreenIn()
    {
        IngredientCollector.BowlIn((RectTransform)basket.transform, new Vector2(0f, 450f), 0.5f, IngredientCollector.WiggleSeconds, () =>
        {
            PizzaSetSounds.Effect(static s => s.plateDropping);
            var potatoes = Potatoes;
            for (var i = 0; i < potatoes.Length; i++)
            {
                var t = potatoes[i].transform;
                var y = ArriveY[i];
                Steps.Tween(() => t.LocalMoveYTo(y, 0.5f))
                    .Tween(() => t.RotateZTo(20f, 0.2f))
                    .Tween(() => t.RotateZTo(-10f, 0.2f))
                    .Tween(() => t.RotateZTo(0f, 0.2f))
                    .Run();
            }
        }, tilt: -20f, arrived: static () => PizzaSetSounds.Effect(static s => s.plateDropping));
    }

    /// <summary>Where a good potato lies in the basket (anchored), or null for any other name.</summary>
    static Vector2? Spot(string name) => name switch
    {
        "Potato1" => new Vector2(21f, 0f),
        "Potato2" => new Vector2(-45f, 0f),
        "Potato3" => new Vector2(107f, 10f),
        "Potato4" => new Vector2(31f, 5f),
        _ => null,
    };

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Spot(other.name) is not { } spot) return;
        var potato = other.gameObject;
        var rt = (RectTransform)potato.transform;
        var b = basket.transform;
        rt.SetParent(b, true);
        DropTarget.TakeAndLock(potato);
        DropTarget.SetShape(potato, false);
        Steps.Tween(() => rt.AnchorMoveTo(spot, 0.3f))
            .Do(() =>
            {
                PizzaSetSounds.Effect(static s => s.itemsScreenIn);
                DropTarget.SetAnimator(potato, true);
                DropTarget.SetSorting(potato, 1);
            })
            .Tween(() => rt.AnchorMoveTo(spot, 0.3f))
            .Tween(() => b.ScaleTo(new Vector3(1.2f, 1.2f, 0f), 0.2f))
            .Do(Counted)
            .Run();
    }

    void Counted()
    {
        var b = basket.transform;
        PizzaSetSounds.Effect(static s => s.victorySound);
        starPS.Play();
        b.ScaleTo(new Vector3(1f, 1f, 0f), 0.2f).SetDelay(0.2f);
        taskCount++;
        if (taskCount <= Good - 1) return;
        foreach (var other in new[] { potato5, potato6 })
        {
            DropTarget.SetShape(other, false);
            DropTarget.SetDrag(other, false);
        }
        potato5.transform.LocalMoveXTo(2000f, 0.5f);
        potato6.transform.LocalMoveXTo(-2000f, 0.5f);
        Steps.Tween(() => b.LocalMoveYTo(0f, 0.2f))
            .Tween(() => b.ScaleTo(new Vector3(1.2f, 1.2f, 0f), 0.2f))
            .Do(() => FriesPanel.Finish(nextButton, roundPS, finalPS))
            .Run();
    }

    public void NextButton() => FriesPanel.Next(sorting, washing, interstitial: true);
}
