namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>The Christmas cake's last panel events: the bowl in the oven, the timer's end, the spoon's dip, the cone's piping and the finale.</summary>
public class WatchAnimChrismass : Script
{
    [Optional] public Sprite doorOpen;
    public GameObject ovenIndi;
    public GameObject oven;
    [Optional] public GameObject ovendoor;
    public GameObject steelBowl;
    public GameObject watch;
    public GameObject transition;
    public GameObject ArrowIndi;
    [Optional] public GameObject spoonBar;
    public GameObject nextBtn;
    public ParticleSystem smokeParti, FinalParticle, ConLayerParti;
    [Optional] public GameObject biglayer;
    public static WatchAnimChrismass instance;

    protected override void Awake() => instance = this;

    public void BowlAnimEvent()
    {
        ovenIndi.SetActive(true);
        Scene3ManagerChrismass.instance.bowlInOven = true;
    }

    public void Watch()
    {
        var d = Scene3ManagerChrismass.instance;
        CakeOven.TimerEnd(steelBowl, watch, d.doorOpen, d.doorClose, smokeParti, Unload);
    }

    void Unload()
    {
        var d = Scene3ManagerChrismass.instance;
        var bowl = steelBowl.transform;
        CakeOven.SwapForPlate(transition.GetComponent<Image>()!, () =>
        {
            CakeSounds.Play(0);
            KitchenAds.ShowInterstitial();
            d.ovenShadow.SetActive(false);
            oven.SetActive(false);
            smokeParti.Stop();
            var p = bowl.localPosition;
            bowl.localPosition = new Vector3(p.x, 853f, p.z);
            bowl.GetChild(0).gameObject.SetActive(false);
            d.paper.SetActive(true);
        }, d.plate, steelBowl, this, () =>
        {
            ArrowIndi.SetActive(true);
            d.CakeReady();
        });
    }

    public void afterSpoonDipAnim() => Scene3ManagerChrismass.instance.SpoonDipped();

    public void coneSprite()
    {
        var d = Scene3ManagerChrismass.instance;
        var k = Prefs.GetInt(Scene3ManagerChrismass.ConeKey, 0);
        if (k < 0 || k >= d.Cones.Count) return;
        d.cone.GetComponent<Image>()!.sprite = d.Cones[k];
    }

    public void ConLayerPartiPlay()
    {
        ConLayerParti.Play();
        Scene3ManagerChrismass.instance.PipingDone();
    }

    public void FinalParticlePlay()
    {
        FinalParticle.Play();
        CakeSounds.Play(13);
        CakeSounds.Play(14);
        nextBtn.SetActive(true);
        nextBtn.transform.ScaleTo(1f, 1f).SetEase(Ease.OutBack);
        if (GameManager.Instance != null) GameManager.Instance.levelcompleted = true;
    }
}
