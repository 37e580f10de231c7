namespace KitchenPlay.Game;

/// <summary>
/// A picture to bite: every press takes away the pixel under the pointer. The press is mapped through the
/// image's rectangle into the sprite's pixels and ignored outside it. The bites are kept per instance in the
/// image's pixel mask (the engine draws sprites from their files and keeps no pixels), so two images of one sprite
/// are bitten apart; a bitten pixel is drawn fully transparent.
/// </summary>
public class TapToeat : Script
{
    public Image image;

    PixelMask? bites;

    public int MaskWidth => bites?.Width ?? 0;
    public int MaskHeight => bites?.Height ?? 0;
    public int BittenCount => bites?.Count ?? 0;

    protected override void Start()
    {
        image = GetComponent<Image>()!;
        if (image != null) image.raycastTarget = true;
        FitMask();
    }

    protected override void Update()
    {
        if (!Input.GetMouseButtonDown(0) || image == null) return;
        RectTransformUtility.ScreenPointToLocalPointInRectangle(image.rectTransform, Input.mousePosition, null, out var local);
        if (TryTexturePixel(local, out var x, out var y)) Bite(x, y);
    }

    /// <summary>The sprite pixel (x from the left, y from the bottom) under a point of the image's rectangle; false outside it.</summary>
    public bool TryTexturePixel(Vector2 local, out int x, out int y)
    {
        x = y = 0;
        FitMask();
        var r = image.rectTransform.rect;
        if (MaskWidth == 0 || r.width <= 0f || r.height <= 0f) return false;
        var u = (local.x - r.x) / r.width;
        var v = (local.y - r.y) / r.height;
        if (!(u >= 0f && u < 1f && v >= 0f && v < 1f)) return false;
        x = Math.Min(MaskWidth - 1, (int)MathF.Floor(u * MaskWidth));
        y = Math.Min(MaskHeight - 1, (int)MathF.Floor(v * MaskHeight));
        return true;
    }

    public bool IsBitten(int x, int y) => bites != null && bites.IsHidden(x, y);

    public void Bite(int x, int y) => bites?.Hide(x, y);

    // One mask cell per sprite pixel; a new sprite of another size starts unbitten.
    void FitMask()
    {
        var sprite = image != null ? image.sprite : null;
        var w = sprite != null ? Math.Max(1, (int)MathF.Round(sprite.width)) : 0;
        var h = sprite != null ? Math.Max(1, (int)MathF.Round(sprite.height)) : 0;
        if (w == MaskWidth && h == MaskHeight) return;
        bites = w > 0 ? new PixelMask(w, h) : null;
        if (image != null) image.pixelMask = bites;
    }
}
