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

    /// <summary>Where the cap flies, up and then aside: a world place given in canvas units from the centre.</summary>
    static readonly Vector2 CapTarget = new(146f, 242f);

    /// <summary>The cap flies up and aside in world space, then goes; the bottle is ready to drag.</summary>
    internal static void PopCap(GameObject bottle)
    {
        var cap = bottle.transform.GetChild(0);
        var target = RectTransformUtility.CanvasPointToWorld((RectTransform)cap, CapTarget);
        Steps.Tween(() => cap.MoveYTo(target.y, 0.5f))
            .Tween(() => cap.MoveXTo(target.x, 0.2f))
            .Do(() =>
            {
                cap.gameObject.SetActive(false);
                DropTarget.SetAnimator(bottle, true);
                DropTarget.SetDrag(bottle, true);
            })
            .Run();
    }
}
