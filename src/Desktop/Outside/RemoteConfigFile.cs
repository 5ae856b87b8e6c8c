/*
 * Reads the data folder's file once, when constructed, into a dictionary of raw JSON values, and
 * answers each typed lookup from it. The getters share one path that finds the key, converts the
 * stored value and tests it, giving the caller's fallback if any step fails. Later edits to the
 * file are not seen.
 */
using System.Text.Json;

namespace Millrace.Desktop;

/// <summary>Remote values from an optional file in the data folder: one flat JSON object of key and value.</summary>
public sealed class RemoteConfigFile : IRemoteValues
{
    public const string FileName = "remote-config.json";

    private readonly Dictionary<string, JsonElement> _values = [];

    public RemoteConfigFile(DataFolder folder)
    {
        if (!folder.Exists(FileName))
            return;

        try
        {
            // The text "null" is valid JSON that deserializes to null; throwing here sends it to
            // the same warning as a broken file, and the dictionary stays empty.
            _values =
                JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(folder.ReadAllText(FileName))
                ?? throw new JsonException("It holds no object.");
        }
        catch (Exception exception) when (exception is JsonException || DataFolder.IsFileFault(exception))
        {
            Log.PlayerWarning($"{FileName} could not be read, so the defaults apply: {exception.Message}");
        }
    }

    public string GetString(string key, string fallback) => Get(key, fallback, "a text", text => text is not null);

    public int GetInt(string key, int fallback) => Get(key, fallback, "a 32-bit whole number");

    public long GetLong(string key, long fallback) => Get(key, fallback, "a 64-bit whole number");

    /// <summary>
    /// A number too large for a float, such as 1e999, converts to infinity, which the test turns
    /// away.
    /// </summary>
    public float GetFloat(string key, float fallback) => Get(key, fallback, "a number", float.IsFinite);

    public bool GetBool(string key, bool fallback) => Get(key, fallback, "true or false");

    private T Get<T>(string key, T fallback, string expected, Predicate<T>? isUsable = null)
    {
        if (!_values.TryGetValue(key, out var stored))
            return fallback;
        // A key that is absent falls back silently, but one of the wrong type warns on each
        // lookup: "5" in quotes is no int, and a null is no text.
        if (TryConvert(stored, out T value) && (isUsable?.Invoke(value) ?? true))
            return value;

        Log.PlayerWarning($"{FileName}: \"{key}\" should be {expected}, so its default applies.");
        return fallback;
    }

    private static bool TryConvert<T>(JsonElement stored, out T value)
    {
        try
        {
            value = stored.Deserialize<T>()!;
            return true;
        }
        catch (JsonException)
        {
            value = default!;
            return false;
        }
    }
}
