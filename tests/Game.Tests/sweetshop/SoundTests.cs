/*
 * Checks the shop's SoundController in a scene of generated sounds, and the PraiseCue tables that
 * choose which sounds and particles to play. The controller tests read audio sources directly or
 * count entries in the game's sound log. The cue tests turn rows into text such as "TaskSounds 1",
 * so that rows can be compared with each other and with the log. Draws are numbered from 1 but
 * rows are stored from 0, so draw 13 is row 12.
 */
using System.Linq;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The sweet shop's sound service and its praise cues.</summary>
public class SoundTests
{
    [Fact]
    public void EveryListHoldsTheElementsTheShopPlays_EachItsOwnShortClip()
    {
        using var game = GameHarness.Start(SweetShopFixtures.SoundsScene);
        game.Step();
        var s = SoundController.instance;
        (SoundList list, int length)[] needed =
        {
            (SoundList.GameSounds, 45), (SoundList.Buttons, 18), (SoundList.CookingSounds, 42), (SoundList.OtherzSounds, 40),
            (SoundList.ParticlesSounds, 8), (SoundList.PopupSounds, 5), (SoundList.TaskSounds, 10), (SoundList.VoiceSounds, 20),
        };
        // Clips compare by identity here, so one clip used for two elements is counted once.
        var clips = new System.Collections.Generic.HashSet<AudioClip>();
        foreach (var (list, length) in needed)
        {
            Assert.True(s.List(list).Length >= length, $"{list} has {s.List(list).Length} elements");
            foreach (var element in s.List(list))
            {
                var clip = element.GetComponent<AudioSource>()!.clip!;
                Assert.True(clip.length is > 0f and < 3f, $"{element.name} lasts {clip.length} s");
                clips.Add(clip);
            }
        }
        // The lengths add up to 188. A clip shared between elements pulls the count below that,
        // and extra elements with clips of their own push it above.
        Assert.Equal(needed.Sum(n => n.length), clips.Count);
        // The machines that run until switched off loop.
        Assert.True(s.Source(SoundList.CookingSounds, 27).loop && s.Source(SoundList.CookingSounds, 30).loop && s.Source(SoundList.CookingSounds, 41).loop);
        Assert.False(s.Source(SoundList.CookingSounds, 35).loop);
    }

    [Fact]
    public void AtItsFirstFrame_EveryActiveSourceButTheBackgroundMusicsTakesTheStoredEffectVolume()
    {
        using var game = GameHarness.Start(SweetShopFixtures.SoundsScene);
        // Set after the start but before the first step, because the controller applies the stored
        // volume in its first frame.
        game.Prefs.SetFloat("Sounds", 0.4f);
        game.Step();
        // Only the exact background music name is left at its 0.3; the same name with a "2" added
        // is treated as an effect and gets 0.4. The inactive "Later" source is passed over and
        // stays at 0.3.
        Assert.Equal(0.3f, game.Find(SoundController.BackgroundMusicName).GetComponent<AudioSource>()!.volume);
        Assert.Equal(0.4f, game.Find(SoundController.BackgroundMusicName + "2").GetComponent<AudioSource>()!.volume);
        Assert.Equal(0.4f, SoundController.instance.Source(SoundList.VoiceSounds, 3).volume);
        Assert.Equal(0.3f, game.TryFind("Later")!.GetComponent<AudioSource>()!.volume);
    }

    [Fact]
    public void PlayingAnElementThatPlays_StartsItAgainFromItsBeginning()
    {
        using var game = GameHarness.Start(SweetShopFixtures.SoundsScene);
        game.Step();
        var s = SoundController.instance;
        var voice = s.Source(SoundList.VoiceSounds, 3);
        s.Play(SoundList.VoiceSounds, 3);
        // Lets the voice get past 0.1 s, so that a restart shows as a return to 0.
        game.Run(0.2f);
        Assert.True(voice.isPlaying && voice.time > 0.1f);
        s.PlayIfQuiet(SoundList.VoiceSounds, 3);
        Assert.True(voice.time > 0.1f);
        s.Play(SoundList.VoiceSounds, 3);
        Assert.Equal(0f, voice.time);
        // Two plays, not three: PlayIfQuiet on a sounding element neither restarts it nor logs a
        // play.
        Assert.Equal(2, KitchenDriver.CountSounds(game, r => r.SourceName == "VoiceSounds_3" && r.Kind == SoundKind.Play));
    }

