namespace KitchenPlay.Engine;

/// <summary>
/// How a UI graphic is drawn. Every graphic starts with <see cref="Graphic.defaultGraphicMaterial"/>, which draws it
/// as it is; a <see cref="ScratchSurface"/> puts its own on its image, which draws the image through the cover.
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

    /// <summary>The surface whose cover this material draws through; null for a plain material.</summary>
    internal ScratchSurface? Surface { get; }

    public override string ToString() => name;
}
