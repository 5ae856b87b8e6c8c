using System.Text;

namespace Millrace.Engine;

/// <summary>
/// The folder that holds the player's files. Files change only through <see cref="Commit"/>, which replaces several
/// of them as one step: after a crash at any instant the folder holds all of the old files or all of the new ones.
/// </summary>
/// <remarks>
/// A commit writes each new file beside its old one as "name.new" and waits for the disk; then it writes the
/// commit file, which names them, and waits again, for the file and for the folder. From that moment the step
/// counts as made: the side files are renamed into place, the folder is flushed, the commit file is deleted, and
/// the folder is flushed once more. At launch, <see cref="Recover"/>
/// finishes the renames of a commit file that is found, and removes side files that no commit file names.
/// </remarks>
public sealed class DataFolder(string root)
{
    public const string CommitFileName = "saves.commit";
    public const string SideSuffix = ".new";

    private const string CommitHeader = "millrace commit";
    private const string CommitEnd = "end";

    /// <summary>The names of a step that was made but whose renames failed, as a launch on a folder that refuses
    /// them may find; the game must read the files as the step left them.</summary>
    private string[] _unfinished = [];

    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>Whether writes wait for the disk. Only throwaway folders should do without.</summary>
    public bool FlushesToDisk { get; set; } = true;

    /// <summary>Every operation on the folder's files goes through this.</summary>
    public FileSystem Files { get; set; } = new();

    public static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Join(Root, name);

    public bool Exists(string name) => Files.Exists(ReadPathOf(name));

    public string ReadAllText(string name) => Files.ReadAllText(ReadPathOf(name));

    /// <summary>Replaces the named files as one step. A fault is thrown, and leaves no side file behind when it
    /// comes before the step was made; after it, the next commit or launch finishes the step.</summary>
    public void Commit(IReadOnlyList<(string Name, byte[] Contents)> files)
    {
        FinishCommit();
        var written = new List<string>();
        try
        {
            foreach (var (name, contents) in files)
            {
                written.Add(SidePathOf(name));
                Files.Write(SidePathOf(name), contents, FlushesToDisk);
            }
            Files.Write(PathOf(CommitFileName), DescribeCommit(files), FlushesToDisk);
            FlushFolder();
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            // The commit file goes first: while it stands, a launch moves into place whatever side files are left,
            // so clearing them away before it could leave half of the step made.
            if (TryDelete(PathOf(CommitFileName)))
                foreach (var path in written)
                    TryDelete(path);
            throw;
        }
        FinishCommit();
    }

    /// <summary>Finishes a step that a crash interrupted, and clears away the pieces of one that was never made.</summary>
    public void Recover()
    {
        try
        {
            FinishCommit();
            foreach (var side in Files.List(Root, "*" + SideSuffix))
                Files.Delete(side);
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.PlayerWarning($"The save folder could not be tidied: {exception.Message}");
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
            .First(p => !Files.Exists(p));
        try
        {
            Files.Move(path, keptPath);
            Log.PlayerWarning($"{trouble}. It is kept as {Path.GetFileName(keptPath)}.");
            return true;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.PlayerWarning($"{trouble}, nor set aside: {exception.Message}");
            return false;
        }
    }

    private static byte[] DescribeCommit(IReadOnlyList<(string Name, byte[] Contents)> files) =>
        Encoding.UTF8.GetBytes(
            string.Join('\n', [CommitHeader, .. files.Select(file => file.Name.TrimStart('/')), CommitEnd, ""])
        );

    private string SidePathOf(string name) => PathOf(name) + SideSuffix;

    /// <summary>Until a step that was made is finished, its side files hold the true contents of the files it names.</summary>
    private string ReadPathOf(string name) =>
        _unfinished.Contains(name.TrimStart('/')) && Files.Exists(SidePathOf(name)) ? SidePathOf(name) : PathOf(name);

    /// <summary>Moves into place the side files that a commit file names. A commit file cut short by a crash
    /// was never complete, so its step was never made: it goes, and so do its side files.</summary>
    private void FinishCommit()
    {
        var commitPath = PathOf(CommitFileName);
        if (!Files.Exists(commitPath))
            return;

        var lines = Files.ReadAllText(commitPath).Split('\n');
        var isWhole = lines is [CommitHeader, .., CommitEnd, ""];
        _unfinished = isWhole ? lines[1..^2] : [];
        foreach (var name in _unfinished)
        {
            if (Files.Exists(SidePathOf(name)))
                Files.Move(SidePathOf(name), PathOf(name));
        }
        _unfinished = [];
        if (isWhole)
            FlushFolder();
        Files.Delete(commitPath);
        if (!isWhole)
        {
            foreach (var side in Files.List(Root, "*" + SideSuffix))
                Files.Delete(side);
        }

        // Were the deletion lost, this commit file would name the side files of the next commit.
        FlushFolder();
    }

    private void FlushFolder()
    {
        if (FlushesToDisk)
            Files.FlushFolder(Root);
    }

    /// <summary>False when the file is still there.</summary>
    private bool TryDelete(string path)
    {
        try
        {
            if (Files.Exists(path))
                Files.Delete(path);
            return true;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            // The folder refuses even this; the next commit or launch clears it away.
            return false;
        }
    }
}
