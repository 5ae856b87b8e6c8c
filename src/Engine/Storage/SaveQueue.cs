namespace Millrace.Engine;

/// <summary>Why the player's progress is not reaching the disk.</summary>
public enum SaveTrouble
{
    None,
    DiskFull,
    NotWritable,
}

/// <summary>
/// The files that wait to be saved. Asking to save a file only marks it; at the end of the frame every marked file
/// goes to the disk in one commit of the <see cref="DataFolder"/>, so all that one action changes lands together.
/// </summary>
/// <remarks>
/// Contents are taken on the main thread when the commit starts, which is cheap; the writing and the waits for the
/// disk can run on a background task. One commit runs at a time, and files marked meanwhile wait for the next, so
/// commits land in order. A commit that fails leaves its files marked: they are tried again every few seconds and
/// with every later save, always together with whatever has been marked since. Losing focus and quitting call
/// <see cref="CommitNow"/>, which waits for the disk.
/// </remarks>
public sealed class SaveQueue(DataFolder folder)
{
    /// <summary>Seconds between attempts while saves fail.</summary>
    public const double RetryDelay = 3;

    /// <summary>Even a steady stream of saves tries a failing disk no more often than this.</summary>
    private const double LeastDelay = 1;

    private readonly Dictionary<string, Func<byte[]>> _marked = [];
    private readonly SortedSet<string> _refused = new(StringComparer.Ordinal);
    private Task<Exception?>? _running;
    private Dictionary<string, Func<byte[]>> _runningFiles = [];
    private double _lastAttempt = double.NegativeInfinity;
    private bool _isMarkedSinceFailure;

    /// <summary>Off, each commit is written in the frame that makes it, which tests rely on.</summary>
    public bool WritesInBackground { get; set; }

    /// <summary>Raised just before a commit takes its contents, so that owners can add what every commit carries.</summary>
    public event Action? BeforeCommit;

    /// <summary>Why the last commit failed; None once one succeeds.</summary>
    public SaveTrouble Trouble { get; private set; }

    /// <summary>The names of the files not yet safely saved, marked or being written, or refused.</summary>
    public IEnumerable<string> Unsaved =>
        _marked.Keys.Union(_runningFiles.Keys).Union(_refused).Order(StringComparer.Ordinal);

    public bool HasUnsaved => _marked.Count > 0 || _running is not null || _refused.Count > 0;

    /// <summary>The files that must not be written this run, as one that could be neither read nor set aside.</summary>
    public IReadOnlyCollection<string> Refused => _refused;

    /// <summary>Marks the file for the next commit; <paramref name="contents"/> is asked for them then. A refused
    /// file stays as it is, whoever asks.</summary>
    public void Put(string name, Func<byte[]> contents)
    {
        if (_refused.Contains(name))
            return;
        _marked[name] = contents;
        _isMarkedSinceFailure = true;
    }

    /// <summary>Counts the file as unsaved until the run ends: whatever changes it is lost, and the player is told.</summary>
    public void Refuse(string name)
    {
        if (_refused.Add(name))
            Log.PlayerWarning($"{Path.GetFileName(name)} can't be written, so what changes in it will not be saved.");
    }

    /// <summary>Commits all that is marked, and waits for the disk. False when something is still unsaved.</summary>
    public bool CommitNow()
    {
        AwaitRunning();
        if (_marked.Count > 0)
        {
            Finish(TakeMarked(out var batch) ?? Write(batch));
        }
        return !HasUnsaved;
    }

    /// <summary>Waits for a commit on another thread to end, and leaves what is marked for the next.</summary>
    public void AwaitRunning()
    {
        if (_running is { } running)
        {
            ((IAsyncResult)running).AsyncWaitHandle.WaitOne();
            TakeResult();
        }
    }

    internal void EndFrame()
    {
        if (_running is { IsCompleted: true })
            TakeResult();
        if (_running is not null || _marked.Count == 0 || !IsDue(Time.RealNow))
            return;

        if (TakeMarked(out var batch) is { } fault)
            Finish(fault);
        else if (WritesInBackground)
            _running = Task.Run(() => Write(batch));
        else
            Finish(Write(batch));
    }

    private static SaveTrouble TroubleOf(Exception exception) =>
        exception is UnauthorizedAccessException || (exception.HResult & 0xFFFF) is not (28 or 0x27 or 0x70)
            ? SaveTrouble.NotWritable
            : SaveTrouble.DiskFull;

    private bool IsDue(double now) =>
        Trouble == SaveTrouble.None
        || now >= _lastAttempt + RetryDelay
        || (_isMarkedSinceFailure && now >= _lastAttempt + LeastDelay);

    /// <summary>Takes the marked files' contents; a fault in any of them fails the whole commit.</summary>
    private Exception? TakeMarked(out List<(string, byte[])> batch)
    {
        batch = [];
        Exception? fault = null;
        try
        {
            BeforeCommit?.Invoke();
        }
        catch (Exception exception)
        {
            fault = exception;
        }
        _lastAttempt = Time.RealNow;
        _runningFiles = new(_marked);
        _marked.Clear();
        if (fault is not null)
            return fault;
        foreach (var (name, contents) in _runningFiles)
        {
            try
            {
                batch.Add((name, contents()));
            }
            catch (Exception exception)
            {
                return new InvalidOperationException(
                    $"{Path.GetFileName(name)} could not be made: {exception.Message}",
                    exception
                );
            }
        }
        return null;
    }

    /// <summary>Any fault at all is the commit's failure: what it carried is simply not saved yet.</summary>
    private Exception? Write(List<(string, byte[])> batch)
    {
        try
        {
            folder.Commit(batch);
            return null;
        }
        catch (Exception exception)
        {
            return exception;
        }
    }

    private void TakeResult()
    {
        var running = _running!;
        _running = null;
        Finish(running.IsFaulted ? running.Exception : running.Result);
    }

    /// <summary>On the main thread, once a commit has ended.</summary>
    private void Finish(Exception? fault)
    {
        var files = _runningFiles;
        _runningFiles = [];
        if (fault is null)
        {
            if (Trouble != SaveTrouble.None)
                Log.PlayerWarning("Progress is being saved again.");
            Trouble = SaveTrouble.None;
            return;
        }

        // Whatever was marked since holds newer contents; the rest goes with the next attempt.
        foreach (var (name, contents) in files)
            _marked.TryAdd(name, contents);
        var trouble = TroubleOf(fault);
        if (trouble != Trouble)
            Log.PlayerWarning(
                $"Could not save {string.Join(", ", files.Keys.Select(Path.GetFileName))}: {fault.Message}"
            );
        Trouble = trouble;
        _isMarkedSinceFailure = false;
    }
}
