/*
 * Fills the authored economy tables from remote texts while the game manager is constructed.
 * SetEconomyFromRemote cuts each text into segments by table id, hands the base costs their
 * amounts, then initializes the curves from one of two economy texts, chosen by HasEnergySystem. A
 * last pass gives curves that are still uninitialized an empty text.
 */
namespace TolvikCore;

// Remote economy texts are segments separated by '/', each beginning with the id of its table and a '-'.
public sealed partial class GameManager
{
    public List<NewCostList> newCostListLists = [];
    public List<BaseCosts> baseCosts = [];
    public string defaultCostList = CoreRemoteKeys.NewEconomy.Default;
    public string energyModeCostList = CoreRemoteKeys.EnergyModeEconomy.Default;
    public string baseCostList = CoreRemoteKeys.MultiplierPinBaseCosts.Default;

    // The tables of the older economy.
    public List<EconomyModel> economyModels = [];
    public EconomyModel? CurrentEconomyModel;
    public List<InGameCostList> InGameCostLists = [];

    public string EnergyModeEconomy => CoreRemoteKeys.EnergyModeEconomy.Value;
    public string NewEconomy => CoreRemoteKeys.NewEconomy.Value;
    public string MultiplierPinBaseCosts => CoreRemoteKeys.MultiplierPinBaseCosts.Value;
    /// <summary>
    /// The remote value counts from 1: 1 gives index 0, and 0 gives -1.
    /// </summary>
    public int CurrentEconomyModelIndex => CoreRemoteKeys.EconomyModel.Value - 1;

    /// <summary>A table that no segment names, or whose segment is malformed, stays as authored.</summary>
    public void SetEconomyFromRemote()
    {
        // Base costs first, since curves copy them.
        foreach (var (id, segment) in Segments(MultiplierPinBaseCosts))
        {
            // Only the first table with the id is filled, and an unknown id is skipped. AmountsOf
            // runs inside the callback, so its exception arises within TryApply.
            if (baseCosts.Find(table => table.ID == id) is { } table)
                RemoteText.TryApply(CoreRemoteKeys.MultiplierPinBaseCosts, () => table.Init(AmountsOf(segment)));
        }

        var (key, economy) = HasEnergySystem
            ? (CoreRemoteKeys.EnergyModeEconomy, EnergyModeEconomy)
            : (CoreRemoteKeys.NewEconomy, NewEconomy);
        foreach (var (id, segment) in Segments(economy))
        {
            foreach (var curve in newCostListLists.Where(curve => curve.id == id))
            {
                if (!RemoteText.TryApply(key, () => curve.Init(segment)))
                    curve.Init("");
            }
        }

        foreach (var curve in newCostListLists.Where(curve => !curve.IsInitialized))
            curve.Init("");
    }

    /// <summary>
    /// "a-1/b-2/" gives ("a", "a-1") and ("b", "b-2"). Without the trim, the closing slash would
    /// add a segment with an empty id.
    /// </summary>
    private static IEnumerable<(string Id, string Segment)> Segments(string text) =>
        string.IsNullOrWhiteSpace(text)
            ? []
            : text.TrimEnd('/').Split('/').Select(segment => (segment.Split('-')[0], segment));

    private static string AmountsOf(string segment) =>
        segment.Split('-') is [_, var amounts, ..]
            ? amounts
            : throw new FormatException($"'{segment}' has no amounts.");
}
