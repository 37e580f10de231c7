/*
 * Turns what a set of objects does over time into text lines and compares them with a recorded
 * file. Record walks the given trees, takes a silent baseline of each object and adds a probe
 * whose LateUpdate calls Sample. Sample appends the new sounds, then lets each Watched append its
 * changes to the same shared list, so the order of lines is frame, then sounds, then tree order. A
 * test calls Record before the steps it wants to pin and AssertMatches after them.
 */
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Runtime.CompilerServices;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The timeline of a panel's step chains, frame by frame: when each watched object starts and stops moving,
/// turning, scaling or fading (and where it stops), what it shows, which of its parts switch on or off, and
/// which sounds start. Compared with a recorded file, it pins every timing of the chains while they are rewritten.
/// </summary>
sealed class StepTimeline
{
    readonly GameHarness game;
    readonly List<Watched> watched = new();
    readonly List<string> lines = new();
    readonly int startFrame;
    /// <summary>
    /// Index of the first sound not yet written. It starts at the count already played, so sounds
    /// from before the recording stay out of the timeline.
    /// </summary>
    int soundsSeen;

    StepTimeline(GameHarness game)
    {
        this.game = game;
        startFrame = Time.frameCount;
        soundsSeen = game.SoundsPlayed.Count;
    }

    /// <summary>Starts recording the objects under <paramref name="roots"/> (inactive ones too), from the next frame on.</summary>
    public static StepTimeline Record(GameHarness game, params GameObject[] roots)
    {
        var timeline = new StepTimeline(game);
        // The trees are walked once, here: an object created later gets no lines, while one that
        // is moved to another parent keeps being sampled under its first label.
        foreach (var root in roots) timeline.WatchTree(root.transform, root.name);
        SceneKit.Node(null, "timelineProbe").AddComponent<TimelineProbe>().timeline = timeline;
        return timeline;
    }

    void WatchTree(Transform t, string label)
    {
        // The parent is added before its children, which fixes the order of lines within a frame.
        // Siblings of the same name get the same label.
        watched.Add(new Watched(label, t.gameObject));
        for (var i = 0; i < t.childCount; i++) WatchTree(t.GetChild(i), label + "/" + t.GetChild(i).name);
    }

    public IReadOnlyList<string> Lines => lines;

    internal void Sample()
    {
        // Frames count from the start of the recording and are padded to five digits, so the
        // seventh frame reads "00007" whatever ran before it.
        var frame = (Time.frameCount - startFrame).ToString("D5", CultureInfo.InvariantCulture);
        var sounds = game.SoundsPlayed;
        for (; soundsSeen < sounds.Count; soundsSeen++)
        {
            var r = sounds[soundsSeen];
            lines.Add($"{frame} sound {r.Kind} {r.ClipName} on {r.SourceName}");
        }
        foreach (var w in watched) w.Sample(frame, lines);
    }

