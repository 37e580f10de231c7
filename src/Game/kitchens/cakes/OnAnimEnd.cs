/*
 * Closes the two halves of the flour panel. AnimEvent passes the poured bowl to CakeRolling, with
 * a callback that lets Scene1Manager open the rolling; onRollerEnd shuts the rolling down, moves
 * the pin away and fades from Scene1 to Scene2. Both rely on Scene1Manager's Instance, which also
 * holds the hint list and counter.
 */
namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>The doll cake's flour panel events: the pour has ended, and the rolling has ended (then the batter panel fades in).</summary>
public class OnAnimEnd : Script
{
    public GameObject bowl;
    public GameObject flourInBowl;
    public GameObject flourOnTable;
    public GameObject Roller;
    public GameObject RollerIndi;
    public GameObject bar;
    public GameObject Scene1, Scene2;
    public GameObject transition;
    public static OnAnimEnd instance;
    public ParticleSystem finalParti;

    protected override void Awake() => instance = this;

    public void AnimEvent() =>
        CakeRolling.PourEnded(bowl, flourInBowl, flourOnTable, Roller, RollerIndi, bar, static () => Scene1Manager.Instance.RollingReady());

    public void onRollerEnd()
    {
        CakeSounds.StopLoop(static s => s.LoppAudioSource);
        var driver = Scene1Manager.Instance;
        CakeHints.Hide(driver.tapImages, driver.counter);
        // The triggers go off before the pin leaves, so a finger still on it can't start another
        // hold and turn the animator back on during the exit.
        foreach (var trigger in Roller.GetComponents<PointerTrigger>()) trigger.enabled = false;
        HoldHandle.DisableAnimator(Roller);
        Steps.Tween(() => Roller.transform.LocalMoveYTo(204f, 0.5f).SetEase(Ease.OutBack))
            .Do(() => CakeSounds.Play(0))
            .Tween(() => Roller.transform.LocalMoveXTo(-1939f, 0.5f).SetEase(Ease.InBack))
            .Do(() =>
            {
                CakeSounds.Play(2);
                finalParti.Play();
                Tweens.DelayedCall(CakeTransition.FadeSeconds, () => CakeTransition.ThroughFade(transition, Scene1, Scene2)).SetTarget(this);
            })
            .Run();
    }
}
