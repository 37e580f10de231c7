namespace KitchenPlay.Engine;

/// <summary>
/// Clips the UI under it to the rectangle of this object's graphic: children are drawn and hit only inside it.
/// Needs an enabled graphic on the same object.
/// </summary>
public class Mask : Behaviour
{
    /// <summary>Whether the mask's own graphic is drawn (it clips either way).</summary>
    public bool showMaskGraphic { get; set; } = true;

    public RectTransform rectTransform => (RectTransform)transform;
    public Graphic? graphic => GetComponent<Graphic>();

    public bool MaskEnabled() => isActiveAndEnabled && graphic is { } g && g.enabled;

    internal override void OnAttached()
    {
        if (gameObject.transform is not RectTransform) gameObject.AddComponent(typeof(RectTransform));
    }
}
