using System.Diagnostics;
using Millrace.Desktop;

namespace Millrace.Playtest;

/// <summary>One data folder, on which the real game is started, played by mouse and killed, again and again.</summary>
public sealed class KillTrial
{
    /// <summary>So many changes of the saved board show that the game can be played on.</summary>
    private const int ChangesBeforeKill = 3;

    /// <summary>A purchase's writes begin in the frame after the click, and end within a few more.</summary>
    private static readonly TimeSpan PurchaseTime = TimeSpan.FromMilliseconds(120);
    private static readonly TimeSpan PlayTimeout = TimeSpan.FromSeconds(45);

    /// <summary>The files that the game keeps in the folder; any other is a side file of a write under way.</summary>
    private static readonly string[] KeptFiles =
    [
        PreferenceStore.FileName,
        LogFile.FileName,
        LogFile.OlderFileName,
        EventLog.FileName,
        EventLog.OlderFileName,
        RemoteConfigFile.FileName,
        ServiceSettings.FileName,
        "millrace.lock",
        QuitNote.FileName,
    ];

    private readonly string _executable;
    private readonly Random _dice;
    private readonly Vector2[] _cellPoints;
    private readonly Vector2 _buyPoint;
    private readonly Stopwatch _sinceBuy = new();
    private long _worth;
    private SaveLedger _books;
    private int _killed;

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
        _books = SaveLedger.Of(Folder);
    }

    /// <summary>How the next kill chooses its instant.</summary>
    public enum Aim
    {
        /// <summary>As soon as a write begins.</summary>
        Write,

        /// <summary>At a random instant of a purchase.</summary>
        Purchase,

        /// <summary>At any instant of play.</summary>
        Anywhere,
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("millrace-kills-").FullName;

    /// <summary>Whether the last kill came between the start and the end of a write, as the files it left show.</summary>
    public bool HitWrite { get; private set; }

    /// <summary>Whether the last kill came while a purchase was being made and saved.</summary>
    public bool HitPurchase { get; private set; }

    /// <summary>Launches the game, checks the books that the last kill left, plays and kills it.</summary>
    /// <returns>What is wrong with the books, or null.</returns>
    public string? PlayAndKill(Aim aim)
    {
        using var game = new GameProcess(_executable, Folder);
        game.AwaitGameScene();

        // The launch has finished or undone what the kill cut short, and nothing has been bought since.
        var books = SaveLedger.Of(Folder);
        var fault = books.FaultSince(_books);
        _books = books;

        var played = Stopwatch.StartNew();
        for (var changes = 0; changes < ChangesBeforeKill; changes++)
        {
            var before = SavedLevels();
            PlayUntil(() => game.HasEnded || !SavedLevels().SequenceEqual(before));
        }

        (_killed, HitPurchase) = (0, false);
        _sinceBuy.Reset();

        // During a purchase, at its first, second or third file, or at a random instant of it.
        var (filesToKill, filesSeen) = (aim == Aim.Purchase ? _dice.Next(4) : 1, 0);
        using var watcher = new FileSystemWatcher(Folder) { EnableRaisingEvents = aim != Aim.Anywhere };
        watcher.Created += (_, change) =>
        {
            var counts = aim == Aim.Write || _sinceBuy.IsRunning && _sinceBuy.Elapsed < PurchaseTime;
            if (IsSideFile(change.FullPath) && counts && Interlocked.Increment(ref filesSeen) == filesToKill)
                Kill();
        };
        using var timer = new Timer(_ => Kill(), null, aim == Aim.Anywhere ? _dice.Next(1500) : Timeout.Infinite, 0);
        for (var isTimed = aim != Aim.Purchase; !game.HasEnded; Move(game))
        {
            BrokenInvariantException.ThrowUnless(played.Elapsed < PlayTimeout, "The mouse causes no saves.");
            if (isTimed || !_sinceBuy.IsRunning)
                continue;

            // A purchase whose files didn't come in time is killed at its end.
            var wait =
                filesToKill == 0 ? _dice.Next((int)PurchaseTime.TotalMilliseconds) : PurchaseTime.TotalMilliseconds;
            isTimed = timer.Change((int)wait, 0);
        }
        game.CheckKilled();
        HitWrite = SideFiles().Any();
        return fault;

        void PlayUntil(Func<bool> condition)
        {
            for (; !condition(); Move(game))
                BrokenInvariantException.ThrowUnless(played.Elapsed < PlayTimeout, "The mouse causes no saves.");
        }

        void Kill()
        {
            if (Interlocked.Exchange(ref _killed, 1) != 0)
                return;
            HitPurchase = _sinceBuy.IsRunning && _sinceBuy.Elapsed < PurchaseTime;
            game.Kill();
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
            Buy(game);
    }

    private void Buy(GameProcess game)
    {
        game.Click(_buyPoint);
        _sinceBuy.Restart();
    }

    private IEnumerable<string> SideFiles() => Directory.GetFiles(Folder).Where(IsSideFile);

    private static bool IsSideFile(string path) =>
        Path.GetFileName(path) is var name
        && !KeptFiles.Contains(name)
        && !name.Contains(".unreadable", StringComparison.Ordinal)
        && Path.GetExtension(name) != ".tolvik";

    private int[] SavedLevels() => SavedProgress.LevelsIn(Folder);
}
