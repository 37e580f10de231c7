using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// What a child does in a kitchen scene, through the real pointer events: drags that wait until the prop can be
/// picked up, taps that wait until a button has popped up, holds, and the kitchen's own steps, named, so that a
/// test plays up to the step it is about. Paths are below the kitchen's canvas.
/// </summary>
class KitchenDriver
{
    /// <summary>The shapes of a card counter's receipt, in the order a child signs them.</summary>
    public static readonly string[] CardShapes = { "starImage", "SquareImage", "CircleImage" };

    const string SelectionTiles = "SelectionCanvas/Content/";

    /// <summary>The advertisement service, then "Selection".</summary>
    public static readonly string BootToSelection = BootWithAds("selection-boot", DishScenes.Selection);

    /// <summary>The advertisement service, then the kitchen menu.</summary>
    public static readonly string BootToKitchenMenu = BootWithAds("kitchen-menu-boot", DishScenes.KitchenMenu);

    readonly GameHarness game;
    readonly string root;
    readonly float stepLimit;
    readonly List<(string name, System.Action play)> steps = new();
    int next;

    /// <summary>A driver below <paramref name="root"/>, whose waits give up after <paramref name="stepLimit"/> seconds unless told otherwise.</summary>
    public KitchenDriver(GameHarness game, string root = "Canvas", float stepLimit = 15f)
    {
        this.game = game;
        this.root = root + "/";
        this.stepLimit = stepLimit;
    }

    public GameHarness Game => game;

    /// <summary>
    /// Registers a boot fixture: the live advertisement service (so analytics events are written), what else the run
    /// keeps from its start (<paramref name="survivors"/>), then <paramref name="scene"/> opened after <paramref name="delay"/> seconds.
    /// </summary>
    public static string BootWithAds(string fixture, string scene, float delay = 0f, System.Action? survivors = null) => Fixtures.Register(fixture, () =>
    {
        AdsManagerSetup.Create(AdsType.LiveAds, useAppOpenAd: false);
        survivors?.Invoke();
        var boot = SceneKit.Node(null, "boot").AddComponent<OpenSceneOnStart>();
        boot.sceneName = scene;
        boot.delay = delay;
    });

    /// <summary>A run with the simulated ads network filling every request at once, <paramref name="frames"/> frames in.</summary>
    public static GameHarness StartWithAdsFilled(string scene, int frames = 0)
    {
        var game = GameHarness.Start(scene);
        game.Ads.Settings.Fill = AdFill.Always;
        game.Ads.Settings.Latency = 0f;
        game.Ads.Settings.FailToLoad = false;
        game.Ads.Settings.FailToShow = false;
        game.Step(frames);
        return game;
    }

    /// <summary>Runs past a boot, which has opened <paramref name="scene"/>: the advertisement manager loads its interstitial 3 s after it starts.</summary>
    public static void AfterBoot(GameHarness game, string scene)
    {
        game.Run(3.2f);
        game.SettleServices();
        Assert.Equal(scene, game.ActiveScene);
    }

    /// <summary>
    /// From a boot into "Selection": past the boot, taps the dish's <paramref name="tile"/> once it has popped in
    /// (within <paramref name="popsInWithin"/> seconds), waits until the dish's <paramref name="scene"/> is open
    /// (within <paramref name="opensWithin"/> seconds) and runs two frames of it.
    /// </summary>
    public static void OpenFromSelection(GameHarness game, string tile, string scene, float popsInWithin = 5f, float opensWithin = 10f)
    {
        AfterBoot(game, DishScenes.Selection);
        game.RunUntil(() => game.Find(SelectionTiles + tile).transform.localScale.x > 0.99f, popsInWithin, "the " + tile + " tile popped in");
        game.Tap(SelectionTiles + tile);
        game.RunUntil(() => game.ActiveScene == scene, opensWithin, "in the scene " + scene);
        game.Step(2);
    }

