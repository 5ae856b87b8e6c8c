/*
 * Turns a declined offer into a smaller view with a deadline. PopupDataOffer.SetCooldown opens it
 * once the main offer has closed, then asks it for a title and sprite if overrideCooldown is set.
 * The base class wires the claims, and the countdown started here closes the view.
 */
namespace TolvikEssential.PopupSystem;

/// <summary>The small second chance at an offer that was turned down. It closes itself when its time is up.</summary>
public sealed class PopupDataCooldownOffer : PopupDataOffer
{
    public int duration;
    public float incrementalRate = 0.5f;
    public Sprite? cooldownSprite;

    /// <summary>Takes its title and picture as the switches below say.</summary>
    public bool overrideCooldown;
    public bool useOfferSprite;
    public bool useDescriptionAsCooldownTitle;
    public bool useAdditionalTextAsTitle;
    public int additionalTextIndex;
    public bool useCustomCooldownTitle;
    public string customCooldownTitleText = "";

    public int ShownCount { get; set; }

    public override PopupOffer? OpenPopup(SceneObject? parent = null)
    {
        if (base.OpenPopup(parent) is not { } view)
            return null;

        view.Owner.IsActive = true;
        // The base has just added this listener. Only the direct claim's report goes; the listener
        // that plays the sound and claims stays.
        view.RemoveDirectClaimEvent(ReportDirectClaim);
        TimeCheck(view);
        return view;
    }

    /// <summary>
    /// With duration 10, rate 0.5 and ShownCount 2 this gives 0.5 * 10 * 2 + 10 = 20 seconds.
    /// </summary>
    public int GetIncrementalDuration() => Lengthened(duration, incrementalRate, ShownCount);

    /// <summary>
    /// The first switch that is set wins, in this order. A missing additional field gives an empty
    /// title.
    /// </summary>
    public string GetFinalTitleText(PopupOffer closed) =>
        useAdditionalTextAsTitle ? closed.GetAdditionalTextField(additionalTextIndex)?.Text ?? ""
        : useCustomCooldownTitle ? customCooldownTitleText
        : useDescriptionAsCooldownTitle ? closed.GetDescription()
        : closed.GetTitle();

    public Sprite? GetFinalSprite(PopupOffer closed) => useOfferSprite ? closed.GetOfferSprite() : cooldownSprite;

    private void TimeCheck(PopupOffer view) => view.CountDown(GetIncrementalDuration(), view.ClosePopup);
}
