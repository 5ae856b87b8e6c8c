/*
 * Describes the popups as data: texts, buttons and timings, with a template that builds the view.
 * The constructor fills the set, mostly through NewLevelWith, FreeProp and Mini, and Current hands
 * out the instance held as run state, so openers work on the same objects and a change made by one
 * is seen by the others. The flags have to agree with the template: hasDirectButton goes with a
 * view that fills directClaimButton, hasRewardedButton with one that fills rewardedButton. The
 * descriptions share one Opening, whose initialiser runs before the constructor's body.
 */
namespace Millrace.Content;

/// <summary>The descriptions of the game's popups, shared by whoever opens them.</summary>
public sealed class Popups
{
    public Popups()
    {
        NewLevel = NewLevelWith(Icons.Coin, "Pays each cycle");
        NewLevelEnergy = NewLevelWith(OfferIcons.Energy, "Makes each cycle");
        Gift = FreeProp("Gift_Box", "A gift!", "Look what the balloon brought.", PropPopups.Gift);
        BonusGift = FreeProp("Gift_Box_Bonus", "A gift!", "Every fourth gift is a big one.", PropPopups.BonusGift);

        // Sets no title or sprite here, which the last two flags allow for. It has to be built
        // before it is linked to MergeOffer below, or the link would hold null.
        Cooldown = new()
        {
            popupID = "Merge_Offer_Cooldown",
            popupTemplate = MiniOfferViews.Cooldown,
            popupOpeningData = Opening,
            hasRewardedButton = true,
            closeOnClaim = true,
            ignoreQueue = true,
            duration = 30,
            overrideCooldown = true,
            useOfferSprite = true,
            useAdditionalTextAsTitle = true,
        };
        MergeOffer = FreeProp("Merge_Offer", "Free wheel!", "A reward for all that merging.", PropPopups.MergeOffer);
        (MergeOffer.hasCooldown, MergeOffer.cooldownOfferData) = (true, Cooldown);

        Offline = new()
        {
            popupID = "Offline_Income",
            popupTemplate = OfflinePopup.Build,
            popupOpeningData = Opening,
            title = "Welcome back!",
            description = "The wheels kept turning while you were away.",
            offerSprite = OfferIcons.CoinPile,
            hasRewardedButton = true,
            closeOnClaim = true,
        };

        MoneyMini = Mini("Money_Mini_Offer", "×2", Icons.Coin, Palette.Gold);
        OverflowMini = Mini("Overflow_Mini_Offer", "Rush", OfferIcons.Waves, Palette.Water);
    }

    public static Popups Current => Run.State<Popups>();

    /// <summary>Springs open, a little wide and then a little tall, like jelly.</summary>
    public PopupOpeningDataBase Opening { get; } =
        new PopupOpeningDataScale
        {
            openingDuration = 0.4f,
            backgroundAlphaDuration = 0.25f,
            closeButtonDelayDuration = 0.6f,
            scaleCurveX = Curve.Through((0, 0.2f), (0.5f, 1.08f), (0.8f, 0.98f), (1, 1)),
            scaleCurveY = Curve.Through((0, 0.2f), (0.65f, 1.07f), (1, 1)),
        };

    /// <summary>The first look at a new level, in the older layout.</summary>
    public PopupDataOffer NewLevel { get; }
    public PopupDataOffer NewLevelEnergy { get; }
    public PopupDataOffer MergeOffer { get; }

    /// <summary>What is left of a merge offer that was turned down.</summary>
    public PopupDataCooldownOffer Cooldown { get; }
    public PopupDataOffer Gift { get; }
    public PopupDataOffer BonusGift { get; }
    public PopupDataOffer Offline { get; }
    public PopupMiniOfferData MoneyMini { get; }
    public PopupMiniOfferData OverflowMini { get; }

    /// <summary>
    /// The template captures unit and caption and builds a fresh dialog on each call. No
    /// description is set, as this view uses its description field for the level tag. Both variants
    /// carry the same popupID, so the ID alone does not tell them apart.
    /// </summary>
    private PopupDataOffer NewLevelWith(Sprite unit, string caption) =>
        new()
        {
            popupID = "New_Level",
            popupTemplate = () => PropPopups.NewLevel(unit, caption),
            popupOpeningData = Opening,
            title = "New wheel!",
            hasDirectButton = true,
            closeOnClaim = true,
        };

    private PopupDataOffer FreeProp(string id, string title, string description, Template<PopupOffer> template) =>
        new()
        {
            popupID = id,
            popupTemplate = template,
            popupOpeningData = Opening,
            title = title,
            description = description,
            hasRewardedButton = true,
            closeOnClaim = true,
        };

    /// <summary>
    /// The id names both the description and the view made from it. Each range runs from its
    /// minimum to its maximum: the fade from 25 to 40, inside the duration of 60, and the respawn
    /// from 90 to 150.
    /// </summary>
    private PopupMiniOfferData Mini(string id, string title, Sprite icon, Color color) =>
        new()
        {
            popupID = id,
            popupTemplate = () => MiniOfferViews.Timed(id, title, icon, color),
            popupOpeningData = Opening,
            title = title,
            offerSprite = icon,
            hasRewardedButton = true,
            hasMultipleRewarded = true,
            ignoreQueue = true,
            hasTimeLimit = true,
            duration = 60,
            durationText = "<value> s",
            // Every return lengthens the reward, taken or not, so the step is small and the returns are few.
            incrementalRate = 0.05f,
            enableStartDelay = true,
            enableFade = true,
            fadeMin = 25,
            fadeMax = 40,
            enableRespawn = true,
            respawnDurationMin = 90,
            respawnDurationMax = 150,
        };
}
