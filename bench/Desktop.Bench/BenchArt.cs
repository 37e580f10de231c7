/*
 * Generates numbered SVG files from a seeded random sequence, so equal arguments give equal art on
 * the same runtime. Write creates the folder, picks each size and hands its one Random on to
 * Picture, which draws colours and circles from it; an extra draw anywhere therefore changes what
 * comes after it.
 */
using System;
using System.Globalization;
using System.IO;
using System.Text;

namespace KitchenPlay.Desktop.Bench;

/// <summary>Writes pictures like the game's: rounded, outlined shapes with a gradient, a few hundred pixels across.</summary>
static class BenchArt
{
    public static void Write(string folder, string prefix, int count, int minSize, int maxSize, int seed)
    {
        Directory.CreateDirectory(folder);
        var rng = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var w = rng.Next(minSize, maxSize + 1);
            var h = rng.Next(minSize, maxSize + 1);
            File.WriteAllText(Path.Combine(folder, $"{prefix}{i}.svg"), Picture(w, h, rng));
        }
    }

    public static string Picture(int w, int h, Random rng)
    {
        var c = CultureInfo.InvariantCulture;
        string Hue() => $"hsl({rng.Next(360)},{rng.Next(55, 90)}%,{rng.Next(45, 70)}%)";
        var svg = new StringBuilder();
        svg.Append(c, $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{w}\" height=\"{h}\" viewBox=\"0 0 {w} {h}\">");
        svg.Append(c, $"<defs><linearGradient id=\"g\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"{Hue()}\"/><stop offset=\"1\" stop-color=\"{Hue()}\"/></linearGradient></defs>");
        svg.Append(c, $"<g stroke=\"#3a2a1a\" stroke-width=\"{Math.Max(3, w / 40)}\" stroke-linejoin=\"round\">");
        svg.Append(c, $"<rect x=\"8\" y=\"8\" width=\"{w - 16}\" height=\"{h - 16}\" rx=\"{w / 6}\" fill=\"url(#g)\"/>");
        for (var k = 0; k < 6; k++)
        {
            // The integer divisions have floors that keep the bounds in order on small pictures; w
            // = 80 gives Next(5, 16), so radii from 5 to 15.
            var r = rng.Next(Math.Max(4, w / 16), Math.Max(6, w / 5));
            // The r + 9 floor keeps the upper bound above r + 8, because Next throws when the
            // minimum exceeds the maximum.
            svg.Append(c, $"<circle cx=\"{rng.Next(r + 8, Math.Max(r + 9, w - r - 8))}\" cy=\"{rng.Next(r + 8, Math.Max(r + 9, h - r - 8))}\" r=\"{r}\" fill=\"{Hue()}\"/>");
        }

        svg.Append(c, $"<path d=\"M{w * 0.2:0} {h * 0.7:0} Q{w * 0.5:0} {h * 0.95:0} {w * 0.8:0} {h * 0.7:0}\" fill=\"none\"/>");
        svg.Append("</g></svg>");
        return svg.ToString();
    }
}
