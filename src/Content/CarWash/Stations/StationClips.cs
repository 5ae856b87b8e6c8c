namespace Millrace.Content;

public static class StationClips
{
    /// <summary>A machine that repeats one motion while it works, and otherwise stays where it is.</summary>
    public static Animator Looping(string state, float period, params Track[] tracks) =>
        new() { Clips = { new("idle"), Clip(state, period, tracks, loops: true), new("stop") } };

    public static AnimationClip Clip(
        string state,
        float length,
        Track[] tracks,
        bool loops = false,
        string? next = null
    )
    {
        var clip = new AnimationClip(state, length) { Loops = loops, Next = next };
        clip.Tracks.AddRange(tracks);
        return clip;
    }

    public static AnimationClip Calling(this AnimationClip clip, float time, Action call)
    {
        clip.Events.Add((time, call));
        return clip;
    }

    /// <summary>Eases from wherever the part is, since the stations switch states without a fade.</summary>
    public static Track Settle(SceneObject part, Vector3 position) =>
        Track.Value(() => 0, t => part.LocalPosition = Vector3.Lerp(part.LocalPosition, position, t), (0, 0), (1, 1));
}
