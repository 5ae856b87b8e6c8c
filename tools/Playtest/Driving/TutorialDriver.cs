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

    private static readonly Vector2 BareGround = new(20, 400);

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
        if (game.CloseWindow() || game.DismissPopups() || game.ShownMove() is not { } move)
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
        if (Hands() is not [var hand, ..])
            return null;
        var fingertip = hand.ToScreen.Translation;
        var (from, to) = hand.Element.FindInParents<DragHand>()?.Stroke ?? (fingertip, fingertip);
        return new(from, to);
    }

    /// <summary>The slips that tell the player what to do.</summary>
    public static List<Slip> ShownSlips(this GameHost game) => game.Shown<Slip>();

    /// <summary>Closes the settings, the store or a panel by its cross, or a bubble over the hand by a click beside it.</summary>
    private static bool CloseWindow(this GameHost game)
    {
        if (game.ClickableButtons().FindLast(OffersDriver.IsWayOut) is { } cross)
            game.Click(cross);
        else if (Hands() is [var hand, ..] && OrderOf(Ui.HitTest(hand.ToScreen.Translation)) > OrderOf(hand.Element))
            game.Click(BareGround);
        else
            return false;
        return true;

        static int? OrderOf(UiElement? element) => element?.FindInParents<Canvas>()?.Order;
    }

    private static PlacedElement[] Hands() =>
        Array.FindAll(Ui.Layout().ToArray(), placed => placed is { Element: Hand, Opacity: > 0 });
}
