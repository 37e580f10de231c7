/*
 * Plays the sushi scene's rolling panel as a user would and checks which drop shapes, layers and
 * flags each action leaves behind. The tests begin in AtRolling, which plays the scene up to its
 * "veg/next" step, and go on through the driver's "roll/…" steps. PlayThrough does the actions,
 * Until waits for a state instead of a fixed time, and the asserts then read the objects directly.
 * GreenLayerSushi.instance belongs to the running scene, so it is read after the scene has
 * started. The harness that AtRolling returns is disposed by the test that asked for it.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Sushi;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The rolling panel: three spreads of rice, the four vegetable bowls by name, and the mat that rolls only while held.</summary>
public class SushiRollingTests
{
    const string Bowl = SushiPlay.Making + "riceBowl";

    /// <summary>
    /// The caller owns the returned game and has to dispose it; the driver works on that same game,
    /// so it is of no use afterwards.
    /// </summary>
    static (GameHarness game, SushiPlay play) AtRolling()
    {
        var (game, play) = SushiScenes.Start();
        play.PlayThrough("veg/next");
        return (game, play);
    }

    [Fact]
    public void EachSpread_StrokesThroughItsThreePoints_AndShowsItsRiceLayer_TheShapesSwappingEachTime()
    {
        var (game, play) = AtRolling();
        using var _ = game;
        var spoon = play.Find(SushiPlay.RollSpoon);
        var layers = play.Find(SushiPlay.GreenLayer + "/riceLayers").transform;
        // The bowl and the green layer take turns at accepting the spoon: the bowl's shape is on
        // for a scoop, the layer's for a spread.
        Assert.True(play.ShapeEnabled(Bowl));
        Assert.False(play.ShapeEnabled(SushiPlay.GreenLayer));
        // Step names count from 1 and the tables from 0, so round 2 plays "roll/scoop2" and
        // "roll/spread2" but reads RiceLeft[1], Spreads[1] and layer child 1.
        for (var k = 1; k <= 3; k++)
        {
            play.PlayThrough($"roll/scoop{k}");
            // The rice left and the swapped shapes are read after the spoon can be dragged again,
            // which marks the end of the scoop.
            play.Until(() => play.DragEnabled(SushiPlay.RollSpoon), "the spoon back");
            Assert.Equal(bowl2ndSushi.RiceLeft[k - 1], play.Find(Bowl).transform.GetChild(0).localScale.x, 3);
            Assert.False(play.ShapeEnabled(Bowl));
            Assert.True(play.ShapeEnabled(SushiPlay.GreenLayer));

            var row = GreenLayerSushi.Spreads[k - 1];
            var seen = new bool[3];
            play.PlayThrough($"roll/spread{k}");
            // The spoon merely passes its points, so its position is sampled after every frame and
            // each flag stays set once its point was within 1 unit. Rounds 1 and 2 end when the
            // spoon can be dragged again. After the third spread it stays locked, so that round
            // ends at the third point instead. The 240 frames are a limit that keeps a stuck spoon
            // from looping forever.
            for (var f = 0; f < 240 && !(k < 3 ? play.DragEnabled(SushiPlay.RollSpoon) : seen[2]); f++)
            {
                game.Step();
                var p = spoon.transform.localPosition;
                seen[0] |= SushiScenes.Near(p, row.First, 1f);
                seen[1] |= SushiScenes.Near(p, row.Second, 1f);
                seen[2] |= SushiScenes.Near(p, row.Third, 1f);
            }
            Assert.Equal(new[] { true, true, true }, seen);
            // Half a second lets the new rice layer reach its full scale of 1 before it is
            // compared to three decimals.
            game.Run(0.5f);
            if (k < 3)
            {
                Assert.True(layers.GetChild(k - 1).gameObject.activeSelf);
                Assert.Equal(1f, layers.GetChild(k - 1).localScale.x, 3);
                Assert.True(play.ShapeEnabled(Bowl));
                Assert.False(play.ShapeEnabled(SushiPlay.GreenLayer));
            }
        }
        // The third scoop left the bowl for good; the third spread kept the spoon and brought the first vegetable.
        play.Until(() => play.Find(SushiPlay.GreenLayer + "/riceLayerFull").activeSelf, "the full rice layer");
        Assert.False(play.ShapeEnabled(Bowl));
        Assert.False(play.DragEnabled(SushiPlay.RollSpoon));
        Assert.True(play.ShapeEnabled(SushiPlay.GreenLayer));
    }

    /// <summary>
    /// Each name differs from a real bowl's name in its first letter's case alone: the scene has
    /// "Onion", "Chili" and "carrot", and the rows give "onion", "chili" and "Carrot".
    /// </summary>
    [Theory]
    [InlineData("onion")]
    [InlineData("chili")]
    [InlineData("Carrot")]
    public void ABowlWhoseNameDiffersInCase_IsNotTaken(string name)
    {
        var (game, play) = AtRolling();
        using var _ = game;
        play.PlayThrough("roll/spread3");
        var first = play.Find(SushiPlay.Making + "vegBowls/Onion");
        // This wait has to come before the renaming, because it looks the bowl up by its path,
        // which ends in the old name. From then on the object itself is passed around.
        play.Until(() => play.ShapeEnabled(SushiPlay.GreenLayer) && play.Still(SushiPlay.Making + "vegBowls/Onion"), "the first bowl in");
        first.name = name;
        var rest = first.transform.localPosition;
        game.Drag(first, play.Find(SushiPlay.GreenLayer));
        game.Run(1f);
        // A refused bowl is back at its rest within a second, its layer stays hidden and the green
        // layer goes on accepting drops.
        Assert.True(SushiScenes.Near(rest, first.transform.localPosition, 1f));
        Assert.False(play.Find(SushiPlay.GreenLayer + "/vegLayers/layer-onion").activeSelf);
        Assert.True(play.ShapeEnabled(SushiPlay.GreenLayer));
    }

    [Fact]
    public void TheBowls_BringOneAnotherInByTheChain_TheGreenLayerShutMeanwhile_AndTheLastBringsTheMat()
    {
        var (game, play) = AtRolling();
        using var _ = game;
        play.PlayThrough("roll/spread3");
        // The two arrays run in parallel: bowls[0] "Onion" shows "layer-onion". The bowl names
        // keep the scene's mixed case, while the layer names are all lower case.
        var layers = new[] { "onion", "chili", "carrot", "cucumber" };
        var bowls = new[] { "Onion", "Chili", "carrot", "cucumber" };
        for (var i = 0; i < bowls.Length; i++)
        {
            play.PlayThrough("roll/" + bowls[i]);
            // Read straight after the drop: the green layer is shut until the next bowl has come
            // to rest, so two bowls cannot be taken at once.
            Assert.False(play.ShapeEnabled(SushiPlay.GreenLayer));
            Assert.False(GreenLayerSushi.instance.itemsAdded);
            // The last bowl has no successor, as bowls[4] would be out of range, so the wait is
            // for itemsAdded instead.
            if (i < bowls.Length - 1)
                play.Until(() => play.Still(SushiPlay.Making + "vegBowls/" + bowls[i + 1]) && play.ShapeEnabled(SushiPlay.GreenLayer), bowls[i + 1] + " in");
            else play.Until(() => GreenLayerSushi.instance.itemsAdded, "the mat ready");
            Assert.True(play.Find(SushiPlay.GreenLayer + "/vegLayers/layer-" + layers[i]).activeSelf);
        }
        Assert.True(GreenLayerSushi.instance.Mat.raycastTarget);
    }

    [Fact]
    public void TheMat_RollsOnlyWhileHeld_ThenFinishes_AndTakesPressesOnlyInBetween()
    {
        var (game, play) = AtRolling();
        using var _ = game;
        play.PlayThrough("roll/cucumber");
        var mat = play.Find(SushiPlay.Mat);
        var animator = mat.GetComponent<Animator>()!;
        var m = mat.GetComponent<MatAnimationDragSushi>()!;
        Assert.False(GreenLayerSushi.instance.Mat.raycastTarget);
        // Calling the handler directly goes round the raycast, so this shows that the handler
        // itself ignores a press before the mat is ready.
        m.OnMouseEvent();
        Assert.False(animator.enabled);

        play.Until(() => GreenLayerSushi.instance.itemsAdded && play.Still(SushiPlay.Mat), "the mat ready");
        var layer = GreenLayerSushi.instance;
        game.PointerDown(game.ScreenPositionOf(mat));
        game.Run(1f);
        Assert.True(animator.enabled);
        Assert.False(layer.indication.activeSelf);
        game.PointerUp();
        game.Step();
        Assert.False(animator.enabled);
        Assert.True(layer.DownIndi.activeSelf);
        // The mat's y scale stands for the roll's progress: unchanged to four decimals after a
        // further second, it shows that the roll waits while nobody holds it.
        var paused = mat.transform.localScale.y;
        game.Run(1f);
        Assert.Equal(paused, mat.transform.localScale.y, 4);
        Assert.False(animator.GetBool(MatAnimationDragSushi.FinishParameter));

        // Two holds are needed. The first brings the roll to its end and sets the finish
        // parameter, but completed stays false until the finish has been held through as well; the
        // extra 0.2 s is a margin.
        play.Hold(SushiPlay.Mat, SushiScene.RollSeconds);
        Assert.True(animator.GetBool(MatAnimationDragSushi.FinishParameter));
        Assert.False(layer.riceLayerFull.activeSelf);
        Assert.False(m.completed);
        play.Hold(SushiPlay.Mat, SushiScene.FinishSeconds + 0.2f);
        Assert.True(m.completed);
        Assert.False(layer.Mat.raycastTarget);
        Assert.False(layer.DownIndi.activeSelf);
        // The hint is hidden first and becomes null later; Next is expected at full size by that
        // time.
        play.Until(() => layer.DownIndi == null, "the roll's hint gone");
        Assert.Equal(Vector3.one, m.NextBtn.transform.localScale);
    }
}
