/*
 * Lays out a captioned picture for each entry of WheelDesign.All on one sheet, in an empty game,
 * and steps once between adding the canvas and saving it.
 */
namespace Millrace.Playtest;

/// <summary>The picture of every level of prop, as popups show it.</summary>
public sealed class WheelPortraitShots : IShotScenario
{
    private const int PerRow = 4;

    public void Take(ShotCamera camera)
    {
        using var game = GameHost.Empty();
        var sheet = new Image { Stretch = Stretch.Both, Color = Palette.Paper };
        // Index i stands for level i + 1. Index 5 is level 6, in the second row and second column,
        // at 6 + 268 = 274 and -40 - 370 = -410.
        foreach (var (i, design) in WheelDesign.All.Index())
            sheet.Children.Add(
                new Picture(PropTemplates.SpriteOf(i + 1), 264)
                {
                    Anchor = Anchors.TopLeft,
                    Offset = new(6 + 268 * (i % PerRow), -40 - 370 * (i / PerRow)),
                    Children =
                    {
                        new Label($"{i + 1}  {design.Name}")
                        {
                            Offset = new(0, -155),
                            FontSize = Caption.Small,
                            Color = Palette.Ink,
                        },
                    },
                }
            );
        Scene.Add(new Canvas { Children = { sheet } });
        game.Step();
        camera.Save(game, "wheel-portraits");
    }
}
