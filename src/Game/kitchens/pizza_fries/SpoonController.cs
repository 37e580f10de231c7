/*
 * Two trigger-driven sequences move the spoon: the dip, then the spread, which hands over to the
 * spoon's exit and the crusher's entrance. No flag records the stage; the collision shapes do. Dip
 * ends by switching on the board's shape and the spoon's own, which makes the spread possible, and
 * the exit ends by switching the board's shape on again for the next tool. Children of the board,
 * bowl and spoon are fetched by index, so their order in the scene must not change.
 */
namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>The sauce spoon: dipped in the sauce bowl it fills up; dropped on the pizza base it spreads the sauce, then the crusher comes.</summary>
public class SpoonController : Script
{
    public Sprite spoon1;
    public Sprite spoon2;
    public GameObject board;
    public GameObject bowl;
    public GameObject crusher;
    public GameObject cheeze;
    public GameObject indi;

    static readonly Vector3 BesideBase = new(60f, -350f, 0f);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag("sauceBowl")) Dip();
        if (other.CompareTag("board")) Spread();
    }

    void Dip()
    {
        DropTarget.SetAnimator(gameObject, false);
        // Both the drag component and its indicator may be absent; the dip goes on without them.
        var drag = GetComponent<DragDrop_Dekkow>();
        if (drag != null && drag.indicator != null) Destroy(drag.indicator);
        bowl.transform.GetChild(1).gameObject.SetActive(false);
        DropTarget.SetShape(bowl, false);
        TakeSpoon();
        Steps.Tween(() => transform.LocalMoveTo(new Vector3(-185f, 90f, 0f), 0.5f).SetEase(Ease.InBack))
            .Do(() =>
            {
                PizzaSetSounds.Effect(static s => s.saucePicking);
                DropTarget.SetSprite(gameObject, spoon2);
            })
            .Wait(0.4f)
            .Do(() =>
            {
                // The spoon's first child is the sauce it carries: shown here, shrunk to nothing
                // in Spread.
                DropTarget.SetSprite(gameObject, spoon1);
                transform.GetChild(0).gameObject.SetActive(true);
            })
            .Wait(0.5f)
            .Do(() =>
            {
                // Only now can the base take a drop; with its shape on earlier, the spoon could
                // spread before it was filled.
                DropTarget.SetShape(board, true);
                board.transform.GetChild(1).gameObject.SetActive(true);
                DropTarget.SetDrag(gameObject, true);
                DropTarget.SetShape(gameObject, true);
                transform.LocalMoveTo(BesideBase, 0.3f);
                indi.SetActive(true);
            })
            .Run();
    }

    void Spread()
    {
        indi.SetActive(false);
        board.transform.GetChild(1).gameObject.SetActive(false);
        DropTarget.SetShape(board, false);
        TakeSpoon();
        // The sauce on the base grows for 2 s while the load on the spoon shrinks for the same 2
        // s, so both finish together and SpoonLeaves starts with an empty spoon.
        Steps.Tween(() => transform.LocalMoveTo(BesideBase, 0.3f).SetEase(Ease.InBack))
            .Tween(() => transform.RotateTo(new Vector3(0f, 0f, 10f), 0.2f))
            .Do(() =>
            {
                PizzaSetSounds.Effect(static s => s.saucePicking);
                board.transform.GetChild(0).GetChild(0).ScaleTo(Vector3.one, 2f);
            })
            .Tween(() => transform.GetChild(0).ScaleTo(Vector3.zero, 2f))
            .Do(SpoonLeaves)
            .Run();
    }

    /// <summary>
    /// Used at the start of both sequences. With the spoon's shape off, it cannot set off another
    /// trigger while the tweens carry it; Dip turns it on again, Spread leaves it off.
    /// </summary>
    void TakeSpoon()
    {
        DropTarget.SetSorting(gameObject, 10);
        DropTarget.SetShape(gameObject, false);
        DropTarget.TakeAndLock(gameObject);
    }

    void SpoonLeaves()
    {
        var b = bowl.transform;
        var c = crusher.transform;
        Steps.Tween(() => transform.RotateTo(Vector3.zero, 0.2f))
            .Do(() =>
            {
                PizzaSetSounds.Effect(static s => s.itemsScreenIn);
                // The chain does not wait for this move: the spoon sets off at 0.5 s, when the
                // bowl, tilted for 0.4 s, is already sliding out.
                transform.LocalMoveXTo(-1500f, 0.5f).SetDelay(0.5f);
            })
            .Tween(() => b.RotateTo(new Vector3(0f, 0f, 20f), 0.4f))
            .Do(() =>
            {
                b.RotateTo(new Vector3(0f, 0f, -20f), 0.4f);
                PizzaSetSounds.Effect(static s => s.itemsScreenIn);
            })
            .Tween(() => b.LocalMoveXTo(1500f, 0.4f))
            .Do(() => PizzaSetSounds.Effect(static s => s.itemsScreenIn))
            .Tween(() => c.LocalMoveXTo(-300f, 1f))
            .Tween(() => c.RotateTo(Vector3.zero, 0.2f))
            .Do(() =>
            {
                board.transform.GetChild(2).gameObject.SetActive(true);
                DropTarget.SetShape(board, true);
            })
            .Run();
    }
}
