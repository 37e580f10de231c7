using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The second pizza's last two panels on their own: a canvas with the empty panels and the black cover that the
/// scene's first half makes, filled by the second half, with a live advertisement service.
/// </summary>
static class Pizza2SecondHalfScenes
{
    /// <summary>The time scale the first half leaves when it hands over.</summary>
    public const float FirstHalfTimeScale = 0.8f;

    public static readonly string Tables4And5 = Fixtures.Register("pizza2-tables-4-and-5", () =>
    {
        AdsManagerSetup.Create(AdsType.LiveAds, useAppOpenAd: false);
        var canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        SoundSetups.TitleSet(root);
        var table4 = SceneKit.FullPanel(root, "table4", active: false).gameObject;
        var table5 = SceneKit.FullPanel(root, "table5", active: false).gameObject;
        ManagerScenes.BlackFillImage(root, 80).gameObject.SetActive(false);
        PizzaMaking2Scene.BuildSecondHalf(GameObject.FindWithTag(Camera.MainCameraTag)!, table4, table5, root);
        Time.timeScale = FirstHalfTimeScale;
    });

    /// <summary>The panels built, nothing handed over yet.</summary>
    public static GameHarness Start() => KitchenDriver.StartWithAdsFilled(Tables4And5, frames: 1);

    /// <summary>As the first half's last step leaves it: table 4 shown, the second manager switched on.</summary>
    public static GameHarness StartHandedOver()
    {
        var game = Start();
        HandOver(game);
        return game;
    }

    public static void HandOver(GameHarness game)
    {
        game.Find("Canvas/table4").SetActive(true);
        Manager.enabled = true;
        game.Step();
    }

    public static pizzaManager2 Manager => Camera.main!.GetComponent<pizzaManager2>()!;
}
