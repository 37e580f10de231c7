using System;
using System.ComponentModel;
using System.Diagnostics;
using KitchenPlay.Engine;

namespace KitchenPlay.Desktop;

/// <summary>Opening web pages through the desktop's opener (the URL as one argument, never a shell line) and quitting.</summary>
public sealed class DesktopPlatform : IPlatformServices
{
    public const string Opener = "xdg-open";

    /// <summary>True once the game asked to quit; the window closes at the end of the frame.</summary>
    public bool QuitRequested { get; private set; }

    public void OpenUrl(string url)
    {
        var start = new ProcessStartInfo(Opener)
        {
            UseShellExecute = false,
            RedirectStandardInput = false,
        };
        start.ArgumentList.Add(url);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Warning($"Could not open {url}: {e.Message}");
        }
    }

    public void Quit() => QuitRequested = true;
}
