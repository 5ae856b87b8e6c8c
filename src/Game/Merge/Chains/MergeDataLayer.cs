/*
 * Holds a merge chain as lists and as dictionaries keyed by index or step. Append writes both
 * forms, while the lookups read only the dictionaries, so an entry made in a list alone is not
 * found. A merge lookup goes from an index through its transition to the next index, and from
 * there to that prop's template.
 */
using System.Diagnostics.CodeAnalysis;

namespace TolvikCore.Essential.MergeSystem;

/// <summary>One family of props that merge into each other. A prop is named by an index text; its step counts from 0.</summary>
public sealed class MergeDataLayer : DataAsset
{
    public required string layerName;
    public List<Template<MergeableObject>> mergeableObjectList = [];
    public List<Transition> transitions = [];
    public List<MergeableNameToImage> mergeableImageList = [];
    public SerializedDictionary<string, Template<MergeableObject>> mergeableDict = [];
    public SerializedDictionary<string, Transition> transitionDict = [];
    public SerializedDictionary<string, int> layerIndexToStepCount = [];
    public SerializedDictionary<int, string> stepCountToLayerIndex = [];
    public SerializedDictionary<string, Sprite> nameToSpriteDict = [];

    public string LayerName => layerName;
    public SerializedDictionary<string, int> LayerIndexToStepCount => layerIndexToStepCount;
    public SerializedDictionary<int, string> StepCountToLayerIndex => stepCountToLayerIndex;
    public SerializedDictionary<string, Sprite> NameToSpriteDict => nameToSpriteDict;

    /// <summary>Adds a step at the end of the chain, which the step before it then merges into.</summary>
    public void Append(string index, Template<MergeableObject> template, Sprite sprite)
    {
        // The count before adding is the new step. For the first prop the lookup of step -1 fails,
        // so no transition is made; the third gets step 2 and a transition from step 1. The index
        // must be new to the chain, or its earlier entries are overwritten while its old step
        // still names it.
        var step = stepCountToLayerIndex.Count;
        if (stepCountToLayerIndex.TryGetValue(step - 1, out var previous))
            transitions.Add(transitionDict[previous] = new() { from = previous, to = index });

        mergeableObjectList.Add(mergeableDict[index] = template);
        mergeableImageList.Add(new() { name = index, targetImage = nameToSpriteDict[index] = sprite });
        layerIndexToStepCount[index] = step;
        stepCountToLayerIndex[step] = index;
    }

    /// <summary>
    /// The last prop of a chain has no transition, so it cannot merge.
    /// </summary>
    public bool CheckCanMerge(string currentLayerIndex) =>
        mergeableDict.ContainsKey(currentLayerIndex) && transitionDict.ContainsKey(currentLayerIndex);

    public bool TryGetNewMergeObjectBlueprint(
        string index,
        [NotNullWhen(true)] out Template<MergeableObject>? blueprint
    )
    {
        // The target is read without a check, so mergeableDict must hold the target of every
        // transition.
        blueprint = TryGetNewMergeObjectToID(index, out var to) ? mergeableDict[to] : null;
        return blueprint is not null;
    }

    /// <summary>
    /// Finds the template of the index itself, not of the prop it merges into.
    /// </summary>
    public bool TryGetTargetObjectBlueprint(
        string index,
        [NotNullWhen(true)] out Template<MergeableObject>? blueprint
    ) => mergeableDict.TryGetValue(index, out blueprint);

    public bool TryGetNewMergeObjectToID(string index, [NotNullWhen(true)] out string? toLayerIndex)
    {
        toLayerIndex = CheckCanMerge(index) ? transitionDict[index].To : null;
        return toLayerIndex is not null;
    }
}
