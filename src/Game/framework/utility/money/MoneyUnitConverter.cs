namespace TolvikCore.Utility;

public static class MoneyUnitConverter
{
    private const int LongestDecimalText = 40;

    private static readonly (decimal Value, string Unit)[] Abbreviations =
    [
        (1e18m, "Qu"),
        (1e15m, "Qa"),
        (1e12m, "T"),
        (1e9m, "B"),
        (1e6m, "M"),
        (1e3m, "K"),
    ];

    /// <summary>The amount in the largest unit that it reaches.</summary>
    public static (decimal Value, string Unit) AbbreviateNumber(decimal number)
    {
        foreach (var (value, unit) in Abbreviations)
        {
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
