/*
 * Peels three potatoes with one tool, keeping a stroke count per potato and a total of finished
 * ones in PotatoCount. Each contact with the potato on the board plays one stroke, whose number
 * selects the position, the strip and the picture. The last stroke calls HandOff, which carries
 * the potato to the second plate and then chooses NextPotato or Finish by the total. NextPotato
 * opens the board for another potato, and Finish ends the panel.
 */
namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The peeler: four strokes over the potato on the board, each to the next place along it, each dropping a peel
/// strip and showing a more peeled picture. After the fourth the potato goes to the second plate; after the third
/// potato the first plate leaves and Next pops up.
/// </summary>
public class Cutter_Fries : Script
{
    public int taskCount1, taskCount2, taskCount3;
    public Sprite[] peeledPotatoes = Array.Empty<Sprite>();
    public GameObject plate2;
    public GameObject Peeling_Controller;
    public GameObject plate1;
    public GameObject roundPS;
    public int PotatoCount;
    public bool completed;
    public ParticleSystem[] finalPS = Array.Empty<ParticleSystem>();

    public const int Strokes = 4;
    public const float StripSeconds = 1.5f;

    /// <summary>
    /// Local x of the peeler for each stroke, from right to left; it needs one entry for each of
    /// the Strokes.
    /// </summary>
    static readonly float[] StrokeX = { 92f, 22f, -47f, -116f };

    protected override void Start()
    {
        taskCount1 = taskCount2 = taskCount3 = 0;
        PotatoCount = 0;
        completed = false;
    }

    /// <summary>
    /// Returns the field itself by reference, so StrokesOn(k)++ changes the stored count. Any index
    /// other than 0 or 1 gives taskCount3.
    /// </summary>
    ref int StrokesOn(int potato)
    {
        if (potato == 0) return ref taskCount1;
        if (potato == 1) return ref taskCount2;
        return ref taskCount3;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var k = FriesPanel.PotatoIndex(other.gameObject);
        if (k < 0) return;
        var potato = other.gameObject;
        // Only the potato lying on the board is peeled (one on a plate may still have its shape on).
        if (potato.transform.parent != Peeling_Controller.transform) return;
        var board = Peeling_Controller.GetComponent<Peeling_Fries>()!;
        // A copy for the delayed steps, from 0 to 3. The third stroke has n = 2: it goes to x =
        // -47, drops child 2, shows peeledPotatoes[2] and then raises the count to 3. The potato
        // therefore needs its strips as its first four children, and the array four pictures.
        var n = StrokesOn(k);
        var t = transform;
        Washing_Fries.Show(board.cuttingIndi, false);
        DropTarget.TakeAndLock(gameObject);
        DropTarget.SetShape(gameObject, false);
        // On the last stroke the potato stops reacting before the peeler moves, so the returning
        // peeler cannot begin a fifth stroke on it.
        if (n == Strokes - 1) DropTarget.SetShape(potato, false);
        var strip = potato.transform.GetChild(n);
        Steps.Tween(() => t.LocalMoveTo(new Vector3(StrokeX[n], -200f, 0f), 0.5f))
            .Do(() =>
            {
                PizzaSetSounds.Effect(static s => s.peelignSound);
                strip.gameObject.SetActive(true);
                t.LocalMoveYTo(-600f, 0.4f);
                DropTarget.ShowSprite(potato, peeledPotatoes[n]);
            })
            .Tween(() => strip.ScaleYTo(0.5f, 0.3f))
            .Do(() => Fall(strip.gameObject))
            .Tween(() => t.LocalMoveTo(new Vector3(300f, -610f, 0f), 0.5f))
            .Do(() =>
            {
                var drag = DropTarget.Drag(gameObject);
                if (drag != null)
                {
                    // The stroke began by taking the peeler from its drag; this gives it back for
                    // the next one. Its shape returns afterwards, when it is already clear of the
                    // potato.
                    drag.hasCollided = false;
                    drag.enabled = true;
                }
                DropTarget.SetShape(gameObject, true);
                if (n < Strokes - 1)
                {
                    StrokesOn(k)++;
                    Washing_Fries.Show(board.cuttingIndi, true);
                }
                else HandOff(k, potato, board);
            })
            .Run();
    }

