using System.Text.RegularExpressions;

namespace Millrace.Tests;

/// <summary>
/// Each action, played with a disk that stops the process or fills up at its k-th file operation, for every k.
/// After a relaunch the folder must hold one of the states that a faultless play of the action leaves between
/// its frames, whole: the state before the action or after it, never a mix of the two.
/// </summary>
public sealed partial class CommitTests
{
    /// <summary>A player action: how to reach the moment before it, and the action itself.</summary>
    public sealed record SaveAction(Func<GameHost> Start, Action<GameHost> Act);

    public static readonly Dictionary<string, SaveAction> Actions = new()
    {
        ["buying a wheel"] = new(
            () => BoardFixture.Start(SavedGame.PastTutorials(1000).WithAreas(2, 3).WithBoard("1 2")),
            game => game.BuyProp()
        ),
        ["a merge"] = new(
            () => BoardFixture.Start(SavedGame.PastTutorials(1000).WithAreas(2, 3).WithBoard("3 3")),
            game => game.Drag(game.Cell(0, 0), game.Cell(0, 1))
        ),
        ["a gate level for money"] = new(
            () => EnergyFixture.Start(EnergyFixture.Idle(15)).WithoutEnergy(),
            game =>
            {
                game.TapPin(1, 0);
                game.Click(PinPopup.PriceButtonName);
            }
        ),
        ["opening a board area"] = new(
            () => BoardFixture.Start(SavedGame.PastTutorials(10_000).WithBoard("")),
            game => game.Click("Area 2")
        ),
        ["a board area for an ad"] = new(() => AtBoard(), game => Watch(game, "Area 4")),
        ["a gate level for an ad"] = new(
            () => EnergyFixture.Start(EnergyFixture.Idle(), ("mt_destroy_ads", false)).WithoutEnergy(),
            game =>
            {
                game.TapPin(1, 0);
                Watch(game, PinPopup.AdButtonName);
            }
        ),
        ["a charger column"] = new(
            () => EnergyFixture.Start(EnergyFixture.Idle(6000)).WithoutEnergy(),
            game => game.BuyColumn()
        ),
        ["a river row"] = new(
            () => EnergyFixture.Start(EnergyFixture.Idle(6000)).WithoutEnergy(),
            game => game.WidenRiver()
        ),
        ["a train"] = new(() => AtBoard(20e6m), game => game.Click("Buy Level_1_Area9")),
        ["an upgrade"] = new(
            () => IncomeScene.Start("1", balance: 80),
            game =>
            {
                game.OpenUpgrades();
                game.BuyUpgrade(UpgradeNames.ActiveIncome);
            }
        ),
        ["a store item"] = new(
            () =>
            {
                var game = BoardFixture.Start(SavedGame.PastTutorials(1e6m).WithBoard(".", jetty: "1"));
                game.OpenStore();
                game.SelectItem("Sailor");
                return game;
            },
            game => game.Click(StoreScreen.BuyName)
        ),
        ["the free prop for an ad"] = new(() => AtBoard(), game => Watch(game, MergeScreen.RewardedName)),
        ["the windmill for an ad"] = new(() => AtBoard(), game => Watch(game, Windmill.ButtonName)),
        ["claiming offline income"] = new(
            () =>
            {
                var game = AtBoard();
                game.GoAway(TimeSpan.FromHours(2));
                game.PlayUntil(() => game.TopPopup() is not null, 10);
                return game;
            },
            game => game.DismissPopups()
        ),
        ["a task tutorial grant"] = new(
            () =>
            {
                var game = Newcomer.Start();
                game.FollowUntil("Click the gate");
                return game;
            },
            game => game.FollowHand()
        ),
        ["a merge tutorial grant"] = new(
            () =>
            {
                var game = Newcomer.Start("board-first");
                game.FollowUntil("into the river");
                return game;
            },
            game => game.FollowHand()
        ),
    };

    public static TheoryData<string> ActionNames => [.. Actions.Keys];

    /// <summary>At the wheels with nothing that earns, and the trains' signs in view.</summary>
    private static GameHost AtBoard(decimal balance = 0)
    {
        var saves = SavedGame.PastTutorials(balance).WithBoard(".", jetty: "1");
        var game = BoardDriver.StartAtBoard(saves, new() { ["v9_is_first_area_down"] = false });
        game.Play(1.5f);
        return game;
    }

