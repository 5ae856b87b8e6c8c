/*
 * Runs the settings window: each switch button flips a flag, stores it through PlayerSwitchData,
 * redraws itself and raises a signal. The managers for audio and vibration are set directly only
 * at initialization; later changes reach them through the listeners that
 * SettingsManagerEventBindings adds to the signals. Construct must run before the buttons respond,
 * and SetButtonStatusOnInitialize before the flags match the stored choices.
 */
namespace TolvikCore.Managers;

/// <summary>The settings window with its switches for sound, music and vibration.</summary>
public sealed class SettingsManager : ManagerBase
{
    public const string OnText = "On";
    public const string OffText = "Off";

    public required SceneObject panel;
    public required Sprite openImg;
    public required Sprite closeImg;
    public required Button soundButton;
    public required Button musicButton;
    public required Button hapticButton;
    public required Button exitButton;
    public required Button exitButton2;
    public required Label soundButtonText;
    public required Label musicButtonText;
    public required Label hapticButtonText;
    public Button? sendSaveButton;

    /// <summary>
    /// The signals carry no value; a listener reads the matching Disabled property instead.
    /// </summary>
    public readonly Signal OnSoundButtonClicked = new();
    public readonly Signal OnMusicButtonClicked = new();
    public readonly Signal OnHapticButtonClicked = new();
    public readonly Signal OnExitButtonClicked = new();

    private readonly PlayerSwitchData _playerSwitchData = new();

    /// <summary>
    /// These copies start as false and are what the buttons flip, so they have to be loaded from
    /// the preferences before the first click.
    /// </summary>
    public bool SoundDisabled { get; private set; }
    public bool MusicDisabled { get; private set; }
    public bool HapticDisabled { get; private set; }

    public override void Construct()
    {
        base.Construct();
        MakeSingleton<SettingsManager>();
        soundButton.OnClick.Add(SoundButtonClicked);
        musicButton.OnClick.Add(MusicButtonClicked);
        hapticButton.OnClick.Add(HapticButtonClicked);
        exitButton.OnClick.Add(ExitButtonClicked);
        // Both exit buttons share one handler, so either one raises the signal and closes the
        // window.
        exitButton2.OnClick.Add(ExitButtonClicked);
    }

    /// <summary>
    /// Loads each stored switch, shows it on its button and passes it to its manager. Without a
    /// manager the button is still brought up to date and only the assignment is skipped.
    /// </summary>
    public void SetButtonStatusOnInitialize(AudioManager? audioManager, HapticManager? hapticManager)
    {
        HapticDisabled = _playerSwitchData.HapticDisabled;
        Show(hapticButton, hapticButtonText, HapticDisabled);
        hapticManager.OrNull()?.IsDisable = HapticDisabled;

        SoundDisabled = _playerSwitchData.SoundDisabled;
        Show(soundButton, soundButtonText, SoundDisabled);
        audioManager.OrNull()?.DisableAudio = SoundDisabled;

        MusicDisabled = _playerSwitchData.MusicDisabled;
        Show(musicButton, musicButtonText, MusicDisabled);
        audioManager.OrNull()?.DisableMusic = MusicDisabled;
    }

    public void SoundButtonClicked()
    {
        // Flips the copy in memory and stores the same value, so the two stay equal.
        _playerSwitchData.SoundDisabled = SoundDisabled = !SoundDisabled;
        Show(soundButton, soundButtonText, SoundDisabled);
        // Raised last, since the listener reads SoundDisabled and must find the flipped value.
        OnSoundButtonClicked.Raise();
    }

    public void MusicButtonClicked()
    {
        _playerSwitchData.MusicDisabled = MusicDisabled = !MusicDisabled;
        Show(musicButton, musicButtonText, MusicDisabled);
        OnMusicButtonClicked.Raise();
    }

    public void HapticButtonClicked()
    {
        _playerSwitchData.HapticDisabled = HapticDisabled = !HapticDisabled;
        Show(hapticButton, hapticButtonText, HapticDisabled);
        OnHapticButtonClicked.Raise();
    }

    public void UIHapticButtonClicked() => HapticButtonClicked();

    public void ExitButtonClicked()
    {
        // Listeners hear of the exit while the panel is still active.
        FireOnExitButtonClicked();
        CloseWindow();
    }

    /// <summary>
    /// Raises the exit signal alone, leaving the panel as it is.
    /// </summary>
    public void FireOnExitButtonClicked() => OnExitButtonClicked.Raise();

    public void OpenWindow() => panel.IsActive = true;

    public void CloseWindow() => panel.IsActive = false;

    /// <summary>
    /// The sprite and the text change together: a disabled switch gets closeImg and "Off", an
    /// enabled one openImg and "On".
    /// </summary>
    private void Show(Button button, Label label, bool isDisabled) =>
        (button.Sprite, label.Text) = isDisabled ? (closeImg, OffText) : (openImg, OnText);
}
