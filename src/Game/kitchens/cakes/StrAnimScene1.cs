/*
 * Hands the strawberry cake's clip events to the panel drivers: cutting, jug and mixing events go
 * to Scene1Strawberry, the cone's to Scene3Strawberry. Each event reads the driver's static
 * instance afresh, so that driver must be set before its clips play.
 */
namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>The strawberry cake's clip events: the knife's cuts, the jug's lid and its mixing clip, and the last panel's cone.</summary>
public class StrAnimScene1 : Script
{
    [Optional] public ParticleSystem ConLayerParti;

    static Scene1Strawberry Driver => Scene1Strawberry.instance;

    public void knifeAnimPause() => Driver.KnifePaused();

    public void partiPlayStr()
    {
        var d = Driver;
        // Picks the berry after the counter: -1 gives berry 0, and with five berries a counter of
        // 4 gives 5, so nothing plays.
        var i = d.strawberryCounter + 1;
        if (i < 0 || i >= d.strawberies.Count) return;
        var t = d.strawberies[i].transform;
        if (t.childCount > 2) t.GetChild(2).GetComponent<ParticleSystem>()?.Play();
    }

    public void AfterCutting()
    {
        Log.Info(Driver.cutingCounter.ToString());
        Log.Info(Driver.cutingCounter <= 1 ? "inside if" : "inside else");
        Driver.CutDone();
    }

    public void cuttingEnd() => Driver.cuttingEnd();

    public void AfterCapOpened() => Driver.handComing();

    public void afterstrawberryMixing() => Driver.StrawberriesMixed();

    public void AfterJugAnim() => Driver.JugMixed();

    public void coneSprite() => Scene3Strawberry.instance.ShowStoredCone();

    public void ConLayerPartiPlay()
    {
        // The clip's end finishes the piping, so the sound loop stops here without waiting for a
        // release.
        CakeSounds.StopLoop(static s => s.Cone);
        if (ConLayerParti != null) ConLayerParti.Play();
        Scene3Strawberry.instance.PipingDone();
    }
}
