using System;
using System.Numerics;
using Raylib_cs;

namespace KitchenPlay.Desktop;

/// <summary>
/// Fits the 1920 × 1080 reference area into a window with one uniform scale and centred bars, on whole pixels.
/// The engine's screen is the viewport: its pixels are window pixels, with y up from the viewport's bottom-left.
/// </summary>
public readonly struct Letterbox
{
    public const float ReferenceWidth = 1920f;
    public const float ReferenceHeight = 1080f;

    public Letterbox(int windowWidth, int windowHeight)
    {
        WindowWidth = Math.Max(1, windowWidth);
        WindowHeight = Math.Max(1, windowHeight);
        float fit = Math.Min(WindowWidth / ReferenceWidth, WindowHeight / ReferenceHeight);
        int width = Math.Clamp((int)MathF.Round(ReferenceWidth * fit), 1, WindowWidth);
        int height = Math.Clamp((int)MathF.Round(ReferenceHeight * fit), 1, WindowHeight);
        ViewportX = (WindowWidth - width) / 2;
        ViewportY = (WindowHeight - height) / 2;
        ViewportWidth = width;
        ViewportHeight = height;
        Scale = height / ReferenceHeight;
    }

    public int WindowWidth { get; }

    public int WindowHeight { get; }

    public int ViewportX { get; }

    public int ViewportY { get; }

    public int ViewportWidth { get; }

    public int ViewportHeight { get; }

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
