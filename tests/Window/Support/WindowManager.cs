using System.Runtime.InteropServices;

namespace Vexlane.Tests;

/// <summary>Sends what a window manager would, since a virtual display has none.</summary>
static class WindowManager
{
    const string Library = "libX11.so.6";
    const int ClientMessage = 33;

    public static void AskToClose(string displayName, nint window)
    {
        var display = XOpenDisplay(displayName);
        Assert.NotEqual(0, display);

        // An event is 24 words: its type first, and from the fifth on the window, message type, format and data.
        var message = new nint[24];
        message[0] = ClientMessage;
        message[4] = window;
        message[5] = XInternAtom(display, "WM_PROTOCOLS", false);
        message[6] = 32;
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", false);
        Assert.NotEqual(0, XSendEvent(display, window, false, 0, message));
        _ = XCloseDisplay(display);
    }

    [DllImport(Library)]
    static extern nint XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport(Library)]
    static extern nint XInternAtom(nint display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, bool onlyIfExists);

    [DllImport(Library)]
    static extern int XSendEvent(nint display, nint window, bool propagate, nint mask, nint[] message);

    [DllImport(Library)]
    static extern int XCloseDisplay(nint display);
}
