namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// A world drag of the cutting panel's script set that snaps back: the object follows the pointer, held where it
/// was grabbed, and on release jumps back at once to where the finger went down, whatever it was dropped on.
/// </summary>
// The game's own name for it, which scenes bind to.
#pragma warning disable CS8981
public class drag : WorldMouseDrag
#pragma warning restore CS8981
{
    [Optional] public GameObject nottifyObjectsOnInteraction;
    public Vector3 Pos;
    public Vector3 startPos;

    protected override void Start() => Pos = transform.position;

    protected override void OnMouseDown()
    {
        offset = transform.position - PointerWorld();
        startPos = transform.position;
        var animator = GetComponent<Animator>();
        if (animator != null) animator.enabled = false;
    }

    protected override void OnMouseDrag() => transform.position = PointerWorld() + offset;

    protected override void OnMouseUp() => transform.position = startPos;

    Vector3 PointerWorld()
    {
        var cam = PointerCamera;
        if (cam == null) return transform.position;
        var mouse = Input.mousePosition;
        return cam.ScreenToWorldPoint(new Vector3(mouse.x, mouse.y, -cam.transform.position.z));
    }
}
