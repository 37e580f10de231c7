/*
 * Taps through the photo scene's two album panels and checks what they list, show and log. Each
 * test starts its own game, puts pictures or stray files into the gallery folder, and only then
 * opens the album. The results are read back from the panel's AlbumImages component: the
 * one-at-a-time panel has no name suffix, the other has the suffix "Grid". Stored preferences and
 * the scene camera's GameName also steer which folder is listed, so the tests set them before the
 * tap that opens the panel.
 */
using System.IO;
using System.Linq;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The album: its folder, one picture at a time with wrap-around, the grid, the size cap and the picker.</summary>
public class AlbumTests
{
    /// <summary>
    /// Runs one frame before handing the game over, so taps meet a scene that has already started.
    /// The caller owns the harness and disposes it through its using declaration.
    /// </summary>
    static GameHarness Start()
    {
        var game = GameHarness.Start(PhotoFixture.Scene);
        game.Step();
        return game;
    }

    /// <summary>
    /// The suffix is appended to the panel's name: "" finds the one-at-a-time album and "Grid" the
    /// grid. It is looked up afresh on each call.
    /// </summary>
    static AlbumImages Album(GameHarness game, string suffix = "") => game.Find(PhotoSetup.AlbumPanelName + suffix).GetComponent<AlbumImages>()!;

    static string Shown(GameHarness game, string suffix = "") => PhotoFixture.SpriteName(Album(game, suffix).ScreenImg);

    [Fact]
    public void OneAtATime_NextWrapsToTheFirst_PreviousToTheLast()
    {
        using var game = Start();
        PhotoFixture.Put("A.png");
        PhotoFixture.Put("B.png");
        PhotoFixture.Put("C.png");
        game.Tap(PhotoSetup.AlbumButtonName);
        Assert.Equal("A", Shown(game));
        // With three pictures the position goes 0 to 2 on "previous", then 2 to 0 on "Next". Two
        // more presses reach 2 again, and the last one wraps to 0, so both ends are crossed.
        game.Tap("previous");
        Assert.Equal("C", Shown(game));
        game.Tap("Next");
        Assert.Equal("A", Shown(game));
        game.Tap("Next");
        game.Tap("Next");
        Assert.Equal("C", Shown(game));
        game.Tap("Next");
        Assert.Equal("A", Shown(game));
        Assert.True(game.LogContains("load texture from " + Path.Combine(game.AlbumFolder(), "A.png")));
    }

    [Fact]
    public void TheIndex_SurvivesClosingAndOpeningTheAlbum()
    {
        using var game = Start();
        PhotoFixture.Put("A.png");
        PhotoFixture.Put("B.png");
        game.Tap(PhotoSetup.AlbumButtonName);
        game.Tap("Next");
        game.Tap("Close");
        // The reopened panel must still stand on the second picture; an index reset on opening
        // would show "A" instead.
        game.Tap(PhotoSetup.AlbumButtonName);
        Assert.Equal("B", Shown(game));
    }

    [Fact]
    public void EveryPictureOfTheFolder_IsListed_WhateverItsName_AndNothingElse()
    {
        using var game = Start();
        PhotoFixture.Put("Zebra.png");
        PhotoFixture.Put("KitchenPlay2025-01-01_10-00-00.png");
        var folder = game.AlbumFolder();
        // Three decoys: a text file, a picture extension other than png, and a directory whose
        // name ends in ".png". The last one would slip through a check that looked at names alone.
        File.WriteAllText(Path.Combine(folder, "notes.txt"), "hello");
        File.WriteAllText(Path.Combine(folder, "photo.jpg"), "not a png");
        Directory.CreateDirectory(Path.Combine(folder, "sub.png"));
        game.Tap(PhotoSetup.AlbumButtonName);
        var files = Album(game).files.Select(Path.GetFileName).ToArray();
        // Zebra was saved first but is expected last, so the list does not follow the order of
        // saving.
        Assert.Equal(new[] { "KitchenPlay2025-01-01_10-00-00.png", "Zebra.png" }, files);
    }

