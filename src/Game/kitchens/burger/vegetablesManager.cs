/*
 * Runs the second half of the burger game as a chain of callbacks: cutting vegetables, stacking
 * the burger, then feeding the character. Each public method answers one finished drop, cut or
 * button press, plays its sound and sparkle, slides the next props in and enables only what the
 * player may use next. Start opens the vegetable table, nextBtnWork swaps it for the burger table,
 * and n1 leads to the character. Progress is held in the scene itself, in active objects, collider
 * shapes and drag flags, so a step that skips an enable leaves the player stuck. The chosen patty
 * and cheese live in GameManager_Quessel.
 */
using static KitchenPlay.Game.TitleSetSounds;

namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>
/// The patty burger's second manager, on the main camera and off until the frying table hands over: the vegetable
/// table (basket, tray, knife, bowls), the burger table (patty, ketchup, cheese, vegetables, upper bun, star trail),
/// the character who eats the burger, and the way out.
/// </summary>
public class vegetablesManager : VegetableTable
{
    public const float SlideSeconds = 0.5f;
    public const string HomeScene = "MainMenuNew";
    public const string LevelKey = "Level";

    /// <summary>
    /// The object references have no default and are used without a null check, so the scene must
    /// assign them before the step that needs them.
    /// </summary>
    public GameObject basket;
    public GameObject tray;
    /// <summary>
    /// These three bowls collect cut pieces at the vegetable table. The similarly named onion_bowl,
    /// cucum_bowl and tomato_bowl further down belong to the burger table.
    /// </summary>
    public GameObject onionBowl;
    public GameObject cucumberbowl;
    public GameObject tomatoBowl;
    public GameObject knife;
    public GameObject[] basketItems = Array.Empty<GameObject>();
    public GameObject Onion;
    public GameObject Cucumber;
    public GameObject Tomato;
    public GameObject firstNextBtn;
    public GameObject tableveg;
    public GameObject tableburger;
    public GameObject plateOF_pattie;
    public GameObject plate_of_burger;
    public GameObject ketchup_bottle;
    public GameObject bun;
    public GameObject plate_of_upperBun;
    public GameObject plate_for_character;
    public Image pattie;
    public Image pattie_on_Bun;
    public Image cheese_On_Bun;
    public Image cheese_for_character;
    public Image cheese_forface;
    /// <summary>
    /// Indexed by the stored patty choice, as cheeseImages is by the cheese button's number, so the
    /// order of the sprites must match the order of the choices.
    /// </summary>
    public Sprite[] pattiesImages = Array.Empty<Sprite>();
    public Sprite[] cheeseImages = Array.Empty<Sprite>();
    public GameObject onion_bowl;
    public GameObject cucum_bowl;
    public GameObject tomato_bowl;
    public GameObject cheese_grid;
    public GameObject nextBtn_forGrid;
    public GameObject pattiehand;
    public GameObject ketchupHand;
    public GameObject itemshand;
    public GameObject[] btns = Array.Empty<GameObject>();
    public GameObject star;
    public GameObject character;
    public GameObject nextForCharacter;
    public GameObject final_nextbtn;
    public Image blackImage;
    public GameObject finalbg;
    public GameObject characHand;
    public Image characterFace;
    public Sprite[] characterface_images = Array.Empty<Sprite>();
    public GameObject bufParticles;
    public GameObject starParticles;
    public GameObject starTrail;
    public AnimationClip[] clips = Array.Empty<AnimationClip>();
    public Transform[] trail = Array.Empty<Transform>();
    /// <summary>
    /// Filled from trail in Start and flown along in LastBunDone.
    /// </summary>
    public Vector3[] star_of_trail = Array.Empty<Vector3>();

    static SoundManager Sounds => SoundManager.instance;

    /// <summary>
    /// Moves only the local x, to an absolute target, so sliding to where the object already stands
    /// changes nothing. With a delay the whole step takes delay plus 0.5 seconds.
    /// </summary>
    static Tween Slide(GameObject go, float x, float delay = 0f, Ease ease = Tweens.DefaultEase) =>
        go.transform.LocalMoveXTo(x, SlideSeconds).SetEase(ease).SetDelay(delay);

