/*
 * Offers a hint toward the other area, opened through the tutorial UI after 30 real seconds, and
 * withdraws it when the matching switch starts; both directions share one tween, so a newer offer
 * replaces a pending one.
 */
namespace TolvikGame.InGame.CameraAreaSystem;

// A player whose next tutorial waits in the other area is pointed there after a while.
public sealed partial class CameraAreaManager
{
    private const float HintDelay = 30;

    private Tween? _offerTween;

    public bool IsDownAreaOfferShow { get; private set; }

    public void OfferUpSide() => Offer(CueIndex.ToProductionArea);

    public void OfferDownSide()
    {
        IsDownAreaOfferShow = true;
        Offer(CueIndex.ToCustomerArea);
    }

    private static void OpenHint(int hint) => Singleton.Get<TutorialUIController>()?.Open(hint);

    private void Offer(int hint)
    {
        _offerTween?.Kill();
        _offerTween = Tween.AfterRealTime(HintDelay, () => OpenHint(hint)).BoundTo(this);
    }

    private void WithdrawDownSideOffer()
    {
        // The hint is only touched while its tutorial is unfinished; the flag below is cleared
        // either way.
        if (!IsTaskTutorialComplete)
            Withdraw(CueIndex.ToCustomerArea);
        IsDownAreaOfferShow = false;
    }

    private void WithdrawUpSideOffer()
    {
        if (!IsMergeTutorialComplete)
            Withdraw(CueIndex.ToProductionArea);
    }

    private void Withdraw(int hint)
    {
        // Killing the tween covers a hint that is still waiting, Close one that is already open.
        _offerTween?.Kill();
        Singleton.Get<TutorialUIController>()?.Close(hint);
    }
}
