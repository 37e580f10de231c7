/*
 * Drives the sushi rice panel through a SushiPlay driver and checks which props can be used after
 * each step. A test takes its own game from SushiScenes.Start, disposes it at the end, and reaches
 * its starting point by playing named steps in order: rice/bowl, rice/jug, rice/switch, then
 * scoops and loads in pairs. Results are read from drag and shape flags, the counters on the pan
 * and strainer, and the scales of their contents, compared with tables in panManagerSushi and
 * StainerSushi. Props come free some time after the step before them, so Until waits stand ahead
 * of the checks that depend on them.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Sushi;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The rice panel: the bowl, the jug and the switch in turn, then three spoonfuls from the pan to the strainer.</summary>
public class SushiRiceTests
{
    const string Zone = SushiPlay.Rice + "cookFrame/CookingManagerSushi";
    const string Bowl = SushiPlay.Rice + "cookFrame/Bowl";
    const string Jug = SushiPlay.Rice + "cookFrame/Jug";

    /// <summary>
    /// Three near misses of "Bowl": another case, a trailing space and a suffix. A match that
    /// ignored case, trimmed the name or compared only its start would let one of them through.
    /// </summary>
    [Theory]
    [InlineData("bowl")]
    [InlineData("Bowl ")]
    [InlineData("Bowl1")]
    public void OnlyTheExactName_IsTakenAtThePan(string name)
    {
        var (game, play) = SushiScenes.Start();
        using var _ = game;
        play.Checks.Mode = CheckMode.Off;
        play.Until(() => play.DragEnabled(Bowl) && play.Still(Bowl), "the bowl in");
        var bowl = play.Find(Bowl);
        var rest = bowl.transform.localPosition;
        // Renamed only after the lookup, because the Bowl path no longer fits the object from here
        // on; the drag check below builds its path from the new name.
        bowl.name = name;
        game.Drag(bowl, play.Find(Zone));
        game.Run(1f);
        Assert.True(SushiScenes.Near(rest, bowl.transform.localPosition, 1f));
        Assert.True(play.DragEnabled(SushiPlay.Rice + "cookFrame/" + name));
        // A width of zero shows that no rice went in, and the locked jug that the panel did not
        // move on.
        Assert.Equal(0f, SushiScenes.ScaleX(play, SushiPlay.Pan + "/contents/rice"));
        Assert.False(play.DragEnabled(Jug));
    }

    [Fact]
    public void TheJugWaitsForTheRice_TheSwitchForTheWater_AndTheSwitchWorksOnce()
    {
        var (game, play) = SushiScenes.Start();
        using var _ = game;
        var switchButton = play.Find(SushiPlay.Rice + "cookFrame/burner/BurnerSwitch").GetComponent<Button>()!;
        play.Until(() => play.DragEnabled(Bowl), "the bowl in");
        Assert.False(play.DragEnabled(Jug));
        Assert.False(switchButton.enabled);
        play.PlayThrough("rice/bowl");
        // The jug is still locked when the bowl's step ends; once it comes free, the rice must
        // already be at full scale.
        Assert.False(play.DragEnabled(Jug));
        play.Until(() => play.DragEnabled(Jug), "the jug free");
        Assert.Equal(1f, SushiScenes.ScaleX(play, SushiPlay.Pan + "/contents/rice"), 3);
        Assert.False(switchButton.enabled);
        play.PlayThrough("rice/jug");
        play.Until(() => switchButton.enabled, "the switch usable");
        play.PlayThrough("rice/switch");
        Assert.False(switchButton.enabled);
        Assert.Equal(1, SushiScenes.Sounds(game, 2));
    }

    [Fact]
    public void TheSpoon_AlternatesPanAndStrainer_ThreeTimes_WithEachTurnsAmounts()
    {
        var (game, play) = SushiScenes.Start();
        using var _ = game;
        play.PlayThrough("rice/switch");
        var pan = play.Find(SushiPlay.Pan);
        var strainer = play.Find(SushiPlay.Strainer);
        play.Until(() => play.DragEnabled(SushiPlay.Spoon), "the spoon handed over");
        Assert.True(play.ShapeEnabled(SushiPlay.Pan));
        Assert.False(play.ShapeEnabled(SushiPlay.Strainer));
        // Turns count from 1 and the tables from 0: turn 2 expects ContentsLeft[1] after its
        // scoop, then RiceAfter[1] and WaterAfter[1] after its load.
        for (var turn = 1; turn <= 3; turn++)
        {
            play.PlayThrough($"rice/scoop{turn}");
            play.Until(() => play.DragEnabled(SushiPlay.Spoon), "the spoon back");
            // Resting beside the strainer, the spoon waits for the child.
            game.Run(1f);
            Assert.Equal(turn, strainer.GetComponent<StainerSushi>()!.counter);
            Assert.Equal(panManagerSushi.ContentsLeft[turn - 1], pan.transform.GetChild(0).localScale.x, 3);
            Assert.False(play.ShapeEnabled(SushiPlay.Pan));
            Assert.True(play.ShapeEnabled(SushiPlay.Strainer));
            Assert.Equal(20, play.Find(SushiPlay.Spoon).GetComponent<Canvas>()!.sortingOrder);
            // The pan's counter runs one ahead of the strainer's: 2, 3 and 4 after the three
            // scoops.
            Assert.Equal(turn + 1, pan.GetComponent<panManagerSushi>()!.counter);

            play.PlayThrough($"rice/load{turn}");
            // The third load does not free the spoon again, so waiting for it would fail; a fixed
            // three seconds lets that load finish instead.
            if (turn < 3) play.Until(() => play.DragEnabled(SushiPlay.Spoon), "the spoon back");
            else game.Run(3f);
            Assert.Equal(StainerSushi.RiceAfter[turn - 1], strainer.transform.GetChild(2).localScale.x, 3);
            Assert.Equal(StainerSushi.WaterAfter[turn - 1], strainer.transform.GetChild(3).GetChild(0).localScale.x, 3);
            Assert.False(play.ShapeEnabled(SushiPlay.Strainer));
            Assert.Equal(turn < 3, play.ShapeEnabled(SushiPlay.Pan));
        }
        Assert.Equal(3, strainer.GetComponent<StainerSushi>()!.counter);
        play.Until(() => play.Find(SushiPlay.Rice + "nextButton").transform.localScale.x > 0.999f, "Next grown in");
        Assert.False(play.DragEnabled(SushiPlay.Spoon));
    }

    [Fact]
    public void WithoutAnAdService_NextStillSwitchesToTheVegetables_AtOnce()
    {
        var (game, play) = SushiScenes.Start();
        using var _ = game;
        play.PlayUpTo("rice/next");
        if (AdsManager.instance != null) EngineObject.Destroy(AdsManager.instance.gameObject);
        game.Step();
        Assert.True(AdsManager.instance == null);
        // No wait follows this step, so the panels must have switched by the time it returns.
        play.PlayThrough("rice/next");
        Assert.False(play.Find("riceScene").activeSelf);
        Assert.True(play.Find("cuttingScene").activeSelf);
    }
}
