/*
 * Switches the HUD's panels, writes its texts and passes button clicks on as signals. Construct
 * hooks the buttons and the two score variables; from then on each change of a variable is
 * formatted as money and written through a virtual method, which a derived HUD can override. The
 * next and restart buttons only raise their signals, so the work is left to listeners.
 * WhenDisabled unhooks the variables and clears the signals.
 */
namespace TolvikCore.Managers;

/// <summary>The part of the HUD that every game has: level, score, settings, and the win and fail panels.</summary>
public class BaseUIManager : ManagerBase
{
    public string prefixLevelText = "";
    public required Label levelNumberText;
    public required Label gameScoreText;
    public required Label levelScoreText;
    public required SceneObject InGameUI;
    public required SceneObject winPanel;
    public required SceneObject gameOverPanel;
    public SceneObject? tutorialObj;
    public SettingsManager? settingsManager;
    public Fader? fader;
    public required Button nextLevelButton;
    public required Button restartButton;
    public Button? settingsButton;
    public Button? hapticButton;
    public required FloatVariable gameScore;
    public required FloatVariable levelScore;

    public readonly Signal OnNextButtonClicked = new();
    public readonly Signal OnRestartButtonClicked = new();
    public readonly Signal OnWinCase = new();
    public readonly Signal OnFailCase = new();
    public readonly Signal OnSettingOpen = new();
    public readonly Signal OnHapticButtonClicked = new();

    public Fader? Fader => fader;

    public override void Construct()
    {
        base.Construct();
        // An assigned fader wins over one found under the owner. With neither, the error is logged
        // and the HUD still works; level reloads then wait a fixed time.
        fader ??= Owner.Find<Fader>();
        if (fader is null)
            Log.Error("Fader not found! From UIManager!");

        nextLevelButton.OnClick.Add(NextLevelButtonAction);
        restartButton.OnClick.Add(RestartButtonAction);
        settingsButton?.OnClick.Add(OpenSettings);
        hapticButton?.OnClick.Add(SwitchHaptic);
        // Hooking writes no text: a label keeps its own until the variable changes or someone sets
        // it.
        gameScore.OnValueChanged += GameScoreOnValueChanged;
        levelScore.OnValueChanged += LevelScoreOnValueChanged;
    }

    public virtual void ShowInGameUI()
    {
        InGameUI.IsActive = true;
        winPanel.IsActive = false;
        gameOverPanel.IsActive = false;
    }

    public void HideInGameUI() => InGameUI.IsActive = false;

    public void ShowWinCase()
    {
        // Listeners are told before the panels switch, so they still find the in-game HUD as it
        // was.
        OnWinCase.Raise();
        HideInGameUI();
        winPanel.IsActive = true;
        gameOverPanel.IsActive = false;
    }

    /// <summary>
    /// Unlike a win, a fail leaves the in-game HUD as it is, under or beside the panel.
    /// </summary>
    public void ShowFailCase()
    {
        OnFailCase.Raise();
        gameOverPanel.IsActive = true;
        winPanel.IsActive = false;
    }

    public void OpenSettings()
    {
        // The settings manager is optional, so a missing one is logged and neither the signal nor
        // the window follows.
        if (!settingsManager.Exists())
        {
            Log.Error("Settings doesn't in the ui and inspector");
            return;
        }
        FireOnSettingOpen();
        settingsManager.OpenWindow();
    }

    public void FireOnSettingOpen() => OnSettingOpen.Raise();

    public void NextLevelButtonAction() => OnNextButtonClicked.Raise();

    public void RestartButtonAction() => OnRestartButtonClicked.Raise();

    public void SetTutorialStatus(bool status) => tutorialObj?.IsActive = status;

    public void SetLevelText(string text) => levelNumberText.Text = prefixLevelText + text;

    public virtual void SetGameScoreText(string score) => gameScoreText.Text = score;

    public virtual void SetLevelScoreText(string score) => levelScoreText.Text = score;

    public void SwitchHaptic()
    {
        // The signal comes first, so that a listener that flips the setting has done so before the
        // colour is read. The other way round, the button would show the old state.
        OnHapticButtonClicked.Raise();
        SwitchHapticColor();
    }

    public void SwitchHapticColor()
    {
        // Grey means haptics are off. Without a settings manager the state is unknown and the
        // colour stays.
        if (settingsManager.Exists())
            hapticButton?.Color = settingsManager.HapticDisabled ? Color.Grey : Color.White;
    }

    protected static string MoneyText(decimal amount, string suffix = "") =>
        MoneyUnitConverter.GetMoneyText(amount, suffix, true, false);

    protected override void WhenDisabled()
    {
        // The score variables are shared with other managers, so a handler left on them would
        // still be called for a disabled HUD.
        gameScore.OnValueChanged -= GameScoreOnValueChanged;
        levelScore.OnValueChanged -= LevelScoreOnValueChanged;
        // Clearing drops the listeners that others added too, so they must be bound again before
        // the signals reach anyone.
        OnNextButtonClicked.Clear();
        OnRestartButtonClicked.Clear();
        OnWinCase.Clear();
        OnFailCase.Clear();
        OnSettingOpen.Clear();
        OnHapticButtonClicked.Clear();
    }

    private void GameScoreOnValueChanged() => SetGameScoreText(MoneyText(gameScore.Value));

    private void LevelScoreOnValueChanged() => SetLevelScoreText(MoneyText(levelScore.Value));
}
