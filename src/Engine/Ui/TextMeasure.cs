namespace Millrace.Engine;

/// <summary>
/// How wide a line of text is in the game's typeface, in ems. The host that holds the font tells the real advances;
/// until it does, every character takes the typeface's usual advance.
/// </summary>
public static class TextMeasure
{
    private const float UsualAdvance = 0.58f;

    private static Func<char, float> _advanceOf = _ => UsualAdvance;

    public static void Use(Func<char, float> advanceOf) => _advanceOf = advanceOf;

    public static float AdvanceOf(char character) => _advanceOf(character);

    /// <summary>The width of the widest line.</summary>
    public static float WidthOf(string text)
    {
        var (widest, line) = (0f, 0f);
        foreach (var character in text)
        {
            line = character == '\n' ? 0 : line + _advanceOf(character);
            widest = Math.Max(widest, line);
        }
        return widest;
    }
}
