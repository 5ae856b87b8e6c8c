namespace Millrace.Content;

/// <summary>Where things stand in the world. The ground is at height 0.</summary>
public static class Layout
{
    public const int Rows = 8;
    public const int CellsPerRow = 4;
    public const float CellSize = 3;

    /// <summary>The basin and the river that feeds it run between x = ±this.</summary>
    public const float BasinHalfWidth = CellsPerRow * CellSize / 2;
    public const float BasinStartZ = 1.5f;
    public const float BasinEndZ = BasinStartZ + Rows * CellSize;

    /// <summary>The far side of the gutter that the last row spills into.</summary>
    public const float TailraceEndZ = BasinEndZ + 1.4f;
    public const float JettyZ = -1.2f;
    public const float RiverY = -0.4f;

    public const float BeltX = -8;
    public const float CreatorZ = 26;
    public const float RightTrackX = 7.15f;
    public const float FarTrackZ = 27.9f;

    public const int Columns = 8;
    public const int RiverLevels = 3;
    public const float ColumnSpacing = 7;
    public const float PinRowSpacing = 4;

    /// <summary>The bank of the wide river on the belt's side.</summary>
    public const float RiverBankX = -10;

    /// <summary>The edge of the moving land in its own space, which is the world's at river level 1.</summary>
    public const float LandEdgeX = -14.5f;

    /// <summary>The moving land's strip between its edge and this x is kept clear for stations and roads.</summary>
    public const float LandClearX = -30;

    /// <summary>The channel that joins the two rivers runs between these, and the moving land begins at the first.</summary>
    public const float ChannelStartZ = -10;
    public const float ChannelEndZ = -14.5f;
    public const float WorldEndZ = -110;

    public static Vector3 Decoration => new(7.8f, 0, 15.6f);

    public static float RowZ(int row) => BasinStartZ + CellSize * (row + 0.5f);

    public static float CellX(int column) => CellSize * (column + 0.5f) - BasinHalfWidth;

    public static Vector3 Cell(int row, int column) => new(CellX(column), 0, RowZ(row));

    public static float ColumnZ(int column) => -28 - ColumnSpacing * column;

    /// <summary>
    /// Where the customer area's view rests at the far end: short of the last column by enough to hold the multipliers
    /// of the column before it whole, where a little further would leave them cut at the window's edge.
    /// </summary>
    public static float FarthestViewZ => ColumnZ(Columns - 1) + 2;

    public static float PinX(int riverLevel) => -12.5f + LandX(riverLevel);

    /// <summary>Where the moving land stands.</summary>
    public static float LandX(int riverLevel) => -PinRowSpacing * (riverLevel - 1);
}
