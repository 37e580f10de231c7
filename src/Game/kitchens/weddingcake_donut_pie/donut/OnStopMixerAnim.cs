/*
 * Closes the mixing step through the Collecting1_Donut panel: the mixer gets its normal head and
 * moves to a set point, then leaves while its handle is disabled, the item is counted and Next
 * grows in.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The end of the donut's mixing clip: the mixer leaves and the collecting panel's Next pops up.</summary>
public class OnStopMixerAnim : Script
{
    public void OnStop()
    {
        var c = Collecting1_Donut.instance;
        if (c == null) return;
        var m = c.mixer;
        c.arrow.SetActive(false);
        DropTarget.SetSprite(m.transform.GetChild(0).gameObject, c.NormalMixer);
        Steps.Tween(() => m.transform.LocalMoveTo(new Vector3(100f, 408f, 0f), 0.2f))
            .Do(() =>
            {
                // Not waited for: the steps below happen while the mixer slides out.
                m.transform.LocalMoveXTo(1837f, 0.5f);
                var handle = m.GetComponent<DonutClampHandler>();
                if (handle != null) handle.enabled = false;
                MakingSounds.Stop();
                c.ItemAdded();
                MakingSounds.Play(18);
                c.Next.transform.ScaleTo(1f, 1f).SetEase(Ease.OutBounce);
            })
            .Run();
    }
}
