/*
 * Takes the muffins from the spooning of the dough to the serving table. After the third spoonful
 * the plate turns from a drop target into something to drag, goes into the oven, is baked and
 * comes out again. Control moves by button presses, collisions and the ends of tweens, each step
 * enabling only what the next one needs. ovenCounter tells the opening before baking from the one
 * after it, and the oven's children are reached by fixed index.
 */
using static KitchenPlay.Game.TitleSetSounds;

namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

public partial class CakeManager
{
    public const float BakeSeconds = 5f;

    public GameObject Bowl;
    public GameObject plate;
    public GameObject spoon;
    public GameObject oven;
    public GameObject ovenSwitch;
    public GameObject timer;
    public GameObject timebar;
    public GameObject n2;
    public GameObject table3;
    public Image blackImage;
    public GameObject cakePlate;
    public GameObject grid1;
    public GameObject firstHand;
    public GameObject ovenswitchHand;
    public GameObject plateHand;
    /// <summary>
    /// Counts the presses that open the door: 1 lets the plate in, 2 lets the baked cakes out.
    /// </summary>
    public int ovenCounter;
    public GameObject Loading;

    /// <summary>
    /// Child 1 is shown while the door is open and child 2 while it is closed; 3 and 4 appear when
    /// it is time to open or to close, and 5 and 6 are particle systems. New children must go after
    /// these. The plate joins as the last child, so it shifts none of them.
    /// </summary>
    GameObject OvenChild(int i) => oven.transform.GetChild(i).gameObject;

    static void SetButton(GameObject go, bool on) => go.GetComponent<Button>()!.interactable = on;

    public void dough1Done() => Spooned(5);
    public void dough2Done() => Spooned(6);

    /// <summary>
    /// Makes ready for the next spoonful: the spoon and hand return, and the plate's shape goes
    /// back on so it can be hit again.
    /// </summary>
    void Spooned(int sound)
    {
        Cheer(sound);
        SparkleAt(plate);
        spoon.SetActive(true);
        firstHand.SetActive(true);
        DropTarget.SetShape(plate, true);
    }

    /// <summary>The third spoonful: the bowl leaves with the spoon, the oven comes, and the cups become a plate to carry.</summary>
    public void dough3Done()
    {
        Cheer(5);
        SparkleAt(plate);
        spoon.SetActive(true);
        // Keeps its world position, so the spoon doesn't jump and then leaves together with the
        // bowl.
        spoon.transform.SetParent(Bowl.transform, true);
        Steps.Tween(() => Slide(Bowl, -2000f, SlideSeconds))
            .Do(() => { Bowl.SetActive(false); spoon.SetActive(false); })
            .Tween(() => Slide(plate, -255f))
            .Do(Click)
            .Tween(() => Slide(oven, 100f))
            .Do(() =>
            {
                Click();
                // The shape stays off until the door is opened, so the plate can't be put into a
                // closed oven. Without cakeCol it no longer reacts to the spoon, and the kinematic
                // body keeps gravity from pulling it down.
                DropTarget.SetShape(plate, false);
                DropTarget.Remove<Animator>(plate);
                DropTarget.Remove<cakeCol>(plate);
                plate.AddComponent<Drag>();
                var body = plate.GetComponent<Rigidbody2D>() ?? plate.AddComponent<Rigidbody2D>();
                body.bodyType = RigidbodyType2D.Kinematic;
                OvenChild(3).SetActive(true);
            })
            .Run();
    }

    public void oven_CloseDoor_toOpen()
    {
        Select();
        ovenCounter++;
        if (ovenCounter == 1)
        {
            plateHand.SetActive(true);
            OvenChild(3).SetActive(false);
            OvenChild(1).SetActive(true);
            OvenChild(2).SetActive(false);
            // The closed door is locked in advance, so once shut it can't be opened again until
            // Bake unlocks it.
            SetButton(OvenChild(2), false);
            plate.GetComponent<Drag>()!.isCanvasObject = true;
            DropTarget.SetShape(plate, true);
        }
        else if (ovenCounter == 2)
        {
            OvenChild(2).SetActive(false);
            OvenChild(1).SetActive(true);
            OvenChild(3).SetActive(false);
            OvenChild(5).GetComponent<ParticleSystem>()!.Play();
            OvenChild(6).GetComponent<ParticleSystem>()!.Play();
            SetButton(ovenSwitch, false);
            // The particles get half a second before the plate starts to move.
            Invoke(nameof(CakeComeOut), 0.5f);
        }
    }

