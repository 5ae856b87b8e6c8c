/*
 * Answers questions about merge chains in two steps: the layer name picks a MergeDataLayer, and
 * that layer then resolves the index. The lookups read dataLayerDict alone, so a layer that is
 * only in mergeDataLayers is not found. The Try methods return false for an unknown layer and
 * otherwise pass on the layer's own answer; the out value may be used only after true.
 */
using System.Diagnostics.CodeAnalysis;

namespace TolvikCore.Essential.MergeSystem;

/// <summary>Every merge chain of the game, by layer name.</summary>
public sealed class MergeDataSet : DataAsset
{
    public List<MergeDataLayer> mergeDataLayers = [];
    public SerializedDictionary<string, MergeDataLayer> dataLayerDict = [];

    public bool CheckHaveLayer(string currentDataLayer) => dataLayerDict.ContainsKey(currentDataLayer);

    public bool TryGetLayer(string currentDataLayer, [NotNullWhen(true)] out MergeDataLayer? dataLayer) =>
        dataLayerDict.TryGetValue(currentDataLayer, out dataLayer);

    /// <summary>The template of what two props of this index merge into.</summary>
    public bool TryGetMergeobjectBlueprint(
        string currentDataLayer,
        string currentLayerIndex,
        [NotNullWhen(true)] out Template<MergeableObject>? blueprint
    )
    {
        // Set first because && skips the layer's call when the name is unknown, and the out
        // parameter must hold a value on that path too.
        blueprint = null;
        return TryGetLayer(currentDataLayer, out var layer)
            && layer.TryGetNewMergeObjectBlueprint(currentLayerIndex, out blueprint);
    }

    /// <summary>The template of this index itself.</summary>
    public bool TryGetTargetObjectBlueprint(
        string currentDataLayer,
        string currentLayerIndex,
        [NotNullWhen(true)] out Template<MergeableObject>? blueprint
    )
    {
        blueprint = null;
        return TryGetLayer(currentDataLayer, out var layer)
            && layer.TryGetTargetObjectBlueprint(currentLayerIndex, out blueprint);
    }

    public bool TryGetMergeObjectToID(
        string currentDataLayer,
        string currentLayerIndex,
        [NotNullWhen(true)] out string? toId
    )
    {
        toId = null;
        return TryGetLayer(currentDataLayer, out var layer)
            && layer.TryGetNewMergeObjectToID(currentLayerIndex, out toId);
    }
}
