using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// What a child does in a kitchen scene, through the real pointer events: drags that wait until the prop can be
/// picked up, taps that wait until a button has popped up, holds, and the kitchen's own steps, named, so that a
/// test plays up to the step it is about. Paths are below the kitchen's canvas.
/// </summary>
class KitchenDriver
{
    const float StepLimit = 15f;

    readonly GameHarness game;
    readonly string root;
    readonly List<(string name, System.Action play)> steps = new();
    int next;

    public KitchenDriver(GameHarness game, string root = "Canvas")
    {
        this.game = game;
        this.root = root + "/";
    }

    public GameHarness Game => game;

    /// <summary>A run with the simulated ads network filling every request at once.</summary>
    public static GameHarness StartWithAdsFilled(string scene)
    {
        var game = GameHarness.Start(scene);
        game.Ads.Settings.Fill = AdFill.Always;
        game.Ads.Settings.Latency = 0f;
        game.Ads.Settings.FailToLoad = false;
        game.Ads.Settings.FailToShow = false;
        return game;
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

    public void Until(System.Func<bool> condition, string what, float seconds = StepLimit) => game.RunUntil(condition, seconds, what);

    /// <summary>Whether the object shows inside the screen (its centre).</summary>
    public bool OnScreen(string path)
    {
        var at = game.ScreenPositionOf(Find(path));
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
