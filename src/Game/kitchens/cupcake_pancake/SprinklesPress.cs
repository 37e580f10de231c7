namespace KitchenPlay.Game.Kitchens.CupcakePancake;

/// <summary>
/// The sprinkles are scattered over the whole top of the stack, drawn over the pieces lying on it: a press on them
/// where such a piece is under the finger takes that piece instead (the one drawn highest). It comes before the
/// sprinkles' own drag, which sits that press out.
/// </summary>
public class SprinklesPress : Script, IPointerDownHandler
{
    /// <summary>The layers that lie on the top of the stack (the cream, the fruit, the toppings).</summary>
    public GameObject[] pieces = Array.Empty<GameObject>();

    PointerDrag? sittingOut;

    public void OnPointerDown(PointerEventData eventData)
    {
        var piece = PieceAt(eventData.position);
        if (piece == null || DropTarget.Drag(piece) is not { } drag) return;
        var own = DropTarget.Drag(gameObject);
        if (own != null && own.enabled)
        {
            own.enabled = false;
            sittingOut = own;
        }
        eventData.pointerPress = piece;
        eventData.pointerDrag = piece;
        drag.OnPointerDown(eventData);
    }

    /// <summary>The sprinkles take presses again once the press they gave away has been handed on.</summary>
    protected override void Update()
    {
        if (sittingOut == null) return;
        sittingOut.enabled = true;
        sittingOut = null;
    }

    GameObject? PieceAt(Vector2 screen)
    {
        GameObject? found = null;
        var top = int.MinValue;
        foreach (var piece in pieces)
        {
            if (!piece.activeInHierarchy || DropTarget.Drag(piece) is not { enabled: true, hasCollided: false }) continue;
            var order = piece.GetComponent<Canvas>()?.sortingOrder ?? 0;
            if (order <= top || !Shows(piece, screen)) continue;
            found = piece;
            top = order;
        }
        return found;
    }

    /// <summary>Whether the piece, or a part of it, draws at the screen point and takes presses there.</summary>
    static bool Shows(GameObject piece, Vector2 screen)
    {
        foreach (var image in piece.GetComponentsInChildren<Image>())
        {
            var rt = image.rectTransform;
            if (!image.isActiveAndEnabled || !image.raycastTarget || rt.lossyScale.x <= 0f || rt.lossyScale.y <= 0f) continue;
            if (RectTransformUtility.RectangleContainsScreenPoint(rt, screen)) return true;
        }
        return false;
    }
}
