/*
 * Runs the topping part of the pizza game, in three rounds: mushroom, olive, kabab. In each round
 * a plate item goes onto the board, the knife cuts it several times, and the cut piece is carried
 * to its bowl. The b_ methods start the cutting, CutAgain prepares each further stroke, LastCut
 * turns the topping into a draggable piece, and the bowl methods bring in the next bowl and free
 * the next plate item. The plate, board and knife are shared by the rounds, so each step leaves
 * them where the next expects them. The kabab's bowl leads to the button that hands over to
 * pizzaManager2.
 */
using KitchenPlay.Game.Kitchens.Burger;
using static KitchenPlay.Game.TitleSetSounds;

namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

public partial class PizzaManager
{
    public const float PlateX = -280f;
    public const float PlateAwayX = -1800f;
    public const float BoardX = 118f;
    public const float BowlX = 330f;
    public const float KnifeX = -310f;

    public GameObject vegPlate;
    public GameObject tray;
    public GameObject mashroomBowl;
    public GameObject olivebowl;
    public GameObject kababBowl;
    public GameObject knife;
    public GameObject plateHand;
    public GameObject table4;
    /// <summary>
    /// The order is that of the rounds: 0 for the mushroom, 1 for the olive, 2 for the kabab. Fewer
    /// than three entries would make a later round fail on its index.
    /// </summary>
    public GameObject[] plateItems = Array.Empty<GameObject>();
    public GameObject Mashroom;
    public GameObject Olive;
    public GameObject Kabab;
    public GameObject bowlsHand;
    public GameObject kababNextBtn;

    /// <summary>
    /// The topping's first child plays two parts: it is what the knife cuts, and after the last cut
    /// it is the piece that is dragged.
    /// </summary>
    static GameObject Target(GameObject topping) => topping.transform.GetChild(0).gameObject;

    void ColourfulSparkle(GameObject at) => Sparkle.At(ColorFulStars, at);

    /// <summary>A plate item may be picked up: shape on, the drag in canvas mode, its breathing on.</summary>
    static void ReadyPlateItem(GameObject item)
    {
        DropTarget.SetShape(item, true);
        item.GetComponent<Drag>()!.isCanvasObject = true;
        DropTarget.SetAnimator(item, true);
    }

    public void veg_plate()
    {
        // The animators go off first, so an item starts breathing only when ReadyPlateItem makes
        // it the one to pick up.
        foreach (var item in plateItems) DropTarget.SetAnimator(item, false);
        vegPlate.SetActive(true);
        Steps.Tween(() => Slide(vegPlate, PlateX, ease: Ease.OutBack))
            .Do(() => { Click(); tray.SetActive(true); })
            .Tween(() => Slide(tray, BoardX, ease: Ease.OutBack))
            .Do(() => { Click(); mashroomBowl.SetActive(true); })
            .Tween(() => Slide(mashroomBowl, BowlX, ease: Ease.OutBack))
            .Do(() =>
            {
                Click();
                plateHand.SetActive(true);
                ReadyPlateItem(plateItems[0]);
            })
            .Run();
    }

    public void b_mashroomDone() => OnTheBoard(Mashroom, PlateAwayX, colourful: true, showKnife: false);
    /// <summary>
    /// The olive passes PlateX, where the plate already stands, so the plate stays in place, while
    /// the other two send it out to -1800.
    /// </summary>
    public void b_OliveDone() => OnTheBoard(Olive, PlateX, colourful: true, showKnife: true);
    public void b_kababDone() => OnTheBoard(Kabab, PlateAwayX, colourful: false, showKnife: true);

    // The topping lies on the board and the knife comes in; the olive is cut with the plate still in view.
    void OnTheBoard(GameObject topping, float plateX, bool colourful, bool showKnife)
    {
        Cheer(6);
        topping.SetActive(true);
        Sparkle.At(colourful ? ColorFulStars : star, topping);
        // The knife slides in after the plate's move. For the mushroom its active state is left as
        // it is; the olive and the kabab switch it on.
        Steps.Tween(() => Slide(vegPlate, plateX, SlideSeconds))
            .Do(() => { if (showKnife) knife.SetActive(true); })
            .Tween(() => Slide(knife, KnifeX))
            .Do(() => { Click(); plateHand.SetActive(true); })
            .Run();
    }

