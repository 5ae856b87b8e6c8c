/*
 * Plays a batch of seeds in parallel and returns 0 only if no run failed. Each worker prints its
 * own run's failure as soon as it ends, then puts the run in a shared bag, from which the totals
 * are taken once all the workers are done.
 */
using System.Collections.Concurrent;

namespace Millrace.Playtest;

/// <summary>Sets a <see cref="Monkey"/> on one game for each seed. With a single seed it prints every move.</summary>
public static class MonkeyVerb
{
    public static int Run(Arguments arguments)
    {
        var onlySeed = arguments.Number("--seed");
        // A single seed takes the place of the range, and --from and --seeds then go unread. With
        // neither given, the range is 1 to 24.
        var seeds = onlySeed is { } only
            ? [only]
            : Enumerable.Range(arguments.Number("--from") ?? 1, arguments.Number("--seeds") ?? 24);
        var minutes = arguments.Number("--minutes") ?? 5;
        // At least one, because MaxDegreeOfParallelism throws on zero.
        var threads = Math.Max(arguments.Number("--threads") ?? Environment.ProcessorCount, 1);
        arguments.End();

        var runs = new ConcurrentBag<MonkeyRun>();
        // Without buffering, seeds are handed out one by one, so none sits reserved behind a long
        // run while another worker is idle.
        Parallel.ForEach(
            Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering),
            new() { MaxDegreeOfParallelism = threads },
            seed =>
            {
                var run = MonkeyRun.Play(seed, TimeSpan.FromMinutes(minutes));
                if (onlySeed is not null)
                    run.Moves.Prepend(run.Setup).ToList().ForEach(Console.WriteLine);
                if (run.Failure is not null)
                    Console.Error.WriteLine(Complaint(run, minutes));
                // The moves are dropped to save memory over many runs, so whatever prints them has
                // to come before this.
                runs.Add(run with { Moves = [] });
            }
        );

        var failures = runs.Count(run => run.Failure is not null);
        Console.WriteLine($"Moves and events: {Totals(runs)}");
        Console.WriteLine($"runs={runs.Count} failures={failures}");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// A broken invariant with no inner exception is told by its message alone, any other failure
    /// in full with its stack trace.
    /// </summary>
    private static string Complaint(MonkeyRun run, int minutes) =>
        $"""
            Seed {run.Seed} failed ({run.Setup}).
              {(run.Failure is BrokenInvariantException { InnerException: null } ? run.Failure.Message : run.Failure)}
              Its last move, by frame: {run.Moves.LastOrDefault()?.Trim()}
              To repeat it: monkey --seed {run.Seed} --minutes {minutes}
            """;

    /// <summary>
    /// Sums the tallies by key over the runs, largest first: 3 in one run and 4 in another give 7.
    /// </summary>
    private static string Totals(IEnumerable<MonkeyRun> runs) =>
        string.Join(
            ", ",
            runs.SelectMany(run => run.Tally)
                .AggregateBy(entry => entry.Key, 0, (sum, entry) => sum + entry.Value)
                .OrderByDescending(entry => entry.Value)
                .Select(entry => $"{entry.Key} {entry.Value}")
        );
}
