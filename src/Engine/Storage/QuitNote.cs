using System.Text;

namespace Millrace.Engine;

/// <summary>
/// Room in the data folder for a quit that could not save everything to say what it lost. The room is set aside at
/// launch, while the disk takes new files, and the quit writes over it in place, which needs no new room: so even a
/// quit on a full disk leaves word for the next launch to put in its log.
/// </summary>
public sealed class QuitNote(DataFolder folder)
{
    public const string FileName = "millrace.quit";

    /// <summary>Far more than the names of every record take.</summary>
    private const int Size = 4096;

    private string Path => folder.PathOf(FileName);

    /// <summary>What the last quit left unsaved, if it said; then sets the room aside again for this run.</summary>
    public string? TakeLast()
    {
        string? last = null;
        try
        {
            var kind = RegularFiles.KindOf(Path);
            // Anything else in its place is the player's, and is left alone: a pipe would hang the launch.
            if (kind is not (FileKind.Regular or FileKind.None))
            {
                Log.PlayerWarning($"{FileName} is no regular file, so it is left as it is and not written.");
                return null;
            }
            var length = kind == FileKind.Regular ? new FileInfo(Path).Length : -1;
            if (length is >= 0 and <= Size)
                last = folder.Files.ReadAllText(Path).Trim() is { Length: > 0 } text ? text : null;
            // Blanked in place where the room is whole, so that a full disk neither loses it nor keeps the old word.
            if (length == Size)
                folder.Files.Overwrite(Path, Blank(), folder.FlushesToDisk);
            else
                folder.Files.Write(Path, Blank(), folder.FlushesToDisk);
        }
        catch (Exception exception) when (DataFolder.IsFileFault(exception))
        {
            // Without the room, a quit on a full disk tells only the console.
        }
        return last;
    }

    /// <summary>False when not even the room that was set aside takes the note.</summary>
    public bool Leave(string note)
    {
        var bytes = Blank();
        var text = Encoding.UTF8.GetBytes(note);
        text.AsSpan(0, Math.Min(text.Length, Size)).CopyTo(bytes);
        try
        {
            switch (RegularFiles.KindOf(Path))
            {
                case FileKind.Regular:
                    folder.Files.Overwrite(Path, bytes, folder.FlushesToDisk);
                    return true;
                case FileKind.None:
                    folder.Files.Write(Path, bytes, folder.FlushesToDisk);
                    return true;
                default:
                    return false;
            }
        }
        catch (Exception exception) when (DataFolder.IsFileFault(exception))
        {
            return false;
        }
    }

    private static byte[] Blank()
    {
        var bytes = new byte[Size];
        bytes.AsSpan().Fill((byte)' ');
        return bytes;
    }
}