    /// <summary>The plate is in the oven: it shrinks to its place behind the door, which may then close.</summary>
    public void PlateCollided()
    {
        SparkleAt(oven);
        plateHand.SetActive(false);
        BehindTheDoor();
        plate.transform.SetParent(oven.transform, true);
        plate.transform.LocalMoveTo(new Vector3(-22f, -18f, 0f), 1f);
        plate.transform.ScaleTo(0.5f, 1f).OnComplete(() =>
        {
            KitchenAds.ShowInterstitial();
            Cheer(5);
            // Closing is enabled only once the plate has finished shrinking, so the door can't
            // shut on it halfway.
            SetButton(OvenChild(1), true);
            OvenChild(4).SetActive(true);
        });
    }

    // Picked up, the plate was raised above everything; in the oven it goes back under the doors.
    void BehindTheDoor()
    {
        var own = plate.GetComponent<Canvas>();
        if (own == null) return;
        // A nested canvas ignores its own sorting order unless overrideSorting is on. With no
        // canvas of its own, the plate needs no reset.
        own.overrideSorting = true;
        own.sortingLayerName = "Default";
        own.sortingOrder = MuffinMakingScene.PlateLayer;
    }

    public void oven_OpenDoor_toClose()
    {
        Select();
        OvenChild(4).SetActive(false);
        OvenChild(1).SetActive(false);
        OvenChild(2).SetActive(true);
        Slide(oven, 0f);
        // The plate is now a child of the oven and grows with it: 0.5 × 1.5 gives 0.75. The switch
        // works only after this zoom.
        oven.transform.ScaleTo(1.5f, SlideSeconds).OnComplete(() =>
        {
            ovenswitchHand.SetActive(true);
            SetButton(ovenSwitch, true);
        });
    }

    public void ovenSwitchWork()
    {
        Sounds.PlayEffect(Sounds.hitPSEffect);
        ovenswitchHand.SetActive(false);
        timer.SetActive(true);
        // Locked at once, so a second press can't start a second bake.
        SetButton(ovenSwitch, false);
        Sounds.PlayLoop(Sounds.arrayOfCheerUps[13]);
        ovenSwitch.transform.RotateTo(new Vector3(0f, 0f, 90f), SlideSeconds).SetEase(Ease.Linear).OnComplete(Bake);
    }

    /// <summary>
    /// Starts four tweens of BakeSeconds together: the timer makes one turn, the switch winds back,
    /// the raw picture fades out and the baked one comes in. The door is unlocked only after the
    /// oven has moved back, which keeps the second opening from coming early.
    /// </summary>
    void Bake()
    {
        // FullTurns is needed because -360 degrees ends where it began, and a shortest-way
        // rotation wouldn't move.
        timebar.transform.RotateTo(new Vector3(0f, 0f, -360f), BakeSeconds, RotateMode.FullTurns).SetRelative().SetEase(Ease.Linear);
        ovenSwitch.transform.RotateTo(Vector3.zero, BakeSeconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            Sounds.StopLoop();
            Cheer(12);
        });
        plate.transform.GetChild(0).GetComponent<Image>()!.ColorTo(new Color(0f, 0f, 0f, 0f), BakeSeconds).SetEase(Ease.Linear);
        plate.transform.GetChild(1).GetComponent<Image>()!.ColorTo(Color.white, BakeSeconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            timer.SetActive(false);
            oven.transform.ScaleTo(new Vector3(1.2f, 1.2f, 1f), SlideSeconds);
            oven.transform.LocalMoveTo(new Vector3(100f, 200f, 0f), SlideSeconds).OnComplete(() =>
            {
                SetButton(OvenChild(2), true);
                OvenChild(3).SetActive(true);
            });
        });
    }

    /// <summary>
    /// The target is local to the oven, still the plate's parent. At the oven's scale of 1.2, 0.8
    /// comes out as 0.96.
    /// </summary>
    public void CakeComeOut()
    {
        plate.transform.LocalMoveTo(new Vector3(-300f, -240f, 0f), 1f);
        plate.transform.ScaleTo(0.8f, 1f).OnComplete(() =>
        {
            Cheer(11);
            confetti.Play();
            n2.SetActive(true);
        });
    }

    public void n2Work()
    {
        Select();
        KitchenAds.ShowInterstitial();
        BlackFill.Switch(blackImage,
            () => { table2.SetActive(false); table3.SetActive(true); },
            () =>
            {
                // The grid is switched on as the slide starts; it doesn't wait for the plate to
                // arrive.
                Steps.Tween(() => Slide(cakePlate, 0f)).Do(Click).Run();
                grid1.SetActive(true);
            });
    }
}
