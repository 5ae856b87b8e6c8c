using System.Runtime.InteropServices;

namespace Millrace.Engine;

/// <summary>
/// The few file operations that the data folder makes. Every one of them goes through here, so that a test can
/// make the disk fail, or the process stop, at any chosen operation.
/// </summary>
public class FileSystem
{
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
        file.Flush(waitsForDisk);
    }

    /// <summary>Renames a file, over any file of the new name.</summary>
    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>Makes the folder's list of names durable, so that a power cut can't undo a rename.</summary>
    public virtual void FlushFolder(string folder)
    {
        // Windows writes a rename through its own journal; elsewhere the folder has to be synced like a file.
        if (OperatingSystem.IsWindows())
            return;
        var handle = Native.open(folder, 0);
        if (handle < 0)
            throw new IOException(
                $"The folder could not be opened to flush it (error {Marshal.GetLastPInvokeError()})."
            );
        var result = Native.fsync(handle);
        var error = Marshal.GetLastPInvokeError();
        _ = Native.close(handle);
        if (result != 0)
            throw new IOException($"The folder could not be flushed (error {error}).", error);
    }

    private static class Native
    {
        [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int descriptor);

        [DllImport("libc", SetLastError = true)]
        public static extern int close(int descriptor);
    }
}
