namespace TolvikGame.InGame.EnergySystem;

/// <summary>A gate over the belt that adds its line's income to every piece passing through.</summary>
public sealed class EnergyIncreaseDoor : Component
{
    public required Label energyTextField;
    public required SceneObject doorPanel;

    private bool _isPriced;

    public decimal EnergyToAdd { get; private set; }

    public void SetEnergyToAdd(decimal value)
    {
        // The boost bar asks for this in every frame, and mostly nothing has changed.
        if (value == EnergyToAdd && _isPriced)
            return;

        (EnergyToAdd, _isPriced) = (value, true);
        doorPanel.IsActive = value > 0;
        SetEnergyText(MoneyUnitConverter.GetMoneyText(value, "", false, false));
    }

    public void SetEnergyText(string text) => energyTextField.Text = text == "0" ? "" : "+" + text;

    protected override void WhenTriggerEntered(Collider other)
    {
        if (EnergyPiece.TryGet(other, out var piece))
            piece.IncreaseEnergy(EnergyToAdd, false);
    }
}
