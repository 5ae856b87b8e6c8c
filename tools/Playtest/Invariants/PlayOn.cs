namespace Millrace.Playtest;

/// <summary>Shows that a game isn't stuck, whatever was done to it: a calm player gets back to playing by pointer alone.</summary>
public static class PlayOn
{
    private const int Attempts = 8;

    /// <summary>A tap here closes a pin's popup, and does nothing else.</summary>
    private static readonly Vector2 Corner = Screen.Size - new Vector2(2);

    public static void Check(GameHost game)
    {
        game.Release();
        game.Play(0.5f);
        LeaveScreen(game);
        game.FinishTutorials();

        // A popup or an ad may come between at any moment, but not every time.
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            game.Play(1.5f);
            if (!LeaveScreen(game) && ReachBoard(game) && CanLiftEveryProp(game))
                return;
        }
        var buttons = string.Join(", ", game.ClickableButtons().Select(button => button.Name));
        throw new BrokenInvariantException(
            $"The game can't be played on: state {GameStateHandler.Instance?.CurrentState}, time scale {Time.Scale}, buttons {buttons}."
        );
    }

    /// <summary>Closes what lies over the game; false when nothing did.</summary>
    private static bool LeaveScreen(GameHost game)
    {
        if (game.ClickableButtons().FindLast(OffersDriver.IsWayOut) is not { } wayOut)
            return game.DismissPopups();
        game.Click(wayOut);
        return true;
    }

    private static bool ReachBoard(GameHost game)
    {
        game.Click(Corner);
        if (game.ClickableButtons().Find(button => button.Name == CameraAreas.ToProductionName) is { } way)
        {
            game.Click(way);
            game.Play(1.5f);
        }
        return Time.Scale > 0
            && GameStateHandler.Instance?.CurrentState is GameState.Init or GameState.InGame
            && game.ClickableButtons().Exists(button => button.Name == MergeScreen.UpgradesName);
    }

    private static bool CanLiftEveryProp(GameHost game)
    {
        var taken = game.Cells().FindAll(cell => cell.HasMergeable);
        if (!taken.TrueForAll(cell => cell.CurrentMergeable!.IsInteractable))
            return false;
        if (taken.Find(cell => !Ui.IsOver(game.ScreenPointOf(cell))) is not { } from)
            return taken.Count == 0;

        var point = game.ScreenPointOf(from);
        game.Press(point);
        game.MoveTo(point + new Vector2(15, 0), frames: 3);
        var isLifted = taken.Exists(cell => cell.CurrentMergeable?.GetMergeable().mergeFollower.IsFollowing == true);
        game.Release();
        return isLifted;
    }
}
