using System.Numerics;
using Raylib_cs;

namespace KitchenPlay.Desktop;

/// <summary>Draws a render texture the right way up: raylib's render textures are stored bottom to top.</summary>
public static class RenderTextureDraw
{
    public static void Draw(RenderTexture2D target, Rectangle destination, Color tint)
    {
        var source = new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height);
        Raylib.DrawTexturePro(target.Texture, source, destination, Vector2.Zero, 0f, tint);
    }

    public static void Draw(RenderTexture2D target, Vector2 position, Color tint)
    {
        Draw(target, new Rectangle(position.X, position.Y, target.Texture.Width, target.Texture.Height), tint);
    }
}
