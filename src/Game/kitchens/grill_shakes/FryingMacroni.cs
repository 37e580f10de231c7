/*
 * Runs the macaroni dish as a chain in which each method prepares the item the next one needs. The
 * WorkComplete methods reveal an ingredient in the pan and slide in the following plate; the last,
 * for the cheese, enables the stove switch. SwitchOfOn lights the stove or puts it out by the
 * static counter, which FinalLook raises to 1 after the stirring. FinalLook also puts fripan2 in
 * place of friPan, Serve makes it draggable, and lastPlate brings the finished plate to the middle
 * with its button.
 */
using static KitchenPlay.Game.Kitchens.GrillShakes.GrillSteps;
using static KitchenPlay.Game.TitleSetSounds;

namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>
/// The macaroni frying: oil, macaroni, onion, capsicum, tomato and cheese into the pan, the stove lit, stirred with
/// the spoon while the bar fills, the stove put out, and the pan emptied onto the serving plate.
/// </summary>
public class FryingMacroni : Script
{
    public const float StirSeconds = 5f;
    public const float ServeDelaySeconds = 1f;

    public static FryingMacroni instance;

    public GameObject stove;
    public GameObject friPan;
    public GameObject plate;
    public GameObject oilBottle;
    public GameObject loadingbar;
    public Button stoveSwitch;
    public Image bar;

    /// <summary>The stove switch: 0 to light it, 1 (once stirred) to put it out.</summary>
    public static int counter;

    public GameObject onions;
    public GameObject capsicum;
    public GameObject tomato;
    public GameObject cheese;
    public GameObject onionPlate;
    public GameObject capsicumPlate;
    public GameObject tomatoPlate;
    public GameObject cheesePlate;
    public GameObject spoon;
    public GameObject bufParticles;
    public GameObject finalPlate;
    public GameObject fripan2;
    public GameObject nextButton;

    protected override void Awake()
    {
        instance = this;
        // Static, so it is cleared for each new panel; a leftover 1 would make the first press put
        // the stove out instead of lighting it.
        counter = 0;
    }

    protected override void Start()
    {
        Steps.Tween(() => Slide(stove, -50f))
            .Tween(() => Slide(friPan, 45f))
            .Tween(() => Slide(oilBottle, 250f))
            .Do(() => Child(oilBottle, 2).SetActive(true))
            .Run();
    }

    GameObject SwitchHint => Child(stoveSwitch.gameObject, 0);

    public void afterOil() =>
        Steps.Tween(() => Slide(plate, 200f)).Do(() => Child(plate, 9).SetActive(true)).Run();

    /// <summary>
    /// The macaroni has no object to reveal here, so null makes NextPlate skip that step.
    /// </summary>
    public void AfterMacroni() => NextPlate(null, plate, onionPlate, 180f);
    public void OnionWorkComplete() => NextPlate(onions, onionPlate, capsicumPlate, 200f);
    public void CapsicumWorkComplete() => NextPlate(capsicum, capsicumPlate, tomatoPlate, 200f);
    public void TomatoWorkComplete() => NextPlate(tomato, tomatoPlate, cheesePlate, 200f);

    /// <summary>
    /// The finished plate disappears at once, while the next one's hand waits for the half-second
    /// slide to x to end.
    /// </summary>
    void NextPlate(GameObject? inPan, GameObject done, GameObject next, float x)
    {
        if (inPan != null) inPan.SetActive(true);
        next.SetActive(true);
        done.SetActive(false);
        Steps.Tween(() => Slide(next, x)).Do(() => ShowHand(next)).Run();
    }

    /// <summary>
    /// The last ingredient has no plate after it, so the spoon slides in instead. Its drag, shape
    /// and child 0 are turned on later, by Light.
    /// </summary>
    public void CheeseWorkComplete()
    {
        cheesePlate.SetActive(false);
        cheese.SetActive(true);
        Slide(spoon, 200f);
        stoveSwitch.enabled = true;
        SwitchHint.SetActive(true);
    }

