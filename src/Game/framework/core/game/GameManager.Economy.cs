/*
 * Loads the economy tables from remote texts, with the authored strings as defaults.
 * SetEconomyFromRemote splits each text into segments, matches them by id to base cost tables and
 * then to cost curves, and finally initializes the curves that no segment reached. The energy
 * system decides which of two curve texts is read.
 */
namespace TolvikCore;

// Remote economy texts are segments separated by '/', each beginning with the id of its table and a '-'.
public sealed partial class GameManager
{
    private const string EnergyEconomyKey = "v8_energy_mode_economy";
    private const string PlainEconomyKey = "v3_new_economy";
    private const string BaseCostsKey = "v8_multiplier_pin_base_costs";

    public List<NewCostList> newCostListLists = [];
    public List<BaseCosts> baseCosts = [];
    public string defaultCostList = "";
    public string energyModeCostList = "";
    public string baseCostList = "";

    // The tables of the older economy.
    public List<EconomyModel> economyModels = [];
    public EconomyModel? CurrentEconomyModel;
    public List<InGameCostList> InGameCostLists = [];

    public string EnergyModeEconomy => PublisherExtension.GetRemoteString(EnergyEconomyKey, energyModeCostList);
    public string NewEconomy => PublisherExtension.GetRemoteString(PlainEconomyKey, defaultCostList);
    public string MultiplierPinBaseCosts => PublisherExtension.GetRemoteString(BaseCostsKey, baseCostList);
    /// <summary>
    /// The remote number counts from 1, so the default 3 gives index 2.
    /// </summary>
    public int CurrentEconomyModelIndex => PublisherExtension.GetRemoteInt("v2_economy_model", 3) - 1;

    /// <summary>A table that no segment names, or whose segment is malformed, stays as authored.</summary>
    public void SetEconomyFromRemote()
    {
        // Base costs first, since curves copy them.
        foreach (var (id, segment) in Segments(MultiplierPinBaseCosts))
        {
            // Only the first table with the id is filled, and an id without a table is ignored.
            // AmountsOf runs inside the callback so that its exception reaches TryApply.
            if (baseCosts.Find(table => table.ID == id) is { } table)
                RemoteText.TryApply(BaseCostsKey, () => table.Init(AmountsOf(segment)));
        }

        var (key, economy) = HasEnergySystem ? (EnergyEconomyKey, EnergyModeEconomy) : (PlainEconomyKey, NewEconomy);
        foreach (var (id, segment) in Segments(economy))
        {
            // Unlike base costs, every curve sharing the id takes the segment, and it gets the
            // whole text, id included.
            foreach (var curve in newCostListLists.Where(curve => curve.id == id))
            {
                if (!RemoteText.TryApply(key, () => curve.Init(segment)))
                    curve.Init("");
            }
        }

        // Must come last, as it would otherwise initialize curves that a segment is still to fill.
        foreach (var curve in newCostListLists.Where(curve => !curve.IsInitialized))
            curve.Init("");
    }

    /// <summary>
    /// Trailing slashes are trimmed so that they make no empty segment: "a-1/b-2/" gives ("a",
    /// "a-1") and ("b", "b-2").
    /// </summary>
    private static IEnumerable<(string Id, string Segment)> Segments(string text) =>
        string.IsNullOrWhiteSpace(text)
            ? []
            : text.TrimEnd('/').Split('/').Select(segment => (segment.Split('-')[0], segment));

    /// <summary>
    /// Takes the piece after the first dash, so "a-1" gives "1"; anything after a second dash is
    /// ignored.
    /// </summary>
    private static string AmountsOf(string segment) =>
        segment.Split('-') is [_, var amounts, ..]
            ? amounts
            : throw new FormatException($"'{segment}' has no amounts.");
}
