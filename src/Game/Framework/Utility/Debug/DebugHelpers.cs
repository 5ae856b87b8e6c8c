/*
 * Builds the text that DebugTool logs, wrapped in colour tags. Given a colour, GetMessage tints
 * the whole message; without one, GetColoredMessage looks for colour codes inside the text and
 * tints the pieces between them.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace TolvikCore.Helpers;

/// <summary>The format of a diagnostic line: a title, then the message in colour tags.</summary>
public static partial class DebugHelpers
{
    private static string Title => GetPureMessage($" <<{DebugKeys.Title}>> ", DebugKeys.TitleColor);

    /// <summary>
    /// A channel such as 2 or -1 doesn't match, and the code stays as text.
    /// </summary>
    [GeneratedRegex(@"RGBA\( *(?<channel>[01](\.[0-9]+)?)(, *(?<channel>[01](\.[0-9]+)?)){3}\)")]
    private static partial Regex ColorCode { get; }

    /// <summary>The colour as RRGGBBAA.</summary>
    public static string GetColor(Color color) =>
        $"{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}{Byte(color.A):X2}";

    public static string GetPureMessage(object? message, Color color) => $"<color=#{GetColor(color)}>{message}</color>";

    public static string GetMessage(object? message, Color color) => Title + GetPureMessage(message, color);

    public static string GetMessage(object? message) => $"{Title} {GetColoredMessage($"{message}")}";

    /// <summary>Gives each piece between "RGBA(r,g,b,a)" codes the colour of the same rank; the last serves the rest.</summary>
    public static string GetColoredMessage(string message)
    {
        var codes = ColorCode.Matches(message);
        if (codes.Count == 0)
            return message;

        // Text before the first code counts as a piece. In "a RGBA(1,0,0,1) b RGBA(0,1,0,1) c" a
        // is red, b is green, and c is green too, as there is no third code. Empty pieces are
        // dropped, so a leading code colours the text after it.
        var pieces = message.Split([.. codes.Select(code => code.Value)], StringSplitOptions.RemoveEmptyEntries);
        return string.Concat(
            pieces.Select((piece, k) => GetPureMessage(piece, ColorOf(codes[Math.Min(k, codes.Count - 1)])))
        );
    }

    /// <summary>
    /// Clamping keeps each channel to two hex digits; 0.5 gives 127.5, rounded to 128, which prints
    /// as 80.
    /// </summary>
    private static int Byte(float channel) => (int)MathF.Round(Maths.Clamp01(channel) * 255);

    private static Color ColorOf(Match code)
    {
        var channels = code.Groups["channel"]
            .Captures.Select(text => float.Parse(text.Value, CultureInfo.InvariantCulture));
        return Color.FromVector(new Vector4(channels.ToArray()));
    }
}
