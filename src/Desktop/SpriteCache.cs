using System;
using System.Collections.Generic;
using System.IO;
using System.IO.Compression;
using System.IO.Hashing;
using System.Text;
using System.Threading;
using KitchenPlay.Engine;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace KitchenPlay.Desktop;

/// <summary>
/// Rasterized sprites kept on disk, keyed by source file, its last write time and the pixel size,
/// so a second start rasterizes nothing; and the textures uploaded so far, per sprite. Before that, the pictures
/// the build rasterized (<see cref="BuiltRasters"/>, keyed by the source's bytes and the pixel size) are read, so
/// even a first start rasterizes only what the build did not make.
/// </summary>
public sealed class SpriteCache : IDisposable
{
    const int FormatVersion = 1;
    static readonly byte[] Magic = "KPSPRITE"u8.ToArray();

    readonly Dictionary<(string Path, int Width, int Height), Texture2D> textures = new();
    readonly object logLock = new();
    bool writeFailureLogged;
    int rasterized;

    public SpriteCache(string? directory = null, string? builtDirectory = null)
    {
        Directory = directory ?? DefaultDirectory();
        BuiltDirectory = builtDirectory;
    }

    public string Directory { get; }

    /// <summary>The build's rasterized pictures, read only; null: none.</summary>
    public string? BuiltDirectory { get; }

    /// <summary>Sprites this cache had to rasterize (not found current on disk) since it was made.</summary>
    public int Rasterized => Volatile.Read(ref rasterized);

