/*
 * Closes the mixing step by working on the objects held by Collecting_Pie_Tavrin and
 * ClampHandlerPie, so both static instances must be set before OnStop1 is called.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The end of the dough mixing clip: the mixer goes, the dough shows and Next pops.</summary>
public class OnStopMixerPie : Script
{
    [Optional] public GameObject bigBowl;
    public Sprite finalMixing;

    public void OnStop1()
    {
        var c = Collecting_Pie_Tavrin.instance;
        var handle = ClampHandlerPie.instance;
        handle.enabled = false;
        DropTarget.ShowSprite(handle.bowlAnim, finalMixing);
        DropTarget.SetSprite(c.mixer.transform.GetChild(0).gameObject, c.NormalMixer);
        var m = c.mixer.transform;
        Steps.Tween(() => m.LocalMoveTo(new Vector3(100f, 408f, 0f), 0.2f))
            .Do(() =>
            {
                // The mixer's exit and Next's pop are only started here, so they overlap the
                // bowl's slide to the centre, which the chain does wait for.
                m.LocalMoveXTo(1837f, 0.5f);
                handle.enabled = false;
                PieSounds.Stop();
                PieSounds.Pop(c.Next, 1f);
            })
            .Tween(() => c.bigBowl.transform.LocalMoveXTo(0f, 0.5f))
            .Do(() =>
            {
                if (c.itemAddedParti != null) c.itemAddedParti.Play();
                PieSounds.Play(15, 18);
            })
            .Run();
    }
}
