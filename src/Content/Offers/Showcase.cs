/*
 * Builds a round stage on which one looping clip turns the rays, bobs the prize and makes the
 * stars swell and shrink. The constructor adds the layers from back to front, then gives each
 * moving part a track, with Beats supplying the keys that swing. The prize starts without a
 * picture, and the popup that holds the stage passes Prize on as the image to fill.
 */
namespace Millrace.Content;

/// <summary>A prize floating on a round stage, before slowly turning rays and twinkling stars.</summary>
public sealed class Showcase : UiElement
{
    /// <summary>
    /// Has to be an even number of beats, so that the last key equals the first and the loop does
    /// not jump: 12 gives the keys 0 to 12, with the same value at both ends.
    /// </summary>
    private const float Period = 12;
    private const float Beat = 1;

    /// <summary>Each star's place, as a share of the stage's size, and its width.</summary>
    private static readonly (float X, float Y, float Size)[] Stars =
    [
        (-0.56f, 0.3f, 64),
        (0.58f, 0.2f, 52),
        (-0.62f, -0.18f, 40),
        (0.52f, -0.32f, 70),
        (0.44f, 0.44f, 36),
    ];

    public Showcase(Color color, float size)
        : base(nameof(Showcase))
    {
        Size = new(size);
        var rays = new Picture(OfferIcons.Rays, size - 16) { Color = Color.White.WithAlpha(0.35f) };
        Prize = new Picture(null, size * 0.86f);
        Children.Add([Disc(size, color.Lighter(0.45f), rim: 10), rays, Glow(size * 0.55f), Prize]);

        var idle = new AnimationClip("Idle", Period) { Loops = true };
        // Half a turn is six of the 30 degree gaps between the twelve rays, so the end of the loop
        // looks like its start. Linear easing keeps the speed even across the seam.
        idle.Tracks.Add(Track.Angles(rays, (0, Vector3.Zero), (Period, new(0, 0, -180))).Eased(Ease.Linear));
        idle.Tracks.Add(
            Track.Position(Prize, [.. Beats(0, 4, 18).Select(key => (key.Time, Vector3.UnitY * key.Value))])
        );
        // The index serves as the phase, so neighbours in the list swing opposite ways. Places
        // scale with the stage, but star widths do not.
        foreach (var (index, (x, y, width)) in Stars.Index())
        {
            var star = AddChild(
                new Picture(Icons.Sparkle, width) { Offset = new Vector2(x, y) * size, Color = Palette.Gold }
            );
            idle.Tracks.Add(Track.Size(star, [.. Beats(index, 0.55f, 1.1f)]));
        }
        // Real time keeps the stage moving even while game time is stopped.
        Add(new Animator { IsRealTime = true, Clips = { idle } });
    }

    public Image Prize { get; }

    private static Image Disc(float size, Color color, float rim) =>
        new("Stage")
        {
            Size = new(size),
            Color = color,
            CornerRadius = Image.Round,
            BorderWidth = rim,
        };

    private static Image Glow(float size) =>
        new("Glow")
        {
            Size = new(size),
            Color = Color.White.WithAlpha(0.7f),
            CornerRadius = Image.Round,
            Softness = size / 2,
        };

    /// <summary>Keys that swing between two values, a beat each way.</summary>
    private static IEnumerable<(float Time, float Value)> Beats(int phase, float low, float high) =>
        Enumerable.Range(0, (int)(Period / Beat) + 1).Select(i => (i * Beat, (i + phase) % 2 == 0 ? low : high));
}
