namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>The frying table's overlay: its bar fills at 0.4 a second and, full, hands the game to the vegetable table.</summary>
public class fakeLoading : OverlayFill
{
    public const float FillRate = 0.4f;

    public BurgerManager manager;

    protected override Image Bar => manager.loadingBar;
    protected override float Rate => FillRate;

    protected override void Start()
    {
        var cam = Camera.main;
        manager = (cam != null ? cam.GetComponent<BurgerManager>() : null) ?? manager;
    }

    protected override void OnFull() => manager.fake();

    public void ads()
    {
        if (AdsManager.instance != null) AdsManager.instance.ShowInterstitialAd();
    }
}
