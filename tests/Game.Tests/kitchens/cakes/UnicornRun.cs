using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Cakes;

namespace KitchenPlay.Game.Tests;

/// <summary>What the unicorn fairy cake's tests read: the numbered effects played, and panels opened directly.</summary>
static class UnicornRun
{
    /// <summary>How many times cake effect i was started (heard or muted).</summary>
    public static int Effect(GameHarness game, int i)
    {
        var name = CakeSetClips.WinSound(i).name;
        return KitchenDriver.CountSounds(game, r => r.ClipName == name && r.Kind is SoundKind.OneShot or SoundKind.Play);
    }

    /// <summary>How many times the named loop source was started.</summary>
    public static int LoopStarts(GameHarness game, string source, bool audibleOnly = false) =>
        KitchenDriver.CountSounds(game, r => r.SourceName == source && r.Kind is SoundKind.Play or SoundKind.Resume && (!audibleOnly || r.Audible));

    /// <summary>The rewarded video asked for now shows, is watched to its end and pays.</summary>
    public static void WatchVideo(GameHarness game)
    {
        game.RunUntil(() => game.Ads.Showing != null, 5f, "the video shows");
        Xunit.Assert.Equal(AdFormat.Rewarded, game.Ads.Showing!.Format);
        game.RunUntil(() => game.Ads.Showing == null, 10f, "the video ended");
        game.SettleServices();
    }

    /// <summary>What last happened on the named source (a play, a pause, a stop), or null.</summary>
    public static SoundKind? LastOn(GameHarness game, string source)
    {
        var records = game.SoundsPlayed;
        for (var i = records.Count - 1; i >= 0; i--)
            if (records[i].SourceName == source) return records[i].Kind;
        return null;
    }

    /// <summary>Opens panel n (1 to 6) straight from the first, as its transition would; its driver's steps come next.</summary>
    public static void Open(UnicornPlay play, int panel)
    {
        if (panel == 1) return;
        play.Switch("Scene1", "Scene" + panel);
        play.StartAt(panel switch
        {
            2 => "oven/door",
            3 => "sugar/sugar",
            4 => "machine/choice",
            5 => "rolling/pour",
            _ => "decoration/layer",
        });
    }

    public static Scene6Cake3 Decoration(UnicornPlay play) => play.Find("Scene6").GetComponent<Scene6Cake3>()!;
}
