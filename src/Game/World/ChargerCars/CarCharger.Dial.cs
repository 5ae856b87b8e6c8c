/*
 * Keeps a power dial in step with the props on the connected cells. StartDial listens to the
 * cells; a prop that lands or merges leads to SetDialRotation, which fills the dial once no cell
 * is empty, and a prop that leaves leads to ResetDial, which drains it. Both move the dial through
 * _dialTween, so a new movement first ends the one before.
 */
namespace TolvikGame.InGame.ChargerCars;

// The power dial shows the sum of the levels on the line, once every cell of it holds a prop.
public sealed partial class CarCharger
{
    private const float DialDuration = 0.2f;

    public static readonly ShaderProperty DialFiller = "_Filler";

    public readonly Signal onPowerMeterFilledEvent = new();
    public readonly Signal onPowerMeterUnFilledEvent = new();
    public SceneObject? dialTransform;
    public required List<MergePoint> connectedMergePointList;
    public required MeshRenderer powerMeterRenderer;

    private Tween? _dialTween;
    private float _lastDialPercent;
    private int _lastLevelSum;
    private bool _isDialed;

    public static int MaxPowerDialLevel => WorldRemoteKeys.CarChargerPowerMeterMaxValue.Value;

    public void SetDialRotation()
    {
        if (!connectedMergePointList.TrueForAll(static cell => cell.HasMergeable))
            return;

        _dialTween?.Kill();
        _isDialed = true;
        var sum = connectedMergePointList.Sum(static cell => cell.CurrentMergeable?.MergeLevel ?? 0);
        // At least 1, as a remote value of 0 would divide by zero.
        var max = Math.Max(MaxPowerDialLevel, 1);
        // Starts at the last settled sum: when it rises from 12 to 15 with a maximum of 20, the
        // dial goes from 0.6 to 0.75.
        _dialTween = Tween
            .Value(_lastLevelSum, sum, DialDuration, shown => ShowDial(_lastDialPercent = shown / max))
            .OnComplete(() => SettleDial(sum))
            .BoundTo(this);
    }

    public void ResetDial()
    {
        // Only the first prop to leave a full line drains the dial; further ones find it reset.
        if (!_isDialed)
            return;

        _isDialed = false;
        _dialTween?.Complete();
        onPowerMeterUnFilledEvent.Raise();
        _dialTween = Tween
            .Value(_lastDialPercent, 0, DialDuration, ShowDial)
            .OnComplete(() => _lastLevelSum = 0)
            .BoundTo(this);
    }

    private void StartDial()
    {
        foreach (var cell in connectedMergePointList)
        {
            cell.OnSnapSuccess.Add(PropSnapped);

            // A merge replaces the prop only after the snap.
            cell.OnMergeSuccess.Add(PropSnapped);
            cell.OnMergeableFilledPoint += CellFilled;
            cell.OnMergeableEmptiedPoint += PropLeft;
        }
        onPowerMeterUnFilledEvent.Raise();
        // Props may be on the cells already.
        SetDialRotation();
    }

    private void LeaveCells()
    {
        // Mirrors StartDial; a handler added there and not removed here would go on calling a
        // disabled charger.
        foreach (var cell in connectedMergePointList)
        {
            cell.OnSnapSuccess.Remove(PropSnapped);
            cell.OnMergeSuccess.Remove(PropSnapped);
            cell.OnMergeableFilledPoint -= CellFilled;
            cell.OnMergeableEmptiedPoint -= PropLeft;
        }
    }

    private void PropSnapped(MergePoint cell, IMergeable prop) => SetDialRotation();

    private void CellFilled(MergePoint cell) => SetDialRotation();

    private void PropLeft(MergePoint cell, int level) => ResetDial();

    private void SettleDial(int sum)
    {
        _lastLevelSum = sum;
        // A sum over the maximum counts too: 24 of 20 gives 1.2.
        if (_lastDialPercent >= 1)
            onPowerMeterFilledEvent.Raise();
    }

    private void ShowDial(float fraction) => powerMeterRenderer.Material.SetFloat(DialFiller, -fraction);
}
