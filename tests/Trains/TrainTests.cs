/*
 * Covers buying a train at its sign, prices that prevent it, the setting that replaces trains with
 * flowers, and where running trains appear on screen. Start builds the game with a balance and
 * remote settings and lets one second pass before the test acts. RunningTrains finds trains by
 * their model's name, so a sign that merely offers one does not count.
 */
namespace Millrace.Tests;

public sealed class TrainTests
{
    private const string Sign = "Buy Level_1_Area9";
    private const decimal Price = 20e6m;

    [Fact]
    public void A_train_bought_with_exactly_its_price_runs_also_after_a_crash()
    {
        using var game = Start(Price);

        game.Click(Sign);
        Assert.Equal(0, game.Money().GameScore.Value);
        game.Relaunch();

        var train = Assert.Single(RunningTrains());
        var start = train.Position;
        game.Play(2);
        Assert.True(Vector3.Distance(start, train.Position) > 1);
        // Income may have come in since the purchase left 0, so a refund is ruled out by an upper
        // bound and not by an exact balance.
        Assert.True(game.Money().GameScore.Value < Price);
        Assert.Equal("Level_1_Area10", Assert.Single(Scene.FindAll<TrainAreaOpener>()).areaName);
    }

    [Fact]
    public void Too_little_money_buys_nothing_and_the_sign_follows_the_balance()
    {
        // One thousand short. The later increase brings the balance to exactly the price, which
        // must be enough to switch the sign over.
        using var game = Start(Price - 1000);
        var sign = game.Find<TrainAreaOpener>();

        game.Click(Sign);

        Assert.Contains("Not enough money", game.VisibleTexts());
        Assert.Empty(RunningTrains());
        Assert.Equal(("20M", false), (sign.costText.Text, sign.enoughMoneyImg.IsActive));
        game.Money().IncreaseScore(1000);
        Assert.Equal((true, false), (sign.enoughMoneyImg.IsActive, sign.notEnoughMoneyImg.IsActive));
    }

    /// <summary>
    /// The first row leaves area 9 out of the price list, and the second gives it "RW" where a
    /// number would stand.
    /// </summary>
    [Theory]
    [InlineData("Level_1_Area1$0")]
    [InlineData("Level_1_Area1$0#Level_1_Area9$RW")]
    public void A_train_without_a_money_price_cannot_be_bought(string prices)
    {
        using var game = Start(50, ("v3_merge_area_price_list", prices));

        game.Click(Sign);

        Assert.Empty(RunningTrains());
        Assert.DoesNotContain("Level_1_Area9", game.Manager().GetMergeAreaSaveList());
    }

    [Fact]
    public void With_trains_switched_off_flowers_grow_in_their_place()
    {
        using var game = Start(Price, ("v7_enable_train_mode", false));

        Assert.Empty(Scene.FindAll<TrainAreaOpener>());
        Assert.Equal(2, Scene.FindAll<Model>().Count(model => model.Name == "Flowers"));
    }

    [Fact]
    public void Running_trains_stay_on_screen_and_clear_of_every_button()
    {
        using var game = BoardDriver.StartAtBoard(SavedGame.PastTutorials().WithAreas(9, 10));
        Assert.Equal(2, RunningTrains().Count);

        for (var second = 0; second < 12; second++)
        {
            game.Play(1);
            // Samples three points along each train, at both ends and in the middle, so the two
            // trains give six points in each of twelve seconds.
            var outline =
                from train in RunningTrains()
                from end in new[] { -0.5f, 0, 0.5f }
                select game.ScreenPointOf(train.ToWorld(new(0.5f, 1, end * TrainModels.Length)));
            Assert.All(outline, point => Assert.True(Screen.Rect.Contains(point) && !Ui.IsOver(point), $"At {point}"));
        }
    }

    private static GameHost Start(decimal balance, params (string Key, object Value)[] remote)
    {
        var setup = new GameSetup { Saves = SavedGame.PastTutorials(balance), Remote = remote.ToDictionary() };
        // Written after the caller's settings, so it overrides a value passed in for the same key.
        setup.Remote["v9_is_first_area_down"] = false;
        var game = GameHost.Start(setup);
        game.Play(1);
        return game;
    }

    private static List<Model> RunningTrains() => Scene.FindAll<Model>().FindAll(model => model.Name == "Train");
}
