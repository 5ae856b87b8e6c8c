/*
 * Gives each claim outcome its analytics event name; PopupDataOffer calls in from its claim
 * listeners, with parameters made at opening that its caller may have extended since.
 */
namespace TolvikEssential.PopupSystem;

/// <summary>The analytics events of offer claims.</summary>
public static class PopupPublisherEventAdapter
{
    public static void DirectClaimed(TolvikParams offer) => PublisherEvents.TolvikEvent("Offer_Direct_Claimed", offer);

    public static void RewardedClaimed(TolvikParams offer) => PublisherEvents.TolvikEvent("RW_Offer_Claimed", offer);

    public static void RewardedFailed(TolvikParams offer) => PublisherEvents.TolvikEvent("RW_Offer_Failed", offer);

    public static void PriceClaimed(TolvikParams offer) => PublisherEvents.TolvikEvent("Offer_Price_Claimed", offer);
}
