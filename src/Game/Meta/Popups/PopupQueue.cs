namespace TolvikEssential.PopupSystem;

/// <summary>
/// Who stands in front of the game: one popup at a time, or the windows that the player opened. A popup that comes
/// while the front is taken waits for it, in the order of asking; what can give way, such as a panel that is only
/// glanced at, closes instead.
/// </summary>
public sealed class PopupQueue
{
    private readonly List<Turn> _front = [];
    private readonly List<Turn> _waiting = [];

    public static PopupQueue Current => Run.State<PopupQueue>();

    /// <summary>Nothing stands in front.</summary>
    public bool IsFree => _front.Count == 0;

    public bool IsWaiting(object who) => _waiting.Exists(turn => turn.Who == who);

    /// <summary>For a window that the player opens: it stands in front at once, and what gives way goes.</summary>
    /// <param name="giveWay">Closes it when another asks for the front; without it, others wait.</param>
    public void Enter(object who, Action? giveWay = null)
    {
        MakeRoom();
        _front.Add(new(who, giveWay));
    }

    /// <summary>Shows it now if the front is free once what gives way has gone, else when the front is free.</summary>
    /// <param name="giveWay">Closes it once it is shown, when another asks for the front.</param>
    /// <returns>Whether it was shown now.</returns>
    public bool Ask(object who, Action show, Action? giveWay = null)
    {
        MakeRoom();
        if (_front.Count > 0)
        {
            _waiting.Add(new(who, giveWay, show));
            return false;
        }
        _front.Add(new(who, giveWay));
        show();
        return true;
    }

    /// <summary>It has gone, from the front or from the waiting line; the next in line may show.</summary>
    public void Leave(object who)
    {
        _waiting.RemoveAll(turn => turn.Who == who);
        if (_front.RemoveAll(turn => turn.Who == who) == 0 || _front.Count > 0 || _waiting.Count == 0)
            return;

        var next = _waiting[0];
        _waiting.RemoveAt(0);
        Ask(next.Who, next.Show!, next.GiveWay);
    }

    private void MakeRoom()
    {
        foreach (var turn in _front.FindAll(turn => turn.GiveWay is not null))
        {
            _front.Remove(turn);
            turn.GiveWay!();
        }
    }

    private sealed record Turn(object Who, Action? GiveWay, Action? Show = null);
}
