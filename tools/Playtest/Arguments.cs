/*
 * Parses command-line words by taking them out of one shared list, so whatever is still there when
 * End runs was never asked for. Word looks only at the front of the list, so an option left there
 * makes it return null. Input that doesn't fit ends in a UsageException.
 */
using System.Globalization;

namespace Millrace.Playtest;

/// <summary>What follows the verb. Take the options first, then the plain words, and finish with <see cref="End"/>.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> _left = [.. words];

    /// <summary>
    /// Removes the first match together with the word after it. A repeat of the option stays in the
    /// list, where End rejects it unless another call takes it.
    /// </summary>
    public string? Option(string name)
    {
        var index = _left.IndexOf(name);
        if (index < 0)
            return null;
        var value = _left.ElementAtOrDefault(index + 1) ?? throw new UsageException($"{name} needs a value.");
        _left.RemoveRange(index, 2);
        return value;
    }

    public int? Number(string name) => Option(name) is { } text ? ToNumber(name, text) : null;

    /// <summary>
    /// "540x960" gives (540, 960), while "540" or "1x2x3" throws; null means the option is absent.
    /// </summary>
    public (int Width, int Height)? Size(string name) =>
        Option(name)?.Split('x') switch
        {
            null => null,
            [var width, var height] => (ToNumber(name, width), ToNumber(name, height)),
            _ => throw new UsageException($"{name} needs a width and a height, like 540x960."),
        };

    /// <summary>One or more flags by name, with commas between.</summary>
    public T? Choices<T>(string name)
        where T : struct, Enum =>
        Option(name) is not { } text ? null
        : Enum.TryParse<T>(text, ignoreCase: true, out var choices) ? choices
        : throw new UsageException(
            $"{name} takes {string.Join(',', Enum.GetNames<T>()).ToLowerInvariant()}, not '{text}'."
        );

    public string? Word()
    {
        if (_left is not [var word, ..] || word.StartsWith("--", StringComparison.Ordinal))
            return null;
        _left.RemoveAt(0);
        return word;
    }

    public void End()
    {
        if (_left is [var unknown, ..])
            throw new UsageException($"Unknown argument '{unknown}'.");
    }

    /// <summary>
    /// NumberStyles.None admits digits alone, so "-5", "+5" and " 5" are refused, as is a number
    /// too large for an int.
    /// </summary>
    private static int ToNumber(string name, string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new UsageException($"{name} needs a whole number, not '{text}'.");
}

public sealed class UsageException(string message) : Exception(message);
