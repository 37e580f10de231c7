namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The plate for the washed potatoes: each clean potato dropped on it goes to its own place by its name, and the
/// sink takes the next one. After the third the plate slides away and Next pops up.
/// </summary>
public class plate2_Fries__ : Script
{
    public GameObject MainController;
    public GameObject target1, taregt2, target3;
    public GameObject nextButton;
    public GameObject washing;
    public GameObject peeling;
    public int taskCount;
    public ParticleSystem[] finalPS = Array.Empty<ParticleSystem>();
    public bool completed;

    public static plate2_Fries__ Instance;

    public const int Potatoes = 3;

    protected override void Start()
    {
        taskCount = 0;
        completed = false;
        Instance = this;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var k = FriesPanel.PotatoIndex(other.gameObject);
        if (k < 0) return;
        var sink = Washing_Fries.Instance;
        var potato = other.gameObject;
        var target = k switch { 0 => target1, 1 => taregt2, _ => target3 };
        Washing_Fries.Show(sink.placingIndi, false);
        DropTarget.Take(potato);
        // Only the potatoes still to wash come back: one already on the plate stays there.
        foreach (var p in sink.allPotato)
            if (p != potato && p.transform.parent != transform) DropTarget.SetDrag(p, true);
        DropTarget.SetDrag(potato, false);
        DropTarget.SetShape(potato, false);
        var t = potato.transform;
        t.SetParent(transform, true);
        Steps.Tween(() => t.MoveTo(target.transform.position, 0.3f))
            .Do(() => Placed(potato))
            .Run();
    }

    void Placed(GameObject potato)
    {
        var sink = Washing_Fries.Instance;
        DropTarget.SetSorting(potato, 13);
        DropTarget.SetShape(MainController, true);
        taskCount++;
        if (taskCount <= Potatoes - 1)
        {
            FriesPanel.ShowOn(sink.potatoPlacingIndi, sink.NextDirty());
            return;
        }
        transform.LocalMoveXTo(2000f, 1f).SetDelay(0.5f);
        FriesPanel.SetDrags(sink.allPotato, false);
        completed = true;
        FriesPanel.Finish(nextButton, null, finalPS);
    }

    public void NextButton() => FriesPanel.Next(washing, peeling, interstitial: true);
}
