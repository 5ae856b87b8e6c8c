namespace TolvikCore.Cameras;

/// <param name="Ratio">A screen's width divided by its height.</param>
/// <param name="Position">Where the camera stands in the world on such a screen.</param>
public readonly record struct AspectRatioData(float Ratio, Vector3 Position);

/// <summary>The places of one camera on four shapes of screen.</summary>
public sealed class AspectRatioValues
{
    public AspectRatioData aspect1 = new(0.5f, Vector3.Zero);
    public AspectRatioData aspect2 = new(9f / 19, Vector3.Zero);
    public AspectRatioData aspect3 = new(0.5f, Vector3.Zero);
    public AspectRatioData aspect4 = new(0.75f, Vector3.Zero);

    public List<AspectRatioData> GetAllAspectData() => [aspect1, aspect2, aspect3, aspect4];

    /// <summary>The place for the nearest ratio; among equals, the first.</summary>
    public Vector3 PositionFor(float ratio) => GetAllAspectData().MinBy(data => MathF.Abs(data.Ratio - ratio)).Position;
}