    /// <summary>
    /// From a boot into the kitchen menu: past the boot, turns the <paramref name="shelf"/> to its page
    /// <paramref name="page"/> and taps it; the loading screen's interstitial shows and the child closes it; waits
    /// until the dish's <paramref name="scene"/> is open (within <paramref name="opensWithin"/> seconds) and runs a frame of it.
    /// </summary>
    public static void OpenFromKitchenMenu(GameHarness game, string shelf, int page, string scene, float opensWithin = 5f)
    {
        AfterBoot(game, DishScenes.KitchenMenu);
        var menu = "KitchenMenuCanvas/" + shelf + "/";
        for (var i = 0; i < page; i++)
        {
            game.Tap(menu + "Next");
            game.Run(0.6f);
        }
        game.Tap(menu + "Pages/Page" + page);
        game.Step(2);
        Assert.Equal(DishScenes.Loading, game.ActiveScene);
        Assert.Equal(1, new KitchenDriver(game).CloseInterstitial());
        game.RunUntil(() => game.ActiveScene == scene, opensWithin, "in the scene " + scene);
        game.Step();
    }

    public GameObject Find(string path) => game.Find(root + path);

    public bool DragEnabled(string path)
    {
        var d = Find(path).GetComponent<PointerDrag>();
        return d != null && d.enabled;
    }

    public bool ShapeEnabled(string path)
    {
        var s = Find(path).GetComponent<Collider2D>();
        return s != null && s.enabled;
    }

    /// <summary>Whether the object's tweens and waits are over (it rests).</summary>
    public bool Still(string path) => !Tweens.IsTweening(Find(path).transform);

    public void Until(System.Func<bool> condition, string what, float? seconds = null) => game.RunUntil(condition, seconds ?? stepLimit, what);

    /// <summary>Whether the object shows inside the screen (its centre).</summary>
    public bool OnScreen(string path) => OnScreen(Find(path));

    public bool OnScreen(GameObject go)
    {
        var at = game.ScreenPositionOf(go);
        return at.x > 0 && at.y > 0 && at.x < Screen.width && at.y < Screen.height;
    }

    /// <summary>Waits until the prop can be picked up and has arrived on the screen, then drags it onto the target.</summary>
    public void DragWhenReady(string prop, string onto)
    {
        try
        {
            Until(() => Find(prop).activeInHierarchy && DragEnabled(prop) && Still(prop) && OnScreen(prop), prop + " ready to drag");
        }
        catch (System.TimeoutException e)
        {
            var go = Find(prop);
            throw new System.TimeoutException($"{e.Message}: active {go.activeInHierarchy} drag {DragEnabled(prop)} still {Still(prop)} on screen {OnScreen(prop)} at {go.transform.localPosition}");
        }
        game.Drag(Find(prop), Find(onto));
    }

    public void Tap(string path) => game.Tap(Find(path));

    /// <summary>Waits until the button has popped up to full size and rests, then taps it.</summary>
    public void TapWhenShown(string button)
    {
        Until(() => Find(button).activeInHierarchy && Find(button).transform.localScale.x > 0.99f && Still(button), button + " shown");
        Tap(button);
    }

    public void Hold(string path, float seconds) => game.Hold(Find(path), seconds);

    /// <summary>Presses on the item and moves the finger through the screen points in small steps, releasing at the last.</summary>
    public void DragThrough(GameObject item, params Vector2[] points)
    {
        var at = game.ScreenPositionOf(item);
        var top = game.TopObjectAt(at);
        if (top == null || !top.transform.IsChildOf(item.transform))
            throw new System.InvalidOperationException($"Cannot drag '{item.name}': '{top?.name}' is on top of it");
        game.PointerDown(at);
        foreach (var to in points)
        {
            var steps = System.Math.Max(4, (int)System.MathF.Ceiling(Vector2.Distance(at, to) / GameHarness.DragStepPixels));
            var from = at;
            for (var i = 1; i <= steps; i++) game.PointerMove(Vector2.LerpUnclamped(from, to, i / (float)steps));
            at = to;
        }
        game.Step();
        game.PointerUp();
    }

