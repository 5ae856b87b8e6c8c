using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace TolvikCore.Saves;

/// <summary>
/// Money in a save. It is written in the device's number format, which may have changed by the time it is read;
/// digits are never grouped, so any separator is the decimal one.
/// </summary>
public static class StoredDecimal
{
    private const char ArabicSeparator = '\u066B';
    private const char TypographicMinus = '\u2212';

    public static string Format(decimal value) => value.ToString(Device.Culture);

    public static decimal Parse(string text)
    {
        var plain = text.Replace(Device.Culture.NumberFormat.NegativeSign, "-", StringComparison.Ordinal)
            .Replace(TypographicMinus, '-')
            .Replace(',', '.')
            .Replace(ArabicSeparator, '.');
        return decimal.Parse(plain, NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    internal sealed class Converter : JsonConverter<decimal>
    {
        public override decimal Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.String ? Parse(reader.GetString()!) : reader.GetDecimal();

        public override void Write(Utf8JsonWriter writer, decimal value, JsonSerializerOptions options) =>
            writer.WriteStringValue(Format(value));
    }
}
