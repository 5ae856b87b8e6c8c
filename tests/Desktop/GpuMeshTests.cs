/*
 * Checks that GpuMesh.Shared merges equal vertices without changing what is drawn. Meshes of
 * different shapes are built, shared, and compared corner by corner through the indices.
 */
using Millrace.Desktop;

namespace Millrace.Tests;

public sealed class GpuMeshTests
{
    [Theory]
    [InlineData("faceted cylinder", 6)]
    [InlineData("round cylinder", 24)]
    [InlineData("box", 0)]
    [InlineData("prism", 0)]
    public void Vertices_alike_in_every_way_are_shared_and_every_corner_stays_as_it_was(string shape, int sides)
    {
        var builder = new MeshBuilder();
        _ = shape switch
        {
            "box" => builder.Box(Vector3.Zero, Vector3.One, Color.White),
            "prism" => builder.Prism([new(0, 0), new(1, 0), new(0.2f, 0.3f), new(0, 1)], 0.2f, Color.White),
            _ => builder
                .Cylinder(Vector3.Zero, Vector3.UnitY, 0.5f, Color.White, sides, bevel: 0.05f)
                .Cylinder(Vector3.UnitY, 2 * Vector3.UnitY, 0.5f, Color.Hex(0x336699), sides),
        };
        var mesh = builder.Build();

        var (vertices, indices) = GpuMesh.Shared(mesh);

        Assert.Equal(mesh.Indices.Length, indices.Length);
        for (var i = 0; i < indices.Length; i++)
        {
            // Vertices may move, but the corner at each index position must keep its values.
            // Colours are compared as Rgba, the form the shared vertex holds.
            var (vertex, corner) = (vertices[indices[i]], mesh.Indices[i]);
            Assert.Equal(
                (mesh.Positions[corner], mesh.Normals[corner], Rgba.From(mesh.Colors[corner])),
                (vertex.Position, vertex.Normal, vertex.Color)
            );
        }
        // No two equal vertices may remain.
        Assert.Equal(vertices.Length, vertices.Distinct().Count());
        if (shape.Contains("cylinder"))
            Assert.True(vertices.Length < mesh.Positions.Length * 0.8, $"{vertices.Length} of {mesh.Positions.Length}");
    }
}
