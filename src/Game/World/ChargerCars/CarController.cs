namespace TolvikGame.InGame.ChargerCars;

/// <summary>Runs each car charger for as long as a prop stands on its cell.</summary>
public sealed class CarController : Component
{
    public Tolvik.Variable.SerializedDictionary<MergePoint, CarCharger> mergePointDict = new();

    protected override void WhenCreated()
    {
        foreach (var (cell, station) in mergePointDict)
        {
            cell.OnMergeableFilledPoint += _ => station.ActivateCharger();
            cell.OnMergeableEmptiedPoint += (_, _) => station.PauseCharger();
            if (cell.HasMergeable)
                station.ActivateCharger();
        }
    }
}