    /// <summary>
    /// The counter alone chooses the action. It is still 0 after lighting, so Light locks the
    /// switch, and FinalLook unlocks it only when the counter is 1.
    /// </summary>
    public void SwitchOfOn()
    {
        Select();
        SwitchHint.SetActive(false);
        Child(friPan, 4).SetActive(false);
        if (counter == 0) Light();
        else if (counter == 1) PutOut();
    }

    void Light()
    {
        var drag = spoon.GetComponent<Drag>()!;
        drag.enabled = true;
        drag.isCanvasObject = true;
        DropTarget.SetShape(spoon, true);
        Child(spoon, 0).SetActive(true);
        stoveSwitch.transform.LocalRotateTo(new Vector3(0f, 0f, 90f), SlideSeconds);
        Child(stove, 1).SetActive(true);
        Child(friPan, 3).SetActive(true);
        stoveSwitch.enabled = false;
        loadingbar.SetActive(true);
    }

    /// <summary>
    /// Resetting the counter does not let the stove be lit again, because the switch is locked here
    /// and Serve then slides it away.
    /// </summary>
    void PutOut()
    {
        counter = 0;
        stoveSwitch.transform.LocalRotateTo(Vector3.zero, SlideSeconds);
        Child(stove, 1).SetActive(false);
        Child(friPan, 2).GetComponent<ParticleSystem>()!.Play();
        stoveSwitch.enabled = false;
        Tweens.DelayedCall(ServeDelaySeconds, Serve);
    }

    /// <summary>
    /// Linear easing keeps the bar in step with time: starting empty, it is half full after 2.5 s.
    /// Its end triggers nothing here; FinalLook has to be called separately.
    /// </summary>
    public void SpoonDone() => bar.FillTo(1f, StirSeconds).SetEase(Ease.Linear);

    /// <summary>
    /// Expected once per round: counter++ takes 0 to 1, the value that leads to PutOut, while a
    /// second call would give 2, which matches neither branch. The pans are exchanged and the
    /// switch unlocked only when friPan has finished its slide to 130.
    /// </summary>
    public void FinalLook()
    {
        Sparkle.At(bufParticles, friPan);
        Cheer(7);
        Slide(loadingbar, -2000f);
        Slide(stove, 0f);
        Steps.Tween(() => Slide(friPan, 130f))
            .Do(() =>
            {
                stoveSwitch.enabled = true;
                DropTarget.SetAnimator(friPan, false);
                fripan2.SetActive(true);
                friPan.SetActive(false);
                counter++;
                SwitchHint.SetActive(true);
            })
            .Run();
    }

    // The pan comes off the stove, smaller, to where it is carried onto the serving plate.
    void Serve()
    {
        var pan = fripan2.transform;
        Slide(stoveSwitch.gameObject, 2000f);
        // The shrink is started in a Do and not waited for, so the pan gets smaller while it
        // moves. Drag and shape are set only after it arrives, and the hint only after finalPlate
        // is in place.
        Steps.Tween(() => Slide(stove, -2000f))
            .Do(() => pan.ScaleTo(0.8f, SlideSeconds))
            .Tween(() => pan.LocalMoveTo(new Vector3(64f, -664f, 0f), SlideSeconds))
            .Do(() =>
            {
                var drag = fripan2.GetComponent<Drag>()!;
                drag.enabled = true;
                drag.isCanvasObject = true;
                DropTarget.SetShape(fripan2, true);
            })
            .Tween(() => Slide(finalPlate, -154f))
            .Do(() => Child(fripan2, 2).SetActive(true))
            .Run();
    }

    public void lastPlate()
    {
        Select();
        // The ad is optional: with no AdsManager instance, the plates simply move on.
        if (AdsManager.instance != null) AdsManager.instance.ShowInterstitialAd();
        Steps.Tween(() => Slide(fripan2, 2000f))
            .Tween(() => Slide(finalPlate, 0f))
            .Do(() => nextButton.SetActive(true))
            .Run();
    }

    public void Home()
    {
        Select();
        Loading_Quessel.LoadingScene(HomeScene);
    }
}
