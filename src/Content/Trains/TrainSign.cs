/*
 * Builds the sign where a train's area is bought, as a canvas standing in the scene. Build lays
 * both plates, the engine icon and an empty price on one button, then hands them to a
 * TrainAreaOpener along with the train, the weeds to deactivate and the area prices. Nothing here
 * picks a plate or writes the price; the sign only supplies the parts.
 */
using static Millrace.Engine.Shape;

namespace Millrace.Content;

/// <summary>A train's price sign: green when the player can pay, bare wood when not.</summary>
public static class TrainSign
{
    private const float Width = 118;
    private const float Height = 112;

    /// <summary>
    /// The brackets limit the window's cut to the cab. Subtracted from the whole, it would also
    /// bite into the boiler, whose top at 0.2 is above the window's lower edge at 0.17.
    /// </summary>
    private static readonly Icon Engine = Icons.Plain(
        Box(0.12f, -0.08f, 1.5f, 0.56f, 0.2f)
            + (Box(-0.52f, 0.16f, 0.72f, 1, 0.08f) - Box(-0.52f, 0.32f, 0.36f, 0.3f, 0.06f))
            + Box(0.5f, 0.36f, 0.3f, 0.56f, 0.06f)
            + Circle(-0.5f, -0.52f, 0.26f)
            + Circle(0.08f, -0.56f, 0.22f)
            + Circle(0.6f, -0.56f, 0.22f)
    );

    public static SceneObject Build(string areaName, Vector3 position, Train train, SceneObject weeds)
    {
        var price = new IconText(Icons.Coin, "", 32, Width - 16) { Offset = new(0, -18) };
        var (green, wooden) = (SignPlate.Ready(Palette.Buy), SignPlate.Waiting());
        var button = new Button($"Buy {areaName}")
        {
            Size = new(Width, Height),
            Color = Color.Clear,
            Components =
            {
                new ButtonFeel(),
                new GivesWay { ShowsOnlyWhole = true },
            },
            Children =
            {
                green,
                wooden,
                new Picture(Engine, 54) { Offset = new(0, 26) },
                price,
            },
        };

        // The notice is wider than the sign, which stands near the screen's edge.
        var noticePoint = new SceneObject("Notice point") { LocalPosition = new(-3, 0, -5) };
        // The position goes on the canvas, so the button and the notice point are both placed
        // relative to the sign.
        return new WorldCanvas("Train sign")
        {
            LocalPosition = position,
            Children = { button, noticePoint },
            Components =
            {
                new TrainAreaOpener
                {
                    // The same name labels the railway and its button, and goes to the opener
                    // together with the price table.
                    areaName = areaName,
                    buyButton = button,
                    costText = price.Label,
                    enoughMoneyImg = green,
                    notEnoughMoneyImg = wooden,
                    train = train,
                    deactivateObjList = [weeds],
                    notEnoughMoneyTemplate = new() { FontSize = 40, OutlineColor = Palette.Ink },
                    notEnoughMoneyTargetPoint = noticePoint,
                    data = Economy.Current.AreaPrices,
                },
            },
        };
    }
}
