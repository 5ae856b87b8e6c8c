namespace Millrace.Playtest;

/// <summary>Holds a game to its invariants after every frame and across every restart. Give it a release build.</summary>
public sealed class Referee
{
    private readonly GameHost _game;

    /// <summary>Null between launches.</summary>
    private PropLedger? _props;

    private Referee(GameHost game)
    {
        _game = game;
        _props = new(game);
        game.OnFrame += CheckFrame;
    }

    public static Referee Watch(GameHost game) => new(game);

    /// <summary>Quits or crashes, and starts again. What happens meanwhile may begin launches of its own.</summary>
    public void Restart(bool isCrash, Action? meanwhile = null)
    {
        var before = Belongings.Of(_game);
        var savesBalance = !isCrash && _game.Find<GameManager>().CoreSaveData.TutorialComplete;
        _props = null;
        if (!isCrash)
            _game.Quit();
        SaveAudit.Check(_game.Folder);

        meanwhile?.Invoke();
        _game.Relaunch();
        _props = new(_game);
        before.CheckKeptBy(_game, savesBalance);
    }

    private void CheckFrame()
    {
        // Nothing but the game writes the saves here, so it has no cause to warn of anything.
        if (_game.Warnings is [var warning, ..])
            throw new BrokenInvariantException($"The game warned: {warning}");
        if (FrontCheck.Fault() is { } fault)
            throw new BrokenInvariantException(fault);
        if (_props is null)
            return;

        if (Economy.Current.Balance.Value is < 0 and var balance)
            throw new BrokenInvariantException($"The balance is {balance}.");
        _props.Check();
    }
}
