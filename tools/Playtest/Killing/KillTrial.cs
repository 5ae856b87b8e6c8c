using System.Diagnostics;
using Millrace.Desktop;

namespace Millrace.Playtest;

/// <summary>One data folder, on which the real game is started, played by mouse and killed, again and again.</summary>
public sealed class KillTrial
{
    /// <summary>So many changes of the saved board show that the game can be played on.</summary>
    private const int ChangesBeforeKill = 3;

    /// <summary>
    /// A purchase's writes begin in the frame after the click, and end within a few more, or a little later on a
    /// machine that is busy with other work.
    /// </summary>
    private static readonly TimeSpan PurchaseTime = TimeSpan.FromMilliseconds(300);

    /// <summary>A kill timed for the end of a purchase still lands within it.</summary>
    private static readonly int LastInstant = (int)PurchaseTime.TotalMilliseconds - 30;

    private static readonly TimeSpan PlayTimeout = TimeSpan.FromSeconds(90);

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
    private GoodKind _buying;
    private long _worth;
    private PriceBook _prices;
    private SaveLedger _books;
    private List<ScriptedPurchase> _script = [];
    private GoodKind[]? _soldAtStart;
    private int _killed;

    /// <summary>How long the real game has run since the books were last read.</summary>
    private readonly Stopwatch _played = new();
    private int _readings;

    public KillTrial(string executable, int seed)
    {
        (_executable, _dice) = (executable, new(seed));

        using var game = GameHost.Start(
            new()
            {
                DataFolder = Folder,
                Saves = World,
                Remote = Remote,
            }
        );
        _prices = new(game);

        _cellPoints = [.. game.Cells().Select(game.ScreenPointOf)];
        _buyPoint = game.ScreenPointOf(game.ClickableButtons().Single(button => button.Name == MergeScreen.BuyName));
        game.Quit();
        _books = SaveLedger.Of(Folder, _prices);
    }

    /// <summary>The mouse can't see, so nothing may pop up over the board, and nothing is paid for time away.</summary>
    public static Dictionary<string, object> Remote =>
        new()
        {
            ["v9_is_first_area_down"] = false,
            ["v2_merge_offer_ab_key"] = 0,
            ["v3_gift_type"] = 0,
            ["v3_min_offline_income_time_limit_in_minutes"] = int.MaxValue,
            [MonetizationRemoteKeys.DestroyAds] = true,
        };

    /// <summary>A basin half open, one pin on the river, nothing upgraded or worn, and money for all the rest.</summary>
    public static SavedGame World =>
        SavedGame
            .PastTutorials(balance: 1e24m)
            .WithAreas(1, 4, 5, 7)
            .WithBoard("4 4 5 5 / 5 6 6 6 / . . . . / . . . . / . . 7 7 / . . 8 8 / . . 9 9 / . . 10 10")
            .WithRiver(rows: 1, columns: 1)
            .WithPurchases(300);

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

    /// <summary>The folder's files as the books were last read, and the log of the launch that read them.</summary>
    private string LastBooks => Folder + "-books";

    /// <summary>Whether the last kill came between the start and the end of a write, as the files it left show.</summary>
    public bool HitWrite { get; private set; }

    /// <summary>What kind of purchase was being made and saved when the last kill came, if any.</summary>
    public GoodKind? HitPurchase { get; private set; }

    /// <summary>The goods that each launch found come since the one before, by kind.</summary>
    public Dictionary<GoodKind, int> Bought { get; } = [];

    /// <summary>Whether something that the world sold at the start can no longer be bought.</summary>
    public bool IsSoldOut => (_soldAtStart ?? []).Except(_script.Select(purchase => purchase.Kind)).Any();

    /// <summary>Launches the game, checks the books that the last kill left, and quits it in good order.</summary>
    /// <returns>What is wrong with the books, or null.</returns>
    public string? CheckBooksAndQuit()
    {
        KeepLaunchLog();
        _played.Start();
        using var game = new GameProcess(_executable, Folder);
        var fault = LaunchAndCheckBooks(game);
        game.Quit();
        _played.Stop();
        (HitWrite, HitPurchase) = (false, null);
        return fault;
    }

