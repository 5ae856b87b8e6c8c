/*
 * Links the parts of a line through its index. LineChecker stores the cells here and calls the
 * line's combined delegate, while LineMultiplier and LineFillListener add their handlers to it.
 * Both dictionaries use the same text key, so that one index finds both.
 */
using System.Globalization;

namespace TolvikGame.InGame.LineSystem;

/// <summary>The registry of lines: for each line index, its cells and whoever wants to know when it is full.</summary>
public sealed class LineMultiplierController : ManagerBase
{
    public Dictionary<string, Action<bool>?> LineFillDict { get; } = [];
    public Dictionary<string, List<MergePoint>> LineMergePointDict { get; } = [];

    public void SetLineMergePointDict(int lineIndex, List<MergePoint> mergePoints) =>
        LineMergePointDict[Key(lineIndex)] = mergePoints;

    public List<MergePoint>? GetMergePoints(int lineIndex) => LineMergePointDict.GetValueOrDefault(Key(lineIndex));

    /// <summary>
    /// Adding to null yields the action itself, so the first listener needs no entry. A handler
    /// added twice is called twice.
    /// </summary>
    public void AddLineFilledAction(int lineIndex, Action<bool> action) =>
        LineFillDict[Key(lineIndex)] = GetLineFilledAction(lineIndex) + action;

    public void RemoveLineFilledAction(int lineIndex, Action<bool> action)
    {
        // The subtraction reads the entry first and would throw for a missing key.
        if (LineFillDict.ContainsKey(Key(lineIndex)))
            LineFillDict[Key(lineIndex)] -= action;
    }

    public Action<bool>? GetLineFilledAction(int lineIndex) => LineFillDict.GetValueOrDefault(Key(lineIndex));

    internal static string Key(int lineIndex) => lineIndex.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Only the listeners go; the cells stay registered.
    /// </summary>
    protected override void WhenDisabled() => LineFillDict.Clear();
}
