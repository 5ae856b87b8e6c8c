/*
 * Follows upgrades from their purchase to their effect on income and cycle time, and to their
 * entry in the save. An entry joins a name and a level with a comma, as in "ActiveIncome,2".
 * IncomeScene starts a game with a chosen board, balance and entries, and SavedEntries reads the
 * list back from the running GameManager. Key looks among the buttons of the upgrade panel, so the
 * panel must have been opened first.
 */
namespace Millrace.Tests;

public class UpgradeTests
{
    [Fact]
    public void Upgrades_bought_on_the_panel_cost_their_price_take_effect_and_survive_a_crash()
    {
        using var game = IncomeScene.Start("1", balance: 80);
        game.OpenUpgrades();
        Assert.False(Key(game, UpgradeNames.OfflineIncome).IsInteractable);

        game.BuyUpgrade(UpgradeNames.ActiveIncome);
        game.BuyUpgrade(UpgradeNames.TurbineSpeed);
        game.BuyUpgrade(UpgradeNames.ActiveIncome);

        // The purchases cost 25, 20 and 27 in turn and leave 8, which is too little for another
        // level of TurbineSpeed.
        Assert.Equal(80 - 25 - 20 - 27, Economy.Current.Balance.Value);
        Assert.False(Key(game, UpgradeNames.TurbineSpeed).IsInteractable);
        // Subset takes the larger set first: all five texts must be visible, and others may be.
        Assert.Subset(game.VisibleTexts().ToHashSet(), new HashSet<string> { "Lv 3", "+2%", "+3%", "30", "0.02 s" });
        // The payout of 4 is raised by 2% for two levels of ActiveIncome: 4 * 1.02 = 4.08.
        Assert.Equal(4.08m, game.PlayToPayout().Money);
        game.PlayUntil(() => Key(game, UpgradeNames.TurbineSpeed).IsInteractable);
        Assert.InRange(Economy.Current.Balance.Value, 23, 40);

        game.Click(UpgradePanel.CloseName);
        Assert.Contains(game.ClickableButtons(), button => button.Name == MergeScreen.UpgradesName);

        game.Relaunch();
        // ActiveIncome was bought first but stands last, because its second purchase moved its
        // entry to the end.
        Assert.Equal(["TurbineSpeed,1", "ActiveIncome,2"], SavedEntries(game));
        Assert.Equal(4.08m, game.PlayToPayout().Money);
    }

    [Fact]
    public void A_crash_does_not_refund_an_upgrade()
    {
        using var game = IncomeScene.Start("", balance: 1000);
        game.OpenUpgrades();
        game.BuyUpgrade(UpgradeNames.ActiveIncome);

        game.Relaunch();

        // The board is empty, so no income blurs the balance and it must match to the coin.
        Assert.Equal(1000 - Economy.Current.ActiveIncomeCost.GetCost(1), Economy.Current.Balance.Value);
    }

    /// <summary>
    /// The purchase lifts the levels to 30 and 100. Those 70 levels take 0.7 s off the normal cycle
    /// and 0.525 s off the boosted one, or 0.01 s and 0.0075 s a level.
    /// </summary>
    [Theory]
    [InlineData(29, 2.2f, 1.275f)]
    [InlineData(99, 1.5f, 0.75f)]
    public void Each_speed_level_shortens_both_cycles(int savedLevel, float normal, float boosted)
    {
        using var game = IncomeScene.Start("1", balance: 1e9m, upgrades: [$"TurbineSpeed,{savedLevel}"]);
        game.OpenUpgrades();

        game.BuyUpgrade(UpgradeNames.TurbineSpeed);

        game.PlayToPayout();
        var clock = game.Find<TurbineIncomeSynchronicityManager>();
        Assert.Equal(normal, clock.ThreshHoldTime, 1e-4f);
        Assert.Equal(boosted, clock.ActivatedBoostThresholdTime, 1e-4f);
    }

    /// <summary>
    /// Speed leaves the size of a payout at 4. Level 300 of ActiveIncome adds 300%, which makes it
    /// four times as large.
    /// </summary>
    [Theory]
    [InlineData("TurbineSpeed,150", "TurbineSpeed,100", 4)]
    [InlineData("ActiveIncome,999999", "ActiveIncome,300", 4 * 4)]
    public void A_level_beyond_the_last_is_brought_back_to_it_with_a_warning(string saved, string kept, int income)
    {
        using var game = IncomeScene.Start("1", balance: 1e12m, upgrades: [saved]);
        Assert.Single(game.Warnings, warning => warning.Contains($"upgrade \"{saved}\""));
        Assert.Equal(income, game.PlayToPayout().Money);

        game.OpenUpgrades();
        game.Click(Key(game, saved.Split(',')[0]));
        Assert.Contains(UpgradeButton.MaxLabel, game.VisibleTexts());
        Assert.Equal([kept], SavedEntries(game));

        game.Restart();
        Assert.Equal([kept], SavedEntries(game));
        Assert.Single(game.Warnings, warning => warning.Contains("upgrade"));
    }

