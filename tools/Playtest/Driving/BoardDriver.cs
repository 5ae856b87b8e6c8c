using System.Globalization;

namespace Millrace.Playtest;

/// <summary>Plays and reads the merge board. A board is drawn as rows of levels from the source on, with "." for a free cell.</summary>
public static class BoardDriver
{
    /// <summary>Long enough for a drop to land and an instant merge to finish.</summary>
    private const float SnapTime = 0.3f;

    /// <summary>Starts a game that opens on the board.</summary>
    public static GameHost StartAtBoard(SavedGame saves, Dictionary<string, object>? remote = null) =>
        GameHost.Start(
            new()
            {
                Saves = saves,
                Remote = new(remote ?? []) { ["v9_is_first_area_down"] = false },
            }
        );

    /// <summary>The basin's cells row by row, and then the jetty's.</summary>
    public static List<MergePoint> Cells(this GameHost game) => game.Find<MergeablePointManager>().mergePointList;

    public static MergePoint Cell(this GameHost game, int row, int column) =>
        game.Cells()[row * Layout.CellsPerRow + column];

    public static MergePoint JettyCell(this GameHost game, int slot) => game.Cell(Layout.Rows, slot);

    /// <summary>The level of the cell's prop, or 0.</summary>
    public static int Level(this MergePoint cell) => cell.CurrentMergeable?.MergeLevel ?? 0;

    /// <summary>Where to press to pick up the cell's prop, and where to let go to drop one on it.</summary>
    public static Vector2 ScreenPointOf(this GameHost game, MergePoint cell) =>
        game.ScreenPointOf(cell.SnapPoint.Position + Vector3.UnitY * 0.3f);

    /// <summary>Drags and lets go; the prop is still in the air afterwards.</summary>
    public static void Drag(this GameHost game, MergePoint from, MergePoint to, int frames = 12) =>
        game.Drag(game.ScreenPointOf(from), game.ScreenPointOf(to), frames);

    /// <summary>Drags, lets go and waits for the prop to land.</summary>
    public static void Move(this GameHost game, MergePoint from, MergePoint to)
    {
        game.Drag(from, to);
        game.Play(SnapTime);
    }

    public static void BuyProp(this GameHost game) => game.Click(MergeScreen.BuyName);

    /// <summary>The basin as "1 2 . . / . 3 . .", without the empty rows at its end.</summary>
    public static string DrawBoard(this GameHost game) =>
        game.DrawBoard(cell => cell.HasMergeable ? cell.CurrentMergeable.MergeSetIndex : ".");

    public static string DrawBoard(this GameHost game, Func<MergePoint, string> mark)
    {
        var rows = game.Cells()
            .Chunk(Layout.CellsPerRow)
            .Take(Layout.Rows)
            .Select(row => string.Join(' ', row.Select(mark)))
            .ToList();
        return string.Join(" / ", rows.Take(rows.FindLastIndex(row => row != ". . . .") + 1));
    }

    /// <summary>Seeds the basin, as in "1 2 . . / . 3", and the jetty. Levels on it count as reached already.</summary>
    public static SavedGame WithBoard(this SavedGame saves, string board, string jetty = "")
    {
        saves.Merge.FirstOpen = false;
        foreach (var (row, levels) in board.Split('/').Index())
            Seed(saves.Merge, levels, column => BoardCells.NameOf(row, column));
        Seed(saves.Merge, jetty, BoardCells.JettyNameOf);
        return saves;
    }

    /// <summary>Opens the areas of these numbers, or with none given all eight.</summary>
    public static SavedGame WithAreas(this SavedGame saves, params int[] numbers)
    {
        var names = (numbers.Length > 0 ? numbers : Enumerable.Range(1, 8)).Select(BoardAreas.NameOf);
        saves.Merge.OpenedMergeAreaNameList = [.. saves.Merge.OpenedMergeAreaNameList.Union(names)];
        return saves;
    }

    private static void Seed(MergeSaveData record, string levels, Func<int, string> nameOf)
    {
        foreach (var (column, level) in levels.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            if (level == ".")
                continue;
            record.PointSaveKeyList.Add(
                MergeEncoder.EncodePointSave(nameOf(column), PointSave.Occupied, PropTemplates.ChainName, level)
            );
            record.UnlockedStepCount = Math.Max(
                record.UnlockedStepCount,
                int.Parse(level, CultureInfo.InvariantCulture)
            );
        }
    }
}
