namespace Millrace.Engine;

/// <summary>Plays one of its clips at a time, beginning with the first, and fades from the pose on show to the next.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> _floats = [];
    private AnimationClip? _clip;
    private float _time;
    private float _eventsDoneTo;
    private float _fadeLength;
    private float _fadeTime;
    private int _playing;
    private bool _isAtRest;

    public List<AnimationClip> Clips { get; } = [];

    /// <summary>The state that each trigger leads to.</summary>
    public Dictionary<string, string> Triggers { get; } = [];

    public float Speed { get; set; } = 1;

    /// <summary>Keeps playing while game time stands still.</summary>
    public bool IsRealTime { get; init; }

    public string? CurrentState => _clip?.Name;

    public AnimationClip GetClip(string state)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name == state)
                return clip;
        }
        throw new ArgumentException($"The animator of '{Owner}' has no state '{state}'.", nameof(state));
    }

    /// <summary>Plays a state from its start, also when it is the current one.</summary>
    public void CrossFade(string state, float seconds = 0)
    {
        _clip = GetClip(state);
        (_time, _eventsDoneTo, _fadeTime, _fadeLength, _isAtRest) = (0, -1, 0, seconds, false);
        _playing++;
        if (seconds > 0)
            _clip.Tracks.ForEach(static track => track.BeginFade());
    }

    public void SetTrigger(string trigger) => CrossFade(Triggers[trigger]);

    public float GetFloat(string parameter) => _floats.GetValueOrDefault(parameter);

    public void SetFloat(string parameter, float value) => (_floats[parameter], _isAtRest) = (value, false);

    /// <summary>Puts everything it animates back as authored, and returns to the first state.</summary>
    public void ResetPose()
    {
        if (!IsAwake || Clips.Count == 0)
            return;
        Clips.ForEach(static clip => clip.Tracks.ForEach(static track => track.RestoreRest()));
        CrossFade(Clips[0].Name);
    }

    protected internal override void WhenCreated()
    {
        Clips.ForEach(static clip => clip.Tracks.ForEach(static track => track.RememberRest()));
        if (_clip is null && Clips.Count > 0)
            CrossFade(Clips[0].Name);
    }

    protected internal override void LateFrame()
    {
        if (_clip is not { } clip || _isAtRest)
            return;

        var delta = (IsRealTime ? Time.FrameLength : Time.Delta) * Speed;
        _fadeTime += delta;
        _time = clip.TimeParameter is { } parameter ? GetFloat(parameter) * clip.Length : _time + delta;
        var weight = _fadeTime >= _fadeLength ? 1 : _fadeTime / _fadeLength;
        foreach (var track in clip.Tracks)
            track.Show(Math.Min(_time, clip.Length), weight);

        if (!RaiseEvents(clip))
            return;
        if (clip.TimeParameter is not null)
            _isAtRest = weight >= 1;
        else if (_time + Time.Tolerance >= clip.Length)
            Finish(clip, weight);
    }

    /// <summary>False when one of the events moved the animator on to another playing.</summary>
    private bool RaiseEvents(AnimationClip clip)
    {
        var (playing, from) = (_playing, _eventsDoneTo);
        _eventsDoneTo = _time + Time.Tolerance;
        foreach (var (time, call) in clip.Events)
        {
            if (playing == _playing && time > from && time <= _eventsDoneTo)
                call();
        }
        return playing == _playing;
    }

    private void Finish(AnimationClip clip, float weight)
    {
        if (clip.Loops && clip.Length > 0)
            (_time, _eventsDoneTo) = ((_time + Time.Tolerance) % clip.Length - Time.Tolerance, -1);
        else if (clip.Next is { } next)
            CrossFade(next);
        else
            _isAtRest = weight >= 1;
    }
}
