using System;
using System.IO;
using System.Runtime;
using System.Text;

namespace KitchenPlay.Desktop;

/// <summary>
/// Records which methods a start compiles, up to the first scene switch, in a file of the cache folder, so the
/// next start compiles them on a spare core ahead of the threads that need them (the build has no precompiled code,
/// and a start is mostly compiling). One file per first scene. A missing, unwritable or damaged file only means the
/// start compiles as it goes.
/// </summary>
public static class StartupProfile
{
    static bool started;
    static bool recording;
    static string? folder;
    static string? file;

    /// <summary>The profile's file name for a start in this scene (letters, digits, '-' and '_' of its name only).</summary>
    public static string FileFor(string? scene)
    {
        var name = new StringBuilder("startup-");
        foreach (var c in scene ?? "index0")
        {
            if (char.IsAsciiLetterOrDigit(c) || c is '-' or '_')
            {
                name.Append(c);
            }
        }

        return name.Append(".jitprofile").ToString();
    }

    /// <summary>Plays back the last profile of this start (if any) and records this one; at most once a process.</summary>
    public static void Start(string profileFolder, string? scene)
    {
        if (started)
        {
            return;
        }

        started = true;
        try
        {
            Directory.CreateDirectory(profileFolder);
            (folder, file) = (profileFolder, FileFor(scene));
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(file);
            recording = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
        }
    }

    /// <summary>
    /// Ends the recording and writes the profile (later compiling is not the start's). A start that had to rasterize
    /// sprites leaves no profile: the next start would compile the rasterizer ahead for nothing.
    /// </summary>
    public static void Stop(bool rasterized)
    {
        if (!recording)
        {
            return;
        }

        recording = false;
        ProfileOptimization.StartProfile(null);
        if (rasterized)
        {
            try
            {
                File.Delete(Path.Combine(folder!, file!));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
        }
    }
}
