namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// The strawberry cake's last panel: the wallpaper counter picks the wallpaper and the one locked choice of each of
/// the three bars (each asks for a video), and it advances for the next play once the baked cake is revealed.
/// </summary>
public class Scene3Strawberry : CakeLastPanel
{
    public const string CompleteEvent = "StrawberryCake_ModeComplete";
    public const string PaperKey = "paperNumber2";

    public static Scene3Strawberry instance;

    protected override void Awake() => instance = this;

    protected override string CompletedEvent => CompleteEvent;
    protected override CakeLastPanelEvents Events => WatchAnimStrawberry.instance;
    protected override Vector3 TimerPlace => CakeOven.TimerPlace;
    public override float BowlOutY => CakeOven.BowlOutY;
    public override float BowlBesidePlateY => 651f;
    protected override Vector3 CakeOverPlate => new(314f, -532f, 0f);
    public override float BarDropY => 0f;
    protected override int LayerBarLeaving => 3;
    protected override int ConeBarLeaving => 3;
    protected override (int bowl, int spoon) SpreadingSorting => (10, 50);
    protected override bool ConeLocked => true;
    protected override bool ToppingNeedsVideo => true;
    protected override bool ConeStopGated => true;

    protected override void paperNumberCheck()
    {
        paperNumber = CakeWallpaper.Read(PaperKey, papers.Count);
        CakeWallpaper.Show(paper.transform.GetChild(0).GetComponent<Image>()!, papers, paperNumber);
    }

    /// <summary>The next play gets the next wallpaper; this play keeps its own and its locks.</summary>
    public override void WallpaperShown() => CakeWallpaper.Advance(PaperKey, paperNumber, papers.Count);
}
