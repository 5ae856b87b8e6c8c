/*
 * Decides which level comes after a win or a fail, and reloads it behind a fade. The save actions
 * write the outcome into the core record, and ReloadBehindFade later loads whatever index that
 * record holds, so the saving must come before the reload. FadeBack then uncovers the screen. The
 * river and line levels are kept in separate fields for world 2.
 */
namespace TolvikCore;

// Winning, failing and reloading a level template, and what each world stores.
public sealed partial class GameManager
{
    private const float ReloadDelayWithoutFader = 1;

    public readonly Signal OnLevelWinStarted = new();
    public readonly Signal OnLevelWinEnded = new();
    public readonly Signal OnLevelFailStarted = new();
    public readonly Signal OnLevelFailEnded = new();
    public readonly Signal OnLevelComplete = new();

    /// <summary>
    /// Read from the preferences at each use, so a change of world counts from the next call; an
    /// unset value means world 1.
    /// </summary>
    private static int WorldLevel => Device.Preferences.GetInt("WorldLevel", 1);
    private static Fader? Fader => Singleton.Get<UIManager>()?.Fader;

    /// <summary>
    /// Next and restart run the same routine: a win has already stored a new index, while a fail
    /// leaves the old one.
    /// </summary>
    public void NextLevelButtonClicked() => StartRoutine(ReloadBehindFade());

    public void RestartLevelClicked() => StartRoutine(ReloadBehindFade());

    public void LevelLoadFadeOut() => StartRoutine(FadeBack());

    public void ExecuteWinCaseSaveActions()
    {
        if (Singleton.Get<LevelManager>() is not null)
        {
            CalculateLevelIndexForSave();
            CalculateScoreForSave();
            CalculateLevelNumberForSave();
        }
        SaveCore();
    }

    public void ExecuteFailCaseSaveActions()
    {
        if (Singleton.Get<LevelManager>() is not null)
            CalculateScoreForSave();
        SaveCore();
    }

    /// <summary>Stores which level comes next; after the last of the list, the random rotation begins.</summary>
    public void CalculateLevelIndexForSave()
    {
        if (Singleton.Get<LevelManager>() is not { } levels)
            return;

        // With five levels, index 3 stores 4 as the next. Index 4 is the last (5 == 4 + 1), so the
        // random rotation is switched on and stays on in the record.
        if (levels.levelList.Count == levels.CurrentLevelIndex + 1 && !CoreSaveData.IsRandom)
        {
            CoreSaveData.SetIsRandom(true);
            levels.IsRandom = true;
            levels.SetCurrentLevelIndex(-1);
        }

        if (CoreSaveData.IsRandom)
            levels.SetRandomLevelIndex();
        // A random index is already the next level, so it is stored as it is; in list order the
        // next one is one higher.
        CoreSaveData.LevelIndex = CoreSaveData.IsRandom ? levels.CurrentLevelIndex : levels.CurrentLevelIndex + 1;
    }

    public void CalculateLevelNumberForSave() => CoreSaveData.LevelNumber = NextLevel(CoreSaveData.LevelNumber);

    /// <summary>A level from a file may stand at the very top already.</summary>
    private static int NextLevel(int level) => level < SaveRepair.MostLevelNumber ? level + 1 : level;

    /// <summary>
    /// Stores the given value as the new index and adds nothing to the old one.
    /// </summary>
    public void IncreaseMergeIndex(int value)
    {
        CoreSaveData.MergeIndex = value;
        SaveCore();
    }

    public (int River, int Line) GetRiverLineLevelsFromSave() =>
        WorldLevel == 2
            ? (CoreSaveData.Level2_RiverLevel, CoreSaveData.Level2_LineLevel)
            : (CoreSaveData.RiverLevel, CoreSaveData.LineLevel);

    public void SaveRiverLineLevels((int River, int Line) levels)
    {
        // A world other than 1 or 2 changes neither pair, while reading treats it as world 1.
        if (WorldLevel == 2)
            (CoreSaveData.Level2_RiverLevel, CoreSaveData.Level2_LineLevel) = levels;
        else if (WorldLevel == 1)
            (CoreSaveData.RiverLevel, CoreSaveData.LineLevel) = levels;
        SaveCore();
    }

    private static IEnumerable<Wait> FadeBack()
    {
        if (Fader is not { } fader)
            yield break;

        yield return Wait.Seconds(fader.WaitDuration);

        // The level is loaded as the fade in ends, and a fader drops requests until it has.
        while (fader.IsFading)
            yield return Wait.NextFrame;
        // Fade takes no direction, so it is requested only while the fader reports a fade in.
        if (fader.IsFadeIn)
            fader.Fade();
    }

    private IEnumerable<Wait> ReloadBehindFade()
    {
        Fader?.Fade();
        // Loading waits for the length of the fade in, or one second without a fader.
        yield return Wait.Seconds(Fader?.FadeInDuration ?? ReloadDelayWithoutFader);
        Singleton.Get<LevelManager>()?.LoadChosenOr(CoreSaveData.LevelIndex);
    }
}
