using System;
using System.Runtime.InteropServices;

namespace KitchenPlay.Desktop.Tests;

/// <summary>Presses and releases as a user would, through the X server's test extension (XTest).</summary>
static class FakeX11Input
{
    const string LibX11 = "libX11.so.6";
    const string LibXtst = "libXtst.so.6";

    /// <summary>Moves the pointer to the screen point, then presses and releases button 1 in one go.</summary>
    public static void Tap(int screenX, int screenY)
    {
        var display = XOpenDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero)
        {
            throw new InvalidOperationException("No X display for XTest");
        }

        try
        {
            XTestFakeMotionEvent(display, -1, screenX, screenY, 0);
            XTestFakeButtonEvent(display, 1, 1, 0);
            XTestFakeButtonEvent(display, 1, 0, 0);
            XFlush(display);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    [DllImport(LibX11)]
    static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport(LibX11)]
    static extern int XCloseDisplay(IntPtr display);

    [DllImport(LibX11)]
    static extern int XFlush(IntPtr display);

    [DllImport(LibXtst)]
    static extern int XTestFakeButtonEvent(IntPtr display, uint button, int press, ulong delay);

    [DllImport(LibXtst)]
    static extern int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, ulong delay);
}
