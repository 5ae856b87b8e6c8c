namespace TolvikCore;

// A crash skips the resets that quitting in the middle of a tutorial makes, so every launch makes them too.
public sealed partial class GameManager
{
    /// <summary>The long merge tutorial buys this many props, and no merge tutorial buys more before it ends: a
    /// board with more purchases was played on past it.</summary>
    public const int MostTutorialPurchases = 5;

    /// <summary>For a scene whose tutorials can only be played from their beginning.</summary>
    public bool restartsUnfinishedTutorials;

    private bool IsRiverBuiltOn =>
        MultiplierPinSaveData is { MultiplierAreaRiverLevel: > 1 } or { EnergyModeChargerOpenedLevel: > 0 }
        || MultiplierPinSaveData.MultiplierPinLevelData.Exists(entry => PinSaveEntry.Parse(entry)?.Level > 1);

    private void ForgetUnfinishedTutorials()
    {
        if (!restartsUnfinishedTutorials)
            return;
        if (IsMigratedHasEnergy)
        {
            // The tasks point at, and pay for, the first steps on an untouched river. Nobody can take those twice.
            TutorialSaveData.IsTutorialComplete |= IsRiverBuiltOn;
            return;
        }

        RecoverLostCompletion();
        // With a completion flag lost, "unfinished" is a guess: whatever it replaces is kept beside the fresh record.
        var doubt = LostFlagFile() is { } lost
            ? $"{Path.GetFileName(lost)} was lost, so a tutorial seemed unfinished"
            : null;
        if (HasEnergySystem && !TutorialSaveData.IsTutorialComplete)
            _multiplierPinSaveManager.Renew(doubt);
        if (CoreSaveData.TutorialComplete)
            return;

        _mergeSaveManager.Renew(doubt);
        if (HasEnergySystem)
            return;
        _upgradeSaveManager.Renew(doubt);
        _storeSaveManager.Renew(doubt);
        _zoneSaveManager.Renew(doubt);
        _remoteSaveManager.Renew(doubt);
        _multiplierPinSaveManager.Renew(doubt);

        // What the tutorials granted stays with the player, and so does the note of it.
        var paidGrants = TutorialSaveData.CurrentTutorialStep;
        _tutorialSaveManager.Renew(doubt);
        TutorialSaveData.CurrentTutorialStep = paidGrants;
    }

    /// <summary>A flag lost with its file must not cost a seasoned player the board or the river too.</summary>
    private void RecoverLostCompletion()
    {
        CoreSaveData.TutorialComplete |=
            IsLost(_coreSaveManager) && MergeSaveData.buyButtonLevel > MostTutorialPurchases;
        TutorialSaveData.IsTutorialComplete |=
            IsLost(_tutorialSaveManager) && MultiplierPinSaveData.EnergyModeChargerOpenedLevel > 0;
    }

    private string? LostFlagFile() =>
        IsLost(_coreSaveManager) ? SavePathHelper.CorePath2
        : IsLost(_tutorialSaveManager) ? SavePathHelper.TutorialSavePath2
        : null;

    /// <summary>Unreadable, or missing from a folder that holds other records: the player had progress in it.</summary>
    private bool IsLost<T>(SaveSlot<T> slot)
        where T : BaseSaveData, new() => !slot.WasStored && (slot.WasUnreadable || HasStoredRecords);
}
