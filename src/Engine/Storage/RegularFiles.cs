using System.Runtime.InteropServices;
using System.Text;

namespace Millrace.Engine;

/// <summary>What stands at a path of the data folder.</summary>
public enum FileKind
{
    None,
    Regular,
    Folder,

    /// <summary>A pipe, a device or a socket: opening one may wait forever, and reading one may never end. A link
    /// that leads to nothing is one too: it can't be read, but it can be set aside.</summary>
    Special,
}

/// <summary>A file that is there but can't be used as one: the game sets it aside, or leaves it and says why.</summary>
public sealed class UnusableFileException(string message) : IOException(message);

/// <summary>Reads only regular files, and only up to a size far beyond any save, so that no file can hang the game
/// or fill its memory.</summary>
public static class RegularFiles
{
    /// <summary>The largest file read. A late game's records are a few dozen kilobytes all told.</summary>
    public const long MostBytes = 16 << 20;

    private const int AtWorkingFolder = -100;
    private const uint TypeAndSize = 0x001 | 0x200;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;
    private const int NoSuchFile = 2;
    private const int LinkLoop = 40;

    public static FileKind KindOf(string path)
    {
        if (Directory.Exists(path))
            return FileKind.Folder;
        if (!File.Exists(path))
            return FileKind.None;
        if (OperatingSystem.IsLinux())
            return LinuxKindOf(path);
        return (File.GetAttributes(path) & FileAttributes.Device) != 0 ? FileKind.Special : FileKind.Regular;
    }

    /// <summary>The text of the file, following links; an <see cref="UnusableFileException"/> when it is no regular
    /// file, or is too large.</summary>
    public static string ReadAllText(string path)
    {
        switch (KindOf(path))
        {
            case FileKind.None:
                throw new FileNotFoundException($"Could not find file '{path}'.", path);
            case FileKind.Folder:
                throw new UnusableFileException("a folder stands in its place");
            case FileKind.Special:
                throw new UnusableFileException("it is not a regular file");
        }

        var length = new FileInfo(path).Length;
        // Pipes and devices tell a length of 0 too; where their kind can't be told, they are never opened.
        if (length == 0)
            return "";
        if (length > MostBytes)
            throw TooLarge(length);

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1);
        using var contents = new MemoryStream((int)length);
        var chunk = new byte[64 << 10];
        for (var count = file.Read(chunk); count > 0; count = file.Read(chunk))
        {
            if (contents.Length + count > MostBytes)
                throw TooLarge(contents.Length + count);
            contents.Write(chunk, 0, count);
        }
        contents.Position = 0;
        using var reader = new StreamReader(contents, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static UnusableFileException TooLarge(long length) =>
        new($"it holds {length} bytes, far more than any save");

    private static FileKind LinuxKindOf(string path)
    {
        // The name is there, so a target that is missing, or a loop, makes a link that leads nowhere. Any other
        // refusal, as a sandbox may give, says nothing of the file: opening it will tell.
        var status = new byte[256];
        if (Native.statx(AtWorkingFolder, path, 0, TypeAndSize, status) != 0)
            return Marshal.GetLastPInvokeError() is NoSuchFile or LinkLoop ? FileKind.Special : FileKind.Regular;
        var mode = BitConverter.ToUInt16(status, 28);
        return (mode & TypeBits) == RegularType ? FileKind.Regular : FileKind.Special;
    }

    private static class Native
    {
        [DllImport("libc", SetLastError = true)]
        public static extern int statx(
            int folder,
            [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
            int flags,
            uint mask,
            [Out] byte[] status
        );
    }
}