    /// <summary>Launches the game, checks the books that the last kill left, plays and kills it.</summary>
    /// <returns>What is wrong with the books, or null.</returns>
    /// <param name="turn">Which kind of good to aim at, in turn among those for sale.</param>
    public string? PlayAndKill(Aim aim, int turn = 0)
    {
        KeepLaunchLog();
        _played.Start();
        using var game = new GameProcess(_executable, Folder);
        var fault = LaunchAndCheckBooks(game);

        var played = Stopwatch.StartNew();
        for (var changes = 0; changes < ChangesBeforeKill; changes++)
        {
            var before = SavedLevels();
            PlayUntil(() => game.HasEnded || !SavedLevels().SequenceEqual(before));
        }

        (_killed, HitPurchase) = (0, null);
        _sinceBuy.Reset();

        // During a purchase of one kind, at its first, second or third file, or at a random instant of it.
        GoodKind[] kinds = [GoodKind.Prop, .. _script.Select(purchase => purchase.Kind)];
        var aimed = kinds[turn % kinds.Length];
        var (filesToKill, filesSeen) = (aim == Aim.Purchase ? _dice.Next(4) : 1, 0);
        using var watcher = new FileSystemWatcher(Folder) { EnableRaisingEvents = aim != Aim.Anywhere };
        watcher.Created += (_, change) =>
        {
            var counts = aim == Aim.Write || IsBuying(aimed);
            if (IsSideFile(change.FullPath) && counts && Interlocked.Increment(ref filesSeen) == filesToKill)
                Kill();
        };
        var purchases = PurchasesFor(aimed);
        var scriptTime = purchases.Sum(purchase => purchase.Moves.Sum(move => Pause(move.Wait).TotalMilliseconds));
        var anywhere = _dice.Next((int)scriptTime + 1500);
        using var timer = new Timer(_ => Kill(), null, aim == Aim.Anywhere ? anywhere : Timeout.Infinite, 0);
        var isTimed = aim != Aim.Purchase;
        foreach (var purchase in purchases)
        {
            foreach (var (index, move) in purchase.Moves.Index())
            {
                if (game.HasEnded)
                    break;
                Thread.Sleep(Pause(move.Wait));
                Make(move, game);
                if (index == purchase.BuyingMove)
                    MarkBuying(purchase.Kind);
                ArmAtEndOfPurchase();
            }
        }
        for (; !game.HasEnded; Move(game))
        {
            BrokenInvariantException.ThrowUnless(played.Elapsed < PlayTimeout, "The mouse causes no saves.");
            ArmAtEndOfPurchase();
        }
        game.CheckKilled();
        _played.Stop();
        HitWrite = SideFiles().Any();
        return fault;

        // A purchase whose files didn't come in time is killed at its end.
        void ArmAtEndOfPurchase()
        {
            if (isTimed || !IsBuying(aimed))
                return;
            var wait = filesToKill == 0 ? _dice.Next(LastInstant) : LastInstant;
            isTimed = timer.Change((int)wait, 0);
        }

        void PlayUntil(Func<bool> condition)
        {
            for (; !condition(); Move(game))
                BrokenInvariantException.ThrowUnless(played.Elapsed < PlayTimeout, "The mouse causes no saves.");
        }

        void Kill()
        {
            if (Interlocked.Exchange(ref _killed, 1) != 0)
                return;
            HitPurchase = IsBuying(_buying) ? _buying : null;
            game.Kill();
        }
    }

    /// <summary>Where the files of the two readings of the books between which the last fault was found are kept.</summary>
    public string? KeptFault { get; private set; }

