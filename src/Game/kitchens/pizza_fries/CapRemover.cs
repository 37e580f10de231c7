namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>The oil bottle's cap: a tap on the bottle pops it off; only then the bottle can be dragged.</summary>
public class CapRemover : Script
{
    public bool hasRemoved;

    protected override void Start() => hasRemoved = false;

    protected override void OnMouseDown()
    {
        if (!Input.GetMouseButtonDown(0) || hasRemoved) return;
        hasRemoved = true;
        DropTarget.SetAnimator(gameObject, false);
        PizzaSetSounds.Effect(static s => s.corkopen);
        PopCap(gameObject);
    }

    /// <summary>The cap flies up and aside in world space, then goes; the bottle is ready to drag.</summary>
    internal static void PopCap(GameObject bottle)
    {
        var cap = bottle.transform.GetChild(0);
        Steps.Tween(() => cap.MoveYTo(242f, 0.5f))
            .Tween(() => cap.MoveXTo(146f, 0.2f))
            .Do(() =>
            {
                cap.gameObject.SetActive(false);
                DropTarget.SetAnimator(bottle, true);
                DropTarget.SetDrag(bottle, true);
            })
            .Run();
    }
}
