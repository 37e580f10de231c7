namespace KitchenPlay.Engine;

/// <summary>A drawn UI element with a colour; a raycast target receives pointer events.</summary>
public abstract class Graphic : Behaviour
{
    /// <summary>The button whose colour tint applies to this graphic, if any.</summary>
    internal Button? tintSource;

    Material? materialValue;

    /// <summary>The material every graphic starts with: it draws the graphic as it is.</summary>
    public static Material defaultGraphicMaterial { get; } = new("Default UI Material");

    /// <summary>How the graphic is drawn; null puts the default back.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public Material material
    {
        get => materialValue ?? defaultGraphicMaterial;
        set => materialValue = value;
    }

    public Color color { get; set; } = Color.white;
    public bool raycastTarget { get; set; } = true;
    public RectTransform rectTransform => (RectTransform)transform;

    /// <summary>The nearest canvas above (or on) this object.</summary>
    public Canvas? canvas => GetComponentInParent<Canvas>();

    /// <summary>The colour this graphic is drawn with before group alphas: its colour times its button's tint.</summary>
    internal Color DrawColor
    {
        get
        {
            var b = tintSource;
            if (b is null || b.isDestroyed || !ReferenceEquals(b.targetGraphic, this)) return color;
            return color * b.CurrentTint;
        }
    }

    internal override void OnAttached()
    {
        if (gameObject.transform is not RectTransform) gameObject.AddComponent(typeof(RectTransform));
    }
}
