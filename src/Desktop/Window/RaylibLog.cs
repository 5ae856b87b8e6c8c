using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Millrace.Desktop;

/// <summary>Keeps Raylib off the console, and remembers its last warnings for whoever has a failure to explain.</summary>
internal static unsafe class RaylibLog
{
    private const int Kept = 8;

    private static readonly Queue<string> Warnings = new();

    public static void Capture()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Receive);
    }

    public static string TakeWarnings()
    {
        lock (Warnings)
        {
            var text = string.Join(' ', Warnings);
            Warnings.Clear();
            return text;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Receive(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        // Raylib carries on without a window and crashes, so this is the last chance to leave in good order.
        if (message.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
            Environment.Exit(new LaunchException("cannot open a window. It needs a display with OpenGL 3.3.").Report());

        lock (Warnings)
        {
            Warnings.Enqueue(message);
            if (Warnings.Count > Kept)
                Warnings.Dequeue();
        }
    }
}
