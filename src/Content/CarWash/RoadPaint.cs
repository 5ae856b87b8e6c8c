/*
 * Extension methods that draw the ground pieces of the car wash into a MeshBuilder and return a
 * builder, so that calls chain. Driveway samples its knots into a path and runs Strip twice, while
 * the others place tiles, faces and boxes. The height constants decide which flat layer covers
 * which, so layers that overlap need different ones.
 */
namespace Millrace.Content;

/// <summary>Asphalt and markings. Each layer lies a hair above the one before.</summary>
public static class RoadPaint
{
    public const float PavingY = 0.015f;
    public const float KerbY = 0.03f;
    public const float AsphaltY = 0.045f;
    /// <summary>
    /// Taken from the plan at 0.06, which is 0.015 over the asphalt. The heights above are plain
    /// numbers and don't follow the plan, so a surface at 0.045 or less would sink the markings.
    /// </summary>
    public const float MarkingY = RoadPlan.SurfaceY;

    public static readonly Color Line = Color.Hex(0xF6F3E8);
    public static readonly Color Lane = Palette.Road.Lighter(0.14f);

    /// <summary>A lane of asphalt between pale kerbs.</summary>
    public static MeshBuilder Driveway(this MeshBuilder mesh, SplinePoint[] knots, float width = 1.9f)
    {
        var path = new SplinePath(knots);
        // The kerb is one wider strip under the asphalt, so 0.15 of it shows on both sides.
        return mesh.Strip(path, width + 0.3f, KerbY, Line).Strip(path, width, AsphaltY, Lane);
    }

    /// <summary>Slabs in two tones over a rectangle, whose y is z.</summary>
    public static MeshBuilder Paving(this MeshBuilder mesh, Rect plot)
    {
        // Rounds to whole slabs, then stretches them to fill the plot: 7 by 3.5 gives 6 by 3 slabs
        // of about 1.17. A side under about 0.58 rounds to zero slabs and leaves nothing to draw.
        var counts = Vector2.Round(plot.Size / 1.17f);
        var (size, across) = (plot.Size / counts, (int)counts.X);
        return mesh.Each(
            across * (int)counts.Y,
            i =>
            {
                var centre = plot.Min + size * new Vector2(i % across + 0.5f, i / across + 0.5f);
                // With 6 across, slab 7 is column 1, row 1: an even sum, so the plain tone.
                var shade = (i % across + i / across) % 2 * 0.045f;
                mesh.Tile(new(centre.X, PavingY, centre.Y), size, Palette.Stone.Darker(shade));
            }
        );
    }

    /// <summary>An arrow that points along +z, turned by <paramref name="yaw"/>.</summary>
    public static MeshBuilder Arrow(this MeshBuilder mesh, float x, float z, float yaw = 0) =>
        mesh.At(
            new(x, MarkingY, z),
            new(0, yaw, 0),
            arrow =>
                arrow
                    .Tile(new(0, 0, -0.25f), new(0.2f, 0.6f), Line)
                    .Face(Line, Vector3.UnitY, new(-0.34f, 0, 0.05f), new(0, 0, 0.55f), new(0.34f, 0, 0.05f))
        );

    /// <summary>The outline of a bay; <paramref name="size"/> is along x and z.</summary>
    public static MeshBuilder Bay(this MeshBuilder mesh, Vector2 size, Color color) =>
        mesh.Mirrored(Axis.X, side => side.Tile(new(size.X / 2, MarkingY, 0), new(0.12f, size.Y + 0.12f), color))
            .Mirrored(Axis.Z, end => end.Tile(new(0, MarkingY, size.Y / 2), new(size.X, 0.12f), color));

    /// <summary>A raised bed with a bush and flowers.</summary>
    public static MeshBuilder FlowerBed(this MeshBuilder mesh, Vector3 centre, Vector2 size)
    {
        // Keeps the plants 0.35 inside the edge: a bed of 3 by 1.5 gives (1.15, 0.4). A side under
        // 0.7 turns negative and swaps the bush and the poppies along it.
        var inner = size / 2 - new Vector2(0.35f);
        return mesh.At(
            centre,
            bed =>
                bed.Box(new(0, 0.05f, 0), new(size.X, 0.26f, size.Y), Line, 0.09f)
                    .Box(new(0, 0.09f, 0), new(size.X - 0.26f, 0.26f, size.Y - 0.26f), Palette.Grass, 0.08f)
                    .At(
                        new(inner.X * 0.4f, 0.2f, inner.Y * 0.75f),
                        Vector3.Zero,
                        new(0.55f),
                        plant => plant.Add(Flora.Bush)
                    )
                    .At(new(0, 0.2f, 0), Vector3.Zero, new(0.8f), plant => plant.Add(Flora.Daisies))
                    .At(
                        new(-inner.X * 0.4f, 0.2f, -inner.Y * 0.75f),
                        Vector3.Zero,
                        new(0.8f),
                        plant => plant.Add(Flora.Poppies)
                    )
        );
    }

    private static MeshBuilder Strip(this MeshBuilder mesh, SplinePath path, float width, float height, Color color)
    {
        Vector3 Edge(int sample, float side)
        {
            // For a path along +z the cross product is +x, so side 1 is the +x edge. The path's
            // own y is replaced by the layer's height.
            var (position, direction) = path.Samples[sample];
            return (position + Vector3.Cross(Vector3.UnitY, direction) * (side * width / 2)) with { Y = height };
        }

        int Vertex(int sample, float side) => mesh.AddVertex(Edge(sample, side), Vector3.UnitY, color);

        // One quad for each gap between samples, with its corners in order around the rim.
        return mesh.Each(
            path.Samples.Count - 1,
            i => mesh.AddFan(Vertex(i, -1), Vertex(i, 1), Vertex(i + 1, 1), Vertex(i + 1, -1))
        );
    }
}