    [Fact]
    public void TheStoredPath_GivesTheFolderOnlyWhenItIsOneOfTheGamesAlbums()
    {
        using var game = Start();
        PhotoFixture.Put("Ours.png");
        var cakes = PhotoFixture.Put("Cake.png", album: "Cakes");
        var holidays = PhotoFixture.Put("Beach.png", album: "Holidays");
        var elsewhere = Path.Combine(game.DataFolder, "elsewhere");
        Directory.CreateDirectory(elsewhere);
        // The copy is a real picture, so its absence from the list can only come from the folder
        // it lies in, not from a file that fails to load.
        File.Copy(cakes, Path.Combine(elsewhere, "Private.png"));
        // A stored name that matches no file shows that the listing does not depend on it.
        Prefs.SetString("ImageName", "nothing-like-it");

        // Stores the path first, because the folder is chosen when the album opens, then reads the
        // names and closes the panel again so that the next call can open it anew.
        string[] Listed(string oldPath)
        {
            Prefs.SetString("OldPath", oldPath);
            game.Tap(PhotoSetup.AlbumButtonName);
            var names = Album(game).files.Select(Path.GetFileName).ToArray();
            game.Tap("Close");
            return names!;
        }

        // All four paths fall back to the default album: one outside the gallery, two in albums
        // that are not this game's while GameName is unchanged, and one with a null character that
        // cannot be a path at all.
        Assert.Equal(new[] { "Ours.png" }, Listed(Path.Combine(elsewhere, "Private.png")));
        Assert.Equal(new[] { "Ours.png" }, Listed(holidays));
        Assert.Equal(new[] { "Ours.png" }, Listed(cakes));
        Assert.Equal(new[] { "Ours.png" }, Listed("\0not a path"));

        // The scene's camera saves into "Cakes": that album is the game's own too.
        game.FindObjectOfType<TakeScreenshot>().GameName = "Cakes";
        Assert.Equal(new[] { "Cake.png" }, Listed(cakes));
        // Another album's path still leads to the default album, not to "Cakes": the camera's name
        // widens what is accepted but does not replace the fallback.
        Assert.Equal(new[] { "Ours.png" }, Listed(holidays));
    }

    [Fact]
    public void AnEmptyAlbum_SaysLengthIs0_AndKeepsItsPicture()
    {
        using var game = Start();
        game.Tap(PhotoSetup.AlbumButtonName);
        var before = Album(game).ScreenImg.sprite;
        // Opening the empty album logs the message once, and each of the two presses below logs it
        // once more, which makes three.
        Assert.Equal(1, game.LogCount("Length is 0"));
        game.Tap("Next");
        game.Tap("previous");
        Assert.Equal(3, game.LogCount("Length is 0"));
        Assert.Same(before, Album(game).ScreenImg.sprite);
        Assert.Equal(0, Album(game).a);
    }

    [Fact]
    public void AnEmptyGrid_SaysLengthIs0_AndKeepsItsCells()
    {
        using var game = Start();
        var grid = Album(game, "Grid").Parent.transform;
        // Stands in the grid as a cell left from before. It must survive, since an empty folder
        // gives nothing to replace it with.
        SceneKit.Ui(grid, "Old");
        game.Tap(PhotoSetup.AlbumButtonName + "Grid");
        game.Step();
        Assert.Equal(1, game.LogCount("Length is 0"));
        Assert.Equal(1, grid.childCount);
    }

