using System.Globalization;
using System.Runtime.InteropServices;

namespace Zoradi.Tests.Desktop;

/// <summary>Asks a window to close, as the close button of a window manager does.</summary>
/// <remarks>The test display runs no window manager, so the message goes straight to the window.</remarks>
internal static partial class CloseRequest
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int LongFormat = 32;

    /// <param name="display">The display's name, such as ":5".</param>
    /// <param name="window">The window's id, in decimal.</param>
    public static void Send(string display, string window)
    {
        var connection = XOpenDisplay(display);
        if (connection == 0)
            throw new InvalidOperationException($"Can't reach the X display {display}.");

        try
        {
            var message = new ClientMessageEvent
            {
                Type = ClientMessage,
                Window = nuint.Parse(window, CultureInfo.InvariantCulture),
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", onlyIfExists: false),
                Format = LongFormat,
                Protocol = (nint)XInternAtom(connection, "WM_DELETE_WINDOW", onlyIfExists: false),
            };
            if (XSendEvent(connection, message.Window, propagate: false, eventMask: 0, ref message) == 0)
                throw new InvalidOperationException($"Can't ask window {window} to close.");
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(
        nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XSendEvent(
        nint display,
        nuint window,
        [MarshalAs(UnmanagedType.Bool)] bool propagate,
        nint eventMask,
        ref ClientMessageEvent message);

    [LibraryImport(X11)]
    private static partial void XFlush(nint display);

    [LibraryImport(X11)]
    private static partial void XCloseDisplay(nint display);

    /// <summary>The client-message form of an X event, padded to the size of every event.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 24 * 8)]
    private struct ClientMessageEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window;
        public nuint MessageType;
        public int Format;
        public nint Protocol;
        public nint Time;
    }
}
