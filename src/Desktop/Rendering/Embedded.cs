namespace Millrace.Desktop;

/// <summary>The files that are built into the executable, by their bare names.</summary>
internal static class Embedded
{
    public static byte[] Bytes(string name)
    {
        using var stream =
            typeof(Embedded).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public static string Text(string name) => System.Text.Encoding.UTF8.GetString(Bytes(name));
}
