namespace KitchenPlay.Engine;

/// <summary>The screen in pixels, y up from the bottom-left corner. Headless it is the 1920 × 1080 reference.</summary>
public static class Screen
{
    public const int ReferenceWidth = 1920;
    public const int ReferenceHeight = 1080;

    public static int width { get; private set; } = ReferenceWidth;
    public static int height { get; private set; } = ReferenceHeight;
    public static int sleepTimeout { get; set; }

    /// <summary>Set by the host when the drawn area changes size.</summary>
    public static void SetSize(int w, int h)
    {
        if (w == width && h == height) return;
        width = w;
        height = h;
        // Canvases are placed for the new size when the order is next built.
        RenderOrder.Shared.Invalidate();
    }

    internal static void Reset() { width = ReferenceWidth; height = ReferenceHeight; sleepTimeout = 0; }
}
