/*
 * Checks the comma-separated texts in which cosmetics are saved and configured, first by calling
 * CosmeticEncoder directly and then through whole games started with damaged entries. Entries end
 * with a slash and begin with the item's name. The rule throughout is that a bad entry costs a
 * warning, while purchases and the entries after it survive.
 */
using static TolvikCore.Essential.StoreSystem.CosmeticEncoder;

namespace Millrace.Tests;

public sealed class CosmeticTextTests
{
    [Fact]
    public void Each_text_carries_its_own_flags_in_their_places()
    {
        using var game = GameHost.Empty();
        var saved = new CosmeticFlags { purchased = true, unlocked = true };
        var remote = new CosmeticFlags
        {
            allowed = true,
            available = true,
            priced = true,
        };
        // The result takes purchased and unlocked from the save and the other flags from the
        // remote side, so each text below can be checked for writing only its own.
        var both = remote.WithProgressOf(saved);

        Assert.Equal("Cap,1,0,1/", GetVariationKey("Cap", both));
        Assert.Equal("Cap,1,0,1,0,0,1,500/", GetRemoteVariationKey("Cap", both, 500));
        Assert.Equal("Cap,1,12/", GetVariationEndGameRewardKey("Cap", true, 12));

        // Reading is lenient: the last slash may be missing, a space before a 1 is ignored, and
        // "yes" or an empty place counts as off.
        Assert.Equal(saved, GetCosmeticFlags("Hat,0,1,0/Cap,1,yes,1")["Cap"]);
        Assert.Equal(remote, GetRemoteCosmeticFlags("Cap,1, 1,1,0,,1,500/")["Cap"]);
        Assert.Equal(500, GetRemoteCosmeticCost("Cap,1,0,1,0,0,1,500/")["Cap"]);
        var (enabled, order) = TryGetVariationOrder("Cap,1,12/Hat,0,-1/");
        Assert.Equal((true, 12, false, -1), (enabled["Cap"], order["Cap"], enabled["Hat"], order["Hat"]));
        Assert.Empty(GetCosmeticFlags(""));
        Assert.Empty(game.Warnings);
    }

    /// <summary>
    /// The rows cover an entry cut short, one without its slash, an empty one and repeated names.
    /// Where a name comes twice, a purchase in either entry counts, whichever comes first.
    /// </summary>
    [Theory]
    [InlineData("Sailor,1,0/", "Angler,1,0,1/")]
    [InlineData("Mechanic,0/", "Sailor,1,0,1/", "Angler,1,0,1/")]
    [InlineData("Mechanic,0,0", "Sailor,1,0,1", "", "Angler,1,0,1/")]
    [InlineData("Sailor,1,0,1/", "Sailor,0,0,1/", "Angler,0,0,1/", "Angler,1,0,1/")]
    public void A_damaged_save_warns_and_forgets_no_purchase(params string[] entries)
    {
        var saves = SavedGame.PastTutorials().With(save => save.Store.CostumeList = [.. entries]);
        using var game = GameHost.Start(new() { Saves = saves });
        Assert.Contains(game.Warnings, warning => warning.Contains(GetVariationName(entries[0])));

        // The second start reads what the first one saved, so the repaired record has to keep the
        // purchases too.
        game.Restart();

        var costumes = game.Find<CosmeticManager>().GetCostumeDataList();
        // Six costumes mean that no damaged or repeated entry removed or doubled an item.
        Assert.Equal(6, costumes.Count);
        Assert.Equal(
            ["Angler", "Miller", "Sailor"],
            costumes.Where(item => item.Flags.purchased).Select(item => item.CosmeticID).Order(StringComparer.Ordinal)
        );
    }

    /// <summary>
    /// The rows have too few values, a cost that is no number, one too large for 32 bits and one
    /// below zero.
    /// </summary>
    [Theory]
    [InlineData("Sailor,0,0,0/")]
    [InlineData("Sailor,0,0,0,0,0,1,cheap/")]
    [InlineData("Sailor,0,0,0,0,0,1,99999999999/")]
    [InlineData("Sailor,0,0,0,0,0,1,-5/")]
    public void A_malformed_remote_entry_is_skipped_and_the_next_one_applies(string entry)
    {
        using var game = GameHost.Start(
            new()
            {
                Saves = SavedGame.PastTutorials().With(save => save.Store.CostumeList = ["Sailor,1,0,1/"]),
                Remote =
                {
                    [CosmeticRemoteKeys.CostumeKey] = entry + "Angler,1,0,1,0,0,1,77/",
                    [CosmeticRemoteKeys.EndGameRewardKey] = "RiverKing,1,soon/Angler,1,3/",
                },
            }
        );

        var costumes = game.Find<CosmeticManager>().GetCostumeDataList().ToDictionary(item => item.CosmeticID);
        // Sailor keeps its saved purchase and a positive cost although its remote entry is
        // dropped.
        Assert.True(costumes["Sailor"] is { Flags.purchased: true, Cost: > 0 });
        Assert.True(costumes["Angler"] is { Flags: { priced: true, free: false }, Cost: 77, EndGameRewardOrder: 3 });
        // Each setting has one bad entry and gives one warning, which names the setting's key.
        Assert.Single(game.Warnings, warning => warning.Contains(CosmeticRemoteKeys.CostumeKey));
        Assert.Single(game.Warnings, warning => warning.Contains(CosmeticRemoteKeys.EndGameRewardKey));
    }
}
