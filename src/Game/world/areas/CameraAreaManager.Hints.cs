/*
 * Opens a tutorial's panel and hand together once an offer has stood for 30 seconds without being
 * withdrawn. Both directions share one tween, so a new offer replaces a pending one, whichever way
 * that pointed.
 */
namespace TolvikGame.InGame.CameraAreaSystem;

// A player whose next tutorial waits in the other area is pointed there after a while.
public sealed partial class CameraAreaManager
{
    private const float HintDelay = 30;
    private const int DownSideHint = 9;
    private const int UpSideHint = 10;

    private Tween? _offerTween;

    public bool IsDownAreaOfferShow { get; private set; }

    public void OfferUpSide() => Offer(UpSideHint);

    public void OfferDownSide()
    {
        IsDownAreaOfferShow = true;
        Offer(DownSideHint);
    }

    private static void OpenHint(int hint)
    {
        var cues = Singleton.Get<TutorialUIController>();
        cues?.OpenTargetTutorialInfoPanel(hint);
        cues?.OpenTargetTutorialHand(hint);
    }

    private void Offer(int hint)
    {
        _offerTween?.Kill();
        _offerTween = Tween.AfterRealTime(HintDelay, () => OpenHint(hint)).BoundTo(this);
    }

    private void WithdrawDownSideOffer()
    {
        // A completed task tutorial leaves the tween and the panel as they are; the flag is
        // cleared in either case.
        if (!IsTaskTutorialComplete)
            Withdraw(DownSideHint);
        IsDownAreaOfferShow = false;
    }

    private void WithdrawUpSideOffer()
    {
        if (!IsMergeTutorialComplete)
            Withdraw(UpSideHint);
    }

    private void Withdraw(int hint)
    {
        // Stops a hint that has yet to open; the calls below close one that is already showing.
        _offerTween?.Kill();
        var cues = Singleton.Get<TutorialUIController>();
        cues?.CloseTargetTutorialInfoPanel(hint);
        cues?.CloseTargetTutorialHand(hint);
    }
}
