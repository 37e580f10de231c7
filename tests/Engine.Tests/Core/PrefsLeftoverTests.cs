/*
 * Checks which half-written temp files a PrefsStore removes from its folder, when it is
 * constructed and when it saves. The constructor points the runtime at a fresh folder, the tests
 * plant cut-off files through Temp with names from Own, and File.Exists then tells which are left.
 * What decides is whether the writer named in the file could still be at work. Dispose detaches
 * the runtime before it deletes the folder.
 */
using System;
using System.Diagnostics;
using System.IO;
using Xunit;

namespace KitchenPlay.Engine.Tests;

/// <summary>Temp files of saves that a crash cut short: which ones the store clears and which it leaves.</summary>
public class PrefsLeftoverTests : IDisposable
{
    readonly string dir = Path.Combine(Path.GetTempPath(), "prefs-leftover-" + Guid.NewGuid().ToString("N"));

    // No system hands out a process id this large.
    const int GonePid = int.MaxValue - 1;

    public PrefsLeftoverTests()
    {
        Runtime.ResetAll(1, dir);
        // Temp writes straight into the folder, before a store has saved there, so it must exist
        // first.
        Directory.CreateDirectory(dir);
    }

    public void Dispose()
    {
        Runtime.ResetAll(1, null);
        if (Directory.Exists(dir)) Directory.Delete(dir, true);
    }

    string Temp(string name)
    {
        var path = Path.Combine(dir, name);
        File.WriteAllText(path, "{\"version\":1,\"val");
        return path;
    }

    /// <summary>
    /// Builds the part between "prefs.json." and ".tmp": a process id, a dash and 32 hex digits.
    /// </summary>
    static string Own(int pid) => $"{pid}-{Guid.NewGuid():N}";

    /// <summary>
    /// Attribute arguments must be constants, so {gone} and {self} are filled in at run time. The
    /// {self} row goes although its process is running, so a live id alone does not keep a file.
    /// </summary>
    [Theory]
    [InlineData("prefs.json.tmp", false)]
    [InlineData("prefs.json.bak.tmp", false)]
    [InlineData("prefs.json.{gone}.tmp", false)]
    [InlineData("prefs.json.bak.{gone}.tmp", false)]
    [InlineData("prefs.json.{self}.tmp", false)]
    [InlineData("prefs.json.notes.tmp", true)]
    [InlineData("other.json.tmp", true)]
    public void AtStart_TheTempsOfDeadWritersGo_AndFilesNotOursStay(string pattern, bool stays)
    {
        var path = Temp(pattern.Replace("{gone}", Own(GonePid)).Replace("{self}", Own(Environment.ProcessId)));
        var s = new PrefsStore(dir);
        Assert.Equal(stays, File.Exists(path));
        Assert.Empty(Log.Lines);
        Assert.False(s.IsDirty);
    }

    [Fact]
    public void ALeftoverThatAppearsLater_GoesWithTheNextSuccessfulSave()
    {
        // The store is built before the files appear, so its clearing at construction cannot
        // explain why they vanish.
        var s = new PrefsStore(dir);
        var legacy = Temp("prefs.json.tmp");
        var dead = Temp($"prefs.json.{Own(GonePid)}.tmp");
        s.SetInt("coins", 3);
        s.Save();
        Assert.False(File.Exists(legacy));
        Assert.False(File.Exists(dead));
        Assert.Equal(3, new PrefsStore(dir).GetInt("coins"));
    }

    [Fact]
    public void ATempARunningWriterHasOpen_IsLeftUntilItLetsGo()
    {
        var legacy = Temp("prefs.json.tmp");
        PrefsStore s;
        // The exclusive handle plays a writer still at work; closing it lets the later save remove
        // the file.
        using (new FileStream(legacy, FileMode.Open, FileAccess.Write, FileShare.None))
        {
            s = new PrefsStore(dir);
            Assert.True(File.Exists(legacy));
            s.SetInt("coins", 1);
            s.Save();
            Assert.True(File.Exists(legacy));
        }
        s.SetInt("coins", 2);
        s.Save();
        Assert.False(File.Exists(legacy));
    }

    [Fact]
    public void ATempOfAnotherRunningProcess_StaysWhileItRuns_AndGoesOnceItEnds()
    {
        using var writer = Process.Start(new ProcessStartInfo("sleep", "60") { UseShellExecute = false })!;
        try
        {
            // Written after the process started, so the file's age fits that writer.
            var path = Temp($"prefs.json.{Own(writer.Id)}.tmp");
            var s = new PrefsStore(dir);
            s.SetInt("coins", 1);
            s.Save();
            Assert.True(File.Exists(path));

            writer.Kill();
            // Kill does not wait for the end, and a save made too early could still find the
            // process running.
            writer.WaitForExit();
            s.SetInt("coins", 2);
            s.Save();
            Assert.False(File.Exists(path));
        }
        finally
        {
            if (!writer.HasExited) writer.Kill();
        }
    }

    [Fact]
    public void ATempNamedAfterAProcessThatStartedAfterItWasWritten_IsALeftover()
    {
        // The id of a writer that crashed long ago, now held by a process that started since.
        using var later = Process.Start(new ProcessStartInfo("sleep", "60") { UseShellExecute = false })!;
        try
        {
            var path = Temp($"prefs.json.{Own(later.Id)}.tmp");
            // An hour older than the process that holds the id, so that process cannot have
            // written it.
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow.AddHours(-1));
            new PrefsStore(dir);
            Assert.False(File.Exists(path));
        }
        finally
        {
            later.Kill();
            later.WaitForExit();
        }
    }
}
