/*
 * Switches the objects of one charger column on or off together. Opening wakes the carrier, the
 * band and one of the two chargers, chosen by the theme, while closing turns off both chargers,
 * whichever was showing.
 */
namespace TolvikGame.InGame.MultiplierPinSystem;

/// <summary>What appears when a charger column is bought.</summary>
public sealed class NewChargerOpenClass
{
    public required EnergyCarrier energyCarrier;
    public required SceneObject bandObject;
    public required EnergyModeCharger charger;
    public required EnergyModeCharger carWashCharger;

    public void OpenArea()
    {
        energyCarrier.Owner.IsActive = bandObject.IsActive = true;
        (CarWashingThemeSwitcher.IsThemeOn ? carWashCharger : charger).Owner.IsActive = true;
    }

    public void CloseArea() =>
        energyCarrier.Owner.IsActive =
            bandObject.IsActive =
            charger.Owner.IsActive =
            carWashCharger.Owner.IsActive =
                false;
}
