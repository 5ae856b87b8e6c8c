namespace TolvikCore.Utility;

public static class MoneyUnitConverter
{
    private const int LongestDecimalText = 40;

    /// <summary>The units, smallest first.</summary>
    public static readonly IReadOnlyList<(decimal Value, string Unit)> abbrevations =
    [
        (1e3m, "K"),
        (1e6m, "M"),
        (1e9m, "B"),
        (1e12m, "T"),
        (1e15m, "Qa"),
        (1e18m, "Qu"),
    ];

    /// <summary>The amount in the largest unit that it reaches.</summary>
    public static (decimal Value, string Unit) AbbreviateNumber(decimal number)
    {
        for (var i = abbrevations.Count - 1; i >= 0; i--)
        {
            var (value, unit) = abbrevations[i];
            if (value <= number)
                return (number / value, unit);
        }
        return (number, "");
    }

    /// <summary>Digits are dropped, never rounded, so that no amount looks larger than it is.</summary>
    /// <param name="hasFloatingPoint">Keeps two fraction digits in place of one.</param>
    /// <param name="roundNumber">Keeps none.</param>
    public static string GetMoneyText(
        decimal number,
        string suffix = " $",
        bool hasFloatingPoint = true,
        bool roundNumber = false
    )
    {
        var (value, unit) = AbbreviateNumber(number);
        var whole = decimal.Floor(value);
        Span<char> buffer = stackalloc char[LongestDecimalText];
        var fraction = roundNumber ? [] : FractionText(value - whole, hasFloatingPoint ? 2 : 1, buffer);
        return string.Create(Device.Culture, $"{whole}{fraction}{unit}{suffix}");
    }

    /// <summary>The separator and at most so many digits, or nothing.</summary>
    private static ReadOnlySpan<char> FractionText(decimal fraction, int digits, Span<char> buffer)
    {
        if (fraction <= 0)
            return [];

        fraction.TryFormat(buffer, out var length, provider: Device.Culture);
        var text = buffer[..length].TrimStart('0');
        if (text.Length > digits + 1)
            text = text[..(digits + 1)].TrimEnd('0');
        return text.Length > 1 ? text : [];
    }
}
