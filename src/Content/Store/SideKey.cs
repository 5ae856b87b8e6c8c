namespace Millrace.Content;

/// <summary>The small keys down the right edge of the HUD: a picture over one word.</summary>
internal static class SideKey
{
    public const float Width = 100;

    /// <param name="row">Counted from the top.</param>
    public static ToyButton Build(string name, Color tint, int row, params UiElement[] content) =>
        new(name, tint, Width, Width + 4)
        {
            Anchor = Anchors.TopRight,
            Offset = new(-24, -146 - row * (Width + 14)),
            Rounding = 28,
            IdleTint = Palette.Dormant,
            Content = { content },
            Components = { new PopIn(), new GivesWay() },
        };

    public static Picture Emblem(Sprite icon) => new(icon, 54) { Offset = new(0, 14) };

    public static Label Word(string text = "") =>
        new Caption(text, Caption.Small)
        {
            Offset = new(0, -29),
            OutlineWidth = 3,
            OutlineColor = Palette.Ink,
        };
}