    /// <summary>Deletes the folder and what was kept of it for the books.</summary>
    public void Delete()
    {
        Directory.Delete(Folder, recursive: true);
        if (Directory.Exists(LastBooks))
            Directory.Delete(LastBooks, recursive: true);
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

        // The next launch starts where this one does, so the mouse can buy there what is bought here.
        _prices = new(game);
        _script = new PurchaseScript(game).Purchases;
        _soldAtStart ??= [.. _script.Select(purchase => purchase.Kind)];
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

    /// <summary>
    /// The purchase of the aimed kind, and only those before it that the mouse needs: each at the car wash starts from
    /// where the view was left by the one before. So what is scarce is bought only when it is aimed at.
    /// </summary>
    private List<ScriptedPurchase> PurchasesFor(GoodKind aimed)
    {
        var aimedAt = _script.FindIndex(purchase => purchase.Kind == aimed);
        if (aimedAt < 0)
            return [];
        var firstAtWash = _script.FindIndex(purchase =>
            purchase.Kind is GoodKind.Pin or GoodKind.Column or GoodKind.RiverRow
        );
        var first = firstAtWash >= 0 && firstAtWash < aimedAt && IsAtWash(aimed) ? firstAtWash : aimedAt;
        return _script[first..(aimedAt + 1)];

        static bool IsAtWash(GoodKind kind) => kind is GoodKind.Pin or GoodKind.Column or GoodKind.RiverRow;
    }

    /// <summary>Waits for the launch to finish or undo what the kill cut short; nothing has been bought since.</summary>
    private string? LaunchAndCheckBooks(GameProcess game)
    {
        game.AwaitGameScene();
        var books = SaveLedger.Of(Folder, _prices);
        var river = SaveLedger.RiverAllowance(_books, books, _played.Elapsed.TotalSeconds);
        _played.Restart();
        var fault = books.FaultSince(_books, _prices, river);
        _readings++;
        if (fault is not null && Directory.Exists(LastBooks))
        {
            KeptFault = $"{Folder}-fault-{_readings}";
            Directory.CreateDirectory(KeptFault);
            Directory.Move(LastBooks, Path.Join(KeptFault, "before"));
            CopyFiles(Folder, Path.Join(KeptFault, "after"));
        }
        if (Directory.Exists(LastBooks))
            Directory.Delete(LastBooks, recursive: true);
        CopyFiles(Folder, LastBooks);
        foreach (var (kind, count) in books.GoodsSince(_books))
            Bought[kind] = Bought.GetValueOrDefault(kind) + count;
        _books = books;
        return fault;
    }

    /// <summary>The next launch starts a new log, and the one of the launch that the books last read tells what it did.</summary>
    private void KeepLaunchLog()
    {
        var log = Path.Join(Folder, LogFile.FileName);
        if (Directory.Exists(LastBooks) && File.Exists(log))
            File.Copy(log, Path.Join(LastBooks, "launch-" + LogFile.FileName), overwrite: true);
    }

    private static void CopyFiles(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
        {
            // The game may be running on the folder, and a side file goes once it is moved in.
            try
            {
                File.Copy(file, Path.Join(to, Path.GetFileName(file)), overwrite: true);
            }
            catch (FileNotFoundException) { }
        }
    }

    private void Buy(GameProcess game)
    {
        game.Click(_buyPoint);
        MarkBuying(GoodKind.Prop);
    }

    private void MarkBuying(GoodKind kind)
    {
        _buying = kind;
        _sinceBuy.Restart();
    }

    private bool IsBuying(GoodKind kind) => _buying == kind && _sinceBuy.IsRunning && _sinceBuy.Elapsed < PurchaseTime;

    /// <summary>The real game plays in real time, and a busy machine may draw it slowly.</summary>
    private static TimeSpan Pause(double playSeconds) => TimeSpan.FromSeconds(playSeconds * 1.5 + 0.1);

    private static void Make(ScriptedMove move, GameProcess game)
    {
        if (Vector2.Distance(move.From, move.To) < 4)
            game.Click(move.From);
        else
            game.Drag(move.From, move.To, rest: 0.3f);
    }

    private IEnumerable<string> SideFiles() => Directory.GetFiles(Folder).Where(IsSideFile);

    private static bool IsSideFile(string path) =>
        Path.GetFileName(path) is var name
        && !KeptFiles.Contains(name)
        && !name.Contains(".unreadable", StringComparison.Ordinal)
        && Path.GetExtension(name) != ".tolvik";

    private int[] SavedLevels() => SavedProgress.LevelsIn(Folder);
}
