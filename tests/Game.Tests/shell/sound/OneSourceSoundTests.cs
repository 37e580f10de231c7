/*
 * Checks the managers that play effects on one source as its clip, so a new effect cuts off the
 * one before. The scene holds both sets, and Start steps a frame and clears the record before a
 * test plays anything. Tests call a manager through its static instance and then compare the
 * source's state with the harness's records, where a replaced effect shows up as a Cut. A second
 * source, loopSource, carries the loops and follows different mute rules, which the MuteRules
 * table spells out.
 */
using System.Linq;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The pizza-set and sandwich-set managers: one effect source, so the last effect of a step is the one heard.</summary>
public class OneSourceSoundTests
{
    static readonly string Scene = Fixtures.Register("sound-one-source", () =>
    {
        SoundSetups.DekkowSet();
        SoundSetups.SandwichSet();
    });

    static GameHarness Start()
    {
        var game = GameHarness.Start(Scene);
        game.Step();
        game.ClearSounds();
        return game;
    }

    [Fact]
    public void TwoEffectsInOneStep_OnlyTheLastIsHeard()
    {
        using var game = Start();
        var m = SoundManager_Dekkow1.instance;
        m.PlayEffect(m.itemsScreenIn);
        // No frame is stepped between the calls, so the second effect takes the source from the
        // first within the same step.
        m.PlayEffect(m.victorySound);
        game.Step();

        var records = game.SoundsPlayed;
        Assert.Contains(records, r => r.ClipName == "itemsScreenIn" && r.Kind == SoundKind.Cut);
        Assert.Equal("victorySound", m.effectSource.clip!.name);
        Assert.True(m.effectSource.isPlaying);
        // The clip counts as 1 because isPlaying is true, so the one-shot count has to be 0: the
        // effect did not go out as an overlapping shot.
        Assert.Equal(1, m.effectSource.oneShotCount + (m.effectSource.isPlaying ? 1 : 0));
    }

    [Fact]
    public void TheOrderOfCallsDecidesWhichEffectSounds()
    {
        using var game = Start();
        var m = SoundManager_Dekkow1.instance;
        // The same two effects as above in reverse, which shows that call order decides and not
        // the clip.
        m.PlayEffect(m.victorySound);
        m.PlayEffect(m.itemsScreenIn);
        game.Step();
        Assert.Equal("itemsScreenIn", m.effectSource.clip!.name);
        Assert.Contains(game.SoundsPlayed, r => r.ClipName == "victorySound" && r.Kind == SoundKind.Cut);
    }

    /// <summary>
    /// Columns are the set, the stored GameSounds value, the manager's PlaySound field, the call
    /// and whether it is heard. Dekkow effects need a stored 0 and a true field; 7 mutes them just
    /// as 1 does. Dekkow's LoopEffect ignores the stored value but obeys the field, and PlayLoop
    /// sounds in spite of either. The Sandwich rows ignore the stored value and obey the field.
    /// </summary>
    [Theory]
    [InlineData("Dekkow", 0, true, "PlayEffect", true)]
    [InlineData("Dekkow", 1, true, "PlayEffect", false)]
    [InlineData("Dekkow", 7, true, "PlayEffect", false)]
    [InlineData("Dekkow", 0, false, "PlayEffect", false)]
    [InlineData("Dekkow", 1, true, "PlayRandomWinSound", false)]
    [InlineData("Dekkow", 0, true, "PlayRandomWinSound", true)]
    [InlineData("Dekkow", 1, true, "PlayRandomLoseSound", false)]
    [InlineData("Dekkow", 1, true, "PlayLoop", true)]
    [InlineData("Dekkow", 1, true, "LoopEffect", true)]
    [InlineData("Dekkow", 0, false, "LoopEffect", false)]
    [InlineData("Dekkow", 0, false, "PlayLoop", true)]
    [InlineData("Sandwich", 1, true, "PlayEffect", true)]
    [InlineData("Sandwich", 0, false, "PlayEffect", false)]
    [InlineData("Sandwich", 1, true, "PlayRandomWinSound", true)]
    [InlineData("Sandwich", 1, true, "LoopEffect", true)]
    [InlineData("Sandwich", 0, false, "LoopEffect", false)]
    public void MuteRules(string set, int gameSounds, bool playSound, string call, bool heard)
    {
        using var game = Start();
        Prefs.SetInt("GameSounds", gameSounds);
        if (set == "Dekkow")
        {
            var m = SoundManager_Dekkow1.instance;
            m.PlaySound = playSound;
            // A call name without a case here plays nothing, so a new name in the table needs a
            // case in the switch for its set.
            switch (call)
            {
                case "PlayEffect": m.PlayEffect(m.buttonClick); break;
                case "PlayRandomWinSound": m.PlayRandomWinSound(); break;
                case "PlayRandomLoseSound": m.PlayRandomLoseSound(); break;
                case "PlayLoop": m.PlayLoop(m.eatingsound); break;
                case "LoopEffect": m.LoopEffect(m.burnerSound); break;
            }
        }
        else
        {
            var m = SoundManagerSandwich.instance;
            m.PlaySound = playSound;
            switch (call)
            {
                case "PlayEffect": m.PlayEffect(m.buttonClick); break;
                case "PlayRandomWinSound": m.PlayRandomWinSound(); break;
                case "LoopEffect": m.LoopEffect(m.burnerSound); break;
            }
        }
        // Asks only whether something was heard, because the random calls may pick a different
        // clip on each run.
        Assert.Equal(heard, game.SoundsHeard.Count > 0);
    }

