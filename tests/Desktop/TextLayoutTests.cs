/*
 * Checks how TextLayout breaks a text into lines and which font size it picks for a box, with a
 * fixed width for every character so that the results can be worked out by hand.
 */
using Millrace.Desktop;

namespace Millrace.Tests;

public sealed class TextLayoutTests
{
    // Every character is half an em wide, so at size 20 it takes 10 pixels.
    [Theory]
    [InlineData("one two", 0, 0, true, "one two", 20)]
    [InlineData("one two", 35, 0, false, "one two", 10)]
    [InlineData("one two", 0, 15, false, "one two", 15)]
    [InlineData("one two six", 70, 0, true, "one two|six", 20)]
    [InlineData("one\n\ntwo", 0, 0, false, "one||two", 20)]
    [InlineData("a 1\u00A0000", 50, 0, true, "a|1\u00A0000", 20)]
    [InlineData("unbreakable", 55, 0, true, "unbreakable", 10)]
    [InlineData("one two", 60, 20, true, "one two", 16.3)]
    public void Text_wraps_at_spaces_and_then_shrinks(
        string text,
        float width,
        float height,
        bool wraps,
        string lines,
        float size
    )
    {
        var layout = new TextLayout(_ => 0.5f);
        // A width or height of 0 sets no limit. Seven characters at half an em are 3.5 ems, so a
        // width of 35 without wrapping gives size 10.
        layout.Fit(text, 20, new(width, height), wraps);
        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => text.Substring(line.Start, line.Length))));
        Assert.Equal(size, layout.FontSize, 0.5f);
    }
}
