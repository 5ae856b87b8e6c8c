/*
 * Assembles a stream, its banks, a mill house, a turning wheel and pulsing foam into one scene
 * object. The meshes are static and made once, so each call to Build puts new objects around the
 * same geometry. Static fields are set in the order they are written, so the axle point and the
 * colours must stay above the meshes that read them. Wheel and foam are modelled about their own
 * origins, because Build moves them into place and they turn or swell there.
 */
using static Millrace.Content.Meadow;

namespace Millrace.Content;

/// <summary>A mill house on the far bank of a stream, facing −z.</summary>
public static class MillDiorama
{
    private const float StreamHalfWidth = 2.4f;
    private const float WheelRadius = 2.7f;

    /// <summary>
    /// The shaft starts here, and Build places the wheel and the foam by it, so all three move
    /// together. With z at 0.9 and a hub of one unit each way, the wheel fills z from -0.1 to 1.9,
    /// inside the channel that ends at 2.4.
    /// </summary>
    private static readonly Vector3 Axle = new(-0.2f, 1.75f, 0.9f);
    private static readonly Color Plaster = Color.Hex(0xFFEDBE);
    private static readonly Color Timber = Palette.Wood.Darker(0.3f);

    private static readonly Mesh Ground = new MeshBuilder()
        .Lawn(Plot(-24, 48, StreamHalfWidth, 66))
        .Lawn(Plot(-24, 24, -24, -StreamHalfWidth))
        .Build();

    /// <summary>
    /// The shaft ends at z = 3, inside the house, whose stone front stands at 5.2 - 2.75 = 2.45.
    /// The lily pads keep to z below -1, clear of the wheel.
    /// </summary>
    private static readonly Mesh Scenery = new MeshBuilder()
        .Quay(new(-15, StreamHalfWidth), new(18, StreamHalfWidth))
        .Quay(new(-15, -StreamHalfWidth), new(18, -StreamHalfWidth))
        .At(new(0, 0, 5.2f), House)
        .Cylinder(Axle, Axle with { Z = 3 }, 0.22f, Timber)
        .Scatter(Plot(-6, 34, 10, 44), 3.6f, Wood)
        .Scatter(Plot(5, 14, 4, 10), 3, Wood)
        .Scatter(Plot(-9, -4, 3.4f, 10), 1.8f, Verge)
        .Scatter(Plot(-15, 6, -18, -3.4f), 1.8f, Verge)
        .Scatter(Plot(-7, 8, -1.9f, -1), 4, [Flora.LilyPad], Layout.RiverY)
        .Build();

    private static readonly Mesh Stream = new MeshBuilder()
        .Tile(new(0, Layout.RiverY, 0), new(48, StreamHalfWidth * 2), Palette.Water)
        .Build();

    /// <summary>
    /// Spokes run from 0.2 to 2.1 out from the centre, so one end is buried in the hub and the
    /// other in the rim, which covers 1.95 to 2.4.
    /// </summary>
    private static readonly Mesh Wheel = new MeshBuilder()
        .Cylinder(new(0, 0, -1), new(0, 0, 1), 0.5f, Palette.Gold, bevel: 0.1f)
        .Mirrored(
            Axis.Z,
            side =>
                side.Pipe(new(0, 0, 0.6f), new(0, 0, 0.85f), WheelRadius - 0.3f, WheelRadius - 0.75f, Palette.Wood, 24)
                    .Around(Axis.Z, 6, spoke => spoke.Box(new(0, 1.15f, 0.7f), new(0.26f, 1.9f, 0.18f), Timber))
        )
        .Around(Axis.Z, 12, paddle => paddle.Box(new(0, WheelRadius - 0.4f, 0), new(0.2f, 0.9f, 1.4f), Palette.Accent))
        .Build();

    private static readonly Mesh Foam = new MeshBuilder()
        .Mirrored(
            Axis.X,
            side =>
                side.Ellipsoid(new(1.9f, 0, -0.5f), new(0.6f, 0.3f, 0.55f), Palette.Foam, 8)
                    .Ellipsoid(new(2.2f, 0, 0.3f), new(0.7f, 0.4f, 0.6f), Palette.Foam, 8)
                    .Ellipsoid(new(0.9f, 0, -0.95f), new(0.8f, 0.14f, 0.3f), Palette.Foam, 8)
        )
        .Build();

    public static SceneObject Build()
    {
        var foam = new Model(Foam, "Foam")
        {
            LocalPosition = Axle with { Y = Layout.RiverY },
            Material = new() { Glow = 0.5f },
        };
        foam.ScaleTo(new Vector3(1.06f, 1.4f, 1.06f), 0.3f).Eased(Ease.InOutSine).Looped(mode: LoopMode.PingPong);
        return new(nameof(MillDiorama))
        {
            Children =
            {
                new Model(Ground, "Ground") { CastsShadow = false },
                new Model(Stream, "Stream") { Material = Waters.NewMaterial(), CastsShadow = false },
                new Model(Scenery, "Scenery"),
                new Model(Wheel, "Wheel") { LocalPosition = Axle, Components = { Spin.Clockwise(60) } },
                foam,
            },
        };
    }

    /// <summary>
    /// The roof panels tilt by 42 degrees to lie along the gable, which rises 2.7 over a run of 3
    /// (atan 0.9 is about 42). If the gable's points change, the angle must follow. The nested
    /// mirrors turn one corner post into four.
    /// </summary>
    private static void House(MeshBuilder house) =>
        house
            .Box(new(0, 0.7f, 0), new(6.3f, 2.4f, 5.5f), Palette.Stone, 0.15f)
            .Prism([new(-3, 1.8f), new(3, 1.8f), new(3, 5), new(0, 7.7f), new(-3, 5)], 5.2f, Plaster)
            .Box(new(0, 5, 0), new(6.1f, 0.26f, 5.34f), Timber)
            .Box(new(1.6f, 7.4f, 1), new(0.9f, 2, 0.9f), Palette.Stone, 0.1f)
            .Mirrored(
                Axis.X,
                side =>
                    side.At(
                            new(1.8f, 6.3f, 0),
                            new(0, 0, -42),
                            roof => roof.Box(default, new(5.1f, 0.4f, 6.2f), Palette.Roof, 0.14f)
                        )
                        .Mirrored(
                            Axis.Z,
                            corner => corner.Box(new(2.92f, 3.4f, 2.52f), new(0.32f, 3.1f, 0.32f), Timber)
                        )
            )
            .At(new(0, 6, -2.6f), Window)
            .At(new(-3, 3.4f, -1.1f), new(0, 90, 0), Window)
            .At(new(-3, 3.4f, 1.1f), new(0, 90, 0), Window);

    /// <summary>
    /// Panes are 0.26 thick against the frame's 0.2, so they stand out by 0.03 on both faces and
    /// the window looks the same from either side.
    /// </summary>
    private static void Window(MeshBuilder window) =>
        window
            .Box(default, new(1.2f, 1.3f, 0.2f), Timber)
            .Mirrored(
                Axis.X,
                half =>
                    half.Mirrored(
                        Axis.Y,
                        pane => pane.Box(new(0.25f, 0.28f, 0), new(0.4f, 0.46f, 0.26f), Color.Hex(0xA8E0F8), 0)
                    )
            );
}
