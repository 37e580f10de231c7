namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// The Christmas cake's last panel: always wallpaper 0, the layer and topping at index 0 locked (the layer asks for a
/// video, the topping is granted at once), every cone free, and one interstitial when the spreading ends.
/// </summary>
public class Scene3ManagerChrismass : CakeLastPanel
{
    public const string CompleteEvent = "ChristmasCake_ModeComplete";

    [Optional] public GameObject ovenBar;
    [Optional] public List<GameObject> ovenButtons = new();
    public static Scene3ManagerChrismass instance;
    [Optional] public List<Sprite> ovenOpen = new(), ovenClose = new(), ovens = new();
    public int ovenId;
    public bool showads = true;

    protected override void Awake() => instance = this;

    protected override string CompletedEvent => CompleteEvent;
    protected override CakeLastPanelEvents Events => WatchAnimChrismass.instance;
    protected override Vector3 TimerPlace => new(0f, -70f, 0f);
    // High enough in this scene's bowl frame that the bowl, with the baked cake, rests wholly in view.
    public override float BowlOutY => 84f;
    // Low enough that the baked cake shows whole in it; the cake still lands where it did on the plate.
    public override float BowlBesidePlateY => 818f;
    protected override Vector3 CakeOverPlate => new(330f, -600f, 0f);
    public override float BarDropY => 250f;
    protected override int LayerBarLeaving => 2;
    protected override int ConeBarLeaving => 1;
    protected override (int bowl, int spoon) SpreadingSorting => (7, 20);
    protected override bool ConeLocked => false;
    protected override bool ToppingNeedsVideo => false;

    protected override void paperNumberCheck()
    {
        paperNumber = 0;
        Log.Info(paperNumber + "apaper no");
        CakeWallpaper.Show(paper.GetComponent<Image>()!, papers, 0);
    }

    public override void ovenDoorTap()
    {
        CakeSounds.Play(0);
        base.ovenDoorTap();
    }

    public override void LayerSelection(int i)
    {
        Log.Info(paperNumber + "apaper no");
        base.LayerSelection(i);
    }

    void OnetimeadShow()
    {
        if (AdsManager.instance == null || !showads) return;
        showads = false;
        KitchenAds.ShowInterstitial();
    }

    public override void afterLayerOn()
    {
        OnetimeadShow();
        base.afterLayerOn();
    }

    public void UpdatePaperNumber() { }
}
