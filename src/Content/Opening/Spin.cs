namespace Millrace.Content;

/// <summary>The turning of the wheels on the opening screens.</summary>
internal static class Spin
{
    public static Rotator Clockwise(float degreesPerSecond) =>
        new()
        {
            axis = -Vector3.UnitZ,
            rotateAngle = degreesPerSecond,
            updateType = UpdateType.Normal,
        };
}
