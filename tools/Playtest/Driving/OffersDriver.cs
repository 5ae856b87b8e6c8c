using Millrace.Desktop;

namespace Millrace.Playtest;

/// <summary>Deals with ads and popups as a player would, by pointer.</summary>
public static class OffersDriver
{
    private const float Patience = 6;

    /// <summary>The ad source, whose supply of each kind may be changed at any time.</summary>
    public static PlaceholderAds Ads(this GameHost game)
    {
        game.Run.MakeCurrent();
        return (PlaceholderAds)Services.Find<IAdSource>()!;
    }

    /// <summary>Sits through the ad on screen, and fails when there is none.</summary>
    public static void FinishAd(this GameHost game)
    {
        if (!game.Ads().IsShowing)
            throw new InvalidOperationException("No ad is showing.");
        game.PlayUntil(() => !game.Ads().IsShowing, Patience);
    }

    public static void SkipAd(this GameHost game) => game.ClickWhenReady(AdCard.LeaveName);

    /// <summary>The frontmost popup that covers the screen, if any.</summary>
    public static PopupBase? TopPopup(this GameHost game)
    {
        game.Run.MakeCurrent();
        // A popup sits on a canvas of its own, so only those are looked through: a bench asks this between frames.
        return Ui.Canvases()
            .Where(canvas => canvas.IsModal)
            .OrderBy(canvas => canvas.Order)
            .Select(canvas => canvas.Find<PopupBase>())
            .LastOrDefault(popup => popup is { IsOpen: true });
    }

    /// <summary>Waits for the popup's rewarded button to wake and clicks it, which leaves the ad on screen.</summary>
    public static void AcceptOffer(this GameHost game) => game.ClickWhenReady(Dialog.WatchName);

    /// <summary>Waits until a button of this name can be clicked, and clicks it.</summary>
    public static void ClickWhenReady(this GameHost game, string buttonName, float maxSeconds = Patience)
    {
        game.PlayUntil(
            () => game.ClickableButtons().Exists(button => button.Name == buttonName),
            maxSeconds,
            buttonName
        );
        game.Click(buttonName);
    }

    /// <summary>Whether it closes a window, a panel or a popup.</summary>
    public static bool IsWayOut(this Button button) => button.Name.StartsWith("Close ", StringComparison.Ordinal);

    /// <summary>Leaves the ad and closes the popups that cover the screen. True when there were any.</summary>
    public static bool DismissPopups(this GameHost game)
    {
        var wasCovered = false;
        for (; game.Ads().IsShowing || game.TopPopup() is not null; wasCovered = true)
        {
            if (game.Ads().IsShowing)
                game.SkipAd();
            else
                Dismiss(game, game.TopPopup()!);
        }
        return wasCovered;
    }

    private static void Dismiss(GameHost game, PopupBase popup)
    {
        var close = popup.closeButton ?? throw new InvalidOperationException($"'{popup.Owner}' has no close button.");
        game.PlayUntil(() => IsOutOfPlay() || (close.CanBeClicked && game.CanReach(close)), Patience);
        if (!IsOutOfPlay())
            game.Click(close);

        bool IsOutOfPlay() => game.Ads().IsShowing || game.TopPopup() != popup;
    }
}