    /// <summary>Makes the item draggable in canvas mode with its shape on.</summary>
    static void Ready(GameObject item)
    {
        DropTarget.SetShape(item, true);
        item.GetComponent<Drag>()!.isCanvasObject = true;
    }

    // Where the basket's hint hand stands from the vegetable it shows: just below it, its finger on it.
    static readonly Vector3 BasketHandAside = new(10f, -40f, 0f);

    /// <summary>Readies the basket's next vegetable and shows the hint hand on it, where the basket has brought it.</summary>
    void ReadyBasketItem(GameObject item)
    {
        DropTarget.SetShape(item, true);
        item.GetComponent<Drag>()!.isCanvasObject = true;
        DropTarget.SetAnimator(item, true);
        var hand = baskethand.transform;
        // The vegetable and the hand may have different parents, so the world position is
        // converted into the hand's parent space before the offset is added. Calling this before
        // the basket has arrived would place the hand at the wrong spot.
        hand.localPosition = hand.parent!.InverseTransformPoint(item.transform.position) + BasketHandAside;
        baskethand.SetActive(true);
    }

    /// <summary>
    /// Reads the first child of the burger plate, so that child must stay first and keep its
    /// animator.
    /// </summary>
    Animator BurgerAnimator => plate_of_burger.transform.GetChild(0).GetComponent<Animator>()!;

    GameObject BunLayer(int child) => bun.transform.GetChild(child).gameObject;

    /// <summary>
    /// Applies the chosen patty to both pictures, records the star trail, then brings in basket,
    /// tray and onion bowl one after another. Only when all three have arrived can the first
    /// vegetable be dragged.
    /// </summary>
    protected override void Start()
    {
        var p = GameManager_Quessel.Instance.selected_Pattie;
        pattie.sprite = pattiesImages[p];
        pattie_on_Bun.sprite = pattiesImages[p];
        star_of_trail = StarTrail.Record(trail);
        // The vegetables' animators stay off until ReadyBasketItem turns on the one whose turn it
        // is.
        foreach (var item in basketItems) DropTarget.SetAnimator(item, false);
        Steps.Tween(() => Slide(basket, -270f, ease: Ease.OutBack))
            .Do(Click).Tween(() => Slide(tray, 0f, ease: Ease.OutBack))
            .Do(Click).Tween(() => Slide(onionBowl, 345f, ease: Ease.OutBack))
            .Do(() => { Click(); ReadyBasketItem(basketItems[0]); })
            .Run();
    }

    // Basket to tray: the vegetable shows on the tray and the knife comes in.
    public override void b_Onion() => OnTray(Onion, -1800f, knifeFirst: false);
    public override void b_cucumber() => OnTray(Cucumber, -270f, knifeFirst: true);
    public override void b_tomato() => OnTray(Tomato, -1800f, knifeFirst: true);

    /// <summary>
    /// Shows the vegetable at once, then waits 0.5 seconds and slides the basket for 0.5 before the
    /// knife comes in. Onion and tomato send the basket away to -1800; cucumber passes -270, where
    /// the basket already stands, so it stays. BowlFilled later asks for -270 again, which brings
    /// it back when it has left.
    /// </summary>
    void OnTray(GameObject vegetable, float basketX, bool knifeFirst)
    {
        Cheer(4);
        vegetable.SetActive(true);
        Sparkle.At(star, vegetable);
        Steps.Tween(() => Slide(basket, basketX, delay: SlideSeconds))
            .Do(() => { if (knifeFirst) knife.SetActive(true); })
            .Tween(() => Slide(knife, -380f))
            .Do(() => { Click(); KnifeHand.SetActive(true); })
            .Run();
    }

    /// <summary>
    /// Onion and cucumber take three cuts and the tomato two. Every cut but the last goes to
    /// CutAgain, and the last goes to LastCut with the bowl for the pieces.
    /// </summary>
    public override void onion1Done() => CutAgain(Onion, sound: false);
    public override void onion2Done() => CutAgain(Onion, sound: false);
    public override void onion3Done() => LastCut(Onion, "onionforBowl", onionBowl);
    public override void cucmber1Done() => CutAgain(Cucumber, sound: false);
    public override void cucmber2Done() => CutAgain(Cucumber, sound: false);
    public override void cucmber3Done() => LastCut(Cucumber, "cucmberforBowl", cucumberbowl);
    public override void tomato1Done() => CutAgain(Tomato, sound: true);

