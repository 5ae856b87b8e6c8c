namespace Millrace.Engine;

/// <summary>The folder that holds the player's files. No operation here can leave a file half written.</summary>
public sealed class DataFolder(string root)
{
    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>Whether writes wait for the disk. Only throwaway folders should do without.</summary>
    public bool FlushesToDisk { get; set; } = true;

    public static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Join(Root, name);

    /// <summary>Writes a side file and renames it over the old one. A failure is reported and leaves the old file whole.</summary>
    public bool TryReplace(string name, ReadOnlySpan<byte> contents)
    {
        var path = PathOf(name);
        var sidePath = path + ".new";
        try
        {
            using (var side = new FileStream(sidePath, FileMode.Create, FileAccess.Write, FileShare.None, 0))
            {
                side.Write(contents);
                side.Flush(FlushesToDisk);
            }
            File.Move(sidePath, path, overwrite: true);
            return true;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.PlayerWarning($"Could not write {Path.GetFileName(path)}: {exception.Message}");
            return false;
        }
    }

    /// <summary>Renames a file that can't be used, so that nothing overwrites it, and tells the player why.</summary>
    public bool TrySetAside(string name, string reason)
    {
        var path = PathOf(name);
        var trouble = $"{Path.GetFileName(path)} could not be read ({reason})";
        var keptPath = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.unreadable{n}")
            .First(p => !Path.Exists(p));
        try
        {
            File.Move(path, keptPath);
            Log.PlayerWarning($"{trouble}. It is kept as {Path.GetFileName(keptPath)}.");
            return true;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.PlayerWarning($"{trouble}, nor set aside: {exception.Message}");
            return false;
        }
    }
}
