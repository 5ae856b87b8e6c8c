/*
 * Completes its task at the first full charge of the charger that goes with the theme, subscribing
 * only when the task first asks whether to show.
 */
namespace TolvikGame.InGame.Tutorial;

/// <summary>Waits for the first charger to fill, with the pins out of reach.</summary>
public sealed class WatchChargerRewardConditionSetter : TutorialTaskConditionsSetter
{
    public required EnergyModeCharger charger;
    public required EnergyModeCharger modeCarWash;

    private bool _isRewardGive;
    private bool _subscribe;

    public EnergyModeCharger Watched => CarWashingThemeSwitcher.IsThemeOn ? modeCarWash : charger;

    public override bool CompleteCondition() => _isRewardGive;

    public override bool ShowCondition()
    {
        if (_subscribe)
            return true;

        // TutorialTask asks on each frame until the task is shown, so this keeps the subscription
        // to one.
        _subscribe = true;
        Singleton.Get<MultiplierPinUIController>()?.DisableClick();
        Watched.OnChargeComplete += NoteReward;
        return true;
    }

    private void NoteReward()
    {
        Watched.OnChargeComplete -= NoteReward;
        _isRewardGive = true;
    }
}
