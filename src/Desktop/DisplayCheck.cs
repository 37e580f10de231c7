using System;
using System.Runtime.InteropServices;

namespace KitchenPlay.Desktop;

/// <summary>Checks that a window can be opened before raylib tries, since raylib crashes the process without a display.</summary>
public static partial class DisplayCheck
{
    /// <summary>Returns null when a display is usable, else a message for the user.</summary>
    public static string? Problem()
    {
        var x11 = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(x11) && string.IsNullOrEmpty(wayland))
        {
            return "No display: neither DISPLAY nor WAYLAND_DISPLAY is set. " +
                   "Start Kitchen Play from a desktop session, or under Xvfb (xvfb-run -a).";
        }

        var failure = TryOpenX11();
        if (failure == null)
        {
            return null;
        }

        // The window library talks X11 only, so a Wayland session needs XWayland (which sets DISPLAY).
        if (string.IsNullOrEmpty(x11))
        {
            return $"Wayland display '{wayland}' found but no X display: Kitchen Play needs XWayland. " +
                   "Set DISPLAY (usually :0) or enable XWayland in the compositor.";
        }

        return failure;
    }

    static string? TryOpenX11()
    {
        IntPtr display;
        try
        {
            display = XOpenDisplay(IntPtr.Zero);
        }
        catch (DllNotFoundException)
        {
            return "Cannot load libX11.so.6: install the X11 client library (Debian: libx11-6).";
        }
        catch (EntryPointNotFoundException)
        {
            return "libX11.so.6 has no XOpenDisplay: the X11 client library is broken.";
        }

        if (display == IntPtr.Zero)
        {
            var name = Environment.GetEnvironmentVariable("DISPLAY") ?? "";
            return $"Cannot open X display '{name}': is the X server running and may this user connect to it (xauth)?";
        }

        _ = XCloseDisplay(display);
        return null;
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
