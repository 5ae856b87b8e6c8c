/*
 * Widens the river while a piece is on its way from carrier to charger, and checks that the
 * charger counts it exactly once. One game serves all 60 rounds: each resets the river, sends a
 * piece, buys the rows one frame later than the round before and waits until the piece is gone.
 */
using static Millrace.Tests.EnergyFixture;

namespace Millrace.Tests;

public sealed class MovingLandTests
{
    /// <summary>The purchase falls on every stage of a piece's way in turn, from the belt to the charger.</summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void No_piece_misses_its_charger_or_counts_twice_while_the_land_moves(int rowsBought, bool isCarWash)
    {
        using var game = Start(Idle().WithRiver(1, 1), ("v10_is_active_car_washing_theme", isCarWash)).WithoutEnergy();
        var (river, charger) = (game.Find<MultiplierPinController>(), game.Charger(0));
        var counts = new List<int>();

        for (var frames = 0; frames < 60; frames++)
        {
            river.RiverUpgradeAnimation(1, onStart: true);
            var piece = SendPieceToCarrier(game);
            var arrivals = 0;
            void Count(float filled) => arrivals++;
            // Far more than a piece brings, so the charger never completes during a round.
            charger.Connect(1e9m);
            charger.OnCharge += Count;

            game.Step(frames);
            for (var row = 1; row <= rowsBought; row++)
            {
                river.RiverUpgradeAnimation(1 + row, onStart: false);
                // Two frames are too few for the land to arrive, so a second row is bought while
                // it still moves.
                game.Step(2);
            }
            game.PlayUntil(() => !piece.Exists());
            charger.OnCharge -= Count;
            counts.Add(arrivals);
        }

        Assert.Equal(Enumerable.Repeat(1, counts.Count), counts);
    }

    private static EnergyPiece SendPieceToCarrier(GameHost game)
    {
        game.Find<EnergyCreator>().GenerateEnergy();
        var piece = game.Find<EnergyPiece>();
        game.PlayUntil(() => piece.atCarrierPath);
        return piece;
    }
}
