namespace TolvikCore.Utility;

public enum GameState
{
    Init,
    InGame,
    Paused,
    Bonus,
    Finished,
    Store,
    Tutorial,
}

/// <summary>Holds the coarse state of play for others to react to; it decides nothing itself.</summary>
public sealed class GameStateHandler : Component
{
    public event Action<GameState>? OnGameStateChanged;

    public static GameStateHandler? Instance => LiveInstance<GameStateHandler>.Value ??= Scene.Find<GameStateHandler>();

    public GameState CurrentState { get; private set; }
    public GameState PreviousState { get; private set; }

    /// <summary>A change to the current state is ignored.</summary>
    public void ChangeGameState(GameState toState)
    {
        if (toState == CurrentState)
            return;

        (PreviousState, CurrentState) = (CurrentState, toState);
        OnGameStateChanged?.Invoke(toState);
    }

    protected override void WhenCreated() => LiveInstance<GameStateHandler>.Value = this;
}
