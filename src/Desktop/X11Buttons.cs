using System;
using System.Collections.Generic;
using System.Runtime.InteropServices;

namespace KitchenPlay.Desktop;

/// <summary>
/// Every mouse and touch button press and release of the X server, in order, from a connection of our own
/// (XInput 2.2 raw events on the root window). raylib keeps only each button's state at its once-a-frame poll, so
/// a tap whose press and release arrive in one poll would be lost; these events never are. Raw events carry no
/// position and come for the whole screen: the caller takes the pointer's position and decides whether the press
/// was meant for the window.
/// </summary>
sealed unsafe class X11Buttons : IDisposable
{
    const string LibX11 = "libX11.so.6";
    const string LibXi = "libXi.so.6";
    const int GenericEvent = 35;
    const int XIAllMasterDevices = 1;
    const int RawButtonPress = 15;
    const int RawButtonRelease = 16;
    const int EventSize = 192;

    // Offsets in XGenericEventCookie and XIRawEvent on 64-bit Linux.
    const int CookieExtension = 32;
    const int CookieEventType = 36;
    const int CookieData = 48;
    const int RawDetail = 56;

    readonly IntPtr display;
    readonly int opcode;
    readonly byte[] buffer = new byte[EventSize];

    X11Buttons(IntPtr display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
    }

    /// <summary>The raw button events of the display, or null where there is no X server with XInput 2.2.</summary>
    public static X11Buttons? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
        }

        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                return null;
            }

            // 2.1 and later deliver raw events during grabs too, so a release after a press on our window comes.
            int major = 2, minor = 2;
            if (!XQueryExtension(display, "XInputExtension", out var opcode, out _, out _)
                || XIQueryVersion(display, ref major, ref minor) != 0 || major < 2 || (major == 2 && minor < 1))
            {
                XCloseDisplay(display);
                return null;
            }

            var bits = stackalloc byte[4];
            new Span<byte>(bits, 4).Clear();
            bits[RawButtonPress >> 3] |= (byte)(1 << (RawButtonPress & 7));
            bits[RawButtonRelease >> 3] |= (byte)(1 << (RawButtonRelease & 7));
            var mask = new XIEventMask { DeviceId = XIAllMasterDevices, MaskLength = 4, Mask = bits };
            if (XISelectEvents(display, XDefaultRootWindow(display), &mask, 1) != 0)
            {
                XCloseDisplay(display);
                return null;
            }

            XFlush(display);
            return new X11Buttons(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Adds the button changes that arrived since the last call, in order (X button number, pressed).</summary>
    public void Drain(List<(int Button, bool Pressed)> into)
    {
        fixed (byte* ev = buffer)
        {
            while (XPending(display) > 0)
            {
                XNextEvent(display, ev);
                if (*(int*)ev != GenericEvent || *(int*)(ev + CookieExtension) != opcode || !XGetEventData(display, ev))
                {
                    continue;
                }

                var type = *(int*)(ev + CookieEventType);
                if (type is RawButtonPress or RawButtonRelease)
                {
                    var data = *(byte**)(ev + CookieData);
                    into.Add((*(int*)(data + RawDetail), type == RawButtonPress));
                }

                XFreeEventData(display, ev);
            }
        }
    }

    public void Dispose() => XCloseDisplay(display);

    [StructLayout(LayoutKind.Sequential)]
    struct XIEventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [DllImport(LibX11)]
    static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport(LibX11)]
    static extern int XCloseDisplay(IntPtr display);

    [DllImport(LibX11)]
    static extern int XFlush(IntPtr display);

    [DllImport(LibX11)]
    static extern int XPending(IntPtr display);

    [DllImport(LibX11)]
    static extern int XNextEvent(IntPtr display, byte* ev);

    [DllImport(LibX11)]
    [return: MarshalAs(UnmanagedType.Bool)]
    static extern bool XGetEventData(IntPtr display, byte* cookie);

    [DllImport(LibX11)]
    static extern void XFreeEventData(IntPtr display, byte* cookie);

    [DllImport(LibX11)]
    static extern IntPtr XDefaultRootWindow(IntPtr display);

    [DllImport(LibX11, CharSet = CharSet.Ansi, BestFitMapping = false)]
    [return: MarshalAs(UnmanagedType.Bool)]
    static extern bool XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);

    [DllImport(LibXi)]
    static extern int XIQueryVersion(IntPtr display, ref int major, ref int minor);

    [DllImport(LibXi)]
    static extern int XISelectEvents(IntPtr display, IntPtr window, XIEventMask* masks, int count);
}
