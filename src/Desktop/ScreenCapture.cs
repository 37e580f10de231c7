using System;
using System.IO;
using Raylib_cs;

namespace KitchenPlay.Desktop;

/// <summary>Saves the frame being drawn as a PNG. Call after drawing and before EndDrawing, while the back buffer holds the frame.</summary>
public static class ScreenCapture
{
    /// <summary>Writes the current frame to <paramref name="path"/>; false (with a line on stderr) when that fails.</summary>
    public static bool SavePng(string path)
    {
        if (!string.Equals(Path.GetExtension(path), ".png", StringComparison.OrdinalIgnoreCase))
        {
            Console.Error.WriteLine($"Screenshot {path}: the file name must end in .png.");
            return false;
        }

        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        // raylib batches draws until EndDrawing; flush them so the read sees this frame.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.ExportImage(image, full))
            {
                Console.Error.WriteLine($"Screenshot {full} could not be written.");
                return false;
            }

            return true;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
