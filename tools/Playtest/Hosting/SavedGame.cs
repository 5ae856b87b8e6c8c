using System.Globalization;

namespace Millrace.Playtest;

/// <summary>Save records to start a game from.</summary>
public sealed class SavedGame
{
    public CoreSaveData Core { get; } = new();
    public MergeSaveData Merge { get; } = new();
    public UpgradeSaveData Upgrades { get; } = new();
    public MultiplierPinSaveData Pins { get; } = new();
    public StoreSaveData Store { get; } = new();
    public TutorialSaveData Tutorial { get; } = new();

    /// <summary>A player who has finished both tutorials and done nothing else.</summary>
    public static SavedGame PastTutorials(decimal balance = 0) =>
        new()
        {
            Core = { TutorialComplete = true, Score = balance.ToString(CultureInfo.InvariantCulture) },
            Tutorial = { IsTutorialComplete = true },
        };

    /// <summary>Hours in: every area, train, column and river row is open, and a prop stands on every cell of the basin.</summary>
    public static SavedGame LateGame(decimal balance = 50_000_000) =>
        PastTutorials(balance)
            .WithAreas([.. Enumerable.Range(1, 10)])
            .WithBoard("4 4 5 5 / 5 6 6 6 / 7 7 7 8 / 8 8 9 9 / 9 9 10 10 / 10 10 11 11 / 11 11 12 12 / 12 13 13 14")
            .WithRiver(Layout.RiverLevels, Layout.Columns, pinLevel: 4)
            .WithPurchases(300);

    /// <summary>How many props were bought so far, which sets the level and the price of the next.</summary>
    public SavedGame WithPurchases(int count) => With(saves => saves.Merge.buyButtonLevel = count);

    /// <summary>The level that the HUD shows. It stands until the earnings catch up with it.</summary>
    public SavedGame AtLevel(int level) => With(saves => saves.Core.LevelNumber = level - 1);

    /// <summary>Makes further changes in the middle of an expression.</summary>
    public SavedGame With(Action<SavedGame> change)
    {
        change(this);
        return this;
    }

    internal void Write()
    {
        new LocalDiskSaveManager(SavePathHelper.CorePath2).Save(Core);
        new LocalDiskSaveManager(SavePathHelper.MergePath2).Save(Merge);
        new LocalDiskSaveManager(SavePathHelper.UpgradePath2).Save(Upgrades);
        new LocalDiskSaveManager(SavePathHelper.MultiplierPinPath2).Save(Pins);
        new LocalDiskSaveManager(SavePathHelper.StorePath2).Save(Store);
        new LocalDiskSaveManager(SavePathHelper.TutorialSavePath2).Save(Tutorial);
    }
}
