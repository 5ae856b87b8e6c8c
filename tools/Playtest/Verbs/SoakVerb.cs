namespace Millrace.Playtest;

/// <summary>Plays three stretches of late game, and fails when the third holds on to more than the first.</summary>
public static class SoakVerb
{
    private const int CensusesPerStretch = 12;
    private const int Suspects = 25;

    public static int Run(Arguments arguments)
    {
        var minutes = arguments.Number("--minutes") ?? 180;
        var seed = arguments.Number("--seed") ?? 1;
        arguments.End();

        using var game = GameHost.Start(Soak.Setup(seed));
        var soak = new Soak(game, seed);
        var first = PlayThird(1);
        PlayThird(2);
        var last = PlayThird(3);

        // A count has grown when it never comes back down to the highest that it was before.
        var grown = last.Keys.Where(name => last[name].Least > first.GetValueOrDefault(name).Most).ToList();
        foreach (
            var name in grown.OrderBy(name => first.GetValueOrDefault(name).Most - last[name].Least).Take(Suspects)
        )
            Console.WriteLine($"  grew from {first.GetValueOrDefault(name)} to {last[name]}: {name}");

        var leaks = grown.Intersect(Census.Totals).Count();
        Console.WriteLine($"{Describe(last)} leaks={leaks}");
        return leaks == 0 ? 0 : 1;

        Dictionary<string, Spread> PlayThird(int third)
        {
            var counts = soak.Play(TimeSpan.FromMinutes(minutes / 3.0), CensusesPerStretch);
            var processMb = GC.GetTotalMemory(forceFullCollection: true) / 1024.0 / 1024;
            Console.WriteLine($"{minutes * third / 3, 4} min  {Describe(counts)}  (with this tool: {processMb:F1} MB)");
            return counts;
        }
    }

    private static string Describe(Dictionary<string, Spread> counts) =>
        string.Join(' ', Census.Totals.Select(name => $"{name}={counts[name]}"));
}
