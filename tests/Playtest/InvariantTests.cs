/*
 * Damages a running game in known ways and checks that the referee, or the check that play can go
 * on, reports the damage in the right words. Sabotages maps the expected words to the act that
 * provokes them, and one test runs through the table. Two more tests cover a tutorial that is
 * stuck and the repeatability of a monkey run.
 */
namespace Millrace.Tests;

/// <summary>The monkey is only as good as its referee, so each invariant is broken here on purpose.</summary>
public sealed class InvariantTests
{
    /// <summary>
    /// The key is both the name of the case and the text sought in the exception. Some acts throw
    /// by themselves, through a restart or a check; others show while the game plays on.
    /// </summary>
    private static readonly Dictionary<string, Action<GameHost, Referee>> Sabotages = new()
    {
        ["The balance is -1"] = (game, _) => game.Find<ScoreManager>().SetScore(-1),
        ["hold 2 props, where there should be 3"] = (game, _) =>
        {
            var prop = Prop(game);
            // Taken off its cell before it is destroyed, so that the count is wrong and not the
            // link between cell and prop, which has a case of its own.
            game.Cell(0, 0).CleanPoint(prop);
            prop.DestroyYourself();
        },
        ["hold 4 props, where there should be 3"] = (game, _) => game.Cell(0, 3).CreateNewItem(Chain, "1"),
        ["worth 5 of level 1, where it should be 4"] = (game, _) =>
            game.Cell(0, 0).CheckAndSetLayerIndex(Chain, "2", ["1"]),
        ["is gone, and the cell still holds it"] = (game, _) => Prop(game).DestroyYourself(),
        ["3 props in the scene, but 2 on cells"] = (game, _) => game.Cell(0, 0).CleanPoint(Prop(game)),
        ["is stranded"] = (game, _) => Prop(game).Owner.Position += Vector3.UnitY,
        ["does not read back"] = (game, referee) =>
        {
            // The JSON breaks off in the middle of a list, so the file cannot be parsed at the
            // next launch.
            File.WriteAllText(game.Folder + SavePathHelper.StorePath2, "{\"CostumeList\":[");
            referee.Restart(isCrash: true);
        },
        ["The game warned"] = (game, referee) =>
        {
            // Well-formed JSON this time, but with a word where the score should be.
            File.WriteAllText(game.Folder + SavePathHelper.CorePath2, "{\"Score\":\"lots\"}");
            referee.Restart(isCrash: true);
        },
        ["A restart changed the board"] = (game, referee) =>
            referee.Restart(isCrash: false, () => File.Delete(game.Folder + SavePathHelper.MergePath2)),
        ["A restart changed the balance"] = (game, referee) =>
            referee.Restart(
                isCrash: false,
                () => File.WriteAllText(game.Folder + SavePathHelper.CorePath2, "{\"TutorialComplete\":true}")
            ),
        ["earning 2X. Loaded"] = (game, referee) =>
        {
            game.Cell(0, 0).Turbine().LineFilledMultiplier = 2;
            Waterworks.CheckAcrossRestart(game, referee);
        },
        ["can't be played on: state InGame, time scale 0"] = (game, _) =>
        {
            Time.Scale = 0;
            PlayOn.Check(game);
        },
        ["can't be played on: state InGame, time scale 1"] = (game, _) =>
        {
            Prop(game).CloseTouch();
            PlayOn.Check(game);
        },
    };

    public static TheoryData<string> Complaints => [.. Sabotages.Keys];

    private static string Chain => PropTemplates.ChainName;

    [Theory]
    [MemberData(nameof(Complaints))]
    public void The_referee_notices(string complaint)
    {
        // Three props worth 1 + 1 + 2 = 4 of level 1, the figures that the complaints name.
        // Turning a 1 into a 2 makes it 5.
        using var game = GameHost.Start(
            new() { Saves = SavedGame.PastTutorials(500).WithBoard("1 1 2"), IsDebugBuild = false }
        );
        var referee = Referee.Watch(game);
        // The intact board must pass under the referee first. A false alarm here fails the test
        // outside Assert.Throws.
        game.Step();

        var broken = Assert.Throws<BrokenInvariantException>(() =>
        {
            Sabotages[complaint](game, referee);
            game.Play(4);
        });
        Assert.Contains(complaint, broken.Message);
    }

    [Fact]
    public void A_tutorial_that_cannot_be_finished_is_noticed()
    {
        using var game = GameHost.Start(new() { Remote = { ["v9_is_first_area_down"] = false } });
        // Without its handlers the buy button does nothing when pressed, so the tutorial cannot
        // move on.
        game.Find<MergeUIManager>().buyNewPieceButton.OnClick.Clear();

        Assert.Contains("The tutorials are stuck", Assert.ThrowsAny<Exception>(() => PlayOn.Check(game)).Message);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_seed_repeats_its_run_move_for_move(int seed)
    {
        var run = MonkeyRun.Play(seed, TimeSpan.FromMinutes(1));

        Assert.Null(run.Failure);
        // Guards the comparison below, which two nearly empty runs would pass as well.
        Assert.True(run.Moves.Count > 50);
        Assert.Equal(run.Moves, MonkeyRun.Play(seed, TimeSpan.FromMinutes(1)).Moves);
    }

    private static MergeableObject Prop(GameHost game) => game.Cell(0, 0).CurrentMergeable!.GetMergeable();
}
