using System.Globalization;

namespace Millrace.Content;

/// <summary>The game's one merge chain: every wheel, from level 1 up.</summary>
public sealed class MergeChains
{
    public MergeChains()
    {
        for (var level = 1; level <= PropTemplates.Levels; level++)
            Wheels.Append(
                level.ToString(CultureInfo.InvariantCulture),
                PropTemplates.For(level),
                PropTemplates.SpriteOf(level)
            );
        DataSet = new() { mergeDataLayers = [Wheels], dataLayerDict = { [Wheels.LayerName] = Wheels } };
    }

    public static MergeChains Current => Run.State<MergeChains>();

    public MergeDataLayer Wheels { get; } = new() { layerName = PropTemplates.ChainName };
    public MergeDataSet DataSet { get; }
}
