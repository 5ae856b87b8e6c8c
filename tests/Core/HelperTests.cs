/*
 * Checks the small helpers for mapping numbers, shuffling lists and reshaping curves from remote
 * text, each against results worked out by hand.
 */
using Utility;

namespace Millrace.Tests;

public sealed class HelperTests
{
    [Theory]
    [InlineData(0.5, 6, 6)]
    [InlineData(2, 15, 9)]
    [InlineData(-1, -3, 3)]
    public void Only_the_clamped_map_stops_at_the_ends_of_its_range(double x, double free, double clamped) =>
        Assert.Equal((free, clamped), (Mathc.Map(x, 0, 1, 3, 9), Mathc.ClampedMap(x, 0, 1, 3, 9)));

    [Fact]
    public void A_shuffle_reaches_every_order_and_loses_nothing()
    {
        using var game = GameHost.Empty();
        var orders = new SortedSet<string>();

        // A fair shuffle misses one of the six orders in 100 tries less than once in ten million
        // runs.
        for (var i = 0; i < 100; i++)
        {
            List<char> letters = ['a', 'b', 'c'];
            letters.TlShuffle();
            orders.Add(string.Concat(letters));
        }

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders);
    }

    [Theory]
    [InlineData("10,2,7", 2, 4.5f, 7)]
    [InlineData("10,2", 0, 1, 1)]
    public void A_remote_text_of_three_numbers_reshapes_a_curve(string text, float first, float middle, float last)
    {
        using var game = GameHost.Empty(new() { Remote = { ["curve"] = text } });
        var curve = Curve.Linear(0, 0, 1, 1);

        // The curve passed in is changed in place. "10,2,7" makes it run from 2 at time 0 to 7 at
        // time 10, so time 5 gives 4.5; two numbers leave it as it was.
        GeneralHelper.SetRemoteCurve("curve", curve, "");

        Assert.Equal(
            [first, middle, last],
            ((int[])[0, 5, 99]).Select(time => GeneralHelper.GetCurveValue(curve, time))
        );
    }
}
