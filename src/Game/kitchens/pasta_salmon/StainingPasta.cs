namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>The straining panel: its pasta shows the chosen shape, the bowl and then the pot slide in, and the pot may be picked up.</summary>
public class StainingPasta : Script
{
    public static StainingPasta instance;

    public GameObject[] AllPasta = Array.Empty<GameObject>();
    public RectTransform GreenBowl;
    public RectTransform Pan;
    public GameObject Next;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        PastaSteps.DressInChosenShape(AllPasta);
        Steps.Tween(() => GreenBowl.AnchorMoveTo(new Vector2(-310f, 407f), 1f))
            .Tween(() => Pan.AnchorMoveTo(new Vector2(348f, 0f), 1f))
            .Do(() => PastaSteps.Unlock(Pan.gameObject))
            .Run();
    }
}
