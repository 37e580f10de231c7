/*
 * Takes the batter from empty bowl to chosen mixer. Start brings the flour pack, FlourToBowl pours
 * it and brings the egg, and Egg1Tap1 starts the egg's animation; StepReached and
 * MixerButtonComing then report progress from outside. MixerSelection brings in the mixer,
 * directly or after a reward. DragHandler and MixingAnimEvent1 carry on from there through the
 * static instance, reading the chosen index, the hint list and the counter, and Transition closes
 * the panel.
 */
namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// The batter panel of the doll and Christmas cakes: flour, two eggs and sugar go into the bowl, a mixer is
/// chosen (the machine is a stored unlock) and held to mix, the batter is poured into the steel bowl, and the
/// loading panel opens the next panel.
/// </summary>
public class Scene2Manager : Script
{
    public const string StartEvent = "ChristmasCake_ModeStart";

    public GameObject bowl;
    public GameObject flourPack;
    public GameObject flourPackIndi;
    public GameObject flourInBowl;
    public GameObject egg;
    public GameObject eggIndi;
    public GameObject TransitionGO, SceneToOf, Loading, SceneToOn;
    public List<GameObject> tamImages = new();
    public List<GameObject> mixers = new();
    public List<GameObject> mixerbuttons = new();
    public GameObject HandMixerButon, MixerMachineButton;
    public GameObject Mixing;
    public GameObject flourParti;
    public ParticleSystem bowlParti, dustParti;
    /// <summary>
    /// Index of the hint card in use. It has to match the card on show, because the hide calls,
    /// also those in MixingAnimEvent1, take it from here.
    /// </summary>
    public int counter;
    /// <summary>
    /// Set together with mixerID to the same index. This one is used for the panel's own mixer
    /// list, while MixingAnimEvent1 uses mixerID for its separate list.
    /// </summary>
    public int id;
    public static Scene2Manager instance;
    public int mixerID;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        KitchenAds.LogEvent(StartEvent);
        // Hides the lock of a mixer whose stored value is 1, the value rewardForMixer writes. The
        // key is the button object's name, so renaming the object loses the unlock.
        foreach (var b in mixerbuttons)
            if (b.transform.childCount > 0 && Prefs.GetInt(b.name, 0) == 1) b.transform.GetChild(0).gameObject.SetActive(false);
        Steps.Wait(0.5f)
            .Do(() => CakeSounds.Play(0))
            .Tween(() => bowl.transform.LocalMoveXTo(-82f, 0.5f).SetEase(Ease.OutBack))
            .Do(() => CakeSounds.Play(0))
            .Tween(() => flourPack.transform.LocalMoveXTo(278f, 0.5f).SetEase(Ease.OutBack))
            .Do(() =>
            {
                flourPackIndi.SetActive(true);
                HoldHandle.EnableAnimator(flourPack);
                CakeTap.Arm(flourPack, nameof(FlourToBowl));
                CakeHints.Show(tamImages, 0);
            })
            .Run();
    }

    public void FlourToBowl()
    {
        CakeTap.Disarm(flourPack, nameof(FlourToBowl));
        // The pack's idle animator goes off before the tweens turn and move it, as both could
        // write the same transform.
        HoldHandle.DisableAnimator(flourPack);
        CakeSounds.Play(1);
        CakeHints.Hide(tamImages, counter);
        flourPackIndi.SetActive(false);
        var pack = flourPack.transform;
        // The pack stays tilted for 3.5 s, the 0.5 s delay plus the 3 s in which the flour grows
        // to 0.8, and the dust starts only when the flour is in.
        Steps.Tween(() => pack.RotateZTo(55.31f, 0.5f).SetEase(Ease.Linear))
            .Do(() =>
            {
                CakeSounds.Play(3);
                flourParti.GetComponent<ParticleSystem>()!.Play();
            })
            .Tween(() => flourInBowl.transform.ScaleTo(0.8f, 3f).SetDelay(0.5f))
            .Do(() => dustParti.Play())
            .Tween(() => pack.RotateZTo(0f, 0.5f).SetEase(Ease.Linear))
            .Do(() => CakeSounds.Play(0))
            .Tween(() => pack.LocalMoveXTo(1200f, 0.5f).SetEase(Ease.InBack))
            .Do(() => CakeSounds.Play(0))
            .Tween(() => bowl.transform.LocalMoveXTo(0f, 0.5f))
            .Do(() =>
            {
                CakeSounds.Play(2);
                bowlParti.Play();
            })
            .Tween(() => egg.transform.LocalMoveXTo(344f, 0.5f).SetEase(Ease.OutBack))
            .Do(() =>
            {
                CakeSounds.Play(0);
                // The flour's puffs end with the flour.
                dustParti.Stop();
                eggIndi.SetActive(true);
                CakeTap.Arm(egg, nameof(Egg1Tap1));
                // Changed before the show, so that Egg1Tap1 hides this same card.
                counter = 1;
                CakeHints.Show(tamImages, counter);
            })
            .Run();
    }

    public void Egg1Tap1()
    {
        CakeTap.Disarm(egg, nameof(Egg1Tap1));
        CakeSounds.Play(1);
        CakeHints.Hide(tamImages, counter);
        eggIndi.SetActive(false);
        HoldHandle.EnableAnimator(egg);
    }

    /// <summary>An egg's clip has ended: the counter moves to <paramref name="step"/> and its hint shows.</summary>
    public void StepReached(int step)
    {
        counter = step;
        CakeHints.Show(tamImages, counter);
    }

    public void MixerButtonComing()
    {
        CakeSounds.Play(0);
        HandMixerButon.transform.LocalMoveYTo(0f, 0.5f).SetEase(Ease.OutBack);
        MixerMachineButton.transform.LocalMoveYTo(0f, 0.5f).SetEase(Ease.OutBack);
        // Set here although card 4 is shown only by ChooseMixer; MixingAnimEnd later hides the
        // card by this value.
        counter = 4;
    }

    /// <summary>A mixer button with no lock child is always open; one with a lock is open once its key holds a value other than 0.</summary>
    public static bool IsOpen(GameObject button) => button.transform.childCount == 0 || CakeChoice.IsUnlocked(button.name);

    public void MixerSelection(int i)
    {
        // Both indexes are stored before the lock is checked, because rewardForMixer gets no
        // argument and finds the mixer through them. With a locked button 1, both are already 1
        // when the reward comes back.
        id = i;
        mixerID = i;
        if (IsOpen(mixerbuttons[i])) ChooseMixer();
        else CakeChoice.AskReward(rewardForMixer);
    }

    /// <summary>
    /// Callback for the reward. The mixer comes in at once, and the stored 1 makes the button count
    /// as open in later visits, when Start also hides its lock.
    /// </summary>
    public void rewardForMixer()
    {
        ChooseMixer();
        var button = mixerbuttons[mixerID];
        Prefs.SetInt(button.name, 1);
        if (button.transform.childCount > 0) button.transform.GetChild(0).gameObject.SetActive(false);
    }

    void ChooseMixer()
    {
        // The buttons are disarmed before the mixer slides in; a second choice now would bring a
        // second mixer and change the index under the first.
        CakeTap.DisarmAll(mixerbuttons);
        CakeSounds.Play(1);
        var mixer = mixers[id];
        mixer.SetActive(true);
        // The mixing card shows the mixer that was chosen.
        if (tamImages.Count > 4 && tamImages[4].transform.Find("item")?.GetComponent<Image>() is { } card)
            card.sprite = mixer.GetComponent<Image>()!.sprite;
        Steps.Tween(() => mixer.transform.LocalMoveXTo(-225f, 0.5f).SetEase(Ease.OutBack))
            .Do(() =>
            {
                CakeSounds.Play(0);
                // Both buttons leave at the same time, and neither move is waited for, so the
                // mixing card appears while they are still going.
                HandMixerButon.transform.LocalMoveYTo(1200f, 0.5f).SetEase(Ease.InBack);
                MixerMachineButton.transform.LocalMoveYTo(1200f, 0.5f).SetEase(Ease.InBack);
                CakeHints.Show(tamImages, 4);
            })
            .Run();
    }

    public void Transition() => CakeTransition.ThroughLoading(TransitionGO, SceneToOf, SceneToOn, Loading, startAlpha: 1f);
}
