/*
 * Registers the scene that the album and screenshot tests share, and gives them short helpers for
 * saving plain pictures and reading names back. The scene is built by the lambda and started by
 * passing Scene to GameHarness.Start.
 */
using System.IO;
using KitchenPlay.Engine;

namespace KitchenPlay.Game.Tests;

/// <summary>A finished dish with the camera button and both albums, and pictures put straight into the run's gallery.</summary>
static class PhotoFixture
{
    public static readonly string Scene = Fixtures.Register("photos", () =>
    {
        var canvas = SceneKit.RootCanvas("Canvas");
        var title = SceneKit.Label(canvas.transform, "Title", "Say cheese!", new Vector2(0, 380), new Vector2(1000, 150), 90);
        // The title is handed over as interface to hide during a capture, which the screenshot
        // tests rely on.
        PhotoSetup.AddCameraButton(canvas.transform, title.gameObject);
        PhotoSetup.AddAlbum(canvas.transform);
        PhotoSetup.AddAlbum(canvas.transform, SceneKit.TopRight, new Vector2(-450, -110), oneByOne: false, suffix: "Grid");
    });

    /// <summary>
    /// Saves through the gallery service, so a harness must be running; returns the path of the
    /// saved file.
    /// </summary>
    public static string Put(string name, int width = 40, int height = 30, string album = PhotoGallery.DefaultAlbum) =>
        Gallery.Service.Save(RgbaImage.Filled(width, height, 0x88CCEEFF), album, name);

    /// <summary>
    /// An image without a sprite gives "", so a failed comparison shows a name instead of throwing.
    /// </summary>
    public static string SpriteName(Image image) => image.sprite?.name ?? "";

    public static string FileStem(string path) => Path.GetFileNameWithoutExtension(path);
}
