/*
 * Looks up the first argument in a table of verbs and hands the remaining ones to that verb's Run,
 * whose int becomes the exit code. A logged game error prints its message and exits with 1; a
 * usage mistake also lists the verbs and exits with 2.
 */
using Millrace.Playtest;

(string Name, string Arguments, Func<Arguments, int> Run)[] verbs =
[
    ("monkey", "[--seeds N | --seed S] [--from S] [--minutes M] [--threads N]", MonkeyVerb.Run),
    ("kills", "GAME [--count N] [--seed S]", KillsVerb.Run),
    ("ledger", "DIR --keep FILE | --since FILE", LedgerVerb.Run),
    ("newcomer", "GAME", NewcomerVerb.Run),
    ("play", "[--minutes N] [--seed S] [--data-dir DIR] [--habits taps,offers,freeprops]", PlayVerb.Run),
    ("soak", "[--minutes N] [--seed S]", SoakVerb.Run),
    ("bench", "[--steps N] [--frames N] [--size WxH] [--commit-every S, 0 never]", BenchVerb.Run),
    ("shots", "DIR [NAME-FILTER] [--size WxH]", ShotsVerb.Run),
];

try
{
    var verb = verbs.FirstOrDefault(verb => verb.Name == args.FirstOrDefault());
    // With no arguments no name matches, so Run is null and the call short-circuits before
    // args[1..] could throw.
    return verb.Run?.Invoke(new(args[1..])) ?? throw new UsageException("Name one of these verbs.");
}
catch (LoggedErrorException error)
{
    // A fault that the game found and logged, such as the kept picture's check failing: said, not thrown out.
    Console.Error.WriteLine(error.Message);
    return 1;
}
catch (UsageException mistake)
{
    Console.Error.WriteLine(mistake.Message);
    foreach (var verb in verbs)
        Console.Error.WriteLine($"  {verb.Name} {verb.Arguments}");
    return 2;
}
