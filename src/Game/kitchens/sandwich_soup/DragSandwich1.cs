namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// The sandwich drag's second copy: held, "TomatoBowl" sorts at 5 and "SpoonEat" at 230, a "Spoon" hides its third
/// child and an item tagged "Finish" has its shape on only while held; back from a missed drop it sorts at 10
/// ("Bread (1)" 355, "SpoonEat" 200).
/// </summary>
public class DragSandwich1 : DragSandwich
{
    public const string FinishTag = "Finish";

    public static new DragSandwich1 Instance;

    public int originalLayer;

    protected override void Start()
    {
        base.Start();
        Instance = this;
    }

    protected override void Pressed()
    {
        // Only an item with a canvas of its own is sorted.
        if (name == "TomatoBowl") DropTarget.SetSorting(gameObject, 5);
        if (CompareTag(FinishTag)) SetTrigger(true);
        if (name == "Spoon" && transform.childCount > 2) transform.GetChild(2).gameObject.SetActive(false);
        if (name == "SpoonEat") DropTarget.SetSorting(gameObject, 230);
    }

    protected override bool ShapeWhenBack => !CompareTag(FinishTag);

    protected override int OrderWhenBack => name switch
    {
        "Bread (1)" => 355,
        "SpoonEat" => 200,
        _ => 10,
    };
}
