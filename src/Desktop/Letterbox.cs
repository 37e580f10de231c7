using System;
using System.Numerics;
using Raylib_cs;

namespace KitchenPlay.Desktop;

/// <summary>Fits the 1920 × 1080 reference area into a window with one uniform scale and centred bars.</summary>
public readonly struct Letterbox
{
    public const float ReferenceWidth = 1920f;
    public const float ReferenceHeight = 1080f;

    public Letterbox(int windowWidth, int windowHeight)
    {
        WindowWidth = Math.Max(1, windowWidth);
        WindowHeight = Math.Max(1, windowHeight);
        Scale = Math.Min(WindowWidth / ReferenceWidth, WindowHeight / ReferenceHeight);
        Viewport = new Rectangle(
            (WindowWidth - ReferenceWidth * Scale) / 2f,
            (WindowHeight - ReferenceHeight * Scale) / 2f,
            ReferenceWidth * Scale,
            ReferenceHeight * Scale);
    }

    public int WindowWidth { get; }

    public int WindowHeight { get; }

    /// <summary>Window pixels per reference pixel.</summary>
    public float Scale { get; }

    /// <summary>Where the reference area lies in the window, in window pixels.</summary>
    public Rectangle Viewport { get; }

    /// <summary>A camera that draws reference coordinates into the viewport.</summary>
    public Camera2D Camera => new(new Vector2(Viewport.X, Viewport.Y), Vector2.Zero, 0f, Scale);

    public Vector2 WindowToReference(Vector2 window) =>
        new((window.X - Viewport.X) / Scale, (window.Y - Viewport.Y) / Scale);

    public Vector2 ReferenceToWindow(Vector2 reference) =>
        new(Viewport.X + reference.X * Scale, Viewport.Y + reference.Y * Scale);

    public Rectangle ReferenceToWindow(Rectangle reference) =>
        new(Viewport.X + reference.X * Scale, Viewport.Y + reference.Y * Scale, reference.Width * Scale, reference.Height * Scale);

    /// <summary>True when a window point falls on the picture rather than on a bar.</summary>
    public bool Contains(Vector2 window) =>
        window.X >= Viewport.X && window.Y >= Viewport.Y
        && window.X < Viewport.X + Viewport.Width && window.Y < Viewport.Y + Viewport.Height;
}
