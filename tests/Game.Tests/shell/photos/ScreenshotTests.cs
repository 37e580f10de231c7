/*
 * Presses the camera button in the photo scene and checks the whole course of a capture: interface
 * hidden, screen read, file saved, path stored, flash shown, interface restored. The clock is
 * fixed so that file names can be compared exactly. Tests that need to look inside the capture
 * replace Gallery.ScreenCapture after the start, either with a HeldCapture that waits for Answer
 * or with null. The last test covers the storage permission, apart from the camera.
 */
using System;
using System.IO;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>Taking a picture: the interface hidden for the captured frame, the file in the album, the flash, the stored paths.</summary>
public class ScreenshotTests
{
    static readonly DateTime May3 = new(2025, 5, 3, 14, 7, 9);

    /// <summary>
    /// The clock is set before any picture can be taken, so each name carries 2025-05-03_14-07-09.
    /// </summary>
    static GameHarness Start()
    {
        var game = GameHarness.Start(PhotoFixture.Scene);
        game.PhotoClock = May3;
        game.Step();
        return game;
    }

    /// <summary>
    /// Single digits are padded to two, as in 2026-01-02_03-04-05, and an empty first part leaves
    /// no separator in front of the date.
    /// </summary>
    [Theory]
    [InlineData("Cake", 2025, 5, 3, 14, 7, 9, "Cake2025-05-03_14-07-09.png")]
    [InlineData("Pizza", 2024, 12, 31, 23, 59, 59, "Pizza2024-12-31_23-59-59.png")]
    [InlineData("", 2026, 1, 2, 3, 4, 5, "2026-01-02_03-04-05.png")]
    public void FileNames_AreTheFirstPartThenTheDateAndTime(string first, int y, int mo, int d, int h, int mi, int s, string expected) =>
        Assert.Equal(expected, TakeScreenshot.FileNameFor(first, new DateTime(y, mo, d, h, mi, s)));

    [Fact]
    public void APicture_LandsInTheAlbumAsAPng_WithItsPathStored()
    {
        using var game = Start();
        game.Tap("CameraButton");
        game.RunUntil(() => game.PhotosSaved.Count == 1, seconds: 1);
        var path = game.PhotosSaved[0];
        Assert.Equal(Path.Combine(game.AlbumFolder(), "KitchenPlay2025-05-03_14-07-09.png"), path);
        var image = PngCodec.Decode(File.ReadAllBytes(path));
        Assert.NotNull(image);
        Assert.Equal(64, image!.Width);
        Assert.Equal(path, Prefs.GetString("OldPath"));
        Assert.Equal("KitchenPlay", Prefs.GetString("ImageName"));
        // The saved path is kept in two places, the "OldPath" preference and the static
        // CapturePath, and both must agree with the file the gallery reports.
        Assert.Equal(path, TakeScreenshot.CapturePath);
        game.Run(0.2f);
        Assert.True(game.LogContains("KitchenPlay2025-05-03_14-07-09.png"));
    }

    [Fact]
    public void InterfaceHiddenBeforeThePicture_StaysHiddenAfterIt()
    {
        using var game = Start();
        // A Next button that has not come out yet must not come out because a picture was taken.
        game.Find("Title").SetActive(false);
        game.Tap("CameraButton");
        game.RunUntil(() => game.PhotosSaved.Count == 1, seconds: 1);
        // Waits past the save, because the interface is restored after it; checking at once could
        // pass merely because everything was still hidden.
        game.Run(0.2f);
        Assert.False(game.Find("Title").activeSelf);
        Assert.True(game.Find("CameraButton").activeSelf);
    }

