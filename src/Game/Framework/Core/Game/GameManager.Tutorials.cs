namespace TolvikCore;

// A crash skips the resets that quitting in the middle of a tutorial makes, so every launch makes them too.
public sealed partial class GameManager
{
    /// <summary>The long merge tutorial buys this many props.</summary>
    private const int MostTutorialPurchases = 5;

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
        if (HasEnergySystem && !TutorialSaveData.IsTutorialComplete)
            _multiplierPinSaveManager.Renew();
        if (CoreSaveData.TutorialComplete)
            return;

        _mergeSaveManager.Renew();
        if (HasEnergySystem)
            return;
        _upgradeSaveManager.Renew();
        _storeSaveManager.Renew();
        _zoneSaveManager.Renew();
        _remoteSaveManager.Renew();
        _multiplierPinSaveManager.Renew();

        // What the tutorials granted stays with the player, and so does the note of it.
        var paidGrants = TutorialSaveData.CurrentTutorialStep;
        _tutorialSaveManager.Renew();
        TutorialSaveData.CurrentTutorialStep = paidGrants;
    }

    /// <summary>A flag lost with an unreadable file must not cost a seasoned player the board or the river too.</summary>
    private void RecoverLostCompletion()
    {
        CoreSaveData.TutorialComplete |=
            _coreSaveManager.WasUnreadable && MergeSaveData.buyButtonLevel > MostTutorialPurchases;
        TutorialSaveData.IsTutorialComplete |=
            _tutorialSaveManager.WasUnreadable && MultiplierPinSaveData.EnergyModeChargerOpenedLevel > 0;
    }
}
