using System.Collections.Generic;

namespace KitchenPlay.Game;

/// <summary>
/// Home of the world mouse drags: an item with a 2D box shape that the pointer presses and moves through the
/// per-object mouse events, raised above the rest while held and put back at its first pick-up point when let go
/// or disabled. A kitchen that accepts the item handles it when their trigger shapes meet.
/// </summary>
public abstract class WorldMouseDrag : Script
{
    public const string DragLayer = "dragObjects";

    public bool isCanvasObject;
    [Optional] public AudioSource MouseDownSFX;
    [Optional] public GameObject MouseDownIndicator;
    [Optional] public GameObject MouseUpIndicator;
    [Optional] public ParticleSystem triggerParticles;
    public int downSortingOrder;
    public int upSortinggOrder;
    public Vector2 InitialPosition;
    public Vector2 MousePosition;
    public Vector3 screenPoint;
    public Vector3 offset;
    public float deltaX, deltaY;
    public bool isPosAssigned;
    public bool restPos = true;
    public BoxCollider2D boxCollider;
    public List<BoxCollider2D> boxColliders = new();
    public Animator m_Animator;

    // Taken at the press, so the drag frames do not look the camera up again.
    Camera? grabCamera;

    /// <summary>The camera that converts the pointer; the main camera unless a member keeps its own.</summary>
    protected virtual Camera? PointerCamera => Camera.main;

    /// <summary>Switches every other box shape of the scene (as it was when the item started) on or off; never the item's own.</summary>
    public void ColliderManager(bool isTrue)
    {
        foreach (var c in boxColliders)
            if (c != null && c != boxCollider) c.enabled = isTrue;
    }

    public void DisableObjects()
    {
        if (boxCollider != null) boxCollider.enabled = false;
        Show(MouseDownIndicator, false);
        Show(MouseUpIndicator, false);
    }

    /// <summary>Takes the item's shape and animator and the scene's box shapes; shows the idle hint.</summary>
    protected void StartItem()
    {
        restPos = true;
        boxCollider = GetComponent<BoxCollider2D>() ?? boxCollider;
        m_Animator = GetComponentInChildren<Animator>() ?? m_Animator;
        if (m_Animator != null) m_Animator.enabled = false;
        boxColliders.AddRange(FindObjectsOfType<BoxCollider2D>());
        Show(MouseUpIndicator, true);
    }

    /// <summary>The press shared by the members: raise the item, show the held hints and keep the grab.</summary>
    protected void PressItem()
    {
        SetSorting(downSortingOrder);
        var own = GetComponent<Canvas>();
        if (own != null)
        {
            SortingLayers.Add(DragLayer);
            own.overrideSorting = true;
            own.sortingLayerName = DragLayer;
        }
        var animator = GetComponent<Animator>();
        if (animator != null) animator.enabled = false;
    }

    protected void ShowHeld()
    {
        Show(MouseDownIndicator, true);
        Show(MouseUpIndicator, false);
        if (triggerParticles != null) triggerParticles.Play();
        if (MouseDownSFX != null) MouseDownSFX.Play();
    }

    /// <summary>Keeps the first pick-up point and where the pointer holds the item.</summary>
    protected void Grab()
    {
        if (!isPosAssigned)
        {
            var lp = transform.localPosition;
            InitialPosition = new Vector2(lp.x, lp.y);
            isPosAssigned = true;
        }
        var cam = grabCamera = PointerCamera;
        if (cam == null) return;
        var mouse = Input.mousePosition;
        if (!isCanvasObject)
        {
            var w = cam.ScreenToWorldPoint(mouse);
            var lp = transform.localPosition;
            deltaX = w.x - lp.x;
            deltaY = w.y - lp.y;
        }
        else
        {
            screenPoint = cam.WorldToScreenPoint(new Vector3(mouse.x, mouse.y, 0f));
            offset = transform.position - cam.ScreenToWorldPoint(new Vector3(mouse.x, mouse.y, screenPoint.z));
        }
    }

    protected override void OnMouseDrag()
    {
        var cam = grabCamera;
        if (cam == null) return;
        var mouse = Input.mousePosition;
        var w = cam.ScreenToWorldPoint(mouse);
        MousePosition = new Vector2(w.x, w.y);
        if (isCanvasObject) transform.position = cam.ScreenToWorldPoint(new Vector3(mouse.x, mouse.y, screenPoint.z)) + offset;
        else transform.localPosition = new Vector3(w.x - deltaX, w.y - deltaY, 0f);
    }

    /// <summary>The release shared by the members, up to the animator: lower the item and show the idle hints.</summary>
    protected void LowerItem()
    {
        var own = GetComponent<Canvas>();
        if (own != null) own.overrideSorting = false;
        SetSorting(upSortinggOrder);
    }

    protected void ShowIdleAndReturn()
    {
        Show(MouseDownIndicator, false);
        Show(MouseUpIndicator, true);
        if (triggerParticles != null) triggerParticles.Stop();
        if (restPos) PutBack();
    }

    protected override void OnTriggerEnter2D(Collider2D other) => Show(MouseDownIndicator, false);

    protected override void OnEnable()
    {
        if (boxCollider != null) boxCollider.enabled = true;
        if (m_Animator != null) m_Animator.enabled = false;
        SetIndicatorImages(true);
    }

    protected override void OnDisable()
    {
        DisableObjects();
        SetIndicatorImages(false);
        if (isPosAssigned) PutBack();
    }

    void PutBack() => transform.localPosition = new Vector3(InitialPosition.x, InitialPosition.y, 0f);

    void SetSorting(int order)
    {
        foreach (var r in GetComponentsInChildren<Renderer>()) r.sortingOrder = order;
    }

    void SetIndicatorImages(bool on)
    {
        SetImage(MouseDownIndicator, on);
        SetImage(MouseUpIndicator, on);
    }

    static void SetImage(GameObject? go, bool on)
    {
        if (go == null) return;
        var image = go.GetComponent<Image>();
        if (image != null) image.enabled = on;
        var sprite = go.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.enabled = on;
    }

    static void Show(GameObject? go, bool shown)
    {
        if (go != null) go.SetActive(shown);
    }
}
