namespace Millrace.Content;

/// <summary>One face of a price sign in the world. The rules switch between a sign's faces.</summary>
public sealed class SignPlate : Image
{
    private const float Rounding = 28;
    private const float Thickness = 8;

    private SignPlate(Color face, Color rim, Color edge, UiElement[] content)
        : base("Plate")
    {
        (Stretch, CornerRadius, Color) = (Stretch.Both, Rounding, edge);
        Children.Add(
            new Image("Face")
            {
                Stretch = Stretch.Both,
                Size = new(0, -Thickness),
                Offset = new(0, Thickness / 2),
                CornerRadius = Rounding,
                Color = face,
                BorderWidth = 4,
                BorderColor = rim,
                Children = { content },
            }
        );
    }

    /// <summary>Coloured like a key, for what can be had now.</summary>
    public static SignPlate Ready(Color tint, params UiElement[] content) =>
        new(tint.Lighter(0.08f), tint.Lighter(0.32f), tint.Darker(0.38f), content);

    /// <summary>A plain wooden board, for what is still out of reach.</summary>
    public static SignPlate Waiting(params UiElement[] content) =>
        new(Palette.Wood.Darker(0.12f), Palette.Wood.Lighter(0.35f), Palette.Wood.Darker(0.5f), content);
}
