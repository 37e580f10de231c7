/*
 * Clears the table after rolling, using the objects held by Round3Manager_Pie. It stops the pin,
 * then brings in the knife and moves the dough aside.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The end of the table's rolling clip: the pin goes, the knife comes, and on the first visit Next pops.</summary>
public class OnstopAnimTablePie : Script
{
    public ParticleSystem EndParti;

    public void onStopAnim()
    {
        var r = Round3Manager_Pie.instance;
        var handle = r.Roller.GetComponent<RollerClapm_Pie>();
        // Dragging the pin switches both animators on, so the handle goes off before they do.
        if (handle != null) handle.enabled = false;
        DropTarget.SetAnimator(r.Roller, false);
        DropTarget.SetAnimator(r.table, false);
        // Read once before the steps: Next pops before the bar leaves, and pressing it sets
        // oneTime, which must not change the last step's choice.
        var first = !r.oneTime;
        Steps.Tween(() => r.Roller.transform.LocalMoveXTo(2268f, 0.5f).SetDelay(0.5f))
            .Do(() =>
            {
                r.knife.SetActive(true);
                DropTarget.SetImage(r.knife, true);
                r.knife.transform.ScaleTo(1f, 0.1f);
            })
            .Tween(() => r.itemINPlate.transform.LocalMoveTo(new Vector3(-150f, 220f, 0f), 0.5f))
            .Do(() =>
            {
                PieSounds.Play(15, 18);
                EndParti.Play();
                if (first) PieSounds.Pop(r.NextBtn);
            })
            .Tween(() => r.Bar.transform.LocalMoveXTo(1946f, 0.5f))
            .Do(() =>
            {
                if (!first) return;
                r.knife.transform.LocalMoveYTo(42f, 0.5f).SetEase(Ease.OutBounce);
                r.dotedLines[0].SetActive(true);
            })
            .Run();
    }
}
