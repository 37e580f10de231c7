/*
 * Drives the static Gallery calls as game scripts do, against a harness run with an empty scene.
 * The harness supplies the pictures folder, the screen reader and the picker, and the tests
 * compare what Gallery returns with what the harness saw. Screen captures and saves are checked as
 * soon as the call returns, while the picker needs a step before it opens and a tap to answer.
 */
using System;
using System.IO;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Engine.Tests.Services;

/// <summary>The gallery as the scripts reach it, in a harness run: the screen reader, saving, sprites with a cap, the picker.</summary>
public class GalleryTests
{
    static GameHarness Start() => GameHarness.Start(Scenes.Make("gallery-empty", () => { }));

    [Fact]
    public void EveryRun_HasItsOwnPicturesFolder_AndAScreenReader()
    {
        // Declared outside both runs so that the second can compare its folder with the first
        // one's after that run is disposed.
        string first;
        using (var game = Start())
        {
            first = game.PicturesFolder;
            Assert.StartsWith(game.DataFolder, first);
            var request = Gallery.RequestScreenCapture();
            Assert.True(request.IsDone);
            Assert.Equal(64, request.Image!.Width);
            Assert.Equal(1, game.ScreenCapture.Requests);
            Gallery.SaveImageToGallery(request.Image, null, "a.png");
            Assert.Single(game.PhotosSaved);
        }
        using (var game = Start())
        {
            Assert.NotEqual(first, game.PicturesFolder);
            Assert.Empty(game.PhotosSaved);
            Assert.Null(game.PhotoClock);
        }
    }

    [Fact]
    public void AFailingScreen_AnswersWithNoPicture()
    {
        using var game = Start();
        game.ScreenCapture.Failing = true;
        Assert.Null(Gallery.RequestScreenCapture().Image);
    }

    [Fact]
    public void ASaveThatCannotBeWritten_IsLogged_AndGivesNoPath()
    {
        using var game = Start();
        Directory.CreateDirectory(game.PicturesFolder);
        // A plain file already holds the album's name, so the album folder cannot be made and the
        // save has to fail; the caller gets null and a log entry, not an exception.
        File.WriteAllText(Path.Combine(game.PicturesFolder, "Blocked"), "a file where the album should be");
        Assert.Null(Gallery.SaveImageToGallery(RgbaImage.Filled(2, 2, 0), "Blocked", "x.png"));
        Assert.Contains(game.Log, l => l.Level == LogLevel.Error && l.Text.StartsWith("Couldn't save picture 'x.png'", StringComparison.Ordinal));
        Assert.Empty(game.PhotosSaved);
    }

    [Fact]
    public void PictureSprites_AreAtMostTheCap_AndSmallOnesAreTheFileItself()
    {
        using var game = Start();
        var big = Gallery.SaveImageToGallery(RgbaImage.Filled(2048, 1536, 0xFFFFFFFF), null, "big.png")!;
        var small = Gallery.SaveImageToGallery(RgbaImage.Filled(200, 100, 0xFFFFFFFF), null, "small.png")!;
        var sprite = Gallery.LoadImageAtPath(big, 1024)!;
        // The longer side, 2048, is halved to the cap of 1024, and 1536 follows to 768.
        Assert.Equal((1024f, 768f), (sprite.width, sprite.height));
        // The reduced picture is a separate file in the cache folder; the saved original is not
        // what the sprite points to.
        Assert.StartsWith(Path.Combine(game.DataFolder, Gallery.CacheFolderName), sprite.ResolveFile());
        // Asking again for the same path and cap gives the same sprite object, so it is shared
        // between callers.
        Assert.Same(sprite, Gallery.LoadImageAtPath(big, 1024));
        var same = Gallery.LoadImageAtPath(small, 1024)!;
        // 200 × 100 is under the cap, so no cache copy is involved and the sprite resolves to the
        // saved file.
        Assert.Equal(small, same.ResolveFile());
        Assert.Null(Gallery.LoadImageAtPath(Path.Combine(game.PicturesFolder, "none.png")));
        Assert.Null(Gallery.LoadImageAtPath(null));
    }

    [Fact]
    public void ThePicker_AnswersOnce_WithThePictureChosen_OrNothing()
    {
        using var game = Start();
        var a = Gallery.SaveImageToGallery(RgbaImage.Filled(20, 20, 0xFF00FFFF), null, "a.png")!;
        // A value that is neither a path nor null, so that a null answer can be told from no
        // answer.
        var answer = "unset";
        var answers = 0;
        Gallery.GetImageFromGallery(p => { answer = p; answers++; });
        game.Step();
        Assert.True(game.PhotoPickerOpen);
        game.Tap("Picture 0");
        Assert.Equal(a, answer);
        Assert.False(game.PhotoPickerOpen);

        Gallery.GetImageFromGallery(p => { answer = p; answers++; });
        game.Step();
        // The second picker is still open when a request for videos comes in. Both callbacks have
        // run by the time this call returns, with no further step: the count goes from 1 to 3 and
        // the last answer is null.
        Gallery.GetImageFromGallery(p => { answer = p; answers++; }, mimeType: "video/*");
        Assert.Null(answer);
        Assert.Equal(3, answers);
    }

    [Fact]
    public void AnEmptyAlbum_ShowsThePickerWithOnlyCancel()
    {
        using var game = Start();
        var answer = "unset";
        Gallery.GetImageFromGallery(p => answer = p, album: "Nothing here");
        game.Step();
        // The picker opens even for an album with no pictures, and Cancel then answers null.
        Assert.Null(game.TryFind("Picture 0"));
        game.Tap("Cancel");
        Assert.Null(answer);
    }
}
