namespace Millrace.Desktop;

/// <summary>
/// Rations the rewarded cards. The rewards are priced for ads of half a minute, so an endless supply of
/// three-second ones would hand over the whole game in a quarter of an hour.
/// </summary>
public sealed class AdStock
{
    public const int Capacity = 10;

    public static readonly TimeSpan RestockTime = TimeSpan.FromMinutes(2);

    private DateTime _fullAt;

    /// <summary>How long until there is one in stock; zero while there is.</summary>
    public TimeSpan TimeToNext => AtLeastZero(TimeToFull - RestockTime * (Capacity - 1));

    private TimeSpan TimeToFull
    {
        get
        {
            // A clock that was set back must not lengthen the wait.
            var latest = Device.UtcNow + RestockTime * Capacity;
            _fullAt = _fullAt > latest ? latest : _fullAt;
            return AtLeastZero(_fullAt - Device.UtcNow);
        }
    }

    public void Take() => _fullAt = Device.UtcNow + TimeToFull + RestockTime;

    private static TimeSpan AtLeastZero(TimeSpan span) => span > TimeSpan.Zero ? span : TimeSpan.Zero;
}
