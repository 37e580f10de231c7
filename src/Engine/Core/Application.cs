/*
 * Holds the process-wide state of the running game and relays requests to quit or open a page to
 * the host. Quit and OpenURL first record the request in static properties and then pass it
 * through Platform, which may be null, so the record can be read even without a host. The data
 * folder is worked out on each read unless SetDataPath has fixed one. Reset restores the flags and
 * frame rate but leaves Platform and the data path override as they are.
 */
using System;
using System.IO;

namespace KitchenPlay.Engine;

public enum RuntimePlatform { LinuxPlayer, Android }

/// <summary>The running application: its identifier, its data folder, quitting and opening web pages.</summary>
public static class Application
{
    /// <summary>Our own placeholder application identifier.</summary>
    public const string Identifier = "com.kitchenplay.game";

    /// <summary>Set by the host; tests leave it empty and read the requests instead.</summary>
    public static IPlatformServices? Platform;

    public static string identifier => Identifier;
    public static string productName => "Kitchen Play";
    public static RuntimePlatform platform => RuntimePlatform.LinuxPlayer;
    public static bool isEditor => false;
    public static int targetFrameRate { get; set; } = 60;
    public static bool isFocused { get; internal set; } = true;
    public static bool QuitRequested { get; private set; }
    public static string? LastOpenedUrl { get; private set; }

    static string? dataPathOverride;

    /// <summary>The user's data folder for the game: $XDG_DATA_HOME/kitchen-play, else ~/.local/share/kitchen-play.</summary>
    public static string persistentDataPath
    {
        get
        {
            // The override is returned as given, with no kitchen-play folder appended; a null
            // override means the environment decides.
            if (dataPathOverride != null) return dataPathOverride;
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            // A relative value would depend on the working directory, so it is passed over for the
            // home folder.
            var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
                ? xdg
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
            return Path.Combine(root, "kitchen-play");
        }
    }

    internal static void SetDataPath(string? path) => dataPathOverride = path;

    public static void Quit()
    {
        QuitRequested = true;
        Log.Info("Application quit requested");
        Platform?.Quit();
    }

    public static void OpenURL(string url)
    {
        // Recorded before the check, so a refused URL shows up here too.
        LastOpenedUrl = url;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != "https" && uri.Scheme != "http" && uri.Scheme != "market"))
        {
            Log.Warning($"Refused to open URL: {url}");
            return;
        }
        Platform?.OpenUrl(url);
    }

    internal static void Reset()
    {
        QuitRequested = false;
        LastOpenedUrl = null;
        isFocused = true;
        targetFrameRate = 60;
    }
}
