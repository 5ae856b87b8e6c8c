namespace TolvikGame.InGame.MultiplierPinSystem;

public sealed class MultiplierPinUpgradeCostData : DataAsset
{
    /// <summary>A cost curve for each pin, by row and then by column.</summary>
    public SerializedDictionary<int, SerializedDictionary<int, NewCostList>> costDict = [];

    /// <summary>The curves are complete as authored, so there is nothing to prepare.</summary>
    public void Initialize() { }

    /// <summary>The price of taking a pin from <paramref name="level"/> to the next.</summary>
    public decimal GetCost(int row, int column, int level) => costDict[row][column].GetCost(level);
}
