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
}
