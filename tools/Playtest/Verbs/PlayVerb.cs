/*
 * Plays one new game for a number of minutes and prints how it went, stretch by stretch. Run hands
 * the Playthrough to Play, which advances it and sums up each stretch, and both write through
 * Tell. An exception during play is kept as an error, so the closing summary is still attempted,
 * and the result is 1 if there were errors.
 */
namespace Millrace.Playtest;

/// <summary>Lets a <see cref="Player"/> play a new game, and tells when it reached what.</summary>
public static class PlayVerb
{
    /// <summary>
    /// Also the longest stretch over which Play averages income.
    /// </summary>
    private const int MinutesPerReport = 15;

    public static int Run(Arguments arguments)
    {
        var minutes = arguments.Number("--minutes") ?? (int)Playthrough.TimeToOpenAll.TotalMinutes;
        var seed = arguments.Number("--seed") ?? 1;
        var folder = arguments.Option("--data-dir");
        var habits = arguments.Choices<Habits>("--habits") ?? Habits.None;
        arguments.End();
        // Directory.Exists is false for null, so a run without --data-dir passes. A folder that
        // exists but has no such file passes too.
        if (Directory.Exists(folder) && Directory.EnumerateFiles(folder, "*.tolvik").Any())
            throw new UsageException($"'{folder}' holds a saved game already.");

        using var game = GameHost.Start(new() { DataFolder = folder, Seed = seed });
        var errors = new List<string>();
        Playthrough? play = null;
        try
        {
            play = new(game, habits, seed, Tell);
            Play(play, minutes);
            errors.AddRange(play.BrokenPromises());
            game.Quit();
        }
        catch (Exception exception)
        {
            errors.Add($"Seed {seed} failed: {exception}");
        }

        errors.ForEach(Console.Error.WriteLine);
        // Still null if the Playthrough's constructor threw, and then there are no waits to tell.
        if (play is not null)
            TellWaits(play);
        Console.WriteLine(
            $"areas={Market.Areas} columns={Market.Columns} river={Market.RiverRows} trains={Market.Trains} "
                + $"top_level={game.Cells().Max(cell => cell.Level())} errors={errors.Count}"
        );
        return errors.Count == 0 ? 0 : 1;
    }

    private static void Play(Playthrough play, int minutes)
    {
        // The body advances the minute itself and caps it at the total, so 40 minutes are reported
        // at 15, 30 and 40. The last stretch may be shorter than the others.
        for (var minute = 0; minute < minutes; )
        {
            // Taken before the stretch is played, so that the income below covers this stretch
            // alone.
            var (start, earned) = (play.Elapsed, Economy.Current.TotalEarning.Value);
            var purchases = 0;
            void Count(Purchase purchase) => purchases++;

            minute = Math.Min(minute + MinutesPerReport, minutes);
            play.Player.OnPurchase += Count;
            play.PlayUntil(TimeSpan.FromMinutes(minute));
            play.Player.OnPurchase -= Count;

            // Divides by the time that really passed in the playthrough, not by the nominal 15
            // minutes: 4,500 earned in 900 seconds is 5 a second. The floor of one second prevents
            // a division by zero.
            var income =
                (Economy.Current.TotalEarning.Value - earned)
                / (decimal)Math.Max((play.Elapsed - start).TotalSeconds, 1);
            var text = MoneyUnitConverter.GetMoneyText(income, "/s");
            Tell(play.Elapsed, $"    {purchases} more purchases, earning {text}, {play.Player.AdsWatched} ads so far");
        }
    }

    /// <summary>
    /// Pads the minutes to six characters, so that the texts line up.
    /// </summary>
    private static void Tell(TimeSpan time, string what) => Console.WriteLine($"{time.TotalMinutes, 6:F1} min  {what}");

    private static void TellWaits(Playthrough play)
    {
        Console.WriteLine(
            "Worth buying: it opens an area, a train, a column or a river row, or is expected to earn its price back "
                + $"within {Purchase.LongestPayback.TotalMinutes} minutes."
        );
        Console.WriteLine(
            $"First hour: at most {play.LongestSpell.TotalSeconds:F0} s with nothing worth buying within the balance, "
                + $"and at most {play.LongestGap.TotalSeconds:F0} s between two such purchases."
        );
    }
}
