using System;
using System.Collections.Generic;
using KitchenPlay.Engine;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace KitchenPlay.Desktop;

/// <summary>
/// The engine's screen reader: requests made during a frame are answered with that frame as drawn, read from the
/// back buffer after drawing and before presenting (the letterbox bars left out: the picture is the engine's screen).
/// </summary>
public sealed unsafe class RaylibScreenCapture : IScreenCapture
{
    readonly Queue<ScreenCaptureRequest> pending = new();

    public int Pending => pending.Count;

    public void Capture(ScreenCaptureRequest request) => pending.Enqueue(request);

    /// <summary>Call after the frame is drawn, before EndDrawing.</summary>
    public void CompletePending(in Letterbox box)
    {
        if (pending.Count == 0)
        {
            return;
        }

        RgbaImage? picture = null;
        try
        {
            picture = Read(box);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Warning($"The screen could not be read: {e.Message}");
        }

        while (pending.Count > 0)
        {
            pending.Dequeue().Complete(picture);
        }
    }

    /// <summary>Answers what is still waiting with no picture (the window is closing).</summary>
    public void Abandon()
    {
        while (pending.Count > 0)
        {
            pending.Dequeue().Complete(null);
        }
    }

    static RgbaImage? Read(in Letterbox box)
    {
        // raylib batches draws until EndDrawing; flush them so the read sees this frame.
        Rlgl.DrawRenderBatchActive();
        var screen = Raylib.LoadImageFromScreen();
        try
        {
            if (screen.Data == null || screen.Format != PixelFormat.UncompressedR8G8B8A8)
            {
                return null;
            }

            // The screen image may be larger than the window on a scaled display; map the viewport onto it.
            var sx = screen.Width / (float)box.WindowWidth;
            var sy = screen.Height / (float)box.WindowHeight;
            var x0 = Math.Clamp((int)MathF.Round(box.ViewportX * sx), 0, screen.Width - 1);
            var y0 = Math.Clamp((int)MathF.Round(box.ViewportY * sy), 0, screen.Height - 1);
            var w = Math.Clamp((int)MathF.Round(box.ViewportWidth * sx), 1, screen.Width - x0);
            var h = Math.Clamp((int)MathF.Round(box.ViewportHeight * sy), 1, screen.Height - y0);
            var picture = new RgbaImage(w, h);
            var source = new ReadOnlySpan<byte>(screen.Data, screen.Width * screen.Height * 4);
            for (var y = 0; y < h; y++)
            {
                source.Slice(((y0 + y) * screen.Width + x0) * 4, w * 4).CopyTo(picture.Pixels.AsSpan(y * w * 4, w * 4));
            }

            return picture;
        }
        finally
        {
            Raylib.UnloadImage(screen);
        }
    }
}
