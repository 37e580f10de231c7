/*
 * Checks that presses and hover reach the item now on top when the game is driven by Runtime.Tick
 * and DrawList.Build directly. Each test clears the static pointer journal, builds a scene through
 * Ui.Start, runs frames, lets the scene change and taps the screen. The change comes from inside a
 * tick, from a pause callback or from a new window size, and the journal then shows which item got
 * the events.
 */
using System.Collections.Generic;
using Xunit;

namespace KitchenPlay.Engine.Tests.UI;

/// <summary>
/// Frames run as the window host runs them, a tick and then the draw list, with no harness step between: the
/// pointer hit-tests the order the draw list built, reading where things are now, and builds it afresh when the
/// scene was changed from outside a frame.
/// </summary>
public class DrawnOrderPointerTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no draw list carries over from one
    /// test to the next.
    /// </summary>
    readonly DrawList list = new();

    void Frame(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Tick(1f / 60);
            list.Build();
        }
    }

    /// <summary>
    /// Press and release each get a frame of their own, so one tap moves the frame count on by two.
    /// </summary>
    void Tap(Vector2 at)
    {
        Input.SetPointerButton(at, true);
        Frame();
        Input.SetPointerButton(at, false);
        Frame();
    }

    /// <summary>Shows its target over the screen centre in the frame given.</summary>
    sealed class ShowInFrame : Script
    {
        public GameObject? Target;
        public int Frame;

        protected override void Update()
        {
            // The equality lets this act in one frame only. It runs inside the tick, so the Build
            // that follows in the same Frame call already finds the item in its new place.
            if (Time.frameCount != Frame || Target is null) return;
            ((RectTransform)Target.transform).anchoredPosition = Vector2.zero;
            Target.SetActive(true);
        }
    }

    sealed class GoneOnPause : Script
    {
        protected override void OnApplicationPause(bool paused) => gameObject.SetActive(false);
    }

    [Fact]
    public void TheDrawnOrder_TakesPressesAndHover_AsItemsMoveDuringFrames()
    {
        PointerLog.Clear();
        using var game = Ui.Start(() =>
        {
            var canvas = Ui.Canvas("canvas").transform;
            Ui.Add<PointerLog>(Ui.Image("below", canvas), "below");
            var above = Ui.Add<PointerLog>(Ui.Image("above", canvas, x: 400), "above");
            var mover = new GameObject("mover").AddComponent<ShowInFrame>();
            mover.Target = above.gameObject;
            // Has to fall between the two taps: 2 + 1 + 2 frames are run below up to the end of
            // the first tap, and the sixth is the first of Frame(3).
            mover.Frame = 6;
        });
        Frame(2);
        Input.MovePointer(Ui.Centre);
        Frame();
        Tap(Ui.Centre);
        // The pointer stays still here, so the Exit and Enter in the expected journal come from
        // the item moving under it.
        Frame(3);
        Tap(Ui.Centre);
        Assert.Equal(
            new List<string> { "below.Enter", "below.Down", "below.Init", "below.Up", "below.Click", "below.Exit", "above.Enter", "above.Down", "above.Init", "above.Up", "above.Click" },
            PointerLog.Journal);
    }

    [Fact]
    public void AnObjectShownDuringAFrame_TakesTheNextPress()
    {
        PointerLog.Clear();
        using var game = Ui.Start(() =>
        {
            var canvas = Ui.Canvas("canvas").transform;
            Ui.Add<PointerLog>(Ui.Image("below", canvas), "below");
            var cover = Ui.Add<PointerLog>(Ui.Image("cover", canvas, x: 400), "cover");
            var mover = new GameObject("mover").AddComponent<ShowInFrame>();
            mover.Target = cover.gameObject;
            mover.Frame = 4;
            cover.gameObject.SetActive(false);
        });
        Frame(5);
        Tap(Ui.Centre);
        Assert.Equal(new List<string> { "cover.Down", "cover.Init", "cover.Up", "cover.Click" }, PointerLog.Presses());
    }

    [Fact]
    public void ACoverTakenAwayWhileTheGameWasPaused_DoesNotCatchTheNextPress()
    {
        PointerLog.Clear();
        using var game = Ui.Start(() =>
        {
            var canvas = Ui.Canvas("canvas").transform;
            Ui.Add<PointerLog>(Ui.Image("below", canvas), "below");
            Ui.Add<PointerLog>(Ui.Image("cover", canvas), "cover").gameObject.AddComponent<GoneOnPause>();
        });
        Frame(2);
        // Pausing runs GoneOnPause outside a tick, so the last draw list built still has the cover
        // in it when the tap begins.
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        Tap(Ui.Centre);
        Assert.Equal(new List<string> { "below.Down", "below.Init", "below.Up", "below.Click" }, PointerLog.Presses());
    }

    [Fact]
    public void AfterTheWindowChangesSize_APressFindsACornerButtonWhereItNowIs()
    {
        PointerLog.Clear();
        using var game = Ui.Start(() =>
        {
            var canvas = Ui.Canvas("canvas").transform;
            var corner = Ui.Image("corner", canvas, x: -100, y: -100);
            corner.rectTransform.anchorMin = corner.rectTransform.anchorMax = Vector2.one;
            corner.rectTransform.anchoredPosition = new Vector2(-100, -100);
            Ui.Add<PointerLog>(corner, "corner");
        });
        Frame(2);
        // A square window: the canvas narrows, so the corner comes in.
        Screen.SetSize(1000, 1000);
        // 100 canvas units in from the top right corner are 100 * 1000 / 1080 = 92.6 px after the
        // resize, so the tap lands at about (907, 907). Before it the button was at (1820, 980).
        const float k = 1000f / 1080f;
        Tap(new Vector2(1000 - 100 * k, 1000 - 100 * k));
        Assert.Equal(new List<string> { "corner.Down", "corner.Init", "corner.Up", "corner.Click" }, PointerLog.Presses());
    }
}
