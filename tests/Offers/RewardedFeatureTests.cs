/*
 * Runs the same few tests over each feature that a rewarded ad can pay for. Features maps a name
 * to a function that brings the feature's button on screen and returns a Feature: the button's
 * name and a way to count how often it has paid. Start builds the game for a name, Ask prepares
 * the feature and presses its button, and the test then lets the ad finish, be skipped, fail or be
 * missing. To cover a new feature, add an entry to Features; the theories take their cases from
 * its keys.
 */
using Millrace.Desktop;

namespace Millrace.Tests;

/// <summary>Everything that an ad can pay for, played by pointer through every way that an ad can go.</summary>
public sealed class RewardedFeatureTests
{
    private const string Area = "board area";

    /// <summary>Each brings its button on screen.</summary>
    private static readonly Dictionary<string, Func<GameHost, Feature>> Features = new()
    {
        ["free prop"] = game => Prop(game, MergeScreen.RewardedName),
        ["merge offer"] = MergeOffer,
        ["second chance"] = SecondChance,
        ["gift"] = Gift,
        ["bonus gift"] = Gift,
        [Area] = BoardArea,
        ["upgrade"] = Upgrade,
        ["pin"] = Pin,
        ["offline income"] = OfflineIncome,
        ["money mini offer"] = _ => new(Popups.Current.MoneyMini.popupID, () => (int)OfferStatic.MoneyMultiplier - 1),
        ["overflow mini offer"] = game =>
            new(Popups.Current.OverflowMini.popupID, () => game.Find<ClickBoostManager>().ClickRewardBoostOpen ? 1 : 0),
        ["windmill"] = game =>
            new(Windmill.ButtonName, () => game.Find<GameManager>().CoreSaveData.AdRewardSaveList.Count),
    };