    /// <summary>Switches from one panel straight to another, as the first one's Next button would.</summary>
    public void Switch(string from, string to)
    {
        Find(from).SetActive(false);
        Find(to).SetActive(true);
        game.Step();
    }

    /// <summary>At the card counter <paramref name="counter"/>: the card into the reader, then the receipt's shapes offered and ready to tap.</summary>
    public void InsertCard(string counter)
    {
        DragWhenReady(counter + "/Card", counter + "/Reader");
        Until(() => Find(counter + "/paper/images").activeInHierarchy, "the shapes offered");
        game.Run(1f);
    }

    /// <summary>Pays at the card counter <paramref name="counter"/>: the card in, the three shapes signed, then its <paramref name="next"/> button.</summary>
    public void PayByCard(string counter, string next)
    {
        InsertCard(counter);
        foreach (var shape in CardShapes) Tap(counter + "/paper/images/" + shape);
        TapWhenShown(next);
    }

    public int InterstitialsShown => game.Ads.ShownCount(AdFormat.Interstitial);

    /// <summary>An interstitial asked for now shows after the manager's wait; the child closes it. Returns how many showed.</summary>
    public int CloseInterstitial()
    {
        var before = InterstitialsShown;
        for (var i = 0; i < 900 && game.Ads.Showing == null; i++) game.SettleServices();
        if (game.Ads.Showing == null)
        {
            var lines = new List<string>();
            foreach (var l in game.Log) lines.Add(l.Text);
            throw new System.TimeoutException("No interstitial showed; log: " + string.Join(" | ", lines.GetRange(System.Math.Max(0, lines.Count - 25), System.Math.Min(25, lines.Count))));
        }
        game.CloseAd();
        game.SettleServices();
        game.SettleServices();
        return InterstitialsShown - before;
    }

    /// <summary>How many times the analytics event <paramref name="name"/> was written in the run.</summary>
    public static int CountEvents(GameHarness game, string name)
    {
        var n = 0;
        foreach (var e in game.AnalyticsEvents) if (e == name) n++;
        return n;
    }

    public static int CountSounds(GameHarness game, System.Func<SoundRecord, bool> which)
    {
        var n = 0;
        foreach (var r in game.SoundsPlayed) if (which(r)) n++;
        return n;
    }

    /// <summary>Adds the kitchen's next step, in playing order; names are unique.</summary>
    protected void Step(string name, System.Action play) => steps.Add((name, play));

    /// <summary>The next step to play becomes <paramref name="name"/> (a panel opened directly starts at its first step).</summary>
    public void StartAt(string name) => next = IndexOf(name);

    /// <summary>Plays the kitchen's steps from where the last call stopped up to, not including, the named step.</summary>
    public void PlayUpTo(string name) => PlayTo(IndexOf(name));

    /// <summary>Plays the kitchen's steps from where the last call stopped up to and including the named step.</summary>
    public void PlayThrough(string name) => PlayTo(IndexOf(name) + 1);

    KitchenChecks? checks;

    /// <summary>The checks run around each step (off unless switched on, see <see cref="KitchenChecks"/>).</summary>
    public KitchenChecks Checks => checks ??= new KitchenChecks(game, GetType().Name);

    void PlayTo(int end)
    {
        if (end < next) throw new System.InvalidOperationException($"Step '{steps[end].name}' was played already");
        for (; next < end; next++) Checks.Play(steps[next].name, steps[next].play);
    }

    int IndexOf(string name)
    {
        for (var i = 0; i < steps.Count; i++)
            if (steps[i].name == name) return i;
        throw new System.ArgumentException($"No step '{name}'", nameof(name));
    }
}
