/*
 * Plays the pie's collecting panel in a running game and checks which items can be picked up,
 * where they land and what counters, sounds and animations follow. Each test starts its own game
 * and driver with ApplePieScenes.Start, goes to a named step with PlayThrough, then waits for a
 * condition before asserting, because items need time to slide in and settle. The bowl's contents
 * objects show what has landed, and PointerDrag's enabled flag shows whose turn it is. Progress is
 * also read from the static instances of the panel's manager and drag script, so those are touched
 * only after Start.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The pie's collecting panel: the order of the items, the eggs, the mixing handle, and the faults mended there.</summary>
public class PieCollectingTests
{
    const string Items = ApplePiePlay.Collecting + "itemsFrame/";

    [Fact]
    public void OnlyTheNextItemCanBePickedUpAndEachLandsInItsLayer()
    {
        var (game, play) = ApplePieScenes.Start();
        // Disposes the harness when the test ends, even when an assertion throws, so a failing
        // test does not leave its game running.
        using var _ = game;
        string[] order = { "flourBox", "waterJug", "saltBottle", "butterPlate", "oilJug" };
        play.Until(() => play.DragEnabled(Items + "flourBox") && play.Still(Items + "flourBox"), "the flour box in");
        // The slice skips the flour box, so the other four must be locked while only the first
        // item is on offer.
        foreach (var later in order[1..]) Assert.False(play.DragEnabled(Items + later));

        play.PlayThrough("collect/water");
        var contents = ApplePiePlay.Collecting + "bowlFrame/bigBowl/contents/";
        play.Until(() => play.DragEnabled(Items + "saltBottle"), "the salt in");
        Assert.Equal(Vector3.one, play.Find(contents + "flour").transform.localScale);
        Assert.Equal(Vector3.one, play.Find(contents + "water").transform.localScale);
        // Checked at the moment the salt comes on: water done must unlock one item, not the whole
        // rest of the row.
        Assert.False(play.DragEnabled(Items + "butterPlate"));
        play.PlayThrough("collect/salt");
        play.Until(() => play.DragEnabled(Items + "butterPlate"), "the butter in");
        // Flour and water are judged by scale, but the salt layer by its image's alpha, which must
        // have reached 1 to three decimals.
        Assert.Equal(1f, play.Find(contents + "salt").GetComponent<Image>()!.color.a, 3);
        Assert.Equal(2, ApplePieScenes.Sounds(game, 1));
    }

    [Fact]
    public void AnItemOfAnyOtherTagOrNameIsIgnoredAndGoesBack()
    {
        var (game, play) = ApplePieScenes.Start();
        using var _ = game;
        play.PlayThrough("collect/flour");
        play.Until(() => play.DragEnabled(Items + "waterJug") && play.Still(Items + "waterJug"), "the jug in");
        // The egg plate's eggs are not on yet; switch one on by hand and drop it with a foreign tag.
        play.Find(Items + "eggPlate").transform.localPosition = new Vector3(350f, 396f, 0f);
        var stray = play.Find(Items + "eggPlate/egg1");
        // The drag is switched on by hand below, so the tag is what must make the bowl refuse the
        // egg. If the bowl took it, the egg would not return and its drag would not stay on.
        stray.tag = "Untagged";
        stray.GetComponent<PointerDrag>()!.enabled = true;
        // A local position, measured against the plate, so moving the plate just before does not
        // affect the comparison.
        var start = stray.transform.localPosition;
        game.Drag(stray, play.Find(ApplePiePlay.Bowl));
        game.Run(0.6f);
        Assert.True(Vector3.Distance(start, stray.transform.localPosition) < 0.01f);
        Assert.True(stray.GetComponent<PointerDrag>()!.enabled);
    }

    [Theory]
    [InlineData("egg1", "egg2")]
    [InlineData("egg2", "egg1")]
    public void EachEggButtonCracksItsOwnEggInEitherOrder_AndTheOilJugComesAfterTheSecond(string first, string second)
    {
        var (game, play) = ApplePieScenes.Start();
        using var _ = game;
        play.PlayThrough("collect/butter");
        var c = Collecting_Pie_Tavrin.instance;
        // The counter stands at 1 after the butter. The first cracked egg takes it to 2 and the
        // second leaves it there, which is why the last wait below also needs a log entry.
        Assert.Equal(1, c.counter);
        play.DragWhenReady(Items + "eggPlate/" + first, ApplePiePlay.Bowl);
        play.DragWhenReady(Items + "eggPlate/" + second, ApplePiePlay.Bowl);
        // Both are in the bowl, one over the other: the first one's button cracks the first egg, though the second landed last.
        void Press(string egg)
        {
            var button = play.Find(Items + "eggPlate/" + egg).GetComponent<Button>()!;
            play.Until(() => button.enabled, egg + "'s button on");
            button.onClick.Invoke();
        }
        Press(first);
        // Leaves time for the cracked egg to fade out before its alpha is read.
        game.Run(1.6f);
        Assert.Equal(0f, play.Find(Items + "eggPlate/" + first).GetComponent<CanvasGroup>()!.alpha, 3);
        // The cracked egg has a CanvasGroup by now, so finding none on the second egg shows that
        // its fade has not begun.
        Assert.Null(play.Find(Items + "eggPlate/" + second).GetComponent<CanvasGroup>());
        Assert.Equal(2, c.counter);
        Press(second);
        // The number is the id of the egg pressed second: with egg1 then egg2 the wait looks for
        // "id 1 = 3", and with the order turned round for "id 0 = 3". The counter alone would pass
        // at once, as it is already 2.
        game.RunUntil(() => c.counter == 2 && game.LogContains("id " + (second == "egg1" ? 0 : 1) + " = 3"), 3f, "both eggs cracked");
        Assert.True(play.Find(ApplePiePlay.Collecting + "bowlFrame/bigBowl/contents/yolk0").activeSelf);
        Assert.True(play.Find(ApplePiePlay.Collecting + "bowlFrame/bigBowl/contents/yolk1").activeSelf);
        game.Run(2.2f);
        Assert.Equal(291f, play.Find(Items + "oilJug").transform.localPosition.x, 1);
        Assert.True(play.DragEnabled(Items + "oilJug"));
    }

    [Fact]
    public void AnEggButtonWithAnUnknownIdOnlyHidesTheHint()
    {
        var (game, play) = ApplePieScenes.Start();
        using var _ = game;
        play.PlayThrough("collect/egg1");
        var egg = play.Find(Items + "eggPlate/egg1");
        play.Until(() => egg.GetComponent<Button>()!.enabled, "the egg's button on");
        // Calls the handler directly with an id that neither egg has. The counter must stay at 1
        // and the button must stay on, so the egg can still be cracked afterwards.
        Collecting_Pie_Tavrin.instance.eggBrake(7);
        game.Run(1f);
        Assert.False(egg.transform.Find("tapHint")!.gameObject.activeSelf);
        Assert.Equal(1, Collecting_Pie_Tavrin.instance.counter);
        Assert.True(egg.GetComponent<Button>()!.enabled);
    }

    [Fact]
    public void TheMixingRunsOnlyWhileTheMixerIsHeldAndGoesOnFromWhereItStopped()
    {
        var (game, play) = ApplePieScenes.Start();
        using var _ = game;
        play.PlayThrough("collect/mixer");
        var mixer = play.Find(ApplePiePlay.Collecting + "mixerFrame/Mixer");
        play.Until(() => mixer.GetComponent<ClampHandlerPie>()!.enabled && !Tweens.IsTweening(mixer.transform), "the mixer in");
        var dough = play.Find(ApplePiePlay.Collecting + "bowlFrame/bigBowl/doughMixing").GetComponent<Animator>()!;
        var before = ApplePieScenes.Sounds(game, 10);
        game.Hold(mixer, 1.5f);
        // Read after the hold has ended. The one-second run that follows must not advance it,
        // which proves the pause is real and not just a slow animation.
        var reached = dough.GetCurrentAnimatorStateInfo(0).normalizedTime;
        Assert.Equal(0f, dough.speed);
        game.Run(1f);
        Assert.Equal(reached, dough.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
        game.Hold(mixer, 3f);
        // The count was taken before the first hold, so the two holds together add exactly two
        // plays.
        Assert.Equal(before + 2, ApplePieScenes.Sounds(game, 10));
        game.Run(1.5f);
        Assert.Equal(1.2f, play.Find(ApplePiePlay.Collecting + "nextButton").transform.localScale.x, 2);
        Assert.False(mixer.GetComponent<ClampHandlerPie>()!.enabled);
    }

    [Fact]
    public void AnItemTakenAfterAnotherStartedKeepsTheOthersReturning()
    {
        // The drag that started last is the egg's or the mixer's; taking the flour box sets no flag on them.
        var (game, play) = ApplePieScenes.Start();
        using var _ = game;
        play.PlayThrough("collect/flour");
        // Fails only if the flag is set on a drag other than the flour box's; a clear flag or the
        // flour box itself as the instance both pass.
        Assert.False(DragAndDropDonut_Pie.Instance.hasCollided && DragAndDropDonut_Pie.Instance.gameObject.name != "flourBox");
        play.Until(() => play.DragEnabled(Items + "waterJug") && play.Still(Items + "waterJug"), "the jug in");
        var jug = play.Find(Items + "waterJug");
        var start = jug.transform.localPosition;
        var at = game.ScreenPositionOf(jug);
        game.PointerDown(at);
        // Ten moves of 30 carry the jug 300 straight up from where it was pressed, and it is let
        // go there instead of over the bowl.
        for (var i = 1; i <= 10; i++) game.PointerMove(at + new Vector2(0f, 30f * i));
        game.PointerUp();
        game.Run(0.6f);
        Assert.Equal(start, jug.transform.localPosition);
    }

    [Fact]
    public void HidingThePanelLeavesItemsThatWereNeverPickedUpWhereTheyAre()
    {
        var (game, play) = ApplePieScenes.Start();
        using var _ = game;
        game.Run(3f);
        var mixer = play.Find(ApplePiePlay.Collecting + "mixerFrame/Mixer");
        // The mixer's turn has not come, so its drag is switched on by hand. Hiding the panel then
        // switches off a live drag that has no pick-up point recorded.
        mixer.GetComponent<PointerDrag>()!.enabled = true;
        var at = mixer.transform.localPosition;
        play.Find("CollectingScene").SetActive(false);
        Assert.Equal(at, mixer.transform.localPosition);
        // Guards the check above: a mixer resting at the origin would look unmoved even if it had
        // been sent to a zero position.
        Assert.NotEqual(Vector3.zero, at);
    }
}
