/*
 * Follows mini offers from their first showing through fading, return, claim and reward. Spawn
 * opens the money offer directly on a bench with short remote timings, while other tests reach it
 * through a whole game. IsOffered looks for a clickable button named after the offer, and
 * OfferedAfter plays on before looking, so successive calls sample one running timeline.
 */
namespace Millrace.Tests;

public sealed class MiniOfferTests
{
    private const string StartDelay = "of_money_mini_offer_start_delay_settings";
    private const string Fade = "of_money_mini_offer_fade_settings";
    private const string Respawn = "of_money_mini_offer_respawn_settings";

    private static PopupMiniOfferData Money => Popups.Current.MoneyMini;

    [Fact]
    public void The_money_offer_doubles_income_for_its_time_and_comes_back_promising_longer()
    {
        using var game = GameHost.Start(
            new() { Saves = SavedGame.PastTutorials(), Remote = { ["mt_inter_ad_trigger_time"] = 999 } }
        );
        game.Play(9.9f);
        Assert.False(IsOffered(game));

        game.ClickWhenReady(Money.popupID, 15);
        game.FinishAd();
        game.Play(59.5f);
        Assert.Equal(2, OfferStatic.MoneyMultiplier);
        Assert.False(IsOffered(game));

        game.Play(1);
        Assert.Equal(1, OfferStatic.MoneyMultiplier);
        game.PlayUntil(() => IsOffered(game), Money.respawnDurationMax);
        // The duration grows by the default rate of 0.05 with the claim: 60 * 1.05 = 63.
        Assert.Equal("63 s", game.Find<OfferManager>().SpawnedMiniOffersDict["money"].GetDescription());
    }

    [Fact]
    public void Both_offers_are_spawned_when_the_merge_tutorial_ends()
    {
        using var game = GameHost.Start();
        var spawned = game.Find<OfferManager>().SpawnedMiniOffersDict;
        Assert.Empty(spawned);

        game.Find<GameManager>().FireOnTutorialComplete();

        Assert.Equal(["overflow", "money"], spawned.Keys);
    }

    [Fact]
    public void An_offer_that_is_ignored_fades_and_returns()
    {
        using var bench = Spawn((StartDelay, "1,2,2"), (Fade, "1,5,5"), (Respawn, "1,4,4"));

        // The sequence is lazy, so the game plays while the assertion walks it. With samples every
        // 3.2 s, the offer shows from about 2 to 7 s, is away until 11, shows until about 16 and
        // is gone again.
        var seen = Enumerable.Range(0, 6).Select(_ => OfferedAfter(bench.Game, 3.2f));

        Assert.Equal([true, true, false, true, true, false], seen);
    }

    [Fact]
    public void The_first_showing_steps_aside_for_an_interstitial_that_is_near()
    {
        using var bench = Spawn((StartDelay, "1,22,22"));
        bench.Game.Ads().Interstitial = Desktop.AdSupply.Unavailable;
        bench.StartInterstitials();

        // Due at 22 s, the offer would come 8 s before the interstitial at 30 s, so it holds back
        // and appears only between 41 and 43 s.
        Assert.False(OfferedAfter(bench.Game, 41));
        Assert.True(OfferedAfter(bench.Game, 2));
    }

    [Fact]
    public void An_offer_that_fades_as_its_ad_begins_stays_away_until_its_reward_has_run()
    {
        using var bench = Spawn((StartDelay, "1,2,2"), (Fade, "1,2,2"), (Respawn, "1,4,4"));
        bench.Game.Play(5);

        // The offer fades at about 4 s and would normally be back near 8 s; the claim at 5 s must
        // keep it away at 9.5 s.
        bench.Game.Find<PopupOffer>().ClaimRewarded();

        Assert.False(OfferedAfter(bench.Game, 4.5f));
    }

    [Fact]
    public void A_presentation_waits_for_the_popup_on_show_and_plays_the_mini_offers_own_ad()
    {
        using var bench = Spawn((StartDelay, "1,2,2"), (Respawn, "1,4,4,1"));
        var game = bench.Game;
        Money.presentationOffer = Popups.Current.Gift;
        Money.presentationOffer.description = "For <value> seconds";
        // This popup occupies the screen, so the presentation has to wait until it is dismissed.
        Popups.Current.NewLevel.OpenPopup();
        game.Play(10);
        Assert.DoesNotContain("For 60 seconds", game.VisibleTexts());

        game.DismissPopups();
        game.Play(6);
        Assert.Contains("For 60 seconds", game.VisibleTexts());

        game.AcceptOffer();
        game.FinishAd();
        // The claim is logged under the mini offer's name although the gift popup presented it,
        // and one ad is counted.
        Assert.Contains("RW_Offer_Claimed Money_Mini_Offer", bench.Events);
        Assert.Equal(1, Device.Preferences.GetInt(AdsManager.WatchedRewardedCountKey));
    }

    /// <summary>
    /// The positions are hiding, seconds and a rate in percent, so 25 becomes 0.25. An unreadable
    /// or missing position keeps its default, and 1e30 seconds is refused with one warning, leaving
    /// 60.
    /// </summary>
    [Theory]
    [InlineData("1,45,25", true, 45, 0.25f, 0)]
    [InlineData("x,30", false, 30, 0.05f, 0)]
    [InlineData("0,1e30,100", false, 60, 1, 1)]
    public void A_setting_changes_only_the_positions_that_it_holds(
        string text,
        bool hides,
        int seconds,
        float rate,
        int warnings
    )
    {
        const string key = "of_money_mini_offer_general_settings";
        using var bench = new OfferBench((key, text));

        Assert.Equal((hides, seconds, rate), (Money.ignoreFilling, Money.duration, Money.incrementalRate));
        Assert.Equal(
            warnings,
            bench.Game.Warnings.Count(warning => warning.Contains("out of range", StringComparison.Ordinal))
        );
    }

    private static OfferBench Spawn(params (string, object)[] remote)
    {
        // Settings go in with the bench, before the offer opens.
        var bench = new OfferBench(remote);
        Money.OpenPopup(bench.Offers.miniOfferSpawnRoot);
        return bench;
    }

    private static bool IsOffered(GameHost game) =>
        game.ClickableButtons().Exists(button => button.Name == Money.popupID);

    private static bool OfferedAfter(GameHost game, float seconds)
    {
        game.Play(seconds);
        return IsOffered(game);
    }
}
