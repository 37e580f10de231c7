/*
 * Checks the pie game from cutting the apple to taking the baked pie out of the oven.
 * `ApplePieScenes.Start` gives each test its own run and driver, `Reach` plays all steps up to the
 * panel under test, and `PlayThrough` then takes single steps whose results are read from the
 * controllers' public fields. Most checks depend on timing: cuts, fades, falls and baking go on
 * after the step that starts them, so the tests wait for a state or run a measured time before
 * they look.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The pie's apple cutting, filling, transfer and baking panels.</summary>
public class PieAppleFillingAndBakingTests
{
    const string Apple = ApplePiePlay.Apple;

    [Fact]
    public void EachOfTheEightCutsEndsWithTheKnifeWaitingAtItsRestAndItsIdleAsTheTableSays()
    {
        var (game, play) = ApplePieScenes.Start();
        using var _ = game;
        play.Reach("dish/next");
        var c = AppleCuttingPie.instance;
        for (var n = 1; n <= 8; n++)
        {
            play.PlayThrough("apple/cut" + n);
            // The counter starts at 1 and moves on as a cut ends, so cut 3 is over at 4. It
            // changes before the knife is home, which is why stillness is awaited too.
            play.Until(() => c.counter == n + 1 && play.Still(Apple + "knife"), "cut " + n + " over");
            var knife = play.Find(Apple + "knife");
            // The last cut sends the knife out to x = 1430 with its drag off, so the checks for a
            // waiting knife do not apply to it.
            if (n == 8)
            {
                Assert.Equal(1430f, knife.transform.localPosition.x, 1);
                Assert.False(play.DragEnabled(Apple + "knife"));
                continue;
            }
            // Cuts 1 to 5 return the knife to `KnifeRest` with its idle animation running. Cuts 6
            // and 7 return it to `KnifeSliceRest` with the animator off.
            var rest = n <= 5 ? AppleCutChain.KnifeRest : AppleCutChain.KnifeSliceRest;
            Assert.True(Vector3.Distance(rest, knife.transform.localPosition) < 0.1f, $"cut {n}: the knife at {knife.transform.localPosition}");
            Assert.Equal(n <= 5, knife.GetComponent<Animator>()!.enabled);
            Assert.True(play.DragEnabled(Apple + "knife"));
            // A mark left over from the finished cut would make the knife count as already taken
            // when it is next dropped.
            Assert.False(knife.GetComponent<PointerDrag>()!.hasCollided);
        }
        for (var i = 0; i < 4; i++) Assert.True(c.applePieces[i].activeSelf);
        Assert.False(c.AppleSlices1.transform.GetChild(1).gameObject.activeSelf);
    }

    [Fact]
    public void TheKnifePassingOverTheAppleOnItsWayBackAfterHalvingStartsNoCut()
    {
        var (game, play) = ApplePieScenes.Start();
        using var _ = game;
        play.Reach("apple/cut5");
        var c = AppleCuttingPie.instance;
        var zone = c.GetComponent<Collider2D>()!;
        play.Until(() => c.counter == 6, "the halving over");
        // The knife is handed back before its move home, while the zone is off.
        Assert.False(zone.enabled);
        // Switches the knife's shape on while it is still over the apple, the moment at which a
        // cut could start by itself. Because the zone is off, the counter has to stay at 6.
        DropTarget.SetShape(c.knife, true);
        game.Step(3);
        play.Until(() => play.Still(Apple + "knife"), "the knife home");
        // The zone must be on again once the knife is home, or the next real cut would find no
        // target.
        Assert.True(zone.enabled);
        Assert.Equal(6, c.counter);
        Assert.True(Vector3.Distance(AppleCutChain.KnifeRest, c.knife.transform.localPosition) < 0.1f);
    }

    [Fact]
    public void AFallenPeelComesToRestTwoSecondsOfRealTimeLaterWhateverTheTimeScale()
    {
        var (game, play) = ApplePieScenes.Start();
        using var _ = game;
        play.Reach("dish/next");
        play.Until(() => play.DragEnabled(Apple + "knife") && play.Still(Apple + "knife"), "the knife in");
        // Half speed tells the two clocks apart: two seconds of game time would last four real
        // seconds, and the peel would still be falling at the second check.
        Time.timeScale = 0.5f;
        var peel = play.Find(Apple + "AppleWithLayers/peel0");
        play.PlayThrough("apple/cut1");
        var body = peel.GetComponent<Rigidbody2D>()!;
        play.Until(() => body.bodyType == RigidbodyType2D.Dynamic, "the peel drops");
        // The two runs close in on the two-second mark: at 1.9 s the body is still dynamic, and at
        // 2.1 s it is kinematic and frozen in height.
        game.Run(1.9f);
        Assert.Equal(RigidbodyType2D.Dynamic, body.bodyType);
        game.Run(0.2f);
        Assert.Equal(RigidbodyType2D.Kinematic, body.bodyType);
        Assert.Equal(RigidbodyConstraints2D.FreezePositionY, body.constraints);
        // The time scale is static, not part of the scene, so it is put back to normal speed.
        Time.timeScale = 1f;
    }

    [Fact]
    public void TheFillingEndsWithTheSaltFullAndTheLemonAtHalf_AndStirsOnlyWhileTheSpoonMoves()
    {
        var (game, play) = ApplePieScenes.Start();
        using var _ = game;
        play.Reach("filling/spoon");
        var layers = ApplePiePlay.Filling + "bowlFrame/bowl/layers/";
        // Gives the last ingredient's fade and growth time to finish, as the alphas and the scale
        // below are final values.
        game.Run(2f);
        Assert.Equal(1f, play.Find(layers + "salt").GetComponent<Image>()!.color.a, 3);
        Assert.Equal(0.5f, play.Find(layers + "lemon").GetComponent<Image>()!.color.a, 3);
        Assert.Equal(Vector3.one, play.Find(layers + "flour").transform.localScale);

        var spoon = play.Find(ApplePiePlay.Filling + "spoonFrame/Spoon");
        play.Until(() => spoon.GetComponent<ClampForSpoonPie>()!.enabled && !Tweens.IsTweening(spoon.transform), "the spoon in the bowl");
        var stir = play.Find(ApplePiePlay.Filling + "bowlFrame/bowl/fillingMix").GetComponent<Animator>()!;
        var before = stir.GetCurrentAnimatorStateInfo(0).normalizedTime;
        // Pressing the spoon without moving it shows the mix but must not advance its animation.
        // The rub that follows has to add more than 0.2 of a cycle, and after release the time
        // must stand still again.
        game.Hold(spoon, 1.5f);
        Assert.True(play.Find(ApplePiePlay.Filling + "bowlFrame/bowl/fillingMix").activeSelf);
        Assert.Equal(before, stir.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
        play.Rub(ApplePiePlay.Filling + "spoonFrame/Spoon", 1f, new Vector2(40f, 8f));
        var reached = stir.GetCurrentAnimatorStateInfo(0).normalizedTime;
        Assert.True(reached > before + 0.2f);
        game.Run(1f);
        Assert.Equal(reached, stir.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
    }

    [Fact]
    public void TheFillingGoesOnceIntoTheChosenDishOnly()
    {
        var (game, play) = ApplePieScenes.Start(dish: 1);
        using var _ = game;
        play.Reach("transfer/next");
        var t = play.Find("Mixture/dishFrame/Scene7ControllerPie").GetComponent<Scene7ControllerPie>()!;
        // Child 1 of a bowl is its filling. In the chosen bowl it has grown to full scale, while
        // in bowl 2 it is still at zero and bowl 0 has stayed out at x = -1500.
        Assert.Equal(Vector3.one, t.bowls[1].transform.GetChild(1).localScale);
        Assert.Equal(592.9999f, t.bowls[1].transform.localPosition.x, 2);
        Assert.Equal(-1500f, t.bowls[0].transform.localPosition.x);
        Assert.Equal(Vector3.zero, t.bowls[2].transform.GetChild(1).localScale);
        Assert.Same(t.bowls[1].transform, t.slicesParent.transform.parent);
        // The target is switched off after taking the filling, and the single log line confirms
        // that one collision was handled, not several.
        Assert.False(t.GetComponent<Collider2D>()!.enabled);
        Assert.Equal(1, game.LogCount("COllissm"));
        foreach (var slice in t.slicesParent.transform)
            Assert.Equal(RigidbodyConstraints2D.FreezeAll, slice.GetComponent<Rigidbody2D>()!.constraints);
    }

    [Fact]
    public void TheOvenDoorOpensThenClosesOnTheDish_AndTheBarAndKnobTakeFiveSeconds()
    {
        var (game, play) = ApplePieScenes.Start();
        using var _ = game;
        play.Reach("lattice/next");
        var b = play.Find(ApplePiePlay.Baking + "oven/bakingControllerPie").GetComponent<bakingControllerPie>()!;
        var door = b.window.GetComponent<Button>()!;
        // The door, the dish and the switch unlock one another in turn. The door is locked until
        // its step comes, locks again on opening, and is freed once the dish is inside; the switch
        // stays off while the door is open.
        Assert.False(door.enabled);
        play.PlayThrough("bake/open");
        Assert.False(door.enabled);
        Assert.Same(b.openWindow, b.window.GetComponent<Image>()!.sprite);
        Assert.True(play.DragEnabled(ApplePiePlay.Baking + "dishFrame/unbaked-round"));
        play.PlayThrough("bake/in");
        play.Until(() => door.enabled, "the door may close");
        Assert.False(b.ovenSwitch.GetComponent<Button>()!.enabled);
        play.PlayThrough("bake/close");
        Assert.Equal(0, b.counter);
        Assert.Same(b.closedWindow, b.window.GetComponent<Image>()!.sprite);
        play.PlayThrough("bake/switch");
        game.Run(0.2f);
        // Together with the 0.2 s before it this makes 4.7 s, just short of the five: the bar is
        // not full and the knob is still turned. Another 0.5 s brings it to 5.2 s, with the bar at
        // 1 and the knob back at 0.
        game.Run(4.5f);
        Assert.True(b.innerBar.fillAmount < 1f);
        Assert.True(b.ovenSwitch.transform.localEulerAngles.z > 1f);
        game.Run(0.5f);
        Assert.Equal(1f, b.innerBar.fillAmount);
        Assert.Equal(0f, b.ovenSwitch.transform.localEulerAngles.z, 1);
        Assert.False(b.ovenSwitch.GetComponent<Button>()!.enabled);
        // Only the dish in use, number 0, changes from unbaked to baked. Dish 1 has no baked pie
        // showing and its unbaked one is still out at x = -1500.
        play.Until(() => b.backedBowls[0].activeSelf, "the baked pie out");
        Assert.False(b.beforeBackedBowls[0].activeSelf);
        Assert.False(b.backedBowls[1].activeSelf);
        Assert.Equal(-1500f, b.beforeBackedBowls[1].transform.localPosition.x);
    }
}
