/*
 * Plays through the ways a board area opens: for money, for a finished ad, and from behind a
 * padlock. The tests start a game through the fixture with chosen saves and remote values, click
 * the areas by name, and compare the open cells drawn as text, the balance or the buttons on
 * offer. Relaunching or restarting shows whether an opened area was saved.
 */
using static Millrace.Tests.BoardFixture;

namespace Millrace.Tests;

public class BoardAreaTests
{
    private const string FirstRows = "o o o o / o o o o";
    private const string PriceList = "v3_merge_area_price_list";

    [Fact]
    public void An_area_costs_exactly_its_price_once_and_stays_open()
    {
        // The overload that takes a save is used because the string one would add areas 2 and 3
        // beforehand.
        using var game = Start(SavedGame.PastTutorials(10_000).WithBoard(""));
        game.Click("Area 3");
        Assert.Contains("Not enough money", game.VisibleTexts());
        Assert.Equal(FirstRows, DrawOpenCells(game));

        // The point is taken once, before the first click, so the second click hits the same spot
        // even if the sign is gone by then. The balance of 10,000 must end at exactly 0.
        var sign = game.ScreenPointOf(game.ClickableButtons().Single(button => button.Name == "Area 2"));
        game.Click(sign);
        game.Click(sign);
        Assert.Equal(0, Economy.Current.Balance.Value);
        game.Play(1.1f);
        Assert.DoesNotContain("10K", game.VisibleTexts());

        game.Relaunch();
        Assert.Equal((FirstRows + " / o o o o", 0), (DrawOpenCells(game), Economy.Current.Balance.Value));
    }

    [Fact]
    public void An_ad_area_opens_for_a_finished_ad_only()
    {
        using var game = Start(SavedGame.PastTutorials());
        game.ClickWhenReady("Area 4");
        game.Step(5);
        game.SkipAd();
        game.Play(3);
        Assert.Equal(FirstRows, DrawOpenCells(game));

        game.Click("Area 4");
        game.FinishAd();
        game.Play(2);
        // The ad opens just two cells, in the third column of the fifth and sixth rows. The two
        // rows before them stay closed.
        Assert.Equal(FirstRows + " / . . . . / . . . . / . . o . / . . o .", DrawOpenCells(game));
        Assert.DoesNotContain(game.Cell(4, 2).landList, land => land.IsActive);
    }

    [Fact]
    public void No_area_is_sold_before_the_merge_tutorial_is_over()
    {
        using var game = Start(SavedGame.PastTutorials(10_000).WithBoard(""));
        // Changed after the start, so the game has already loaded a save whose tutorials are done.
        game.Find<GameManager>().CoreSaveData.TutorialComplete = false;

        game.Click("Area 2");
        game.ClickWhenReady("Area 4");

        // False means that there was no popup to dismiss, so neither click led to one.
        Assert.False(game.DismissPopups());
        Assert.Equal((FirstRows, 10_000), (DrawOpenCells(game), Economy.Current.Balance.Value));
    }

    [Fact]
    public void Without_ads_an_ad_area_stays_locked()
    {
        using var game = Start(SavedGame.PastTutorials(), ("mt_destroy_ads", true));
        Assert.DoesNotContain(game.ClickableButtons(), button => button.Name == "Area 4");
    }

    [Fact]
    public void Padlocks_come_off_with_the_area_before_them_and_stay_off_after_a_restart()
    {
        using var game = Start(SavedGame.PastTutorials(100_000), ("v5_enable_area_lock_system", true));
        // Reads the buttons anew at each call, since buying area 3 and restarting both change what
        // can be clicked.
        bool IsForSale() => game.ClickableButtons().Exists(button => button.Name == "Area 6");
        Assert.False(IsForSale());

        game.Click("Area 3");
        Assert.True(IsForSale());
        game.Restart();
        game.Play(2);
        Assert.True(IsForSale());
    }

    /// <summary>
    /// Of two prices for one area the first holds, here 5. An area missing from the list, or priced
    /// "xRWx", gives -1 without a warning. A piece without "$" or with the amount 1e30 brings back
    /// the default 10000 and one warning.
    /// </summary>
    [Theory]
    [InlineData("Level_1_Area2$5#Level_1_Area2$7", 5, 0)]
    [InlineData("Level_1_Area3$5", -1, 0)]
    [InlineData("Level_1_Area2$xRWx", -1, 0)]
    [InlineData("Level_1_Area2", 10000, 1)]
    [InlineData("Level_1_Area2$1e30", 10000, 1)]
    public void Prices_come_from_the_remote_list(string list, float price, int warnings)
    {
        using var game = Start("", (PriceList, list));
        Assert.Equal(price, Economy.Current.AreaPrices.GetPrice(BoardAreas.NameOf(2)));
        Assert.Equal(warnings, game.Warnings.Count(warning => warning.Contains(PriceList, StringComparison.Ordinal)));
    }

    private static string DrawOpenCells(GameHost game) => game.DrawBoard(cell => cell.IsAvailable ? "o" : ".");
}
