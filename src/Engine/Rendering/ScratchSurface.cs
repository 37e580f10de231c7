using System;

namespace KitchenPlay.Engine;

/// <summary>
/// A scratch-reveal surface over the <see cref="Image"/> of its object: the image shows only where the surface's
/// cover has been erased. <see cref="Fill"/> covers it whole at once; while the pointer is held, a round brush of
/// <see cref="brushSize"/> erases along the pointer's path (from one frame's position to the next, so a fast stroke
/// leaves no gap). <see cref="eraseProgress"/> is the covered fraction: 0 until the first fill ("not measured yet"),
/// 1 right after it, then down towards <see cref="MinimumProgress"/>, never to 0, so a surface erased whole still
/// reads as measured. The surface works through its own material, which it puts on the image when it wakes; setting
/// the image's material back to the default draws the image whole again.
/// </summary>
public sealed class ScratchSurface : Script
{
    /// <summary>Cells of the cover along the picture's longer side.</summary>
    public const int Resolution = 128;
    /// <summary>The least a filled surface reads, however much has been erased.</summary>
    public const float MinimumProgress = 0.0001f;

    ScratchMask mask = new();
    Material cover;
    Vector2 last;
    bool stroking;

    public ScratchSurface()
    {
        cover = new Material("Scratch Surface", this);
    }

    /// <summary>Diameter of the brush, in the image's own units.</summary>
    public float brushSize { get; set; } = 80f;
    /// <summary>When set, the brush is this object's position (a tool's tip) rather than the pointer's, while the pointer is held.</summary>
    public Transform? brush { get; set; }
    /// <summary>Only the oval inside the image's rectangle (or inside <see cref="area"/>) is covered and counted (for round pictures).</summary>
    public bool oval { get; set; }
    /// <summary>
    /// The part of the image's rectangle that its picture draws, in fractions from the bottom-left; only it is
    /// counted, so clear margins of the art need no erasing (they stay covered). The whole rectangle unless set.
    /// </summary>
    public Rect area { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>The covered fraction; 0 before the first <see cref="Fill"/>, otherwise in [<see cref="MinimumProgress"/>, 1].</summary>
    public float eraseProgress => mask.Filled ? MathF.Max(mask.Covered, MinimumProgress) : 0f;

    /// <summary>The cover the draw list hands to the host.</summary>
    public ScratchMask Mask => mask;

    /// <summary>The material that draws the image through the cover.</summary>
    public Material coverMaterial => cover;

    /// <summary>Covers the whole image at once.</summary>
    public void Fill()
    {
        var size = Size();
        int w = Resolution, h = Resolution;
        if (size.x > 0 && size.y > 0)
        {
            if (size.x >= size.y) h = Math.Max(1, (int)MathF.Round(Resolution * size.y / size.x));
            else w = Math.Max(1, (int)MathF.Round(Resolution * size.x / size.y));
        }
        mask.Fill(w, h, oval, area);
        stroking = false;
    }

    /// <summary>Uncovers the whole counted picture at once; the progress then reads <see cref="MinimumProgress"/>.</summary>
    public void Reveal() => mask.EraseCounted();

    protected override void Awake()
    {
        var image = GetComponent<Image>();
        if (image is not null && ReferenceEquals(image.material, Graphic.defaultGraphicMaterial)) image.material = cover;
    }

    protected override void OnDisable() => stroking = false;

    protected override void Update()
    {
        if (!mask.Filled || !Input.PointerHeld || transform is not RectTransform rt)
        {
            stroking = false;
            return;
        }
        var point = brush is not null ? RectTransformUtility.WorldToScreenPoint(null, brush.position) : (Vector2)Input.mousePosition;
        RectTransformUtility.ScreenPointToLocalPointInRectangle(rt, point, null, out var local);
        var r = rt.rect;
        var at = new Vector2(local.x - r.x, local.y - r.y);
        mask.Erase(stroking ? last : at, at, r.size, brushSize * 0.5f);
        last = at;
        stroking = true;
    }

    internal override void OnCloned(CloneMap map)
    {
        var original = cover;
        mask = new ScratchMask();
        cover = new Material(original.name, this);
        stroking = false;
        var image = GetComponent<Image>();
        if (image is not null && ReferenceEquals(image.material, original)) image.material = cover;
    }

    Vector2 Size() => transform is RectTransform rt ? rt.rect.size : Vector2.zero;
}
