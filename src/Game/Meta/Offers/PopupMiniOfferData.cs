/*
 * Runs a mini offer as a loop over one view: an optional start delay, the button, a claim that
 * starts the time limit, a gap, and the button again with a longer duration. After links the steps
 * by timers, while Show, TimeCheck and RespawnCheck choose what comes next. A button left
 * unclaimed can fade, which leads into the same gap. The shown count, the fade and respawn timers
 * and the presentation live on this data object and not on the view, so views opened from the same
 * object share them.
 */
using System.Globalization;

namespace TolvikEssential.PopupSystem;

/// <summary>
/// A small rewarded offer at the edge of the screen. It waits, is offered, runs for a while once claimed,
/// goes away, and comes back promising longer.
/// </summary>
public sealed partial class PopupMiniOfferData : PopupDataOffer
{
    private const int ButtonRoot = 0;
    private const int TimerRoot = 1;
    private const int InterstitialGraceSeconds = 20;

    /// <summary>
    /// Goes up at each respawn, after a fade as well as after a claim, and outlives the view until
    /// ResetCount.
    /// </summary>
    private int _shownCount;
    private PopupOffer? _presentPop;
    private TolvikTimer? _fadeTimer;
    private TolvikTimer? _respawnTimer;

    public override PopupOffer? OpenPopup(SceneObject? parent = null)
    {
        if (base.OpenPopup(parent) is not { } view)
            return null;

        view.SetDescription(WithDuration(durationText));
        view.OnRewardedClaimedAction += () =>
        {
            if (hasTimeLimit)
                TimeCheck(view);
            // A claimed offer must not fade away while its time limit runs.
            StopFade();
        };

        if (enableStartDelay)
        {
            DisableRoots(view);
            After(view, Dice.Range(startDelayMin, startDelayMax), EndStartDelay);
        }
        return view;
    }

    /// <summary>
    /// With duration 60 and rate 0.5 the first run lasts 60 seconds, the next 90, then 120.
    /// </summary>
    public int GetIncrementalDuration() => Lengthened(duration, incrementalRate, _shownCount);

    public void ResetCount() => _shownCount = 0;

    private static TolvikTimer After(PopupOffer view, int seconds, Action<PopupOffer> next)
    {
        var timer = new TolvikTimer(view, seconds);
        timer.OnTickingEndAction += () => next(view);
        return timer;
    }

    private static void EnableButton(PopupOffer view) => Display(view, button: true, timer: false);

    private static void EnableTimer(PopupOffer view) => Display(view, button: false, timer: true);

    private static void DisableRoots(PopupOffer view) => Display(view, button: false, timer: false);

    private static void Display(PopupOffer view, bool button, bool timer)
    {
        view.GetAdditionalRoot(ButtonRoot)?.IsActive = button;
        view.GetAdditionalRoot(TimerRoot)?.IsActive = timer;
        view.rewardedButton?.SetEnable(button);
        // The button leaves the layout only when both roots are hidden; while the timer shows, it
        // keeps its place.
        view.rewardedButton?.SetLayout(!button && !timer);
    }

    private void EndStartDelay(PopupOffer view)
    {
        // With an interstitial due, the offer waits a further 20 seconds, then shows without
        // asking again.
        if (AdsManager.Instance is { InterWillBeShown: true })
            After(view, InterstitialGraceSeconds, ShowFirst);
        else
            ShowFirst(view);
    }

    private void ShowFirst(PopupOffer view) => Show(view, mayPresent: true);

    private void Show(PopupOffer view, bool mayPresent)
    {
        EnableButton(view);
        if (!presentWithPopup)
            Fade(view);
        else if (mayPresent)
            CheckPresentPopup(view);
    }

    /// <summary>
    /// Presents at once if nothing is in front. Otherwise the presentation is queued, or dropped if
    /// it is missing or has dontShowWhenQueued set.
    /// </summary>
    private void CheckPresentPopup(PopupOffer view)
    {
        var offers = Singleton.Get<OfferManager>();
        if (offers is null or { CurrentShownPopup: null, IsHidden: false })
            PresentPopup(view);
        else if (presentationOffer is { dontShowWhenQueued: false })
            offers.QueuePopup(() => PresentPopup(view));
    }

    private void PresentPopup(PopupOffer view)
    {
        ClosePresentation();
        _presentPop = presentationOffer?.OpenPopup();
        if (_presentPop is null)
            return;

        // The ad that plays is the mini offer's own.
        _presentPop.IgnoreAd = true;
        _presentPop.SetDescription(WithDuration(_presentPop.GetDescription()));
        // Clicks the mini offer's own button, so its handler requests the ad and its claim starts
        // the time limit.
        _presentPop.OnRewardedClaimedAction += view.InvokeRewardedButton;
        _presentPop.OnPopupClosedAction += () => Fade(view);
    }

    private void ClosePresentation() => _presentPop.OrNull()?.ClosePopup();

    private void TimeCheck(PopupOffer view)
    {
        // An offer that faded just as its ad began must not come back in the middle of its own reward.
        _respawnTimer?.Kill();
        if (ignoreFilling)
            DisableRoots(view);
        else
            EnableTimer(view);
        // Runs even when ignoreFilling hides everything, because its end is what leads to the
        // respawn.
        view.CountDown(GetIncrementalDuration(), () => EndTimeLimit(view));
    }

    private void EndTimeLimit(PopupOffer view)
    {
        // A key need only contain the marker, so actions under different prefixes can all run.
        // None may add a key meanwhile, as that would break the enumeration.
        foreach (var (key, action) in view.AdditionalActionDict)
        {
            if (key.Contains(MiniOfferKeys.DurationEndKey, StringComparison.Ordinal))
                action();
        }
        RespawnCheck(view);
    }

    private void RespawnCheck(PopupOffer view)
    {
        ClosePresentation();
        // Without a gap the offer returns at once; it does not stay away.
        if (!enableRespawn)
        {
            Respawn(view);
            return;
        }

        DisableRoots(view);
        _respawnTimer = After(view, Dice.Range(respawnDurationMin, respawnDurationMax), Respawn);
    }

    private void Respawn(PopupOffer view)
    {
        // The count goes first: the text below and the next countdown both derive from it and must
        // agree.
        _shownCount++;
        view.SetDescription(WithDuration(durationText));
        Show(view, presentAtRespawn);
    }

    private void Fade(PopupOffer view)
    {
        if (!enableFade)
            return;

        // Replaces a fade already running, so that two timers can't both lead to RespawnCheck.
        StopFade();
        _fadeTimer = After(view, Dice.Range(fadeMin, fadeMax), RespawnCheck);
    }

    private void StopFade()
    {
        _fadeTimer?.Kill();
        _fadeTimer = null;
    }

    private string WithDuration(string text) =>
        StringReplacer.ReplaceValue(text, GetIncrementalDuration().ToString(CultureInfo.InvariantCulture));
}
