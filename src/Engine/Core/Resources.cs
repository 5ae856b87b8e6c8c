namespace Millrace.Engine;

/// <summary>Data assets that code loads by name instead of being handed.</summary>
public static class Resources
{
    public static void Add(string name, DataAsset asset) => Run.State<Shelf>()[name] = asset;

    public static T? Load<T>(string name)
        where T : DataAsset => Run.State<Shelf>().GetValueOrDefault(name) as T;

    private sealed class Shelf : Dictionary<string, DataAsset>;
}
