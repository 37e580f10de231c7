/*
 * Carries one note from press to release: OnMouseDown records the pick-up point and the finger's
 * offset, OnMouseDrag moves the note and may call Place, and OnMouseUp sends it back. The drag
 * flag is false while the note can still be moved; Place sets it to true, and from then on presses
 * and releases do nothing. The fields pos and offset pass from one call to the next, so a press
 * has to come before a drag or a release.
 */
namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

/// <summary>
/// A banknote of the ice-cream cash panel: dragged by the finger, it is placed once its centre is strictly within
/// 0.4 world units of its outline in x and in y; released anywhere else it glides back to where it was picked up.
/// </summary>
public class PuzzleDrag : Script
{
    public const float PlaceDistance = 0.4f;
    const float BackSeconds = 0.5f;
    const float TiltSeconds = 0.2f;

    public bool drag;
    public Vector3 screenPoint;
    public Vector3 offset;
    public event Action? ActionDownEvent;
    public event Action? ActionMoveEvent;
    public event Action? ActionUpEvent;
    public GameObject shadow;
    public Vector3 pos;
    [Optional] public IceCream_Manager control;
    public bool cash;

    protected override void Start()
    {
        var cam = Camera.main;
        control = (cam != null ? cam.GetComponent<IceCream_Manager>() : null) ?? FindObjectOfType<IceCream_Manager>() ?? control;
    }

    static Vector3 Finger(float depth)
    {
        var cam = Camera.main;
        var mouse = Input.mousePosition;
        return cam != null ? cam.ScreenToWorldPoint(new Vector3(mouse.x, mouse.y, depth)) : Vector3.zero;
    }

    protected override void OnMouseDown()
    {
        if (drag) return;
        pos = transform.position;
        // The same screenPoint.z depth is used here and in OnMouseDrag, so the note keeps its
        // distance from the finger instead of jumping under it.
        offset = pos - Finger(screenPoint.z);
        shadow.GetComponent<Image>()!.color = new Color(1f, 1f, 1f, 1f);
        var canvas = GetComponent<Canvas>();
        if (canvas != null)
        {
            canvas.overrideSorting = true;
            canvas.sortingLayerName = "dragObjects";
        }
        ActionDownEvent?.Invoke();
        if (cash) transform.LocalRotateTo(new Vector3(0f, 0f, -90f), TiltSeconds);
    }

    protected override void OnMouseDrag()
    {
        if (!drag)
        {
            var w = Finger(screenPoint.z) + offset;
            transform.position = new Vector3(w.x, w.y, 0f);
            var target = shadow.transform.position;
            // With the outline at x = 0, a note at 0.39 is placed and one at exactly 0.4 is not; y
            // has to pass the same test.
            if (w.x > target.x - PlaceDistance && w.x < target.x + PlaceDistance
                && w.y > target.y - PlaceDistance && w.y < target.y + PlaceDistance)
                Place();
        }
        ActionMoveEvent?.Invoke();
    }

    void Place()
    {
        // Once this is set OnMouseUp returns early, so a placed note neither glides back nor
        // raises ActionUpEvent.
        drag = true;
        var shape = GetComponent<Collider2D>();
        if (shape != null) Destroy(shape);
        shadow.transform.GetChild(0).gameObject.SetActive(true);
        gameObject.SetActive(false);
        control.CashMachineWOrkDone();
    }

    protected override void OnMouseUp()
    {
        if (drag) return;
        Cursor.visible = true;
        var canvas = GetComponent<Canvas>();
        if (canvas != null) canvas.sortingLayerName = MuffinIceCreamPizzaKitchen.UiLayer;
        // The shape stays off during the glide: a press midway would overwrite pos with a point
        // short of the starting place.
        DropTarget.SetShape(gameObject, false);
        shadow.GetComponent<Image>()!.color = new Color(0f, 0f, 0f, 0f);
        var t = transform;
        Steps.Tween(() => t.MoveTo(pos, BackSeconds))
            .Do(() => DropTarget.SetShape(gameObject, true))
            .Run();
        // A cash note reports its release after turning upright, 0.2 s later, while the 0.5 s
        // glide is still running.
        if (cash) t.LocalRotateTo(Vector3.zero, TiltSeconds).OnComplete(() => ActionUpEvent?.Invoke());
        else ActionUpEvent?.Invoke();
    }
}
