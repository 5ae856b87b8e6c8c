namespace Millrace.Content;

/// <summary>
/// The place on the left bank for what a line earns: its door's figure above, its multiplier below. Both end short
/// of the belt, which belongs to the numbers of the pieces.
/// </summary>
internal static class LineTag
{
    /// <summary>
    /// What the bank has room for beside a row, with the margin from the edge of the screen that the buttons keep. The
    /// bank widens away from the camera.
    /// </summary>
    public static float MaxWidth(int row) => 99 + 7 * row;

    /// <summary>From the middle of the belt, level with the line's door.</summary>
    public static Vector3 FromBelt(int row) => new(-1.5f - 0.035f * row, 0.6f, 0);

    public static WorldCanvas Upper(int row, UiElement plate) => Holding(row, plate, pivotY: 0);

    public static WorldCanvas Lower(int row, UiElement plate) => Holding(row, plate, pivotY: 1);

    private static WorldCanvas Holding(int row, UiElement plate, float pivotY)
    {
        plate.Pivot = new(1, pivotY);
        plate.Add(new GivesWay());
        // Far rows are drawn larger, to read as well as near ones.
        return new(nameof(LineTag)) { PixelsPerUnit = 54 - row, Children = { plate } };
    }
}