    private static void Watch(GameHost game, string button)
    {
        game.ClickWhenReady(button, 30);
        game.FinishAd();
    }

    [Theory]
    [MemberData(nameof(ActionNames))]
    public void A_crash_at_any_file_operation_keeps_the_state_before_or_after_the_action(string action) =>
        AtEveryOperation(
            action,
            k => new(stopsAt: k),
            (game, files, states) =>
            {
                game.Play(AfterAction);
                Assert.True(files.HasStopped);

                game.BeginRelaunch();
                Assert.Contains(Snapshot(game.Folder), states);
                Assert.Empty(SidePieces(game.Folder));
                game.PlayUntilLoaded();
            }
        );

    [Theory]
    [MemberData(nameof(ActionNames))]
    public void A_full_disk_at_any_file_operation_loses_nothing_once_there_is_room_again(string action) =>
        AtEveryOperation(
            action,
            k => new(failsAt: k),
            (game, files, states) =>
            {
                Assert.Contains(AsRelaunchSees(game.Folder), states);

                files.Heal();
                game.Play(AfterAction);
                Assert.True(game.Commit());
                Assert.Equal(SaveTrouble.None, game.Run.Saves.Trouble);
                Assert.Equal(states[^1], Snapshot(game.Folder));
                Assert.Empty(SidePieces(game.Folder));
            }
        );

    /// <summary>For each k, plays the action on a disk faulty from its k-th operation on, and checks the outcome
    /// against the states of a faultless play.</summary>
    private static void AtEveryOperation(
        string name,
        Func<int, FaultyFiles> faultyAt,
        Action<GameHost, FaultyFiles, List<string>> check
    )
    {
        var action = Actions[name];
        var (states, operations) = PlayFaultless(action);
        for (var k = 1; k <= operations; k++)
        {
            var files = faultyAt(k);
            using var game = action.Start();
            game.Commit();
            Watch(game, files);
            action.Act(game);
            check(game, files, states);
        }
    }

    /// <summary>Long enough for the periodic commit of the balance and for a retry.</summary>
    private const float AfterAction = (float)SaveQueue.RetryDelay + 3;

    /// <summary>The states of the folder between frames during a faultless play, and its count of file operations.</summary>
    private static (List<string> States, int Operations) PlayFaultless(SaveAction action)
    {
        var files = new FaultyFiles();
        var states = new List<string>();
        using var game = action.Start();
        game.Commit();
        states.Add(Snapshot(game.Folder));
        game.OnFrame += () => states.Add(Snapshot(game.Folder));
        Watch(game, files);
        action.Act(game);
        game.Play(AfterAction);
        game.Commit();
        states.Add(Snapshot(game.Folder));
        Assert.NotEqual(states[0], states[^1]);
        return (states, files.Count);
    }

    /// <summary>Each flush to the disk is one more moment at which the process can stop.</summary>
    private static void Watch(GameHost game, FaultyFiles files) =>
        (game.Run.Folder.Files, game.Run.Folder.FlushesToDisk) = (files, true);

    /// <summary>What a launch would find in the folder now, looked at in a copy so that the game goes on.</summary>
    private static string AsRelaunchSees(string folder)
    {
        var copy = Directory.CreateTempSubdirectory("millrace-copy-").FullName;
        try
        {
            foreach (var file in Directory.GetFiles(folder))
                File.Copy(file, Path.Join(copy, Path.GetFileName(file)));
            new DataFolder(copy, SavePathHelper.All) { FlushesToDisk = false }.Recover();
            Assert.Empty(SidePieces(copy));
            return Snapshot(copy);
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    private static IEnumerable<string> SidePieces(string folder) =>
        Directory
            .GetFiles(folder)
            .Select(Path.GetFileName)
            .Where(name => name!.EndsWith(DataFolder.SideSuffix) || name == DataFolder.CommitFileName)!;

    /// <summary>Every record, with the player's random id left out.</summary>
    private static string Snapshot(string folder) =>
        string.Join(
            '\n',
            Directory
                .GetFiles(folder)
                .Where(path => path.EndsWith(".tolvik") || path.EndsWith(PreferenceStore.FileName))
                .Order(StringComparer.Ordinal)
                .Select(path => $"{Path.GetFileName(path)}: {Guid().Replace(File.ReadAllText(path), "id")}")
        );

    [GeneratedRegex("[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}")]
    private static partial Regex Guid();
}
