/*
 * Checks the clips themselves: how many there are, that their names differ, how long and loud they
 * are, and that the managers' fields are filled. Most tests ask the clip factories directly and
 * need no game. The last one starts a scene with four sets and walks the managers' public fields
 * by reflection, so a newly added clip or source field is covered without a change here.
 */
using System.Linq;
using KitchenPlay.Engine;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>Every manager gets clips for every index its users play, each its own short sound.</summary>
public class SoundClipTests
{
    [Fact]
    public void CakeEffects_CoverEveryIndex_EachDistinctAndShort()
    {
        var clips = CakeSetClips.WinSounds();
        Assert.Equal(24, clips.Length);
        // As many distinct names as clips means no name occurs twice.
        Assert.Equal(24, clips.Select(c => c.name).Distinct().Count());
        Assert.All(clips, c => Assert.InRange(c.length, 0.05f, 2.5f));
        Assert.Equal(3, CakeSetClips.BalloonPops().Select(c => c.name).Distinct().Count());
    }

    [Fact]
    public void TitleClips_CoverEveryIndex_EachDistinctAndShort()
    {
        var clips = TitleSetClips.CheerUps();
        // 25 clips give the indices 0 to 24, and 24 is the highest that the relay rows in
        // TitleSoundTests ask for.
        Assert.Equal(25, clips.Length);
        Assert.Equal(25, clips.Select(c => c.name).Distinct().Count());
        Assert.All(clips, c => Assert.InRange(c.length, 0.05f, 2.5f));
        // The relays loop these three.
        Assert.True(clips[5].isLoopRecipe && clips[8].isLoopRecipe && clips[10].isLoopRecipe && clips[16].isLoopRecipe);
    }

    [Fact]
    public void TheMusic_LoopsGentlyAndLong()
    {
        foreach (var clip in new[] { CakeSetClips.MenuMusic(), CakeSetClips.ChristmasMusic(), TitleSetClips.TitleMusic() })
        {
            Assert.True(clip.isLoopRecipe, clip.name);
            Assert.InRange(clip.length, 6f, 20f);
            // The peak is the largest sample by absolute value, so a negative swing counts as
            // well. The lower bound rejects a silent tune, and the upper one a tune close to full
            // scale.
            var peak = clip.GetSamples().Max(System.MathF.Abs);
            Assert.InRange(peak, 0.05f, 0.8f);
        }
    }

    [Fact]
    public void EveryManager_HasAllItsClipsSet()
    {
        using var game = KitchenPlay.Engine.Testing.GameHarness.Start(Fixtures.Register("sound-all", () =>
        {
            SoundSetups.DekkowSet();
            SoundSetups.SandwichSet();
            SoundSetups.TitleSet();
            SoundSetups.CakeSet();
        }));
        foreach (var manager in new Script[] { SoundManager_Dekkow1.instance, SoundManagerSandwich.instance, SoundManager.instance, SoundManagerTavrin.instance })
        {
            foreach (var f in manager.GetType().GetFields())
            {
                // The type test is false for null, so an unfilled field fails under its own name.
                if (f.FieldType == typeof(AudioClip)) Assert.True(f.GetValue(manager) is AudioClip, $"{manager.GetType().Name}.{f.Name}");
                // Static fields are left out: the check is on the sources that each manager
                // carries itself.
                if (f.FieldType == typeof(AudioSource) && !f.IsStatic) Assert.True(f.GetValue(manager) is AudioSource, $"{manager.GetType().Name}.{f.Name}");
            }
        }
        Assert.Equal(4, SoundManager_Dekkow1.instance.winSounds.Length);
        var named = typeof(SoundManager_Dekkow1).GetFields().Where(f => f.FieldType == typeof(AudioClip)).Select(f => ((AudioClip)f.GetValue(SoundManager_Dekkow1.instance)!).name);
        // Counts fields of type AudioClip by clip name, so arrays such as winSounds are not in the
        // 30. Two fields sharing a clip would lower the number, and a new field with its own clip
        // raises it.
        Assert.Equal(30, named.Distinct().Count());
    }
}
