using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.PizzaFries;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The cutting machine: each press cuts every potato loaded so far, and the press past three finishes once.</summary>
public class FriesCuttingTests
{
    [Fact]
    public void TheCount_Goes1_3_6_AndThePanelFinishesOnce_AtTheThirdPress()
    {
        using var game = PizzaScenes.Start(FriesMakingScene.SceneName);
        var play = new FriesPlay(game);
        play.Open("cutting");
        var c = play.Find(FriesPlay.Hopper).GetComponent<Cutting_Fries>()!;
        int[] counts = { 1, 3, 6 };
        for (var i = 1; i <= 3; i++)
        {
            play.PlayThrough("cutting/press" + i);
            game.Run(0.2f);
            Assert.Equal(counts[i - 1], c.taskCount);
            Assert.Equal(i == 3, c.completed);
        }
        var victories = KitchenDriver.CountSounds(game, r => r.ClipName == "victorySound");
        play.Until(() => play.Find("cutting/nextButton").transform.localScale.x > 0.99f, "Next popped up");
        game.Run(0.5f);
        Assert.Equal(victories + 1, KitchenDriver.CountSounds(game, r => r.ClipName == "victorySound"));
        Assert.Equal(new Vector3(1.4f, 1.4f, 1.4f), play.Find("cutting/plate2").transform.localScale);
        for (var i = 1; i <= 3; i++) Assert.True(play.Find("cutting/plate2/fries" + i).activeSelf);
    }

    [Fact]
    public void Potato1_StopsSixUnitsLower_OnItsWayIn()
    {
        using var game = PizzaScenes.Start(FriesMakingScene.SceneName);
        var play = new FriesPlay(game);
        play.Open("cutting");
        play.PlayThrough("cutting/Potato1");
        var potato = play.Find("cutting/plate/Potato1").transform;
        var highest = float.MinValue;
        for (var frame = 0; frame < 66; frame++)
        {
            game.Step();
            highest = System.MathF.Max(highest, potato.localPosition.y);
            Assert.False(play.DragEnabled("cutting/plate/Potato2"));
        }
        Assert.Equal(660f, highest, 2);
        Assert.Equal(new Vector3(-250f, 600f, 0f), potato.localPosition);
        Assert.True(play.ButtonEnabled(FriesPlay.Handle));
    }
}
