namespace Millrace.Playtest;

/// <summary>What a player does besides buying and merging.</summary>
[Flags]
public enum Habits
{
    None = 0,

    /// <summary>Keeps the tap boost full whenever there is nothing else to do.</summary>
    Taps = 1,

    /// <summary>Takes every offer, gift and area that an ad pays for.</summary>
    Offers = 2,

    /// <summary>Watches ad after ad for the rewarded button's prop, which never runs out.</summary>
    FreeProps = 4,
}
