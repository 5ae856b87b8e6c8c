namespace Millrace.Tests;

internal static class EnergyFixture
{
    /// <summary>Starts in the customer area, with no interstitial or mini offer to get in the way.</summary>
    public static GameHost Start(SavedGame saves, params (string Key, object Value)[] remote)
    {
        var values = remote.ToDictionary(entry => entry.Key, entry => entry.Value);
        values.TryAdd("mt_destroy_ads", true);
        return GameHost.Start(new() { Saves = saves, Remote = values });
    }

    /// <summary>A board that earns nothing, so that the balance changes only by what a test does.</summary>
    public static SavedGame Idle(decimal balance = 0) => SavedGame.PastTutorials(balance).WithBoard(".");

    public static FloatVariable Purse(this GameHost game) => game.Find<ScoreManager>().GameScore;

    public static MultiplierPinSaveData River(this GameHost game) => game.Find<GameManager>().MultiplierPinSaveData;

    public static float ViewZ(this GameHost game) => game.Find<PinchAndPanController>().movementTarget.Position.Z;

    /// <summary>Stops the belt's supply, and with it every charger's bonus.</summary>
    public static GameHost WithoutEnergy(this GameHost game)
    {
        game.Find<EnergyCreator>().StopAllRoutines();
        return game;
    }

    /// <summary>Records every piece that reaches a column's charger from now on.</summary>
    public static List<EnergyPiece> WatchArrivals(this GameHost game, int column) =>
        game.Charger(column).Owner.Add(new ArrivalLog()).Pieces;

    private sealed class ArrivalLog : Component
    {
        public List<EnergyPiece> Pieces { get; } = [];

        protected override void WhenTriggerEntered(Collider other)
        {
            if (EnergyPiece.TryGet(other, out var piece))
                Pieces.Add(piece);
        }
    }
}