    public override void tomato2Done()
    {
        Cheer(0);
        LastCut(Tomato, "tomatoforBowl", tomatoBowl);
    }

    /// <summary>
    /// The piece to be cut is the vegetable's first child, so the child order matters.
    /// </summary>
    static GameObject Piece(GameObject vegetable) => vegetable.transform.GetChild(0).gameObject;

    /// <summary>
    /// Prepares another cut: the knife and its hint come back and the piece's shape is switched on
    /// so the knife can meet it again.
    /// </summary>
    void CutAgain(GameObject vegetable, bool sound)
    {
        if (sound) Cheer(0);
        knife.SetActive(true);
        KnifeHand.SetActive(true);
        DropTarget.SetShape(Piece(vegetable), true);
        Sparkle.At(star, vegetable);
    }

    /// <summary>
    /// Ends the cutting: the knife leaves, the pieces become draggable under the new name, and the
    /// bowl's shape is enabled so it can receive them. The two slides run side by side and nothing
    /// waits for them.
    /// </summary>
    void LastCut(GameObject vegetable, string newName, GameObject bowl)
    {
        Sparkle.At(star, vegetable);
        bowlsHand.SetActive(true);
        Slide(knife, -1400f);
        Slide(tray, 0f);
        CutPieces.MakeDraggable<vegColl>(Piece(vegetable), newName);
        DropTarget.SetShape(bowl, true);
    }

    public override void onion_Bowl_done() => BowlFilled(onionBowl, cucumberbowl, basketItems[1]);
    public override void cucumber_Bowl_done() => BowlFilled(cucumberbowl, tomatoBowl, basketItems[2]);

    /// <summary>
    /// The tomato is the last vegetable, so this offers the next button in place of calling
    /// BowlFilled.
    /// </summary>
    public override void Tomato_Bowl_done()
    {
        Cheer(0);
        Sparkle.At(bufParticles, tomatoBowl);
        firstNextBtn.SetActive(true);
    }

    /// <summary>
    /// Brings the basket back, sends the full bowl off to 1400 and moves the next one to 345, the
    /// place just vacated. The slides run in sequence, about 2 seconds in all, so the two bowls do
    /// not cross.
    /// </summary>
    void BowlFilled(GameObject bowl, GameObject nextBowl, GameObject nextItem)
    {
        Cheer(0);
        Sparkle.At(bufParticles, bowl);
        Slide(tray, 0f);
        Steps.Tween(() => Slide(basket, -270f))
            .Do(Click)
            .Tween(() => Slide(bowl, 1400f, delay: SlideSeconds))
            .Tween(() => Slide(nextBowl, 345f))
            .Do(() =>
            {
                Click();
                ReadyBasketItem(nextItem);
                // The tray has to accept drops again before the next vegetable can be brought to
                // it.
                DropTarget.SetShape(tray, true);
            })
            .Run();
    }

    /// <summary>
    /// Clears the vegetable table and opens the burger table. The button is hidden first so it
    /// cannot be pressed twice during the slides.
    /// </summary>
    public void nextBtnWork()
    {
        firstNextBtn.SetActive(false);
        // The ads manager is optional; without one the game simply goes on.
        if (AdsManager.instance != null) AdsManager.instance.ShowInterstitialAd();
        Cheer(1);
        Steps.Tween(() => Slide(tray, -1800f))
            .Do(() => tray.SetActive(false))
            .Tween(() => Slide(tomatoBowl, 1800f, delay: SlideSeconds))
            .Do(() =>
            {
                // Done only after the last bowl has slid out, so nothing vanishes while still in
                // view.
                onionBowl.SetActive(false);
                cucumberbowl.SetActive(false);
                tomatoBowl.SetActive(false);
                tableveg.SetActive(false);
                tableburger.SetActive(true);
                Invoke(nameof(platesComing), 1f);
            })
            .Run();
    }

