/*
 * Prepares the shared state around a level load. LevelManager raises the first event while the old
 * level still exists and the second once the new one has been created, so the registry can drop
 * the old Level in one handler and pick up its successor in the other.
 */
namespace TolvikCore;

public sealed class LevelManagerEventBindings : BaseEventBindings
{
    public override void BindEvents()
    {
        if (Singleton.Get<LevelManager>() is not { } levels)
            return;

        levels.OnBeforeLevelLoad += BeforeLevelLoad;
        levels.OnAfterLevelLoad += AfterLevelLoad;
    }

    private static void BeforeLevelLoad()
    {
        UIManager_SetLevelNumberTextFromSave();
        UIManager_SetGameScoreText();
        ScoreManager_SetScoreFromSave();
        ScoreManager_ResetLevelScore();
        // The registry returns a cached entry even after its object is destroyed, and it then
        // reads as null, so without this the new level would not be found.
        Singleton.Remove<Level>();
    }

    private static void AfterLevelLoad()
    {
        AudioManager_ResetPitch();
        UIManager_ShowInGameUI();
        GameManager_LevelLoadFadeOut();
        InputManager_DisableFirstTouch();
        Singleton.Get<Level>();
    }

    /// <summary>
    /// The saved number counts from 0, so 0 is shown as 1. Without a game manager this throws,
    /// where the other lookups here skip.
    /// </summary>
    private static void UIManager_SetLevelNumberTextFromSave() =>
        Singleton.Get<UIManager>()?.SetLevelText($"{BindingsHelper.GetCoreSaveData().LevelNumber + 1}");

    private static void UIManager_SetGameScoreText() => StoredBalance.Show();

    private static void ScoreManager_SetScoreFromSave() => StoredBalance.Restore();

    private static void ScoreManager_ResetLevelScore() => Singleton.Get<ScoreManager>()?.ResetLevelScore();

    private static void AudioManager_ResetPitch() => Singleton.Get<AudioManager>()?.ResetPitch();

    private static void UIManager_ShowInGameUI() => Singleton.Get<UIManager>()?.ShowInGameUI();

    private static void GameManager_LevelLoadFadeOut() => Singleton.Get<GameManager>()?.LevelLoadFadeOut();

    private static void InputManager_DisableFirstTouch() => Singleton.Get<InputManager>()?.FirstTouchEnabled = false;
}