    public static string DefaultDirectory()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        return Path.Combine(root, "kitchen-play", "sprites");
    }

    /// <summary>The sprite at its own size times <paramref name="scale"/>.</summary>
    public RgbaImage LoadImage(string path, float scale = 1f)
    {
        var (width, height) = SvgRasterizer.PixelSize(path, scale);
        return LoadImage(path, width, height);
    }

    /// <summary>The sprite at exactly width × height, from the disk cache when it is current.</summary>
    public RgbaImage LoadImage(string path, int width, int height)
    {
        var pixels = new byte[Math.Max(0, width * height * 4)];
        LoadInto(path, width, height, pixels, width * 4);
        return new RgbaImage(width, height, pixels);
    }

    /// <summary>
    /// The sprite at exactly width × height written into <paramref name="pixels"/> (rows of <paramref name="stride"/>
    /// bytes, its top-left at the start): read back from the disk cache when it is current, else rasterized and
    /// kept there. Returns true when it had to be rasterized. Safe on any thread.
    /// </summary>
    public bool LoadInto(string path, int width, int height, Span<byte> pixels, int stride)
    {
        var source = SvgRasterizer.ResolveSource(path);
        if (BuiltDirectory != null && TryRead(BuiltEntryPath(BuiltDirectory, source, width, height), width, height, pixels, stride))
        {
            return false;
        }

        var entry = EntryPath(source, width, height);
        if (TryRead(entry, width, height, pixels, stride))
        {
            return false;
        }

        SvgRasterizer.RasterizeInto(source, width, height, pixels, stride);
        Interlocked.Increment(ref rasterized);
        TryWrite(entry, width, height, pixels, stride);
        return true;
    }

    /// <summary>A texture for the sprite, uploaded once and kept until <see cref="UnloadTextures"/>.</summary>
    public Texture2D GetTexture(string path, int width, int height)
    {
        var key = (Path.GetFullPath(path), width, height);
        if (textures.TryGetValue(key, out var texture))
        {
            return texture;
        }

        texture = Upload(LoadImage(path, width, height));
        textures[key] = texture;
        return texture;
    }

    /// <summary>Uploads RGBA8 pixels as a bilinear-filtered texture.</summary>
    public static unsafe Texture2D Upload(RgbaImage image)
    {
        fixed (byte* p = image.Pixels)
        {
            var raw = new Image
            {
                Data = p,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = Raylib.LoadTextureFromImage(raw);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }

    public void UnloadTextures()
    {
        foreach (var texture in textures.Values)
        {
            Raylib.UnloadTexture(texture);
        }

        textures.Clear();
    }

    public void Dispose() => UnloadTextures();

    string EntryPath(string source, int width, int height)
    {
        var file = new FileInfo(source);
        var key = string.Join('|', FormatVersion, file.FullName, file.LastWriteTimeUtc.Ticks, file.Length, width, height);
        var hash = XxHash128.Hash(Encoding.UTF8.GetBytes(key));
        return Path.Combine(Directory, Convert.ToHexStringLower(hash) + ".sprite");
    }

    /// <summary>Where the build keeps a source's picture at a pixel size: named by the source's bytes, so any copy of the art finds it.</summary>
    internal static string BuiltEntryPath(string directory, string source, int width, int height)
    {
        var hash = new XxHash128();
        hash.Append(File.ReadAllBytes(source));
        Span<byte> size = stackalloc byte[12];
        BitConverter.TryWriteBytes(size, FormatVersion);
        BitConverter.TryWriteBytes(size[4..], width);
        BitConverter.TryWriteBytes(size[8..], height);
        hash.Append(size);
        return Path.Combine(directory, Convert.ToHexStringLower(hash.GetCurrentHash()) + ".sprite");
    }

    /// <summary>
    /// Rasterizes a source into an entry of its own (the build's pictures); false when it is there already (its name
    /// is its source's bytes and size, and it is moved into place whole).
    /// </summary>
    internal static bool WriteEntry(string entry, string source, int width, int height)
    {
        if (File.Exists(entry))
        {
            return false;
        }

        var pixels = new byte[width * height * 4];
        SvgRasterizer.RasterizeInto(source, width, height, pixels, width * 4);
        Write(entry, width, height, pixels, width * 4);
        return true;
    }

    static bool TryRead(string entry, int width, int height, Span<byte> pixels, int stride)
    {
        // Most misses are of entries never written: no exception for those.
        if (!File.Exists(entry))
        {
            return false;
        }

        try
        {
            using var stream = new FileStream(entry, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 16);
            Span<byte> header = stackalloc byte[16];
            stream.ReadExactly(header);
            if (!header[..8].SequenceEqual(Magic)
                || BitConverter.ToInt32(header[8..]) != width
                || BitConverter.ToInt32(header[12..]) != height)
            {
                return false;
            }

            using var inflate = new DeflateStream(stream, CompressionMode.Decompress);
            for (var y = 0; y < height; y++)
            {
                inflate.ReadExactly(pixels.Slice(y * stride, width * 4));
            }

            return true;
        }
        catch (FileNotFoundException)
        {
            return false;
        }
        catch (DirectoryNotFoundException)
        {
            return false;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or EndOfStreamException)
        {
            return false;
        }
    }

    // Written to a temp file and moved into place, so a crash never leaves a half entry.
    void TryWrite(string entry, int width, int height, ReadOnlySpan<byte> pixels, int stride)
    {
        try
        {
            System.IO.Directory.CreateDirectory(Directory);
            Write(entry, width, height, pixels, stride);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            lock (logLock)
            {
                if (!writeFailureLogged)
                {
                    writeFailureLogged = true;
                    Log.Warning($"Sprite cache not writable ({Directory}): {e.Message}");
                }
            }
        }
    }

    static void Write(string entry, int width, int height, ReadOnlySpan<byte> pixels, int stride)
    {
        var temp = $"{entry}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16))
            {
                stream.Write(Magic);
                Span<byte> size = stackalloc byte[8];
                BitConverter.TryWriteBytes(size, width);
                BitConverter.TryWriteBytes(size[4..], height);
                stream.Write(size);
                using var deflate = new DeflateStream(stream, CompressionLevel.Fastest);
                for (var y = 0; y < height; y++)
                {
                    deflate.Write(pixels.Slice(y * stride, width * 4));
                }
            }

            File.Move(temp, entry, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try
            {
                File.Delete(temp);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
            }

            throw;
        }
    }
}