    [Fact]
    public void TheInterface_IsHiddenForTheCapturedFrameOnly_AndTheFlashShowsForOneFrame()
    {
        using var game = Start();
        var held = new HeldCapture();
        Gallery.ScreenCapture = held;
        game.Tap("CameraButton");
        // HeldCapture looks for the title at the moment of the request, so this proves the hiding
        // came before the screen was read, not just at some later time.
        Assert.False(held.TitleShownAtRequest);
        // Three frames pass without an answer, showing that the restoring waits for the reader and
        // not for a number of frames.
        game.Step(3);
        // Until the host has read the screen the interface stays hidden.
        Assert.False(game.Find("Title").activeSelf);
        Assert.False(game.Find("CameraButton").activeSelf);
        held.Answer();
        var flashFrames = 0;
        // Ten frames are more than the flash needs, so a flash that stayed on would be counted
        // more than once.
        for (var i = 0; i < 10; i++)
        {
            game.Step();
            if (game.Find(PhotoSetup.BlinkName).activeSelf) flashFrames++;
        }
        Assert.Equal(1, flashFrames);
        Assert.True(game.Find("Title").activeSelf);
        Assert.True(game.Find("CameraButton").activeSelf);
        Assert.Single(game.PhotosSaved);
    }

    [Fact]
    public void TwoPicturesInTheSameSecond_BothKept_TheSecondWithACounter()
    {
        using var game = Start();
        game.Tap("CameraButton");
        game.RunUntil(() => game.PhotosSaved.Count == 1, seconds: 1);
        // Lets the first capture finish and the camera button come back before it is pressed
        // again. The clock stays at the same second, so the second file would have the same name
        // and gets "_2".
        game.Run(0.2f);
        game.Tap("CameraButton");
        game.RunUntil(() => game.PhotosSaved.Count == 2, seconds: 1);
        Assert.Equal("KitchenPlay2025-05-03_14-07-09.png", Path.GetFileName(game.PhotosSaved[0]));
        Assert.Equal("KitchenPlay2025-05-03_14-07-09_2.png", Path.GetFileName(game.PhotosSaved[1]));
        Assert.True(File.Exists(game.PhotosSaved[0]) && File.Exists(game.PhotosSaved[1]));
        Assert.Equal(game.PhotosSaved[1], Prefs.GetString("OldPath"));
    }

    [Fact]
    public void WithoutAScreenReader_NothingIsSaved_AndTheInterfaceComesBack()
    {
        using var game = Start();
        Gallery.ScreenCapture = null;
        game.Tap("CameraButton");
        game.Run(0.3f);
        Assert.Empty(game.PhotosSaved);
        Assert.True(game.Find("Title").activeSelf);
        Assert.True(game.LogContains("The screen cannot be captured here: no screen reader"));
        // A failed capture must leave no stored path, since the album reads "OldPath" to choose
        // its folder.
        Assert.False(Prefs.HasKey("OldPath"));
    }

    [Fact]
    public void TheAlbumName_NeverLeavesThePicturesFolder()
    {
        using var game = Start();
        var shot = game.Find(PhotoSetup.ScreenshotName).GetComponent<TakeScreenshot>()!;
        // Both parts that come from the scene, the album and the file name, try to climb out of
        // the folder with "..".
        shot.GameName = "../../outside";
        shot.ScreenShotName = "../sneaky";
        game.Tap("CameraButton");
        game.RunUntil(() => game.PhotosSaved.Count == 1, seconds: 1);
        var saved = Path.GetFullPath(game.PhotosSaved[0]);
        // Two steps up from the file, past the album, must be the pictures folder itself: exactly
        // one level of album, neither outside nor deeper.
        Assert.Equal(Path.GetFullPath(game.PicturesFolder), Path.GetDirectoryName(Path.GetDirectoryName(saved)));
    }

    [Fact]
    public void ThePermission_IsAskedForWhenShown_OnlyWhileNotGranted()
    {
        using var game = Start();
        // With the permission already granted, adding the component makes no request.
        new GameObject("Granted").AddComponent<Permissions>();
        Assert.Empty(Gallery.PermissionRequests);

        Gallery.GrantedBeforeAsking = false;
        var asking = new GameObject("Asking");
        asking.AddComponent<Permissions>();
        Assert.Equal(new[] { Permissions.WriteStorage }, Gallery.PermissionRequests);
        Assert.Equal(GalleryPermission.Granted, Gallery.CheckPermission(Permissions.WriteStorage));
        // Switching the object off and on shows it a second time. The first request ended in a
        // grant, so the count of requests stays at one.
        asking.SetActive(false);
        asking.SetActive(true);
        Assert.Single(Gallery.PermissionRequests);
    }
}
