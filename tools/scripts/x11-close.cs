// Asks an X11 window to close as a window manager's close button does: a WM_DELETE_WINDOW message.
// Usage: dotnet run x11-close.cs -- WINDOW-ID
#:property AllowUnsafeBlocks=true
using System.Runtime.InteropServices;

// TryParse accepts decimal only: 27262983 works, but the same id written 0x1a00007 ends with exit
// code 2.
if (args.Length != 1 || !ulong.TryParse(args[0], out var window))
{
    Console.Error.WriteLine("usage: x11-close WINDOW-ID");
    return 2;
}
var display = X11.XOpenDisplay(null);
if (display == 0)
{
    Console.Error.WriteLine("x11-close: cannot open the display");
    return 1;
}
var message = new X11.ClientMessage
{
    Type = 33, // ClientMessage
    Display = display,
    Window = window,
    MessageType = X11.XInternAtom(display, "WM_PROTOCOLS", false),
    Format = 32,
    Data0 = (long)X11.XInternAtom(display, "WM_DELETE_WINDOW", false),
    Data1 = 0, // CurrentTime
};
// With an empty mask and no propagation, the event goes to the client that created the window. A
// non-zero result means only that the event was encoded for sending, not that the window closed.
var sent = X11.XSendEvent(display, window, false, 0, ref message);
X11.XFlush(display);
X11.XCloseDisplay(display);
return sent != 0 ? 0 : 1;

static class X11
{
    /// <summary>
    /// Field order and widths must match Xlib's 64-bit layout, where a C long has 8 bytes. The
    /// fields fill 96 bytes; Size pads them to the 192 of the full XEvent union, which Xlib expects
    /// behind the pointer.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    public struct ClientMessage
    {
        public int Type;
        public ulong Serial;
        public int SendEvent;
        public nint Display;
        public ulong Window;
        public ulong MessageType;
        public int Format;
        public long Data0, Data1, Data2, Data3, Data4;
    }

    [DllImport("libX11.so.6")] public static extern nint XOpenDisplay(string? name);
    [DllImport("libX11.so.6")] public static extern ulong XInternAtom(nint display, string name, bool onlyIfExists);
    [DllImport("libX11.so.6")] public static extern int XSendEvent(nint display, ulong window, bool propagate, long mask, ref ClientMessage e);
    [DllImport("libX11.so.6")] public static extern int XFlush(nint display);
    [DllImport("libX11.so.6")] public static extern int XCloseDisplay(nint display);
}
