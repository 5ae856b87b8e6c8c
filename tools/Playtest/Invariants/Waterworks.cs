namespace Millrace.Playtest;

/// <summary>
/// Water, cables and line boosts follow from where the props stand, and aren't saved. So a board that has been played
/// on must, once at rest, work exactly like the same board newly loaded.
/// </summary>
public static class Waterworks
{
    /// <summary>Long enough for water to wind through the whole basin, in game seconds.</summary>
    private const float SettlingTime = 10;

    public static void CheckAcrossRestart(GameHost game, Referee referee)
    {
        var played = AtRest(game);
        referee.Restart(isCrash: false);
        foreach (var (before, after) in played.Zip(AtRest(game)))
            BrokenInvariantException.ThrowUnless(before == after, $"Played, {before}. Loaded, {after}.");
    }

    private static List<string> AtRest(GameHost game)
    {
        var end = Time.Now + SettlingTime;
        game.PlayUntil(() => Time.Now >= end);
        return [.. game.Cells().Select(Describe), $"{MoneyTracker.turbineList.Count} props earn"];
    }

    private static string Describe(MergePoint cell)
    {
        var water =
            cell.isFullWater ? "full"
            : cell.isHalfWater ? "half full"
            : "dry";
        if (!cell.HasMergeable)
            return $"{cell.PointName} is free and {water}";

        var wheel = cell.Turbine();
        return $"{cell.PointName} is {water}, {(cell.IsConnectedPoint ? "on" : "off")} the cable and "
            + (wheel.CanGetIncome ? $"earning {wheel.LineFilledMultiplier}X" : "idle");
    }
}
