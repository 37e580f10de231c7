/*
 * Runs the analytics client inside a live game and checks what reaches its event file, a
 * JSON-lines file in the data folder. Each test opens its own run with ServiceRun.Start, calls the
 * client, then reads back either the file itself or the names in game.AnalyticsEvents. Collection
 * switched off, a failure message and an empty name must each leave that list without the event.
 * The dependency check differs: its answer arrives later, so the test has to settle the services
 * before looking.
 */
using System;
using System.IO;
using System.Text.Json;
using Xunit;

namespace KitchenPlay.Engine.Tests.Services;

public class AnalyticsClientTests
{
    [Fact]
    public void Events_AreAppendedAsJsonLines_InTheDataFolder()
    {
        using var game = ServiceRun.Start();
        game.Analytics.LogEvent("Pizza_ModeStart");
        game.Analytics.LogEvent("Score", new AnalyticsParameter("dish", "pizza"), new AnalyticsParameter("stars", 3));
        var path = Path.Combine(game.DataFolder, AnalyticsClient.FileName);
        var lines = File.ReadAllLines(path);
        Assert.Equal(2, lines.Length);
        // A line is a whole JSON document by itself, so lines are parsed singly; the file as a
        // whole would not parse.
        using var first = JsonDocument.Parse(lines[0]);
        Assert.Equal("Pizza_ModeStart", first.RootElement.GetProperty("name").GetString());
        Assert.True(DateTime.TryParse(first.RootElement.GetProperty("time").GetString(), out _));
        using var second = JsonDocument.Parse(lines[1]);
        Assert.Equal("pizza", second.RootElement.GetProperty("params").GetProperty("dish").GetString());
        // The int 3 is read back as a number, while "pizza" above stays a string: parameter types
        // survive the trip.
        Assert.Equal(3, second.RootElement.GetProperty("params").GetProperty("stars").GetDouble());
        Assert.Equal(new[] { "Pizza_ModeStart", "Score" }, game.AnalyticsEvents);
    }

    [Fact]
    public void CollectionOff_WritesNothing_UntilSwitchedOnAgain()
    {
        using var game = ServiceRun.Start();
        game.Analytics.SetAnalyticsCollectionEnabled(false);
        game.Analytics.LogEvent("Lost");
        game.Analytics.SetAnalyticsCollectionEnabled(true);
        game.Analytics.LogEvent("Kept");
        // "Lost" stays out even after switching on, so events logged while off are dropped and not
        // queued.
        Assert.Equal(new[] { "Kept" }, game.AnalyticsEvents);
    }

    [Fact]
    public void FailWith_MakesEveryEventThrow()
    {
        using var game = ServiceRun.Start();
        game.Analytics.FailWith = "analytics down";
        var e = Assert.Throws<InvalidOperationException>(() => game.Analytics.LogEvent("Pizza_ModeStart"));
        Assert.Equal("analytics down", e.Message);
        Assert.Empty(game.AnalyticsEvents);
    }

    [Fact]
    public void DependencyCheck_RunsInTheBackground_AndContinuesOnTheMainThread()
    {
        using var game = ServiceRun.Start();
        game.Analytics.DependencyResult = DependencyStatus.UnavailableOther;
        DependencyStatus? status = null;
        var thread = -1;
        game.Analytics.CheckAndFixDependencies(s => { status = s; thread = Environment.CurrentManagedThreadId; });
        // Still null here, which proves the callback does not run inside the call; SettleServices
        // is what lets it arrive.
        Assert.Null(status);
        game.SettleServices();
        Assert.Equal(DependencyStatus.UnavailableOther, status);
        Assert.Equal(MainThreadQueue.MainThreadId, thread);
    }

    [Fact]
    public void AnEmptyName_IsIgnoredWithAWarning()
    {
        using var game = ServiceRun.Start();
        game.Analytics.LogEvent("");
        Assert.Empty(game.AnalyticsEvents);
        Assert.True(game.LogContains("Analytics event with an empty name ignored"));
    }
}
