namespace TolvikCore.Publisher;

/// <summary>The event token of each attribution milestone. The host may put its own among the resources.</summary>
public sealed class AttributionSettings : DataAsset
{
    public const string ResourceName = nameof(AttributionSettings);

    public static IReadOnlyList<int> MilestoneLevels { get; } = [10, 20, 30, 40, 50];

    /// <summary>By level; a level that isn't configured keeps a six-character placeholder.</summary>
    public Dictionary<int, string> Tokens { get; } =
        MilestoneLevels.ToDictionary(level => level, level => $"lvl{level:000}");
}
