/*
 * Checks QuadBatch.Cover, which adds to a list the screen rectangles that a panel surely hides, so
 * that the scene behind them need not show. Each test starts from the same opaque rounded panel
 * and varies the panel, the clip or the pixel scale. An area reported too large would leave a hole
 * in the picture, so doubtful panels must add nothing.
 */
using Millrace.Desktop;

namespace Millrace.Tests;

public sealed class CoverTests
{
    private static readonly Rect WholeScreen = new(Vector2.Zero, new(1000));

    /// <summary>A 200 by 60 panel centred at (300, 400), with its corners rounded by 10.</summary>
    private static Quad Panel() =>
        new()
        {
            ToScreen = Matrix3x2.CreateTranslation(300, 400),
            Area = new(new(-100, -30), new(100, 30)),
            TopColor = new(20, 30, 40, 255),
            BottomColor = new(20, 30, 40, 255),
            Radius = 10,
        };

    [Fact]
    public void An_opaque_panel_hides_two_crossed_bands_kept_clear_of_its_corners_and_edge()
    {
        var covered = new List<Rect>();
        // At scale 2 the panel spans 400 to 800 by 740 to 860. Taking 20 for the corner and 2.5
        // for the edge off its left side gives 422.5.
        QuadBatch.Cover(covered, Panel(), WholeScreen, pixelScale: 2);

        // Twice the size in pixels, less the corners' radius one way or the other, and kept half a pixel of blur and
        // two more inside the edge.
        Assert.Equal(
            [new(new(422.5f, 742.5f), new(777.5f, 857.5f)), new(new(402.5f, 762.5f), new(797.5f, 837.5f))],
            covered
        );
    }

    [Theory]
    [InlineData("see-through")]
    [InlineData("half shown")]
    [InlineData("turned")]
    [InlineData("a picture")]
    [InlineData("a see-through rim")]
    [InlineData("clipped away")]
    public void Nothing_is_hidden_where_the_scene_may_show_through(string panel)
    {
        // Each case alters one thing about a panel that would otherwise hide something; an alpha
        // of 254 is already too little.
        var quad = panel switch
        {
            "see-through" => Panel() with { TopColor = new(20, 30, 40, 254) },
            "half shown" => Panel() with { Unfilled = 0.5f },
            "turned" => Panel() with
            {
                ToScreen = Matrix3x2.CreateRotation(0.1f) * Matrix3x2.CreateTranslation(300, 400),
            },
            "a picture" => Panel() with { Picture = new(Vector2.Zero, Vector2.One) },
            "a see-through rim" => Panel() with { RimWidth = 2, RimColor = new(255, 255, 255, 128) },
            _ => Panel(),
        };
        // The panel begins at 370, so this clip leaves 4 pixels, fewer than the 2.5 lost at each
        // edge.
        var clip = panel == "clipped away" ? new Rect(new(0, 0), new(1000, 374)) : WholeScreen;
        var covered = new List<Rect>();
        QuadBatch.Cover(covered, quad, clip, pixelScale: 1);
        Assert.Empty(covered);
    }

    [Fact]
    public void A_clip_cuts_what_is_hidden_and_a_pill_hides_only_its_straight_middle()
    {
        // A radius of half the height leaves the wide band no height, so only the tall one
        // remains.
        var pill = Panel() with { Radius = 30 };
        var covered = new List<Rect>();
        QuadBatch.Cover(covered, pill, new(Vector2.Zero, new(1000, 410)), pixelScale: 1);
        var band = Assert.Single(covered);
        // The margin applies to the clip's edge too: 410 becomes 407.5.
        Assert.Equal(new Rect(new(230 + 2.5f, 370 + 2.5f), new(370 - 2.5f, 410 - 2.5f)), band);
    }
}
