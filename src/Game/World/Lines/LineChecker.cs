/*
 * Follows the filled and emptied events of its cells and passes the line's state to the listeners
 * registered under lineIndex. The cells are registered on creation, and the first state goes out
 * at the start. Reports are sent even when nothing has changed, so listeners must bear repeats.
 */
namespace TolvikGame.InGame.LineSystem;

/// <summary>Watches the cells of one line and tells the line's listeners whether it is full.</summary>
public sealed class LineChecker : Component
{
    public List<MergePoint> targetMergePoints = [];
    public int lineIndex;

    private bool _isFilled;

    protected override void WhenCreated()
    {
        foreach (var cell in targetMergePoints)
        {
            cell.OnMergeableFilledPoint += OnMergeablePlaced;
            cell.OnMergeableEmptiedPoint += OnMergeableRemoved;
        }
        _isFilled = targetMergePoints.AreFull();
        Singleton.Get<LineMultiplierController>()?.SetLineMergePointDict(lineIndex, targetMergePoints);
    }

    protected override void WhenStarted() => Report(_isFilled);

    private void OnMergeablePlaced(MergePoint cell) => Report(targetMergePoints.AreFull());

    private void OnMergeableRemoved(MergePoint cell, int level) => Report(false);

    private void Report(bool isFilled)
    {
        _isFilled = isFilled;
        // Looked up for each report, because adding a listener replaces the stored delegate.
        Singleton.Get<LineMultiplierController>()?.GetLineFilledAction(lineIndex)?.Invoke(isFilled);
    }
}
