/*
 * Tests BowlMixingManager through ProbeMixer, which sets short timings and notes the hooks as they
 * are called. MixerIn brings in the bar and then the tool, and the arrows show once the tool
 * rests. From then on beginDrag runs the stepped fill, which advances the bowl's frames loop by
 * loop. After the last loop Mixed is called, and MixerGone follows when the tool has left. The
 * fixture deliberately gives the bowl fewer children and frames than the mixer asks for.
 */
using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The bowl mixed by a tool: the tool's entry, the stepped mix within what the bowl has, and the tool's leaving.</summary>
public class BowlMixingManagerTests
{
    /// <summary>A member with a short run of frames and a bowl lacking some of the children it names.</summary>
    public class ProbeMixer : BowlMixingManager
    {
        public const float LoopSeconds = 0.5f, AwayDelay = 1f, BarX = 300f, ToolDelay = 0.4f;
        /// <summary>
        /// Four loops of 0.25 fill the bar to exactly 1, and they outnumber the three frames.
        /// </summary>
        public const int Loops = 4;

        public readonly List<string> Hooks = new();

        protected override float FillStep => 0.25f;
        protected override float FillLoopSeconds => LoopSeconds;
        protected override int FillLoops => Loops;
        /// <summary>
        /// The bowl has six children, three raw and three mixed, so index 7 does not exist and must
        /// be skipped. Child 0 is left out on purpose by the tests' terms: it has to stay visible.
        /// </summary>
        protected override IReadOnlyList<int> RawChildren => new[] { 1, 2, 7 };
        protected override float ToolAwayDelay => AwayDelay;

        public void Come() => MixerIn(BarX, ToolDelay);

        /// <summary>
        /// Writes the state down as text at the moment of the call, so the test can tell what was
        /// already hidden or switched off when the hook ran.
        /// </summary>
        protected override void Mixed() =>
            Hooks.Add($"mixed: arrows {rotateArrows.activeSelf}, bar {loadingback.activeSelf}, drag {Grinder.GetComponent<newDrag>()!.enabled}");

        protected override void MixerGone() => Hooks.Add($"gone at {Grinder.transform.localPosition.x}");
    }

    static readonly string Fixture = Fixtures.Register("toolkit-bowl-mixing", () =>
    {
        SoundSetups.TitleSet();
        var canvas = SceneKit.RootCanvas("Canvas");
        var c = canvas.transform;
        var m = GameObject.FindWithTag(Camera.MainCameraTag)!.AddComponent<ProbeMixer>();
        m.Main_Bowl = SceneKit.Ui(c, "bowl");
        // The raw children are added first and so take indices 0 to 2, which RawChildren refers
        // to.
        for (var i = 0; i < 3; i++) SceneKit.Ui(m.Main_Bowl.transform, "raw" + i);
        m.Framing = new GameObject[3];
        for (var f = 0; f < m.Framing.Length; f++)
        {
            m.Framing[f] = SceneKit.Ui(m.Main_Bowl.transform, "mixed" + f);
            m.Framing[f].SetActive(false);
        }
        m.Grinder = ManagerScenes.MixingTool(SceneKit.Frame(c, "toolFrame", Vector2.zero), ShellArt.Whisk, canvas, m, 5);
        m.rotateArrows = SceneKit.Ui(c, "arrows");
        m.rotateArrows.SetActive(false);
        m.loadingBar = SceneKit.FillBar(c, "loadingback", new Vector2(2000f, 0f), new Vector2(700f, 80f));
        // The fill image's parent is the part that slides in; the bar starts off to the side at x
        // = 2000.
        m.loadingback = m.loadingBar.transform.parent!.gameObject;
    });

    /// <summary>
    /// Looked up through the main camera on each use, so it belongs to the scene now running.
    /// </summary>
    static ProbeMixer M => Camera.main!.GetComponent<ProbeMixer>()!;

    static GameHarness StartWithTheToolIn()
    {
        var game = GameHarness.Start(Fixture);
        game.Step();
        M.Come();
        // The arrows appear when the tool is at rest, which makes them the sign that mixing can
        // begin.
        game.RunUntil(() => M.rotateArrows.activeSelf, 3f, "the arrows");
        return game;
    }

    [Fact]
    public void TheTool_WaitsForItsBar_AndTheArrowsShowOnlyOnceItRests()
    {
        using var game = GameHarness.Start(Fixture);
        game.Step();
        var start = Time.unscaledTime;
        M.Come();
        Assert.True(M.Grinder.activeSelf);
        game.RunUntil(() => M.loadingback.transform.localPosition.x == ProbeMixer.BarX, 1f, "the bar in");
        Assert.Equal(2000f, M.Grinder.transform.localPosition.x);
        // Stops 0.1 s before the tool's delay runs out, counted from the bar's arrival, so the
        // tool must not have moved yet.
        game.Run(ProbeMixer.ToolDelay - 0.1f);
        Assert.Equal(2000f, M.Grinder.transform.localPosition.x);
        Assert.False(M.rotateArrows.activeSelf);
        game.RunUntil(() => M.rotateArrows.activeSelf, 1f, "the arrows");
        Assert.Equal(-200f, M.Grinder.transform.localPosition.x);
        // The whole entry takes about 1.4 s; 0.4 s of it is the tool's delay and the rest is the
        // two moves.
        Assert.InRange(Time.unscaledTime - start, 1.35f, 1.45f);
        Assert.False(M.val);
    }

    [Fact]
    public void EveryLoop_ShowsTheNextFrameAndHidesTheRaw_WithinWhatTheBowlHas_ThenTheToolLeavesAfterItsDelay()
    {
        using var game = StartWithTheToolIn();
        M.beginDrag();
        // One and a half loops, 0.75 s, so the first loop is counted and the second is not. No
        // EndDrag follows, so the fill keeps running.
        game.Run(ProbeMixer.LoopSeconds * 1.5f);
        Assert.Equal(1, M.Counter);
        var bowl = M.Main_Bowl.transform;
        Assert.True(bowl.GetChild(0).gameObject.activeSelf);
        Assert.False(bowl.GetChild(1).gameObject.activeSelf || bowl.GetChild(2).gameObject.activeSelf);
        Assert.True(M.Framing[1].activeSelf && !M.Framing[2].activeSelf);

        // Four loops in all, past the bowl's three frames.
        game.RunUntil(() => M.Hooks.Count == 1, ProbeMixer.Loops * ProbeMixer.LoopSeconds, "the mix done");
        Assert.Equal(ProbeMixer.Loops, M.Counter);
        Assert.Equal(1f, M.loadingBar.fillAmount, 3);
        Assert.False(M.Framing[0].activeSelf);
        // Loops 3 and 4 have no frame of their own, and the frames already shown stay on.
        Assert.True(M.Framing[1].activeSelf && M.Framing[2].activeSelf);
        Assert.Equal("mixed: arrows False, bar False, drag False", M.Hooks[0]);

        // Still 0.1 s short of the away delay, so the tool is where it rested.
        game.Run(ProbeMixer.AwayDelay - 0.1f);
        Assert.Equal(-200f, M.Grinder.transform.localPosition.x);
        game.RunUntil(() => M.Hooks.Count == 2, 1f, "the tool gone");
        Assert.Equal("gone at -2000", M.Hooks[1]);

        // A drag after the end changes nothing.
        M.beginDrag();
        M.EndDrag();
        game.Run(1f);
        Assert.Equal(ProbeMixer.Loops, M.Counter);
        Assert.Equal(2, M.Hooks.Count);
    }
}
