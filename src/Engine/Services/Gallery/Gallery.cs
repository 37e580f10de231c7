using System;
using System.Collections.Generic;
using System.IO;

namespace KitchenPlay.Engine;

/// <summary>
/// The device photo gallery as the scripts reach it: read the screen, save a picture into a named album, pick a
/// picture from an album, load a picture file as a sprite of a capped size, and the storage permission (always
/// granted here). Pictures live in the pictures folder ($XDG_PICTURES_DIR or ~/Pictures), one folder per album.
/// </summary>
public static class Gallery
{
    public const string CacheFolderName = "picture-cache";
    public const int PickerThumbnailSize = 256;

    static readonly List<string> saved = new();
    static readonly List<string> permissionRequests = new();
    static bool grantedBeforeAsking = true;
    static SceneData? world;
    static PhotoGallery? service;
    static string? serviceFolder;
    static GalleryPicker? picker;
    static DateTime? clock;

    /// <summary>The host's screen reader; none means no picture can be taken.</summary>
    public static IScreenCapture? ScreenCapture { get; set; }

    /// <summary>The pictures folder to use instead of the user's (tests); null for the user's.</summary>
    public static string? PicturesFolderOverride { get; set; }

    public static string PicturesFolder => Service.PicturesFolder;

    public static PhotoGallery Service
    {
        get
        {
            var folder = PicturesFolderOverride ?? PhotoGallery.DefaultPicturesFolder();
            if (service == null || serviceFolder != folder)
            {
                service = new PhotoGallery(folder);
                serviceFolder = folder;
            }
            return service;
        }
    }

    /// <summary>The wall clock that names the pictures; a test may fix it for the run.</summary>
    public static DateTime Now => ClockOverride ?? DateTime.Now;

    public static DateTime? ClockOverride
    {
        get { Refresh(); return clock; }
        set { Refresh(); clock = value; }
    }

    /// <summary>Full paths of the pictures saved in this run, in order.</summary>
    public static IReadOnlyList<string> SavedThisRun { get { Refresh(); return saved; } }

    public static bool PickerOpen { get { Refresh(); return picker is { IsOpen: true }; } }

    /// <summary>Asks the host for the next frame as drawn; the request is answered with null when there is no screen reader.</summary>
    public static ScreenCaptureRequest RequestScreenCapture()
    {
        var request = new ScreenCaptureRequest();
        var capture = ScreenCapture;
        if (capture == null)
        {
            Log.Once("gallery-no-capture", LogLevel.Warning, "The screen cannot be captured here: no screen reader");
            request.Complete(null);
            return request;
        }
        try
        {
            capture.Capture(request);
        }
        catch (Exception e)
        {
            Log.Exception(e, "screen capture");
            request.Complete(null);
        }
        return request;
    }

    /// <summary>Saves the picture as a PNG into the album; returns the full path saved, or null (logged) when it could not be written.</summary>
    public static string? SaveImageToGallery(RgbaImage image, string? album, string fileName)
    {
        Refresh();
        try
        {
            var path = Service.Save(image, album, fileName);
            saved.Add(path);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"Couldn't save picture '{fileName}' into album '{album}': {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// The picture file as a sprite at most <paramref name="maxSize"/> pixels on its longer side; a larger picture
    /// is shrunk into a copy in the data folder. Null when the file cannot be read as a picture.
    /// </summary>
    public static Sprite? LoadImageAtPath(string? path, int maxSize = 1024)
    {
        if (string.IsNullOrEmpty(path) || !File.Exists(path)) return null;
        string cached;
        try
        {
            cached = Path.Combine(Application.persistentDataPath, CacheFolderName, PhotoGallery.CacheKey(path, maxSize) + ".png");
            if (File.Exists(cached)) return Sprite.Load(WithoutExtension(cached));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return null;
        }
        var image = PhotoGallery.Load(path, int.MaxValue, out _);
        if (image == null) return null;
        var fits = image.Width <= maxSize && image.Height <= maxSize;
        if (fits && string.Equals(Path.GetExtension(path), ".png", StringComparison.Ordinal)) return Sprite.Load(WithoutExtension(Path.GetFullPath(path)));
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(cached)!);
            var temp = cached + ".tmp";
            File.WriteAllBytes(temp, PngCodec.Encode(image.ScaledToFit(maxSize), withAlpha: true));
            File.Move(temp, cached, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Couldn't keep a smaller copy of '{path}': {e.Message}");
            return null;
        }
        return Sprite.Load(WithoutExtension(cached));
    }

    static string WithoutExtension(string path) => Path.Combine(Path.GetDirectoryName(path) ?? "", Path.GetFileNameWithoutExtension(path));

    /// <summary>
    /// Opens the picker over the game: the album's pictures to choose one from, and a cancel button. The callback
    /// gets the chosen picture's path, or null when nothing was chosen.
    /// </summary>
    public static void GetImageFromGallery(Action<string?> callback, string title = "", string mimeType = "image/*", string? album = null)
    {
        Refresh();
        picker?.Cancel();
        if (!mimeType.StartsWith("image/", StringComparison.Ordinal))
        {
            callback(null);
            return;
        }
        picker = new GalleryPicker(Service.ListAlbum(album), title, callback);
    }

    /// <summary>Permissions asked for in this run, in order.</summary>
    public static IReadOnlyList<string> PermissionRequests { get { Refresh(); return permissionRequests; } }

    /// <summary>Whether a permission counts as granted before it is asked for; on a desktop it is (a test may clear it).</summary>
    public static bool GrantedBeforeAsking
    {
        get { Refresh(); return grantedBeforeAsking; }
        set { Refresh(); grantedBeforeAsking = value; }
    }

    public static GalleryPermission CheckPermission(string permission = "") =>
        GrantedBeforeAsking || permissionRequests.Contains(permission) ? GalleryPermission.Granted : GalleryPermission.Denied;

    /// <summary>Nothing to ask on a desktop: the pictures folder is the user's own, so the answer is yes.</summary>
    public static GalleryPermission RequestPermission(string permission = "")
    {
        Refresh();
        permissionRequests.Add(permission);
        return GalleryPermission.Granted;
    }

    /// <summary>Forgets this run's pictures, clock and picker; a new run of the engine does it by itself.</summary>
    public static void ResetRun()
    {
        saved.Clear();
        permissionRequests.Clear();
        grantedBeforeAsking = true;
        clock = null;
        picker = null;
        world = World.PersistentSceneData;
    }

    static void Refresh()
    {
        if (!ReferenceEquals(world, World.PersistentSceneData)) ResetRun();
    }
}
