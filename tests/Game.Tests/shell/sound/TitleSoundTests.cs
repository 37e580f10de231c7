/*
 * Checks the title manager, its stored volumes and the two relay scripts that turn a named method
 * into one of its clips. Start writes the stored values into an empty game before it loads the
 * scene, since the manager reads them as it starts. Effects go out as overlapping one-shots on
 * effectSource and loops as the clip of loopSource, so tests look at one source or the other. The
 * relays reach the manager through its static instance and stay silent when there is none.
 */
using System.Linq;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The title set's manager and its relays: overlapping effects, loops and the two stored volumes.</summary>
public class TitleSoundTests
{
    static readonly string Scene = Fixtures.Register("sound-title", () => SoundSetups.TitleSet());

    /// <summary>
    /// A null volume leaves its key missing, which is the first-run case. The integer "Music" is
    /// written on every start, so tests can show that the volume code, which uses "MusicVolume",
    /// leaves it alone.
    /// </summary>
    static GameHarness Start(float? effects = null, float? music = null)
    {
        var game = GameHarness.Start(Fixtures.Empty);
        if (effects is { } e) Prefs.SetFloat("Sound", e);
        if (music is { } m) Prefs.SetFloat("MusicVolume", m);
        Prefs.SetInt("Music", 1);
        SceneManager.LoadScene(Scene);
        game.Step(2);
        game.ClearSounds();
        return game;
    }

    [Fact]
    public void FirstRun_WritesBothVolumesAsOne_AndLeavesTheSources()
    {
        using var game = Start();
        var m = SoundManager.instance;
        // Start wrote neither volume here, so the stored 1 comes from the manager's own start.
        Assert.Equal(1f, Prefs.GetFloat("Sound"));
        Assert.Equal(1f, Prefs.GetFloat("MusicVolume"));
        Assert.Equal(1f, m.audio_src_Tool.volume);
        Assert.Equal(1, Prefs.GetInt("Music"));
    }

    [Fact]
    public void StoredVolumes_GoToTheirOwnSources_AndKeepTheirOwnKeys()
    {
        using var game = Start(effects: 0.3f, music: 0.6f);
        var m = SoundManager.instance;
        // One effects volume feeds both the Other and the Tool source, while the music volume goes
        // to Bg alone.
        Assert.Equal(0.3f, m.audio_src_Other.volume);
        Assert.Equal(0.3f, m.audio_src_Tool.volume);
        Assert.Equal(0.6f, m.audio_src_Bg.volume);
        // True asks for the effects volume and false for the music volume.
        Assert.Equal(0.3f, m.SoundCheck(true));
        Assert.Equal(0.6f, m.SoundCheck(false));
        // The popup's integer switch is not touched by the volumes.
        Assert.Equal(1, Prefs.GetInt("Music"));

        m.Sound_vol(0.2f);
        m.BGSound(0.9f);
        Assert.Equal(0.2f, Prefs.GetFloat("Sound"));
        Assert.Equal(0.9f, Prefs.GetFloat("MusicVolume"));
        // Switching the script off and on runs its enabling code again, after which the sources
        // must hold the newly stored 0.2 and 0.9 and not the 0.3 and 0.6 from the start.
        m.enabled = false;
        m.enabled = true;
        Assert.Equal(0.2f, m.audio_src_Tool.volume);
        Assert.Equal(0.9f, m.audio_src_Bg.volume);
    }

    [Fact]
    public void StopEffect_CutsEveryOverlappingOneShot()
    {
        using var game = Start();
        var m = SoundManager.instance;
        m.PlayEffect(m.arrayOfCheerUps[0]);
        m.PlayEffect(m.arrayOfCheerUps[20]);
        game.Step();
        Assert.Equal(2, m.effectSource.oneShotCount);
        m.StopEffect();
        // No step follows StopEffect, so the shots must end at once and not in the next frame.
        Assert.Equal(0, m.effectSource.oneShotCount);
        Assert.False(m.effectSource.isSounding);
        Assert.Null(m.effectSource.clip);
    }

    [Fact]
    public void PlayCherUp_PlaysACheerAndTheParticleSound_OrOnlyTheLatterWithoutCheers()
    {
        using var game = Start();
        var m = SoundManager.instance;
        m.PlayCherUp();
        var heard = game.SoundsHeard.Select(r => r.ClipName).ToArray();
        // The cheer is drawn at random, so only the number of sounds and the fixed second one can
        // be checked.
        Assert.Equal(2, heard.Length);
        Assert.Equal("title-sparkle", heard[1]);
        game.ClearSounds();
        m.arrayOfCheerUps = System.Array.Empty<AudioClip>();
        m.PlayCherUp();
        Assert.Equal(new[] { "title-sparkle" }, game.SoundsHeard.Select(r => r.ClipName).ToArray());
    }

