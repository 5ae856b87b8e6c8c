namespace Millrace.Tests;

/// <summary>The real scene on a seeded board, with no ads to stop the clock, once the water has settled.</summary>
internal static class IncomeScene
{
    /// <summary>A frame and a half: a cycle ends on a whole frame.</summary>
    public const float FrameTolerance = 1.5f * Time.FrameLength;

    public static GameHost Start(
        string board,
        string jetty = "",
        decimal balance = 0,
        List<string>? upgrades = null,
        Dictionary<string, object>? remote = null
    )
    {
        var saves = SavedGame.PastTutorials(balance).WithAreas().WithBoard(board, jetty);
        saves.Upgrades.upgradeList = upgrades ?? [];
        var game = BoardDriver.StartAtBoard(saves, new(remote ?? []) { ["mt_destroy_ads"] = true });
        game.Play(1.2f);
        return game;
    }
}
