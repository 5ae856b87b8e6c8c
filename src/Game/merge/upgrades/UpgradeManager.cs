/*
 * Builds a dictionary of upgrade copies by name in Construct, then sets their levels from the
 * saved entries in StartInitialization, so Construct has to come first. Other code gets a copy
 * through GetUpgradeData. When a copy reports an upgrade, Save replaces its entry in the game's
 * save data and stores it.
 */
using System.Globalization;

namespace TolvikGame.InGame.UpgradeSystem;

/// <summary>Keeps the playing copy of every upgrade, restores its level and saves each rise.</summary>
public sealed class UpgradeManager : ManagerBase
{
    private const char VariableSeperator = ',';

    public List<UpgradeData> upgradeList = [];

    private readonly Dictionary<string, UpgradeData> _upgradeDataDict = [];

    public override void Construct()
    {
        base.Construct();
        MakeSingleton<UpgradeManager>();
        foreach (var asset in upgradeList)
        {
            // The cost is synced and the handler attached before the copy can be looked up. If two
            // assets share a name, the later one replaces the earlier in the dictionary.
            var upgrade = asset.GetCopy();
            upgrade.SyncCurrentCost();
            upgrade.OnUpgrade += _ => Save(upgrade.UpgradeName);
            _upgradeDataDict[upgrade.UpgradeName] = upgrade;
        }
    }

    public override void StartInitialization()
    {
        base.StartInitialization();
        var entries = Singleton.Get<GameManager>()?.UpgradeSaveData.upgradeList ?? [];
        // An index loop, because entries are replaced in place, which a foreach over the list
        // would not allow.
        for (var i = 0; i < entries.Count; i++)
            entries[i] = Restore(entries[i]);
    }

    public UpgradeData? GetUpgradeData(string upgradeName) => _upgradeDataDict.GetValueOrDefault(upgradeName);

    public void Save(string upgradeName)
    {
        if (GetUpgradeData(upgradeName) is not { } upgrade || Singleton.Get<GameManager>() is not { } game)
            return;

        // By name, so that an entry that was skipped at loading goes too.
        var entries = game.UpgradeSaveData.upgradeList;
        entries.RemoveAll(entry => entry.Split(VariableSeperator)[0] == upgradeName);
        entries.Add(EncodeUpgrade(upgradeName, upgrade.UpgradeLevel));
        game.SaveUpgrade();
    }

    /// <summary>
    /// The form is name, comma, level, such as "speed,3". A name must hold no comma: "a,b,3" would
    /// decode as name "a" with level text "b" and be refused.
    /// </summary>
    public string EncodeUpgrade(string upgradeName, int upgradeLevel) =>
        upgradeName + VariableSeperator + upgradeLevel.ToString(CultureInfo.InvariantCulture);

    /// <summary>Null unless the text holds a name and a level that has a next one.</summary>
    public (string Name, int Level)? DecodeUpgrade(string key) =>
        key.Split(VariableSeperator) is [var name, var levelText, ..]
        && int.TryParse(levelText, CultureInfo.InvariantCulture, out var level)
        && level is >= 0 and < int.MaxValue
            ? (name, level)
            : null;

    /// <summary>The entry as it is to be kept.</summary>
    private string Restore(string entry)
    {
        if (DecodeUpgrade(entry) is not var (name, level) || GetUpgradeData(name) is not { } upgrade)
        {
            Log.PlayerWarning($"Skipped the saved upgrade \"{entry}\", which makes no sense.");
            // The entry stays in the list unchanged, so a name unknown today isn't lost from the
            // save.
            return entry;
        }

        // A saved level 12 with a maximum of 10 becomes 10, and the returned entry is rewritten to
        // match.
        var kept = Math.Min(level, upgrade.MaxLevel);
        if (kept != level)
            Log.PlayerWarning($"The saved upgrade \"{entry}\" is past the last level; {kept} is used.");
        upgrade.UpgradeLevel = kept;
        upgrade.SyncCurrentCost();
        return kept == level ? entry : EncodeUpgrade(name, kept);
    }
}
