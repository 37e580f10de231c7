/*
 * Checks two sound managers, cake and pie, that play clips by number as one-shots on their own
 * audio source. The registered scene builds both sets, and each test opens it through Start, which
 * steps one frame and empties the sound record. A test then plays numbers through a manager's
 * static instance, steps the game and reads either the source's one-shot count or the harness's
 * records. Manager lets a theory run the same body against either set.
 */
using System.Linq;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The cake-making set's managers: numbered one-shots that overlap on one source, which a step stops to silence them all.</summary>
public class CakeMakingSoundTests
{
    static readonly string Scene = Fixtures.Register("sound-cake-making", () =>
    {
        SoundSetups.CakeMakingSet();
        SoundSetups.CakeMakingPieSet();
    });

    /// <summary>
    /// The step comes before the clearing, so sounds from the scene's first frame don't count
    /// towards a test's own.
    /// </summary>
    static GameHarness Start()
    {
        var game = GameHarness.Start(Scene);
        game.Step();
        game.ClearSounds();
        return game;
    }

    /// <summary>
    /// A set name other than "cake" gives the pie manager, so a third set needs its own branch
    /// here.
    /// </summary>
    static NumberedShotsSoundManager Manager(string set) =>
        set == "cake" ? CakeMakingSoundManager.instance : CakeMakingSoundManagerPie.instance;

    [Theory]
    [InlineData("cake")]
    [InlineData("pie")]
    public void TwoSoundsInOneFrame_SoundTogether(string set)
    {
        using var game = Start();
        var m = Manager(set);
        m.PlaySound(CakeMakingClips.ItemIn);
        m.PlaySound(8);
        game.Step();
        // Two one-shots live on one source at once; with no Cut record below, neither call ended
        // the other.
        Assert.Equal(2, m.shot.oneShotCount);
        Assert.Equal(new[] { "cm-15-item-in", "cm-08-plop" }, game.SoundsHeard.Select(r => r.ClipName).ToArray());
        Assert.DoesNotContain(game.SoundsPlayed, r => r.Kind == SoundKind.Cut);
    }

    [Fact]
    public void StoppingTheSource_EndsEveryEffect_WhicheverStepStartedIt()
    {
        using var game = Start();
        var m = CakeMakingSoundManager.instance;
        m.PlaySound(12);
        // Ten frames pass, yet the first sound must still be running when the second starts, or
        // the count below would be 1.
        game.Step(10);
        m.PlaySound(CakeMakingClips.Pour);
        game.Step();
        Assert.Equal(2, m.shot.oneShotCount);
        m.shot.Stop();
        game.Step();
        Assert.Equal(0, m.shot.oneShotCount);
        Assert.False(m.shot.isSounding);
    }

    [Fact]
    public void ASecondManager_TakesTheInstance_AndLaterSoundsGoThroughIt()
    {
        using var game = Start();
        var first = CakeMakingSoundManager.instance;
        // Built while the first manager still exists, so the instance has to move from one live
        // manager to the other.
        var second = SoundSetups.CakeMakingSet();
        game.Step();
        Assert.Same(second, CakeMakingSoundManager.instance);
        CakeMakingSoundManager.instance.PlaySound(CakeMakingClips.Button);
        game.Step();
        Assert.Equal(1, second.shot.oneShotCount);
        Assert.Equal(0, first.shot.oneShotCount);
    }

    [Theory]
    [InlineData("cake", 25)]
    [InlineData("cake", -1)]
    [InlineData("pie", 33)]
    public void ANumberBeyondTheClips_WarnsOnce_AndPlaysNothing(string set, int number)
    {
        using var game = Start();
        var m = Manager(set);
        m.PlaySound(number);
        // The same number again: the log must still hold one warning, so it is not repeated per
        // call.
        m.PlaySound(number);
        game.Step();
        Assert.Empty(game.SoundsPlayed);
        Assert.Equal(1, game.Log.Count(l => l.Text.Contains($"has no sound {number}", System.StringComparison.Ordinal)));
    }

    [Fact]
    public void NoStoredSwitchMutesThem()
    {
        using var game = Start();
        // In OverlappingSoundTests a 1 under "BGSound" keeps the menu music off; here both bites
        // must sound regardless.
        Prefs.SetInt(GlobalValues.GameSoundsKey, 1);
        Prefs.SetInt("BGSound", 1);
        CakeMakingSoundManager.instance.PlaySound(CakeMakingClips.Bite);
        CakeMakingSoundManagerPie.instance.PlaySound(CakeMakingClips.PieBite);
        game.Step();
        Assert.Equal(2, game.SoundsHeard.Count);
    }

    [Fact]
    public void TheSets_HaveTheirNumberOfNamedClips()
    {
        using var game = Start();
        var cake = CakeMakingSoundManager.instance.effectsSound;
        var pie = CakeMakingSoundManagerPie.instance.effectsSound;
        Assert.Equal(CakeMakingClips.CakeCount, cake.Length);
        Assert.Equal(CakeMakingClips.PieCount, pie.Length);
        Assert.Equal(pie.Length, pie.Select(c => c.name).Distinct().Count());
        // The pie set begins with the cake set's clips in the same order, so a cake number means
        // the same sound in both. As the pie names are distinct, the cake names are too.
        Assert.Equal(cake.Select(c => c.name), pie.Take(cake.Length).Select(c => c.name));
        Assert.Equal("cm-22-button", cake[CakeMakingClips.Button].name);
        Assert.Equal("cm-24-bite", cake[CakeMakingClips.Bite].name);
        Assert.Equal("cm-31-bite", pie[CakeMakingClips.PieBite].name);
        Assert.Equal("cm-16-pour", cake[CakeMakingClips.Pour].name);
        // The source is the manager's own, so stopping it is stopping the manager.
        Assert.Same(CakeMakingSoundManager.instance.gameObject, CakeMakingSoundManager.instance.shot.gameObject);
    }
}
