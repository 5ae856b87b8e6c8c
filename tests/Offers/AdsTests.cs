/*
 * Covers rewarded ads, interstitials, the banner and the components that depend on them. Most
 * tests build an OfferBench with remote settings, start the interstitial timer if they need it,
 * play game time and then ask for a rewarded ad through Watch. They read the outcome from the
 * event list, the stored count of watched ads or the ad source's IsShowing. The timings assume an
 * interstitial falls due 30 seconds after StartInterstitials. The last tests check a board button
 * that depends on ads and the review card, without a bench.
 */
using Millrace.Desktop;

namespace Millrace.Tests;

public sealed class AdsTests
{
    private const string GodMode = "mt_enable_ads_god_mode";

    /// <summary>
    /// At 28.9 s the interstitial is 1.1 s off and the request is accepted; at 29.2 s only 0.8 s is
    /// left and it is refused.
    /// </summary>
    [Theory]
    [InlineData(28.9f, true)]
    [InlineData(29.2f, false)]
    public void A_rewarded_request_gives_way_to_an_interstitial_that_is_a_second_off(float timer, bool isAccepted)
    {
        using var bench = new OfferBench();
        bench.StartInterstitials();
        bench.Game.Play(timer);

        Assert.Equal(isAccepted, Watch(bench));
        bench.Game.Play(2);
        // Two more seconds pass the 30 s mark in both cases, but a rewarded ad that was watched
        // keeps the interstitial away.
        Assert.Equal(!isAccepted, bench.Events.Contains("inter_ad_impression"));
    }

    [Theory]
    [InlineData("god mode")]
    [InlineData("disabled")]
    [InlineData("paused")]
    public void Rewards_are_still_paid_when_the_overdue_interstitial_cannot_play(string reason)
    {
        using var bench = new OfferBench((GodMode, reason == "god mode"));
        bench.StartInterstitials();
        if (reason == "disabled")
            bench.Ads.DisableAds();
        if (reason == "paused")
            bench.Ads.PauseInterAd();
        // Well past the 30 s mark, so the interstitial is overdue when the rewarded ad is
        // requested.
        bench.Game.Play(45);

        Assert.True(Watch(bench));
        Assert.DoesNotContain("inter_ad_impression", bench.Events);
        // In god mode the reward is paid without adding to the count of watched ads.
        Assert.Equal(reason == "god mode" ? 0 : 1, Device.Preferences.GetInt(AdsManager.WatchedRewardedCountKey));
    }

