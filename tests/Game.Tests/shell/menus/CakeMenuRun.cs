using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;

namespace KitchenPlay.Game.Tests.Shell;

/// <summary>Runs of the cake menu with the run's survivors that it expects: the cake record and the music.</summary>
static class CakeMenuRun
{
    public const string Canvas = "CakeMenuCanvas/";

    /// <summary>Starts at "MainMenu" with the music object and a cake record made before the menu starts.</summary>
    public static GameHarness Start(string scene = DishScenes.CakeMenu)
    {
        var game = GameHarness.Start(scene);
        SoundSetups.CakeMusic();
        new GameObject("GameManager").AddComponent<GameManager>();
        return game;
    }

    /// <summary>Hands a finished cake to the menu, as a cake game does, and loads the menu again.</summary>
    public static void FinishCake(GameHarness game, int cakeNumber = 0, bool keepPlate = false)
    {
        GameManager.Instance.levelcompleted = true;
        GameManager.Instance.cakeNumber = cakeNumber;
        if (keepPlate)
        {
            var plate = SceneKit.RootCanvas("PlateCanvas", 5).gameObject;
            plate.tag = MainMenu_CakeNew.PlateTag;
            SceneKit.Picture(plate.transform, "FinishedCake", ShellArt.CloudCake(0), new Vector2(300f, 200f), new Vector2(300f, 300f));
            EngineObject.DontDestroyOnLoad(plate);
        }
        SceneManager.LoadScene(DishScenes.CakeMenu);
        // One frame for the switch, one for the new menu's start.
        game.Step(2);
    }

    public static MainMenu_CakeNew Menu(GameHarness game) => game.FindObjectOfType<MainMenu_CakeNew>();
}
