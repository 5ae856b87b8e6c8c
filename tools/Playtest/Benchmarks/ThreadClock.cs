using System.Runtime.InteropServices;

namespace Millrace.Playtest;

/// <summary>
/// The processor time of the calling thread alone. A software renderer places every triangle on this thread, so this
/// is its share of a frame, which other programs on the machine disturb less than they do the wall clock.
/// </summary>
internal static partial class ThreadClock
{
    private const int ThreadCpuTime = 3;

    /// <summary>In milliseconds, or zero where the system doesn't tell.</summary>
    public static double Now
    {
        get
        {
            if (!OperatingSystem.IsLinux())
                return 0;
            var time = new TimeSpec();
            return GetTime(ThreadCpuTime, ref time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : 0;
        }
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, ref TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
