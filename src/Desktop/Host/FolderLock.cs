namespace Millrace.Desktop;

/// <summary>A writable data folder that no other game can use meanwhile. The system frees it however the process ends.</summary>
public sealed class FolderLock : IDisposable
{
    private const string FileName = "millrace.lock";

    private readonly FileStream _file;

    private FolderLock(string path, FileStream file) => (Path, _file) = (path, file);

    public string Path { get; }

    /// <exception cref="LaunchException">The folder can't be written to, or is in use.</exception>
    public static FolderLock Take(string folder)
    {
        try
        {
            var root = Directory.CreateDirectory(folder).FullName;
            // An old lock file may open in a folder that takes no new files, and saving needs new ones.
            File.Create(System.IO.Path.Join(root, $"probe-{Environment.ProcessId}"), 0, FileOptions.DeleteOnClose)
                .Dispose();
            return new(
                root,
                File.Open(
                    System.IO.Path.Join(root, FileName),
                    FileMode.OpenOrCreate,
                    FileAccess.ReadWrite,
                    FileShare.None
                )
            );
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

    public void Dispose() => _file.Dispose();

    private static bool IsSharingViolation(IOException fault) =>
        fault.HResult
        == (
            OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
            : OperatingSystem.IsLinux() ? 11
            : 35
        );
}
