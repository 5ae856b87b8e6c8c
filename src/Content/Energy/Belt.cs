/*
 * Builds the belt's fixed scenery: a row of identical trough sections, one strip of rubber over
 * them, the relay hut and the trigger where the second path begins. The meshes are static and
 * shared, while Build makes new scene objects around them on each call. The caller passes in the
 * rubber's material and so keeps the means to change how it looks and runs. Everything is laid
 * from CreatorZ toward −z.
 */
using static Millrace.Content.Conveyors;
using static Millrace.Content.Layout;

namespace Millrace.Content;

/// <summary>The belt that runs from the creator through both areas.</summary>
public static class Belt
{
    /// <summary>Where a hut stands over the belt, just before the first column.</summary>
    public const float RelayZ = -20;

    /// <summary>
    /// Sixteen sections of 8 make a belt 128 long. The rubber's length is the product of both
    /// constants, so it still ends with the last trough when either changes.
    /// </summary>
    private const int Sections = 16;
    private const float SectionLength = 8;

    private static readonly Mesh Section = new MeshBuilder()
        .Trough(SectionLength, bevel: 0.07f)
        .Box(new(0, 0.04f, -SectionLength / 2), new(2.5f, 0.12f, SectionLength), Palette.Stone, bevel: 0)
        .Box(new(0, 0.2f, -SectionLength / 2), new(2 * HalfWidth - 0.16f, 0.4f, SectionLength), Frame, bevel: 0)
        .Build();

    private static readonly Mesh Surface = Rubber(Sections * SectionLength);

    /// <summary>
    /// The legs' inner faces are at 1.3 − 0.18 = 1.12, just outside the rails at 1.05. Each roof
    /// course lies 0.44 further out and 0.28 lower than the last, a steeper fall than its own tilt
    /// of 22 degrees, so its lower edge laps over the next one.
    /// </summary>
    private static readonly Mesh Relay = new MeshBuilder()
        .Mirrored(Axis.X, side => side.Box(new(1.3f, 1.2f, 0), new(0.36f, 2.4f, 2.8f), Palette.Stone, 0.1f))
        .Mirrored(
            Axis.Z,
            end =>
                end.At(
                    new(0, 0, 1.25f),
                    gable => gable.Prism([new(-1.45f, 2.3f), new(1.45f, 2.3f), new(0, 3.2f)], 0.3f, Palette.Stone)
                )
        )
        .Mirrored(
            Axis.X,
            side =>
                side.Each(
                    4,
                    i =>
                        side.At(
                            new(0.24f + 0.44f * i, 3.26f - 0.28f * i, 0),
                            new(0, 0, -22),
                            course =>
                                course.Box(
                                    Vector3.Zero,
                                    new(0.62f, 0.16f, 3.3f),
                                    Palette.Roof.Lighter(0.1f - 0.03f * i)
                                )
                        )
                )
        )
        .Beam(new(0, 3.42f, -1.72f), new(0, 3.42f, 1.72f), new(0.34f, 0.24f), Palette.Roof.Darker(0.15f), 0.08f)
        .At(new(-1.5f, 1.15f, 0), new(0, 90, 0), wall => wall.Bolt(Vector3.Zero, 0.65f, Palette.Accent))
        .Build();

    /// <summary>
    /// Section i starts at CreatorZ − 8i, where the one before it ends. The hut and the trigger are
    /// both placed from RelayZ, as is the creator's tutorial spawn, so the three move together.
    /// </summary>
    public static SceneObject Build(Material rubber) =>
        new(nameof(Belt))
        {
            LocalPosition = new(BeltX, 0, 0),
            Children =
            {
                Enumerable
                    .Range(0, Sections)
                    .Select(i => new Model(Section, "Section")
                    {
                        LocalPosition = new(0, 0, CreatorZ - i * SectionLength),
                    }),
                new Model(Surface, "Rubber")
                {
                    LocalPosition = new(0, 0, CreatorZ),
                    Material = rubber,
                    CastsShadow = false,
                },
                new Model(Relay, "Relay") { LocalPosition = new(0, 0, RelayZ) },
                // It begins out of both views, and reaches into the relay for the pieces that start there.
                new SceneObject("Second path")
                {
                    Layer = Layers.EnergyGate,
                    LocalPosition = new(0, EnergyPieces.Height, RelayZ + 3),
                    Components = { new BoxCollider(new(0.6f, 0.6f, 8)), new SecondPathEntrance() },
                },
            },
        };
}
