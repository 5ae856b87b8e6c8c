namespace TolvikGame.InGame.Economy;

/// <summary>A named list of base costs that several curves can share.</summary>
public sealed class BaseCosts : DataAsset
{
    public string id = "";
    public List<string> costs = [];

    public string ID => id;
    public List<string> Costs => costs;

    /// <summary>Takes amounts separated by ':'. A blank text changes nothing, and one that is no number throws.</summary>
    public void Init(string values)
    {
        if (string.IsNullOrWhiteSpace(values))
            return;

        var amounts = values.Split(':');
        foreach (var amount in amounts.Where(amount => !string.IsNullOrWhiteSpace(amount)))
            RemoteText.ToDecimal(amount);
        costs.Clear();
        costs.AddRange(amounts);
    }
}
