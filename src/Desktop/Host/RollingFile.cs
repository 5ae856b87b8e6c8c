namespace Millrace.Desktop;

/// <summary>A file that grows by lines. Once full it replaces the one before it, so the two hold about twice the cap at most.</summary>
internal sealed class RollingFile(string path, string olderPath, long maxBytes)
{
    /// <summary>Appends the lines in order, opening the file once for as many as fit. Throws the file system's
    /// faults, for the caller to judge.</summary>
    public void Append(IReadOnlyList<byte[]> lines)
    {
        var next = 0;
        while (next < lines.Count)
        {
            if (new FileInfo(path) is { Exists: true } existing && existing.Length + lines[next].Length > maxBytes)
                File.Move(path, olderPath, overwrite: true);
            // A pipe in the file's place takes the lines as they come: it can't be sought, nor grow full.
            using var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read);
            var length = file.CanSeek ? file.Seek(0, SeekOrigin.End) : long.MinValue;
            do
            {
                length += lines[next].Length;
                file.Write(lines[next++]);
            } while (next < lines.Count && length + lines[next].Length <= maxBytes);
        }
    }
}
