/*
 * Watches a late game, on the board or at the customer area, through 60 moments spread over three
 * seconds, and checks that no sign lies over the screen point of a number on an energy piece.
 */
namespace Millrace.Tests;

/// <summary>Signs are drawn over the models, so where they stand decides what can be read.</summary>
public sealed class ClearViewTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_sign_covers_the_number_of_a_piece(bool isAtTheWash)
    {
        using var game = BoardDriver.StartAtBoard(SavedGame.LateGame());
        if (isAtTheWash)
            game.GoToCustomerArea();
        game.Play(10);

        // Counts the points that were checked, so the test cannot pass merely because no number
        // was on screen.
        var seen = 0;
        for (var moment = 0; moment < 60; moment++)
        {
            game.Play(0.05f);
            var signs = Scene.FindAll<WorldCanvas>().SelectMany(canvas => canvas.FindAll<Pill>()).ToList();
            var glyphs = Scene.FindAll<EnergyPiece>().SelectMany(piece => piece.numberParent.FindAll<Model>());
            foreach (var point in glyphs.Select(game.ScreenPointOf).Where(Screen.Rect.Contains))
            {
                seen++;
                Assert.DoesNotContain(signs, sign => sign.ScreenRect.Contains(point));
            }
        }

        Assert.InRange(seen, 500, int.MaxValue);
    }
}
