using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Millrace.Desktop;

/// <summary>
/// Listens in on the window's events as Xlib reads them. Raylib keeps only the mouse's latest state, so it misses a
/// click that begins and ends between two pictures, as a touchpad's tap does; nor does it say when the window is uncovered or taken off the screen.
/// </summary>
internal static unsafe class X11Events
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int Motion = 6;
    private const int Enter = 7;
    private const int Leave = 8;
    private const int Expose = 12;
    private const int Unmap = 18;
    private const int Map = 19;

    private const int LeftButton = 1;
    private const int WheelUp = 4;
    private const int WheelDown = 5;

    private static readonly ConcurrentQueue<MouseEvent> MouseEvents = new();
    private static readonly nint[] Decoders = new nint[Map + 1];

    public static bool IsListening { get; private set; }
    public static bool WasUncovered { get; set; }

    /// <summary>Taken off the screen, as a window manager does with the windows of another desktop.</summary>
    public static bool IsUnmapped { get; private set; }

    /// <summary>Call it once the window is open. Where there is no X server it does nothing.</summary>
    public static void Listen()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var xlib))
            return;
        var display = ((delegate* unmanaged<nint>)Gl.Find("glXGetCurrentDisplay"))();
        if (display == 0)
            return;

        var replaceDecoder = (delegate* unmanaged<nint, int, void*, nint>)
            NativeLibrary.GetExport(xlib, "XESetWireToEvent");
        foreach (var type in (int[])[ButtonPress, ButtonRelease, Motion, Enter, Leave, Expose, Unmap, Map])
            Decoders[type] = replaceDecoder(display, type, (delegate* unmanaged<nint, nint, WireEvent*, int>)&Decode);
        IsListening = true;
    }

    public static bool TryTakeMouseEvent(out MouseEvent heard) => MouseEvents.TryDequeue(out heard);

    [UnmanagedCallersOnly]
    private static int Decode(nint display, nint decoded, WireEvent* wire)
    {
        // The top bit marks an event that another program sent.
        var type = wire->Type & 0x7F;
        var point = new Vector2(wire->X, wire->Y);
        MouseEvent? heard = (type, wire->Button) switch
        {
            (ButtonPress, LeftButton) => new(MouseAction.Press, point),
            (ButtonRelease, LeftButton) => new(MouseAction.Release, point),
            (ButtonPress, WheelUp) => new(MouseAction.Move, point, 1),
            (ButtonPress, WheelDown) => new(MouseAction.Move, point, -1),
            (Motion or Enter, _) => new(MouseAction.Move, point),
            (Leave, _) => new(MouseAction.Leave, point),
            _ => null,
        };
        if (heard is not null)
            MouseEvents.Enqueue(heard.Value);
        WasUncovered |= type == Expose;
        IsUnmapped = type switch
        {
            Unmap => true,
            Map => false,
            _ => IsUnmapped,
        };
        return ((delegate* unmanaged<nint, nint, WireEvent*, int>)Decoders[type])(display, decoded, wire);
    }

    [StructLayout(LayoutKind.Explicit)]
    private struct WireEvent
    {
        [FieldOffset(0)]
        public byte Type;

        [FieldOffset(1)]
        public byte Button;

        [FieldOffset(24)]
        public short X;

        [FieldOffset(26)]
        public short Y;
    }
}
