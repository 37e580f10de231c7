using KitchenPlay.Engine;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The moves given as world places: the oil caps pop aside on the screen, the knife leaves past the edge over several frames.</summary>
public class PizzaWorldMoveTests
{
    /// <summary>Where the object's pivot lies, in canvas units from the screen's centre (a hundredth of a world unit each).</summary>
    static Vector2 CanvasPoint(GameObject go)
    {
        var at = go.transform.position - Camera.main!.transform.position;
        return new Vector2(at.x * 100f, at.y * 100f);
    }

    [Theory]
    [InlineData("collectingScene", "dough/oil arrives")]
    [InlineData("cookingScene", "sauce/oil arrives")]
    public void TheOilCap_RisesAndPopsAside_OnTheScreen_ThenGoes(string panel, string arrived)
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = new PizzaPlay(game);
        if (panel != "collectingScene") play.Open(panel);
        play.PlayThrough(arrived);
        var cap = play.Find(panel + "/rightFrame/oil").transform.GetChild(0).gameObject;
        var start = CanvasPoint(cap);
        play.Tap(panel + "/rightFrame/oil");
        var highest = start.y;
        for (var i = 0; i < 40 && cap.activeSelf; i++)
        {
            Assert.True(play.OnScreen(panel + "/rightFrame/oil/cap"), $"the cap left the screen at {CanvasPoint(cap)}");
            highest = System.MathF.Max(highest, CanvasPoint(cap).y);
            game.Step();
            // The bottle's idle sway carries the cap a little once it is there.
            if (!cap.activeSelf)
            {
                Assert.Equal(146f, CanvasPoint(cap).x, 0);
                Assert.Equal(242f, CanvasPoint(cap).y, 0);
            }
        }
        Assert.False(cap.activeSelf);
        Assert.True(highest > start.y + 20f, "the cap rises before it goes aside");
    }

    [Fact]
    public void AfterTheLastVegetable_TheKnifeLeavesPastTheRightEdge_OverSeveralFrames()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = new PizzaPlay(game);
        play.Open("cuttingScene");
        play.PlayThrough("cutting/carrot pieces");
        const string knife = "cuttingScene/knifeFrame/knife";
        var k = play.Find(knife).transform;
        var parked = k.position.x;
        play.Until(() => k.position.x > parked + 0.01f, "the knife starts to leave");
        Assert.True(play.OnScreen(knife), "the knife is still on the screen a frame after it starts to leave");
        game.Run(0.5f);
        Assert.False(play.OnScreen(knife));
        Assert.Equal(1500f, CanvasPoint(play.Find(knife)).x, 1);
    }
}
