namespace Millrace.Engine;

/// <summary>The run's seeded random generator.</summary>
public static class Dice
{
    /// <summary>A second stream for sparks and wobbles, so that changing a look never changes a game.</summary>
    public static Random Cosmetic => Run.State<Streams>().Cosmetic;

    /// <summary>A value in [0, 1).</summary>
    public static float Value => Run.State<Streams>().Rules.NextSingle();

    /// <summary>A value from <paramref name="min"/> up to but excluding <paramref name="max"/>; the lower bound when there is none.</summary>
    public static int Range(int min, int max) => max <= min ? min : Run.State<Streams>().Rules.Next(min, max);

    public static float Range(float min, float max) => Run.State<Streams>().Rules.Range(min, max);

    public static float Range(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    public static Vector3 InsideBox(this Random random, Vector3 extents) =>
        new Vector3(random.Range(-1, 1), random.Range(-1, 1), random.Range(-1, 1)) * extents;

    private sealed class Streams
    {
        public Random Rules { get; } = new(Run.Current.Options.Seed);
        public Random Cosmetic { get; } = new(~Run.Current.Options.Seed);
    }
}
