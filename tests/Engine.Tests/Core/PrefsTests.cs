/*
 * Checks that PrefsStore keeps typed values across restarts, and what it gives back when its file
 * is torn, corrupt, out of range or shared by two stores. A restart is played by building a second
 * store on the same folder, which then reads what the first one saved. The constructor also hands
 * that folder to the runtime, so the static Prefs writes there too. Several tests count Log.Lines
 * and rely on it holding nothing from an earlier test.
 */
using System;
using System.IO;
using Xunit;

namespace KitchenPlay.Engine.Tests;

public class PrefsTests : IDisposable
{
    readonly string dir = Path.Combine(Path.GetTempPath(), "prefs-test-" + Guid.NewGuid().ToString("N"));

    public PrefsTests() => Runtime.ResetAll(1, dir);

    public void Dispose()
    {
        Runtime.ResetAll(1, null);
        if (Directory.Exists(dir)) Directory.Delete(dir, true);
    }

    [Fact]
    public void RoundTrip_AcrossRestartOfStore()
    {
        var s = new PrefsStore(dir);
        s.SetInt("coins", 120);
        s.SetFloat("volume", 0.81f);
        // Quotes and a non-ASCII letter have to survive the escaping and encoding of the file.
        s.SetString("name", "Läckerli \"quoted\"");
        s.Save();
        var again = new PrefsStore(dir);
        Assert.Equal(120, again.GetInt("coins"));
        // Compared without a tolerance: the float must come back exactly.
        Assert.Equal(0.81f, again.GetFloat("volume"));
        Assert.Equal("Läckerli \"quoted\"", again.GetString("name"));
        Assert.True(again.HasKey("coins"));
        Assert.False(again.HasKey("other"));
    }

    [Theory]
    [InlineData("int", "float")]
    [InlineData("int", "string")]
    [InlineData("float", "int")]
    [InlineData("float", "string")]
    [InlineData("string", "int")]
    [InlineData("string", "float")]
    public void AReadOfAnotherTypeThanWritten_GivesTheDefault_WithoutALogLine(string written, string read)
    {
        var s = new PrefsStore(dir);
        switch (written)
        {
            case "int": s.SetInt("Music", 1); break;
            case "float": s.SetFloat("Music", 0.5f); break;
            default: s.SetString("Music", "on"); break;
        }
        s.Save();
        var again = new PrefsStore(dir);
        switch (read)
        {
            // The defaults differ from what was written, so a converted value, such as 1 read from
            // the int, could not pass for them.
            case "int": Assert.Equal(-9, again.GetInt("Music", -9)); break;
            case "float": Assert.Equal(-1f, again.GetFloat("Music", -1f)); break;
            default: Assert.Equal("d", again.GetString("Music", "d")); break;
        }
        // The key still counts as present after a mismatched read, unlike an integer that is out
        // of range.
        Assert.True(again.HasKey("Music"));
        Assert.Empty(Log.Lines);
    }

    [Fact]
    public void TornWrite_FallsBackToBackup()
    {
        var s = new PrefsStore(dir);
        s.SetInt("level", 1);
        s.Save();
        // The second save leaves level 1 in the backup. Cutting the main file in half then makes
        // it unreadable, so the next store answers 1, not 2.
        s.SetInt("level", 2);
        s.Save();
        var bytes = File.ReadAllBytes(s.FilePath);
        File.WriteAllBytes(s.FilePath, bytes[..(bytes.Length / 2)]);
        var again = new PrefsStore(dir);
        Assert.Equal(1, again.GetInt("level"));
        Assert.Single(Log.Lines);
    }