    /// <summary>
    /// Brings in patty plate, burger plate and ketchup in that order. The patty becomes draggable
    /// only after the bottle has arrived, so the player cannot start before the table is complete.
    /// </summary>
    public void platesComing()
    {
        Steps.Tween(() => Slide(plateOF_pattie, -280f))
            .Do(() => { Click(); plate_of_burger.SetActive(true); })
            .Tween(() => Slide(plate_of_burger, 0f))
            .Do(() => { Cheer(1); ketchup_bottle.SetActive(true); })
            .Tween(() => Slide(ketchup_bottle, 400f))
            .Do(() =>
            {
                Cheer(1);
                pattie.GetComponent<Drag>()!.isCanvasObject = true;
                pattiehand.SetActive(true);
            })
            .Run();
    }

    /// <summary>
    /// Shows the patty on the bun at once, then sends its plate away. The ketchup is enabled after
    /// that, together with the bun's shape, which lets the bun take the next drop.
    /// </summary>
    public void pattieDone()
    {
        Cheer(0);
        Sparkle.At(starParticles, pattie_on_Bun.gameObject);
        pattie_on_Bun.gameObject.SetActive(true);
        Steps.Tween(() => Slide(plateOF_pattie, -1400f, delay: SlideSeconds))
            .Do(() =>
            {
                ketchupHand.SetActive(true);
                ketchup_bottle.GetComponent<Drag>()!.isCanvasObject = true;
                DropTarget.SetShape(bun, true);
            })
            .Run();
    }

    /// <summary>
    /// Stops the burger's animator and opens the cheese grid. In this class only LastBunDone turns
    /// the animator on again.
    /// </summary>
    public void ketchup_done()
    {
        Cheer(0);
        BurgerAnimator.enabled = false;
        Sparkle.At(starParticles, pattie_on_Bun.gameObject);
        cheese_grid.SetActive(true);
    }

    /// <summary>Cheese button <paramref name="i"/>: every press applies its cheese in full; the last press is the choice.</summary>
    public void cheese_index(int i)
    {
        // The index must be valid in both cheeseImages and btns. The choice can be changed until
        // aftercheeseBtn closes the grid.
        Cheer(1);
        cheese_On_Bun.sprite = cheeseImages[i];
        cheese_On_Bun.gameObject.SetActive(true);
        // The pop tween is optional. It is restarted so that a second press plays it again from
        // the beginning.
        var pop = cheese_On_Bun.GetComponent<TweenAnimation>();
        if (pop != null) pop.RestartTween();
        var record = GameManager_Quessel.Instance;
        // Stored first because the two pictures for the character are then set from the stored
        // value.
        record.selected_Cheese = i;
        cheese_for_character.sprite = cheeseImages[record.selected_Cheese];
        cheese_forface.sprite = cheeseImages[record.selected_Cheese];
        Sparkle.At(starParticles, btns[i]);
        ChoiceGrid.Mark(btns, i);
        nextBtn_forGrid.SetActive(true);
    }

    public void aftercheeseBtn()
    {
        Cheer(1);
        // Next may be pressed while the cheese is still popping, so its scale is put back to full
        // size.
        cheese_On_Bun.transform.localScale = Vector3.one;
        nextBtn_forGrid.SetActive(false);
        cheese_grid.SetActive(false);
        // Runs alongside the tomato bowl's slide: the burger plate moves left to -280 while the
        // bowl comes in at 310.
        Slide(plate_of_burger, -280f);
        Steps.Tween(() => Slide(tomato_bowl, 310f))
            .Do(() => OfferToBun(tomato_bowl))
            .Run();
    }

    // The next item may be dropped on the bun.
    void OfferToBun(GameObject item)
    {
        // The bun's shape is enabled anew for each item, and only once that item has arrived.
        DropTarget.SetShape(bun, true);
        Ready(item);
        itemshand.SetActive(true);
        BurgerAnimator.enabled = false;
    }

