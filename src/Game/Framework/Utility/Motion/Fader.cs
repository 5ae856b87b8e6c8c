/*
 * Animates the alpha of a canvas group through the routine Play, which holds IsFading while it
 * runs and shows or hides the image. Fade flips IsFadeIn and plays one direction; FadeInOut chains
 * both directions with a wait between them.
 */
namespace TolvikCore.Utility;

/// <summary>Fades the image that it is on over the screen and off it again. Requests during a fade are dropped.</summary>
public sealed class Fader : Component
{
    public float fadeInDuration = 0.5f;
    public float waitDuration;
    public float fadeOutDuration = 0.5f;

    private Image _fadeImg = null!;
    private CanvasGroup _canvasGroup = null!;

    /// <summary>The last <see cref="Fade"/> covered the screen.</summary>
    public bool IsFadeIn { get; private set; }
    public bool IsFading { get; private set; }
    public float FadeInDuration => fadeInDuration;
    public float WaitDuration => waitDuration;
    public float FadeOutDuration => fadeOutDuration;

    /// <summary>Covers the screen, or uncovers it when it is covered.</summary>
    public void Fade()
    {
        if (IsFading)
            return;
        IsFadeIn = !IsFadeIn;
        StartRoutine(Play(IsFadeIn));
    }

    /// <summary>
    /// Leaves IsFadeIn as it was, so the next Fade goes by the last Fade and not by this.
    /// </summary>
    public void FadeInOut()
    {
        if (!IsFading)
            StartRoutine(PlayInAndOut());
    }

    protected override void WhenCreated()
    {
        _fadeImg = Owner as Image ?? throw new NullReferenceException("FadeImg not found! From Fader!");
        _canvasGroup =
            Owner.Find<CanvasGroup>() ?? throw new NullReferenceException("CanvasGroup not found! From Fader!");
        _canvasGroup.Alpha = 0;
    }

    /// <summary>
    /// A Play that is cut off before its end can't clear the flag, and while it is set new requests
    /// are dropped.
    /// </summary>
    protected override void WhenDisabled() => IsFading = false;

    private IEnumerable<Wait> PlayInAndOut()
    {
        var fadeIn = StartRoutine(Play(isFadeIn: true));
        yield return Wait.Seconds(waitDuration + fadeInDuration);
        // The fade-in counts frames while the wait above counts seconds, so it may still have a
        // frame to go; left running, it would write the alpha against the fade-out.
        fadeIn.Stop();
        foreach (var wait in Play(isFadeIn: false))
            yield return wait;
    }

    private IEnumerable<Wait> Play(bool isFadeIn)
    {
        var (duration, end) = isFadeIn ? (fadeInDuration, 1) : (fadeOutDuration, 0);
        // Starts from the present alpha, so a fade that begins halfway doesn't jump.
        var curve = Curve.EaseInOut(0, _canvasGroup.Alpha, duration, end);
        IsFading = _fadeImg.IsVisible = true;
        for (var counter = 0f; counter < duration; )
        {
            counter += Time.Delta;
            _canvasGroup.Alpha = curve.Evaluate(counter);
            yield return Wait.EndOfFrame;
        }

        // Sets the exact end value, also for a duration of 0, where the loop doesn't run at all.
        _canvasGroup.Alpha = end;
        _fadeImg.IsVisible = isFadeIn;
        IsFading = false;
    }
}
