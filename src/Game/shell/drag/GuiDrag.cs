/*
 * Moves a canvas tool by the pointer's delta and puts it at initialPosition when the drag ends.
 * Start and ResetInditialPosition read that position from Destination. The flag isGragalb gates
 * moving, hint changes and the return alike.
 */
namespace KitchenPlay.Game;

/// <summary>A tool dragged on a canvas that tilts toward the screen edge it nears and snaps back when let go.</summary>
public class GuiDrag : Script, IDragHandler, IEndDragHandler, IBeginDragHandler
{
    /// <summary>Local x beyond which the tool tilts toward that side.</summary>
    public const float TiltEdge = 100f;
    /// <summary>
    /// Share of the remaining angle covered per second: at a deltaTime of 0.02 one OnDrag call
    /// covers 0.1, so 30 degrees off target turns 3.
    /// </summary>
    public const float TiltRate = 5f;

    public RectTransform rectTransform;
    public Canvas Canvas;
    /// <summary>
    /// Keeps its scene-set value when there is no Destination.
    /// </summary>
    public Vector2 initialPosition;
    public bool isGragalb;
    [Optional] public GameObject Indicator;
    public GameObject Destination;
    public float LeftAngle;
    public float rightAngle;
    public bool isRotateToScreen;

    protected override void Start()
    {
        // The cast gives null on a plain Transform; the scene-set field then stays.
        rectTransform = transform as RectTransform ?? rectTransform;
        if (Destination != null)
        {
            var p = Destination.transform.localPosition;
            initialPosition = new Vector2(p.x, p.y);
        }
    }

    public void ResetInditialPosition()
    {
        if (Destination == null) return;
        var p = Destination.transform.position;
        initialPosition = new Vector2(p.x, p.y);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (isGragalb && Indicator != null) Indicator.SetActive(false);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!isGragalb) return;
        PointerMoves.FollowPointer(rectTransform, Canvas, eventData.delta);
        if (!isRotateToScreen) return;
        // From -100 to 100 the method returns below, so the tool keeps whatever tilt it has.
        var x = transform.localPosition.x;
        float target;
        if (x < -TiltEdge) target = LeftAngle;
        else if (x > TiltEdge) target = rightAngle;
        else return;
        // Angles wrap at 360, so the way toward the target is the short one.
        var z = Mathf.LerpAngle(transform.localEulerAngles.z, target, Mathf.Min(1f, TiltRate * Time.deltaTime));
        transform.localEulerAngles = new Vector3(0f, 0f, z);
    }

    public void OnEndDrag(PointerEventData eventData) => resetPos();

    public void resetPos()
    {
        // Clearing isGragalb during a drag leaves the tool where it is and the hint hidden.
        if (!isGragalb) return;
        if (rectTransform != null) rectTransform.anchoredPosition = initialPosition;
        if (Indicator != null) Indicator.SetActive(true);
    }

    public void moveToolFun() { }
    public void moveToolFun2() { }
    public void afterReacedFun() { }
    public void OnPointerDown(PointerEventData eventData) { }
}
