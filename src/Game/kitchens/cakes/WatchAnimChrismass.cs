namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>The Christmas cake's last panel events; this cake's copies also take the cone's piping events.</summary>
public class WatchAnimChrismass : CakeLastPanelEvents
{
    public ParticleSystem ConLayerParti;
    public static WatchAnimChrismass instance;

    protected override void Awake() => instance = this;

    protected override CakeLastPanel Driver => Scene3ManagerChrismass.instance;

    public void coneSprite() => Driver.ShowStoredCone();

    public void ConLayerPartiPlay()
    {
        ConLayerParti.Play();
        Driver.PipingDone();
    }

    /// <summary>The next button waits switched off until the finale.</summary>
    public override void FinalParticlePlay()
    {
        nextBtn.SetActive(true);
        base.FinalParticlePlay();
    }
}
