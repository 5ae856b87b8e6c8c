namespace Millrace.Engine;

/// <summary>The running renderers, emitters, cameras or colliders of the scene, in order of enabling.</summary>
public static class Running<T>
    where T : Component
{
    public static ReadOnlySpan<T> All => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Run.State<Roll>());

    internal static void Add(T component) => Run.State<Roll>().Add(component);

    internal static void Remove(T component)
    {
        // Short-lived things come and go at the end, so search from there.
        var roll = Run.State<Roll>();
        roll.RemoveAt(roll.LastIndexOf(component));
    }

    private sealed class Roll : List<T>;
}