    /// <summary>
    /// The order is fixed by these calls: tomato brings the onion bowl, onion the cucumber bowl,
    /// cucumber the upper bun. The numbers 3, 4 and 5 are child positions under the bun, so
    /// reordering its children would show the wrong layer.
    /// </summary>
    public void finalTomatoDone() => LayerAdded(3, onion_bowl, 310f);
    public void finalOnionDone() => LayerAdded(4, cucum_bowl, 310f);
    public void finalCucumberDone() => LayerAdded(5, plate_of_upperBun, 280f);

    /// <summary>
    /// Shows the dropped layer immediately, then brings the next item in after a pause of 0.5
    /// seconds and a slide of 0.5.
    /// </summary>
    void LayerAdded(int layer, GameObject next, float x)
    {
        Cheer(0);
        Sparkle.At(starParticles, bun);
        BunLayer(layer).SetActive(true);
        var upperBun = next == plate_of_upperBun;
        // The upper bun's plate is activated before its slide; the bowls are not activated here.
        if (upperBun) next.SetActive(true);
        Steps.Tween(() => Slide(next, x, delay: SlideSeconds))
            .Do(() =>
            {
                // The upper bun's drag component sits on the plate's first child. OfferToBun looks
                // for it on the object it is given, so this case enables the child itself.
                if (upperBun)
                {
                    DropTarget.SetShape(bun, true);
                    next.transform.GetChild(0).GetComponent<Drag>()!.isCanvasObject = true;
                    itemshand.SetActive(true);
                    BurgerAnimator.enabled = false;
                }
                else OfferToBun(next);
            })
            .Run();
    }

    /// <summary>
    /// Sends the bun's plate away, centres the finished burger at 22 and starts the closing
    /// animation and star trail. The next button follows 3 seconds later.
    /// </summary>
    public void LastBunDone()
    {
        Cheer(7);
        Sparkle.At(starParticles, bun);
        Steps.Tween(() => Slide(plate_of_upperBun, 1800f))
            .Tween(() => Slide(plate_of_burger, 22f, delay: SlideSeconds))
            .Do(() =>
            {
                var animator = BurgerAnimator;
                // Enabled before Play, since a disabled animator would not advance the clip. With
                // no clip assigned, it just resumes.
                animator.enabled = true;
                if (clips.Length > 0 && clips[0] != null) animator.Play(clips[0].name);
                StarTrail.Fly(starTrail, star_of_trail);
                Invoke(nameof(btnOpen), 3f);
            })
            .Run();
    }

    public void btnOpen() => nextForCharacter.SetActive(true);

    /// <summary>
    /// Moves on to the character. The first callback shows the new background, and the second
    /// brings in the character and the plate.
    /// </summary>
    public void n1()
    {
        Cheer(1);
        nextForCharacter.SetActive(false);
        BlackFill.Switch(blackImage,
            () =>
            {
                if (AdsManager.instance != null) AdsManager.instance.ShowInterstitialAd();
                finalbg.SetActive(true);
            },
            () =>
            {
                character.SetActive(true);
                // The plate waits 1 second and slides for 0.5. Only then does the face change and
                // the hint appear, so characterface_images needs at least two entries.
                Steps.Tween(() => Slide(plate_for_character, 0f, delay: 1f))
                    .Do(() =>
                    {
                        characterFace.sprite = characterface_images[1];
                        characHand.SetActive(true);
                    })
                    .Run();
            });
    }

    /// <summary>
    /// Called once the burger is eaten; it only plays two sounds and offers the final button.
    /// </summary>
    public void characterDone()
    {
        Cheer(5);
        Cheer(8);
        final_nextbtn.SetActive(true);
    }

    /// <summary>The final button. The level is stored before the load is asked for, so it is kept whatever the load does.</summary>
    public void n2()
    {
        Cheer(1);
        Prefs.SetInt(LevelKey, 1);
        Loading_Quessel.LoadingScene(HomeScene);
    }

    /// <summary>
    /// Leaves for the same scene as n2 but does not write the level, so quitting early records no
    /// progress.
    /// </summary>
    public void Home()
    {
        Cheer(1);
        Loading_Quessel.LoadingScene(HomeScene);
    }
}
