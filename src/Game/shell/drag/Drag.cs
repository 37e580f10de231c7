using KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

namespace KitchenPlay.Game;

/// <summary>
/// The world mouse drag of the title set's kitchens: a selection sound on every press, a canvas raised by 10,
/// a pattie mode that gives the item a drag canvas while held, and a spoon mode that squeezes the muffin bowl.
/// </summary>
public class Drag : WorldMouseDrag
{
    public const float SqueezeSeconds = 0.3f;

    public int totalTriggers;
    public bool pattie;
    public bool spoon;
    public Camera myCamera;

    Canvas? dragCanvas;

    protected override Camera? PointerCamera => myCamera != null ? myCamera : Camera.main;

    protected override void Start()
    {
        myCamera = Camera.main!;
        StartItem();
        var animator = GetComponent<Animator>();
        if (animator != null) animator.enabled = true;
    }

    protected override void OnMouseDown()
    {
        var sounds = SoundManager.instance;
        if (sounds != null) sounds.PlayEffect(sounds.SelectClick);
        PressItem();
        var own = GetComponent<Canvas>();
        if (own != null) own.sortingOrder += 10;
        ShowHeld();
        Grab();
        if (spoon) Squeeze();
        if (pattie) AddDragCanvas();
    }

    protected override void OnMouseUp()
    {
        LowerItem();
        var animator = GetComponent<Animator>();
        if (animator != null) animator.speed = 1f;
        if (pattie) RemoveDragCanvas();
        if (spoon) Relax();
        ShowIdleAndReturn();
    }

    // Holding the spoon presses the bowl's content down a step; the count rises when the squeeze is done.
    void Squeeze()
    {
        var content = BowlContent();
        if (content == null) return;
        float scale;
        switch (totalTriggers)
        {
            case 1: scale = 0.9f; break;
            case 2: scale = 0.8f; break;
            case 3: scale = 0.7f; break;
            default: return;
        }
        content.ScaleTo(scale, SqueezeSeconds).OnComplete(() => totalTriggers++);
    }

    // Letting go relaxes it one step, by the count at the release.
    void Relax()
    {
        var content = BowlContent();
        if (content == null) return;
        float scale;
        switch (totalTriggers)
        {
            case 2: totalTriggers = 1; scale = 1f; break;
            case 3: totalTriggers = 2; scale = 0.9f; break;
            case 4: totalTriggers = 3; scale = 0.8f; break;
            default: return;
        }
        content.ScaleTo(scale, SqueezeSeconds);
    }

    /// <summary>The bowl's second child, when the main camera carries the muffin game's manager.</summary>
    static Transform? BowlContent()
    {
        var cam = Camera.main;
        var manager = cam != null ? cam.GetComponent<CakeManager>() : null;
        if (manager == null || manager.Bowl == null || manager.Bowl.transform.childCount < 2) return null;
        return manager.Bowl.transform.GetChild(1);
    }

    // Only an item that sits on a canvas gets one of its own: a canvas on a plain sprite would take it out of the world.
    void AddDragCanvas()
    {
        if (GetComponent<Canvas>() != null || transform.parent == null || transform.parent.GetComponentInParent<Canvas>() == null) return;
        SortingLayers.Add(DragLayer);
        dragCanvas = gameObject.AddComponent<Canvas>();
        dragCanvas.overrideSorting = true;
        dragCanvas.sortingLayerName = DragLayer;
    }

    void RemoveDragCanvas()
    {
        if (dragCanvas != null) Destroy(dragCanvas);
        dragCanvas = null;
    }
}
