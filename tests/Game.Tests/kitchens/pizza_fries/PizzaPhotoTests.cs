/*
 * Takes a picture on the eating panel and follows the saved file to the album at the dish
 * selection. The run is a single path: open the panel, tap the camera button, finish eating,
 * return to the selection and open the album there.
 */
using System.IO;
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.PizzaFries;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The finished pizza can be photographed, and the picture waits in the album of the dish selection.</summary>
public class PizzaPhotoTests
{
    [Fact]
    public void APictureOfTheFinishedPizza_IsInTheAlbumBackAtTheDishSelection()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = new PizzaPlay(game);
        // In a full game the character is already showing when this panel opens. Jumping straight
        // to the panel skips that, and the slices are fed to the character's face.
        play.Find("character").SetActive(true);
        play.Open("eatingScene");
        game.Run(0.5f);
        play.Tap("eatingScene/" + PhotoSetup.CameraButtonName);
        game.RunUntil(() => game.PhotosSaved.Count == 1, 2f, "the picture is saved");
        Assert.Equal(game.AlbumFolder(), Path.GetDirectoryName(game.PhotosSaved[0]));
        Assert.True(play.Find("eatingScene/" + PhotoSetup.CameraButtonName).activeSelf);

        play.PlayThrough("eating/next");
        game.RunUntil(() => game.ActiveScene == "Selection", 10f, "back at the dish selection");
        game.Step();
        game.Tap("SelectionCanvas/" + PhotoSetup.AlbumButtonName);
        var album = game.Find("SelectionCanvas/" + PhotoSetup.AlbumPanelName);
        Assert.True(album.activeSelf);
        // The album image is matched to the saved file by name without its extension, so the check
        // does not compare pixels.
        Assert.Equal(Path.GetFileNameWithoutExtension(game.PhotosSaved[0]), PhotoFixture.SpriteName(album.GetComponent<AlbumImages>()!.ScreenImg));
    }
}
