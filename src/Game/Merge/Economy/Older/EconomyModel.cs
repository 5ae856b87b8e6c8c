/*
 * Loads cost tables from one text into copies, leaving the authored tables unchanged. The list and
 * the dictionary hold the same copies, so what Split writes shows in both.
 */
namespace TolvikGame.InGame.Economy;

/// <summary>The older economy: tables of plain costs in one text, each followed by a '-'.</summary>
public sealed class EconomyModel : DataAsset
{
    public List<CostList> costListList = [];
    public string remoteSettings = "";

    private List<CostList> _currentCostLists = [];

    public Dictionary<string, CostList> CurrentCostListDict { get; private set; } = [];

    public void Init()
    {
        _currentCostLists = costListList.ConvertAll(table => table.GetCopy());
        // Of tables that share an id the first is kept, as ToDictionary would throw on a repeat.
        CurrentCostListDict = _currentCostLists.DistinctBy(table => table.id).ToDictionary(table => table.id);
        remoteSettings = MergeRemoteKeys.EconomyValues.Value;
        if (remoteSettings.Length == 0)
            Join();
        Split();
    }

    public void Test()
    {
        Join();
        Split();
    }

    public void Join() =>
        remoteSettings = string.Concat(_currentCostLists.Select(table => table.SetRemoteKeyFromCosts() + "-"));

    public void Split()
    {
        // "a,10,20-" gives table a the costs 10 and 20; segments whose id is unknown are skipped.
        foreach (var pieces in remoteSettings.Split('-').Select(segment => segment.Split(',')))
            CurrentCostListDict.GetValueOrDefault(pieces[0])?.SetCostsFromRemoteKey(pieces);
    }
}
