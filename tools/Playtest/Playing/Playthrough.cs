namespace Millrace.Playtest;

/// <summary>A <see cref="Player"/>'s game from its first minute, with a record of how it is paced.</summary>
public sealed class Playthrough
{
    public static readonly TimeSpan TimeToOpenAll = TimeSpan.FromMinutes(240);
    public static readonly TimeSpan LongestFairSpell = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan FirstHour = TimeSpan.FromHours(1);

    private readonly GameHost _game;
    private readonly DateTimeOffset _start;
    private readonly Action<TimeSpan, string> _onMilestone;
    private TimeSpan _lastChance;
    private TimeSpan _lastPurchase;
    private int _topLevel;

    /// <summary>Plays both tutorials.</summary>
    public Playthrough(GameHost game, Habits habits, int seed, Action<TimeSpan, string> onMilestone)
    {
        (_game, _start, _onMilestone) = (game, game.Clock.GetUtcNow(), onMilestone);
        game.FinishTutorials();
        onMilestone(Elapsed, "tutorials");
        Player = new(game, habits, seed);
        Player.OnPurchase += Note;
        (_lastChance, _lastPurchase, _topLevel) = (Elapsed, Elapsed, Player.Market.TopLevel);
    }

    public Player Player { get; }

    /// <summary>By the wall clock, so the time under ads counts.</summary>
    public TimeSpan Elapsed => _game.Clock.GetUtcNow() - _start;

    /// <summary>The longest time in the first hour in which the balance covered nothing worth buying.</summary>
    public TimeSpan LongestSpell { get; private set; }

    /// <summary>The longest time in the first hour between two purchases worth making; saving up by choice counts.</summary>
    public TimeSpan LongestGap { get; private set; }

    /// <summary>When the last area, train, column or river row sold for money was bought.</summary>
    public TimeSpan? AllOpenAt { get; private set; }

    public void PlayUntil(TimeSpan time)
    {
        while (Elapsed < time)
        {
            Player.TakeTurn();
            Observe();
        }
    }

    public IEnumerable<string> BrokenPromises()
    {
        if (LongestSpell > LongestFairSpell)
            yield return $"For {LongestSpell.TotalSeconds:F0} s of the first hour nothing was worth buying.";
        if ((AllOpenAt ?? Elapsed) >= TimeToOpenAll)
            yield return $"Not everything was open after {TimeToOpenAll.TotalMinutes} minutes.";
    }

    private TimeSpan Longer(TimeSpan record, TimeSpan since) =>
        since < FirstHour && Elapsed - since > record ? Elapsed - since : record;

    private void MeasureWaits() =>
        (LongestSpell, LongestGap) = (Longer(LongestSpell, _lastChance), Longer(LongestGap, _lastPurchase));

    private void Note(Purchase purchase)
    {
        MeasureWaits();
        if (purchase.IsWorthBuying)
            _lastChance = _lastPurchase = Elapsed;
        if (purchase.OpensSomething)
            _onMilestone(Elapsed, purchase.Name);
    }

    private void Observe()
    {
        if (Market.Balance < 0)
            throw new InvalidOperationException($"The balance is {Market.Balance}.");

        MeasureWaits();
        var forSale = Player.Market.ForSale();
        if (forSale.Exists(purchase => purchase.IsWorthBuying && purchase.Price <= Market.Balance))
            _lastChance = Elapsed;
        if (AllOpenAt is null && !forSale.Exists(purchase => purchase.OpensSomething))
        {
            AllOpenAt = Elapsed;
            _onMilestone(Elapsed, "everything open");
        }
        if (Player.Market.TopLevel > _topLevel)
            _onMilestone(Elapsed, $"level {_topLevel = Player.Market.TopLevel}");
    }
}
