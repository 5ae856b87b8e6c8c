using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace TolvikCore.Saves;

/// <summary>A record as UTF-8 JSON behind a byte-order mark, with one member for each public field.</summary>
internal static class SaveFormat
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new StoredDecimal.Converter() },
    };

    /// <summary>A member given twice has no one value to take.</summary>
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    public static byte[] Write(object record) =>
        [.. Encoding.UTF8.Preamble, .. JsonSerializer.SerializeToUtf8Bytes(record, record.GetType(), Options)];

    /// <summary>Members that are missing or null keep their fresh values, and unknown ones are ignored.</summary>
    public static T Read<T>(string text)
        where T : new()
    {
        using var document = JsonDocument.Parse(text, Strict);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("It holds no object.");

        var record = new T();
        foreach (var field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (
                document.RootElement.TryGetProperty(field.Name, out var member)
                && member.ValueKind != JsonValueKind.Null
            )
                field.SetValue(record, ReadMember(member, field));
        }

        // The balance is text to the format, but a record whose balance is no number is of no use.
        (record as CoreSaveData)?.ReadScore();
        return record;
    }

    public static bool IsFormatFault(Exception exception) =>
        exception is JsonException or FormatException or OverflowException;

    private static object? ReadMember(JsonElement member, FieldInfo field)
    {
        var value = member.Deserialize(field.FieldType, Options);
        if (value is float number && !float.IsFinite(number))
            throw new OverflowException($"{field.Name} is out of range.");
        (value as List<string?>)?.RemoveAll(entry => entry is null);
        return value;
    }
}
