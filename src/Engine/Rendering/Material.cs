namespace KitchenPlay.Engine;

/// <summary>
/// How a UI graphic or a renderer is drawn. Every graphic starts with <see cref="Graphic.defaultGraphicMaterial"/>,
/// which draws it as it is; a <see cref="ScratchSurface"/> puts its own on its image, which draws the image through
/// the cover. A sprite renderer draws the part of its sprite that its material's texture offset and scale name.
/// </summary>
public sealed class Material
{
    public Material(string name)
    {
        this.name = name;
    }

    internal Material(string name, ScratchSurface surface) : this(name)
    {
        Surface = surface;
    }

    public string name { get; }

    /// <summary>Where the part drawn starts, in 0..1 of the sprite from its bottom-left (sprite renderers only).</summary>
    public Vector2 mainTextureOffset { get; set; }

    /// <summary>How much of the sprite is drawn over the quad, in 0..1 (sprite renderers only).</summary>
    public Vector2 mainTextureScale { get; set; } = Vector2.one;

    /// <summary>The surface whose cover this material draws through; null for a plain material.</summary>
    internal ScratchSurface? Surface { get; }

    /// <summary>A material of its own with the same settings.</summary>
    internal Material Copy()
    {
        var copy = Surface is null ? new Material(name) : new Material(name, Surface);
        copy.mainTextureOffset = mainTextureOffset;
        copy.mainTextureScale = mainTextureScale;
        return copy;
    }

    public override string ToString() => name;
}
