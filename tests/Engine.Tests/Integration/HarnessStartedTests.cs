/*
 * Subscribes a recorder to the static GameHarness.Started event and starts the same scene three
 * times. The recorder notes the state at the moment of the call, which shows that the scene's
 * object exists while the frame count is still 0. The third start comes after unsubscribing and
 * must leave the list alone.
 */
using System.Collections.Generic;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Engine.Tests;

/// <summary>A benchmark measures runs that tests start: each run is announced once its scene is booted.</summary>
public class HarnessStartedTests
{
    [Fact]
    public void EveryRunIsAnnouncedOnce_WithItsSceneBooted_BeforeItsFirstFrame_AndEachFrameAfterItRuns()
    {
        SceneCatalog.Register("announced-scene", () => new GameObject("built"));
        var seen = new List<(GameHarness Run, string Scene, bool Built, int Frame)>();
        void Note(GameHarness h) => seen.Add((h, h.ActiveScene, GameObject.Find("built") != null, Time.frameCount));

        GameHarness.Started += Note;
        try
        {
            using (var first = GameHarness.Start("announced-scene"))
            {
                var frames = new List<int>();
                first.FrameRun += () => frames.Add(Time.frameCount);
                first.Step(3);
                // 0.05 s is three more frames of 1/60 s, so the frame numbers go on from 3 to 6.
                first.Run(0.05f);
                Assert.Equal([(first, "announced-scene", true, 0)], seen);
                Assert.Equal([1, 2, 3, 4, 5, 6], frames);
            }

            using var second = GameHarness.Start("announced-scene");
            Assert.Equal(2, seen.Count);
            Assert.Same(second, seen[1].Run);
        }
        finally
        {
            GameHarness.Started -= Note;
        }

        using (GameHarness.Start("announced-scene"))
        {
            Assert.Equal(2, seen.Count);
        }
    }
}