    [Fact]
    public void TheGrid_AfterACapture_ShowsEveryPictureOfTheAlbum()
    {
        using var game = Start();
        PhotoFixture.Put("Earlier.png");
        game.Tap("CameraButton");
        game.RunUntil(() => game.PhotosSaved.Count == 1, seconds: 1);
        // The picture counts as saved before the capture has run its course, so a little more time
        // passes for the flash and the hidden interface to be done with before the next tap.
        game.Run(0.2f);
        game.Tap(PhotoSetup.AlbumButtonName + "Grid");
        game.Step();
        var grid = Album(game, "Grid").Parent.transform;
        Assert.Equal(2, grid.childCount);
        var names = Enumerable.Range(0, 2).Select(i => grid.GetChild(i).GetComponent<Image>()!.sprite!.name).ToArray();
        Assert.Equal(new[] { "Earlier", PhotoFixture.FileStem(game.PhotosSaved[0]) }, names);
        // Opened again, the cells are made anew, not added to.
        game.Tap("CloseGrid");
        game.Tap(PhotoSetup.AlbumButtonName + "Grid");
        game.Step();
        // Still two cells; adding to the old ones would have given four. The step before the count
        // lets the frame finish, so cells removed only at its end are not counted.
        Assert.Equal(2, grid.childCount);
    }

    /// <summary>
    /// The longer side is brought to 1024 and the other follows in proportion: 2000x500 is scaled
    /// by 0.512 to 1024x256, and 600x3000 by about 0.3413 to 204.8, rounded to 205.
    /// </summary>
    [Theory]
    [InlineData("", 2000, 500, 1024, 256)]
    [InlineData("", 600, 3000, 205, 1024)]
    [InlineData("Grid", 2000, 500, 1024, 256)]
    [InlineData("Grid", 600, 3000, 205, 1024)]
    public void BigPictures_AreShownAtMost1024PixelsOnTheLongerSide_InBothModes(string mode, int width, int height, float shownWidth, float shownHeight)
    {
        using var game = Start();
        PhotoFixture.Put("Big.png", width, height);
        game.Tap(PhotoSetup.AlbumButtonName + mode);
        game.Step();
        // The single view shows its picture in ScreenImg, while the grid makes a cell for each
        // picture, so there the first child holds the only one.
        var sprite = mode == "" ? Album(game).ScreenImg.sprite! : Album(game, mode).Parent.transform.GetChild(0).GetComponent<Image>()!.sprite!;
        Assert.Equal(shownWidth, sprite.width);
        Assert.Equal(shownHeight, sprite.height);
    }

    [Fact]
    public void ABrokenPicture_IsLoggedAndSkipped()
    {
        using var game = Start();
        // Nothing has been put into the gallery in this test, so the folder is created here before
        // the file can be written.
        var broken = Path.Combine(Directory.CreateDirectory(game.AlbumFolder()).FullName, "Broken.png");
        // The name passes as a png and gets the file listed; only the decoding fails, which is the
        // case under test.
        File.WriteAllText(broken, "no picture here");
        game.Tap(PhotoSetup.AlbumButtonName);
        Assert.True(game.LogContains("Couldn't load texture from " + broken));
    }

    [Fact]
    public void ThePicker_ShowsTheAlbum_AndPickingNothingLeavesThePicture()
    {
        using var game = Start();
        PhotoFixture.Put("A.png");
        PhotoFixture.Put("B.png");
        game.Tap(PhotoSetup.AlbumButtonName);
        var image = Album(game).ScreenImg;
        var before = image.sprite;
        game.Tap("GalleryButton");
        Assert.True(game.PhotoPickerOpen);
        game.Tap("Cancel");
        // The picker's answer is given a frame to arrive before the picture is compared.
        // Cancelling is logged too, with nothing required after "Image path: ".
        game.Step();
        Assert.False(game.PhotoPickerOpen);
        Assert.Same(before, image.sprite);
        Assert.True(game.LogContains("Image path: "));

        game.Tap("GalleryButton");
        // The picker's entries count from 0, so "Picture 1" is the second file, B.
        game.Tap("Picture 1");
        Assert.Equal("B", PhotoFixture.SpriteName(image));
        Assert.True(image.gameObject.activeSelf);
        Assert.True(game.LogContains("Image path: " + Path.Combine(game.AlbumFolder(), "B.png")));
    }
}
