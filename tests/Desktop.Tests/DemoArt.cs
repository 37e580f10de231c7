/*
 * Writes a small set of SVG files and one PNG under the art root's "tests" subfolder, which is why
 * scenes load them by names such as "tests/red". Write has to run before the window starts on a
 * scene that uses them.
 */
using System.IO;
using SkiaSharp;

namespace KitchenPlay.Desktop.Tests;

/// <summary>Writes the demo scene's pictures into an art folder: plain shapes of known colours.</summary>
public static class DemoArt
{
    /// <summary>
    /// DrawingTests repeats these values as hex literals, so a colour changed here must be changed
    /// there too.
    /// </summary>
    public const string Red = "#e0301e";
    public const string Blue = "#1e50e0";
    public const string Late = "#f0a020";

    public static void Write(string artRoot)
    {
        var folder = Path.Combine(artRoot, "tests");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "red.svg"),
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"200\" height=\"200\"><rect width=\"200\" height=\"200\" fill=\"{Red}\"/></svg>");
        // Two different halves make a flip or a turn visible: red on the left, blue on the right.
        File.WriteAllText(Path.Combine(folder, "halves.svg"),
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"200\" height=\"100\"><rect width=\"100\" height=\"100\" fill=\"{Red}\"/>" +
            $"<rect x=\"100\" width=\"100\" height=\"100\" fill=\"{Blue}\"/></svg>");
        File.WriteAllText(Path.Combine(folder, "circle.svg"),
            "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"200\" height=\"200\"><circle cx=\"100\" cy=\"100\" r=\"100\" fill=\"#000\"/></svg>");
        // The same name is written twice, red as SVG and blue as PNG, so the colour on screen
        // tells which file was loaded.
        File.WriteAllText(Path.Combine(folder, "swap.svg"),
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"200\" height=\"200\"><rect width=\"200\" height=\"200\" fill=\"{Red}\"/></svg>");
        WriteBluePng(Path.Combine(folder, "swap.png"));
        File.WriteAllText(Path.Combine(folder, "late.svg"),
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"100\" height=\"100\"><rect width=\"100\" height=\"100\" fill=\"{Late}\"/></svg>");
    }

    static void WriteBluePng(string path)
    {
        using var bitmap = new SKBitmap(200, 200);
        bitmap.Erase(SKColor.Parse(Blue));
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }
}
