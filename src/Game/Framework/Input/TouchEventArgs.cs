namespace TolvikCore.Managers;

public sealed class TouchEventArgs(Vector2 position, float time) : EventArgs
{
    /// <summary>On the screen, in pixels.</summary>
    public Vector2 Position => position;

    /// <summary>In seconds of game time.</summary>
    public float Time => time;
}
