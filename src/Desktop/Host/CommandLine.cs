/*
 * Reads the program's arguments into a record by recursion: Parse takes the first option, parses
 * the rest, and adds its own value to that result. Any mistake, even one after --help, ends in a
 * LaunchException with the usage exit code.
 */
namespace Millrace.Desktop;

/// <summary>
/// A null folder means that none was given, which WithFolder relies on to notice a repeat.
/// </summary>
public sealed record CommandLine(string? DataFolder = null, bool WantsHelp = false)
{
    private const string DataOption = "--data-dir";
    private const int UsageExitCode = 2;

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet.
    /// </summary>
    public static string DefaultDataFolder =>
        Path.Join(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Millrace"
        );

    public static string Help =>
        $"""
            Millrace: merge water wheels on a river to power a car wash.

            Usage: Millrace [--data-dir DIR]

              --data-dir DIR  Keep saves, settings and the log in DIR
                              (default: {DefaultDataFolder})
              --help          Show this text
            """;

    /// <exception cref="LaunchException">An argument is unknown or incomplete.</exception>
    public static CommandLine Parse(ReadOnlySpan<string> arguments) =>
        arguments switch
        {
            [] => new(),
            ["--help" or "-h", .. var rest] => Parse(rest) with { WantsHelp = true },
            [DataOption, var folder, .. var rest] when IsFolderName(folder) => WithFolder(Parse(rest), folder),
            [DataOption, ..] => throw Mistake($"{DataOption} needs a folder"),
            [var joined, .. var rest] when joined.StartsWith(DataOption + "=", StringComparison.Ordinal) => Parse([
                .. joined.Split('=', 2),
                .. rest,
            ]),
            [var unknown, ..] => throw Mistake($"unknown argument '{unknown}'"),
        };

    /// <summary>
    /// Also turns away the empty text left by "--data-dir=", and a following option such as --help.
    /// In the joined form only the first "=" splits, so "--data-dir=a=b" names "a=b".
    /// </summary>
    private static bool IsFolderName(string text) =>
        !string.IsNullOrWhiteSpace(text) && !text.StartsWith("--", StringComparison.Ordinal);

    private static CommandLine WithFolder(CommandLine rest, string folder) =>
        rest.DataFolder is null ? rest with { DataFolder = folder } : throw Mistake($"{DataOption} is given twice");

    private static LaunchException Mistake(string what) => new($"{what}. Try --help.", UsageExitCode);
}
