namespace _Game.Scripts.InGame.Utility;

/// <summary>Plays a state of its object's animator after a delay, and again and again at random intervals.</summary>
public sealed class AnimationOpener : Component
{
    /// <summary>The share of the state's length that the fade into it takes.</summary>
    private const float FadeShare = 0.1f;

    public readonly Signal playAnimation = new();

    public required string animName;
    public bool triggerOnEnable;
    public float firstDuration;
    public float minDuration = 1;
    public float maxDuration = 5;
    public bool ignoreLoop;

    /// <summary>When enabled again after being disabled, it waits <see cref="secondDuration"/> instead.</summary>
    public bool secondOpening;
    public float secondDuration;

    private Tween? _delayTween;
    private bool _isOpenedSecond;

    /// <param name="first">The delay in seconds; a random one unless it is positive.</param>
    public void Loop(float first)
    {
        _isOpenedSecond = false;
        _delayTween?.Kill();
        _delayTween = Tween.AfterRealTime(first > 0 ? first : Dice.Cosmetic.Range(minDuration, maxDuration), Play);
    }

    protected override void WhenEnabled()
    {
        if (triggerOnEnable)
            Loop(_isOpenedSecond ? secondDuration : firstDuration);
    }

    protected override void WhenDisabled()
    {
        _isOpenedSecond |= secondOpening;
        _delayTween?.Kill();
    }

    private void Play()
    {
        var animator = Owner.Find<Animator>();
        animator?.CrossFade(animName, animator.GetClip(animName).Length * FadeShare);
        playAnimation.Raise();
        if (!ignoreLoop && IsRunning)
            Loop(0);
    }
}
