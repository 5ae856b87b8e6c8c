namespace TolvikGame.InGame.EnergySystem;

/// <summary>The points that an energy piece runs through, in straight lines.</summary>
public sealed class EnergyPath(IEnumerable<Vector3> points)
{
    public readonly List<Vector3> path = [.. points];
}
