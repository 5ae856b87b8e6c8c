namespace Millrace.Desktop;

/// <summary>Breaks a text into lines and finds the size at which they fit a box.</summary>
/// <param name="advanceOf">The width of a character, in ems.</param>
public sealed class TextLayout(Func<char, float> advanceOf)
{
    /// <summary>In ems.</summary>
    public const float LineHeight = 1.18f;

    private const float ShrinkStep = 0.95f;

    public List<Line> Lines { get; } = [];
    public float FontSize { get; private set; }

    /// <param name="box">A side of zero sets no limit.</param>
    public void Fit(string text, float fontSize, Vector2 box, bool wraps)
    {
        var room = new Vector2(box.X > 0 ? box.X : float.PositiveInfinity, box.Y > 0 ? box.Y : float.PositiveInfinity);
        for (FontSize = fontSize; ; FontSize *= ShrinkStep)
        {
            var needed = Break(text, wraps ? room.X / FontSize : float.PositiveInfinity);
            var fitting = Math.Min(room.X / needed.X, room.Y / needed.Y);
            // A smaller size may wrap into fewer lines, so wrapped text comes down by steps.
            if (!wraps || fitting >= FontSize * ShrinkStep)
            {
                FontSize = Math.Min(FontSize, fitting);
                return;
            }
        }
    }

    /// <summary>Fills <see cref="Lines"/> and gives the size of the block in ems.</summary>
    private Vector2 Break(string text, float widthLimit)
    {
        Lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= text.Length; start += Lines[^1].Length + 1)
        {
            Lines.Add(LineFrom(text, start, widthLimit));
            widest = Math.Max(widest, Lines[^1].Width);
        }
        return new(widest, 1 + (Lines.Count - 1) * LineHeight);
    }

    private Line LineFrom(string text, int start, float widthLimit)
    {
        Line? upToLastSpace = null;
        var (end, width) = (start, 0f);
        for (; end < text.Length && text[end] != '\n'; end++)
        {
            if (text[end] == ' ')
                upToLastSpace = new(start, end - start, width);
            width += advanceOf(text[end]);
            if (width > widthLimit && upToLastSpace is { } line)
                return line;
        }
        return new(start, end - start, width);
    }

    /// <param name="Width">In ems.</param>
    public readonly record struct Line(int Start, int Length, float Width);
}
