namespace Millrace.Playtest;

/// <summary>
/// Keeps its own account of the props in one launch of the game. A grant adds one, a merge turns two into one of
/// their joint worth, a purchase may lift some, and nothing else may change their number or worth.
/// </summary>
public sealed class PropLedger
{
    /// <summary>Longer than any drop or merge takes, in game seconds.</summary>
    private const float LongestMove = 3;

    private readonly List<MergePoint> _cells;
    private readonly MergeSaveData _record;
    private readonly HashSet<IMergeable> _seated = [];
    private readonly Dictionary<IMergeable, double> _awaySince = [];
    private int _count;
    private long _worth;
    private int _purchases;

    public PropLedger(GameHost game)
    {
        _cells = game.Cells();
        _record = game.Find<GameManager>().MergeSaveData;
        (_count, _worth) = TakeStock();
        _purchases = _record.buyButtonLevel;

        Singleton.Get<MergeUIManager>()!.OnBuyNewPiece.Add(Grant);
        foreach (var cell in _cells)
            cell.OnFused.Add(_ => _count--);
    }

    /// <summary>How many props of level 1 it would take to merge them all.</summary>
    public long Worth => _worth;

    public void Check()
    {
        var (count, worth) = TakeStock();
        if (_purchases != _record.buyButtonLevel)
            (_purchases, _worth) = (_record.buyButtonLevel, Math.Max(_worth, worth));

        if (count != _count)
            throw new BrokenInvariantException($"The cells hold {count} props, where there should be {_count}.");
        if (worth != _worth)
            throw new BrokenInvariantException($"The props are worth {worth} of level 1, where it should be {_worth}.");
    }

    private static long WorthOf(int level) => 1L << (level - 1);

    private void Grant(string chain, string index) =>
        (_count, _worth) = (_count + 1, _worth + WorthOf(RemoteText.ToInt(index)));

    private (int Count, long Worth) TakeStock()
    {
        _seated.Clear();
        var worth = 0L;
        foreach (var cell in _cells)
        {
            if (cell.CurrentMergeable?.GetMergeable() is not { } prop)
                continue;
            if (!prop.Exists())
                throw new BrokenInvariantException(
                    $"The prop of {cell.PointName} is gone, and the cell still holds it."
                );
            if (!_seated.Add(prop))
                throw new BrokenInvariantException($"The prop of {cell.PointName} is another cell's too.");
            CheckComesHome(prop, cell);
            worth += WorthOf(prop.MergeLevel);
        }

        TolvikObjectHelper.TryToGetObjCount<IMergeable>(out var living);
        if (living != _seated.Count)
            throw new BrokenInvariantException($"There are {living} props in the scene, but {_seated.Count} on cells.");
        return (_seated.Count, worth);
    }

    /// <summary>A prop that hangs in the air for good is as good as lost.</summary>
    private void CheckComesHome(MergeableObject prop, MergePoint cell)
    {
        var isHome = !prop.IsMerging && Vector3.Distance(prop.Owner.Position, cell.SnapPoint.Position) < 0.05f;
        if (isHome || (prop.mergeFollower.IsFollowing && (Pointer.IsHeld || Pointer.WasReleased)))
            _awaySince.Remove(prop);
        else if (!_awaySince.TryAdd(prop, Time.Now) && Time.Now - _awaySince[prop] > LongestMove)
            throw new BrokenInvariantException($"The prop of {cell.PointName} is stranded at {prop.Owner.Position}.");
    }
}
