namespace Millrace.Playtest;

/// <summary>
/// A new player's game played without a window, through both tutorials and one purchase of their own. It notes each
/// move of the pointer under the progress that was saved at the time, for someone who can see only the files.
/// </summary>
public sealed class Rehearsal
{
    private readonly GameHost _game;
    private readonly Dictionary<SavedProgress, List<RehearsedMove>> _moves = [];
    private SavedProgress _progress;
    private Vector2 _pressPoint;
    private double _lastMoveTime;

    public Rehearsal()
    {
        using var game = _game = GameHost.Start();
        _progress = SavedProgress.In(game.Folder);
        game.OnFrame += Watch;
        game.FinishTutorials();
        game.ClickWhenReady(MergeScreen.BuyName);
        (Goal, Board) = (SavedProgress.In(game.Folder), game.DrawBoard());
    }

    public SavedProgress Goal { get; }

    /// <summary>The basin at the end, as <see cref="BoardDriver.DrawBoard(GameHost)"/> has it.</summary>
    public string Board { get; }

    /// <summary>The moves that led on from here. There are none where the game goes on by itself.</summary>
    public IReadOnlyList<RehearsedMove> MovesFrom(SavedProgress progress) => _moves.GetValueOrDefault(progress) ?? [];

    private void Watch()
    {
        if (Pointer.WasPressed)
        {
            (_pressPoint, _progress) = (Pointer.Position, SavedProgress.In(_game.Folder));
        }
        else if (Pointer.WasReleased)
        {
            _moves.TryAdd(_progress, []);
            _moves[_progress].Add(new(new(_pressPoint, Pointer.Position), Time.RealNow - _lastMoveTime));
            _lastMoveTime = Time.RealNow;
        }
    }
}

/// <param name="Wait">Seconds since the move before.</param>
public readonly record struct RehearsedMove(HandMove Hand, double Wait);
