namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>
/// The keema burger's world drag: the item's origin follows the pointer while pressed. Picking up an item marked
/// <see cref="Indicatoions"/> stops every hint loop; the drop itself is seen by the item's <see cref="BurgerSceneCollission"/>.
/// </summary>
public class BurgerDragging : Script
{
    public const float BackSeconds = 0.2f;

    public bool isDragging;
    public Indications Indicatoions = Indications.No;
    public raycosting raycost = raycosting.No;
    public BackMove BackMove = BackMove.No;
    public Vector3 offset;
    public GrindingMachine grinding;
    public bool onetime;
    [Optional] public GameObject Orignalposition;

    protected override void OnMouseDown()
    {
        offset = transform.position - PointerWorld(transform.position.z);
        var pick = BurgerSoundPlay.Source(4);
        if (pick != null && !pick.isPlaying) pick.Play();
        isDragging = true;
        if (Indicatoions == Indications.Yes && grinding != null) grinding.StopAllHints();
        if (raycost == raycosting.Yes) SetOverride(true);
    }

    protected override void Update()
    {
        if (!isDragging) return;
        onetime = true;
        transform.position = PointerWorld(offset.z);
    }

    protected override void OnMouseUp()
    {
        isDragging = false;
        if (raycost == raycosting.Yes) SetOverride(false);
        if (BackMove == BackMove.Yes && Orignalposition != null)
            transform.MoveTo(Orignalposition.transform.position, BackSeconds).SetEase(Ease.Linear);
    }

    // A disabled drag is not released by the pointer, so it lets go here.
    protected override void OnDisable() => isDragging = false;

    void SetOverride(bool on)
    {
        var canvas = GetComponent<Canvas>();
        if (canvas != null) canvas.overrideSorting = on;
    }

    static Vector3 PointerWorld(float z)
    {
        var cam = Camera.main;
        if (cam == null) return Vector3.zero;
        var w = cam.ScreenToWorldPoint(Input.mousePosition);
        return new Vector3(w.x, w.y, z);
    }
}
