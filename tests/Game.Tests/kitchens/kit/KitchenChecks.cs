using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The checks that a kitchen driver runs around its named steps, without changing their timing: at the first
/// press after a step, what it left (<see cref="EdgeCheck"/>: nothing cut off at an edge), and no two shown buttons over one another (<see cref="ButtonCheck"/>); at every press of a
/// step, nothing drawn over what it presses and a shown hint answered (<see cref="HintCheck"/>); at every drag
/// onto a target, the target's shape as large as its picture (<see cref="DropCheck"/>). A finding fails the step,
/// unless the environment variable KITCHEN_CHECKS is "log" (findings are added to the file that KITCHEN_CHECKS_LOG
/// names, by default kitchen-checks.txt in the temp folder, and play goes on) or "off".
/// </summary>
sealed class KitchenChecks
{
    static readonly object logGate = new();

    readonly GameHarness game;
    readonly string dish;
    readonly List<string> findings = new();
    string? step, ended;
    bool restSeen = true;
    GameObject? dropping;

    public KitchenChecks(GameHarness game, string dish)
    {
        this.game = game;
        this.dish = dish;
        game.Pressing += Pressed;
        game.Dropping += Dropped;
    }

    public static CheckMode FromEnvironment => System.Environment.GetEnvironmentVariable("KITCHEN_CHECKS") switch
    {
        "log" => CheckMode.Log,
        "0" or "off" => CheckMode.Off,
        _ => CheckMode.Fail,
    };

    public CheckMode Mode { get; set; } = FromEnvironment;

    /// <summary>Everything found so far: the dish and its scene, the step, the check and what it found, tab-separated.</summary>
    public IReadOnlyList<string> Findings => findings;

    /// <summary>Plays the named step and checks it (or only plays it when the checks are off).</summary>
    public void Play(string name, System.Action play)
    {
        if (Mode == CheckMode.Off)
        {
            play();
            return;
        }
        var first = findings.Count;
        step = name;
        try { play(); }
        catch (System.Exception e) when (Mode == CheckMode.Log || findings.Count > first)
        {
            if (Mode == CheckMode.Log) Add(name, "play", "the step failed: " + e.Message.Split('\n')[0]);
            Report(first, e);
            throw;
        }
        finally
        {
            step = null;
            dropping = null;
        }
        ended = name;
        restSeen = false;
        Report(first);
    }

    void Dropped(GameObject item, GameObject onto)
    {
        if (step == null) return;
        dropping = onto;
        foreach (var f in DropCheck.Uncovered(game, SeenPictures.Of(game), item, onto)) Add(step, "drop", f);
    }

    void Pressed(Vector2 at)
    {
        if (step == null) return;
        var seen = SeenPictures.Of(game);
        // The child acts again: what the last step left has come to rest.
        if (!restSeen)
        {
            restSeen = true;
            foreach (var f in EdgeCheck.CutOff(seen)) Add(ended!, "edge", f);
            foreach (var f in ButtonCheck.Find(game)) Add(ended!, "buttons", f);
        }
        var pressed = game.PressedObjectAt(at);
        foreach (var f in HintCheck.Unanswered(game, seen, at, pressed, dropping)) Add(step, "hint", f);
        if (pressed != null)
            foreach (var f in EdgeCheck.InFront(seen, at, pressed)) Add(step, "front", f);
        dropping = null;
    }

    void Add(string name, string check, string what)
    {
        var line = $"{dish} ({game.ActiveScene})\t{name}\t{check}\t{what}";
        if (!findings.Contains(line)) findings.Add(line);
    }

    void Report(int first, System.Exception? failed = null)
    {
        if (findings.Count == first) return;
        var mine = findings.GetRange(first, findings.Count - first);
        if (Mode == CheckMode.Fail)
            throw new Xunit.Sdk.XunitException("The kitchen checks found:\n" + string.Join("\n", mine) + (failed == null ? "" : "\nand then the step failed: " + failed.Message), failed);
        var file = System.Environment.GetEnvironmentVariable("KITCHEN_CHECKS_LOG") ?? System.IO.Path.Combine(System.IO.Path.GetTempPath(), "kitchen-checks.txt");
        lock (logGate) System.IO.File.AppendAllLines(file, mine);
    }
}
