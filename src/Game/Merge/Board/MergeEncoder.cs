namespace TolvikCore.Essential.MergeSystem;

/// <summary>The four texts that a cell is saved as.</summary>
public readonly record struct PointSave(string PointName, string HaveObject, string LayerName, string LayerIndex)
{
    public const string Occupied = "1";
    public const string Vacant = "0";
    public const string Nothing = "NO";

    public bool IsOccupied => HaveObject == Occupied;

    public static PointSave Free(string pointName) => new(pointName, Vacant, Nothing, Nothing);
}

public static class MergeEncoder
{
    public const char SeperatorInPoint = ',';

    public static string EncodePointSave(
        string pointName,
        string haveObject,
        string objectLayerName,
        string objectLayerIndex
    ) => string.Join(SeperatorInPoint, pointName, haveObject, objectLayerName, objectLayerIndex);

    /// <summary>The first four parts of the text, or null when it has fewer.</summary>
    public static PointSave? DecodePointSave(string? text) =>
        text?.Split(SeperatorInPoint) is [var name, var haveObject, var layer, var index, ..]
            ? new(name, haveObject, layer, index)
            : null;
}
