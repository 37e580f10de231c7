namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// The clip events of a cake's last panel (<see cref="CakeLastPanel"/>): the bowl in the oven, the timer's end and
/// the cake revealed behind the cover, the spoon's dip and the finale. Copies sit on every animated object.
/// </summary>
public abstract class CakeLastPanelEvents : Script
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
    public ParticleSystem smokeParti, FinalParticle;
    [Optional] public GameObject biglayer;

    protected abstract CakeLastPanel Driver { get; }

    public void BowlAnimEvent()
    {
        ovenIndi.SetActive(true);
        Driver.bowlInOven = true;
    }

    public void Watch()
    {
        var d = Driver;
        CakeOven.TimerEnd(steelBowl, watch, d.doorOpen, d.doorClose, smokeParti, Unload, d.BowlOutY);
    }

    void Unload()
    {
        var d = Driver;
        var bowl = steelBowl.transform;
        CakeOven.SwapForPlate(transition.GetComponent<Image>()!, () =>
        {
            CakeSounds.Play(0);
            KitchenAds.ShowInterstitial();
            d.ovenShadow.SetActive(false);
            oven.SetActive(false);
            // Behind the cover: no steam of the oven drifts over the next view.
            smokeParti.Stop(clear: true);
            var p = bowl.localPosition;
            bowl.localPosition = new Vector3(p.x, d.BowlBesidePlateY, p.z);
            bowl.GetChild(0).gameObject.SetActive(false);
            d.paper.SetActive(true);
            d.WallpaperShown();
        }, d.plate, steelBowl, this, () =>
        {
            ArrowIndi.SetActive(true);
            d.CakeReady();
        });
    }

    public void afterSpoonDipAnim() => Driver.SpoonDipped();

    public virtual void FinalParticlePlay() => CakeHandOver.Celebrate(FinalParticle, nextBtn);
}
