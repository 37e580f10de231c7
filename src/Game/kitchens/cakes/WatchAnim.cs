namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// The doll cake's oven panel events: the timer's end (the layer comes out, the oven is swapped for the plate
/// behind the fade image) and the knife's cutting (its sound, then the trims slide away and the layer bar drops in).
/// </summary>
public class WatchAnim : Script
{
    public Sprite doorOpen;
    public GameObject ovendoor;
    public GameObject steelBowl;
    public GameObject watch;
    public GameObject transition;
    public GameObject ArrowIndi;
    public GameObject spoonBar;
    public ParticleSystem plateParti;
    public GameObject biglayer;

    public void Watch()
    {
        var d = Scene3Manager.instance;
        CakeOven.TimerEnd(steelBowl, watch, () =>
        {
            d.ShowDoor(true);
            CakeSounds.Play(9);
            var heat = biglayer.transform.GetChild(3).GetComponent<ParticleSystem>();
            if (heat != null) heat.Play();
        }, null, Unload);
    }

    void Unload()
    {
        var d = Scene3Manager.instance;
        var bowl = steelBowl.transform;
        CakeOven.SwapForPlate(transition.GetComponent<Image>()!, () =>
        {
            d.ovenShadow.SetActive(false);
            ovendoor.transform.parent!.gameObject.SetActive(false);
            var p = bowl.localPosition;
            bowl.localPosition = new Vector3(p.x, 651f, p.z);
            bowl.GetChild(0).gameObject.SetActive(false);
            foreach (var cover in new[] { bowl.GetChild(5), bowl.GetChild(6) }) cover.gameObject.SetActive(false);
            KitchenAds.ShowInterstitial();
        }, d.plate, steelBowl, this, () =>
        {
            ArrowIndi.SetActive(true);
            d.LayerReady();
        });
    }

    public void cuttingSoundPlay() => CakeSounds.StartLoop(static s => s.Cutting, gated: false);

    public void cuttingSoundStop() => CakeSounds.StopLoop(static s => s.Cutting);

    public void AfterCutting()
    {
        var d = Scene3Manager.instance;
        d.PaperONWal();
        CakeSounds.StopLoop(static s => s.Cutting);
        CakeSounds.Play(0);
        var layer = biglayer.transform;
        layer.GetChild(0).LocalMoveXTo(-1308f, 0.5f).SetEase(Ease.Linear);
        var bar = spoonBar.transform;
        Steps.Tween(() => layer.GetChild(1).LocalMoveXTo(1144f, 0.5f).SetEase(Ease.Linear))
            .Do(() =>
            {
                // The trimmed pieces stop at the view's edges, still showing in part: they are done, so they go.
                layer.GetChild(0).gameObject.SetActive(false);
                layer.GetChild(1).gameObject.SetActive(false);
                // The knife is done too: it leaves the way it came.
                var knife = d.knifes[d.knifeId];
                HoldHandle.DisableAnimator(knife);
                knife.transform.LocalMoveXTo(1400f, 0.5f).SetEase(Ease.InBack);
                plateParti.Play();
                CakeSounds.Play(2);
            })
            .Wait(2f)
            .Do(() => CakeSounds.Play(0))
            .Tween(() => bar.GetChild(0).LocalMoveYTo(0f, 0.5f).SetEase(Ease.OutBounce))
            .Do(() => CakeSounds.Play(0))
            .Tween(() => bar.GetChild(1).LocalMoveYTo(0f, 0.5f).SetEase(Ease.OutBounce))
            .Run();
    }
}
