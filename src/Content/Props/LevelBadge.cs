/*
 * Shows a prop's level on a dark disc, and exposes the label for the mergeable object to use as
 * its tier text.
 */
namespace Millrace.Content;

/// <summary>The number that a prop wears, ringed in its wheel's colour.</summary>
internal sealed class LevelBadge : SceneObject
{
    public LevelBadge(string level, Color color)
        : base(nameof(LevelBadge))
    {
        // Two digits, from level 10 up, take the smaller size to fit the disc.
        Number = new Label(level) { FontSize = level.Length > 1 ? 29 : 34 };
        var disc = new Pill(48, 48)
        {
            Color = Palette.Ink,
            BorderColor = color.Lighter(0.25f),
            BorderWidth = 3,
            Components = { new GivesWay() },
            Children = { Number },
        };
        Children.Add(new WorldCanvas("Level") { Children = { disc } });
    }

    public Label Number { get; }
}
