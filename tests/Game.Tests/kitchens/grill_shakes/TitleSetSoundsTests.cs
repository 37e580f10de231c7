/*
 * Calls the static title set sounds where no sound manager is alive, either because the scene has
 * none or because a load has removed it. Both tests pass by getting through the calls without an
 * exception.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The title set's effects and loop, in a scene without a sound manager and in one with.</summary>
public class TitleSetSoundsTests
{
    static readonly string Silent = Fixtures.Register("title-sounds-none", () => SceneKit.RootCanvas("Canvas"));
    static readonly string WithManager = Fixtures.Register("title-sounds-manager", () => SoundSetups.TitleSet(SceneKit.RootCanvas("Canvas").transform));

    [Fact]
    public void WithNoSoundManager_EverySoundIsSkipped()
    {
        using var game = GameHarness.Start(Silent);
        game.Step();
        TitleSetSounds.Cheer(3);
        TitleSetSounds.Click();
        TitleSetSounds.Select();
        TitleSetSounds.CheerLoop(13);
        TitleSetSounds.StopLoop();
        game.Step();
    }

    [Fact]
    public void AfterItsSceneIsGone_TheStoredManagerIsNotUsed()
    {
        using var game = GameHarness.Start(WithManager);
        game.Step();
        TitleSetSounds.CheerLoop(15);
        // Shows that the manager was found and used before its scene is replaced.
        Assert.True(SoundManager.instance.loopSource.isPlaying);
        SceneManager.LoadScene(Silent);
        // Lets the load take effect, so the manager is gone before the next calls.
        game.Step(2);
        TitleSetSounds.Cheer(0);
        TitleSetSounds.StopLoop();
        game.Step();
    }
}
