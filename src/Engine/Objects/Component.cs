/*
 * Ties a component to its GameObject and defines the state and hooks that Lifecycle drives.
 * Lookups, tags and messages are forwarded to the owner, so they work only once gameObject is set,
 * which happens after construction, in GameObject.Attach or Cloner. From then on Lifecycle sets
 * awoken and running and calls the Engine hooks, which do nothing unless a subclass overrides
 * them.
 */
namespace KitchenPlay.Engine;

/// <summary>Everything attached to a <see cref="GameObject"/>.</summary>
public abstract class Component : EngineObject
{
    /// <summary>
    /// Set by Lifecycle just before EngineAwake, so awakening happens once even if the object is
    /// switched off and on again. Cloner clears it on a copy.
    /// </summary>
    internal bool awoken;
    /// <summary>True between the enable and disable calls: the component is active and enabled.</summary>
    internal bool running;
    ComponentRole role;

    /// <summary>What the per-frame passes take it for; its type, looked at once.</summary>
    internal ComponentRole Role => role != ComponentRole.Unknown ? role : role = RoleOf(this);

    /// <summary>
    /// Still null while the component's constructor runs, because AddComponent creates the instance
    /// before Attach sets the owner.
    /// </summary>
    public GameObject gameObject { get; internal set; } = null!;
    public Transform transform => gameObject.transform;

    /// <summary>
    /// The owner's name, not one of its own. Reading tests for a plain null, so a destroyed owner
    /// still gives its name, while writing uses the overloaded comparison and is ignored for a
    /// destroyed owner.
    /// </summary>
    public override string name
    {
        get => gameObject?.name ?? "";
        set { if (gameObject != null) gameObject.name = value; }
    }

    public string tag
    {
        get => gameObject.tag;
        set => gameObject.tag = value;
    }

    public bool CompareTag(string t) => gameObject.CompareTag(t);
    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public Component? GetComponent(System.Type type) => gameObject.GetComponent(type);
    public bool TryGetComponent<T>(out T component) where T : class => gameObject.TryGetComponent(out component);
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();
    public void SendMessage(string methodName, object? value = null) => gameObject.SendMessage(methodName, value);
    public void BroadcastMessage(string methodName, object? value = null) => gameObject.BroadcastMessage(methodName, value);

    /// <summary>Whether lifecycle calls treat this component as enabled.</summary>
    internal virtual bool IsEnabledForLifecycle => true;

    // Engine-side lifecycle hooks; scripts see them as Awake/OnEnable/OnDisable/OnDestroy.
    internal virtual void OnAttached() { }
    internal virtual void EngineAwake() { }
    internal virtual void EngineEnable() { }
    /// <summary>
    /// The argument is true when the game object was deactivated and false when only this component
    /// was switched off.
    /// </summary>
    internal virtual void EngineDisable(bool objectDeactivated) { }
    internal virtual void EngineDestroy() { }

    /// <summary>Called on a copy made by Instantiate, after its fields were copied and references remapped.</summary>
    internal virtual void OnCloned(CloneMap map) { }

    /// <summary>
    /// The first matching arm wins, so special types stand before their bases: Image and Text
    /// before Graphic, SpriteRenderer before Renderer. A RectTransform falls under Transform.
    /// </summary>
    static ComponentRole RoleOf(Component c) => c switch
    {
        Transform => ComponentRole.Transform,
        Canvas => ComponentRole.Canvas,
        CanvasGroup => ComponentRole.CanvasGroup,
        Mask => ComponentRole.Mask,
        Image => ComponentRole.Image,
        Text => ComponentRole.Text,
        Graphic => ComponentRole.Graphic,
        SpriteRenderer => ComponentRole.SpriteRenderer,
        TextMesh => ComponentRole.TextMesh,
        SpriteMask => ComponentRole.SpriteMask,
        Renderer => ComponentRole.Renderer,
        ParticleSystem => ComponentRole.ParticleSystem,
        SortingGroup => ComponentRole.SortingGroup,
        ImageEffect => ComponentRole.ImageEffect,
        Script => ComponentRole.Script,
        Rigidbody2D => ComponentRole.Rigidbody,
        _ => ComponentRole.Other,
    };
}
