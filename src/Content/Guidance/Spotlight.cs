namespace Millrace.Content;

/// <summary>Gently darkens all of the screen but its aim, and lifts again when there is none.</summary>
public sealed class Spotlight : Image
{
    /// <summary>The shade is the rim of a clear panel, wide enough to reach every corner from anywhere.</summary>
    private const float Reach = 2400;
    private const float Margin = 8;
    private const float Rounding = 46;
    private const float FadeSpeed = 2.5f;

    public Spotlight(Aim aim)
        : base(nameof(Spotlight))
    {
        (Anchor, Pivot, Opacity) = (Anchors.BottomLeft, Anchors.Centre, 0);
        (Color, CornerRadius) = (Color.Clear, Reach + Rounding);
        (BorderWidth, BorderColor) = (Reach, Palette.Ink.WithAlpha(0.36f));
        Add(new Following(this, aim));
    }

    private sealed class Following(Spotlight light, Aim aim) : Component
    {
        protected override void LateFrame()
        {
            var target = aim();
            light.Opacity = Maths.MoveTowards(light.Opacity, target is null ? 0 : 1, FadeSpeed * Time.FrameLength);
            if (target is { } box)
                (light.Offset, light.Size) = (box.Centre, box.Size + new Vector2(2 * (Reach + Margin)));
        }
    }
}
