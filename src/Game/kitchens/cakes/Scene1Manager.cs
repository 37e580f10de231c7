/*
 * Leads the flour panel from the bowl's entrance to the rolling. Start slides the bowl in and arms
 * its tap, flourToTable starts the bowl's animation, and RollingReady, called back through
 * OnAnimEnd once the pour is over, enables the pin's triggers. After that flourRoll and
 * flourRollStop handle press and release, until OnAnimEnd disables the triggers again.
 */
namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>The doll cake's flour panel: the bowl pours its flour onto the table and the pin rolls it out (a hold).</summary>
public class Scene1Manager : Script
{
    public const string StartEvent = "DollCake_ModeStart";

    public GameObject bowl;
    public GameObject indi;
    public GameObject flourOnTableGO;
    public GameObject flourScalledGO;
    public GameObject Roller;
    public GameObject rollerIndi;
    public GameObject Bar;
    public static Scene1Manager Instance;
    public List<GameObject> tapImages = new();
    public int counter;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        KitchenAds.LogEvent(StartEvent);
        Steps.Wait(0.5f)
            .Tween(() => bowl.transform.LocalMoveXTo(-113f, 0.5f).SetEase(Ease.OutBack))
            .Do(() =>
            {
                CakeHints.Show(tapImages, 0);
                CakeSounds.Play(0);
                indi.SetActive(true);
                CakeTap.Arm(bowl, nameof(flourToTable));
            })
            .Run();
    }

    public void flourToTable()
    {
        CakeTap.Disarm(bowl, nameof(flourToTable));
        CakeHints.Hide(tapImages, counter);
        // Moves on only after the hide, which needs the old value 0 to find the card that Start
        // showed.
        counter = 1;
        indi.SetActive(false);
        HoldHandle.EnableAnimator(bowl);
    }

    /// <summary>The pin is on the flour: the rolling may begin.</summary>
    public void RollingReady()
    {
        counter = 2;
        CakeHints.Show(tapImages, counter);
        // Pairs with onRollerEnd in OnAnimEnd, which switches these same triggers off when the
        // rolling is over.
        foreach (var trigger in Roller.GetComponents<PointerTrigger>()) trigger.enabled = true;
    }

    public void flourRoll()
    {
        rollerIndi.SetActive(false);
        CakeHold.Press(static s => s.LoppAudioSource, gated: true, Roller, flourOnTableGO, flourScalledGO, Bar);
    }

    /// <summary>
    /// Names the same sound and the same four objects as the press; one added there must be added
    /// here too, or it is left out of the release.
    /// </summary>
    public void flourRollStop() => CakeHold.Release(static s => s.LoppAudioSource, Roller, flourOnTableGO, flourScalledGO, Bar);
}