    /// <summary>
    /// What level 0 announces as next must be what level 1 shows as current, here 3.6K/h.
    /// </summary>
    [Theory]
    [InlineData(0, "1.8K/h", "3.6K/h")]
    [InlineData(1, "3.6K/h", "5.22K/h")]
    public void The_offline_upgrade_shows_what_an_hour_pays(int level, string now, string next)
    {
        using var game = IncomeScene.Start("", upgrades: [$"OfflineIncome,{level}"]);
        game.OpenUpgrades();

        var tile = Key(game, UpgradeNames.OfflineIncome).FindInParents<UpgradeButton>()!;
        Assert.Equal((now, next), (tile.currentEffectText!.Text, tile.nextEffectText!.Text));
    }

    /// <summary>
    /// Entries with a missing, unreadable, negative or far too large level are dropped. An unknown
    /// name with a sound level is ignored but stays in the save.
    /// </summary>
    [Theory]
    [InlineData("ActiveIncome")]
    [InlineData("ActiveIncome,many")]
    [InlineData("ActiveIncome,-3")]
    [InlineData("ActiveIncome,2147483647")]
    [InlineData("ActiveIncome,99999999999")]
    [InlineData("Retired,4", true)]
    public void A_saved_entry_that_makes_no_sense_is_skipped_with_a_warning(string entry, bool isKept = false)
    {
        // The sound entry comes second, so its cycle of 2.2 s shows that loading goes on past the
        // bad one. The balance of 25 just pays for the first level of ActiveIncome, which
        // therefore started from nothing.
        using var game = IncomeScene.Start("1", balance: 25, upgrades: [entry, "TurbineSpeed,30"]);

        Assert.Single(game.Warnings, warning => warning.Contains($"upgrade \"{entry}\""));
        Assert.Equal(2.2f, game.Find<TurbineIncomeSynchronicityManager>().ThreshHoldTime, 1e-4f);

        game.OpenUpgrades();
        game.BuyUpgrade(UpgradeNames.ActiveIncome);
        List<string> sound = ["TurbineSpeed,30", "ActiveIncome,1"];
        Assert.Equal(isKept ? [entry, .. sound] : sound, SavedEntries(game));
    }

    [Fact]
    public void A_linear_upgrade_adds_to_its_price_and_a_copy_leaves_the_asset_alone()
    {
        using var game = GameHost.Empty();
        var asset = new UpgradeData
        {
            upgradeName = "Linear",
            beginCost = 100,
            costIncreaseValue = 50,
        };
        // Sets the current cost from beginCost, and has to run before the copy is made. Two
        // upgrades then take the copy from 100 to 150 to 200, while the asset stays at 100.
        asset.SyncCurrentCost();
        var copy = asset.GetCopy();

        copy.Upgrade();
        copy.Upgrade();

        Assert.Equal((100, 200), (asset.Cost, copy.Cost));
    }

    [Fact]
    public void A_rewarded_upgrade_rises_only_when_the_ad_is_watched_to_its_end()
    {
        using var game = BoardDriver.StartAtBoard(SavedGame.PastTutorials());
        var key = new Button("Free level") { Size = new(200) };
        key.Add(
            new UpgradeButton
            {
                upgradeData = UpgradeCatalog.Current.ActiveIncome,
                upgradeButton = key,
                isRewarded = true,
            }
        );
        Scene.Add(new Canvas { Order = CanvasOrder.Panel, Children = { key } });
        game.Play(1);

        game.Click(key.Name);
        // An ad that is broken off must leave no entry at all, so the entry found at the end comes
        // from the second, finished ad alone.
        game.SkipAd();
        Assert.Empty(SavedEntries(game));

        game.ClickWhenReady(key.Name);
        game.FinishAd();
        game.Step();
        Assert.Equal(["ActiveIncome,1"], SavedEntries(game));
    }

    private static List<string> SavedEntries(GameHost game) => game.Find<GameManager>().UpgradeSaveData.upgradeList;

    /// <summary>
    /// Any upgrade button leads to the parent that holds them all, and the wanted one is picked
    /// there by name. Single throws if it is missing or doubled.
    /// </summary>
    private static Button Key(GameHost game, string upgradeName) =>
        game.Find<UpgradeButton>()
            .Owner.Parent!.FindAll<Button>()
            .Single(b => b.Name == UpgradePanel.KeyName(upgradeName));
}
