/*
 * Checks how CosmeticManager combines the game's own items with the saved store record and the
 * remote settings. Start builds a game from a level, saved costume entries and remote values; the
 * tests then ask the manager for its list or the next reward, or read the record it saved. Saved
 * entries hold a name and three flags, of which the first marks a purchase and the third an
 * unlock.
 */
namespace Millrace.Tests;

public sealed class CosmeticManagerTests
{
    [Fact]
    public void A_first_start_saves_every_item_and_wears_the_defaults()
    {
        using var game = Start(0);

        // Loading the record from disk shows that it was really written, not just filled in
        // memory.
        var record = new LocalDiskSaveManager(SavePathHelper.StorePath2).Load<StoreSaveData>()!;
        Assert.Equal(("Miller", "FlatCap"), (record.CurrentCostume, record.CurrentAccessory));
        Assert.Equal((6, 6), (record.CostumeList.Count, record.AccessoryList.Count));
        Assert.DoesNotContain(game.Warnings, warning => warning.StartsWith("Default ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_list_has_the_default_then_rewards_then_the_saved_order_less_what_is_withdrawn()
    {
        using var game = Start(
            0,
            ["Astronaut,1,0,1/", "Retired,1,0,1/"],
            (CosmeticRemoteKeys.CostumeKey, "Astronaut,1,0,0,0,0,1,5/Angler,1,0,0,1,0,0,0/Mechanic,0,0,1,0,1,0,0/")
        );

        // Of the six costumes, Angler and Mechanic are withdrawn by the remote text. Astronaut
        // comes before Sailor because the save names it.
        var cosmetics = game.Find<CosmeticManager>();
        Assert.Equal(
            ["Miller", "RiverKing", "Astronaut", "Sailor"],
            cosmetics.GetCostumeDataList().Select(item => item.CosmeticID)
        );
        // An entry that matches no known item is left out of the list but stays in the save.
        Assert.Contains("Retired,1,0,1/", game.Find<GameManager>().StoreSaveData.CostumeList);
        // Withdrawing an item must not write to the flags of the assets themselves.
        Assert.All(
            cosmetics.CosmeticResources.CostumeContainer.CostumeDataList,
            asset => Assert.True(asset.Flags.available)
        );
    }

    /// <summary>
    /// The reward is due at level 3: level 2 changes nothing, level 3 sets the last flag, and an
    /// entry already bought keeps its first.
    /// </summary>
    [Theory]
    [InlineData(2, "RiverKing,0,1,0/", "RiverKing,0,1,0/")]
    [InlineData(3, "RiverKing,0,1,0/", "RiverKing,0,1,1/")]
    [InlineData(3, "RiverKing,1,1,1/", "RiverKing,1,1,1/")]
    public void A_level_unlocks_its_reward_and_keeps_a_purchase(int level, string before, string after)
    {
        using var game = Start(level, [before], (CosmeticRemoteKeys.EndGameRewardKey, "RiverKing,1,3/"));

        Assert.Contains(after, game.Find<GameManager>().StoreSaveData.CostumeList);
    }

    /// <summary>
    /// The share counts the level being played: (0 + 1) / 4 gives 0.25 and (4 + 1) / 10 gives 0.5.
    /// At level 10 no reward lies ahead, so the result is null with a share of -1.
    /// </summary>
    [Theory]
    [InlineData(0, "RiverKing", 0.25f)]
    [InlineData(4, "Crown", 0.5f)]
    [InlineData(10, null, -1)]
    public void The_next_reward_is_the_nearest_one_ahead(int level, string? name, float share)
    {
        using var game = Start(level, [], (CosmeticRemoteKeys.EndGameRewardKey, "RiverKing,1,4/Crown,1,10/"));

        var cosmetics = game.Find<CosmeticManager>();
        Assert.Equal(name, cosmetics.GetNextEndRewardedCosmeticData(out var percent)?.CosmeticID);
        Assert.Equal(share, percent, 0.001f);
        Assert.Equal(name is null, cosmetics.CheckOverMaxLevel());
    }

    [Fact]
    public void The_way_to_the_next_reward_is_measured_from_the_last_recorded_unlock()
    {
        using var game = Start(3, [], (CosmeticRemoteKeys.EndGameRewardKey, "RiverKing,1,4/Crown,1,10/"));
        var cosmetics = game.Find<CosmeticManager>();
        // Recording this unlock moves the starting point from 0 to 4, so level 6 gives (6 + 1 - 4)
        // / (10 - 4) = 0.5 after the restart.
        cosmetics.UnlockCostume((CostumeData)cosmetics.GetEndRewardCosmeticData()!, saveLast: true);
        game.Find<GameManager>().CoreSaveData.LevelNumber = 6;
        game.Restart();

        game.Find<CosmeticManager>().GetNextEndRewardedCosmeticData(out var percent);

        Assert.Equal(0.5f, percent, 0.001f);
    }

    private static GameHost Start(int level, List<string>? costumes = null, params (string, object)[] remote)
    {
        var saves = SavedGame.PastTutorials();
        (saves.Core.LevelNumber, saves.Store.CostumeList) = (level, costumes ?? []);
        // A remote key passed twice makes ToDictionary throw.
        return GameHost.Start(new() { Saves = saves, Remote = remote.ToDictionary() });
    }
}
