using Millrace.Desktop;

namespace Millrace.Tests;

public sealed class StillCheckTests
{
    [Fact]
    public void Pixels_that_differ_by_more_than_the_levels_allowed_are_counted_and_boxed_from_the_top()
    {
        // Three pixels across and two high, read from the bottom row up.
        var drawn = new byte[3 * 2 * 4];
        var laid = (byte[])drawn.Clone();
        Assert.Null(StillCheck.Difference.Between(laid, drawn, width: 3, levels: 0));

        laid[0] = 3; // the bottom left, red, by as much as is allowed
        laid[4 * 1 + 2] = 200; // the bottom middle, blue
        laid[4 * 5 + 3] = 10; // the top right, alpha
        Assert.Null(StillCheck.Difference.Between(laid, drawn, width: 3, levels: 200));

        var difference = StillCheck.Difference.Between(laid, drawn, width: 3, levels: 3);
        Assert.Equal(new StillCheck.Difference(2, 200, new PixelRect(1, 0, 2, 2)), difference);
        Assert.Equal(new PixelRect(0, 0, 3, 2), StillCheck.Difference.Between(laid, drawn, width: 3, levels: 2)?.Box);
    }
}
