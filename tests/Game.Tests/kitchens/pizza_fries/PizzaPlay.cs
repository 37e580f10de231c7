using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PizzaFries;

namespace KitchenPlay.Game.Tests;

/// <summary>What a child does in the pizza scene, step by step, through the real pointer events.</summary>
sealed class PizzaPlay
{
    const float StepLimit = 15f;

    readonly GameHarness game;

    public PizzaPlay(GameHarness game) { this.game = game; }

    public GameHarness Game => game;

    /// <summary>Switches from the first panel straight to another one, as its Next button would.</summary>
    public void Open(string panel)
    {
        Find("collectingScene").SetActive(false);
        Find(panel).SetActive(true);
        game.Step();
    }

    public GameObject Find(string path) => game.Find("Canvas/" + path);

    public bool DragEnabled(string path)
    {
        var d = Find(path).GetComponent<DragDrop_Dekkow>();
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

    public void TapWhenShown(string button)
    {
        Until(() => Find(button).activeInHierarchy && Find(button).transform.localScale.x > 0.99f && Still(button), button + " shown");
        Tap(button);
    }

    public int InterstitialsShown => game.Ads.ShownCount(AdFormat.Interstitial);

    /// <summary>An interstitial asked for now shows after the manager's wait; the child closes it. Returns how many showed.</summary>
    public int CloseInterstitial()
    {
        var before = InterstitialsShown;
        for (var i = 0; i < 900 && game.Ads.Showing == null; i++) game.SettleServices();
        if (game.Ads.Showing == null)
        {
            var lines = new System.Collections.Generic.List<string>();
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
}
