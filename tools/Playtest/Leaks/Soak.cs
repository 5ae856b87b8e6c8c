namespace Millrace.Playtest;

/// <summary>The least and the most that a count came to over a stretch of play.</summary>
public readonly record struct Spread(long Least, long Most)
{
    public override string ToString() => $"{Least}..{Most}";
}

/// <summary>
/// A late game, played with every habit so that as much as possible comes and goes. Cars, energy and popups make each
/// count swing, so a stretch of play is described by a <see cref="Spread"/> of censuses.
/// </summary>
public sealed class Soak(GameHost game, int seed)
{
    private static readonly TimeSpan TimeAway = TimeSpan.FromMinutes(5);

    private readonly Player _player = new(game, Habits.Taps | Habits.Offers, seed);

    public static GameSetup Setup(int seed) => new() { Saves = SavedGame.LateGame(), Seed = seed };

    /// <summary>Plays on, and takes its censuses in the last third of the time.</summary>
    public Dictionary<string, Spread> Play(TimeSpan span, int censusCount)
    {
        var censuses = new List<Dictionary<string, long>>();
        var step = span.TotalSeconds / (3 * censusCount);
        var start = Time.Now;
        for (var steps = 1; steps <= 3 * censusCount; steps++)
        {
            while (Time.Now < start + steps * step)
                _player.TakeTurn();
            if (steps > 2 * censusCount)
                censuses.Add(Census.Take(game));
            if (steps % 4 == 0)
                game.GoAway(TimeAway);
            if (steps % 4 == 2)
                _player.LookAround();
        }

        return censuses
            .SelectMany(census => census.Keys)
            .Union(Census.Totals)
            .ToDictionary(
                name => name,
                name => SpreadOf(censuses.ConvertAll(census => census.GetValueOrDefault(name)))
            );
    }

    private static Spread SpreadOf(List<long> counts) => new(counts.Min(), counts.Max());
}
