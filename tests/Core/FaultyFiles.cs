namespace Millrace.Tests;

/// <summary>
/// The disk, counting each file operation, and faulty from a chosen one on: either the process stops there (the
/// operation is cut short and nothing after it reaches the disk), or the disk fills up (that operation fails, and
/// so does every later write until <see cref="Heal"/>), or, likewise, the folder refuses to be written.
/// </summary>
internal sealed class FaultyFiles(int stopsAt = 0, int failsAt = 0, bool isReadOnly = false) : FileSystem
{
    /// <summary>ENOSPC, as the runtime reports it on Linux.</summary>
    private const int DiskFullCode = 28;

    private bool _isHealed;

    public int Count { get; private set; }

    public bool HasStopped => stopsAt > 0 && Count >= stopsAt;

    public void Heal() => _isHealed = true;

    public override bool Exists(string path)
    {
        Next(isWrite: false);
        return base.Exists(path);
    }

    public override string ReadAllText(string path)
    {
        Next(isWrite: false);
        return base.ReadAllText(path);
    }

    public override void Write(string path, ReadOnlySpan<byte> contents, bool waitsForDisk)
    {
        if (Next(isWrite: true) is { } fault)
        {
            // A write cut short leaves its first half behind.
            if (HasStopped && Count == stopsAt)
                base.Write(path, contents[..(contents.Length / 2)], waitsForDisk);
            throw fault;
        }
        base.Write(path, contents, waitsForDisk);
    }

    /// <summary>Writing over room already taken needs none: only a stop or a folder that refuses writes fails it.</summary>
    public override void Overwrite(string path, ReadOnlySpan<byte> contents, bool waitsForDisk)
    {
        if (Next(isWrite: isReadOnly) is { } fault)
            throw fault;
        base.Overwrite(path, contents, waitsForDisk);
    }

    public override void Move(string from, string to)
    {
        Next(isWrite: false);
        base.Move(from, to);
    }

    public override void Delete(string path)
    {
        Next(isWrite: false);
        base.Delete(path);
    }

    public override void FlushFolder(string folder)
    {
        Next(isWrite: false);
        base.FlushFolder(folder);
    }

    private Exception? Next(bool isWrite)
    {
        Count++;
        if (stopsAt > 0 && Count >= stopsAt)
            return Throw(new IOException("The process has stopped."));
        if (failsAt == 0 || _isHealed || Count < failsAt || (Count > failsAt && !isWrite))
            return null;
        return Throw(
            isReadOnly
                ? new UnauthorizedAccessException("Access to the path is denied.")
                : new IOException("No space left on device", DiskFullCode)
        );

        // Writes are cut short by their caller; every other operation fails before it begins.
        Exception? Throw(Exception fault) => isWrite ? fault : throw fault;
    }
}
