/*
 * Looks up settings by section and name, first in the environment and then in a JSON file. The
 * file is read once, at construction, and kept as a detached element, while the environment is
 * asked at each lookup. Text is the base of all lookups and Choice parses its result into an
 * enumeration. A missing file or setting passes silently; a malformed one is warned of and then
 * counts as not set.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Millrace.Desktop;

/// <summary>
/// The texts of services.json, an object of sections such as <c>{ "backend": { "appId": "…" } }</c>. An environment
/// variable overrides each, here MILLRACE_BACKEND_APP_ID. Some are secrets, so no warning ever quotes the file.
/// </summary>
public sealed partial class ServiceSettings
{
    public const string FileName = "services.json";

    private static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private readonly Func<string, string?> _environment;
    /// <summary>
    /// Null when the file is absent or unusable; otherwise an object, which TextInFile relies on,
    /// since TryGetProperty throws on other kinds.
    /// </summary>
    private readonly JsonElement? _root;

    public ServiceSettings(DataFolder folder, Func<string, string?> environment) =>
        (_environment, _root) = (environment, Read(folder));

    /// <summary>Null when it is not set, or is empty.</summary>
    public string? Text(string section, string name)
    {
        // An underscore goes in before each capital, then all is put in upper case: "backend" and
        // "authorizationKey" give MILLRACE_BACKEND_AUTHORIZATION_KEY.
        var variable = $"MILLRACE_{section}_{WordStart().Replace(name, "_")}".ToUpperInvariant();
        // An empty variable lets the file's value through, but one of only spaces still overrides
        // it and then counts as not set.
        var text = _environment(variable) is { Length: > 0 } overriding ? overriding : TextInFile(section, name);
        return string.IsNullOrWhiteSpace(text) ? null : text.Trim();
    }

    /// <summary>One of an enumeration's names, in any case; its first value when it is not set.</summary>
    public T Choice<T>(string section, string name)
        where T : struct, Enum
    {
        if (Text(section, name) is not { } text)
            return default;
        // TryParse also accepts digits, such as "97", whether or not a member has that value;
        // IsDefined turns away those that none has.
        if (Enum.TryParse<T>(text, ignoreCase: true, out var choice) && Enum.IsDefined(choice))
            return choice;
        WarnOf(section, name, "one of " + string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant());
        return default;
    }

    public static void WarnOf(string section, string name, string expected) =>
        Log.PlayerWarning($"{FileName}: {section}.{name} is not {expected}, so it is ignored.");

    /// <summary>
    /// Matches the empty place before a capital, so replacing it inserts text and removes no
    /// letter.
    /// </summary>
    [GeneratedRegex("(?=[A-Z])")]
    private static partial Regex WordStart();

    private static JsonElement? Read(DataFolder folder)
    {
        if (!folder.Exists(FileName))
            return null;

        string trouble;
        try
        {
            using var document = JsonDocument.Parse(folder.ReadAllText(FileName), Lenient);
            // The document is disposed on return and its elements become unusable with it; the
            // clone has memory of its own.
            if (document.RootElement.ValueKind == JsonValueKind.Object)
                return document.RootElement.Clone();
            trouble = "holds no object";
        }
        catch (JsonException exception)
        {
            trouble = $"is not JSON (line {exception.LineNumber + 1})";
        }
        catch (Exception exception) when (DataFolder.IsFileFault(exception))
        {
            trouble = $"could not be read ({exception.Message})";
        }
        Log.PlayerWarning($"{FileName} {trouble}, so it is ignored.");
        return null;
    }

    private string? TextInFile(string section, string name)
    {
        if (_root is not { } root || !root.TryGetProperty(section, out var members))
            return null;
        if (members.ValueKind != JsonValueKind.Object || !members.TryGetProperty(name, out var value))
            return null;
        try
        {
            // A number or an object throws here and is warned of, while a JSON null comes back as
            // null without a word.
            return value.Deserialize<string>();
        }
        catch (JsonException)
        {
            WarnOf(section, name, "a text");
            return null;
        }
    }
}
