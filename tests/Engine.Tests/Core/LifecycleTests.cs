/*
 * Checks when script hooks run as objects are loaded, activated, disabled, copied and destroyed.
 * Probe scripts write entries of the form "label.Hook" to the static Probe.Journal, and the tests
 * compare that list with the expected sequence. Because the journal is shared, a test must clear
 * it before starting its game. Simple cases go through Run; those that need to look between frames
 * drive the GameHarness themselves.
 */
using System.Linq;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Engine.Tests;

public class LifecycleTests
{
    /// <summary>
    /// Loads the built scene, lets act interfere, then steps the given frames. The journal is
    /// copied before the using declaration disposes the game, so hooks run by the teardown do not
    /// appear in the result.
    /// </summary>
    static string[] Run(System.Action build, System.Action<GameHarness>? act = null, int frames = 1)
    {
        Probe.Journal.Clear();
        using var game = GameHarness.Start(Scenes.Make("lifecycle-" + System.Guid.NewGuid(), build));
        act?.Invoke(game);
        game.Step(frames);
        return Probe.Journal.ToArray();
    }

    /// <summary>
    /// The label is set after AddComponent, which works during a scene build because Awake waits
    /// until the build is finished.
    /// </summary>
    static Probe Add(GameObject go, string label) { var p = go.AddComponent<Probe>(); p.Label = label; return p; }

    [Fact]
    public void ActiveAtLoad_AwakeEnableThenStartBeforeFirstUpdate()
    {
        var j = Run(() => Add(new GameObject("a"), "a"));
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate" }, j);
    }

    [Fact]
    public void InactiveAtLoad_NothingUntilActivated_ThenAwakeOnce()
    {
        GameObject? panel = null;
        Probe.Journal.Clear();
        using var game = GameHarness.Start(Scenes.Make("inactive-panel", () =>
        {
            panel = new GameObject("panel");
            Add(panel, "p");
            panel.SetActive(false);
        }));
        game.Step(2);
        Assert.Empty(Probe.Journal);
        // Switched on, off and on again between frames: enable and disable are recorded each time,
        // Awake only the first time, and Start waits for the next step.
        panel!.SetActive(true);
        panel.SetActive(false);
        panel.SetActive(true);
        game.Step();
        Assert.Equal(new[] { "p.Awake", "p.OnEnable", "p.OnDisable", "p.OnEnable", "p.Start", "p.Update", "p.LateUpdate" }, Probe.Journal);
    }

    [Fact]
    public void DisabledComponent_AwakesButNoEnableOrStartUntilEnabled()
    {
        Probe? p = null;
        Probe.Journal.Clear();
        using var game = GameHarness.Start(Scenes.Make("disabled-comp", () =>
        {
            p = Add(new GameObject("a"), "a");
            // Disabling it within the build comes early enough to hold back OnEnable, but not
            // Awake.
            p.enabled = false;
        }));
        game.Step();
        Assert.Equal(new[] { "a.Awake" }, Probe.Journal);
        p!.enabled = true;
        game.Step();
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate" }, Probe.Journal);
    }

    [Fact]
    public void AddedAtRunTime_AwakesAtOnce_StartsNextFrame()
    {
        Probe.Journal.Clear();
        using var game = GameHarness.Start(Scenes.Make("added-runtime", () => new GameObject("host")));
        game.Step();
        // Added directly rather than through Add, as Awake runs inside this call, before a label
        // could be set; the entries carry the object's name instead.
        game.Find("host").AddComponent<Probe>();
        Assert.Equal(new[] { "host.Awake", "host.OnEnable" }, Probe.Journal);
        game.Step();
        Assert.Equal(new[] { "host.Awake", "host.OnEnable", "host.Start", "host.Update", "host.LateUpdate" }, Probe.Journal);
    }

    [Fact]
    public void StartRunsOnce_AcrossDisableAndEnable()
    {
        Probe? p = null;
        var j = Run(() => p = Add(new GameObject("a"), "a"), g =>
        {
            // Start runs in this step. The script then sits out one frame disabled, and the step
            // made by Run follows the second enable, where a repeated Start would show.
            g.Step();
            p!.enabled = false;
            g.Step();
            p.enabled = true;
        });
        Assert.Equal(1, j.Count(x => x == "a.Start"));
        Assert.Equal(2, j.Count(x => x == "a.OnEnable"));
    }

