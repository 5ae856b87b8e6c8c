/*
 * Starts games for the board tests and checks boards that should have come to rest. The string
 * overload of Start builds a save with areas 2 and 3 and passes it to the other one, which lays
 * the remote values over a default and plays two seconds.
 */
namespace Millrace.Tests;

internal static class BoardFixture
{
    public const string FillAll = "v5_water_fill_all";
    public const string MergeEffect = "v2_merge_effect_duration";
    public const string MergeOffers = "v2_merge_offer_ab_key";

    /// <summary>A settled board, without the popups of merges unless the remote values ask for them.</summary>
    public static GameHost Start(SavedGame saves, params (string Key, object Value)[] remote)
    {
        // Merge offers are off unless the caller passes the same key, which then overwrites the 0.
        var values = new Dictionary<string, object> { [MergeOffers] = 0 };
        foreach (var (key, value) in remote)
            values[key] = value;
        var game = BoardDriver.StartAtBoard(saves, values);
        game.Play(2);
        return game;
    }

    public static GameHost Start(string board, params (string Key, object Value)[] remote) =>
        Start(SavedGame.PastTutorials().WithAreas(2, 3).WithBoard(board), remote);

    /// <summary>
    /// Needs an occupied cell, so check HasMergeable first where the board is not known.
    /// </summary>
    public static MergeableObject Prop(this MergePoint cell) => cell.CurrentMergeable!.GetMergeable();

    /// <summary>The props on screen are exactly the cells' props, each in its seat, and a crash would bring them all back.</summary>
    public static void AssertBoardAtRest(this GameHost game)
    {
        // Comparing sorted ids finds a prop without a cell as well as one held by two cells.
        var occupied = game.Cells().FindAll(cell => cell.HasMergeable);
        Assert.Equal(
            Scene.FindAll<MergeableObject>().Select(prop => prop.Id).Order(),
            occupied.Select(cell => cell.Prop().Id).Order()
        );
        Assert.All(
            occupied,
            cell =>
            {
                Assert.InRange(Vector3.Distance(cell.Prop().Owner.Position, cell.SnapPoint.Position), 0, 0.01f);
                Assert.InRange(cell.Prop().Owner.WorldScale.X, 0.99f, 1.01f);
                Assert.True(cell.Prop().IsInteractable);
                Assert.Equal(cell.IsWaterFilledPoint, cell.Prop().turbine.CanGetIncome);
            }
        );

        // The levels are read before the relaunch to compare with the loaded ones. Callers go on
        // in the relaunched game and have to attach their handlers again.
        var levels = game.Cells().ConvertAll(cell => cell.Level());
        game.Relaunch();
        Assert.Equal(levels, game.Cells().ConvertAll(cell => cell.Level()));
    }
}
