namespace Millrace.Engine;

/// <summary>Queries against the enabled colliders as they stand now, triggers included.</summary>
public static class Physics
{
    /// <summary>Lets colliders on these two layers report contacts. No pair does until it is asked for.</summary>
    public static void EnableContacts(int layer, int otherLayer) => Run.State<PhysicsWorld>().Pair(layer, otherLayer);

    public static bool Raycast(Ray ray, LayerMask layers, out Hit hit)
    {
        hit = default;
        return SphereCast(ray, 0, layers, new Span<Hit>(ref hit)) > 0;
    }

    /// <summary>Fills <paramref name="hits"/> with the nearest hits, nearest first, and returns their number.</summary>
    public static int SphereCast(Ray ray, float radius, LayerMask layers, Span<Hit> hits)
    {
        var count = 0;
        foreach (var collider in Running<Collider>.All)
        {
            if (!layers.Contains(collider.Layer))
                continue;
            var volume = collider.Volume;
            if (volume.Sweep(ray, radius) is not { } distance)
                continue;

            var place = count;
            while (place > 0 && hits[place - 1].Distance > distance)
                place--;
            if (place == hits.Length)
                continue;

            count = Math.Min(count + 1, hits.Length);
            hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
            hits[place] = new(collider, volume.ClosestPoint(ray.At(distance)), distance);
        }
        return count;
    }

    public static int OverlapSphere(Vector3 centre, float radius, LayerMask layers, Collider?[] found)
    {
        var sphere = Volume.Sphere(centre, radius);
        var count = 0;
        foreach (var collider in Running<Collider>.All)
        {
            if (count < found.Length && layers.Contains(collider.Layer) && collider.Volume.Overlaps(sphere))
                found[count++] = collider;
        }
        return count;
    }
}
