namespace Millrace.Playtest;

/// <summary>The game at its busiest, which is what the budgets are set for. It fails rather than show anything less.</summary>
public sealed class LateGame : IDisposable
{
    private const int MostCars = 10;
    private const float SettlingTime = 60;

    private readonly CarWashCarManager _traffic;
    private readonly List<MergePoint> _cells;

    /// <param name="balanceCommitSeconds">In place of the game's own time between commits of the balance.</param>
    public LateGame(float? balanceCommitSeconds = null)
    {
        // An ad would stop the game's clock, and a stopped game is cheap.
        Game = BoardDriver.StartAtBoard(
            SavedGame.LateGame().WithBoard("", jetty: "15 16 17 18").AtLevel(10),
            new() { ["mt_destroy_ads"] = true }
        );
        Game.Run.Folder.FlushesToDisk = true;
        Game.Run.Saves.WritesInBackground = true;
        var saves = Game.Find<GameManager>();
        saves.balanceCommitSeconds = balanceCommitSeconds ?? saves.balanceCommitSeconds;
        (_traffic, _cells) = (Game.Find<CarWashCarManager>(), Game.Cells());
        Game.Play(SettlingTime);
    }

    public GameHost Game { get; }

    /// <summary>One that leaves is replaced a second later.</summary>
    public int Cars => _traffic.ActiveCars.Count;

    private int Props => _cells.Count(cell => cell.HasMergeable);
    private int OpenColumns => Enumerable.Range(0, Layout.Columns).Count(IsOpen);
    private int RiverRows => Enumerable.Range(1, Layout.RiverLevels).Count(HasPins);

    /// <summary>Looks at the wheels, or at the middle of the car wash, and waits until all of the cars are out.</summary>
    public void Watch(bool customers)
    {
        Game.DismissPopups();
        if (customers)
            Game.PanToColumn(Layout.Columns / 2 - 1);
        else
            Game.GoToProductionArea();

        Game.PlayUntil(() => !Game.DismissPopups() && Cars >= MostCars);
        if (Props < _cells.Count || OpenColumns < Layout.Columns || RiverRows < Layout.RiverLevels)
            throw new BrokenInvariantException($"This is not the late game: {this}.");
    }

    public void Dispose() => Game.Dispose();

    public override string ToString() =>
        $"{Props} props on {_cells.Count} cells, {OpenColumns} columns, {RiverRows} river rows, {Cars} cars";

    private bool IsOpen(int column) => Game.Station(column).Owner.IsActiveInScene;

    private bool HasPins(int row) =>
        Enumerable.Range(0, Layout.Columns).All(column => Game.Pin(row, column).Owner.IsActiveInScene);
}
