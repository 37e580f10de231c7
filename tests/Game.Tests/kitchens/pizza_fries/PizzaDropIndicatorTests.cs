/*
 * Checks when the arrow over a drop target is visible during a drag. Both tests find the arrow by
 * its path in the panel and follow its active flag from press to release, once with the prop taken
 * and once with it let go elsewhere.
 */
using KitchenPlay.Engine;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The arrow over a drop target: shown while a prop is held, hidden by the target when it takes the prop.</summary>
public class PizzaDropIndicatorTests
{
    [Theory]
    [InlineData("collectingScene", "collectingScene/leftFrame/flour", "collectingScene/CollectingController")]
    [InlineData("cuttingScene", "cuttingScene/tableFrame/capsicum", "cuttingScene/cuttingBoard")]
    public void TheArrowShowsWhileAPropIsHeld_AndTheTargetHidesItWhenItTakesTheProp(string panel, string prop, string target)
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = new PizzaPlay(game);
        // The collecting panel is used as the scene starts; another panel has to be opened first.
        if (panel != "collectingScene") play.Open(panel);
        var arrow = play.Find(panel + "/indicator");
        // The prop must refer to this very arrow, or the checks below would watch the wrong
        // object.
        Assert.Same(arrow, play.Find(prop).GetComponent<DragDrop_Dekkow>()!.indicator);
        Assert.False(arrow.activeSelf);
        var (whileHeld, onceTaken) = play.IndicatorDuringDrag(prop, target, arrow);
        Assert.True(whileHeld);
        Assert.False(onceTaken);
    }

    [Fact]
    public void APropLetGoAwayFromTheBowl_TakesItsArrowAway()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = new PizzaPlay(game);
        var arrow = play.Find("collectingScene/indicator");
        // Waits until the flour is both draggable and at rest, so the position read next is still
        // right when pressed.
        play.Until(() => play.DragEnabled("collectingScene/leftFrame/flour") && play.Still("collectingScene/leftFrame/flour"), "the flour can be picked up");
        var at = game.ScreenPositionOf(play.Find("collectingScene/leftFrame/flour"));
        game.PointerDown(at);
        Assert.True(arrow.activeSelf);
        game.PointerMove(at + new Vector2(0f, 60f));
        game.PointerUp();
        Assert.False(arrow.activeSelf);
    }
}
