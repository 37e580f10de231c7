/*
 * Checks that a press and its release arriving in the same frame still count as one click. Run
 * registers a scene with a 300 by 300 button in the middle and a TapCounter on it, plays 14 frames
 * and returns the counter. One test puts events into the host's own queue through OnInput, the
 * other sends a click by way of the X server from BeforeTick. Both act on TapFrame alone, which
 * leaves frames before it for the scene to start and after it for the events to arrive.
 */
using System;
using System.IO;
using KitchenPlay.Engine;
using Xunit;
using Raylib = Raylib_cs.Raylib;

namespace KitchenPlay.Desktop.Tests;

/// <summary>A press and release within one frame reaches the game as a tap, from the host's queue and from the X server.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowInputTests : IDisposable
{
    const string SceneName = "desktop-input";
    const int Frames = 14;
    const int TapFrame = 5;

    readonly string folder = Path.Combine(Path.GetTempPath(), "kitchen-play-input-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    [DisplayFact]
    public void APressAndReleaseQueuedWithinOneFrame_IsATap_AndSoIsAQuickBackKey()
    {
        var box = new Letterbox(1280, 720);
        // The button sits at reference point (960, 540), the centre, which is (640, 360) in a 1280
        // by 720 window.
        var centre = box.ReferenceToWindow(new System.Numerics.Vector2(960, 540));
        var counter = Run(onInput: (frame, input) =>
        {
            if (frame != TapFrame)
            {
                return;
            }

            input.Enqueue(new WindowEvent(WindowEventKind.PointerDown, centre.X, centre.Y));
            input.Enqueue(new WindowEvent(WindowEventKind.PointerUp, centre.X, centre.Y));
            input.Enqueue(new WindowEvent(WindowEventKind.BackDown, 0, 0));
            input.Enqueue(new WindowEvent(WindowEventKind.BackUp, 0, 0));
        });
        // Exactly one of each: the tap must be neither lost nor counted twice.
        Assert.Equal(1, counter.Clicks);
        Assert.Equal(1, counter.BackReleases);
    }

    [DisplayFact]
    public void AClickWhosePressAndReleaseArriveTogether_FromTheXServer_IsATap()
    {
        var counter = Run(beforeTick: frame =>
        {
            if (frame != TapFrame)
            {
                return;
            }

            // The size is read inside the frame because the window exists only while the host
            // runs, and its real size decides where the centre falls.
            var box = new Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            var centre = box.ReferenceToWindow(new System.Numerics.Vector2(960, 540));
            var origin = Raylib.GetWindowPosition();
            // The tap is given in screen coordinates, so the window's position is added to the
            // point inside it.
            FakeX11Input.Tap((int)(origin.X + centre.X), (int)(origin.Y + centre.Y));
        });
        Assert.Equal(1, counter.Clicks);
    }

    TapCounter Run(Action<int, WindowInput>? onInput = null, Action<int>? beforeTick = null)
    {
        TapCounter? counter = null;
        SceneCatalog.Register(SceneName, () =>
        {
            var ui = new GameObject("canvas", typeof(RectTransform)).AddComponent<Canvas>().transform;
            var go = new GameObject("button", typeof(RectTransform));
            go.transform.SetParent(ui, false);
            ((RectTransform)go.transform).sizeDelta = new Vector2(300, 300);
            go.AddComponent<Image>().color = new Color(0.9f, 0.3f, 0.4f, 1f);
            // TapCounter looks up the Button on its own object in Start, so the object needs one
            // by then.
            go.AddComponent<Button>();
            counter = go.AddComponent<TapCounter>();
        });
        var code = GameHost.Run(new HostSettings
        {
            Options = Options.Parse(["--scene", SceneName, "--frames", Frames.ToString()]),
            DataFolder = Path.Combine(folder, "data"),
            SpriteCacheFolder = Path.Combine(folder, "cache"),
            ArtRoot = folder,
            Seed = 3,
            OnInput = onInput,
            BeforeTick = beforeTick,
        });
        Assert.Equal(0, code);
        // The counter is still null if the scene was never built, and IsType fails on null.
        return Assert.IsType<TapCounter>(counter);
    }
}
