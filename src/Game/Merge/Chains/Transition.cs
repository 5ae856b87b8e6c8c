namespace TolvikCore.Essential.MergeSystem;

/// <summary>Two props of index <see cref="from"/> become one of index <see cref="to"/>.</summary>
public sealed class Transition
{
    public required string from;
    public required string to;
    public List<string> MergeableIndexList = [];

    public string From => from;
    public string To => to;

    public List<string> IndexListGetter() => MergeableIndexList;
}

/// <summary>The picture of one index of a chain.</summary>
public sealed class MergeableNameToImage
{
    public required string name;
    public required Sprite targetImage;
    public List<string> MergeableIndexList = [];

    public string Name => name;
    public Sprite TargetImage => targetImage;

    public List<string> IndexListGetter() => MergeableIndexList;
}
