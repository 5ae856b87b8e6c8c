namespace Millrace.Playtest;

/// <summary>What a hand on the screen acts out: a click, or with two different points a drag.</summary>
public readonly record struct HandMove(Vector2 From, Vector2 To)
{
    public bool IsDrag => From != To;
}

/// <summary>Follows the tutorials as a newcomer would, knowing only what the screen shows.</summary>
public static class TutorialDriver
{
    /// <summary>Before each look at the screen, so that a drop has landed and the camera has settled.</summary>
    private const float ReactionTime = 0.3f;

    public static bool AreTutorialsDone(this GameHost game) =>
        game.Find<GameManager>() is { CoreSaveData.TutorialComplete: true } saves
        && (!saves.HasEnergySystem || saves.TutorialSaveData.IsTutorialComplete);

    /// <summary>Plays on from wherever the game stands until both tutorials are over, and returns the seconds it took.</summary>
    public static float FinishTutorials(this GameHost game, float maxSeconds = 180)
    {
        game.Run.MakeCurrent();
        var start = Time.RealNow;
        while (!game.AreTutorialsDone())
        {
            if (Time.RealNow - start > maxSeconds)
                throw new TimeoutException($"The tutorials are stuck at: {string.Join(" | ", game.VisibleTexts())}");
            game.FollowHand();
        }
        return (float)(Time.RealNow - start);
    }

    /// <summary>Takes a moment, clears away what covers the game, and does what the hand shows. False when it shows nothing.</summary>
    public static bool FollowHand(this GameHost game)
    {
        if (game.Run.Pointer.IsHeld)
            game.Release();
        game.Play(ReactionTime);
        if (game.DismissPopups() || game.ShownMove() is not { } move)
            return false;
        if (game.CloseWindowOver(move.From))
            return false;

        if (move.IsDrag)
            game.Drag(move.From, move.To);
        else
            game.Click(move.From);
        return true;
    }

    /// <summary>What the hand of a tutorial or a hint is showing, if one is.</summary>
    public static HandMove? ShownMove(this GameHost game)
    {
        game.Run.MakeCurrent();
        foreach (var placed in Ui.Layout())
        {
            if (placed is not { Element: Hand hand, Opacity: > 0 })
                continue;
            if (hand.FindInParents<DragHand>()?.Stroke is var (from, to))
                return new(from, to);
            return new(placed.ToScreen.Translation, placed.ToScreen.Translation);
        }
        return null;
    }

    /// <summary>What each slip on the screen tells the player to do.</summary>
    public static List<string> ShownNotes(this GameHost game)
    {
        game.Run.MakeCurrent();
        return
        [
            .. Ui.Layout().ToArray().Select(placed => placed.Element).OfType<Slip>().Select(note => note.Order.Text),
        ];
    }

    /// <summary>Closes a window, such as the settings or the store, that lies over the point.</summary>
    private static bool CloseWindowOver(this GameHost game, Vector2 point)
    {
        if (Ui.HitTest(point)?.FindInParents<Canvas>() is not { } window || window is IgnorePanel)
            return false;

        var close = game.ClickableButtons()
            .FindLast(button =>
                button.FindInParents<Canvas>() == window && button.Name.StartsWith("Close", StringComparison.Ordinal)
            );
        if (close is not null)
            game.Click(close);
        return close is not null;
    }
}