    /// <summary>What a row plays, as "list element" and "particle k", in order.</summary>
    static string[] Plays(PraiseStep[] row) => row.Select(s => s.ToString()).ToArray();

    [Fact]
    public void TheDriverCues_Draw13AsTheyDraw4_AndDifferOnlyWhereEachDriverDoes()
    {
        var ice = PraiseCue.Rows(PraiseDriver.IceCream);
        var pancake = PraiseCue.Rows(PraiseDriver.PanCake);
        var pizza = PraiseCue.Rows(PraiseDriver.TablePizza);
        Assert.Equal(13, ice.Length);
        // Rows 3 and 12 are draws 4 and 13. With thirteen draws over these rows, that cue is
        // reached by two of them.
        Assert.Equal(Plays(ice[3]), Plays(ice[12]));
        Assert.Equal(new[] { "TaskSounds 1", "particle 3" }, Plays(ice[12]));
        Assert.Equal(Plays(ice[4]), Plays(ice[11]));
        Assert.Equal(new[] { "OtherzSounds 37", "particle 5", "VoiceSounds 5" }, Plays(ice[10]));
        Assert.Equal(new[] { "OtherzSounds 37", "VoiceSounds 5", "particle 5" }, Plays(pancake[10]));
        Assert.Equal(new[] { "ParticlesSounds 6", "particle 4" }, Plays(pancake[11]));
        // Pancake may differ from ice cream only at rows 10 and 11, checked above: the first has
        // the same steps in another order, the second different ones. Pizza must equal ice cream
        // with the particle steps taken out.
        for (var d = 0; d < 13; d++)
        {
            if (d is not (10 or 11)) Assert.Equal(Plays(ice[d]), Plays(pancake[d]));
            Assert.Equal(Plays(ice[d]).Where(p => !p.StartsWith("particle")), Plays(pizza[d]));
        }
    }

    [Fact]
    public void UnderASeededRandom_TheShopCueDraws1To12_TheDriversCue1To13_AndPlayWhatTheirRowSays()
    {
        using var game = GameHarness.Start(SweetShopFixtures.SoundsScene);
        game.Step();
        var s = SoundController.instance;
        // Six systems, because the rows name particles by index up to 5.
        var particles = new ParticleSystem[6];
        for (var i = 0; i < particles.Length; i++) particles[i] = new GameObject("particle" + i).AddComponent<ParticleSystem>();
        var shop = new System.Collections.Generic.HashSet<int>();
        var driver = new System.Collections.Generic.HashSet<int>();
        // With 400 draws, a value in the range is hardly likely to stay undrawn, so the sets can
        // be compared with the full ranges afterwards.
        for (var n = 0; n < 400; n++)
        {
            // Drops the driver cue's sounds from the previous round, so the log holds just this
            // shop draw when it is compared.
            game.ClearSounds();
            var draw = PraiseCue.Shop(s);
            shop.Add(draw);
            Assert.Equal(Plays(PraiseCue.ShopRows[draw - 1]), game.SoundsPlayed.Where(r => r.Kind == SoundKind.Play).Select(r => Named(r.SourceName)).ToArray());
            driver.Add(PraiseCue.Driver(PraiseDriver.IceCream, s, particles));
        }
        Assert.Equal(Enumerable.Range(1, 12), shop.Order());
        Assert.Equal(Enumerable.Range(1, 13), driver.Order());

        // A driver's row plays its particle too; the table pizza's plays none.
        foreach (var p in particles) p.Stop();
        PraiseCue.Play(PraiseCue.Rows(PraiseDriver.IceCream)[1], s, particles);
        Assert.True(particles[1].isPlaying);
        particles[1].Stop();
        // Plays the same row number as the ice cream check, where particle 1 started, so the
        // difference comes from the driver alone.
        PraiseCue.Play(PraiseCue.Rows(PraiseDriver.TablePizza)[1], s, particles);
        Assert.DoesNotContain(particles, p => p.isPlaying);
    }

    // "VoiceSounds_3" → "VoiceSounds 3".
    static string Named(string source) => source.Replace('_', ' ');
}
