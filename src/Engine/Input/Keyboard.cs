namespace Millrace.Engine;

public enum Key
{
    Space,
}

/// <summary>The few keys that developers' aids listen for. The game itself needs none.</summary>
public static class Keyboard
{
    public static bool WasPressed(Key key) => Frames.TryGetValue(key, out var frame) && frame == Time.Frame;

    /// <summary>For the host: the next frame sees the key go down.</summary>
    public static void Press(Key key) => Frames[key] = Time.Frame + 1;

    private static PressFrames Frames => Run.State<PressFrames>();

    private sealed class PressFrames : Dictionary<Key, long>;
}
