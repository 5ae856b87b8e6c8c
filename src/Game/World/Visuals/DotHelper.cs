/// <summary>Where one object stands as seen from another.</summary>
public static class DotHelper
{
    /// <param name="canLogLine">Also writes the line between them to the log, green when in front and red when not.</param>
    public static bool CheckInFront(SceneObject you, SceneObject target, bool canLogLine = false)
    {
        var isInFront = Vector3.Dot(you.Forward, target.Position - you.Position) >= 0;
        if (canLogLine)
            Log.Info($"{(isInFront ? "Green" : "Red")} line from {you.Position} to {target.Position}");
        return isInFront;
    }

    public static bool CheckInLeft(SceneObject you, SceneObject target) =>
        Vector3.Dot(Vector3.Cross(you.Forward, target.Position - you.Position), you.Up) > 0;
}
