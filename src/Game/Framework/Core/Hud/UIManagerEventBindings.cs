/*
 * Connects the HUD's settings, haptic, next and restart events to the managers that act on them.
 * BindEvents adds the private handlers, which work through the public static wrappers. Most
 * wrappers look their manager up when they are called, not when the events are bound, so a click
 * without that manager does nothing.
 */
namespace TolvikCore.Managers;

public sealed class UIManagerEventBindings : BaseEventBindings
{
    public override void BindEvents()
    {
        if (Singleton.Get<UIManager>() is not { } ui)
            return;

        ui.OnSettingOpen.Add(SettingOpen);
        ui.OnHapticButtonClicked.Add(HapticButtonClicked);
        ui.OnNextButtonClicked.Add(NextButtonClicked);
        ui.OnRestartButtonClicked.Add(RestartButtonClicked);
    }

    public static void InputManager_DisableInputInteractions() => Singleton.Get<InputManager>()?.DisableInput = true;

    public static void SettingsManager_SetUIHapticButton() => Singleton.Get<SettingsManager>()?.UIHapticButtonClicked();

    public static void HapticManager_SetHapticDisabledValue() =>
        SettingsManagerEventBindings.HapticManager_SetDisableHapticValue();

    public static void GameManager_NextLevelTransition() => Singleton.Get<GameManager>()?.NextLevelButtonClicked();

    public static void GameManager_RestartLevelTransition() => Singleton.Get<GameManager>()?.RestartLevelClicked();

    /// <summary>
    /// Blocks input as well as pausing the game; this class undoes neither.
    /// </summary>
    private static void SettingOpen()
    {
        InputManager_DisableInputInteractions();
        GameStateHandler.Instance?.ChangeGameState(GameState.Paused);
    }

    private static void HapticButtonClicked()
    {
        SettingsManager_SetUIHapticButton();
        HapticManager_SetHapticDisabledValue();
    }

    private static void NextButtonClicked() => GameManager_NextLevelTransition();

    private static void RestartButtonClicked() => GameManager_RestartLevelTransition();
}
