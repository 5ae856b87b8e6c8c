namespace Millrace.Desktop;

/// <summary>A file that grows by lines. Once full it replaces the one before it, so the two hold about twice the cap at most.</summary>
internal sealed class RollingFile(string path, string olderPath, long maxBytes)
{
    /// <summary>Throws the file system's faults, for the caller to judge.</summary>
    public void Append(ReadOnlySpan<byte> line)
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > maxBytes)
            File.Move(path, olderPath, overwrite: true);
        File.AppendAllBytes(path, line);
    }
}
