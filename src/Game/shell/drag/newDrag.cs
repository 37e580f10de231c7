namespace KitchenPlay.Game;

/// <summary>
/// The configurable begin-end drag: where the item is grabbed, whether it is kept inside a box, whether it
/// flips when it crosses a line, and whether (and how) it goes back to its start when let go.
/// </summary>
public class newDrag : Script, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerDownHandler, IPointerUpHandler
{
    public enum GrabPoint { AnyWhere = 0, Pivot = 1 }
    public enum RotatePoint { No = 0, Yes = 1 }
    public enum Movement { Smooth = 0, Fast = 1 }
    public enum Clamping { Clamp = 0, NonClamp = 1 }
    public enum OnUpPosition { CurrentPosition = 0, StartPosition = 1 }
    public enum PositionType { Position = 0, LocalPosition = 1 }

    public const float DefaultReturnSeconds = 1f;

    /// <summary>How long a smooth return to the start takes.</summary>
    protected virtual float SmoothReturnSeconds => DefaultReturnSeconds;

    public GrabPoint GrabArea;
    public RotatePoint Rotate;
    public Movement MovetoStart;
    public Clamping ClampType;
    public OnUpPosition Position;
    public PositionType Type;
    public float RotateX;
    [Optional] public GameObject RotateObj;
    public float X1, X2;
    public float Y1, Y2;
    public float Z;
    public Canvas canvas;
    public RectTransform RT;
    public CanvasGroup canvasgroup;
    public Vector3 StartPosition;
    public Vector3 LocalPosition;

    // Where the finger would have the item without the box: a clamped item comes back under the finger.
    Vector3? unclamped;

    protected override void Awake()
    {
        StartPosition = transform.position;
        LocalPosition = transform.localPosition;
        RT = transform as RectTransform ?? RT;
        canvasgroup = GetComponent<CanvasGroup>() ?? canvasgroup;
    }

    // While held, targets underneath receive the pointer.
    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (canvasgroup != null) canvasgroup.blocksRaycasts = false;
        unclamped = null;
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        if (canvasgroup != null) canvasgroup.blocksRaycasts = true;
        unclamped = null;
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (GrabArea != GrabPoint.Pivot || canvas == null) return;
        var canvasRect = (RectTransform)canvas.transform;
        RectTransformUtility.ScreenPointToLocalPointInRectangle(canvasRect, eventData.position, canvas.worldCamera, out var local);
        var world = canvasRect.TransformPoint(new Vector3(local.x, local.y, 0f));
        transform.position = new Vector3(world.x, world.y, transform.position.z);
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        var local = Type == PositionType.LocalPosition;
        if (ClampType == Clamping.Clamp && unclamped is { } was)
        {
            if (local) transform.localPosition = was;
            else transform.position = was;
        }
        PointerMoves.FollowPointer(RT, canvas, eventData.delta);
        if (ClampType == Clamping.Clamp)
        {
            unclamped = local ? transform.localPosition : transform.position;
            if (local)
            {
                var p = transform.localPosition;
                transform.localPosition = new Vector3(Mathf.Clamp(p.x, X1, X2), Mathf.Clamp(p.y, Y1, Y2), Z);
            }
            else
            {
                var p = transform.position;
                transform.position = new Vector3(Mathf.Clamp(p.x, X1, X2), Mathf.Clamp(p.y, Y1, Y2), Z);
            }
        }
        if (Rotate == RotatePoint.Yes) FlipAtLine();
    }

    // Turns the item and its partner to face the side of the line they are on.
    void FlipAtLine()
    {
        if (RotateObj == null) return;
        var x = transform.localPosition.x;
        var s = RotateObj.transform.localScale.x;
        if (!((x < RotateX && s > 0f) || (x >= RotateX && s < 0f))) return;
        Flip(RotateObj.transform);
        Flip(transform);
    }

    static void Flip(Transform t)
    {
        var s = t.localScale;
        t.localScale = new Vector3(-s.x, s.y, 0f);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (Position != OnUpPosition.StartPosition) return;
        if (Type == PositionType.LocalPosition)
        {
            if (MovetoStart == Movement.Fast) transform.localPosition = LocalPosition;
            else transform.LocalMoveTo(LocalPosition, SmoothReturnSeconds);
        }
        else
        {
            if (MovetoStart == Movement.Fast) transform.position = StartPosition;
            else transform.MoveTo(StartPosition, SmoothReturnSeconds);
        }
    }
}
