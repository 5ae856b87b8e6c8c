namespace Millrace.Desktop;

/// <summary>
/// How long something drawn has stayed as it is, and whether it is taken to be still. What stops and starts, like a
/// car in a queue, must rest longer each time before it is believed.
/// </summary>
internal struct Rest
{
    /// <summary>Things settle together, this often, so that a trickle of them doesn't redraw what keeps them every picture.</summary>
    public const int SettlingInterval = 30;

    private long _movedAt;
    private int _restarts;

    public bool IsStill { get; private set; }

    /// <summary>True when it had been still until now.</summary>
    public bool Move(long picture)
    {
        var wasStill = IsStill;
        if (wasStill)
            _restarts = Math.Min(_restarts + 1, 3);
        (_movedAt, IsStill) = (picture, false);
        return wasStill;
    }

    /// <summary>True when it is taken to be still from this picture on.</summary>
    public bool Settle(long picture)
    {
        var hasRested = picture - _movedAt >= (SettlingInterval / 2) << (3 * _restarts);
        if (IsStill || !hasRested || picture % SettlingInterval != 0)
            return false;
        return IsStill = true;
    }
}
