/*
 * Runs the dish selection scene and checks its tiles, its list of scene names, the play button and
 * the cakes panel. The controller's sceneNames array ties these together: its first four entries
 * are the cakes, the dish tiles follow, and tiles and play button load by index from it. Tests
 * therefore write a fixture scene into one entry before they tap. The music volume is checked
 * along the way, as the menu sets it differently on entry and on leaving.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests.Shell;

public class SelectionTests
{
    const string Canvas = "SelectionCanvas/";

    static SelectionController Selection(GameHarness game) => game.FindObjectOfType<SelectionController>();

    [Fact]
    public void Tiles_PopInOneAfterAnother_ThreeTenthsOfASecondApart()
    {
        using var game = CakeMenuRun.Start(DishScenes.Selection);
        game.Step();
        var content = Selection(game).content.transform;
        // A tile counts as popped in once its animator is enabled.
        bool On(int i) => content.GetChild(i).GetComponent<Animator>()!.enabled;
        Assert.True(On(0));
        Assert.False(On(1));
        game.Run(0.3f);
        Assert.True(On(1));
        Assert.False(On(2));
        // The last of n tiles starts (n - 1) * 0.3 seconds after the first. This run adds n * 0.3
        // to the 0.3 already passed, so it covers any number of tiles.
        game.Run(0.3f * content.childCount);
        for (var i = 0; i < content.childCount; i++) Assert.True(On(i));
        Assert.Equal(0.3f, BGsoundController.Instance.GetComponent<AudioSource>()!.volume);
    }

    [Fact]
    public void SceneNames_StartWithTheCakesOfTheDay()
    {
        using var game = CakeMenuRun.Start(DishScenes.Selection);
        game.Step();
        // The order matters as well as the content, because the play button picks its cake by
        // position.
        Assert.Equal(DishScenes.CakesOfTheDay(), Selection(game).sceneNames[..4]);
        Assert.Contains(DishScenes.Pizza, Selection(game).sceneNames);
        Assert.Contains(DishScenes.KitchenMenu, Selection(game).sceneNames);
    }

    [Fact]
    public void Tile_LoadsItsDish_ByIndex()
    {
        using var game = CakeMenuRun.Start(DishScenes.Selection);
        // Long enough for the tiles to have come in before one is tapped.
        game.Run(4f);
        game.Tap(Canvas + "Content/kitchens");
        game.Step();
        Assert.Equal(DishScenes.KitchenMenu, game.ActiveScene);
        // Read in the next scene, so the music object and its lowered volume have outlived the
        // load.
        Assert.Equal(0.1f, BGsoundController.Instance.GetComponent<AudioSource>()!.volume);
    }

    [Fact]
    public void Tile_OfADishNotBuiltYet_LogsTheCatalogError_AndTheMenuStaysUsable()
    {
        using var game = CakeMenuRun.Start(DishScenes.Selection);
        game.Run(4f);
        // A fixture menu: the first dish tile leads to a scene that is never built.
        Selection(game).sceneNames[4] = FillBarFixtures.Missing;
        game.Tap(Canvas + "Content/" + SelectionScene.Dishes[0].Icon);
        game.Step();
        Assert.True(game.LogContains(FillBarFixtures.NotBuilt(FillBarFixtures.Missing)));
        Assert.Equal(DishScenes.Selection, game.ActiveScene);
        game.Tap(Canvas + "HomeButton");
        game.Step();
        Assert.Equal(DishScenes.CakeMenu, game.ActiveScene);
    }

    [Fact]
    public void Play_LoadsTheCakeOfTheDay()
    {
        using var game = CakeMenuRun.Start(DishScenes.Selection);
        // The stored level number is the index into sceneNames: 3 picks the fourth cake, which is
        // checked by name before a built scene takes its place.
        Prefs.SetInt("levelNo", 3);
        game.Run(0.5f);
        Assert.Equal("StrawberryCake", Selection(game).sceneNames[3]);
        Selection(game).sceneNames[3] = FillBarFixtures.Target;
        game.Tap(Canvas + "PlayButton");
        // The volume drops in the tap itself, while the load needs the next frame.
        Assert.Equal(0.05f, BGsoundController.Instance.GetComponent<AudioSource>()!.volume);
        game.Step();
        Assert.Equal(FillBarFixtures.Target, game.ActiveScene);
    }

    [Fact]
    public void CakesPanel_OpensWithAPop_OffersTheFourCakes_AndCloses()
    {
        using var game = CakeMenuRun.Start(DishScenes.Selection);
        game.Run(1f);
        game.Tap(Canvas + "Content/Cakes");
        var panel = game.Find(Canvas + "CakesPanel");
        Assert.True(panel.activeSelf);
        game.Run(0.6f);
        Assert.Equal(0.85f, panel.transform.GetChild(0).localScale.x, 2);
        // The body's close button is among its buttons, so five found means four cakes.
        Assert.Equal(4, panel.transform.GetChild(0).GetComponentsInChildren<Button>().Length - 1);

        game.Tap(Canvas + "CakesPanel/Body/Close");
        game.Run(0.6f);
        Assert.False(panel.activeSelf);
    }
}
