/*
 * Handles the events of the doll cake's line-drawing clip on the table. The start of a line runs
 * the sound loop and lowers Scene4Manager's linecomplete; the end of the first line raises it
 * again, stops the table and brings the hand back to rest with the next hint. The end of the last
 * line reports to the manager, sends the hand away and brings in the balls button and the next
 * button.
 */
namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>The doll cake's line-drawing events: a line starts, the first line is done, all three are done (then the balls button comes).</summary>
public class AnimationControllScene4 : Script
{
    public static readonly Vector3 HandRest = new(137.4878f, 793.08f, 0f);

    public GameObject handForLines;
    public GameObject table;
    public GameObject ballsButton;
    public ParticleSystem plateParti;

    public void soundPlayLine()
    {
        CakeSounds.StartLoop(static s => s.LayerOn, gated: false);
        Scene4Manager.instance.linecomplete = false;
    }

    public void firstLine()
    {
        var d = Scene4Manager.instance;
        d.linecomplete = true;
        CakeSounds.StopLoop(static s => s.LayerOn);
        Log.Info("inside firstLine");
        // Speed 0 outlasts the disabling, so going on with the lines takes both enabling the
        // animator and setting its speed, as CakeHold.Press does.
        HoldHandle.SetSpeed(table, 0f);
        HoldHandle.DisableAnimator(table);
        Steps.Tween(() => handForLines.transform.LocalMoveTo(HandRest, 0.5f).SetEase(Ease.Linear))
            .Do(() =>
            {
                handForLines.transform.GetChild(0).gameObject.SetActive(true);
                // The counter is read when the hand has arrived, not when the event fired.
                CakeHints.Show(d.tapImages, d.counter);
            })
            .Run();
    }

    public void AllLineDone()
    {
        var d = Scene4Manager.instance;
        // Hidden before LinesDone, so the index is still this step's even if that call changes the
        // counter.
        CakeHints.Hide(d.tapImages, d.counter);
        d.LinesDone();
        CakeSounds.StopLoop(static s => s.LayerOn);
        HoldHandle.DisableAnimator(table);
        HoldHandle.SetSpeed(table, 0f);
        Log.Info("inside AllLine");
        var hand = handForLines.transform;
        // The hand is gone after 1 s; with the 2 s wait the balls button stands in place at about
        // 3.5 s and the next button is full size at about 4 s.
        Steps.Tween(() => hand.LocalMoveTo(HandRest, 0.5f).SetEase(Ease.Linear))
            .Do(() => CakeSounds.Play(0))
            .Tween(() => hand.LocalMoveXTo(1200f, 0.5f).SetEase(Ease.InBack))
            .Do(() =>
            {
                // The cone sits on the plate, which goes to the menu: once done it goes, with its hint.
                handForLines.SetActive(false);
                plateParti.Play();
                CakeSounds.Play(2);
            })
            .Wait(2f)
            .Do(() => CakeSounds.Play(0))
            .Tween(() => ballsButton.transform.LocalMoveYTo(0f, 0.5f).SetEase(Ease.OutBack))
            .Tween(() => d.NextButtonGO.transform.ScaleTo(1f, 0.5f))
            .Run();
    }
}
