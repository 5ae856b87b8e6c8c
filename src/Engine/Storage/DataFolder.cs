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
/// Only the game's own files are ever renamed or removed: a commit file that names any other is not obeyed there.
/// Reads take the same lock as the renames, so a read never finds the file it chose moved away under it.
/// </remarks>
/// <param name="ownFiles">The names of the game's files besides the preferences, with or without a leading "/".</param>
public sealed class DataFolder(string root, IEnumerable<string>? ownFiles = null)
{
    public const string CommitFileName = "saves.commit";
    public const string SideSuffix = ".new";

    private const string CommitHeader = "millrace commit";
    private const string CommitEnd = "end";

    /// <summary>The names of a step that was made but whose renames failed, as a launch on a folder that refuses
    /// them may find; the game must read the files as the step left them.</summary>
    private string[] _unfinished = [];

    private readonly HashSet<string> _ownFiles =
    [
        PreferenceStore.FileName,
        .. (ownFiles ?? []).Select(name => name.TrimStart('/')),
    ];

    private readonly Lock _renames = new();

    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>Whether writes wait for the disk. Only throwaway folders should do without.</summary>
    public bool FlushesToDisk { get; set; } = true;

    /// <summary>Every operation on the folder's files goes through this.</summary>
    public FileSystem Files { get; set; } = new();

    /// <summary>Throws an <see cref="IOException"/> when the folder under <see cref="Root"/> is no longer the one that
    /// this game holds, as when the player moved it away while the game ran: every commit asks first.</summary>
    public Action CheckHeld { get; set; } = () => { };

    public static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Join(Root, name);

    /// <summary>Whether anything stands under the name, a folder or a pipe included: reading it then says what.</summary>
    public bool Exists(string name)
    {
        lock (_renames)
        {
            var path = ReadPathOf(name);
            return Files.Exists(path) || Directory.Exists(path);
        }
    }

    /// <summary>Throws an <see cref="UnusableFileException"/> for what is not a regular file, or is far too large.</summary>
    public string ReadAllText(string name)
    {
        lock (_renames)
            return Files.ReadAllText(ReadPathOf(name));
    }

    /// <summary>Replaces the named files as one step. A fault is thrown, and leaves no side file behind when it
    /// comes before the step was made; after it, the next commit or launch finishes the step.</summary>
    public void Commit(IReadOnlyList<(string Name, byte[] Contents)> files)
    {
        if (files.FirstOrDefault(file => !IsOwn(file.Name)) is { Name: { } stranger })
            throw new ArgumentException($"{stranger} is not one of the game's files.", nameof(files));
        CheckHeld();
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
        catch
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
            FinishCommit(isLaunch: true);
            DeleteOwnSideFiles();
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.PlayerWarning($"The save folder could not be tidied: {exception.Message}");
        }
    }

    /// <summary>Renames a file that can't be used, so that nothing overwrites it, and tells the player why. It is
    /// the file that a read would read now: while a step is unfinished, its side file.</summary>
    public bool TrySetAside(string name, string reason)
    {
        lock (_renames)
            return SetAside(ReadPathOf(name), $"could not be read ({reason})", "unreadable");
    }

    /// <summary>Renames a readable file that is about to be replaced by a fresh one, so that its bytes are kept.</summary>
    public bool TryKeepBeforeReplacing(string name, string reason)
    {
        lock (_renames)
            return SetAside(ReadPathOf(name), $"is replaced by a fresh one ({reason})", "replaced");
    }

    public bool IsOwn(string name) => _ownFiles.Contains(name.TrimStart('/'));

    private bool SetAside(string path, string trouble, string keptAs)
    {
        trouble = $"{Path.GetFileName(path)} {trouble}";
        var keptPath = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.{keptAs}{n}")
            .First(p => !Files.Exists(p) && !Directory.Exists(p));
        try
        {
            if (Directory.Exists(path))
                Directory.Move(path, keptPath);
            else
                Files.Move(path, keptPath);
            Log.PlayerWarning($"{trouble}. It is kept as {Path.GetFileName(keptPath)}.");
            return true;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.PlayerWarning($"{trouble}, and could not be set aside: {exception.Message}");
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
    /// was never complete, so its step was never made: it goes, and so do its side files. A name that is not
    /// one of the game's files is no part of any step: at launch the player is told of it, and it is ignored.</summary>
    private void FinishCommit(bool isLaunch = false)
    {
        var commitPath = PathOf(CommitFileName);
        if (!Files.Exists(commitPath))
        {
            // Nor could any commit be written.
            if (isLaunch && Directory.Exists(commitPath))
                SetAside(commitPath, "is a folder", "unreadable");
            return;
        }

        string[] lines;
        try
        {
            lines = Files.ReadAllText(commitPath).Split('\n');
        }
        catch (UnusableFileException fault) when (isLaunch)
        {
            // The game never wrote this, so it names no step that was made. It isn't the game's to delete.
            if (SetAside(commitPath, $"could not be read ({fault.Message})", "unreadable"))
                DeleteOwnSideFiles();
            return;
        }
        var isWhole = lines is [CommitHeader, .., CommitEnd, ""];
        var named = isWhole ? lines[1..^2] : [];
        if (isLaunch)
        {
            foreach (var stranger in named.Where(name => !IsOwn(name)).Distinct())
                Log.PlayerWarning(
                    $"{CommitFileName} names \"{Printable(stranger)}\", which is none of the game's files, so that line is ignored."
                );
        }
        lock (_renames)
        {
            _unfinished = [.. named.Where(IsOwn).Select(name => name.TrimStart('/'))];
            foreach (var name in _unfinished)
            {
                if (!Files.Exists(SidePathOf(name)))
                    continue;
                if (isLaunch && Directory.Exists(PathOf(name)))
                    SetAside(PathOf(name), "is a folder", "unreadable");
                Files.Move(SidePathOf(name), PathOf(name));
            }
            _unfinished = [];
        }
        if (isWhole)
            FlushFolder();
        Files.Delete(commitPath);
        if (!isWhole)
            DeleteOwnSideFiles();

        // Were the deletion lost, this commit file would name the side files of the next commit.
        FlushFolder();
    }

    /// <summary>Side files of the game's files alone: a player's own "notes.new" is none of the game's business.</summary>
    private void DeleteOwnSideFiles()
    {
        foreach (var side in Files.List(Root, "*" + SideSuffix))
        {
            if (IsOwn(Path.GetFileName(side)[..^SideSuffix.Length]))
                Files.Delete(side);
        }
    }

    private static string Printable(string name) =>
        string.Concat(name.Take(80).Select(letter => char.IsControl(letter) ? '?' : letter));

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
