/*
 * Draws a gold ring with ink on both edges around its parent, its size taken afresh from real time
 * at each arrangement.
 */
namespace Millrace.Content;

/// <summary>A golden frame that breathes around its parent, closely enough to keep off the neighbours.</summary>
public sealed class Halo : Image
{
    private const float Period = 1.2f;

    public Halo()
        : base(nameof(Halo))
    {
        (Stretch, Color, CornerRadius) = (Stretch.Both, Palette.Energy.WithAlpha(0), 46);
        (BorderWidth, BorderColor) = (16, Palette.Ink.WithAlpha(0.7f));
        // Inset by 3 on each side, the 10-wide gold leaves 3 of the 16-wide ink border showing on
        // either side of it.
        Children.Add(
            new Image("Gold")
            {
                Stretch = Stretch.Both,
                Size = new(-6),
                Color = Color,
                CornerRadius = CornerRadius - 3,
                BorderWidth = 10,
                BorderColor = Palette.Energy,
            }
        );
    }

    /// <summary>
    /// The size swings between 16 and 24 once per period.
    /// </summary>
    protected override void Arrange() => Size = new(20 + 4 * Maths.Sin(360 * (float)(Time.RealNow / Period % 1)));
}
