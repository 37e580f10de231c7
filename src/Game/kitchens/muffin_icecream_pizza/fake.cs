namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

// The scene binds this name as it is.
#pragma warning disable CS8981
/// <summary>The muffin's fill-bar overlay: a second after it starts it asks for an interstitial; full, it sets up the second panel.</summary>
public class fake : OverlayFill
#pragma warning restore CS8981
{
    public const float FillRate = 0.2f;

    public CakeManager manager;
    public Image bar;

    protected override Image Bar => bar;
    protected override float Rate => FillRate;

    protected override void Start()
    {
        var cam = Camera.main;
        manager = (cam != null ? cam.GetComponent<CakeManager>() : null) ?? manager;
        Invoke(nameof(ads), 1f);
    }

    protected override void OnFull() => manager.fake();

    public void ads()
    {
        if (AdsManager.instance != null) AdsManager.instance.ShowInterstitialAd();
    }
}
