/*
 * Runs both cuts through one shared animation, Stroke, which gets its end points, pictures and
 * follow-up action as arguments. collisionCount picks the cut: 0 gives the vertical one ending in
 * FirstDone, 1 the horizontal one ending in SecondDone. FirstDone hands the cutter back to the
 * player, while SecondDone sends it away and leads to Finished.
 */
namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>The pizza cutter: two strokes across the baked pizza, each drawing its line and splitting the pizza further.</summary>
public class CutterController : Script
{
    public GameObject pizza1, pizza2, pizza3;
    public GameObject line1, line2;
    public GameObject mainPizza;
    public int collisionCount;
    public GameObject nextButton;

    protected override void Start() => collisionCount = 0;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("BakedPizza")) return;
        if (collisionCount == 0) Stroke(new Vector3(195f, -171f, 0f), vertical: true, -675f, line1, pizza1, pizza2, FirstDone);
        else if (collisionCount == 1) Stroke(new Vector3(-207f, -323f, 0f), vertical: false, 410f, line2, pizza2, pizza3, SecondDone);
    }

    /// <summary>
    /// The cutter's shape goes off at once, so crossing the pizza during the animation cannot start
    /// another stroke. The blade's move and the line's fill both last 0.3 s, so the line grows
    /// along with the blade; then the pictures swap, and done runs half a second later.
    /// </summary>
    void Stroke(Vector3 start, bool vertical, float end, GameObject line, GameObject before, GameObject after, Action done)
    {
        DropTarget.TakeAndLock(gameObject);
        DropTarget.SetShape(gameObject, false);
        var t = transform;
        Steps.Tween(() => t.LocalMoveTo(start, 0.5f))
            .Do(() =>
            {
                if (vertical) t.LocalMoveYTo(end, 0.3f);
                else t.LocalMoveXTo(end, 0.3f);
                PizzaSetSounds.Effect(static s => s.pizzaCutting);
            })
            .Tween(() => line.transform.GetChild(0).GetComponent<Image>()!.FillTo(1f, 0.3f))
            .Do(() =>
            {
                line.SetActive(false);
                before.SetActive(false);
                after.SetActive(true);
            })
            .Wait(0.5f)
            .Do(done)
            .Run();
    }

    void FirstDone()
    {
        transform.LocalMoveTo(new Vector3(280f, 350f, 0f), 0.5f).OnComplete(() =>
        {
            // The count changes before the shape returns, so the next contact already selects the
            // second stroke.
            collisionCount = 1;
            DropTarget.SetDrag(gameObject, true);
            DropTarget.SetShape(gameObject, true);
            line2.SetActive(true);
        });
    }

    /// <summary>
    /// Drag and shape are not restored here, so no third stroke can follow.
    /// </summary>
    void SecondDone()
    {
        transform.LocalMoveTo(new Vector3(603f, 58f, 0f), 0.5f).OnComplete(() =>
        {
            mainPizza.transform.ScaleTo(new Vector3(1.2f, 1.2f, 1.2f), 0.5f).OnComplete(Finished);
            transform.LocalMoveXTo(1500f, 0.2f).SetDelay(0.5f);
        });
    }

    void Finished()
    {
        PizzaSetSounds.Effect(static s => s.victorySound);
        var baking = BakingController.Instance;
        // Without a baking controller the particles are skipped, but the Next button still
        // appears.
        if (baking != null)
        {
            baking.roundPS.SetActive(true);
            DropTarget.PlayAll(baking.confetti1, baking.confetti2, baking.vfxPS, baking.starPS);
        }
        nextButton.transform.ScaleTo(Vector3.one, 1f).SetEase(Ease.OutBounce);
        Log.Info("Completed!!!");
    }
}
