/*
 * Checks how ad settings are parsed, first one name and value at a time through AdsSettings.Apply,
 * then as a JSON file through AdsSettings.Read. The tests start from new settings and compare the
 * result with the defaults, so a rejected value shows up as an unchanged default. A game harness
 * runs throughout, and its log is where the unreadable file is reported.
 */
using System.IO;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Engine.Tests.Services;

public class AdsSettingsTests
{
    /// <summary>
    /// The defaults are Always, 1.0, 0.2 and no failures, and each row differs from them just where
    /// its setting applies. A number for fill, such as 0.25, selects Rate and becomes the rate;
    /// "show, load" sets both failure flags; -1 and "sometimes" change nothing.
    /// </summary>
    [Theory]
    [InlineData("fill", "never", AdFill.Never, 1.0, 0.2f, false, false)]
    [InlineData("fill", "ALWAYS", AdFill.Always, 1.0, 0.2f, false, false)]
    [InlineData("fill", "0.25", AdFill.Rate, 0.25, 0.2f, false, false)]
    [InlineData("latency", "0", AdFill.Always, 1.0, 0f, false, false)]
    [InlineData("fail", "load", AdFill.Always, 1.0, 0.2f, true, false)]
    [InlineData("fail", "show, load", AdFill.Always, 1.0, 0.2f, true, true)]
    [InlineData("latency", "-1", AdFill.Always, 1.0, 0.2f, false, false)]
    [InlineData("fill", "sometimes", AdFill.Always, 1.0, 0.2f, false, false)]
    public void Apply_ReadsEachSetting_AndIgnoresBadValues(string name, string value, AdFill fill, double rate, float latency, bool failLoad, bool failShow)
    {
        using var game = GameHarness.Start(ServiceRun.Empty);
        var s = new AdsSettings();
        s.Apply(name, value);
        Assert.Equal(fill, s.Fill);
        Assert.Equal(rate, s.FillRate, 6);
        Assert.Equal(latency, s.Latency);
        Assert.Equal(failLoad, s.FailToLoad);
        Assert.Equal(failShow, s.FailToShow);
    }

    /// <summary>
    /// An unknown mode such as "real" leaves test mode on, so live mode needs its exact word, in
    /// either case.
    /// </summary>
    [Theory]
    [InlineData("live", true)]
    [InlineData("LIVE", true)]
    [InlineData("test", false)]
    [InlineData("real", false)]
    public void Mode_ChoosesLiveOrTest_TestByDefault(string value, bool live)
    {
        using var game = GameHarness.Start(ServiceRun.Empty);
        var s = new AdsSettings();
        Assert.False(s.LiveMode);
        s.Apply("mode", value);
        Assert.Equal(live, s.LiveMode);
    }

    [Fact]
    public void SettingsFile_InTheDataFolder_IsRead_ABrokenOneIsIgnored()
    {
        var dir = Path.Combine(Path.GetTempPath(), "kitchen-play-ads-" + System.Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, AdsSettings.FileName), "{\"fill\": 0.5, \"latency\": 1.5, \"fail\": \"show\", \"rewardSeconds\": 2, \"mode\": \"live\"}");
        using (var game = GameHarness.Start(ServiceRun.Empty, dataFolder: dir))
        {
            var s = AdsSettings.Read(dir);
            Assert.Equal(AdFill.Rate, s.Fill);
            Assert.Equal(0.5, s.FillRate);
            Assert.Equal(1.5f, s.Latency);
            Assert.True(s.FailToShow);
            Assert.Equal(2f, s.RewardSeconds);
            Assert.True(s.LiveMode);

            // Overwrites the good file in the same folder. Read must return defaults without
            // throwing: latency is 0.2 again, not the 1.5 read before.
            File.WriteAllText(Path.Combine(dir, AdsSettings.FileName), "{ not json");
            var broken = AdsSettings.Read(dir);
            Assert.Equal(0.2f, broken.Latency);
            Assert.Contains(game.Log, l => l.Text.StartsWith("Ads settings '", System.StringComparison.Ordinal));
        }
    }
}