    /// <summary>
    /// The number is the sound for Cheer, not the count of the cut. With the last cut the mushroom
    /// takes two strokes, the olive three and the kabab four.
    /// </summary>
    public void mashroom1Done() => CutAgain(Mashroom, 0);
    public void Olive1Done() => CutAgain(Olive, 0);
    public void Olive2Done() => CutAgain(Olive, 1);
    public void Kabab1Done() => CutAgain(Kabab, 1);
    public void Kabab2Done() => CutAgain(Kabab, 0);
    public void Kabab3Done() => CutAgain(Kabab, 5);

    void CutAgain(GameObject topping, int sound)
    {
        Cheer(sound);
        knife.SetActive(true);
        plateHand.SetActive(true);
        // The target's shape is turned on again for each further stroke, together with the knife
        // and the hint.
        DropTarget.SetShape(Target(topping), true);
        ColourfulSparkle(topping);
    }

    public void mashroom2Done() => LastCut(Mashroom, 1, Mashroom, "mashroomforBowl", mashroomBowl);
    public void olive3Done() => LastCut(Olive, 4, Olive, "OliveforBowl", olivebowl);
    /// <summary>
    /// The kabab sparkles at the board instead of at the topping; otherwise its last cut goes as
    /// the others do.
    /// </summary>
    public void Kabab4Done() => LastCut(Kabab, 3, tray, "kababforBowl", kababBowl);

    // The knife leaves, the board comes to the middle, and the cut topping becomes the piece to carry to its bowl.
    void LastCut(GameObject topping, int sound, GameObject sparkleAt, string pieceName, GameObject bowl)
    {
        Cheer(sound);
        ColourfulSparkle(sparkleAt);
        bowlsHand.SetActive(true);
        // Neither slide is waited for: the piece and its bowl are made ready at once, while the
        // knife and the board are still moving.
        Slide(knife, -1400f);
        Slide(tray, 0f);
        CutPieces.MakeDraggable<vegColl>(Target(topping), pieceName);
        DropTarget.SetShape(bowl, true);
    }

    public void mashroom_Bowl_done()
    {
        Cheer(3);
        // LastCut brought the board to the middle; it goes back to its place beside the plate
        // while the bowls change.
        Slide(tray, BoardX);
        ConfettiBrust.GetComponent<ParticleSystem>()!.Play();
        Steps.Tween(() => Slide(vegPlate, PlateX))
            .Tween(() => Slide(mashroomBowl, 1400f, SlideSeconds))
            .Do(() =>
            {
                Mashroom.SetActive(false);
                mashroomBowl.SetActive(false);
                olivebowl.SetActive(true);
            })
            .Tween(() => Slide(olivebowl, BowlX))
            .Do(() => NextOnThePlate(plateItems[1]))
            .Run();
    }

    public void olive_Bowl_done()
    {
        Cheer(6);
        ConfettiBrust.GetComponent<ParticleSystem>()!.Play();
        Slide(tray, BoardX);
        // The plate never left PlateX in the olive's round, so this slide moves it nowhere and
        // simply comes before the click.
        Steps.Tween(() => Slide(vegPlate, PlateX))
            .Do(Click)
            .Tween(() => Slide(olivebowl, 1400f, SlideSeconds))
            .Do(() => kababBowl.SetActive(true))
            .Tween(() => Slide(kababBowl, BowlX))
            .Do(() => NextOnThePlate(plateItems[2]))
            .Run();
    }

    /// <summary>
    /// The last step of a bowl change, so the next item is offered when its bowl has arrived. The
    /// board's shape goes on to take that item.
    /// </summary>
    void NextOnThePlate(GameObject item)
    {
        Click();
        plateHand.SetActive(true);
        ReadyPlateItem(item);
        DropTarget.SetShape(tray, true);
    }

    /// <summary>
    /// No plate item is left after the kabab, so the plate and the board are not brought back, and
    /// the button shows when the bowl has gone.
    /// </summary>
    public void Kabab_Bowl_done()
    {
        ConfettiBrust.GetComponent<ParticleSystem>()!.Play();
        Cheer(2);
        Steps.Tween(() => Slide(kababBowl, 1400f, SlideSeconds))
            .Do(() => kababNextBtn.SetActive(true))
            .Run();
    }

    /// <summary>The last table of this manager: the fourth table shows and the second manager takes the game over.</summary>
    public void NextBtn_Kabab()
    {
        Select();
        // Hidden before the darkening starts, so a second press can't begin the hand-over again.
        kababNextBtn.SetActive(false);
        BlackFill.Switch(blackImage, () =>
        {
            KitchenAds.ShowInterstitial();
            table3.SetActive(false);
            table4.SetActive(true);
        }, ManagerHandOver.HandOver<PizzaManager, pizzaManager2>);
    }
}
