/*
 * Keeps the preferences in memory as JSON values and hands them to the save queue when they
 * change. The constructor loads the file once, and later reads touch only the dictionary. Every
 * change ends in MarkChanged, which marks the file for the next commit or, where it must not be
 * written, refuses it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Millrace.Engine;

/// <summary>Integers, floats and texts by key. Each change is saved with the frame's commit, like any record.</summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        AllowDuplicateProperties = false,
    };

    private readonly SaveQueue _saves;
    private readonly Dictionary<string, JsonNode?> _values = [];
    /// <summary>
    /// While false, changes still reach the dictionary but last only for this run.
    /// </summary>
    private readonly bool _mayWrite = true;

    internal PreferenceStore(DataFolder folder, SaveQueue saves)
    {
        _saves = saves;
        if (!folder.Exists(FileName))
            return;

        try
        {
            // Assigned only when parsing succeeds, so a failed load leaves the store empty. A file
            // that holds just null is treated like broken JSON.
            _values =
                JsonSerializer.Deserialize<Dictionary<string, JsonNode?>>(folder.ReadAllText(FileName), Format)
                ?? throw new JsonException("It holds no object.");
        }
        catch (Exception exception) when (exception is JsonException or UnusableFileException)
        {
            _mayWrite = folder.TrySetAside(FileName, exception.Message);
        }
        catch (Exception exception) when (DataFolder.IsFileFault(exception))
        {
            _mayWrite = false;
            Log.PlayerWarning($"{FileName} could not be read, so it is left as it is: {exception.Message}");
        }
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Remove(string key)
    {
        if (_values.Remove(key))
            MarkChanged();
    }

    /// <summary>
    /// A missing key, a JSON null or a value of another type gives the fallback, as a loaded 1.5
    /// does for GetInt.
    /// </summary>
    private T Get<T>(string key, T fallback) =>
        _values.GetValueOrDefault(key) is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private void Set(string key, JsonNode? value)
    {
        _values[key] = value;
        MarkChanged();
    }

    private void MarkChanged()
    {
        // The values are serialized when the commit starts, so several changes in one frame make
        // one write with the latest of each.
        if (_mayWrite)
            _saves.Put(FileName, () => JsonSerializer.SerializeToUtf8Bytes(_values, Format));
        else
            _saves.Refuse(FileName);
    }
}
