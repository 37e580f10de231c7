/*
 * Plays a three-step kitchen over scenes that differ in their seeded fault, and pins down the step
 * a finding is filed under and what each mode does with it. Tests build a FixturePlay in a mode
 * and call PlayThrough("next"), which runs the steps in order through its KitchenChecks. Fail
 * throws at the end of the step that gathered a finding, Log writes to a file and plays on, and
 * Off only plays. The rim test drags without a driver, so no checks run there.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The kitchen checks on a small panel: each seeded fault fails its check at its step, and the sound panel passes.</summary>
public class KitchenChecksTests
{
    sealed class FixturePlay : KitchenDriver
    {
        public FixturePlay(GameHarness game, CheckMode mode) : base(game)
        {
            // Set before any step plays, so the KITCHEN_CHECKS environment variable cannot change
            // the outcome.
            Checks.Mode = mode;
            Step("put away", () => Tap("panel/bell"));
            Step("drop", () => Game.Drag(Find("panel/Cup"), Find("panel/Bowl")));
            Step("next", () =>
            {
                Until(() => Game.Drawn().Count > 0 && Find("panel/next").activeInHierarchy, "the next button");
                Tap("panel/next");
            });
        }
    }

    /// <summary>
    /// A null step means the panel must play through without findings. Edge and button findings are
    /// gathered at the first press of the following step but filed under the one that ended: the
    /// tray's fault is found and thrown while "drop" plays, yet its line says "put away".
    /// </summary>
    [Theory]
    [InlineData(CheckFault.None, null, null, null)]
    [InlineData(CheckFault.TrayHalfOffMarked, null, null, null)]
    [InlineData(CheckFault.TrayHalfOff, "put away", "edge", "'Canvas/panel/tray' is cut off at the left edge")]
    [InlineData(CheckFault.SmallBowlShape, "drop", "drop", "onto 'Canvas/panel/Bowl': its shape (1180,280)-(1340,400) falls short of the picture of 'Canvas/panel/Bowl' (1060,190)-(1460,490) at the left by 40, right by 40, bottom by 30, top by 30 px")]
    [InlineData(CheckFault.SpareOverBell, "put away", "buttons", "'Canvas/panel/bell' (1180,710)-(1340,870) overlaps 'Canvas/panel/spare' (1260,710)-(1420,870)")]
    [InlineData(CheckFault.HintOnDeadVase, "next", "hint", "the hint 'Canvas/panel/vaseHint/picture' points at")]
    public void EachSeededFault_FailsItsCheckAtItsStep_AndTheSoundPanelPlaysThrough(CheckFault fault, string? step, string? check, string? found)
    {
        using var game = GameHarness.Start(CheckFixture.Scene(fault));
        var play = new FixturePlay(game, CheckMode.Fail);
        if (step == null)
        {
            play.PlayThrough("next");
            Assert.Empty(play.Checks.Findings);
            Assert.Equal(1, game.Find("panel/Bowl").GetComponent<PlateDrop>()!.taken);
            return;
        }
        var e = Assert.ThrowsAny<System.Exception>(() => play.PlayThrough("next"));
        Assert.Contains("The kitchen checks found", e.Message);
        var line = Assert.Single(play.Checks.Findings);
        // The dish is the driver's type name, so renaming FixturePlay breaks this prefix.
        Assert.StartsWith($"FixturePlay (kitchen-checks-{fault})\t{step}\t{check}\t", line);
        Assert.Contains(found!, line);
    }

    [Fact]
    public void TheHintCheck_NamesWhatTheHintPointsAtAndWhatTheStepPressed()
    {
        using var game = GameHarness.Start(CheckFixture.Scene(CheckFault.HintOnDeadVase));
        var play = new FixturePlay(game, CheckMode.Log);
        var file = System.IO.Path.Combine(game.DataFolder, "findings.txt");
        // The variable belongs to the whole process, so its old value is put back even when play
        // throws. It is read only when findings are reported, so setting it after the driver is
        // built is early enough.
        var before = System.Environment.GetEnvironmentVariable("KITCHEN_CHECKS_LOG");
        System.Environment.SetEnvironmentVariable("KITCHEN_CHECKS_LOG", file);
        try { play.PlayThrough("next"); }
        finally { System.Environment.SetEnvironmentVariable("KITCHEN_CHECKS_LOG", before); }
        var line = Assert.Single(System.IO.File.ReadAllLines(file));
        Assert.Contains("(nothing takes a press there), but the step pressed 'Canvas/panel/next'", line);
    }

    [Fact]
    public void SwitchedOff_TheChecksFindNothing_AndPlayIsUnchanged()
    {
        using var game = GameHarness.Start(CheckFixture.Scene(CheckFault.TrayHalfOff));
        var play = new FixturePlay(game, CheckMode.Off);
        play.PlayThrough("next");
        Assert.Empty(play.Checks.Findings);
    }

    /// <summary>Why the drop check holds: an item let go on the bowl's drawn rim is taken only when the shape reaches it.</summary>
    [Theory]
    [InlineData(CheckFault.None, 1)]
    [InlineData(CheckFault.SmallBowlShape, 0)]
    public void ACupLetGoOnTheBowlsDrawnRim_IsTakenOnlyWhenTheShapeCoversThePicture(CheckFault fault, int taken)
    {
        using var game = GameHarness.Start(CheckFixture.Scene(fault));
        var rim = game.DrawnRectOf(game.Find("Canvas/panel/Bowl"))!.Value;
        var cup = game.Find("Canvas/panel/Cup");
        // Lets go 20 px inside the picture's corner at xMin and yMax. For a picture
        // (1060,190)-(1460,490) that is (1080,470), outside the small shape (1180,280)-(1340,400).
        game.DragBy(cup, new Vector2(rim.xMin + 20f, rim.yMax - 20f) - game.ScreenPositionOf(cup));
        game.Run(0.6f);
        Assert.Equal(taken, game.Find("Canvas/panel/Bowl").GetComponent<PlateDrop>()!.taken);
    }
}
