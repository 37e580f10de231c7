namespace KitchenPlay.Engine;

/// <summary>
/// Root of a UI tree. A root canvas covers the 1920 × 1080 reference in canvas units; a nested canvas with
/// override sorting draws at its own sorting order. Scale factor converts screen pixels to canvas units.
/// </summary>
public class Canvas : Behaviour
{
    float? scaleFactorOverride;

    public int sortingOrder { get; set; }
    public bool overrideSorting { get; set; }
    public string sortingLayerName { get; set; } = "Default";

    /// <summary>Screen pixels per canvas unit: screen height / 1080 unless set.</summary>
    public float scaleFactor
    {
        get => scaleFactorOverride ?? (Screen.height / (float)Screen.ReferenceHeight);
        set => scaleFactorOverride = value;
    }

    public bool isRootCanvas => transform.parent == null || transform.parent.GetComponentInParent<Canvas>() == null;
    public Camera? worldCamera { get; set; }
}
