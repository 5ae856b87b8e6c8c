/*
 * Plays one seeded random session and returns its record, keeping an exception from the game in
 * Failure instead of letting it out. The static method prepares the setup and the game; the
 * private one then lets a Monkey move until enough frames have passed, tallies milestones and runs
 * the closing checks.
 */
namespace Millrace.Playtest;

/// <summary>One seed played out: the same seed and length always give the same run.</summary>
/// <param name="Tally">How often the monkey made each kind of move, and what the game reported of it.</param>
public sealed record MonkeyRun(
    int Seed,
    string Setup,
    List<string> Moves,
    Dictionary<string, int> Tally,
    Exception? Failure
)
{
    public static MonkeyRun Play(int seed, TimeSpan length)
    {
        var dice = new Random(seed);
        // The setup draws from the same dice before the monkey does, so an extra draw here would
        // change the moves that follow.
        var setup = MonkeySetup.For(seed, dice);
        var run = new MonkeyRun(seed, MonkeySetup.Describe(setup), [], [], null);
        try
        {
            using var game = GameHost.Start(setup);
            run.Play(game, setup, dice, length);
            return run;
        }
        catch (Exception failure)
        {
            // The copy shares Moves and Tally with run, so it still holds what was noted up to the
            // failure.
            return run with { Failure = failure };
        }
    }

    private static bool IsMilestone(string eventName) =>
        eventName is "prop_merged" or "charger_upgraded"
        || eventName.StartsWith("RW_", StringComparison.Ordinal)
        || eventName.StartsWith("Spend_", StringComparison.Ordinal);

    private void Play(GameHost game, GameSetup setup, Random dice, TimeSpan length)
    {
        var frames = 0;
        game.OnFrame += () => frames++;
        var referee = Referee.Watch(game);
        var monkey = new Monkey(game, referee, dice, Note);
        while (frames < length.TotalSeconds * Time.FramesPerSecond)
            monkey.Move();

        // Counted before the closing checks, so what those cause stays out of the tally.
        foreach (var (name, count) in game.Events().Select(logged => logged.Name).Where(IsMilestone).CountBy(n => n))
            Tally[name] = count;
        if (setup.Saves is null)
            Tally[game.AreTutorialsDone() ? "tutorials finished in haste" : "tutorials finished afterwards"] = 1;

        Note("calm down and play on");
        PlayOn.Check(game);
        Waterworks.CheckAcrossRestart(game, referee);

        void Note(string move)
        {
            Moves.Add($"{frames, 6} {move}");
            // The first word is the kind, so "wait 0.35 s" counts under "wait".
            var kind = move.Split(' ')[0];
            Tally[kind] = Tally.GetValueOrDefault(kind) + 1;
        }
    }
}
