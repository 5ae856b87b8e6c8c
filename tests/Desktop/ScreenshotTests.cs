using Millrace.Desktop;

namespace Millrace.Tests;

public sealed class ScreenshotTests
{
    private static Screenshot Of(int width, params byte[][] pixels) =>
        new(width, pixels.Length / width, [.. pixels.SelectMany(pixel => pixel)]);

    [Fact]
    public void Reducing_takes_the_rounded_mean_of_each_block_in_every_channel_and_drops_a_ragged_edge()
    {
        // 5 by 2: two blocks of 2 by 2, and a column left over.
        byte[] black = [0, 0, 0, 255],
            white = [255, 255, 255, 255],
            odd = [1, 2, 3, 0];
        var large = Of(5, black, white, odd, odd, white, white, black, odd, odd, white);

        var small = large.Reduced(2);

        Assert.Equal((2, 1), (small.Width, small.Height));
        // The mean of two blacks and two whites is 127.5, which rounds up; alpha is averaged like the rest.
        Assert.Equal([128, 128, 128, 255, 1, 2, 3, 0], small.Pixels.ToArray());
    }

    [Theory]
    [InlineData(0, 0, 0, 0.0)]
    [InlineData(255, 255, 255, 0.7071067811865476)]
    // One channel of one pixel in two, fully off: the root of a sixth.
    [InlineData(255, 0, 0, 0.408248290463863)]
    [InlineData(0, 51, 0, 0.08164965809277261)]
    public void The_error_is_the_root_mean_square_of_red_green_and_blue_on_a_scale_of_one(
        byte red,
        byte green,
        byte blue,
        double error
    )
    {
        byte[] black = [0, 0, 0, 255];
        var picture = Of(2, black, [red, green, blue, 0]);
        var reference = Of(2, black, black);

        Assert.Equal(error, picture.ErrorAgainst(reference), precision: 12);
        Assert.Equal(error, reference.ErrorAgainst(picture), precision: 12);
    }

    [Fact]
    public void Pictures_of_different_sizes_are_not_compared()
    {
        byte[] black = [0, 0, 0, 255];
        Assert.Throws<ArgumentException>(() => Of(2, black, black).ErrorAgainst(Of(1, black, black)));
    }
}
