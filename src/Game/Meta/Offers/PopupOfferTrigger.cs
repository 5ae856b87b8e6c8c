/*
 * Opens its offer on request or at start, keeps the view, and listens to its direct button. A
 * claim first closes the view, unless disableAutoClose is set, and then raises the signal.
 */
namespace TolvikEssential.PopupSystem;

/// <summary>Lets a scene open an offer and hear of its direct claim.</summary>
public sealed class PopupOfferTrigger : Component
{
    public required PopupDataOffer popupData;
    public bool disableAutoClose;
    public readonly Signal onClaimedEvent = new();
    public readonly Signal onPopupOpenedEvent = new();
    public bool triggerOnStart;

    private PopupOffer? _pop;

    public void OpenPopup()
    {
        _pop = popupData.OpenPopup();
        _pop?.AddDirectClaimEvent(Claim);
        onPopupOpenedEvent.Raise();
    }

    /// <summary>
    /// By default the view destroys itself on closing while this reference stays, hence OrNull.
    /// </summary>
    public void ClosePopup() => _pop.OrNull()?.ClosePopup();

    public void Destroy()
    {
        ClosePopup();
        Owner.Destroy();
    }

    protected override void WhenStarted()
    {
        if (triggerOnStart)
            OpenPopup();
    }

    private void Claim()
    {
        if (!disableAutoClose)
            ClosePopup();
        onClaimedEvent.Raise();
    }
}
