/*
 * Overwrites a variable in place with a random number from Dice, or picks a random enum member by
 * its index.
 */
namespace TolvikCore.Helpers;

public static class RandomExtension
{
    /// <summary>
    /// The upper bound is left out unless includeMax is set: 0 to 3 gives 0, 1 or 2, and 3 only
    /// with includeMax.
    /// </summary>
    public static void TlGetRandomInt(this ref int value, int min, int max, bool includeMax = false) =>
        value = Dice.Range(min, includeMax ? max + 1 : max);

    public static void TlGetRandomFloat(this ref float value, float min, float max) => value = Dice.Range(min, max);

    /// <summary>For enumerations that are numbered from 0 without gaps.</summary>
    public static T TlGetRandomEnum<T>()
        where T : struct, Enum => (T)Enum.ToObject(typeof(T), Dice.Range(0, Enum.GetNames<T>().Length));
}