    /// <summary>The strip drops away and is gone after a moment.</summary>
    static void Fall(GameObject strip)
    {
        // The strip falls by physics once its body is dynamic. A strip without a body just stays
        // in place until it is hidden.
        var body = strip.GetComponent<Rigidbody2D>();
        if (body != null) body.bodyType = RigidbodyType2D.Dynamic;
        Tweens.DelayedCall(StripSeconds, () =>
        {
            if (body != null) body.constraints |= RigidbodyConstraints2D.FreezePositionY;
            strip.SetActive(false);
        });
    }

    /// <summary>
    /// The potato's index sets the timing and the pose, while PotatoCount decides whether the panel
    /// is over, so the potatoes may be peeled in any order. With the order 3, 1, 2 the last has k =
    /// 1, and the plate ends at x = 150 instead of 0.
    /// </summary>
    void HandOff(int k, GameObject potato, Peeling_Fries board)
    {
        var t = potato.transform;
        var plate = plate2.transform;
        var (moveSeconds, turn, wait, log, finalX) = k switch
        {
            0 => (0.5f, false, 0.5f, "taskcount1", 150f),
            1 => (0.5f, true, 0.5f, "taskcount2", 150f),
            _ => (0.3f, true, 1f, (string?)null, 0f),
        };
        // The plate's slot is read when its step starts, after the plate has arrived. Read any
        // earlier, its world position would still be the one off to the side.
        Steps.Tween(() => transform.LocalMoveYTo(-610f, 0.5f))
            .Tween(() => plate.LocalMoveXTo(150f, 0.5f))
            .Tween(() => t.MoveTo(plate.GetChild(k).position, moveSeconds))
            .Do(() =>
            {
                if (turn) t.RotateZTo(90f, 0.2f);
                t.ScaleTo(new Vector3(0.6f, 0.6f, 0f), 0.3f);
                // Besides making the potato travel with the plate, the new parent marks it as
                // done: NextPotato skips whatever lies on plate2.
                t.SetParent(plate, true);
                if (k != 1) PotatoCount++;
            })
            .Wait(wait)
            .Do(() =>
            {
                // Potato 2 is counted after the wait and the others before it; either way the
                // total is up to date for the test below.
                if (k == 1) PotatoCount++;
                if (log != null) Log.Info(log);
                if (PotatoCount > 2) Finish(k, finalX, board);
                else NextPotato(potato, board);
            })
            .Run();
    }

    void NextPotato(GameObject potato, Peeling_Fries board)
    {
        Washing_Fries.Show(board.placingIndi, true);
        plate2.transform.LocalMoveXTo(1500f, 0.5f);
        // The potatoes still to peel come back whole: drag and shape, so the board takes the next on its first drop.
        foreach (var p in board.allPotatoes)
        {
            if (p == potato || p.transform.parent == plate2.transform) continue;
            DropTarget.SetDrag(p, true);
            DropTarget.SetShape(p, true);
        }
        DropTarget.SetShape(Peeling_Controller, true);
    }

    void Finish(int k, float finalX, Peeling_Fries board)
    {
        completed = true;
        plate1.transform.LocalMoveXTo(-1500f, 0.3f);
        Steps.Tween(() => plate2.transform.LocalMoveXTo(finalX, 0.5f))
            .Do(() =>
            {
                var grown = FriesPanel.Finish(board.nextButton, roundPS, finalPS);
                // For potatoes 1 and 2 the peeler vanishes at once; for potato 3 it stays until
                // the Next button has finished growing.
                if (k != 2)
                {
                    gameObject.SetActive(false);
                    return;
                }
                grown.OnComplete(() =>
                {
                    DropTarget.SetShape(gameObject, false);
                    gameObject.SetActive(false);
                });
            })
            .Run();
    }
}
