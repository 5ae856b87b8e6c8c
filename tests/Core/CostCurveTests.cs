/*
 * Checks how cost curves are built from authored amounts and remote text. A remote value holds
 * segments separated by slashes, each naming a curve by its id, and a curve named by a valid
 * segment is recomputed while the others keep their authored amounts. Some tests call Init on a
 * curve or model directly, others start the core scene with remote values and read
 * Economy.Current. The Costs helper turns the first levels of a curve into one string to compare.
 */
using System.Globalization;

namespace Millrace.Tests;

public sealed class CostCurveTests
{
    private const string EconomyKey = "v8_energy_mode_economy";
    private const string BaseCostsKey = "v8_multiplier_pin_base_costs";

    /// <summary>
    /// The fields are the id, the base costs, then the start, end and factor of a range. An empty
    /// second field keeps baseValue: 10 × 1.15 = 11.5 shows as 12, and growth goes on from the
    /// unrounded amount, 13.2 as 13 and 15.2 as 15. With adds, the step itself grows: 10 + 50 = 60,
    /// + 100 = 160, + 150 = 310. Level 5 repeats level 4, since listLength is 4.
    /// </summary>
    [Theory]
    [InlineData("buy--0-100-1.15", "10 12 13 15 15")]
    [InlineData("buy--0-100-50", "10 60 160 310 310", true)]
    [InlineData("buy-50:80:120-3-10-2", "50 80 160 320 320")]
    [InlineData("buy-50:80:120-3-10-2-10-20-3", "50 80 120 240 240")]
    [InlineData("buy-5::0-3-10-2-7", "5 0 20 40 40")]
    public void A_remote_segment_recomputes_the_curve(string segment, string costs, bool adds = false)
    {
        // German text has a decimal comma, so 1.15 comes out right only if parsing ignores the
        // current culture.
        using var game = GameHost.Empty(new() { Culture = CultureInfo.GetCultureInfo("de-DE") });
        var curve = new NewCostList
        {
            baseValue = "10",
            baseCosts = ["1", "2", "3"],
            listLength = 4,
            useSecondPriceCalculation = adds,
        };

        curve.Init(segment);

        Assert.Equal(costs, Costs(curve, 5));
    }

    [Theory]
    [InlineData(true, "10 30 90")]
    [InlineData(false, "10 50 250")]
    public void The_layout_picks_the_economy_and_the_last_segment_of_an_id_stands(bool hasEnergy, string costs)
    {
        // Starts at level 4 with factor 1, so the first three levels are just the base costs of
        // the segment.
        const string flat = "-4-1000-1";
        using var game = CoreScene.Start(
            new()
            {
                Remote =
                {
                    ["v9_has_energy_system"] = hasEnergy,
                    [EconomyKey] = $"buy-7:7:7{flat}/Buy-8:8:8{flat}/buy-10:30:90{flat}//",
                    ["v3_new_economy"] = $"buy-10:50:250{flat}",
                },
            }
        );

        Assert.Equal(costs, Costs(Economy.Current.BuyCost, 3));
        Assert.Equal("4 9 21", Costs(Economy.Current.PropIncome, 3));
        Assert.Empty(game.Warnings);
    }

    /// <summary>
    /// With no segment for the pin, its authored costs stand although shared base costs are
    /// present. With one, the shared 1:2:3 replace its own 9:9:9, and level 4 is 3 × 2 = 6.
    /// </summary>
    [Theory]
    [InlineData("", "10 10 300 900")]
    [InlineData("pin_1_0-9:9:9-4-8-2", "1 2 3 6")]
    public void Shared_base_costs_reach_a_curve_only_when_it_is_recomputed(string economy, string costs)
    {
        using var game = CoreScene.Start(
            new() { Remote = { [BaseCostsKey] = "other-5/pin-1:2:3/", [EconomyKey] = economy } }
        );

        Assert.Equal(costs, Costs(Economy.Current.PinCosts.costDict[1][0], 4));
    }

    [Theory]
    [InlineData(EconomyKey, "buy")]
    [InlineData(EconomyKey, "buy-5-0-10")]
    [InlineData(EconomyKey, "buy--0-ten-2")]
    [InlineData(EconomyKey, "buy-x-2-10-1")]
    [InlineData(EconomyKey, "buy-5-4-10-1")]
    [InlineData(EconomyKey, "buy--0-1000-9")]
    [InlineData(BaseCostsKey, "pin")]
    [InlineData(BaseCostsKey, "pin-1:lots")]
    public void A_malformed_or_overflowing_segment_warns_and_leaves_the_authored_amounts(string key, string text)
    {
        using var game = CoreScene.Start(new() { Remote = { [key] = text } });

        Assert.Contains(key, Assert.Single(game.Warnings));
        Assert.Equal("10 11 13", Costs(Economy.Current.BuyCost, 3));
        Assert.Equal(["10", "10", "300"], Economy.Current.FirstPinCosts.Costs);
    }

    [Fact]
    public void Every_authored_curve_starts_above_zero_and_never_falls()
    {
        using var game = GameHost.Empty();

        Assert.All(
            Economy.Current.Curves,
            curve =>
            {
                var costs = Enumerable.Range(1, curve.listLength).Select(curve.GetCost).ToList();
                Assert.True(costs[0] > 0);
                // Equal neighbours pass, as sorting leaves them in place; only a fall in cost
                // breaks the match.
                Assert.Equal(costs.Order(), costs);
            }
        );
        Assert.Equal("250000 625000", Costs(Economy.Current.PinCosts.costDict[3][2], 2));
    }

    /// <summary>
    /// In this older format a dash separates the segments and a comma the fields, the reverse of a
    /// habit learnt from the newer curves.
    /// </summary>
    [Theory]
    [InlineData("", "1 2")]
    [InlineData("other,5-buy,7,8,9-", "7 8 9")]
    public void The_older_economy_changes_its_copies_and_never_the_authored_tables(string remote, string costs)
    {
        using var game = GameHost.Empty(new() { Remote = { ["v2_economy_values"] = remote } });
        var authored = new CostList { id = "buy", costs = ["1", "2"] };
        var model = new EconomyModel { costListList = [authored] };

        model.Init();

        Assert.Equal(costs, string.Join(' ', model.CurrentCostListDict["buy"].costs));
        Assert.Equal(["1", "2"], authored.costs);
    }

    private static string Costs(NewCostList curve, int levels) =>
        string.Join(' ', Enumerable.Range(1, levels).Select(curve.GetCost));
}
