/*
 * Connects the settings window's signals to the managers they affect. A switch click copies the
 * flag from SettingsManager to the audio or vibration manager, while an exit turns input back on
 * and ends a pause. BindEvents needs the SettingsManager singleton to exist already, and binds
 * nothing without it.
 */
namespace TolvikCore.Managers;

public sealed class SettingsManagerEventBindings : BaseEventBindings
{
    public override void BindEvents()
    {
        if (Singleton.Get<SettingsManager>() is not { } settings)
            return;

        settings.OnExitButtonClicked.Add(ExitButtonClicked);
        settings.OnHapticButtonClicked.Add(HapticButtonClicked);
        settings.OnMusicButtonClicked.Add(MusicButtonClicked);
        settings.OnSoundButtonClicked.Add(SoundButtonClicked);
    }

    /// <summary>
    /// Assigns only when there is an input manager.
    /// </summary>
    public static void InputManager_EnableInputInteractions() => Singleton.Get<InputManager>()?.DisableInput = false;

    /// <summary>
    /// Copies the present flag rather than flipping anything, so repeated calls are harmless. If
    /// either manager is missing, nothing changes.
    /// </summary>
    public static void HapticManager_SetDisableHapticValue()
    {
        if (Singleton.Get<SettingsManager>() is { } settings)
            Singleton.Get<HapticManager>()?.IsDisable = settings.HapticDisabled;
    }

    public static void AudioManager_SetDisableMusicValue()
    {
        if (Singleton.Get<SettingsManager>() is { } settings)
            Singleton.Get<AudioManager>()?.DisableMusic = settings.MusicDisabled;
    }

    public static void AudioManager_SetDisableAudioValue()
    {
        if (Singleton.Get<SettingsManager>() is { } settings)
            Singleton.Get<AudioManager>()?.DisableAudio = settings.SoundDisabled;
    }

    private static void ExitButtonClicked()
    {
        // Input comes back whatever the game state is; only the state change below depends on the
        // game being paused.
        InputManager_EnableInputInteractions();

        // If a tutorial moved the state on behind the window, going back would leave the game paused for good.
        if (GameStateHandler.Instance is { CurrentState: GameState.Paused } states)
            states.ChangeGameState(states.PreviousState);
    }

    private static void HapticButtonClicked() => HapticManager_SetDisableHapticValue();

    private static void MusicButtonClicked() => AudioManager_SetDisableMusicValue();

    private static void SoundButtonClicked() => AudioManager_SetDisableAudioValue();
}
