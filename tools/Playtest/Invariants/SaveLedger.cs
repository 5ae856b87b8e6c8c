using System.Globalization;
using System.Text.Json.Nodes;

namespace Millrace.Playtest;

/// <summary>
/// The books of a data folder, read from its save files alone: the money that the player has spent, and the goods
/// that the records say were bought with it, at their prices. Income, grants, gifts and rewards raise the total
/// earned as much as the balance, so what was spent is the one less the other.
/// </summary>
/// <param name="Bought">What the props bought so far cost, by the number bought.</param>
/// <param name="Worth">The saved props' worth in props of level 1.</param>
/// <param name="Other">Every other good that money buys, as the records list it.</param>
public sealed record SaveLedger(decimal Spent, decimal Bought, int Purchases, long Worth, string Other)
{
    /// <summary>Money is summed in decimals of up to 28 digits: the balances of the late game leave a little over.</summary>
    private const decimal Rounding = 0.01m;

    private static readonly NewCostList Prices = new Economy().BuyCost;

    /// <summary>A game may be running on the folder meanwhile.</summary>
    public static SaveLedger Of(string folder)
    {
        var core = Read(folder, SavePathHelper.CorePath2);
        var merge = Read(folder, SavePathHelper.MergePath2);
        var purchases = (int)merge[nameof(MergeSaveData.buyButtonLevel)]!;
        var worth = SavedProgress.LevelsIn(folder).Where(level => level > 0).Sum(level => 1L << (level - 1));
        string[] other =
        [
            merge[nameof(MergeSaveData.OpenedMergeAreaNameList)]!.ToJsonString(),
            Read(folder, SavePathHelper.UpgradePath2)[nameof(UpgradeSaveData.upgradeList)]!.ToJsonString(),
            Read(folder, SavePathHelper.MultiplierPinPath2).ToJsonString(),
            Read(folder, SavePathHelper.StorePath2)[nameof(StoreSaveData.CostumeList)]!.ToJsonString(),
            Read(folder, SavePathHelper.StorePath2)[nameof(StoreSaveData.AccessoryList)]!.ToJsonString(),
            core[nameof(CoreSaveData.AdRewardSaveList)]!.ToJsonString(),
        ];
        return new(
            Money(core[nameof(CoreSaveData.TotalEarning)]!) - Money(core[nameof(CoreSaveData.Score)]!),
            Enumerable.Range(1, Math.Max(0, purchases - 1)).Sum(Prices.GetCost),
            purchases,
            worth,
            string.Join('\n', other)
        );
    }

    /// <summary>What is wrong with the books since <paramref name="before"/>; null when they balance.</summary>
    /// <remarks>Only props are for sale to the player of the trial, so any other good that changes came free.</remarks>
    public string? FaultSince(SaveLedger before)
    {
        var (paid, cost, bought) = (Spent - before.Spent, Bought - before.Bought, Purchases - before.Purchases);
        if (Math.Abs(paid - cost) > Rounding)
            return $"{Text(paid)} was spent, and the {bought} props bought cost {Text(cost)}.";
        if (Worth - before.Worth < bought)
            return $"{bought} props were bought, and the board's worth went from {before.Worth} to {Worth}.";
        return Other == before.Other ? null : $"Goods changed without a purchase:\n{before.Other}\n->\n{Other}";
    }

    private static string Text(decimal money) => money.ToString("0.##", CultureInfo.InvariantCulture);

    private static JsonNode Read(string folder, string file) =>
        JsonNode.Parse(File.ReadAllText(Path.Join(folder, file)))!;

    /// <summary>The game writes money as text in the player's number format, with no grouping.</summary>
    private static decimal Money(JsonNode value) =>
        value.GetValueKind() == System.Text.Json.JsonValueKind.String
            ? decimal.Parse(
                ((string)value!).Replace(',', '.').Replace('\u2212', '-'),
                NumberStyles.Float,
                CultureInfo.InvariantCulture
            )
            : (decimal)value;
}