    [Fact]
    public void ExtraSounds_SwitchBetweenFullAndSilent_SkippingEmptySlots()
    {
        using var game = Start();
        var m = SoundManager.instance;
        var ambience = m.audio_src_Tool;
        // The null slot stands for an entry left empty in the scene; both calls have to pass over
        // it without failing.
        m.ExtraSound = new[] { ambience, null! };
        m.StopExtraSounds();
        Assert.Equal(0f, ambience.volume);
        m.PlayExtraSounds();
        Assert.Equal(1f, ambience.volume);
    }

    /// <summary>
    /// Columns are the relay method, the index in arrayOfCheerUps and whether it loops. An index of
    /// -1 means hitPSEffect, which is not in the array. Two methods may share a clip, as drop and
    /// adsalt do with 7.
    /// </summary>
    [Theory]
    [InlineData("hips", -1, false)]
    [InlineData("addSugar", 1, false)]
    [InlineData("pouringLiQuid", 2, false)]
    [InlineData("addOil", 2, false)]
    [InlineData("addFlour", 3, false)]
    [InlineData("addEgg", 4, false)]
    [InlineData("copVeg", 6, false)]
    [InlineData("drop", 7, false)]
    [InlineData("adsalt", 7, false)]
    [InlineData("frying", 9, false)]
    [InlineData("ata", 10, false)]
    [InlineData("liquid", 11, false)]
    [InlineData("dinggg", 12, false)]
    [InlineData("ketchup", 13, false)]
    [InlineData("creamDrop", 14, false)]
    [InlineData("chop", 15, false)]
    [InlineData("eat", 24, false)]
    [InlineData("blend", 8, true)]
    [InlineData("grinder", 10, true)]
    [InlineData("cheese", 16, true)]
    public void SoundRelay_PlaysItsClip(string method, int clip, bool loop)
    {
        using var game = Start();
        var m = SoundManager.instance;
        var relay = m.gameObject.AddComponent<Sound>();
        // Called by name, so the row's text must match the relay's method exactly, odd spellings
        // included.
        relay.SendMessage(method);
        var expected = clip < 0 ? m.hitPSEffect : m.arrayOfCheerUps[clip];
        var last = game.LastSound(loop ? "loopSource" : "effectSource");
        Assert.NotNull(last);
        Assert.Equal(expected.name, last!.ClipName);
        // A loop is started as the source's clip and recorded as Play, while an effect is recorded
        // as a OneShot.
        Assert.Equal(loop ? SoundKind.Play : SoundKind.OneShot, last.Kind);
    }

    /// <summary>
    /// Method names shared with the Sound relay lead to other clips here: addSugar is 11 and not 1,
    /// and ketchup is 10 and not 13.
    /// </summary>
    [Theory]
    [InlineData("addSugar", 11)]
    [InlineData("addOil", 6)]
    [InlineData("addFlour", 9)]
    [InlineData("addEgg", 8)]
    [InlineData("drop", 12)]
    [InlineData("ketchup", 10)]
    [InlineData("buttCubes", 7)]
    public void IceCreamRelay_PlaysItsClip(string method, int clip)
    {
        using var game = Start();
        var m = SoundManager.instance;
        m.gameObject.AddComponent<SoundForIceCream>().SendMessage(method);
        Assert.Equal(m.arrayOfCheerUps[clip].name, game.LastSound("effectSource")!.ClipName);
    }

    [Fact]
    public void RelayLoops_StopAgain()
    {
        using var game = Start();
        var m = SoundManager.instance;
        var relay = m.gameObject.AddComponent<Sound>();
        relay.blend();
        relay.Stop_blend();
        Assert.False(m.loopSource.isPlaying);
        var ice = m.gameObject.AddComponent<SoundForIceCream>();
        ice.grinder();
        // The ice cream grinder loops clip 5, whereas grinder on the Sound relay loops clip 10.
        Assert.Equal(m.arrayOfCheerUps[5].name, m.loopSource.clip!.name);
        ice.grinderStop();
        Assert.Null(m.loopSource.clip);
    }

    [Fact]
    public void RelaysWithoutAManager_DoNothing()
    {
        // The empty scene has no title manager, so the relays find no instance; an exception in
        // one of these calls would fail the test.
        using var game = GameHarness.Start(Fixtures.Empty);
        var relay = new GameObject("relay").AddComponent<Sound>();
        relay.eat();
        relay.blend();
        new GameObject("ice").AddComponent<SoundForIceCream>().grinder();
        Assert.Empty(game.SoundsPlayed);
    }
}
