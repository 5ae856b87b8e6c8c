namespace TolvikCore.Essential.MergeSystem;

// A row's cable runs from its first cell through consecutive occupied cells. Which lines light depends on the order
// in which the cells refresh: left to right for the events, from the far end back for the lines.
public sealed partial class MergePoint
{
    private bool _isCableShaderActive;

    public event Action<MergePoint>? OnConnectedPoint;
    public event Action<MergePoint>? OnDisconnectedPoint;

    /// <summary>The cell's prop has been told how it stands, and so whether it earns.</summary>
    public event Action<MergePoint>? OnPropStatusSet;

    public bool IsConnectedPoint { get; private set; }

    /// <summary>Extends the cable from this cell to the right.</summary>
    public void ConnectPoint()
    {
        if (IsConnectedPoint || !IsMergeableFilledPoint)
            return;

        IsConnectedPoint = true;
        OnConnectedPoint?.Invoke(this);
        rightPoint?.ConnectPoint();
        SetMergeableStatus();
    }

    /// <summary>Cuts the cable from this cell to the right.</summary>
    public void DisconnectPoint()
    {
        if (!IsConnectedPoint)
            return;

        IsConnectedPoint = false;
        OnDisconnectedPoint?.Invoke(this);
        rightPoint?.DisconnectPoint();
        SetMergeableStatus();
    }

    /// <summary>Works out the energy lines around the cell and tells its prop how it stands.</summary>
    public void SetMergeableStatus()
    {
        if (!PassesWater)
            DarkenLines();
        if (IsMergeableFilledPoint)
            LightLines();
        PushStatus();
    }

    private void PushStatus()
    {
        if (_currentMergeable is null)
            return;
        _currentMergeable.SetStatus(IsConnectedPoint, IsWaterFilledPoint, _isCableShaderActive, IsInventory);
        OnPropStatusSet?.Invoke(this);
    }

    private void DarkenLines()
    {
        for (var cell = this; cell is not null; cell = cell.rightPoint)
            cell.SetLine(false);
        for (
            var cell = leftPoint;
            cell is { IsMergeableFilledPoint: true, IsWaterFilledPoint: false };
            cell = cell.leftPoint
        )
            cell.SetLine(false);
    }

    private void LightLines()
    {
        if (IsConnectedPoint && IsWaterFilledPoint)
            LightLinesToRowStart();
        for (var cell = this; cell.rightPoint is { IsMergeableFilledPoint: true } next; cell = next)
        {
            if (next.IsWaterFilledPoint && cell.IsConnectedPoint)
                next.LightLinesToRowStart();
        }
    }

    private void LightLinesToRowStart()
    {
        for (var cell = this; cell is not null; cell = cell.leftPoint)
            cell.SetLine(true);
    }

    private void SetLine(bool isLit)
    {
        _isCableShaderActive = isLit;
        if (isLit)
            _currentMergeable?.OpenEnergyLines();
        else
            _currentMergeable?.CloseEnergyLines();
    }
}
