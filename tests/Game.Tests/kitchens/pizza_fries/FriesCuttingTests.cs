/*
 * Checks the fries cutting machine through the Cutting_Fries component on its hopper, read beside
 * what the player would see. Potatoes are either dropped at chosen points of the view or loaded by
 * the driver's steps, and the handle is then pressed by the "cutting/press" steps. The tests
 * follow the potato's way in, the running count, the single finish and the machine's exit with its
 * handle.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.PizzaFries;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The cutting machine: it takes a potato dropped anywhere on it, each press cuts every potato loaded so far, the
/// press past three finishes once, and the machine leaves whole.
/// </summary>
public class FriesCuttingTests
{
    /// <summary>A point of the view given in canvas units from its centre.</summary>
    static Vector2 ViewPoint(float x, float y)
    {
        // The scale comes from the height alone and serves both axes. On a 1920 by 1080 screen it
        // is 1, so (150, 380) becomes (1110, 920); at half that size the same point lies 75 and
        // 190 pixels from the centre.
        var scale = Screen.height / 1080f;
        return new Vector2(Screen.width / 2f + x * scale, Screen.height / 2f + y * scale);
    }

    /// <summary>
    /// Waits until the first potato can be dragged and lies still, so that callers may drag it at
    /// once or take its place as its resting place.
    /// </summary>
    static (FriesPlay play, Cutting_Fries c) OpenCutting(KitchenPlay.Engine.Testing.GameHarness game)
    {
        var play = new FriesPlay(game);
        play.Open("cutting");
        play.Until(() => play.DragEnabled("cutting/plate/Potato1") && play.Still("cutting/plate/Potato1"), "the potatoes wait");
        return (play, play.Find(FriesPlay.Hopper).GetComponent<Cutting_Fries>()!);
    }

    // The machine's funnel, its window and its lower body, in canvas units.
    [Theory]
    [InlineData(150f, 380f)]
    [InlineData(-100f, 60f)]
    [InlineData(200f, -80f)]
    public void APotatoDroppedAnywhereOnTheMachine_IsLoaded(float x, float y)
    {
        using var game = PizzaScenes.Start(FriesMakingScene.SceneName);
        var (play, c) = OpenCutting(game);
        play.DragThrough(play.Find("cutting/plate/Potato1"), ViewPoint(x, y));
        // Gives the potato time to travel in before the flag and the handle are read. One potato
        // is enough to enable the handle.
        game.Run(1.2f);
        Assert.True(c.potato1);
        Assert.True(play.ButtonEnabled(FriesPlay.Handle));
    }

    [Fact]
    public void APotatoDroppedBesideTheMachine_ComesBackAtItsOwnSize()
    {
        using var game = PizzaScenes.Start(FriesMakingScene.SceneName);
        var (play, c) = OpenCutting(game);
        var potato = play.Find("cutting/plate/Potato1").transform;
        // Taken before the drag, while the potato is at rest. The drop 700 units left of the
        // centre and 200 below it misses the machine, and both values must be restored within two
        // seconds.
        var (place, size) = (potato.localPosition, potato.localScale);
        play.DragThrough(potato.gameObject, ViewPoint(-700f, -200f));
        game.Run(2f);
        Assert.False(c.potato1);
        Assert.True(Vector3.Distance(place, potato.localPosition) < 0.01f, $"back at {potato.localPosition}, not {place}");
        Assert.True(Vector3.Distance(size, potato.localScale) < 0.001f, $"back at scale {potato.localScale}, not {size}");
    }

    [Fact]
    public void TheHandle_LeavesWithTheMachine()
    {
        using var game = PizzaScenes.Start(FriesMakingScene.SceneName);
        var (play, _) = OpenCutting(game);
        // The offset between handle and machine is compared, not their places, because it stays
        // the same only if both move together.
        var gap = play.Find(FriesPlay.Handle).transform.localPosition - play.Find("cutting/machine").transform.localPosition;
        play.PlayThrough("cutting/press3");
        play.Until(() => play.Find("cutting/nextButton").transform.localScale.x > 0.99f, "Next popped up");
        var now = play.Find(FriesPlay.Handle).transform.localPosition - play.Find("cutting/machine").transform.localPosition;
        Assert.True(Vector3.Distance(gap, now) < 0.01f, $"the handle is {now} from the machine, not {gap}");
        Assert.False(play.OnScreen(FriesPlay.Handle));
    }

    [Fact]
    public void TheCount_Goes1_3_6_AndThePanelFinishesOnce_AtTheThirdPress()
    {
        using var game = PizzaScenes.Start(FriesMakingScene.SceneName);
        var play = new FriesPlay(game);
        play.Open("cutting");
        var c = play.Find(FriesPlay.Hopper).GetComponent<Cutting_Fries>()!;
        // Each press adds the number of potatoes loaded so far: 0 + 1 = 1, then 1 + 2 = 3, then 3
        // + 3 = 6. A count of 3 does not finish the panel yet, so completed turns true only at the
        // third press.
        int[] counts = { 1, 3, 6 };
        for (var i = 1; i <= 3; i++)
        {
            play.PlayThrough("cutting/press" + i);
            game.Run(0.2f);
            Assert.Equal(counts[i - 1], c.taskCount);
            Assert.Equal(i == 3, c.completed);
        }
        // Counted after the third press but before the finish is celebrated. The extra half second
        // after Next has popped up would let a second victory sound show itself.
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
        // Watches the way in frame by frame to catch the highest point, which the final position
        // would not reveal. The second potato must stay locked in each of the 66 frames.
        for (var frame = 0; frame < 66; frame++)
        {
            game.Step();
            highest = System.MathF.Max(highest, potato.localPosition.y);
            Assert.False(play.DragEnabled("cutting/plate/Potato2"));
        }
        // The peak is compared to two decimals. The potato rises to 660 and has come down to rest
        // at 600 by the last frame, when the handle is enabled.
        Assert.Equal(660f, highest, 2);
        Assert.Equal(new Vector3(-250f, 600f, 0f), potato.localPosition);
        Assert.True(play.ButtonEnabled(FriesPlay.Handle));
    }
}
