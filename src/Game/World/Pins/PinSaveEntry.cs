using System.Globalization;

namespace TolvikGame.InGame.MultiplierPinSystem;

/// <summary>A pin as the save record holds it: "name#level#flag".</summary>
public readonly record struct PinSaveEntry(string PinName, int Level, bool Flag = true)
{
    /// <summary>Null for a text that is no entry.</summary>
    public static PinSaveEntry? Parse(string? text) =>
        text?.Split('#') is [{ Length: > 0 } name, var levelText, var flag, ..]
        && short.TryParse(levelText, CultureInfo.InvariantCulture, out var level)
            ? new(name, level, !flag.Contains('0'))
            : null;

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{PinName}#{Level}#{(Flag ? 1 : 0)}");
}