    [Fact]
    public void TheSwitchIsReadAtEveryEffect()
    {
        using var game = Start();
        var m = SoundManager_Dekkow1.instance;
        m.PlayEffect(m.eggHit);
        // Changed between two effects with no frame or scene load in between, so a value cached at
        // start would let eggCrack through.
        Prefs.SetInt("GameSounds", 1);
        m.PlayEffect(m.eggCrack);
        Prefs.SetInt("GameSounds", 0);
        m.PlayEffect(m.plateDropping);
        Assert.Equal(new[] { "eggHit", "plateDropping" }, game.SoundsHeard.Select(r => r.ClipName).ToArray());
    }

    [Fact]
    public void LoopEffect_SwitchesLoopingOn_PlayLoop_LeavesItAsTheSceneSetIt()
    {
        using var game = Start();
        var m = SoundManager_Dekkow1.instance;
        // Set to false first, so that it can be seen that PlayLoop leaves the flag alone and
        // LoopEffect turns it on.
        m.loopSource.loop = false;
        m.PlayLoop(m.eatingsound);
        Assert.False(m.loopSource.loop);
        m.LoopEffect(m.burnerSound);
        Assert.True(m.loopSource.loop);
    }

    [Fact]
    public void EmptyCheers_OrAnEmptySlot_PlayNothing_AndLeaveTheSourceAlone()
    {
        using var game = Start();
        var m = SoundManager_Dekkow1.instance;
        // Puts a clip on the source, so the test can tell whether the empty calls below replace or
        // stop it.
        m.PlayEffect(m.flourSound);
        m.winSounds = System.Array.Empty<AudioClip>();
        m.PlayRandomWinSound();
        // With one slot, and that one null, the random pick has nothing else to land on.
        m.loseSounds = new AudioClip[] { null! };
        m.PlayRandomLoseSound();
        Assert.Equal("flourSound", m.effectSource.clip!.name);
        // The single record is flourSound's own, so neither random call left a trace.
        Assert.Single(game.SoundsPlayed);
    }

    [Fact]
    public void StopLoop_SilencesAndClears_TheNextPlayLoopStartsFromTheBeginning()
    {
        using var game = Start();
        var m = SoundManager_Dekkow1.instance;
        m.PlayLoop(m.eatingsound);
        // Half a second of play moves the source off time 0; without that, the check on the next
        // start would prove nothing.
        game.Run(0.5f);
        m.StopLoop();
        Assert.False(m.loopSource.isPlaying);
        Assert.Null(m.loopSource.clip);
        m.PlayLoop(m.waterSound);
        Assert.Equal(0f, m.loopSource.time);
        Assert.Equal("waterSound", game.LastSound("loopSource")!.ClipName);
    }
}
