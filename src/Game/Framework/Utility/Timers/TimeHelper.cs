/*
 * Formats whole seconds as timer text and works out what is left of a period on the game clock.
 */
namespace TolvikCore.Utility;

public static class TimeHelper
{
    private const int TwoHours = 7200;

    /// <summary>"mm:ss" up to 119:59, and "hh:mm:ss" from two hours on.</summary>
    public static string ConvertSecondsToTimerString(int targetSeconds)
    {
        var (minutes, seconds) = Math.DivRem(targetSeconds, 60);
        return targetSeconds < TwoHours
            ? $"{minutes:00}:{seconds:00}"
            : $"{minutes / 60:00}:{minutes % 60:00}:{seconds:00}";
    }

    /// <summary>
    /// The clock is cut to whole seconds: a duration of 30 started at 100 has 10 left at 120.9.
    /// Once it is over, the result stays 0.
    /// </summary>
    public static int GetRemainingDuration(int targetDuration, int startTime) =>
        Math.Max(targetDuration + startTime - (int)Time.Now, 0);
}
