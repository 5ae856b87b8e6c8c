namespace TolvikCore.Essential.MergeSystem;

/// <summary>The cable of one cell, and whether the energy lines of its prop are lit.</summary>
// A row's cable runs from its first cell through consecutive occupied cells. Which lines light depends on the order
// in which the cells refresh: left to right for the events, from the far end back for the lines.
internal sealed class PointCable(MergePoint cell, IPointEvents events)
{
    private bool _isCableShaderActive;

    public bool IsConnectedPoint { get; private set; }

    public void ConnectPoint()
    {
        if (IsConnectedPoint || !cell.IsMergeableFilledPoint)
            return;

        IsConnectedPoint = true;
        events.Connected();
        cell.rightPoint?.ConnectPoint();
        SetMergeableStatus();
    }

    public void DisconnectPoint()
    {
        if (!IsConnectedPoint)
            return;

        IsConnectedPoint = false;
        events.Disconnected();
        cell.rightPoint?.DisconnectPoint();
        SetMergeableStatus();
    }

    public void SetMergeableStatus()
    {
        if (!cell.PassesWater)
            DarkenLines();
        if (cell.IsMergeableFilledPoint)
            LightLines();
        PushStatus();
    }

    /// <summary>Tells the cell's prop how it stands.</summary>
    public void PushStatus()
    {
        if (cell.CurrentMergeable is not { } prop)
            return;
        prop.SetStatus(IsConnectedPoint, cell.IsWaterFilledPoint, _isCableShaderActive, cell.IsInventory);
        events.PropStatusSet();
    }

    private void DarkenLines()
    {
        for (var other = cell; other is not null; other = other.rightPoint)
            other.Cable.SetLine(false);
        for (
            var other = cell.leftPoint;
            other is { IsMergeableFilledPoint: true, IsWaterFilledPoint: false };
            other = other.leftPoint
        )
            other.Cable.SetLine(false);
    }

    private void LightLines()
    {
        if (IsConnectedPoint && cell.IsWaterFilledPoint)
            LightLinesToRowStart();
        for (var other = cell; other.rightPoint is { IsMergeableFilledPoint: true } next; other = next)
        {
            if (next.IsWaterFilledPoint && other.IsConnectedPoint)
                next.Cable.LightLinesToRowStart();
        }
    }

    private void LightLinesToRowStart()
    {
        for (var other = cell; other is not null; other = other.leftPoint)
            other.Cable.SetLine(true);
    }

    private void SetLine(bool isLit)
    {
        _isCableShaderActive = isLit;
        if (isLit)
            cell.CurrentMergeable?.OpenEnergyLines();
        else
            cell.CurrentMergeable?.CloseEnergyLines();
    }
}
