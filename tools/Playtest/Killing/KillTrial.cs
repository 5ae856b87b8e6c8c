using System.Diagnostics;

namespace Millrace.Playtest;

/// <summary>One data folder, on which the real game is started, played by mouse and killed, again and again.</summary>
public sealed class KillTrial
{
    /// <summary>So many changes of the saved board show that the game can be played on.</summary>
    private const int ChangesBeforeKill = 3;
    private const string SideFiles = "*.new";
    private static readonly TimeSpan PlayTimeout = TimeSpan.FromSeconds(45);

    private readonly string _executable;
    private readonly Random _dice;
    private readonly Vector2[] _cellPoints;
    private readonly Vector2 _buyPoint;
    private long _worth;

    public KillTrial(string executable, int seed)
    {
        (_executable, _dice) = (executable, new(seed));

        // The mouse can't see, so nothing may pop up over the board.
        using var game = GameHost.Start(
            new()
            {
                DataFolder = Folder,
                Saves = SavedGame.LateGame(balance: 1e15m),
                Remote =
                {
                    ["v9_is_first_area_down"] = false,
                    ["v2_merge_offer_ab_key"] = 0,
                    ["v3_gift_type"] = 0,
                    ["v3_min_offline_income_time_limit_in_minutes"] = int.MaxValue,
                    [MonetizationRemoteKeys.DestroyAds] = true,
                },
            }
        );
        game.Play(2);
        _cellPoints = [.. game.Cells().Select(game.ScreenPointOf)];
        _buyPoint = game.ScreenPointOf(game.ClickableButtons().Single(button => button.Name == MergeScreen.BuyName));
        game.Quit();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("millrace-kills-").FullName;

    /// <summary>Whether the last kill came between the start and the end of a write. Each launch clears the signs.</summary>
    public bool HitWrite => Directory.GetFiles(Folder, SideFiles).Length > 0;

    /// <param name="aimsAtWrite">Kills as soon as a save begins, and not after a random time.</param>
    public void PlayAndKill(bool aimsAtWrite)
    {
        using var game = new GameProcess(_executable, Folder);
        game.AwaitGameScene();
        var played = Stopwatch.StartNew();
        for (var changes = 0; changes < ChangesBeforeKill; changes++)
        {
            var before = SavedLevels();
            PlayUntil(() => game.HasEnded || !SavedLevels().SequenceEqual(before));
        }

        using var watcher = new FileSystemWatcher(Folder, SideFiles) { EnableRaisingEvents = aimsAtWrite };
        watcher.Created += (_, _) => game.Kill();
        using var timer = new Timer(_ => game.Kill(), null, aimsAtWrite ? Timeout.Infinite : _dice.Next(1500), 0);
        PlayUntil(() => game.HasEnded);
        game.CheckKilled();

        void PlayUntil(Func<bool> condition)
        {
            for (; !condition(); Move(game))
                BrokenInvariantException.ThrowUnless(played.Elapsed < PlayTimeout, "The mouse causes no saves.");
        }
    }

    /// <summary>Reads what the kill left, and plays on from a copy of it under a referee.</summary>
    /// <returns>How many files it read.</returns>
    public int CheckRemains()
    {
        var files = SaveAudit.Check(Folder);
        var texts = Directory.GetFiles(Folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllText);
        using var game = GameHost.Start(new() { Files = texts, IsDebugBuild = false });
        Referee.Watch(game);
        var worth = new PropLedger(game).Worth;
        BrokenInvariantException.ThrowUnless(worth >= _worth, $"The props' worth fell from {_worth} to {worth}.");
        _worth = worth;
        PlayOn.Check(game);
        return files;
    }

    /// <summary>Buys a prop, or drags one to its twin or to a free cell.</summary>
    private void Move(GameProcess game)
    {
        var cells = SavedLevels().Index().ToList();
        var from = _dice.Pick(cells.FindAll(cell => cell.Item > 0));
        var wanted = _dice.Pick([from.Item, 0]);
        if (cells.FindAll(cell => cell != from && cell.Item == wanted) is [_, ..] targets && _dice.Next(4) > 0)
            game.Drag(_cellPoints[from.Index], _cellPoints[_dice.Pick(targets).Index]);
        else
            game.Click(_buyPoint);
    }

    private int[] SavedLevels() => SavedProgress.LevelsIn(Folder);
}
