/*
 * Runs the placeholder ad source through its limited stock and checks the result reported for each
 * request. Time away from the game is simulated to bring an ad back.
 */
using Millrace.Desktop;

namespace Millrace.Tests;

public sealed class AdStockTests
{
    [Fact]
    public void Only_finished_ads_use_up_the_stock_and_one_comes_back_in_time_even_after_the_clock_is_set_back()
    {
        using var game = GameHost.Empty();
        var (ads, results) = (game.Ads(), new List<AdResult>());
        ads.Initialize("");
        ads.RewardedResultCallback = results.Add;
        ads.ShowRewarded();
        game.SkipAd();

        // The bound is inclusive, so this asks for one ad more than the stock holds and the last
        // request fails.
        for (var i = 0; i <= AdStock.Capacity; i++)
            Watch();
        Assert.Equal(
            [AdResult.Skipped, .. Enumerable.Repeat(AdResult.Finished, AdStock.Capacity), AdResult.Failed],
            results
        );

        game.GoAway(TimeSpan.FromDays(-1));
        ads.ShowRewarded();
        Assert.Contains("None left. The next comes in 2:00.", game.VisibleTexts());
        game.FinishAd();
        game.GoAway(AdStock.RestockTime);
        Watch();
        Watch();
        // The first failure is the request made after the clock went back; one restock time then
        // yields just one ad.
        Assert.Equal([AdResult.Failed, AdResult.Finished, AdResult.Failed], results[^3..]);

        void Watch()
        {
            ads.ShowRewarded();
            game.FinishAd();
        }
    }
}
