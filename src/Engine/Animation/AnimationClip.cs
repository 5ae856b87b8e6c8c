namespace Millrace.Engine;

/// <summary>One state of an <see cref="Animator"/>. Properties that it has no track for stay as they are.</summary>
public sealed class AnimationClip(string name, float length = 0)
{
    public string Name => name;
    public float Length => length;
    public bool Loops { get; init; }

    /// <summary>The state that follows when the clip ends; without one it holds its last pose.</summary>
    public string? Next { get; init; }

    /// <summary>A float parameter that scrubs the clip from 0 to 1, in place of the clock.</summary>
    public string? TimeParameter { get; init; }

    public List<Track> Tracks { get; } = [];

    /// <summary>Calls made as the clip passes their times.</summary>
    public List<(float Time, Action Call)> Events { get; } = [];
}
