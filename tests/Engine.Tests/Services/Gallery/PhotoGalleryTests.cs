/*
 * Tests the gallery's disk side directly, without a game run. Names are first reduced to one plain
 * folder and one PNG file name, then Save, ListAlbum, ListPictures and Load work with real files.
 * Every test gets its own temporary root with the gallery in "Pictures" below it, which leaves
 * room beside it for folders the gallery must refuse to list.
 */
using System;
using System.IO;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Engine.Tests.Services;

/// <summary>The gallery on disk: safe album and file names, never replacing a picture, listing albums only, loading with a cap.</summary>
public sealed class PhotoGalleryTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the Guid gives each case a
    /// root of its own, also when test classes run in parallel.
    /// </summary>
    readonly string root = Path.Combine(Path.GetTempPath(), "kitchen-play-gallery-" + Guid.NewGuid().ToString("N"));
    readonly PhotoGallery gallery;

    public PhotoGalleryTests() => gallery = new PhotoGallery(Path.Combine(root, "Pictures"));

    public void Dispose()
    {
        // Cases that never write anything may leave no root to delete; the
        // DirectoryNotFoundException this raises is an IOException and is swallowed here.
        try { Directory.Delete(root, recursive: true); } catch (IOException) { }
    }

    static RgbaImage Picture() => RgbaImage.Filled(4, 3, 0xFF0000FF);

    /// <summary>
    /// Separators become underscores and leading dots go: "../../etc" ends as "_.._etc", one folder
    /// name that cannot climb. Names with nothing left, such as ".." or blanks, fall back to the
    /// default album.
    /// </summary>
    [Theory]
    [InlineData("Kitchen Play", "Kitchen Play")]
    [InlineData("Cakes", "Cakes")]
    [InlineData("../../etc", "_.._etc")]
    [InlineData("a/b\\c", "a_b_c")]
    [InlineData("..", "Kitchen Play")]
    [InlineData(".", "Kitchen Play")]
    [InlineData("   ", "Kitchen Play")]
    [InlineData("", "Kitchen Play")]
    [InlineData(null, "Kitchen Play")]
    public void AlbumNames_AreOnePlainFolder(string? album, string expected) => Assert.Equal(expected, PhotoGallery.SafeAlbumName(album));

    /// <summary>
    /// A missing extension is added, and an empty stem, as in ".png", becomes "picture".
    /// </summary>
    [Theory]
    [InlineData("Cake2025-05-03_14-07-09.png", "Cake2025-05-03_14-07-09.png")]
    [InlineData("Cake", "Cake.png")]
    [InlineData("../../x.png", "_.._x.png")]
    [InlineData("", "picture.png")]
    [InlineData(".png", "picture.png")]
    public void FileNames_ArePlainPngNames(string name, string expected) => Assert.Equal(expected, PhotoGallery.SafeFileName(name));

    [Fact]
    public void Saving_PutsThePngInTheAlbum_AndNeverReplacesAPicture()
    {
        var first = gallery.Save(Picture(), "Kitchen Play", "Cake.png");
        // A different colour from the first, so the pixel checks below show which picture each
        // file holds, not merely that two files exist.
        var second = gallery.Save(RgbaImage.Filled(4, 3, 0x00FF00FF), "Kitchen Play", "Cake.png");
        var third = gallery.Save(Picture(), "Kitchen Play", "Cake.png");
        Assert.Equal(Path.Combine(gallery.PicturesFolder, "Kitchen Play", "Cake.png"), first);
        Assert.EndsWith("Cake_2.png", second);
        Assert.EndsWith("Cake_3.png", third);
        Assert.Equal(0xFF0000FFu, PngCodec.Decode(File.ReadAllBytes(first))!.GetPixel(0, 0));
        Assert.Equal(0x00FF00FFu, PngCodec.Decode(File.ReadAllBytes(second))!.GetPixel(0, 0));
    }

    [Fact]
    public void AHostileAlbumOrName_StillSavesInsideThePicturesFolder()
    {
        var path = gallery.Save(Picture(), "../../../tmp", "../../evil.png");
        // Taking the directory twice strips the file and then the album, so the picture must lie
        // exactly one folder below the pictures folder.
        Assert.Equal(gallery.PicturesFolder, Path.GetDirectoryName(Path.GetDirectoryName(path)));
    }

    [Fact]
    public void Listing_GivesThePngsOfAnAlbum_ByName_AndNothingOutsideTheGallery()
    {
        // Saved in the order b, a so that the expected a, b proves sorting by name and not by time
        // of saving.
        gallery.Save(Picture(), null, "b.png");
        gallery.Save(Picture(), null, "a.png");
        var album = gallery.AlbumFolder(null);
        File.WriteAllText(Path.Combine(album, "c.txt"), "");
        Assert.Equal(new[] { Path.Combine(album, "a.png"), Path.Combine(album, "b.png") }, gallery.ListAlbum(null));

        var outside = Path.Combine(root, "outside");
        Directory.CreateDirectory(outside);
        // A real PNG is put outside, so the empty list below is due to the folder's place and not
        // to a lack of pictures.
        File.Copy(Path.Combine(album, "a.png"), Path.Combine(outside, "a.png"));
        Assert.Empty(gallery.ListPictures(outside));
        Assert.Empty(gallery.ListPictures(gallery.PicturesFolder));
        // From the album, the first ".." leads to Pictures and the second to the root, so this is
        // the outside folder again, spelled through the gallery.
        Assert.Empty(gallery.ListPictures(Path.Combine(album, "..", "..", "outside")));
        Assert.Empty(gallery.ListPictures(null));
        Assert.Empty(gallery.ListAlbum("never made"));
    }

    /// <summary>
    /// An album is exactly one level below Pictures. A trailing slash does not matter, and ".." is
    /// resolved before the level is judged.
    /// </summary>
    [Theory]
    [InlineData("Pictures/Kitchen Play", true)]
    [InlineData("Pictures/Kitchen Play/", true)]
    [InlineData("Pictures/Cakes", true)]
    [InlineData("Pictures", false)]
    [InlineData("Pictures/Kitchen Play/inner", false)]
    [InlineData("Pictures/../outside", false)]
    [InlineData("outside", false)]
    public void OnlyFoldersDirectlyInThePicturesFolder_AreAlbums(string folder, bool album) =>
        Assert.Equal(album, gallery.IsAlbumFolder(Path.Combine(root, folder)));

    [Fact]
    public void ThePicturesFolder_IsXdgsWhenAbsolute_ElseTheHomePictures()
    {
        // The variable belongs to the whole process, so the old value goes back in the finally
        // block even when an assertion fails; a null value removes it again.
        var old = Environment.GetEnvironmentVariable("XDG_PICTURES_DIR");
        try
        {
            Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", "/srv/pics");
            Assert.Equal("/srv/pics", PhotoGallery.DefaultPicturesFolder());
            Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", "relative/pics");
            Assert.Equal(Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Pictures"), PhotoGallery.DefaultPicturesFolder());
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", old);
        }
    }

    [Fact]
    public void Loading_CapsTheLongerSide()
    {
        var path = gallery.Save(RgbaImage.Filled(3000, 1200, 0xFFFFFFFF), null, "big.png");
        var image = PhotoGallery.Load(path, 1024, out var problem);
        Assert.Null(problem);
        // 3000 shrinks to 1024, and 1200 × 1024 / 3000 = 409.6 rounds to 410.
        Assert.Equal((1024, 410), (image!.Width, image.Height));
        Assert.Null(PhotoGallery.Load(Path.Combine(root, "missing.png"), 1024, out problem));
        Assert.NotNull(problem);
    }
}
