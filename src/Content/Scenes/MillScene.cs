namespace Millrace.Content;

/// <summary>Puts the game scene together, in either layout, from the builders of its features.</summary>
public static class MillScene
{
    public static IEnumerable<SceneObject> Build(bool hasEnergy)
    {
        yield return Landscape.Build(hasEnergy);
        yield return Landscape.BuildMovingLand();
        yield return new SceneObject("Camera")
        {
            LocalPosition = new(-1.4f, 54.7f, -27.4f),
            LocalAngles = new(56, 0, 0),
            Components = { new Camera() },
        };
    }
}
