using System;
using System.IO;
using System.Text;
using System.Threading.Tasks;
using KitchenPlay.Engine;
using SkiaSharp;
using Svg.Skia;

namespace KitchenPlay.Desktop;

/// <summary>
/// Loads the SVG and Skia libraries on a worker while the window opens: their first use costs a few hundred
/// milliseconds that would otherwise come before the first frame.
/// </summary>
public static class SkiaWarmup
{
    private const string Picture =
        "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"16\" height=\"16\"><circle cx=\"8\" cy=\"8\" r=\"6\" fill=\"#f80\" stroke=\"#000\"/></svg>";

    public static Task Start() => Task.Run(static () =>
    {
        try
        {
            using var stream = new MemoryStream(Encoding.UTF8.GetBytes(Picture));
            using var svg = new SKSvg();
            SKPicture? picture = svg.Load(stream);
            using var surface = SKSurface.Create(new SKImageInfo(16, 16, SKColorType.Rgba8888, SKAlphaType.Premul));
            if (picture != null && surface != null)
            {
                surface.Canvas.DrawPicture(picture);
                surface.Canvas.Flush();
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Once("skia-warmup", LogLevel.Warning, $"SVG drawing could not be prepared: {e.Message}");
        }
    });
}
