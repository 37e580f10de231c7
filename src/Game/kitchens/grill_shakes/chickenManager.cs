/*
 * Drives the cutting and spicing as a chain of callbacks: Start brings in the bowl and jug, and
 * each later public method reacts to a finished drop or cut by queueing the slides that set up the
 * next one. The methods rely on being called in order: JuiceDONE, the first chicken, Piece1Done,
 * the second chicken, Piece2Done, Piece_in_garlicBowl twice, then nextButton. Parts of the tray,
 * plate and spice bowl are reached by child index, so their sibling order matters as much as the
 * fields.
 */
using static KitchenPlay.Game.Kitchens.GrillShakes.GrillSteps;
using static KitchenPlay.Game.TitleSetSounds;

namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>
/// The barbecue chicken's cutting and spicing: the marinade poured over the garlic, two chickens laid on the tray
/// and cut one after the other, and the two spiced pieces carried into the spice bowl.
/// </summary>
public class chickenManager : Script
{
    public static chickenManager instance;

    public GameObject GarlicBowl;
    public GameObject Jug;
    public GameObject tray;
    public GameObject Knife;
    public GameObject ChickenPiece1;
    public GameObject plate;
    public GameObject chickenForSpice1;
    public GameObject chickenForSpice2;
    public GameObject garlicBowl_spicy;
    public GameObject hand1;
    public GameObject next;
    public GameObject chickenWork;
    public GameObject bakingWork;
    public Image BlackImage;

    /// <summary>The spiced pieces received by the spice bowl.</summary>
    public int count;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        Steps.Tween(() => Slide(GarlicBowl, -100f))
            .Tween(() => Slide(Jug, 210f))
            .Do(() => hand1.SetActive(true))
            .Run();
    }

    public void JuiceDONE()
    {
        Cheer(7);
        DropTarget.SetAnimator(GarlicBowl, false);
        Steps.Wait(SlideSeconds)
            .Tween(() => Slide(GarlicBowl, -2000f))
            .Do(() =>
            {
                // Both props are switched on before their slides are queued, and the plate's hand
                // (child 2) appears only after the plate has come in.
                tray.SetActive(true);
                plate.SetActive(true);
            })
            .Tween(() => Slide(tray, 0f))
            .Tween(() => Slide(plate, 180f))
            .Do(() => Child(plate, 2).SetActive(true))
            .Run();
    }

    public void oneChickPieceIn_tray()
    {
        Cheer(7);
        KnifeComes();
    }

    public void second_ChickPieceIn_tray()
    {
        Cheer(10);
        KnifeComes();
    }

    // The plate leaves and the knife comes to cut.
    void KnifeComes() =>
        Steps.Wait(SlideSeconds)
            .Tween(() => Slide(plate, 2000f))
            .Do(() => Knife.SetActive(true))
            .Tween(() => Slide(Knife, 270f))
            .Run();

    public void Piece1Done()
    {
        Cheer(11);
        var first = Child(tray, 1).transform;
        // The move starts at once, outside the queue, beside a turn of the same length. The
        // chicken ends at (-250, 24) turned by 90 degrees, which is the pose chickenForSpice1 is
        // built in, so the swap below shows no jump.
        first.LocalMoveTo(new Vector3(-250f, 24f, 0f), SlideSeconds);
        Steps.Tween(() => first.LocalRotateTo(new Vector3(0f, 0f, 90f), SlideSeconds))
            .Tween(() => Slide(plate, 180f))
            .Do(() =>
            {
                first.gameObject.SetActive(false);
                chickenForSpice1.SetActive(true);
                // ChickenPiece1 is the second chicken on the plate. Its shape and drag come on
                // only here, which keeps it from being laid on the tray while the first is still
                // there to be cut.
                DropTarget.SetShape(ChickenPiece1, true);
                var drag = ChickenPiece1.GetComponent<burgerDrag>()!;
                drag.enabled = true;
                drag.isCanvasObject = true;
                Child(plate, 2).SetActive(true);
            })
            .Run();
    }

    public void Piece2Done()
    {
        Cheer(12);
        DropTarget.SetShape(tray, false);
        Child(tray, 2).SetActive(false);
        chickenForSpice2.SetActive(true);
        Steps.Tween(() => tray.transform.LocalMoveTo(new Vector3(0f, -220f, 0f), SlideSeconds))
            .Do(() => garlicBowl_spicy.SetActive(true))
            .Tween(() => Slide(garlicBowl_spicy, 110f))
            .Do(() => Child(tray, 5).SetActive(true))
            .Run();
    }

    public void Piece_in_garlicBowl()
    {
        Cheer(14);
        // The first piece takes count from 0 to 1 and shows child 1; the next call finds 1, shows
        // child 2 and ends the stage. count is not raised again.
        if (count == 0)
        {
            count = 1;
            Child(garlicBowl_spicy, 1).SetActive(true);
            return;
        }
        Child(tray, 5).SetActive(false);
        Child(garlicBowl_spicy, 2).SetActive(true);
        Steps.Tween(() => Slide(tray, -2000f))
            .Tween(() => Slide(garlicBowl_spicy, 0f))
            .Do(() => next.SetActive(true))
            .Run();
    }

    public void nextButton()
    {
        next.SetActive(false);
        Swap(BlackImage, chickenWork, bakingWork);
    }
}