    /// <summary>
    /// Tests get the name and not the function, because Start and the area's special case depend on
    /// it too.
    /// </summary>
    public static TheoryData<string> Names => [.. Features.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_finished_ad_pays_exactly_once(string name)
    {
        using var game = Start(name);
        var feature = Ask(game, name);
        Assert.Equal(0, feature.TimesPaid());

        game.FinishAd();
        game.Play(2);

        Assert.Equal(1, feature.TimesPaid());
        // One event in all, so a claim that is reported twice fails even if it is paid once.
        Assert.Single(game.Events(), sent => sent.Name.StartsWith("RW_", StringComparison.Ordinal));
        Assert.Null(game.TopPopup());
    }

    /// <summary>
    /// The same button is pressed four times: its ad is skipped, then fails, then is missing, then
    /// plays to the end. Only the last may pay, and the button has to become ready again after each
    /// of the others.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_skipped_failed_or_missing_ad_pays_nothing_says_why_and_the_player_can_try_again(string name)
    {
        using var game = Start(name);
        var feature = Ask(game, name);
        game.Play(2);
        game.SkipAd();
        game.Ads().Rewarded = AdSupply.Failing;
        game.ClickWhenReady(feature.Button);
        game.FinishAd();
        game.Ads().Rewarded = AdSupply.Unavailable;
        game.ClickWhenReady(feature.Button);
        game.Play(0.3f);
        Assert.Contains(NoAdNote.Heading, game.VisibleTexts());
        game.Play(2);
        Assert.Equal(0, feature.TimesPaid());

        game.Ads().Rewarded = AdSupply.Available;
        game.ClickWhenReady(feature.Button);
        game.FinishAd();
        Assert.Equal(1, feature.TimesPaid());
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Without_an_ads_manager_everything_but_an_area_pays_at_once(string name)
    {
        using var game = Start(name, hasAds: false);
        var feature = Features[name](game);
        // The area's button is clicked directly, without waiting for it to become ready, and the
        // click must pay nothing.
        if (name == Area)
            game.Click(Scene.FindAll<Button>().Single(button => button.Name == feature.Button));
        else
            game.ClickWhenReady(feature.Button, 30);
        game.Play(0.5f);

        Assert.Equal(name == Area ? 0 : 1, feature.TimesPaid());
    }

    /// <summary>The rest pay for what lasts only as long as the launch.</summary>
    public static TheoryData<string> KeptNames =>
        [.. Features.Keys.Except(["pin", "money mini offer", "overflow mini offer"])];

    [Theory]
    [MemberData(nameof(KeptNames))]
    public void What_an_ad_paid_for_outlasts_a_crash_right_after(string name)
    {
        using var game = Start(name);
        var feature = Ask(game, name);
        game.FinishAd();
        // One step is all the time the game gets to save the reward before it is launched afresh.
        game.Step();

        game.Relaunch();

        Assert.Equal(1, feature.TimesPaid());
    }

    [Fact]
    public void The_windmill_still_stands_after_a_restart()
    {
        using var game = Start("windmill");
        Ask(game, "windmill");
        game.FinishAd();
        game.Restart();
        game.Play(2);

        Assert.Contains(Scene.FindAll<Model>(), model => model.Name == "Sails");
        Assert.DoesNotContain(Scene.FindAll<Button>(), button => button.Name == Windmill.ButtonName);
    }

    private static GameHost Start(string name, bool hasAds = true)
    {
        var remote = new Dictionary<string, object>
        {
            ["mt_destroy_ads"] = !hasAds,
            ["v3_gift_type"] = name == "bonus gift" ? 2 : 1,
        };
        // The two equal props on the jetty are there for MergeOffer to merge.
        var game = BoardDriver.StartAtBoard(SavedGame.PastTutorials().WithBoard("1", jetty: "3 3"), remote);
        game.Play(1.5f);
        return game;
    }

    private static Feature Ask(GameHost game, string name)
    {
        var feature = Features[name](game);
        game.ClickWhenReady(feature.Button, 30);
        return feature;
    }

    /// <summary>
    /// The count is taken when this is called, so call it after anything else that changes the
    /// number of props.
    /// </summary>
    private static Feature Prop(GameHost game, string button)
    {
        int Props() => game.Cells().Count(cell => cell.HasMergeable);
        var before = Props();
        return new(button, () => Props() - before);
    }

    private static Feature MergeOffer(GameHost game)
    {
        // Merging turns two props into one. Prop is called only afterwards, or that loss would
        // hide the prop that the ad pays.
        game.Move(game.JettyCell(1), game.JettyCell(0));
        game.Play(1);
        return Prop(game, Dialog.WatchName);
    }

    private static Feature SecondChance(GameHost game)
    {
        var offer = MergeOffer(game);
        game.DismissPopups();
        // Only the button changes. The count still starts from before the offer was turned down,
        // so a prop paid on closing would show.
        return offer with { Button = MiniOfferViews.CooldownName };
    }

    private static Feature Gift(GameHost game)
    {
        game.OpenGift(game.AwaitGift());
        return Prop(game, Dialog.WatchName);
    }

    private static Feature BoardArea(GameHost game)
    {
        var name = BoardAreas.NameOf(4);
        // Counts how often the name is in the list, so an area opened twice gives 2 and not just a
        // yes.
        return new("Area 4", () => game.Find<GameManager>().MergeSaveData.OpenedMergeAreaNameList.Count(name.Equals));
    }

    /// <summary>No upgrade is sold for an ad as authored, so one is turned into such.</summary>
    private static Feature Upgrade(GameHost game)
    {
        // The upgrades screen is not open yet, so its tiles are found only by including inactive
        // ones.
        var tile = Scene.FindAll<UpgradeButton>(includeInactive: true)[0];
        tile.isRewarded = true;
        game.Click(MergeScreen.UpgradesName);
        game.Play(1);
        // Makes the tile set its button again, now that it is sold for an ad.
        tile.CheckHaveMoneySetButtonStatus();
        return new(
            tile.upgradeButton.Name,
            () => game.Find<UpgradeManager>().GetUpgradeData(tile.upgradeData.upgradeName)!.level
        );
    }

    private static Feature Pin(GameHost game)
    {
        game.GoToCustomerArea();
        game.TapPin(1, 0);
        var pin = game.Pin(1, 0);
        var upgrades = 0;
        // Counts completions seen on this one pin object, so the count cannot be read from a new
        // launch.
        pin.OnMultiplierPinUpgradeComplete += _ => upgrades++;
        return new(pin.ShownMultiplierPop!.rewardedButton!.MyButton.Name, () => upgrades);
    }

    /// <summary>Ten hours pay 18,000, and twice that for an ad; what the board earns meanwhile is lost in the rounding.</summary>
    private static Feature OfflineIncome(GameHost game)
    {
        // Whole division gives 0 for the plain 18,000, 1 for the doubled 36,000 and 2 if that were
        // paid twice. It relies on a starting balance far below 36,000.
        game.GoAway(TimeSpan.FromHours(10));
        return new(Dialog.WatchName, () => (int)(Economy.Current.Balance.Value / 36_000));
    }

    /// <summary>
    /// TimesPaid looks at the game anew at each call, so a test can ask before and after the ad.
    /// </summary>
    private sealed record Feature(string Button, Func<int> TimesPaid);
}
