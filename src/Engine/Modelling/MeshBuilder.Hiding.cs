namespace Millrace.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>How near a point may be to a face and still count as on it, in the units of the mesh.</summary>
    private const float OnFace = 1e-4f;

    /// <summary>Notes the triangles since <paramref name="start"/> as one part, for a stand-in that hides inner faces.</summary>
    private MeshBuilder Solid(int start)
    {
        if (Tolerance > 0 && _indices.Count > start)
            _parts.Add((start, _indices.Count));
        return this;
    }

    /// <summary>
    /// The triangles, less those wholly inside another part that is closed and convex: the foot of a tooth in its
    /// cog, or the end of an axle in its bearing. A face that lies on such a part's surface stays, as its own.
    /// </summary>
    private IEnumerable<int> Unhidden()
    {
        var solids = _parts
            .Where(IsClosedAndConvex)
            .Select(part => (Part: part, Box: BoxOf(part), Planes: PlanesOf(part)))
            .ToList();
        for (var i = 0; i < _indices.Count; i += 3)
        {
            var (a, b, c) = (_positions[_indices[i]], _positions[_indices[i + 1]], _positions[_indices[i + 2]]);
            var (least, most) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            var isHidden = solids.Exists(solid =>
                (i < solid.Part.Start || i >= solid.Part.End)
                && Vector3.Min(least, solid.Box.Least - new Vector3(OnFace)) == solid.Box.Least - new Vector3(OnFace)
                && Vector3.Max(most, solid.Box.Most + new Vector3(OnFace)) == solid.Box.Most + new Vector3(OnFace)
                && Holds(solid.Planes, (a + b + c) / 3, -OnFace)
                && Holds(solid.Planes, a, OnFace)
                && Holds(solid.Planes, b, OnFace)
                && Holds(solid.Planes, c, OnFace)
            );
            if (isHidden)
                continue;
            yield return _indices[i];
            yield return _indices[i + 1];
            yield return _indices[i + 2];
        }
    }

    /// <summary>The box around a part's corners; what lies inside the part lies inside this.</summary>
    private (Vector3 Least, Vector3 Most) BoxOf((int Start, int End) part)
    {
        var (least, most) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = part.Start; i < part.End; i++)
            (least, most) = (Vector3.Min(least, _positions[_indices[i]]), Vector3.Max(most, _positions[_indices[i]]));
        return (least, most);
    }

    /// <summary>The planes of a part's faces, each as its outward normal and its distance from the origin.</summary>
    private List<(Vector3 Normal, float Distance)> PlanesOf((int Start, int End) part)
    {
        var planes = new List<(Vector3, float)>();
        for (var i = part.Start; i < part.End; i += 3)
        {
            var a = _positions[_indices[i]];
            var normal = Vector3.Cross(_positions[_indices[i + 1]] - a, _positions[_indices[i + 2]] - a).Normalized();
            planes.Add((normal, Vector3.Dot(normal, a)));
        }
        return planes;
    }

    /// <summary>Whether a point is behind every plane, or no further in front of any than the margin.</summary>
    private static bool Holds(List<(Vector3 Normal, float Distance)> planes, Vector3 point, float margin) =>
        planes.TrueForAll(plane => Vector3.Dot(plane.Normal, point) - plane.Distance <= margin);

    /// <summary>Every edge is shared by two of the part's triangles, and no corner is in front of a face.</summary>
    private bool IsClosedAndConvex((int Start, int End) part)
    {
        var edges = new Dictionary<(Vector3, Vector3), int>();
        for (var i = part.Start; i < part.End; i++)
        {
            var (from, to) = (Snapped(_indices[i]), Snapped(_indices[(i - part.Start) % 3 == 2 ? i - 2 : i + 1]));
            var edge =
                from.X < to.X || (from.X == to.X && (from.Y < to.Y || (from.Y == to.Y && from.Z < to.Z)))
                    ? (from, to)
                    : (to, from);
            edges[edge] = edges.GetValueOrDefault(edge) + 1;
        }
        if (edges.Values.Any(count => count != 2))
            return false;

        var planes = PlanesOf(part);
        for (var i = part.Start; i < part.End; i++)
        {
            if (!Holds(planes, _positions[_indices[i]], OnFace))
                return false;
        }
        return true;

        Vector3 Snapped(int vertex) => Vector3.Round(_positions[vertex] / OnFace);
    }
}