    [Fact]
    public void StartOrder_IsHierarchyOrder_DepthFirst()
    {
        var j = Run(() =>
        {
            // Probes are added in the order second, child, root, so the expected order can come
            // only from the hierarchy.
            var root = new GameObject("root");
            var second = new GameObject("second");
            Add(second, "second");
            var child = new GameObject("child");
            child.transform.SetParent(root.transform);
            Add(child, "child");
            Add(root, "root");
        });
        Assert.Equal(new[] { "root.Start", "child.Start", "second.Start" }, j.Where(x => x.EndsWith(".Start")).ToArray());
    }

    [Fact]
    public void Destroy_TakesEffectAtEndOfFrame()
    {
        Probe.Journal.Clear();
        using var game = GameHarness.Start(Scenes.Make("destroy-eof", () => Add(new GameObject("a"), "a")));
        game.Step();
        var go = game.Find("a");
        EngineObject.Destroy(go);
        Assert.True(go != null, "still there until the end of the frame");
        Assert.DoesNotContain("a.OnDestroy", Probe.Journal);
        game.Step();
        // The variable still holds a reference; the engine's own comparison reports a destroyed
        // object as null.
        Assert.True(go == null);
        Assert.Null(game.TryFind("a"));
        Assert.Equal(new[] { "a.OnDisable", "a.OnDestroy" }, Probe.Journal.Skip(Probe.Journal.Count - 2));
    }

    [Fact]
    public void DestroyWithDelay_WaitsScaledTime()
    {
        using var game = GameHarness.Start(Scenes.Make("destroy-delay", () => new GameObject("a")));
        EngineObject.Destroy(game.Find("a"), 0.5f);
        // The checks at 0.45 s and 0.55 s leave a few frames either side of the 0.5 s delay, so
        // rounding of frame times does not matter.
        game.Run(0.45f);
        Assert.NotNull(game.TryFind("a"));
        game.Run(0.1f);
        Assert.Null(game.TryFind("a"));
    }

    [Fact]
    public void DeactivatingParent_DisablesChildren_AndUpdateStops()
    {
        GameObject? parent = null;
        Probe.Journal.Clear();
        using var game = GameHarness.Start(Scenes.Make("parent-off", () =>
        {
            parent = new GameObject("parent");
            var child = new GameObject("child");
            child.transform.SetParent(parent.transform);
            Add(child, "c");
        }));
        game.Step();
        parent!.SetActive(false);
        // Clearing after the deactivation drops the child's OnDisable entry, so anything left
        // after the step would be a hook that ran while inactive.
        Probe.Journal.Clear();
        game.Step();
        Assert.Equal(System.Array.Empty<string>(), Probe.Journal);
        Assert.False(game.Find("parent/child").activeInHierarchy);
        // The child's own flag stays set; only the state inherited from its parent makes it
        // inactive.
        Assert.True(game.Find("parent/child").activeSelf);
    }

    [Fact]
    public void Instantiate_CopiesTree_RemapsInternalReferences_AndAwakes()
    {
        Probe.Journal.Clear();
        using var game = GameHarness.Start(Scenes.Make("clone", () =>
        {
            var t = new GameObject("template");
            var inner = new GameObject("inner");
            inner.transform.SetParent(t.transform);
            var holder = t.AddComponent<Holder>();
            holder.Target = inner;
            holder.Outside = new GameObject("outside");
            holder.Many = new[] { inner, holder.Outside };
            // An inactive template never wakes, and its copy starts inactive too, so the copy's
            // Awake waits for SetActive.
            t.SetActive(false);
        }));
        var template = game.Find("template");
        var copy = EngineObject.Instantiate(template);
        Assert.Equal("template(Clone)", copy.name);
        Assert.False(copy.activeSelf);
        copy.SetActive(true);
        var h = copy.GetComponent<Holder>()!;
        Assert.Same(copy.transform.GetChild(0).gameObject, h.Target);
        Assert.Same(game.Find("outside"), h.Outside);
        // Array elements are redirected to the copy's child just as the single field is, and the
        // array itself must be a new one.
        Assert.Same(h.Target, h.Many[0]);
        Assert.NotSame(template.GetComponent<Holder>()!.Many, h.Many);
        // The template's counter was still 0 when copied, so 1 means that the copy woke exactly
        // once.
        Assert.Equal(1, h.Awakes);
    }

    public class Holder : Script
    {
        public GameObject? Target;
        public GameObject? Outside;
        public GameObject[] Many = System.Array.Empty<GameObject>();
        public int Awakes;
        protected override void Awake() => Awakes++;
    }
}
