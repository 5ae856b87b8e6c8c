namespace TolvikGame.InGame.Economy;

/// <summary>A table of the older economy, whose text is its id and its costs separated by commas.</summary>
public sealed class CostList : DataAsset
{
    public string id = "";
    public List<string> costs = [];
    public string remoteSettings = "";

    public string SetRemoteKeyFromCosts() => remoteSettings = string.Join(',', costs.Prepend(id));

    /// <summary>Takes every piece of its own text, the id included.</summary>
    public void SetCostsFromRemoteKey() => costs = [.. remoteSettings.TrimEnd('-').Split(',')];

    /// <summary>Takes the pieces after the id.</summary>
    public void SetCostsFromRemoteKey(string[] splitted) => costs = [.. splitted.Skip(1)];

    public CostList GetCopy() =>
        new()
        {
            id = id,
            costs = [.. costs],
            remoteSettings = remoteSettings,
        };
}

public sealed class InGameCostList : DataAsset
{
    public string id = "";
    public List<string> costs = [];
}
