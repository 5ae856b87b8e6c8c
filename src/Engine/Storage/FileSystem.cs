using System.ComponentModel;
using System.Runtime.InteropServices;

namespace Millrace.Engine;

/// <summary>
/// The few file operations that the data folder makes. Every one of them goes through here, so that a test can
/// make the disk fail, or the process stop, at any chosen operation.
/// </summary>
public class FileSystem
{
    /// <summary>The Windows rename flags: replace the file of the new name, and return once the disk holds it.</summary>
    private const uint ReplaceExisting = 0x1;
    private const uint WriteThrough = 0x8;

    /// <summary>The macOS request that the drive itself empty its cache, which fsync there does not ask for.</summary>
    private const int FullFileSync = 51;

    public virtual bool Exists(string path) => File.Exists(path);

    /// <summary>Reads regular files alone, and none far larger than a save (see <see cref="RegularFiles"/>).</summary>
    public virtual string ReadAllText(string path) => RegularFiles.ReadAllText(path);

    public virtual IEnumerable<string> List(string folder, string pattern) => Directory.EnumerateFiles(folder, pattern);

    /// <summary>Creates the file anew, in place of any file of the name: a link there is replaced, never written
    /// through. With <paramref name="waitsForDisk"/> it returns once the disk holds it.</summary>
    public virtual void Write(string path, ReadOnlySpan<byte> contents, bool waitsForDisk)
    {
        File.Delete(path);
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, 0);
        file.Write(contents);
        Flush(file, waitsForDisk);
    }

    /// <summary>Writes over the start of a file that is at least as long, in place: where the file's room on the disk
    /// is already taken, this needs no more, even on a full disk.</summary>
    public virtual void Overwrite(string path, ReadOnlySpan<byte> contents, bool waitsForDisk)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.None, 0);
        file.Write(contents);
        Flush(file, waitsForDisk);
    }

    /// <summary>Renames a file, over any file of the new name. On Windows the rename is written through to the disk
    /// before it returns, as the folder there can't be flushed on its own.</summary>
    public virtual void Move(string from, string to)
    {
        if (!OperatingSystem.IsWindows())
        {
            File.Move(from, to, overwrite: true);
            return;
        }
        if (!Native.MoveFileEx(Path.GetFullPath(from), Path.GetFullPath(to), ReplaceExisting | WriteThrough))
            throw RenameFault(Marshal.GetLastPInvokeError());
    }

    /// <summary>What a refused rename on Windows throws, for its system error code: always a file fault, as the
    /// runtime's own mapping gives a bare interop fault for many of them, a full disk among them.</summary>
    public static Exception RenameFault(int error)
    {
        var code = unchecked((int)0x80070000) | error;
        return Marshal.GetExceptionForHR(code) is (IOException or UnauthorizedAccessException) and var fault
            ? fault
            : new IOException(new Win32Exception(error).Message, code);
    }

    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>Makes the folder's list of names durable, so that a power cut can't undo a rename.</summary>
    public virtual void FlushFolder(string folder)
    {
        // Windows writes each rename through (see Move); elsewhere the folder has to be synced like a file.
        if (OperatingSystem.IsWindows())
            return;
        var handle = Native.open(folder, 0);
        if (handle < 0)
            throw new IOException(
                $"The folder could not be opened to flush it (error {Marshal.GetLastPInvokeError()})."
            );
        var result = OperatingSystem.IsMacOS() ? FullSync(handle) : Native.fsync(handle);
        var error = Marshal.GetLastPInvokeError();
        _ = Native.close(handle);
        if (result != 0)
            throw new IOException($"The folder could not be flushed (error {error}).", error);
    }

    private static void Flush(FileStream file, bool waitsForDisk)
    {
        if (!(waitsForDisk && OperatingSystem.IsMacOS()))
        {
            file.Flush(waitsForDisk);
            return;
        }
        file.Flush(flushToDisk: false);
        var handle = file.SafeFileHandle;
        var isAdded = false;
        try
        {
            handle.DangerousAddRef(ref isAdded);
            if (FullSync((int)handle.DangerousGetHandle()) != 0 && Marshal.GetLastPInvokeError() is var error)
                throw new IOException($"{file.Name} could not be flushed (error {error}).", error);
        }
        finally
        {
            if (isAdded)
                handle.DangerousRelease();
        }
    }

    /// <summary>A file system that has no full sync (some network and external drives) gets a plain one.</summary>
    private static int FullSync(int descriptor) =>
        Native.fcntl(descriptor, FullFileSync) == 0 ? 0 : Native.fsync(descriptor);

    private static class Native
    {
        [DllImport("kernel32", EntryPoint = "MoveFileExW", SetLastError = true, CharSet = CharSet.Unicode)]
        [return: MarshalAs(UnmanagedType.Bool)]
        public static extern bool MoveFileEx(string existing, string replacement, uint flags);

        /// <summary>Declared with the two arguments that the full sync takes, as its further ones are variadic.</summary>
        [DllImport("libc", SetLastError = true)]
        public static extern int fcntl(int descriptor, int command);

        [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int descriptor);

        [DllImport("libc", SetLastError = true)]
        public static extern int close(int descriptor);
    }
}
