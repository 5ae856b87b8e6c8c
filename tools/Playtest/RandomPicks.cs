/*
 * Indexes the list by Next(Count); an empty list gives 0 and throws.
 */
namespace Millrace.Playtest;

public static class RandomPicks
{
    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];
}
