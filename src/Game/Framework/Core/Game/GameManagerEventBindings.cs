/*
 * Connects the game manager's signals to the managers that react to them. BindEvents hooks one
 * handler to each signal, and a handler calls small helpers in a fixed order, each of which looks
 * up its manager when it runs. A helper whose manager is absent does nothing, so a scene may lack
 * some of them. The order inside a handler matters where one step reads what another has written.
 */
namespace TolvikCore;

public sealed class GameManagerEventBindings : BaseEventBindings
{
    public override void BindEvents()
    {
        if (Singleton.Get<GameManager>() is not { } game)
            return;

        game.OnGameInitialized.Add(GameInitialized);
        game.OnLevelWinStarted.Add(LevelWinStarted);
        game.OnLevelWinEnded.Add(LevelWinEnded);
        game.OnLevelFailStarted.Add(LevelFailStarted);
        game.OnLevelFailEnded.Add(LevelFailEnded);
        game.OnLevelComplete.Add(LevelComplete);
    }

    /// <summary>
    /// FireInitializeGame sends the publisher's level start only after raising this signal.
    /// </summary>
    private static void GameInitialized()
    {
        SettingsManager_SetInitButtonValuesFromSave();
        // The balance is restored before the next call shows it.
        ScoreManager_SetInitScoreFromSave();
        UIManager_SetInitScoreTextFromSave();
        // The colour is read from the settings manager, so the settings are set up first.
        UIManager_SetHapticButtonColorFromSave();
        LevelManager_SetLevelIndexForPlayFromSave();
        CameraManager_PlaceForAspectRatio();
    }

    private static void LevelWinStarted()
    {
        // The event goes out before the save, because the save raises the level number and the
        // record would no longer name the level just won.
        PublisherManager_SendLevelWinEvent();
        GameManager_SaveWinLevelValues();
    }

    private static void LevelWinEnded() => UIManager_ShowWinLevelUI();

    private static void LevelFailStarted()
    {
        // Saving first is harmless to the level here: a fail stores the score but leaves level
        // index and number alone.
        GameManager_SaveFailLevelValues();
        PublisherManager_SendLevelFailEvent();
    }

    private static void LevelFailEnded() => UIManager_ShowFailLevelUI();

    private static void LevelComplete() { }

    private static void ScoreManager_SetInitScoreFromSave() => StoredBalance.Restore();

    private static void UIManager_SetInitScoreTextFromSave() => StoredBalance.Show();

    private static void SettingsManager_SetInitButtonValuesFromSave()
    {
        if (Singleton.Get<SettingsManager>() is not { } settings)
            return;
        // The buttons need both managers; if either is absent their status is left alone, but the
        // window is still closed.
        if (Singleton.Get<AudioManager>() is { } audio && Singleton.Get<HapticManager>() is { } haptics)
            settings.SetButtonStatusOnInitialize(audio, haptics);
        settings.CloseWindow();
    }

    private static void CameraManager_PlaceForAspectRatio()
    {
        var cameras = Singleton.Get<StateDrivenCameraManager>();
        // Both camera states get their offset now, before either is needed by a later switch.
        cameras?.UpdateCameraFollowOffsetForAspectRatio(TolvikCameraState.Preparing);
        cameras?.UpdateCameraFollowOffsetForAspectRatio(TolvikCameraState.Game);
    }

    private static void LevelManager_SetLevelIndexForPlayFromSave() =>
        Singleton.Get<LevelManager>()?.LoadChosenOr(BindingsHelper.GetCoreSaveData().LevelIndex);

    private static void UIManager_SetHapticButtonColorFromSave() => Singleton.Get<UIManager>()?.SwitchHapticColor();

    private static void UIManager_ShowWinLevelUI() => Singleton.Get<UIManager>()?.ShowWinCase();

    private static void UIManager_ShowFailLevelUI() => Singleton.Get<UIManager>()?.ShowFailCase();

    private static void PublisherManager_SendLevelWinEvent() => Singleton.Get<PublisherEventManager>()?.LevelWinCase();

    private static void PublisherManager_SendLevelFailEvent() =>
        Singleton.Get<PublisherEventManager>()?.LevelFailCase();

    private static void GameManager_SaveWinLevelValues() => Singleton.Get<GameManager>()?.ExecuteWinCaseSaveActions();

    private static void GameManager_SaveFailLevelValues() => Singleton.Get<GameManager>()?.ExecuteFailCaseSaveActions();
}