    /// <summary>
    /// The miss comes at 30 s. With a timer that starts over at once, the next attempt is at 60 s,
    /// 20 s after ads return at 40 s; otherwise an attempt follows within about a second.
    /// </summary>
    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 0)]
    public void A_missed_interstitial_waits_a_whole_interval_or_is_retried_each_second(
        bool resetsAfterShown,
        float wait
    )
    {
        using var bench = new OfferBench(("mt_reset_inter_after_shown", resetsAfterShown));
        var source = bench.Game.Ads();
        source.Interstitial = AdSupply.Unavailable;
        bench.StartInterstitials();
        bench.Game.Play(40);
        source.Interstitial = AdSupply.Available;
        var since = Time.Now;

        bench.Game.PlayUntil(() => source.IsShowing);

        Assert.InRange(Time.Now - since, wait - 0.1, wait + 1.1);
    }

    /// <summary>
    /// After 599 s away the 25 s already counted still stand, and 6 more pass the 30 s mark. At 600
    /// s the count starts again, so 6 s is too little.
    /// </summary>
    [Theory]
    [InlineData(599, true)]
    [InlineData(600, false)]
    public void A_long_absence_restarts_the_interstitial_timer(int secondsAway, bool shows)
    {
        using var bench = new OfferBench();
        bench.StartInterstitials();
        bench.Game.Play(25);
        bench.Game.GoAway(TimeSpan.FromSeconds(secondsAway));
        bench.Game.Play(6);

        Assert.Equal(shows, bench.Game.Ads().IsShowing);
    }

    [Fact]
    public void Interstitials_are_three_minutes_apart_at_least_and_stop_game_time()
    {
        using var bench = new OfferBench();
        var game = bench.Game;
        bench.StartInterstitials();
        game.PlayUntil(() => game.Ads().IsShowing, 31);
        var shownAt = Time.Now;
        game.Play(2);
        // Game time stands still while the ad is up, even though the host plays 2 more seconds.
        Assert.Equal(shownAt, Time.Now);

        game.SkipAd();
        game.PlayUntil(() => game.Ads().IsShowing, 240);
        // The lower bound is three minutes less a small margin; the upper one leaves room for
        // another 30 s interval after that.
        Assert.InRange(Time.Now - shownAt, 178, 211);
    }

    [Fact]
    public void Only_the_listed_counts_of_rewarded_ads_are_milestones()
    {
        using var bench = new OfferBench();
        // Starting from 7, the three ads bring the count to 8, 9 and 10, and 9 must send no event.
        Device.Preferences.SetInt(AdsManager.WatchedRewardedCountKey, 7);
        for (var i = 0; i < 3; i++)
            Watch(bench);

        Assert.Equal(
            ["FB_Rewarded_Watched_8 RW_Test", "FB_Rewarded_Watched_10 RW_Test"],
            bench.Events.Where(name => name.StartsWith("FB_", StringComparison.Ordinal))
        );
    }

    [Fact]
    public void With_the_stock_used_up_there_is_no_ad_to_count_until_one_comes_back()
    {
        using var bench = new OfferBench();
        for (var i = 0; i < AdStock.Capacity; i++)
            Assert.True(Watch(bench));

        // A request that finds no stock pays nothing and leaves the count alone.
        Assert.False(Watch(bench));
        Assert.Equal(AdStock.Capacity, Device.Preferences.GetInt(AdsManager.WatchedRewardedCountKey));

        bench.Game.GoAway(AdStock.RestockTime);
        Assert.True(Watch(bench));
        Assert.Equal(AdStock.Capacity + 1, Device.Preferences.GetInt(AdsManager.WatchedRewardedCountKey));
    }

    [Fact]
    public void A_second_ads_manager_removes_itself_and_the_banner_goes_when_ads_are_disabled()
    {
        using var bench = new OfferBench();
        var first = bench.Ads;
        Scene.Add(Monetization.Ads());
        Scene.Add(Monetization.BannerArea());
        // The duplicate removes itself during this step, so the scene must be advanced before
        // managers are counted.
        bench.Game.Step();
        Assert.Equal([first], Scene.FindAll<AdsManager>());
        Assert.Contains("Placeholder banner", bench.Game.VisibleTexts());

        first.DisableAds();
        bench.Game.Step();
        // The absence of the banner is tested by position: no interface may cover this point any
        // more.
        Assert.False(Ui.IsOver(new(540, 30)));
    }

    /// <summary>
    /// The opener is used up by either outcome, so a skipped ad leaves the door shut and no opener
    /// to try again.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scene_opener_opens_only_for_a_finished_ad_and_leaves_either_way(bool isFinished)
    {
        using var bench = new OfferBench();
        var door = Scene.Add(new SceneObject { IsActive = false });
        var opener = Scene.Add(new SceneObject()).Add(new ObjectOpenerAdReward { openOnPurchase = [door] });

        opener.CheckAd();
        if (isFinished)
            bench.Game.FinishAd();
        else
            bench.Game.SkipAd();

        Assert.Equal(isFinished, door.IsActive);
        Assert.True(opener.IsDestroyed);
    }

    [Fact]
    public void A_checker_waits_for_a_delayed_start_and_announces_it_once()
    {
        using var bench = new OfferBench(("mt_delay_ads_init_duration", 4));
        var notices = new List<string>();
        var holder = Scene.Add(new SceneObject());
        holder.Add(
            new AdChecker
            {
                waitForAdsEvent = { () => notices.Add("wait") },
                onAdsInitEvent = { () => notices.Add("ready") },
            }
        );
        // Ads start after 4 s, so at 3.5 s only the waiting notice has come.
        bench.Game.Play(3.5f);
        Assert.Equal(["wait"], notices);

        bench.Game.Play(1);
        // Switching the holder off and on must not announce readiness a second time.
        holder.IsActive = false;
        holder.IsActive = true;
        Assert.Equal(["wait", "ready"], notices);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_trigger_point_plays_a_due_interstitial_for_a_target_that_stays_in_it(
        bool isAllowed,
        bool stays,
        bool plays
    )
    {
        // In this mode the timer's own attempt comes a second after the interval, which leaves the zone its turn.
        using var bench = new OfferBench(
            ("mt_enable_inter_ad_on_ad_trigger_point", isAllowed),
            ("mt_reset_inter_after_shown", true)
        );
        // Contacts have to be enabled for the layer, or the two colliders would never meet.
        Physics.EnableContacts(Layers.Default, Layers.Default);
        Scene.Add(new SceneObject { Components = { new SphereCollider(1), new AdTriggerPoint() } });
        var walker = Scene.Add(new SceneObject { Components = { new SphereCollider(1), new Walker() } });
        bench.StartInterstitials();
        bench.Game.Play(29);

        // The colliders have a radius of 1 each, so 9 units apart ends the overlap before the
        // interval is up.
        if (!stays)
            walker.Position = new(9, 0, 0);
        // This reaches 30.7 s, after the interval but before the timer's own attempt at about 31
        // s, so an ad on show comes from the zone.
        bench.Game.Play(1.7f);

        Assert.Equal(plays, bench.Game.Ads().IsShowing);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_course_of_a_rewarded_ad_is_reported_only_while_ads_are_debugged(bool isDebugged)
    {
        using var bench = new OfferBench(("mt_enable_ads_debug", isDebugged));
        // Events from starting the bench are dropped, so the reports can come only from the ad
        // watched next.
        bench.Events.Clear();

        Watch(bench);

        string[] reports =
        [
            "DEBUG_rewarded_ad_status Rewarded shown.",
            "DEBUG_rewarded_ad_status Rewarded closed.",
            "DEBUG_inter_timer Rewarded finished callback",
        ];
        Assert.All(reports, report => Assert.Equal(isDebugged, bench.Events.Contains(report)));
    }

    [Fact]
    public void The_windmills_button_is_off_until_an_ad_can_be_had()
    {
        using var game = BoardDriver.StartAtBoard(
            SavedGame.PastTutorials(),
            new() { ["mt_delay_ads_init_duration"] = 8 }
        );
        bool IsLive() => game.ClickableButtons().Exists(button => button.Name == Windmill.ButtonName);

        // Ads are held back for 8 s here, so the button must be dead at first and live within the
        // 10 s allowed.
        Assert.False(IsLive());
        game.PlayUntil(IsLive, 10);
    }

    [Fact]
    public void The_review_card_blocks_nothing_and_leaves_by_itself()
    {
        using var game = GameHost.Empty();
        Scene.Add(new SceneObject()).Add(new AndroidReviewer()).PlayReview();
        game.Play(1);
        Assert.Contains("Enjoying Millrace?", game.VisibleTexts());
        // The card is visible, yet the hit test at its own position finds no interface to take a
        // press.
        Assert.False(Ui.IsOver(game.ScreenPointOf(game.Find<Card>())));

        game.Play(8);
        Assert.Empty(game.VisibleTexts());
    }

    /// <summary>Asks for a rewarded ad, sits through it if one comes, and tells whether it paid.</summary>
    private static bool Watch(OfferBench bench)
    {
        var isPaid = false;
        bench.Ads.PlayRewardedAd(new UpgradeAdReward(() => isPaid = true, null, "Test"));
        // A refused request, or a reward paid without an ad, shows nothing, so there is nothing to
        // finish.
        if (bench.Game.Ads().IsShowing)
            bench.Game.FinishAd();
        return isPaid;
    }

    private sealed class Walker : Component, IInterAdTriggerTarget;
}
