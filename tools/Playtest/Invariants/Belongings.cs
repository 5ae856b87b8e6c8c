namespace Millrace.Playtest;

/// <summary>What a player owns, as the running game has it. All of it but the money is saved the moment it changes.</summary>
public sealed record Belongings(decimal Balance, Dictionary<string, string> Goods)
{
    /// <summary>An unfinished tutorial starts over, so what it touches is left out.</summary>
    public static Belongings Of(GameHost game)
    {
        var records = game.Find<GameManager>();
        var goods = new Dictionary<string, string>();
        if (records.CoreSaveData.TutorialComplete)
        {
            goods["the board"] = string.Join(' ', game.Cells().Select(cell => cell.Level()));
            goods["the purchases"] = $"{records.MergeSaveData.buyButtonLevel}";
            goods["the areas"] = Listed(records.MergeSaveData.OpenedMergeAreaNameList);
            goods["the upgrades"] = Listed(records.UpgradeSaveData.upgradeList);

            // Only purchases: a start may also unlock the rewards of the levels played before it.
            var store = records.StoreSaveData;
            var cosmetics = CosmeticEncoder.GetCosmeticFlags(
                string.Concat([.. store.CostumeList, .. store.AccessoryList])
            );
            goods["the cosmetics"] = Listed(cosmetics.Where(item => item.Value.purchased).Select(item => item.Key));
            goods["the outfit"] = $"{store.CurrentCostume} {store.CurrentAccessory}";
        }
        if (records.TutorialSaveData.IsTutorialComplete)
        {
            var river = records.MultiplierPinSaveData;
            goods["the river"] = $"{river.MultiplierAreaRiverLevel} by {river.EnergyModeChargerOpenedLevel + 1}";
            goods["the pins"] = Listed(river.MultiplierPinLevelData.Where(pin => pin.Split('#')[1] != "1"));
        }
        return new(Economy.Current.Balance.Value, goods);
    }

    /// <summary>Fails unless the game, started again, still has all of this. A crash may cost the latest income.</summary>
    public void CheckKeptBy(GameHost game, bool wasBalanceSaved)
    {
        var now = Of(game);
        foreach (var (name, before) in Goods)
        {
            var after = now.Goods.GetValueOrDefault(name, "lost with a tutorial's completion");
            BrokenInvariantException.ThrowUnless(after == before, $"A restart changed {name}: {before} -> {after}.");
        }
        BrokenInvariantException.ThrowUnless(
            !wasBalanceSaved || now.Balance >= Balance,
            $"A restart changed the balance: {Balance} -> {now.Balance}."
        );
    }

    private static string Listed(IEnumerable<string> entries) =>
        string.Join(' ', entries.Order(StringComparer.Ordinal));
}
