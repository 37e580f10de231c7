using System;
using System.Numerics;
using Raylib_cs;

namespace KitchenPlay.Desktop;

/// <summary>
/// Fits the 1920 × 1080 reference area into a window with one uniform scale and centred bars, on whole pixels.
/// The engine's screen is the viewport: its pixels are window pixels, with y up from the viewport's bottom-left.
/// Banner strips (in reference pixels) get room of their own right above and below the viewport, as a phone's
/// layout gives them, so the viewport shrinks while they take room (see AdsClient.ReservedTop) and no banner lies
/// over the game.
/// </summary>
public readonly struct Letterbox
{
    public const float ReferenceWidth = 1920f;
    public const float ReferenceHeight = 1080f;

    public Letterbox(int windowWidth, int windowHeight, float reservedTop = 0f, float reservedBottom = 0f)
    {
        WindowWidth = Math.Max(1, windowWidth);
        WindowHeight = Math.Max(1, windowHeight);
        var top = Math.Max(0f, reservedTop);
        var bottom = Math.Max(0f, reservedBottom);
        var fit = Math.Min(WindowWidth / ReferenceWidth, WindowHeight / (ReferenceHeight + top + bottom));
        var width = Math.Clamp((int)MathF.Round(ReferenceWidth * fit), 1, WindowWidth);
        var height = Math.Clamp((int)MathF.Round(ReferenceHeight * fit), 1, WindowHeight);
        var topStrip = (int)MathF.Round(top * fit);
        var bottomStrip = (int)MathF.Round(bottom * fit);
        ViewportX = (WindowWidth - width) / 2;
        ViewportY = Math.Max(0, (WindowHeight - height - topStrip - bottomStrip) / 2) + topStrip;
        ViewportWidth = width;
        ViewportHeight = height;
        TopStripHeight = topStrip;
        BottomStripHeight = bottomStrip;
        Scale = height / ReferenceHeight;
    }

    public int WindowWidth { get; }

    public int WindowHeight { get; }

    public int ViewportX { get; }

    public int ViewportY { get; }

    public int ViewportWidth { get; }

    public int ViewportHeight { get; }

    /// <summary>Window pixels of the top banner's strip, right above the viewport (0 without one).</summary>
    public int TopStripHeight { get; }

    /// <summary>Window pixels of the bottom banner's strip, right below the viewport.</summary>
    public int BottomStripHeight { get; }

    /// <summary>The top banner's strip, as wide as the viewport.</summary>
    public Rectangle TopStrip => new(ViewportX, ViewportY - TopStripHeight, ViewportWidth, TopStripHeight);

    /// <summary>The bottom banner's strip.</summary>
    public Rectangle BottomStrip => new(ViewportX, ViewportY + ViewportHeight, ViewportWidth, BottomStripHeight);

    /// <summary>The same window, viewport and strips.</summary>
    public bool SameLayout(in Letterbox other) =>
        WindowWidth == other.WindowWidth && WindowHeight == other.WindowHeight && ViewportX == other.ViewportX
        && ViewportY == other.ViewportY && ViewportWidth == other.ViewportWidth && ViewportHeight == other.ViewportHeight
        && TopStripHeight == other.TopStripHeight && BottomStripHeight == other.BottomStripHeight;

    /// <summary>Window pixels per reference pixel (the canvas scale factor the engine derives from the viewport height).</summary>
    public float Scale { get; }

    /// <summary>Where the reference area lies in the window, in window pixels.</summary>
    public Rectangle Viewport => new(ViewportX, ViewportY, ViewportWidth, ViewportHeight);

    /// <summary>A camera that draws reference coordinates (y down) into the viewport.</summary>
    public Camera2D Camera => new(new Vector2(ViewportX, ViewportY), Vector2.Zero, 0f, Scale);

    public Vector2 WindowToReference(Vector2 window) =>
        new((window.X - ViewportX) / Scale, (window.Y - ViewportY) / Scale);

    public Vector2 ReferenceToWindow(Vector2 reference) =>
        new(ViewportX + reference.X * Scale, ViewportY + reference.Y * Scale);

    public Rectangle ReferenceToWindow(Rectangle reference) =>
        new(ViewportX + reference.X * Scale, ViewportY + reference.Y * Scale, reference.Width * Scale, reference.Height * Scale);

    /// <summary>A window point (y down) as an engine screen point (y up from the viewport's bottom-left).</summary>
    public Vector2 WindowToEngine(Vector2 window) =>
        new(window.X - ViewportX, ViewportY + ViewportHeight - window.Y);

    /// <summary>An engine screen point as a window point.</summary>
    public Vector2 EngineToWindow(float x, float y) =>
        new(ViewportX + x, ViewportY + ViewportHeight - y);

    /// <summary>True when a window point falls on the picture rather than on a bar.</summary>
    public bool Contains(Vector2 window) =>
        window.X >= ViewportX && window.Y >= ViewportY
        && window.X < ViewportX + ViewportWidth && window.Y < ViewportY + ViewportHeight;
}
