namespace Millrace.Playtest;

/// <summary>
/// Chooses the next drag. The basin is kept full from the source on, so that every prop has water and the lines pay;
/// the best props are merged at once, and lesser ones when room is needed.
/// </summary>
public sealed class BoardKeeper(List<MergePoint> cells)
{
    /// <summary>Props this many levels under the best, or fewer, earn too much to be left unmerged.</summary>
    private const int PrizedLevels = 4;

    private IEnumerable<MergePoint> Jetty => cells.Where(cell => cell is { IsInventory: true, HasMergeable: true });
    private IEnumerable<MergePoint> Basin => cells.Where(cell => !cell.IsInventory && CanHaveWater(cell));

    public (MergePoint From, MergePoint To)? NextMove() => MergePrized() ?? FillHole() ?? MakeRoom();

    private static bool CanHaveWater(MergePoint? cell) =>
        cell is null || (cell.IsAvailable && CanHaveWater(cell.BeforePoint));

    private (MergePoint, MergePoint)? MergePrized()
    {
        var lowest = cells.Max(cell => cell.Level()) - PrizedLevels;
        return Merge(Pairs().LastOrDefault(pair => pair.Key >= lowest));
    }

    private (MergePoint, MergePoint)? FillHole()
    {
        if (Basin.FirstOrDefault(cell => !cell.HasMergeable) is not { } hole)
            return null;

        var last = Basin.SkipWhile(cell => cell != hole).LastOrDefault(cell => cell.HasMergeable);
        return (Jetty.MaxBy(cell => cell.Level()) ?? last) is { } prop ? (prop, hole) : null;
    }

    private (MergePoint, MergePoint)? MakeRoom() => Jetty.Any() ? Merge(Pairs().FirstOrDefault()) : null;

    /// <summary>The levels of which there are two or more, from the lowest up.</summary>
    private IEnumerable<IGrouping<int, MergePoint>> Pairs() =>
        cells
            .Where(cell => cell.HasMergeable && cell.Level() < PropTemplates.Levels)
            .GroupBy(cell => cell.Level())
            .Where(equals => equals.Count() > 1)
            .OrderBy(equals => equals.Key);

    /// <summary>Upstream, so that the hole is left where it cuts off the least water.</summary>
    private static (MergePoint, MergePoint)? Merge(IEnumerable<MergePoint>? equals) =>
        equals is null ? null : (equals.Last(), equals.First());
}
