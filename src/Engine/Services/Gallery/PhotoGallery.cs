using System;
using System.Collections.Generic;
using System.IO;
using System.Security.Cryptography;
using System.Text;

namespace KitchenPlay.Engine;

/// <summary>
/// The photo gallery on this computer: each album is a folder directly inside the pictures folder; pictures are
/// PNG files. Album and file names are made safe (no folders, no ".."), a saved picture never replaces another,
/// and only album folders are ever listed.
/// </summary>
public sealed class PhotoGallery
{
    public const string DefaultAlbum = "Kitchen Play";
    const string PictureExtension = ".png";

    public PhotoGallery(string picturesFolder)
    {
        PicturesFolder = Path.GetFullPath(picturesFolder);
    }

    public string PicturesFolder { get; }

    /// <summary>$XDG_PICTURES_DIR when it is an absolute path, else ~/Pictures.</summary>
    public static string DefaultPicturesFolder()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_PICTURES_DIR");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return xdg;
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Pictures");
    }

    /// <summary>An album name that is one plain folder name; the default album for an empty or unusable one.</summary>
    public static string SafeAlbumName(string? album)
    {
        var name = Clean(album);
        return name.Length == 0 ? DefaultAlbum : name;
    }

    /// <summary>A plain file name ending in ".png".</summary>
    public static string SafeFileName(string? fileName)
    {
        var name = fileName ?? "";
        if (name.EndsWith(PictureExtension, StringComparison.OrdinalIgnoreCase)) name = name[..^PictureExtension.Length];
        name = Clean(name);
        return (name.Length == 0 ? "picture" : name) + PictureExtension;
    }

    // Separators and characters no file system takes become "_"; leading and trailing dots and spaces go.
    static string Clean(string? s)
    {
        if (string.IsNullOrEmpty(s)) return "";
        var invalid = Path.GetInvalidFileNameChars();
        var sb = new StringBuilder(s.Length);
        foreach (var ch in s)
            sb.Append(ch == '/' || ch == '\\' || ch == ':' || char.IsControl(ch) || Array.IndexOf(invalid, ch) >= 0 ? '_' : ch);
        return sb.ToString().Trim().Trim('.').Trim();
    }

    public string AlbumFolder(string? album) => Path.Combine(PicturesFolder, SafeAlbumName(album));

    /// <summary>Whether the folder is an album of this gallery: a folder directly inside the pictures folder.</summary>
    public bool IsAlbumFolder(string? folder)
    {
        if (string.IsNullOrEmpty(folder)) return false;
        try
        {
            var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
            var parent = Path.GetDirectoryName(full);
            return parent != null && string.Equals(parent, Path.TrimEndingDirectorySeparator(PicturesFolder), StringComparison.Ordinal)
                && Path.GetFileName(full) is { Length: > 0 } name && name != "." && name != "..";
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }
    }

    /// <summary>
    /// Saves the picture into the album and returns the full path written. A name already taken gets a counter
    /// ("Cake2025-05-03_14-07-09_2.png"), so no picture is ever replaced.
    /// </summary>
    public string Save(RgbaImage image, string? album, string fileName, bool withAlpha = false)
    {
        var folder = AlbumFolder(album);
        Directory.CreateDirectory(folder);
        var safe = SafeFileName(fileName);
        var stem = safe[..^PictureExtension.Length];
        var bytes = PngCodec.Encode(image, withAlpha);
        for (var n = 1; n < 10000; n++)
        {
            var path = Path.Combine(folder, n == 1 ? safe : $"{stem}_{n}{PictureExtension}");
            FileStream stream;
            try
            {
                stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (File.Exists(path))
            {
                continue;
            }
            using (stream) stream.Write(bytes);
            return path;
        }
        throw new IOException($"Album '{folder}' has no free name left for '{safe}'");
    }

    /// <summary>The PNG pictures of an album folder, by name; nothing for a folder that is not an album of this gallery.</summary>
    public string[] ListPictures(string? folder)
    {
        if (!IsAlbumFolder(folder) || !Directory.Exists(folder)) return Array.Empty<string>();
        var found = new List<string>();
        foreach (var file in Directory.EnumerateFiles(Path.GetFullPath(folder!)))
            if (string.Equals(Path.GetExtension(file), PictureExtension, StringComparison.OrdinalIgnoreCase)) found.Add(file);
        found.Sort(StringComparer.Ordinal);
        return found.ToArray();
    }

    public string[] ListAlbum(string? album) => ListPictures(AlbumFolder(album));

    /// <summary>The picture in the file, at most <paramref name="maxSize"/> pixels on its longer side; null (with the reason) when it cannot be read.</summary>
    public static RgbaImage? Load(string path, int maxSize, out string? problem)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = e.Message;
            return null;
        }
        var image = PngCodec.Decode(bytes, out problem);
        return image?.ScaledToFit(maxSize);
    }

    /// <summary>A name for a shrunk copy of the file that changes whenever the file does.</summary>
    internal static string CacheKey(string path, int maxSize)
    {
        var info = new FileInfo(path);
        var key = $"{info.FullName}|{info.LastWriteTimeUtc.Ticks}|{info.Length}|{maxSize}";
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key)), 0, 16);
    }
}
