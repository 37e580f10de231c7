namespace KitchenPlay.Game;

/// <summary>
/// Pans a large background under the finger (it does not scale), kept so that it always covers the screen.
/// Every pan is measured from where the background stood when the component started.
/// </summary>
public class ZoomInZoomOut : Script, IDragHandler, IPointerDownHandler, IPointerUpHandler
{
    public RectTransform backgroundRectTransform;
    public bool isDragging;
    public Vector2 originalLocalPointerPosition;
    public Vector3 originalBackgroundLocalPosition;

    protected override void Start()
    {
        backgroundRectTransform = transform as RectTransform ?? backgroundRectTransform;
        if (backgroundRectTransform != null) originalBackgroundLocalPosition = backgroundRectTransform.localPosition;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        isDragging = true;
        if (backgroundRectTransform == null) return;
        RectTransformUtility.ScreenPointToLocalPointInRectangle(Frame, eventData.position, eventData.pressEventCamera, out originalLocalPointerPosition);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!isDragging || backgroundRectTransform == null) return;
        if (RectTransformUtility.ScreenPointToLocalPointInRectangle(Frame, eventData.position, eventData.pressEventCamera, out var p))
        {
            var moved = p - originalLocalPointerPosition;
            var o = originalBackgroundLocalPosition;
            backgroundRectTransform.localPosition = new Vector3(o.x + moved.x, o.y + moved.y, o.z);
        }
        Clamp();
    }

    public void OnPointerUp(PointerEventData eventData) => isDragging = false;

    // The pointer is measured in the frame the background moves in (its parent's), so it stays under the finger.
    RectTransform Frame => backgroundRectTransform.parent as RectTransform ?? backgroundRectTransform;

    void Clamp()
    {
        var r = backgroundRectTransform.rect;
        var canvas = GetComponentInParent<Canvas>();
        var scale = canvas != null && canvas.scaleFactor > 0f ? canvas.scaleFactor : 1f;
        // The screen in canvas units: the same as pixels on the reference screen.
        var halfW = Screen.width / scale / 2f;
        var halfH = Screen.height / scale / 2f;
        var p = backgroundRectTransform.localPosition;
        var x = Mathf.Clamp(p.x, halfW - r.width / 2f, r.width / 2f - halfW);
        var y = Mathf.Clamp(p.y, halfH - r.height / 2f, r.height / 2f - halfH);
        backgroundRectTransform.localPosition = new Vector3(x, y, p.z);
    }
}
