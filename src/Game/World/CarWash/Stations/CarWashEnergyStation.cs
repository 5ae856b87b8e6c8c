/*
 * Charges a car and nothing more: StationBegin is empty, and the full charger itself ends the
 * step, while the fill image and the model's height follow the charge.
 */
namespace TolvikGame.InGame.CarWash;

/// <summary>A plain charging bay: the fill is all there is to its step.</summary>
public sealed class CarWashEnergyStation : StationBase
{
    public float fillDuration = 0.5f;
    public required Image energyFillImage;
    public required SceneObject fillModel;

    public override void StationBegin() { }

    public override void ChargerOnChargeComplete()
    {
        // The base returns early if the car is gone, but StationDone below still frees the
        // station.
        base.ChargerOnChargeComplete();
        StationDone();
    }

    public override void StationDone()
    {
        base.StationDone();
        // A bar tween left running would overwrite the 0.
        StopBar();
        ShowFill(0);
    }

    public override void VisualizeUI(float value) => AnimateBar(energyFillImage.Fill, value, ShowFill);

    public override void CalculateTotalCompletionTime()
    {
        base.CalculateTotalCompletionTime();
        TotalCompletionTime += fillDuration;
    }

    private void ShowFill(float fill)
    {
        energyFillImage.Fill = fill;
        fillModel.LocalScale = new(1, fill, 1);
    }
}
