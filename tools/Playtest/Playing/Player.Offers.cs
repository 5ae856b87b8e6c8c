/*
 * Lets the player take what ads pay for, and gifts, as part of TakeTurn. ClearScreen comes first
 * in a turn, TakeOffer follows when the board needs no move, and Idle uses Watch for free props.
 */
using Millrace.Desktop;

namespace Millrace.Playtest;

public sealed partial class Player
{
    private static readonly int[] AdAreas = [4, 5, 7];

    private GiftBox? _tappedGift;

    public int AdsWatched { get; private set; }

    private bool TakesOffers => habits.HasFlag(Habits.Offers);

    private static IEnumerable<string> OfferButtons =>
        [
            Popups.Current.MoneyMini.popupID,
            Popups.Current.OverflowMini.popupID,
            MiniOfferViews.CooldownName,
            Windmill.ButtonName,
            .. AdAreas.Select(area => $"Area {area}"),
        ];

    private void ClearScreen()
    {
        // An offer has to be taken up here, before DismissPopups gets to it.
        if (TakesOffers && !game.Ads().IsShowing && game.TopPopup() is PopupOffer { rewardedButton: not null })
        {
            game.Play(1);
            Watch(Dialog.WatchName);
        }
        game.DismissPopups();
        TryClick(PlaceholderReviewPrompt.CloseName);
    }

    /// <summary>
    /// Any stops at the first button that led to an ad, so a gift is tried only when none did.
    /// </summary>
    private bool TakeOffer() => TakesOffers && (OfferButtons.Any(Watch) || TapGift());

    /// <summary>Clicks a button that asks for an ad, if it can, and sits through the ad.</summary>
    private bool Watch(string buttonName)
    {
        // The stock is checked before the click; a click that brings up no ad counts as a failure.
        if (game.Ads().RewardedStock.TimeToNext > TimeSpan.Zero || !TryClick(buttonName) || !game.Ads().IsShowing)
            return false;

        game.FinishAd();
        AdsWatched++;
        return true;
    }

    private bool TapGift()
    {
        if (game.IsInCustomerArea() || Scene.Find<GiftBox>() is not { } box || box == _tappedGift)
            return false;
        var point = game.ScreenPointOf(box.Owner);
        if (!Screen.Rect.Contains(point) || Ui.IsOver(point))
            return false;

        // Remembered before the click, so a box that stays on screen isn't tapped turn after turn.
        _tappedGift = box;
        game.Click(point);
        return true;
    }
}
