namespace TolvikGame.InGame.Tutorial;

/// <summary>Waits for a pin's upgrade window to open, and then grants the price of the upgrade.</summary>
public abstract class PinWindowConditionSetter : TutorialTaskConditionsSetter
{
    private const decimal UpgradePrice = 10;

    public required MultiplierPinUIController multiplierPinUIController;

    /// <summary>The pin's prices. The grant is fixed, and doesn't follow them.</summary>
    public NewCostList? relevantCostList;

    private bool _isConnected;
    private bool _isClicked;
    private bool _moneyGiven;

    /// <summary>Which of the tutorial's grants this one is.</summary>
    protected abstract int GrantNumber { get; }

    public void Connect()
    {
        if (_isConnected)
            return;
        _isConnected = true;
        multiplierPinUIController.OnUpgradeWindowOpen += NoteWindow;
        multiplierPinUIController.EnableClick();
    }

    public override bool CompleteCondition()
    {
        if (_isClicked && !_moneyGiven)
        {
            _moneyGiven = true;
            TutorialGrants.Pay(GrantNumber, UpgradePrice);
        }
        return _isClicked;
    }

    private void NoteWindow()
    {
        multiplierPinUIController.OnUpgradeWindowOpen -= NoteWindow;
        _isClicked = true;
    }
}

public sealed class MultiplierPinOpenUpgradesConditionsSetter : PinWindowConditionSetter
{
    protected override int GrantNumber => TutorialGrants.FirstPinWindow;

    public override bool ShowCondition()
    {
        Connect();
        return true;
    }
}

/// <summary>The scene decides when it connects.</summary>
public sealed class MultiplierPinOpenUpgradesSecondConditionSetter : PinWindowConditionSetter
{
    protected override int GrantNumber => TutorialGrants.SecondPinWindow;

    public override bool ShowCondition() => true;
}

/// <summary>Waits for its pin to be upgraded, with further taps on pins switched off.</summary>
public class MultiplierPinUpgradeConditionSetter : TutorialTaskConditionsSetter
{
    public required MultiplierPin multiplierPin;

    private bool _isClicked;
    private bool _subscribe;

    public override bool CompleteCondition() => _isClicked;

    public override bool ShowCondition()
    {
        if (_subscribe)
            return true;

        _subscribe = true;
        multiplierPin.OnMultiplierPinUpgradeComplete += NoteUpgrade;
        Singleton.Get<MultiplierPinUIController>()?.DisableClick();
        return true;
    }

    private void NoteUpgrade(MultiplierPin pin)
    {
        pin.OnMultiplierPinUpgradeComplete -= NoteUpgrade;
        _isClicked = true;
    }
}

public sealed class MultiplierPinUpgradeSecondConditionSetter : MultiplierPinUpgradeConditionSetter;
