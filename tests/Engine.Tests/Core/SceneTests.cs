/*
 * Checks how scenes are switched and what outlives the switch. LoadScene only files a request, and
 * the harness's Step runs the frame at whose end the switch takes place, so the tests step before
 * they look at the result. Two small scenes, each with one root that carries a Probe, are
 * registered once for the class.
 */
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Engine.Tests;

public class SceneTests
{
    /// <summary>
    /// Runs once, before the first test, so both names are known to the catalog when a harness
    /// starts.
    /// </summary>
    static SceneTests()
    {
        SceneCatalog.Register("scene-a", () => new GameObject("inA").AddComponent<Probe>().Label = "a");
        SceneCatalog.Register("scene-b", () => new GameObject("inB").AddComponent<Probe>().Label = "b");
    }

    [Fact]
    public void LoadScene_HappensAtEndOfFrame()
    {
        using var game = GameHarness.Start("scene-a");
        SceneManager.LoadScene("scene-b");
        Assert.Equal("scene-a", game.ActiveScene);
        game.Step();
        Assert.Equal("scene-b", game.ActiveScene);
        Assert.Null(game.TryFind("inA"));
        Assert.NotNull(game.TryFind("inB"));
    }

    [Fact]
    public void LoadByBuildIndex()
    {
        using var game = GameHarness.Start("scene-a");
        // The index is looked up because it depends on what else has been registered.
        SceneManager.LoadScene(SceneCatalog.IndexOf("scene-b"));
        game.Step();
        Assert.Equal("scene-b", game.ActiveScene);
        Assert.Equal(SceneCatalog.IndexOf("scene-b"), SceneManager.GetActiveScene().buildIndex);
    }

    [Fact]
    public void UnknownScene_LogsErrorAndStays()
    {
        using var game = GameHarness.Start("scene-a");
        SceneManager.LoadScene("NoSuchScene");
        game.Step();
        Assert.Equal("scene-a", game.ActiveScene);
        Assert.Contains(game.Log, l => l.Level == LogLevel.Error && l.Text.Contains("NoSuchScene"));
    }

    [Fact]
    public void SecondLoadWhilePending_IsIgnored()
    {
        using var game = GameHarness.Start("scene-a");
        SceneManager.LoadScene("scene-b");
        SceneManager.LoadScene("scene-a");
        game.Step();
        Assert.Equal("scene-b", game.ActiveScene);
        // The further frames show that the second request was dropped, not queued for later.
        game.Step(3);
        Assert.Equal("scene-b", game.ActiveScene);
    }

    [Fact]
    public void DontDestroyOnLoad_SurvivesLoad_OthersAreDestroyed()
    {
        using var game = GameHarness.Start("scene-a");
        var keeper = new GameObject("keeper");
        EngineObject.DontDestroyOnLoad(keeper);
        var inA = game.Find("inA");
        SceneManager.LoadScene("scene-b");
        game.Step();
        Assert.True(keeper != null);
        Assert.Same(keeper, game.Find("keeper"));
        // The variable still holds a reference, so this is true through the engine's own
        // comparison, which treats a destroyed object as null. Assert.Null would look at the bare
        // reference and fail.
        Assert.True(inA == null);
    }

    [Fact]
    public void LoadedScenes_ShowsTheRootsOfBothScenes_AndCountsEachSwitch()
    {
        using var game = GameHarness.Start("scene-a");
        var keeper = new GameObject("keeper");
        EngineObject.DontDestroyOnLoad(keeper);
        var inA = game.Find("inA");
        // The counter is static, so the test compares against its value here and not against zero.
        var switches = LoadedScenes.Switches;
        game.Step();
        Assert.Equal(switches, LoadedScenes.Switches);
        // Loading the active scene again is a real switch: it counts, and it builds a new inA in
        // place of the old one.
        SceneManager.LoadScene("scene-a");
        game.Step();
        Assert.Equal(switches + 1, LoadedScenes.Switches);
        var root = Assert.Single(LoadedScenes.ActiveRoots, t => t.name == "inA");
        Assert.NotSame(inA, root.gameObject);
        // Index 1, because another component comes ahead of the Probe.
        Assert.IsType<Probe>(LoadedScenes.ComponentsOf(root.gameObject)[1]);
        // ReferenceEquals goes past the engine's own == and compares identity.
        Assert.Contains(LoadedScenes.PersistentRoots, t => ReferenceEquals(t, keeper.transform));
        Assert.DoesNotContain(LoadedScenes.ActiveRoots, t => ReferenceEquals(t, keeper.transform));
    }

    [Fact]
    public void TimeScale_SurvivesLoad_TimeSinceLoadRestarts()
    {
        using var game = GameHarness.Start("scene-a");
        Time.timeScale = 0.5f;
        // Lets the time since load grow well past the limit below, so a small value afterwards
        // proves a restart.
        game.Run(1f);
        SceneManager.LoadScene("scene-b");
        game.Step();
        Assert.Equal(0.5f, Time.timeScale);
        // The limit leaves room for one frame at half speed, 1/60 × 0.5 ≈ 0.0083.
        Assert.True(Time.timeSinceLevelLoad < 0.01f);
    }

    [Fact]
    public void AsyncLoad_HeldUntilActivationAllowed()
    {
        using var game = GameHarness.Start("scene-a");
        var op = SceneManager.LoadSceneAsync("scene-b")!;
        // Must be set before the first step, or the load could finish there. While held, progress
        // rests at 0.9 however many frames pass.
        op.allowSceneActivation = false;
        game.Step(10);
        Assert.Equal("scene-a", game.ActiveScene);
        Assert.Equal(0.9f, op.progress, 3);
        Assert.False(op.isDone);
        op.allowSceneActivation = true;
        game.Step();
        Assert.Equal("scene-b", game.ActiveScene);
        Assert.True(op.isDone);
        Assert.Equal(1f, op.progress);
    }

    [Fact]
    public void Find_ByPathNameTagAndType()
    {
        using var game = GameHarness.Start(Scenes.Make("find", () =>
        {
            var canvas = new GameObject("Canvas");
            var panel = new GameObject("panel");
            panel.transform.SetParent(canvas.transform);
            var button = new GameObject("button") { tag = "Player" };
            button.transform.SetParent(panel.transform);
            button.AddComponent<Probe>();
            // The button stays active itself, but its inactive parent takes it out of the active
            // hierarchy.
            panel.SetActive(false);
        }));
        // The harness's Find sees inactive objects and accepts a path that starts below the root.
        // The engine's own lookups skip the button until the panel is active again.
        Assert.Equal("button", game.Find("panel/button").name);
        Assert.Equal("button", game.Find("Canvas/panel/button").name);
        Assert.Null(GameObject.Find("panel/button"));
        Assert.Null(GameObject.FindWithTag("Player"));
        Assert.Null(EngineObject.FindObjectOfType<Probe>());
        Assert.NotNull(EngineObject.FindObjectOfType<Probe>(includeInactive: true));
        game.Find("panel").SetActive(true);
        Assert.NotNull(GameObject.FindWithTag("Player"));
        Assert.Equal("button", game.Find("Canvas").transform.GetChild(0).GetChild(0).name);
    }
}
