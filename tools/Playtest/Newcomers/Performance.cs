using System.Diagnostics;

namespace Millrace.Playtest;

/// <summary>
/// Plays a rehearsal in the real window. It never counts on the game's pace: it goes round the moves that belong to
/// the saved progress until that changes, and the tutorials shut out whatever comes too soon or twice.
/// </summary>
public sealed class Performance(Rehearsal rehearsal, string folder)
{
    private const double LongestWait = 1.5;
    private const float DragRest = 0.3f;

    /// <summary>For one step, and far more than a busy machine needs.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public int Steps { get; private set; }
    public int Moves { get; private set; }

    private SavedProgress Progress => SavedProgress.In(folder);

    public void Give(GameProcess game)
    {
        for (var step = Progress; !IsAtGoal(step); step = Progress, Steps++)
        {
            Console.WriteLine(step);
            PlayOnFrom(step, game);
        }
    }

    /// <summary>Fails unless a new launch finds the tutorials over and everything that was bought and merged.</summary>
    public void CheckRemains()
    {
        SaveAudit.Check(folder);
        using var game = GameHost.Start(new() { DataFolder = folder });
        BrokenInvariantException.ThrowUnless(
            IsAtGoal(Progress) && Progress.Pins == rehearsal.Goal.Pins,
            $"The next launch has {Progress}, not {rehearsal.Goal}."
        );
        BrokenInvariantException.ThrowUnless(
            game.DrawBoard() == rehearsal.Board && game.JettyCell(0).HasMergeable,
            $"The next launch has the props {Progress.Props}, not {rehearsal.Goal.Props}."
        );
    }

    /// <summary>A game that is slow to answer may be given the last click twice.</summary>
    private bool IsAtGoal(SavedProgress progress) =>
        progress is { AreTasksDone: true, IsMergingDone: true } && progress.Purchases >= rehearsal.Goal.Purchases;

    private void PlayOnFrom(SavedProgress step, GameProcess game)
    {
        var moves = rehearsal.MovesFrom(step);
        var spent = Stopwatch.StartNew();
        for (var turn = 0; ; turn++)
        {
            BrokenInvariantException.ThrowUnless(!game.HasEnded, "The game left by itself.");
            BrokenInvariantException.ThrowUnless(
                spent.Elapsed < Patience,
                $"Stuck at {step}, from where the rehearsal made {moves.Count} moves."
            );
            RehearsedMove? next = moves.Count > 0 ? moves[turn % moves.Count] : null;
            if (ChangesWithin(step, Math.Min(next?.Wait ?? LongestWait, LongestWait)))
                return;
            if (next is { Hand: var hand })
                Make(hand, game, laps: turn / moves.Count);
        }
    }

    private bool ChangesWithin(SavedProgress step, double seconds)
    {
        for (var waited = Stopwatch.StartNew(); Progress == step; Thread.Sleep(50))
        {
            if (waited.Elapsed.TotalSeconds >= seconds)
                return false;
        }
        return true;
    }

    /// <summary>Drags get slower with every lap, in case the game draws too seldom to follow them.</summary>
    private void Make(HandMove hand, GameProcess game, int laps)
    {
        Moves++;
        if (hand.IsDrag)
            game.Drag(hand.From, hand.To, DragRest * (1 + laps));
        else
            game.Click(hand.From);
    }
}
