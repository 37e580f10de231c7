namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>The boiling panel: its pasta shows the chosen shape; the green bowl and Next wait for the pot.</summary>
public class BoilingPastaScript : Script
{
    public static BoilingPastaScript instance;

    public GameObject[] AllPasta = Array.Empty<GameObject>();
    public RectTransform GreenBowl;
    public GameObject Next;

    protected override void Awake() => instance = this;

    protected override void Start() => PastaSteps.DressInChosenShape(AllPasta);
}
