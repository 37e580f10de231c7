using System;
using System.Collections.Generic;
using System.IO;
using System.Runtime.CompilerServices;
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.Burger;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// Each keema burger station played while the whole screen's timeline is recorded, from its first touch through
/// Next and the stage change that follows (the overlay and its pan, the next station's props and message);
/// the recorded files in "timelines" pin every frame of the chains.
/// </summary>
public class KeemaTimelineTests
{
    // Long enough for the overlay, the message that follows it 7.5 s after the change, and the first hint loops.
    const float AfterNext = 9f;

    static readonly string[] Stations = { "grinder", "mixing", "spoon", "rolling", "frying", "decoration" };

    static void Play(KeemaPlay play, int station)
    {
        switch (station)
        {
            case 0: play.Grind(); break;
            case 1: play.Mix(); break;
            case 2: play.Spoon(); break;
            case 3: play.Roll(); break;
            case 4: play.Fry(); break;
            default: play.Decorate(); break;
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void TheStation_KeepsItsTimeline(int station)
    {
        using var game = KitchenDriver.StartWithAdsFilled(KeemaBurgerScene.SceneName, frames: 1);
        var play = new KeemaPlay(game);
        for (var s = 0; s < station; s++)
        {
            Play(play, s);
            play.TapNext();
            game.Run(AfterNext);
        }
        // A loop's hand lands out of sight and is shown again 2 s later, so the recording starts while none flies.
        play.Until(() => !LoopHandFlying(), "no loop hand in flight", 3f);
        var timeline = StepTimeline.Record(game, game.Find("Canvas"));
        Play(play, station);
        if (station < Stations.Length - 1)
        {
            play.TapNext();
            game.Run(AfterNext);
        }
        else
        {
            play.Until(() => KeemaPlay.M.TabBurger.transform.localScale.x >= GrindingMachine.BurgerScale - 0.01f, "the burger grown");
            game.Run(2f);
        }
        timeline.AssertMatches("keema-" + Stations[station]);
    }

    static bool LoopHandFlying()
    {
        foreach (var hand in EngineObject.FindObjectsOfType<PrefabMoving>())
            if (hand.Target != null) return true;
        return false;
    }

    [Fact]
    public void TheHintHands_KeepTheirFlights()
    {
        using var game = KitchenDriver.StartWithAdsFilled(KeemaBurgerScene.SceneName, frames: 1);
        var m = KeemaPlay.M;
        // A beef hand flies itself to the grinder, a mixing hand is flown by the controller, a kabab hand flies to its goal.
        game.Tap(m.machineButton);
        var beef = m.indicatins;
        m.saltcounts = 1;
        m.SaltIndications();
        var mix = m.indicatins;
        m.FryIndicationWorking();
        var kabab = m.indicatins;
        var hands = new[] { beef, mix, kabab };
        // The kabab hand is not recorded: it lands out of sight to be shown again. The recording shows neither a
        // tilt about x nor a removal, so those frames are pinned here.
        var timeline = StepTimeline.Record(game, beef, mix);
        var tilted = new int[3];
        var gone = new int[3];
        for (var frame = 1; frame <= 114; frame++)
        {
            game.Step();
            for (var i = 0; i < 3; i++)
            {
                if (gone[i] == 0 && (hands[i] == null || !hands[i].activeInHierarchy)) gone[i] = frame;
                else if (tilted[i] == 0 && gone[i] == 0 && hands[i].transform.localEulerAngles.x >= 29.99f) tilted[i] = frame;
            }
        }
        Assert.Equal(new[] { 11, 12, 24 }, tilted);
        Assert.Equal(new[] { 65, 66, 78 }, gone);
        timeline.AssertMatches("keema-hints");
    }

    [Fact]
    public void TwoHintLoops_KeepTheirFrames()
    {
        using var game = KitchenDriver.StartWithAdsFilled(KeemaBurgerScene.SceneName, frames: 1);
        var m = KeemaPlay.OpenDecorationWithHintLoops(game);
        var trace = new HintTrace(game);
        trace.Run(6.5f);
        AssertMatches("keema-two-hint-loops", trace.Lines);
    }

    [Fact]
    public void TheDecorationHints_KeepTheirFrames_ThroughAPlacedItem()
    {
        using var game = KitchenDriver.StartWithAdsFilled(KeemaBurgerScene.SceneName, frames: 1);
        var play = new KeemaPlay(game);
        for (var s = 0; s < Stations.Length - 1; s++)
        {
            Play(play, s);
            play.TapNext();
            game.Run(AfterNext);
        }
        var trace = new HintTrace(game);
        trace.Run(4.5f);
        // A pick-up clears the loops; the placed item brings the next one's loop.
        play.DragWhenReady(KeemaPlay.M.BurgerDraggingItems[0], KeemaPlay.M.InItems[8]);
        trace.Run(7f);
        AssertMatches("keema-decoration-hints", trace.Lines);
    }

    /// <summary>Every frame, each hint hand showing on a decoration item or a kabab: where it is, its tilt and its tint.</summary>
    sealed class HintTrace(Engine.Testing.GameHarness game)
    {
        int frame;

        public List<string> Lines { get; } = new();

        public void Run(float seconds)
        {
            var m = KeemaPlay.M;
            for (var end = frame + (int)(seconds * 60f); frame < end; frame++)
            {
                game.Step();
                foreach (var item in m.BurgerDraggingItems) Hands(item);
                foreach (var item in m.FryDraggingKaba) Hands(item);
            }
        }

        void Hands(GameObject item)
        {
            for (var i = 0; i < item.transform.childCount; i++)
            {
                var hand = item.transform.GetChild(i);
                if (!hand.gameObject.activeInHierarchy || hand.GetComponent<PrefabMoving>() == null) continue;
                var p = hand.position;
                var tint = hand.GetComponent<Image>()!.color.a;
                Lines.Add(FormattableString.Invariant($"{frame:D4} {item.name}/{hand.name}#{i} {p.x:0.###} {p.y:0.###} {hand.localEulerAngles.x:0.##} {tint:0.###}"));
            }
        }
    }

    static void AssertMatches(string name, List<string> lines, [CallerFilePath] string caller = "")
    {
        var file = Path.Combine(Path.GetDirectoryName(caller)!, "timelines", name + ".txt");
        var actual = string.Join("\n", lines) + "\n";
        if (!File.Exists(file))
        {
            File.WriteAllText(file, actual);
            Assert.Fail($"Recorded a new trace at {file}; review it and run again.");
        }
        var want = File.ReadAllText(file).Replace("\r\n", "\n").Split('\n');
        var got = actual.Split('\n');
        for (var i = 0; i < Math.Max(want.Length, got.Length); i++)
            Assert.True(i < want.Length && i < got.Length && want[i] == got[i],
                $"Trace '{name}' differs at line {i + 1}: expected '{(i < want.Length ? want[i] : "<end>")}', got '{(i < got.Length ? got[i] : "<end>")}'");
    }
}
