/*
 * Control goes from taps to animation and back. Start brings the choice bar in after half a
 * second, MachineSelection stores machineId and reaches ChooseMachine directly or through the
 * reward callback, and ChooseMachine slides the parts in and enables the start button.
 * buttonClicked hands over to the animators; MixingStarted and MixingEnded then follow the
 * machine's clip, and the latter schedules Transition.
 */
namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// The unicorn fairy cake's mixing machine panel: the child picks one of two machines (machine 1 opens for good
/// after a rewarded video), starts it, and the rolling panel fades in when it has mixed.
/// </summary>
public class Scene4Cake3 : Script
{
    public const string MachineKey = "machine";

    public GameObject Machine;
    public GameObject MachineFront;
    public GameObject Mixing;
    public GameObject button;
    public GameObject ButtonBar;
    public GameObject buttonIndi;
    public GameObject bowl;
    public GameObject TransitionGO, SceneToOf, SceneToOn;
    public List<Sprite> Machines = new();
    public List<Sprite> MachineFronts = new();
    public static Scene4Cake3 instance;
    public ParticleSystem bowlParti;
    public List<GameObject> MachineButtons = new();
    public int machineId;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        if (Prefs.GetInt(MachineKey, 0) == 1) CakeChoice.SetLock(MachineButtons[1], false);
        Tweens.DelayedCall(0.5f, ButtonsComing).SetTarget(this);
    }

    public void ButtonsComing()
    {
        var bar = ButtonBar.transform;
        CakeSounds.Play(0);
        Steps.Tween(() => bar.GetChild(0).LocalMoveYTo(0f, 0.5f).SetEase(Ease.OutBack))
            .Do(() => CakeSounds.Play(0))
            .Tween(() => bar.GetChild(1).LocalMoveYTo(0f, 0.5f).SetEase(Ease.OutBack))
            .Run();
    }

    public void MachineSelection(int i)
    {
        // Stored first because the reward callback takes no index. With i = 0 the choice goes
        // straight on; with i = 1 and the key still locked, ChooseMachine waits for the reward.
        machineId = i;
        if (i == 1 && !CakeChoice.IsUnlocked(MachineKey)) CakeChoice.AskReward(rewrdForMachine);
        else ChooseMachine();
    }

    public void rewrdForMachine()
    {
        CakeChoice.Unlock(MachineKey, MachineButtons[1]);
        ChooseMachine();
    }

    /// <summary>
    /// Machines and MachineFronts are read with the same index, so the lists must match entry by
    /// entry. The four slides take about 2 seconds in all, and the start button is enabled after
    /// them, so that mixing does not begin before the bowl is in place.
    /// </summary>
    void ChooseMachine()
    {
        CakeTap.DisarmAll(MachineButtons);
        Show(Machine, Machines[machineId]);
        Show(MachineFront, MachineFronts[machineId]);
        var bar = ButtonBar.transform;
        CakeSounds.Play(0);
        Steps.Tween(() => bar.GetChild(0).LocalMoveYTo(1222f, 0.5f).SetEase(Ease.OutBack))
            .Do(() => CakeSounds.Play(0))
            .Tween(() => bar.GetChild(1).LocalMoveYTo(12000f, 0.5f).SetEase(Ease.OutBack))
            .Do(() => CakeSounds.Play(0))
            .Tween(() => Machine.transform.LocalMoveXTo(47f, 0.5f).SetEase(Ease.OutBack))
            .Do(() => CakeSounds.Play(0))
            .Tween(() => bowl.transform.LocalMoveXTo(-160f, 0.5f).SetEase(Ease.OutBack))
            .Do(() =>
            {
                button.GetComponent<Button>()!.enabled = true;
                buttonIndi.SetActive(true);
            })
            .Run();
    }

    public void buttonClicked()
    {
        CakeSounds.Play(1);
        buttonIndi.SetActive(false);
        button.GetComponent<Button>()!.enabled = false;
        HoldHandle.EnableAnimator(Machine);
        // An animator on an inactive object does not play, so as long as Mixing is hidden its clip
        // waits for SetActive in MixingStarted.
        HoldHandle.EnableAnimator(Mixing);
    }

    /// <summary>The machine's clip reached the mixing: the mixture turns in the bowl.</summary>
    public void MixingStarted()
    {
        CakeSounds.Play(19);
        Mixing.SetActive(true);
        HoldHandle.EnableAnimator(bowl);
    }

    /// <summary>The machine's clip ended: its sound is cut, the bowl sparkles and the rolling panel comes a second later.</summary>
    public void MixingEnded()
    {
        var sounds = SoundManagerTavrin.instance;
        // Stopped before the next sound is asked for, so that Stop cannot cut that one as well.
        if (sounds != null && sounds.Effects != null) sounds.Effects.Stop();
        CakeSounds.Play(2);
        bowlParti.Play();
        HoldHandle.DisableAnimator(bowl);
        Tweens.DelayedCall(1f, Transition).SetTarget(this);
    }

    public void Transition() => CakeTransition.ThroughFade(TransitionGO, SceneToOf, SceneToOn);

    static void Show(GameObject target, Sprite sprite)
    {
        var image = target.GetComponent<Image>()!;
        image.sprite = sprite;
        // Assigning a sprite keeps the old rectangle; this fits it to the new picture.
        image.SetNativeSize();
    }
}
