namespace TolvikCore.Essential.MergeSystem;

// When water spreads every way, taking a prop off can cut any part of the board off from its source.
public sealed partial class MergeablePointManager
{
    public readonly Dictionary<int, MergePoint> openCheckDict = [];

    // The first row, left to right; found at load.
    public MergePoint? firstPoint;
    public MergePoint? secondPoint;
    public MergePoint? thirdPoint;
    public MergePoint? fourthPoint;

    public bool SingleWaterSource => MergeRemoteKeys.SingleWaterSource.Value;

    /// <summary>Drains every cell that is no longer linked to a source, now that a prop has left this one.</summary>
    public void CheckConnectionForPoints(MergePoint point)
    {
        if (point.IsInventory)
            return;

        foreach (var cell in mergePointList)
        {
            cell.hasConnection =
                cell is { IsInventory: false, isFullWater: true }
                && (cell.IsMergeableFilledPoint || cell.IsWaterFilledPoint)
                && ReachesSource(cell);
        }
        foreach (var cell in mergePointList.Where(static cell => !cell.hasConnection))
            cell.EmptyWater();
    }

    /// <summary>Whether full cells lead from one cell to the other: a greedy best-first search.</summary>
    public bool CheckConnectionBetweenCells(MergePoint startCell, MergePoint finishCell)
    {
        List<MergePoint> open = [];
        HashSet<MergePoint> seen = [startCell];
        var current = startCell;
        while (true)
        {
            foreach (var next in FullNeighbours(current).Where(seen.Add))
            {
                SetPointDistance(Distance(current, next), Distance(next, finishCell), next);
                open.Add(next);
            }

            if (open.MinBy(static cell => cell.DistF) is not { } best)
                return false;
            if (best == finishCell)
                return true;
            open.Remove(current = best);
        }
    }

    public void SetPointDistance(float g, float h, MergePoint cell) => (cell.DistG, cell.DistH) = (g, h);

    /// <summary>Adds the cell, and every cell that full water links it to, to <see cref="openCheckDict"/>.</summary>
    public void CollectAllNeighbours(MergePoint point)
    {
        if (!openCheckDict.TryAdd(point.InstanceID, point))
            return;
        foreach (var neighbour in FullNeighbours(point))
            CollectAllNeighbours(neighbour);
    }

    private static IEnumerable<MergePoint> FullNeighbours(MergePoint cell) =>
        cell.isFullWater ? cell.Neighbours.Where(static neighbour => neighbour.isFullWater) : [];

    private static float Distance(MergePoint from, MergePoint to) =>
        Vector3.Distance(from.Owner.Position, to.Owner.Position);

    private bool ReachesSource(MergePoint cell)
    {
        MergePoint?[] sources = SingleWaterSource ? [firstPoint] : [firstPoint, secondPoint, thirdPoint, fourthPoint];
        return sources.OfType<MergePoint>().Any(source => source == cell || CheckConnectionBetweenCells(cell, source));
    }

    private void FindFirstRow()
    {
        firstPoint = mergePointList.Find(static cell => cell.IsFirstBefore && cell.IsFirstLeft);
        secondPoint = firstPoint?.RightPoint;
        thirdPoint = secondPoint?.RightPoint;
        fourthPoint = thirdPoint?.RightPoint;
    }
}
