namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// The unicorn fairy cake's rolling panel: the bowl pours the icing onto the table, the child rolls it flat with
/// the pin (a hold that fills the bar), then winds the sheet onto the pin (a second hold); the loading panel follows.
/// </summary>
public class Scene5Cake3 : Script
{
    public GameObject bowl;
    public GameObject indi;
    public GameObject flourOnTableGO;
    public GameObject flourScalledGO;
    public GameObject Roller;
    public GameObject rollerIndi;
    public GameObject Bar;
    public GameObject flourOnRollerGO;
    public GameObject TransitionGO, SceneToOf, SceneToOn;
    public GameObject Loading;
    public static Scene5Cake3 Instance;
    public List<GameObject> tapImages = new();
    public int counter;

    protected override void Awake() => Instance = this;

    protected override void Start() =>
        Steps.Wait(0.5f)
            .Do(() => CakeSounds.Play(0))
            .Tween(() => bowl.transform.LocalMoveXTo(-113f, 0.5f).SetEase(Ease.OutBack))
            .Do(() =>
            {
                CakeHints.Show(tapImages, 0);
                indi.SetActive(true);
            })
            .Run();

    public void flourToTable()
    {
        CakeTap.Disarm(bowl, nameof(flourToTable));
        CakeHints.Hide(tapImages, 0);
        indi.SetActive(false);
        HoldHandle.EnableAnimator(bowl);
    }

    /// <summary>The pin is on the icing: the rolling may begin.</summary>
    public void RollingReady()
    {
        counter = 1;
        CakeHints.Show(tapImages, counter);
        SetHold(nameof(flourRoll), true);
    }

    public void flourRoll()
    {
        rollerIndi.SetActive(false);
        CakeHold.Press(static s => s.LoppAudioSource, gated: true, Roller, flourOnTableGO, flourScalledGO, Bar);
    }

    public void flourRollStop() => CakeHold.Release(static s => s.LoppAudioSource, Roller, flourOnTableGO, flourScalledGO, Bar);

    /// <summary>The bar is full: the rolling ends and the winding may begin.</summary>
    public void RollingDone()
    {
        SetHold(nameof(flourRoll), false);
        CakeHints.Hide(tapImages, 1);
        counter = CakeHints.Advance(tapImages, counter);
        SetHold(nameof(FlourOnRoller), true);
    }

    public void FlourOnRoller()
    {
        HoldHandle.SetSpeed(flourScalledGO, 1f);
        CakeSounds.StartLoop(static s => s.LoppAudioSource);
        HoldHandle.EnableAnimator(Roller);
        HoldHandle.SetSpeed(Roller, 0.6f);
        HoldHandle.EnableAnimator(flourOnRollerGO);
        HoldHandle.SetSpeed(flourOnRollerGO, 1f);
    }

    public void FlourOnRollerStop()
    {
        CakeSounds.PauseLoop(static s => s.LoppAudioSource);
        HoldHandle.SetSpeed(Roller, 0f);
        HoldHandle.SetSpeed(flourOnRollerGO, 0f);
        HoldHandle.SetSpeed(flourScalledGO, 0f);
    }

    /// <summary>The sheet is wound on the pin: a second later the loop stops and the decoration panel comes.</summary>
    public void WindingDone()
    {
        SetHold(nameof(FlourOnRoller), false);
        CakeHints.Hide(tapImages, counter);
        Tweens.DelayedCall(1f, () =>
        {
            CakeSounds.StopLoop(static s => s.LoppAudioSource);
            Transition();
        }).SetTarget(this);
    }

    public void Transition() => CakeTransition.ThroughLoading(TransitionGO, SceneToOf, SceneToOn, Loading);

    // The pin carries both holds' triggers; only the current hold's pair takes the finger.
    void SetHold(string pressMethod, bool on)
    {
        foreach (var trigger in Roller.GetComponents<PointerTrigger>())
            if (BindsPress(trigger, pressMethod)) trigger.enabled = on;
    }

    static bool BindsPress(PointerTrigger trigger, string method)
    {
        foreach (var entry in trigger.triggers)
        {
            if (entry.eventID != PointerTriggerKind.PointerDown) continue;
            for (var i = 0; i < entry.callback.GetPersistentEventCount(); i++)
                if (entry.callback.GetPersistentMethodName(i) == method) return true;
        }
        return false;
    }
}
