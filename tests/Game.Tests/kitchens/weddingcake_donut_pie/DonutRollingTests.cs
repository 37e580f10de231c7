/*
 * Checks the rolling panel in the order a player meets it: dragging the pin, paging the cutter
 * popup, choosing a shape and making three cuts. The tests jump straight to the panel by switching
 * from collecting to `Round` and telling the driver to start at `roll/pin`. Some then go through
 * the driver's drags and steps, others call `Round2ControllerDonut.instance` directly. That
 * controller and the `GameManager_Quessel` record are singletons, so they are read only once a run
 * has started.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The donut's rolling panel: the pin, the cutter popup's pages, the shape and the three cuts.</summary>
public class DonutRollingTests
{
    const string R = DonutPlay.Rolling;

    /// <summary>
    /// Passes over collecting by switching panels directly, in a run where no advertisement is
    /// filled. The caller owns `game` and has to dispose it, which is what the `using var _ = game`
    /// in each test is for.
    /// </summary>
    static DonutPlay AtRolling(out GameHarness game, int shape = 0)
    {
        var play = DonutScenes.Play(out game, shape);
        play.Switch("collecting", "Round");
        play.StartAt("roll/pin");
        return play;
    }

    [Fact]
    public void ThePin_RollsOnlyWhileDragged_AndThePopupWaitsForTheEndOfTheRolling()
    {
        var play = AtRolling(out var game);
        using var _ = game;
        var pin = play.Find(R + "rollerFrame/roller");
        // Waits for both the drag component and the end of the pin's movement, since a drag begun
        // earlier would not reach the dough as intended.
        play.Until(() => pin.GetComponent<DragDropRollerDonut>()!.enabled && play.Still(R + "rollerFrame/roller"), "the pin on the dough");
        var dough = play.Find(R + "sheetFrame/sheet/round").GetComponent<Animator>()!;

        play.Wiggle(pin, 1f, 120f);
        // The animator's own time measures the rolling. Once the drag ends the animator is
        // disabled, so a further second without dragging has to leave exactly the same value.
        var paused = dough.playbackTime;
        Assert.True(paused > 0.5f);
        Assert.False(dough.enabled);
        game.Run(1f);
        Assert.Equal(paused, dough.playbackTime);
        Assert.False(play.Find(R + "popupBackdrop").activeSelf);

        // A second drag must continue from the paused time, not start over: with a pause at 0.9,
        // for example, it has to end above 1.4. The popup is still hidden here, and comes only
        // after the third drag.
        play.Wiggle(pin, 1f, 120f);
        Assert.True(dough.playbackTime > paused + 0.5f);
        Assert.False(play.Find(R + "popupBackdrop").activeSelf);
        play.Wiggle(pin, 1.5f, 120f);
        play.Until(() => play.Find(R + "popupBackdrop").activeSelf, "the popup after the rolling");
    }

    [Fact]
    public void ThePageButtons_EachMoveTheRowOnce_AndOnlyFromTheirPage()
    {
        var play = AtRolling(out var game);
        using var _ = game;
        var r = Round2ControllerDonut.instance;
        var row = play.Find(R + "popupBackdrop/popup/content").transform;
        // On the first page the right button has nothing to go back to, so the row stays at 0.
        r.rightBtn();
        game.Run(0.5f);
        Assert.Equal(0f, row.localPosition.x, 3);
        // Pressed twice with time for the slide after each press. The row must stop at
        // `SecondPageX`, because `onetime` is set once the second page is showing and the second
        // press is ignored.
        r.LeftBtn();
        game.Run(0.5f);
        r.LeftBtn();
        game.Run(0.5f);
        Assert.Equal(Round2ControllerDonut.SecondPageX, row.localPosition.x, 3);
        Assert.True(r.onetime);
        r.rightBtn();
        game.Run(0.5f);
        Assert.Equal(Round2ControllerDonut.FirstPageX, row.localPosition.x, 2);
        Assert.False(r.onetime);
    }

    /// <summary>
    /// One id picks the record's value and all the artwork. For example, id 2 is the star, so
    /// `cutter-star` comes in and the places get `guide-star`, `shadow-star` and `cut-star`.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void AShape_GoesToTheRecord_AndDrawsTheGuidesAndTheCutDonuts(int id)
    {
        var play = AtRolling(out var game);
        using var _ = game;
        var name = DonutScene.ShapeNames[id];
        Round2ControllerDonut.instance.ShapeSelection(id);
        game.Run(0.6f);
        Assert.Equal(id, GameManager_Quessel.Instance.DonutShapeID);
        Assert.False(play.Find(R + "popupBackdrop").activeSelf);
        Assert.Equal(172f, play.Find(R + "cutterFrame/cutter-" + name).transform.localPosition.y, 1);
        for (var k = 0; k < 3; k++)
        {
            Assert.Equal("guide-" + name, play.Find(R + "cutsFrame/doted" + k).GetComponent<Image>()!.sprite!.name);
            Assert.Equal("shadow-" + name, play.Find(R + "cutsFrame/shadow" + k).GetComponent<Image>()!.sprite!.name);
            Assert.Equal("cut-" + name, play.Find(R + "cutsFrame/Donut" + k).GetComponent<Image>()!.sprite!.name);
        }
        // All three places already have their sprites, but only the first guide is shown while no
        // cut has been made.
        Assert.True(play.Find(R + "cutsFrame/doted0").activeSelf);
        Assert.False(play.Find(R + "cutsFrame/doted1").activeSelf);
    }

    [Fact]
    public void ThreeCuts_LeaveThreeDonuts_ThenTheAdvertisement_AndTheSheetTakesNoMore()
    {
        // `AtRolling` is not used here because its run never fills an advertisement, and this test
        // needs one after the third cut.
        using var game = DonutScenes.StartWithAds();
        var play = new DonutPlay(game) { Shape = 2 };
        play.Switch("collecting", "Round");
        play.StartAt("roll/pin");
        play.PlayThrough("roll/shape");
        var cutter = play.Find(R + "cutterFrame/cutter-star");
        for (var k = 1; k <= 3; k++)
        {
            // Step names count from 1, while the places and donut objects count from 0. With k = 1
            // the step is `roll/cut1`, the place is `CutPlaces[0]`, the object is `Donut0` and the
            // controller's counter ends at 2.
            play.PlayThrough("roll/cut" + k);
            var place = Round2ControllerDonut.CutPlaces[k - 1];
            play.Until(() => (cutter.transform.localPosition - place).magnitude < 1f, "the cutter at cut " + k);
            play.Until(() => play.Find(R + "cutsFrame/Donut" + (k - 1)).activeSelf, "donut " + k + " cut");
            // Only the first two cuts hand the cutter back. After the third its drag stays off, so
            // this wait would never be met.
            if (k < 3)
            {
                play.Until(() => play.DragEnabled(R + "cutterFrame/cutter-star"), "the cutter back");
                Assert.Equal(k + 1, Round2ControllerDonut.instance.counter);
                Assert.Equal(0, play.InterstitialsShown);
            }
        }
        Assert.Equal(1, play.CloseInterstitial());
        Assert.True(game.LogContains("showads"));
        Assert.False(play.ShapeEnabled(R + "sheetFrame/sheet/Round2ControllerDonut"));
        Assert.False(play.DragEnabled(R + "cutterFrame/cutter-star"));
        play.Until(() => play.Find(R + "nextButton").transform.localScale.x > 0.99f, "Next shown");
    }
}
