using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Cakes;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// How the Christmas and strawberry cakes' last panel looks at its rests: the baked layer comes out of the oven in
/// its bowl and rests a moment in full view before the bowl leaves, the oven's steam goes with the oven, the spoon
/// shows its hint again after each stroke until the cream is spread, and each topping stands on the cake.
/// </summary>
public class CakeLastPanelLookTests
{
    public static TheoryData<string> Cakes => new() { ChristmasCakeScene.SceneName, StrawberryCakeScene.SceneName };

    /// <summary>Plays the cake from the cake menu to the last panel's given step.</summary>
    static CakePlay PlayTo(GameHarness game, string cake, string step)
    {
        CakePlay play;
        if (cake == ChristmasCakeScene.SceneName)
        {
            play = new ChristmasPlay(game) { Cream = 1, Topping = 1 };
            play.AdStep = s =>
            {
                if (s is "last/baked" or "last/spread") play.CloseInterstitial();
            };
            UnicornScenes.PlayFromMenu(game, 2, cake);
            play.PlayThrough("batter/egg2");
            play.CloseInterstitial();
            play.PlayThrough("batter/pour");
            play.CloseInterstitial();
        }
        else
        {
            game.Prefs.SetInt(Scene3Strawberry.PaperKey, 1);
            play = new StrawberryPlay(game) { Cream = 0, ConeChoice = 0, Topping = 0 };
            play.AdStep = s =>
            {
                if (s == "last/baked") play.CloseInterstitial();
            };
            UnicornScenes.PlayFromMenu(game, 3, cake);
            play.PlayThrough("milk/to last");
            play.CloseInterstitial();
        }
        play.PlayThrough(step);
        return play;
    }

    [Theory]
    [MemberData(nameof(Cakes))]
    public void TheBowlOutOfTheOven_RestsWhollyInView_AndTheSteamGoesWithTheOven(string cake)
    {
        using var game = UnicornScenes.Start(UnicornScenes.BootToCakeMenu);
        PlayTo(game, cake, "last/close");
        var bowl = game.Find("Scene2/bowlFrame/steelBowl");
        // Out and shrunk, its covers gone: the bowl rests until it slides away.
        game.RunUntil(() => bowl.transform.localScale.x > 0.699f && !bowl.transform.GetChild(6).gameObject.activeSelf, 20f, "the bowl out of the oven");
        var rest = game.DrawnRectOf(bowl)!.Value;
        Assert.True(rest.yMin >= 0f && rest.yMax <= 1080f, $"the bowl rests at {rest}");
        game.Run(1f);
        Assert.Equal(rest, game.DrawnRectOf(bowl)!.Value);

        var steam = game.Find("Scene2/effects/smokePS").GetComponent<ParticleSystem>()!;
        Assert.True(steam.particleCount > 0);
        var cover = game.Find("Canvas/TransitionGO").GetComponent<Image>()!;
        game.RunUntil(() => cover.color.a > 0.99f, 5f, "the oven covered");
        game.RunUntil(() => cover.color.a < 0.01f, 5f, "the plate shown");
        Assert.Equal(0, steam.particleCount);
    }

    [Theory]
    [MemberData(nameof(Cakes))]
    public void AfterAStrokeThatLeavesCreamToSpread_TheSpoonShowsItsHintAgain(string cake)
    {
        using var game = UnicornScenes.Start(UnicornScenes.BootToCakeMenu);
        var play = PlayTo(game, cake, "last/layer");
        const string spoonPath = "Scene2/spoonFrame/SpoonForLayer";
        var spoon = play.Find(spoonPath);
        var hint = spoon.transform.Find("spoonIndi")!.gameObject;
        play.Until(() => hint.activeInHierarchy && play.Still(spoonPath), "the spoon dipped");

        // One stroke from the spoon to the middle of the cream, and the finger lifts.
        var cream = game.DrawnRectOf(play.Find("Scene2/plateFrame/plate/UpperLayer"))!.Value;
        var from = game.ScreenPositionOf(spoon);
        play.DragThrough(spoon, new Vector2(cream.center.x, from.y), new Vector2(cream.xMin, from.y));
        game.Run(1f);
        var d = game.Find("Scene2").GetComponent<CakeLastPanel>()!;
        Assert.False(d.onetime);
        Assert.True(hint.activeInHierarchy);

        play.PlayThrough("last/spread");
        Assert.True(d.onetime);
        game.Run(2f);
        Assert.False(hint.activeInHierarchy && play.OnScreen(hint));
    }

    [Theory]
    [MemberData(nameof(Cakes))]
    public void EveryTopping_StandsOnTheCake(string cake)
    {
        using var game = UnicornScenes.Start(UnicornScenes.BootToCakeMenu);
        PlayTo(game, cake, "last/pipe");
        game.Run(1f);
        var d = (CakeLastPanel)game.Find("Scene2").GetComponent<CakeLastPanel>()!;
        var cream = game.DrawnRectOf(d.UpperLayer)!.Value;
        // Each topping in turn, as if chosen, once it has popped up.
        foreach (var topping in d.topings)
        {
            topping.SetActive(true);
            game.Run(1f);
            var r = game.DrawnRectOf(topping)!.Value;
            Assert.True(r.yMin <= cream.yMax - 10f && r.yMin >= cream.yMax - 60f && r.center.x > cream.xMin && r.center.x < cream.xMax,
                $"'{topping.name}' at {r} on the cake's cream {cream}");
            topping.SetActive(false);
        }
    }
}
