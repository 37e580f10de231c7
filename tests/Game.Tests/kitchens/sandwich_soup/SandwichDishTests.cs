using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SandwichSoup;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The sandwich stays the dish it was made into: the poured sauces show on it in every later panel, and the toast lands on it.</summary>
public class SandwichDishTests
{
    static readonly string[] Sauces = { "sauce-red", "sauce-yellow", "sauce-green", "sauce-brown" };

    static void ShowsTheSauces(GameHarness game, GameObject bread)
    {
        foreach (var sauce in Sauces)
        {
            var line = bread.transform.Find("sauces/" + sauce);
            Assert.True(line != null && line.gameObject.activeInHierarchy, $"{bread.name} in {bread.transform.parent!.name} has no {sauce}");
            Assert.NotNull(game.DrawnRectOf(line!.gameObject));
        }
    }

    [Fact]
    public void ThePouredSauces_ShowOnTheBread_InEveryLaterPanel()
    {
        using var game = KitchenDriver.StartWithAdsFilled(SandwichMakingScene.SceneName);
        var play = new SandwichPlay(game);
        play.Switch("Cutting", "Bread");
        play.StartAt("bread/choice");
        // Not on the sauce panel's bread before they are poured.
        Assert.Null(play.Find("Sauces/Bread").transform.Find("sauces"));
        play.PlayThrough("sauce/next");
        game.Step(2);
        ShowsTheSauces(game, play.Find("Salt/Bread"));
        play.PlayThrough("salt/next");
        game.Step(2);
        ShowsTheSauces(game, play.Find("Cheese/Bread"));
        play.PlayThrough("cheese/next");
        game.Step(2);
        ShowsTheSauces(game, play.Find("Toaster/plateFrame/Sandwich/Bread1"));
        play.PlayThrough("toast/to plate");
        game.Run(1f);
        // The toast lies at the middle of the sandwich.
        var toast = play.Toast.transform;
        var sandwich = play.Find("Toaster/plateFrame/Sandwich/Bread1").transform;
        Assert.Same(sandwich.parent, toast.parent);
        Assert.True(Vector3.Distance(sandwich.localPosition, toast.localPosition) < 0.5f, $"the toast at {toast.localPosition}, the sandwich at {sandwich.localPosition}");
        play.PlayThrough("toast/next");
        game.Step(2);
        Assert.NotNull(play.Find("Eating/sandwich/Bread1").transform.Find("sauces"));
    }
}
