using Raylib_cs;

namespace KitchenPlay.Desktop;

/// <summary>
/// Draws the simulated network's standard banners in their strips above and below the game's view; a strip whose
/// banner is hidden for a moment keeps its room and is left empty.
/// </summary>
static class BannerStrips
{
    const string Label = "Advertisement";

    static readonly Color Fill = new(140, 217, 242, 255);
    static readonly Color Ink = new(51, 38, 64, 255);

    public static void Draw(in Letterbox box, bool top, bool bottom)
    {
        if (top)
        {
            Strip(box.TopStrip);
        }

        if (bottom)
        {
            Strip(box.BottomStrip);
        }
    }

    static void Strip(Rectangle strip)
    {
        if (strip.Height < 1f)
        {
            return;
        }

        Raylib.DrawRectangleRec(strip, Fill);
        var size = System.Math.Max(10, (int)(strip.Height * 0.45f));
        var width = Raylib.MeasureText(Label, size);
        Raylib.DrawText(Label, (int)(strip.X + (strip.Width - width) / 2), (int)(strip.Y + (strip.Height - size) / 2), size, Ink);
    }
}
