using System;
using System.Collections.Generic;
using System.IO;

namespace KitchenPlay.Engine.Testing;

/// <summary>
/// Photos: every run gets its own pictures folder inside the run's temp folder and a plain screen reader, so a
/// captured screen is saved as a real PNG file there and nothing touches the user's pictures.
/// </summary>
public sealed partial class GameHarness
{
    // Runs in the constructor, after the engine reset and before the first scene.
    readonly PlainScreenCapture screenCapture = InstallPhotos();

    /// <summary>The screen reader of the run: set its size or colour, make it fail, count the requests.</summary>
    public PlainScreenCapture ScreenCapture => screenCapture;

    /// <summary>The run's pictures folder (albums are folders inside it).</summary>
    public string PicturesFolder => Gallery.PicturesFolder;

    /// <summary>Full paths of the pictures saved in this run, in order.</summary>
    public IReadOnlyList<string> PhotosSaved => Gallery.SavedThisRun;

    /// <summary>Fixes the wall clock that names the pictures; null for the real one.</summary>
    public DateTime? PhotoClock
    {
        get => Gallery.ClockOverride;
        set => Gallery.ClockOverride = value;
    }

    public bool PhotoPickerOpen => Gallery.PickerOpen;

    /// <summary>The album's folder in the run's pictures folder.</summary>
    public string AlbumFolder(string album = PhotoGallery.DefaultAlbum) => Gallery.Service.AlbumFolder(album);

    static PlainScreenCapture InstallPhotos()
    {
        Gallery.ResetRun();
        Gallery.PicturesFolderOverride = Path.Combine(Application.persistentDataPath, "Pictures");
        var capture = new PlainScreenCapture();
        Gallery.ScreenCapture = capture;
        return capture;
    }
}
