namespace KitchenPlay.Game;

/// <summary>
/// Base of the eating table family; it sits on the face, whose trigger shape takes the items. The whole bite:
/// the face takes one item of <see cref="ItemTag"/> at a time (its own shape is off while it eats, so an item
/// dropped meanwhile flies back), the item is taken from its drag and flies to <see cref="Mouth"/>, shrinks away
/// while the face eats for <see cref="EatSeconds"/>, and after <see cref="RestSeconds"/> more the face is ready
/// again. Members give these parameters and fill in the hooks (faces, sounds, the end of the table).
/// </summary>
public abstract class EatingTable : Script
{
    protected virtual string ItemTag => "Slice";

    /// <summary>Where a taken item flies to: a local position in the item's parent.</summary>
    protected abstract Vector3 Mouth { get; }

    protected virtual float FlySeconds => 0.3f;

    /// <summary>From the item's arrival (it shrinks to nothing over the first second) to the end of the bite.</summary>
    protected virtual float EatSeconds => 1.5f;

    /// <summary>From the end of the bite to the face being ready for the next item.</summary>
    protected virtual float RestSeconds => 0.2f;

    /// <summary>The dish's completion event, logged when the table starts; none when null.</summary>
    protected virtual string? CompletedEvent => null;

    protected override void Start()
    {
        if (CompletedEvent != null) KitchenAds.LogEvent(CompletedEvent);
    }

    /// <summary>The face has just taken the item (it is still under the finger).</summary>
    protected virtual void Taken(GameObject item) { }

    /// <summary>The item has reached the mouth and starts to shrink.</summary>
    protected virtual void Arrived(GameObject item) { }

    /// <summary>The bite is over; the face rests.</summary>
    protected virtual void Chewed() { }

    /// <summary>The face takes items again.</summary>
    protected virtual void Ready() { }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(ItemTag)) return;
        var item = other.gameObject;
        var t = item.transform;
        DropTarget.SetShape(gameObject, false);
        DropTarget.TakeAndLock(item);
        DropTarget.SetShape(item, false);
        Taken(item);
        Steps.Tween(() => t.LocalMoveTo(Mouth, FlySeconds))
            .Do(() =>
            {
                Arrived(item);
                t.ScaleTo(Vector3.zero, 1f);
            })
            .Wait(EatSeconds)
            .Do(Chewed)
            .Wait(RestSeconds)
            .Do(() =>
            {
                DropTarget.SetShape(gameObject, true);
                Ready();
            })
            .Run();
    }

    /// <summary>Switches the fill-bar panel on and gives it the scene to load when its bar is full.</summary>
    public static void Leave(GameObject loading, string scene)
    {
        loading.SetActive(true);
        var bar = loading.GetComponent<Fakeloading>();
        if (bar != null) bar.LoadNextScene = scene;
    }
}
