namespace TolvikGame.InGame.LineSystem;

/// <summary>Takes the boost off any prop that is put on its line, even the one that fills it.</summary>
public sealed class LineFillDisableOnAdded : Component
{
    public int lineIndex;

    private List<MergePoint> _pointList = [];

    public void SetLineIndex(int index)
    {
        Unsubscribe();
        lineIndex = index;
        _pointList = Singleton.Get<LineMultiplierController>()?.GetMergePoints(index) ?? [];
        foreach (var cell in _pointList)
            cell.OnMergeableFilledPoint += TakeBoost;
    }

    protected override void WhenStarted() => SetLineIndex(lineIndex);

    protected override void WhenDisabled() => Unsubscribe();

    private static void TakeBoost(MergePoint cell) => cell.Prop()?.TakeLineBoost();

    private void Unsubscribe()
    {
        foreach (var cell in _pointList)
            cell.OnMergeableFilledPoint -= TakeBoost;
    }
}
