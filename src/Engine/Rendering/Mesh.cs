namespace Millrace.Engine;

/// <summary>
/// Immutable triangles with a colour at each vertex, safe to share between runs. A face is in front where
/// <c>Cross(b - a, c - a)</c> points, which in this left-handed space is where its corners run clockwise.
/// </summary>
public sealed class Mesh(Vector3[] positions, Vector3[] normals, Color[] colors, int[] indices)
{
    public ReadOnlySpan<Vector3> Positions => positions;
    public ReadOnlySpan<Vector3> Normals => normals;
    public ReadOnlySpan<Color> Colors => colors;
    public ReadOnlySpan<int> Indices => indices;
    public Bounds Bounds { get; } = Bounds.Around(positions);

    /// <summary>
    /// A plainer stand-in of the same outline, for where this mesh is too small on screen for its finer parts to show.
    /// </summary>
    public Mesh? Coarse { get; init; }

    /// <summary>
    /// This mesh cut up along a grid of squares across x and z, each triangle going with the square that holds its
    /// middle, so that what looks at one part of the world need not take in all of it. Stand-ins are left behind.
    /// </summary>
    public IEnumerable<Mesh> InSquares(float size)
    {
        var squares = new Dictionary<(int, int), List<int>>();
        for (var i = 0; i < indices.Length; i += 3)
        {
            var middle = (positions[indices[i]] + positions[indices[i + 1]] + positions[indices[i + 2]]) / 3;
            var square = ((int)MathF.Floor(middle.X / size), (int)MathF.Floor(middle.Z / size));
            if (!squares.TryGetValue(square, out var triangles))
                squares.Add(square, triangles = []);
            triangles.AddRange(indices.AsSpan(i, 3));
        }

        foreach (var triangles in squares.Values)
        {
            var (kept, renumbered) = (new List<int>(), new Dictionary<int, int>());
            var newIndices = new int[triangles.Count];
            for (var i = 0; i < newIndices.Length; i++)
            {
                if (!renumbered.TryGetValue(triangles[i], out newIndices[i]))
                {
                    renumbered.Add(triangles[i], newIndices[i] = kept.Count);
                    kept.Add(triangles[i]);
                }
            }
            yield return new(
                [.. kept.Select(vertex => positions[vertex])],
                [.. kept.Select(vertex => normals[vertex])],
                [.. kept.Select(vertex => colors[vertex])],
                newIndices
            );
        }
    }
}
