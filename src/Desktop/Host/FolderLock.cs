using System.Runtime.InteropServices;

namespace Millrace.Desktop;

/// <summary>A writable data folder that no other game can use meanwhile. The system frees it however the process ends.</summary>
/// <remarks>
/// On Linux and macOS the lock is held on the folder itself, which can't be deleted from under a running game as a
/// file in it could; the lock is the system's own, whatever the runtime's file sharing is set to. Windows enforces
/// sharing for every program, and refuses to delete a file that is held open without it, so there the lock is a
/// file in the folder held open with no sharing at all.
/// </remarks>
public sealed class FolderLock : IDisposable
{
    private const string FileName = "millrace.lock";

    private readonly IDisposable _hold;

    private FolderLock(string path, IDisposable hold) => (Path, _hold) = (path, hold);

    public string Path { get; }

    /// <exception cref="LaunchException">The folder can't be written to, or is in use.</exception>
    public static FolderLock Take(string folder)
    {
        try
        {
            // The folder is known by the path it has now, links resolved: a link pointed elsewhere while the game runs
            // would otherwise lead its saves into a folder that another game may have locked meanwhile.
            var root = OperatingSystem.IsWindows() ? Create(folder) : FolderHold.RealPath(Create(folder));
            // An old lock file may open in a folder that takes no new files, and saving needs new ones.
            File.Create(System.IO.Path.Join(root, $"probe-{Environment.ProcessId}"), 0, FileOptions.DeleteOnClose)
                .Dispose();
            return new(root, OperatingSystem.IsWindows() ? HoldFile(root) : FolderHold.Take(root));
        }
        catch (IOException fault) when (IsSharingViolation(fault))
        {
            throw new LaunchException($"another game is already running on the data folder {folder}.");
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault) || fault is ArgumentException)
        {
            throw new LaunchException($"cannot write to the data folder {folder}: {fault.Message}");
        }
    }

    public void Dispose() => _hold.Dispose();

    /// <summary>Throws when the folder of this path is no longer the one held, as after the player moved it away and
    /// another game may have taken a new folder of the name.</summary>
    public void CheckHeld()
    {
        if (_hold is FolderHold held && !held.IsAt(Path))
            throw new IOException($"The data folder {Path} was moved or replaced while the game ran.");
    }

    /// <summary>Makes the folder and whatever is missing above it, and flushes the folder that holds each new one,
    /// so that a power cut right after the first launch can't take the folder and the saves in it.</summary>
    private static string Create(string folder)
    {
        var missing = new Stack<string>();
        for (
            var path = System.IO.Path.GetFullPath(folder);
            !Directory.Exists(path) && System.IO.Path.GetDirectoryName(path) is { } parent;
            path = parent
        )
            missing.Push(path);

        var root = Directory.CreateDirectory(folder).FullName;
        var files = new FileSystem();
        foreach (var made in missing)
        {
            try
            {
                files.FlushFolder(System.IO.Path.GetDirectoryName(made)!);
            }
            catch (IOException)
            {
                // A folder above that may be written to but not opened; the game runs, as it did before.
            }
        }
        return root;
    }

    private static FileStream HoldFile(string root) =>
        File.Open(System.IO.Path.Join(root, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    private static bool IsSharingViolation(IOException fault) =>
        fault.HResult
        == (
            OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
            : OperatingSystem.IsLinux() ? 11
            : 35
        );

    /// <summary>An advisory lock on the folder's own descriptor, which no other game's lock can share.</summary>
    private sealed class FolderHold : IDisposable
    {
        private const int LockExclusive = 2;
        private const int LockNonBlocking = 4;

        private readonly int _descriptor;

        private FolderHold(int descriptor) => _descriptor = descriptor;

        public static FolderHold Take(string root)
        {
            var descriptor = Native.open(root, OperatingSystem.IsLinux() ? 0x80000 : 0x1000000);
            if (descriptor < 0)
                throw new IOException($"The folder could not be opened (error {Marshal.GetLastPInvokeError()}).");
            if (Native.flock(descriptor, LockExclusive | LockNonBlocking) == 0)
                return new(descriptor);

            var error = Marshal.GetLastPInvokeError();
            _ = Native.close(descriptor);
            throw new IOException($"The folder could not be locked (error {error}).", error);
        }

        public void Dispose() => _ = Native.close(_descriptor);

        /// <summary>Linux names the held folder where it is now, or marks it deleted; elsewhere it is taken to stay.</summary>
        public bool IsAt(string path) =>
            !OperatingSystem.IsLinux()
            || new FileInfo($"/proc/self/fd/{_descriptor}").LinkTarget is not { } now
            || now == path;

        public static string RealPath(string path)
        {
            var resolved = Native.realpath(path, IntPtr.Zero);
            if (resolved == IntPtr.Zero)
                throw new IOException(
                    $"The folder's path could not be resolved (error {Marshal.GetLastPInvokeError()})."
                );
            try
            {
                return Marshal.PtrToStringUTF8(resolved)!;
            }
            finally
            {
                Native.free(resolved);
            }
        }
    }

    private static class Native
    {
        [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int flock(int descriptor, int operation);

        [DllImport("libc", SetLastError = true)]
        public static extern int close(int descriptor);

        /// <summary>With no buffer given, the result is allocated, for the caller to free.</summary>
        [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false)]
        public static extern IntPtr realpath([MarshalAs(UnmanagedType.LPUTF8Str)] string path, IntPtr resolved);

        [DllImport("libc")]
        public static extern void free(IntPtr pointer);
    }
}
