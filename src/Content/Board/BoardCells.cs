using static Millrace.Content.Layout;

namespace Millrace.Content;

/// <summary>The cells of the basin and of the jetty. Their names are their keys in the save, so they must not change.</summary>
public static class BoardCells
{
    /// <summary>A prop on the jetty stands on the deck instead of dipping into water.</summary>
    private const float JettySeatY = BasinModels.DeckY + 0.33f;

    public static string NameOf(int row, int column) => $"Merge_Point_{column} ({row + 1})";

    public static string JettyNameOf(int slot) => $"Inventory_Point_{slot}";

    internal static MergePoint[][] Grid()
    {
        MergePoint[][] grid = [.. Enumerable.Range(0, Rows).Select(Row)];
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < CellsPerRow; column++)
            {
                var cell = grid[row][column];
                cell.leftPoint = grid[row].ElementAtOrDefault(column - 1);
                cell.rightPoint = grid[row].ElementAtOrDefault(column + 1);
                cell.beforePoint = grid.ElementAtOrDefault(row - 1)?[column];
                cell.afterPoint = grid.ElementAtOrDefault(row + 1)?[column];
                cell.Owner.Children.Add(new CellWater(cell));
            }
        }
        return grid;

        static MergePoint[] Row(int row) =>
            [.. Enumerable.Range(0, CellsPerRow).Select(column => BasinCell(row, column))];
    }

    internal static MergePoint[] Jetty() =>
        [
            .. Enumerable
                .Range(0, CellsPerRow)
                .Select(slot => NewCell(JettyNameOf(slot), new(CellX(slot), 0, JettyZ), JettySeatY)),
        ];

    private static MergePoint BasinCell(int row, int column)
    {
        var cell = NewCell(NameOf(row, column), Cell(row, column), seatY: 0);
        (cell.isFirstBefore, cell.isFirstLeft) = (row == 0, column == 0);
        cell.pin = cell.Owner.AddChild(new Model(BasinModels.Piers, "Piers") { CastsShadow = false });
        cell.lockedTransform = cell.Owner.AddChild(
            new Model(AreaCover.Orchard, "Orchard")
            {
                IsActive = false,
                LocalPosition = new(column % 2 == 0 ? -0.45f : 0.45f, 0, row % 2 == 0 ? -0.85f : 0.3f),
                LocalAngles = new(0, 70 * (row + column), 0),
            }
        );
        cell.landList.Add(cell.lockedTransform);
        return cell;
    }

    private static MergePoint NewCell(string name, Vector3 position, float seatY)
    {
        var seat = new SceneObject("Seat") { LocalPosition = new(0, seatY, 0) };
        return new SceneObject(name)
        {
            Layer = Layers.Cell,
            LocalPosition = position,
            Components = { new Body(), new BoxCollider(new(CellSize, 0.6f, CellSize)) },
            Children = { seat },
        }.Add(new MergePoint { pointName = name, snapPoint = seat });
    }
}
