/*
 * Checks the rice stove by opening the game straight at its panel and then either playing the
 * steps or stepping frame by frame. OpenStove prepares the panel for every test, with or without
 * the knob step. Timings are taken from the game's own clock and its record of sounds played, and
 * the amounts of rice and water are read from the scale of their objects, where zero means none.
 */
using System.Linq;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PastaSalmon;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The rice stove: the order of the pours, the cooking lines and the end of the cooking, the knob.</summary>
public class SalmonRiceTests
{
    /// <summary>
    /// The first step depends on the knob, since "rice/knob" exists only in a driver made with it.
    /// PanMoving is called on the stove's instance, so it has to come after OpenAt has started the
    /// scene.
    /// </summary>
    static (GameHarness game, SalmonPlay play) OpenStove(bool knob)
    {
        var (game, play) = SalmonPlay.OpenAt("RiceStove", knob ? "rice/knob" : "rice/rice", knob);
        SalmonStove.instance.PanMoving();
        return (game, play);
    }

    /// <summary>
    /// Throws when no such clip has been played, so callers first wait for the sound or let enough
    /// time pass.
    /// </summary>
    static float FirstPlay(GameHarness game, string clip, float after = 0f) =>
        game.SoundsPlayed.First(r => r.ClipName == clip && r.Time >= after).Time;

    [Fact]
    public void TheJugStaysLockedUntilTheRiceIsIn()
    {
        var (game, play) = OpenStove(knob: false);
        using var _ = game;
        play.Until(() => play.DragEnabled(SalmonPlay.RiceBowl), "the bowl of rice armed");
        Assert.False(play.DragEnabled(SalmonPlay.Jug) || play.ShapeEnabled(SalmonPlay.Jug));
        var water = play.Find(SalmonPlay.RicePan + "/WaterInPan");
        // The drag is tried although the jug is locked, and three seconds are allowed for any pour
        // to show. The water's scale must stay at zero.
        game.Drag(play.Find(SalmonPlay.Jug), play.Find(SalmonPlay.RicePan));
        game.Run(3f);
        Assert.Equal(Vector3.zero, water.transform.localScale);

        play.PlayThrough("rice/rice");
        var rice = play.Find(SalmonPlay.RicePan + "/PanRice");
        play.Until(() => play.DragEnabled(SalmonPlay.Jug), "the jug armed");
        Assert.Equal(Vector3.one, rice.transform.localScale);
        Assert.Equal(Vector3.zero, play.Find(SalmonPlay.RiceBowl + "/rice").transform.localScale);
        Assert.False(play.OnScreen(SalmonPlay.RiceBowl));
    }

    /// <summary>
    /// Twelve is the scene's own number of lines. The shorter and longer runs show that the cooking
    /// time follows the length of the array.
    /// </summary>
    public static TheoryData<int> LineCounts => new() { 12, 5, 13 };

    [Theory]
    [MemberData(nameof(LineCounts))]
    public void TheLinesShowASecondApart_AndNextShowsAfterTheLastOnesWait_WithTheStoveQuiet(int lines)
    {
        var (game, play) = OpenStove(knob: true);
        using var _ = game;
        var stove = SalmonStove.instance;
        Assert.Equal(12, stove.ALlLines.Length);
        if (lines < 12) stove.ALlLines = stove.ALlLines.Take(lines).ToArray();
        // The thirteenth line borrows the knob's "on" picture, which is already showing once the
        // knob has been tapped. Its time therefore says nothing about the lines, and the check of
        // the gaps below stops at twelve.
        if (lines > 12) stove.ALlLines = stove.ALlLines.Append(play.Find("RiceStove/BtnOn")).ToArray();
        play.PlayThrough("rice/water");
        play.Until(() => game.SoundsPlayed.Any(r => r.ClipName == "corkopen"), "the cooking started", 10f);
        var start = FirstPlay(game, "corkopen");
        var shown = new float[stove.ALlLines.Length];
        var next = play.Find("RiceStove/Next");
        while (!next.activeSelf)
        {
            // Notes the first frame in which each line is seen, with 0 meaning not seen yet. The
            // time limit in the loop keeps a Next that never comes from hanging the test.
            for (var i = 0; i < shown.Length; i++)
                if (shown[i] == 0f && stove.ALlLines[i].activeSelf) shown[i] = game.Time;
            Assert.True(game.Time - start < lines + 2f, "Next within the cooking");
            game.Step();
        }
        for (var i = 1; i < System.Math.Min(shown.Length, 12); i++) Assert.InRange(shown[i] - start, i - 0.05f, i + 0.05f);
        Assert.InRange(game.Time - start, lines - 0.05f, lines + 0.05f);
        var sounds = SoundManagerSandwich.instance;
        Assert.False(sounds.loopSource.isPlaying);
        Assert.False(sounds.effectSource.isPlaying);
        Assert.Equal(lines, stove.counter);
    }

    [Fact]
    public void TheKnobTurnsOnAndStartsTheBurnerHalfASecondLater()
    {
        var (game, play) = OpenStove(knob: true);
        using var _ = game;
        play.Until(() => play.Find(SalmonPlay.Knob).activeInHierarchy, "the knob");
        var pressed = game.Time;
        play.Tap(SalmonPlay.Knob);
        Assert.False(play.Find(SalmonPlay.Knob).GetComponent<Image>()!.enabled);
        Assert.True(play.Find("RiceStove/BtnOn").activeSelf);
        game.Run(1f);
        // The game has run a full second since the tap, so the burner's clip is already on record
        // when it is looked up.
        Assert.InRange(FirstPlay(game, "burnerSound") - pressed, 0.45f, 0.55f);
        Assert.True(SoundManagerSandwich.instance.loopSource.isPlaying);
    }

    [Fact]
    public void WithoutTheKnob_NoBurnerPlays_AndTheStepStillEnds()
    {
        var (game, play) = OpenStove(knob: false);
        using var _ = game;
        play.PlayThrough("rice/next");
        Assert.True(play.Find("Straining").activeSelf);
        Assert.DoesNotContain(game.SoundsPlayed, r => r.ClipName == "burnerSound");
    }
}
