/*
 * Checks that key and pointer changes queued through Input between frames are spread over the
 * following frames rather than merged. The tests queue input directly, step the harness a fixed
 * number of frames, and compare what the scripts logged: KeyLog for keys, PointerLog for pointer
 * events. The step counts matter, since too few would leave queued changes undelivered.
 */
using System.Linq;
using Xunit;

namespace KitchenPlay.Engine.Tests.UI;

/// <summary>Presses and releases that the host queued between two frames, however short, reach the game in order.</summary>
public class InputQueueTests
{
    public class KeyLog : Script
    {
        public readonly System.Collections.Generic.List<string> Frames = new();

        /// <summary>
        /// Each update adds one entry, an empty one when the key is idle, so an entry's index is
        /// its frame since the last clear.
        /// </summary>
        protected override void Update() =>
            Frames.Add((Input.GetKeyDown(KeyCode.Escape) ? "down " : "") + (Input.GetKey(KeyCode.Escape) ? "held " : "") + (Input.GetKeyUp(KeyCode.Escape) ? "up" : "").Trim());
    }

    static Testing.GameHarness StartWithItem()
    {
        // The journal is static and outlives a game, so it is emptied before the new scene can
        // write to it.
        PointerLog.Clear();
        return Ui.Start(() =>
        {
            var canvas = Ui.Canvas("c").transform;
            Ui.Add<PointerLog>(Ui.Image("item", canvas, w: 200, h: 200), "item");
            Ui.Add<PointerLog>(Ui.Image("other", canvas, x: 600, w: 200, h: 200), "other");
        });
    }

    [Fact]
    public void AKeyPressedAndReleasedBetweenTwoFrames_IsDownInOneFrame_AndUpInTheNext()
    {
        using var game = Ui.Start(() => new GameObject("keys").AddComponent<KeyLog>());
        var log = game.Find("keys").GetComponent<KeyLog>()!;
        game.Step();
        log.Frames.Clear();
        Input.PressKey(KeyCode.Escape);
        Input.ReleaseKey(KeyCode.Escape);
        Input.PressKey(KeyCode.Escape);
        Input.ReleaseKey(KeyCode.Escape);
        // Two taps take four frames, because a release waits for the frame after its press; the
        // fifth shows the key idle.
        game.Step(5);
        Assert.Equal(new[] { "down held", "up", "down held", "up", "" }, log.Frames.Select(f => f.Trim()).ToArray());
    }

    [Fact]
    public void AKeyHeldOverFrames_IsDownOnce_HeldMeanwhile_AndUpWhenReleased()
    {
        using var game = Ui.Start(() => new GameObject("keys").AddComponent<KeyLog>());
        var log = game.Find("keys").GetComponent<KeyLog>()!;
        game.Step();
        log.Frames.Clear();
        Input.PressKey(KeyCode.Escape);
        game.Step(3);
        Input.ReleaseKey(KeyCode.Escape);
        game.Step(2);
        Assert.Equal(new[] { "down held", "held", "held", "up", "" }, log.Frames.Select(f => f.Trim()).ToArray());
    }

    [Fact]
    public void ATapQueuedWithinOneFrame_ClicksWhereItWasMade_EvenWhenThePointerMovesOnAtOnce()
    {
        using var game = StartWithItem();
        // This point is the centre of "other", so a click judged at the pointer's latest position
        // would land on the wrong image.
        var elsewhere = Ui.Centre + new Vector2(600, 0);
        Input.SetPointerButton(Ui.Centre, true);
        Input.SetPointerButton(Ui.Centre, false);
        Input.MovePointer(elsewhere);
        game.Step(3);
        Assert.Equal(new[] { "item.Down", "item.Init", "item.Up", "item.Click" }, PointerLog.Presses());
        Assert.Equal(elsewhere, (Vector2)Input.mousePosition);
    }

    [Fact]
    public void ThreeTapsQueuedWithinOneFrame_AreThreeClicks_InOrder()
    {
        using var game = StartWithItem();
        var other = Ui.Centre + new Vector2(600, 0);
        foreach (var at in new[] { Ui.Centre, other, Ui.Centre })
        {
            Input.SetPointerButton(at, true);
            Input.SetPointerButton(at, false);
        }
        // Three presses and three releases fit in seven frames at one change per frame, with one
        // to spare.
        game.Step(7);
        Assert.Equal(new[] { "item.Click", "other.Click", "item.Click" }, PointerLog.Journal.Where(e => e.EndsWith(".Click")).ToArray());
    }
}