    /// <summary>
    /// Compares the timeline with the recorded file of that name next to the calling test. A missing file is
    /// written (review it and commit it); a different timeline is written beside it as ".actual".
    /// </summary>
    public void AssertMatches(string name, [CallerFilePath] string caller = "")
    {
        // The compiler fills in caller with the path of the calling source file, so the recordings
        // lie in the source tree beside the test and not in the build's output folder.
        var folder = Path.Combine(Path.GetDirectoryName(caller)!, "timelines");
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, name + ".txt");
        var actual = string.Join("\n", lines) + "\n";
        if (!File.Exists(file))
        {
            File.WriteAllText(file, actual);
            // Fails even though the file was just written, so a timeline that has never been
            // compared cannot pass as a match.
            Assert.Fail($"Recorded a new timeline at {file}; review it and run again.");
        }
        // A checkout may turn line ends into CRLF; the recorded text is brought back to the "\n"
        // that the lines are joined with.
        var expected = File.ReadAllText(file).Replace("\r\n", "\n");
        if (expected == actual)
        {
            // Clears the leftover of an earlier mismatch; File.Delete does nothing when the file
            // is not there.
            File.Delete(file + ".actual");
            return;
        }
        File.WriteAllText(file + ".actual", actual);
        var want = expected.Split('\n');
        var got = actual.Split('\n');
        // Runs to the longer of the two, with "<end>" standing in past the shorter one, so a
        // timeline that merely stops early or goes on too long is reported too. The first
        // difference throws and ends the loop.
        for (var i = 0; i < System.Math.Max(want.Length, got.Length); i++)
        {
            var a = i < want.Length ? want[i] : "<end>";
            var b = i < got.Length ? got[i] : "<end>";
            if (a != b) Assert.Fail($"Timeline '{name}' differs at line {i + 1}: expected '{a}', got '{b}' (all of it in {file}.actual)");
        }
    }

    /// <summary>One object's channels: the values it had at the last sample and which of them were changing.</summary>
    sealed class Watched
    {
        readonly string label;
        readonly GameObject go;
        readonly Dictionary<string, float[]> last = new();
        readonly HashSet<string> changing = new();
        readonly Dictionary<string, string> states = new();

        public Watched(string label, GameObject go)
        {
            this.label = label;
            this.go = go;
            // Without a list this sample only stores values. The first real sample then has
            // something to compare with, and the starting state itself writes no lines.
            Sample(null, null);
        }

        public void Sample(string? frame, List<string>? lines)
        {
            if (go == null)
            {
                State(frame, lines, "exists", "no");
                return;
            }
            var t = go.transform;
            var p = t.localPosition;
            var s = t.localScale;
            Motion(frame, lines, "move", p.x, p.y, p.z);
            // Only the z angle is followed, the turn within the picture plane.
            Motion(frame, lines, "turn", t.localEulerAngles.z);
            Motion(frame, lines, "scale", s.x, s.y, s.z);
            // This is the object's own switch: hiding a parent gives a line for the parent and
            // none for its children.
            State(frame, lines, "active", go.activeSelf ? "on" : "off");
            State(frame, lines, "parent", t.parent != null ? t.parent.name : "-");
            var image = go.GetComponent<Image>();
            // Channels read only when their component exists get their baseline on first sight, so
            // an Image added midway writes no line until it changes.
            if (image != null)
            {
                State(frame, lines, "sprite", image.sprite != null ? image.sprite.name : "-");
                State(frame, lines, "image", image.enabled ? "on" : "off");
                Motion(frame, lines, "fill", image.fillAmount);
                Motion(frame, lines, "tint", image.color.a);
            }
            var group = go.GetComponent<CanvasGroup>();
            if (group != null) Motion(frame, lines, "alpha", group.alpha);
            var canvas = go.GetComponent<Canvas>();
            if (canvas != null) State(frame, lines, "sorting", canvas.sortingOrder.ToString(CultureInfo.InvariantCulture));
            var shape = go.GetComponent<Collider2D>();
            // A missing collider counts as the state "-", so adding or removing one shows up as a
            // change, unlike the channels that are skipped without their component. The animator
            // below works the same way.
            State(frame, lines, "shape", shape == null ? "-" : shape.enabled ? "on" : "off");
            var animator = go.GetComponent<Animator>();
            State(frame, lines, "animator", animator == null ? "-" : (animator.enabled ? "on" : "off") + " x" + animator.speed.ToString("0.##", CultureInfo.InvariantCulture));
            var ps = go.GetComponent<ParticleSystem>();
            if (ps != null) State(frame, lines, "particles", ps.isPlaying ? "playing" : "stopped");
            var button = go.GetComponent<Button>();
            if (button != null) State(frame, lines, "button", button.enabled ? "on" : "off");
            var scripts = new List<string>();
            foreach (var script in go.GetComponents<Script>()) scripts.Add(script.GetType().Name + (script.enabled ? "" : " (off)"));
            // All scripts form one state, so adding, removing or switching one writes the whole
            // list again.
            State(frame, lines, "scripts", string.Join(", ", scripts));
        }

        void Motion(string? frame, List<string>? lines, string channel, params float[] value)
        {
            // Compares with the sample before, not with the baseline. For x values 0, 5, 9, 9 on
            // successive frames, "starts" is written at 5 and "stops at 9 …" at the second 9, one
            // frame after the last change. A jump within one frame therefore gives a start and, on
            // the next frame, a stop.
            var moved = last.TryGetValue(channel, out var before) && !Same(before, value);
            last[channel] = value;
            if (lines == null) return;
            // Add and Remove return true only when they alter the set, so a long movement gives
            // one start and one stop instead of a line per frame.
            if (moved && changing.Add(channel)) lines.Add($"{frame} {label} {channel} starts");
            else if (!moved && changing.Remove(channel)) lines.Add($"{frame} {label} {channel} stops at {Format(value)}");
        }

        void State(string? frame, List<string>? lines, string channel, string value)
        {
            var had = states.TryGetValue(channel, out var before);
            states[channel] = value;
            // The first value of a channel is stored without a line; after that only a different
            // value is written.
            if (lines != null && had && before != value) lines.Add($"{frame} {label} {channel} {value}");
        }

        static bool Same(float[] a, float[] b)
        {
            // The comparison is exact, so the slightest drift counts as movement. Both arrays have
            // the same length because a channel is passed the same number of values each time.
            for (var i = 0; i < a.Length; i++)
                if (a[i] != b[i]) return false;
            return true;
        }

        static string Format(float[] value)
        {
            var parts = new string[value.Length];
            // Rounds to three decimals for the file only: 1.23456 is written as "1.235", while
            // Same still compares the full value.
            for (var i = 0; i < value.Length; i++) parts[i] = value[i].ToString("0.###", CultureInfo.InvariantCulture);
            return string.Join(" ", parts);
        }
    }
}
