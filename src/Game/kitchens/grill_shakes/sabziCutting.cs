/*
 * Takes three vegetables through one cycle: an armed basket item is dropped on the tray, the knife
 * comes, the cuts are counted elsewhere and reported here, and the cut piece goes to its bowl.
 * macroniCollisions calls the public methods. BowlFilled closes a cycle by arming the next item,
 * so only one vegetable is in play at a time; the tomato ends the chain by showing the button to
 * the macaroni panel. basketItems must hold onion, cucumber and tomato in that order.
 */
using static KitchenPlay.Game.Kitchens.GrillShakes.GrillSteps;
using static KitchenPlay.Game.TitleSetSounds;

namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>
/// The kabab and macaroni game's vegetable cutting: onion, cucumber and tomato in turn from the basket onto the
/// tray, cut with the knife (three, three and two cuts) and carried into their bowls.
/// </summary>
public class sabziCutting : Script
{
    public const float BasketX = -175f;
    public const float TrayX = 70f;
    public const float BowlX = 230f;
    public const float KnifeX = -280f;

    public static sabziCutting instance;

    public GameObject tray;
    public GameObject Main_onion;
    public GameObject Main_Capsicum;
    public GameObject Main_tomato;
    public GameObject Knife;
    public GameObject basket;
    public GameObject onionBowl;
    public GameObject Capsicumbowl;
    public GameObject tomatoBowl;
    public GameObject baskethand;
    public GameObject bowlsHand;
    public GameObject firstNextBtn;
    public GameObject[] basketItems = Array.Empty<GameObject>();
    public GameObject star;
    public GameObject bufParticles;
    public GameObject fryingVegs;
    public GameObject fryingMacroni;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        // The second and third items stay still until BowlFilled arms them.
        DropTarget.SetAnimator(basketItems[1], false);
        DropTarget.SetAnimator(basketItems[2], false);
        Steps.Tween(() => Slide(basket, BasketX, Ease.OutBack))
            .Tween(() => Slide(tray, TrayX, Ease.OutBack))
            .Tween(() => Slide(onionBowl, BowlX, Ease.OutBack))
            .Do(() =>
            {
                baskethand.SetActive(true);
                Arm(basketItems[0]);
            })
            .Run();
    }

    /// <summary>
    /// Makes an item ready to be carried: its shape can be hit, its drag works in canvas space and
    /// its animator runs. The item must already have a Drag.
    /// </summary>
    static void Arm(GameObject item)
    {
        DropTarget.SetShape(item, true);
        item.GetComponent<Drag>()!.isCanvasObject = true;
        DropTarget.SetAnimator(item, true);
    }

    public void b_Onion() => OnTray(Main_onion, -1800f, bowlsHint: true);
    /// <summary>
    /// The fields named Capsicum hold the cucumber: the b_cucumber drop leads here.
    /// </summary>
    public void b_Capsicum() => OnTray(Main_Capsicum, -1800f);

    public void b_tomato()
    {
        Sparkle.At(star, Main_tomato);
        // The tomato is the last item, so the basket is sent to BasketX, where BowlFilled has
        // already put it, and not off to -1800.
        OnTray(Main_tomato, BasketX);
    }

    // The vegetable lies on the tray; the basket moves (away, or aside for the tomato) and the knife comes.
    void OnTray(GameObject vegetable, float basketX, bool bowlsHint = false)
    {
        Cheer(4);
        vegetable.SetActive(true);
        Steps.Wait(SlideSeconds)
            .Tween(() => Slide(basket, basketX))
            .Do(() => Knife.SetActive(true))
            .Tween(() => Slide(Knife, KnifeX))
            .Do(() =>
            {
                Click();
                baskethand.SetActive(true);
                if (bowlsHint) bowlsHand.SetActive(true);
            })
            .Run();
    }

    /// <summary>
    /// Child 0 of a vegetable is the part that the knife cuts and that is later carried to the
    /// bowl.
    /// </summary>
    static GameObject Piece(GameObject vegetable) => Child(vegetable, 0);

    /// <summary>
    /// Prepares the next cut after one that was not the last. Turning the piece's shape on lets the
    /// knife hit it again.
    /// </summary>
    void CutAgain(GameObject vegetable, bool sound)
    {
        if (sound) Cheer(0);
        Sparkle.At(star, vegetable);
        Knife.SetActive(true);
        // Only the cucumber puts the knife back to its starting x; the height is kept.
        if (vegetable == Main_Capsicum) Knife.transform.localPosition = new Vector3(KnifeX, Knife.transform.localPosition.y, 0f);
        baskethand.SetActive(true);
        DropTarget.SetShape(Piece(vegetable), true);
    }

    public void onion1Done() => CutAgain(Main_onion, sound: false);
    public void onion2Done() => CutAgain(Main_onion, sound: false);
    public void cucmber1Done() => CutAgain(Main_Capsicum, sound: false);
    public void cucmber2Done() => CutAgain(Main_Capsicum, sound: false);
    public void tomato1Done() => CutAgain(Main_tomato, sound: true);

    public void onion3Done() => LastCut(Main_onion, "onionforBowl", onionBowl);
    public void cucmber3Done() => LastCut(Main_Capsicum, "cucmberforBowl", Capsicumbowl);

    public void tomato2Done()
    {
        Cheer(0);
        LastCut(Main_tomato, "tomatoforBowl", tomatoBowl);
    }

    // The knife leaves and the cut piece becomes an item to carry to its bowl.
    void LastCut(GameObject vegetable, string newName, GameObject bowl)
    {
        Sparkle.At(star, vegetable);
        bowlsHand.SetActive(true);
        // The two slides start together and nothing waits for them, so the piece can be picked up
        // while the knife is still leaving.
        Slide(Knife, -1400f);
        Slide(tray, 0f);
        // The new name is what the bowl's row in macroniCollisions looks for; changing one without
        // the other would stop the piece from being accepted.
        CutPieces.MakeDraggable<vegColl>(Piece(vegetable), newName);
        DropTarget.SetShape(bowl, true);
    }

    public void onion_Bowl_done() => BowlFilled(onionBowl, Capsicumbowl, basketItems[1]);
    public void cucumber_Bowl_done() => BowlFilled(Capsicumbowl, tomatoBowl, basketItems[2]);

    /// <summary>
    /// No vegetable follows, so this skips BowlFilled and offers the button instead.
    /// </summary>
    public void Tomato_Bowl_done()
    {
        Cheer(0);
        Sparkle.At(bufParticles, tomatoBowl);
        firstNextBtn.SetActive(true);
    }

    /// <summary>
    /// The tray moves back at once while the basket returns; then the full bowl leaves and the next
    /// one takes its place. The item and the tray's shape come on last, so a new drop can't begin
    /// before the bowl has arrived. After the onion this means the cucumber's bowl and
    /// basketItems[1].
    /// </summary>
    void BowlFilled(GameObject bowl, GameObject nextBowl, GameObject nextItem)
    {
        Cheer(0);
        Sparkle.At(bufParticles, bowl);
        Slide(tray, TrayX);
        Steps.Tween(() => Slide(basket, BasketX))
            .Do(Click)
            .Wait(SlideSeconds)
            .Tween(() => Slide(bowl, 1400f))
            .Tween(() => Slide(nextBowl, BowlX))
            .Do(() =>
            {
                Click();
                baskethand.SetActive(true);
                Arm(nextItem);
                DropTarget.SetShape(tray, true);
            })
            .Run();
    }

    public void nextBtnWork()
    {
        Select();
        firstNextBtn.SetActive(false);
        // Only the tray and the tomato bowl slide out, since BowlFilled has already sent the other
        // two bowls away. All three are switched off before the macaroni panel replaces this one.
        Steps.Tween(() => Slide(tray, -1800f))
            .Do(() => tray.SetActive(false))
            .Wait(SlideSeconds)
            .Tween(() => Slide(tomatoBowl, 1800f))
            .Do(() =>
            {
                Capsicumbowl.SetActive(false);
                onionBowl.SetActive(false);
                tomatoBowl.SetActive(false);
                fryingMacroni.SetActive(true);
                fryingVegs.SetActive(false);
            })
            .Run();
    }
}