    [Fact]
    public void CorruptFileAndBackup_FallBackToDefaults_OneLogLine()
    {
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, PrefsStore.FileName), "{not json");
        File.WriteAllText(Path.Combine(dir, PrefsStore.FileName + ".bak"), "garbage");
        var s = new PrefsStore(dir);
        Assert.Equal(5, s.GetInt("anything", 5));
        Assert.Single(Log.Lines);
        // After falling back to defaults the store must still accept a value and write a file that
        // reads back.
        s.SetInt("anything", 6);
        s.Save();
        Assert.Equal(6, new PrefsStore(dir).GetInt("anything"));
    }

    [Fact]
    public void WritesAreVisibleAtOnce_AndSavedAtEndOfFrame()
    {
        // Boot takes a scene by name, so an empty one is registered first.
        SceneCatalog.Register("prefs-frame", () => { });
        Runtime.Boot("prefs-frame");
        Prefs.SetInt("GameSounds", 1);
        Assert.Equal(1, Prefs.GetInt("GameSounds"));
        Assert.False(File.Exists(Path.Combine(dir, PrefsStore.FileName)));
        // SetInt alone writes no file; the tick, which runs one frame to its end, does.
        Runtime.Tick(1f / 60);
        Assert.Equal(1, new PrefsStore(dir).GetInt("GameSounds"));
    }

    /// <summary>
    /// An int spans -2147483648 to 2147483647, so the first two rows fall outside it, the second by
    /// just one. 1.5 is not whole, and 1e30 is far too large.
    /// </summary>
    [Theory]
    [InlineData("3000000000")]
    [InlineData("-2147483649")]
    [InlineData("1.5")]
    [InlineData("1e30")]
    public void AStoredIntegerOutOfRange_ReadsAsMissing_WithOneLogLine(string stored)
    {
        Directory.CreateDirectory(dir);
        // A valid levelNo sits beside the bad entry, to show that only the bad one is dropped and
        // the rest of the file is kept.
        File.WriteAllText(Path.Combine(dir, PrefsStore.FileName),
            "{\"version\":1,\"values\":{\"TotalCoins\":{\"type\":\"int\",\"value\":" + stored + "},\"levelNo\":{\"type\":\"int\",\"value\":2}}}");
        var s = new PrefsStore(dir);
        Assert.Equal(120, s.GetInt("TotalCoins", 120));
        Assert.False(s.HasKey("TotalCoins"));
        Assert.Equal(2, s.GetInt("levelNo"));
        var line = Assert.Single(Log.Lines);
        Assert.Contains("TotalCoins", line.Text);
    }

    [Fact]
    public void TheLimitsOfAWholeNumber_AreKept()
    {
        // These are the outermost values that must be accepted; one below int.MinValue is refused
        // in the test above.
        var s = new PrefsStore(dir);
        s.SetInt("low", int.MinValue);
        s.SetInt("high", int.MaxValue);
        s.Save();
        var again = new PrefsStore(dir);
        Assert.Equal(int.MinValue, again.GetInt("low"));
        Assert.Equal(int.MaxValue, again.GetInt("high"));
        Assert.Empty(Log.Lines);
    }

    [Fact]
    public async System.Threading.Tasks.Task TwoCopiesOfTheGameOnOneFolder_NeverTearEachOthersSaves()
    {
        var first = new PrefsStore(dir);
        var second = new PrefsStore(dir);
        const int saves = 150;
        var torn = 0;
        var done = false;
        void Writer(PrefsStore store, string key)
        {
            for (var i = 1; i <= saves; i++)
            {
                store.SetInt(key, i);
                // The text grows from 20 to 3000 characters, so successive saves differ in length
                // and a mix of two would hardly parse.
                store.SetString("text", new string('x', i * 20));
                store.Save();
            }
        }
        // Polls the file while both writers run. Only this task changes torn, and the test reads
        // it after awaiting the task, so a plain increment is enough.
        var reader = System.Threading.Tasks.Task.Run(() =>
        {
            while (!System.Threading.Volatile.Read(ref done))
            {
                // A parse failure counts as a torn save. An IOException only means that the file
                // could not be read at that moment, so the loop tries again.
                try
                {
                    if (!File.Exists(first.FilePath)) continue;
                    using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllBytes(first.FilePath));
                }
                catch (System.Text.Json.JsonException) { torn++; }
                catch (IOException) { }
            }
        });
        var a = System.Threading.Tasks.Task.Run(() => Writer(first, "a"));
        var b = System.Threading.Tasks.Task.Run(() => Writer(second, "b"));
        await System.Threading.Tasks.Task.WhenAll(a, b);
        // Set once both writers have finished, so the reader covers the whole run; awaiting it
        // also ensures that it has closed the file.
        System.Threading.Volatile.Write(ref done, true);
        await reader;

        Assert.Equal(0, torn);
        Assert.DoesNotContain(Log.Lines, l => l.Text.StartsWith("Settings could not be saved", StringComparison.Ordinal));
        Assert.Empty(Directory.GetFiles(dir, "*.tmp"));
        var last = new PrefsStore(dir);
        // Each store saves from its own values and may overwrite the other's key, so only the
        // store that saved last must show 150.
        Assert.True(last.GetInt("a") == saves || last.GetInt("b") == saves);
    }
}
