namespace Millrace.Playtest;

public enum PurchaseKind
{
    Prop,
    Upgrade,
    NightShift,
    Pin,
    Area,
    Train,
    Column,
    RiverRow,
}

/// <summary>Something that is for sale right now.</summary>
/// <param name="Name">Never the same for two purchases of one game.</param>
/// <param name="Gain">What it adds to the income of a second.</param>
/// <param name="Buy">Buys it by pointer, from the area in which it is sold.</param>
public sealed record Purchase(PurchaseKind Kind, string Name, decimal Price, double Gain, Action Buy)
{
    public static readonly TimeSpan LongestPayback = TimeSpan.FromMinutes(30);

    public bool OpensSomething =>
        Kind is PurchaseKind.Area or PurchaseKind.Train or PurchaseKind.Column or PurchaseKind.RiverRow;

    public bool IsInCustomerArea => Kind is PurchaseKind.Pin or PurchaseKind.Column or PurchaseKind.RiverRow;

    public double PaybackSeconds => Price == 0 ? 0 : (double)Price / Gain;

    /// <summary>It opens a new part of the world, or earns its price back within <see cref="LongestPayback"/>.</summary>
    public bool IsWorthBuying => OpensSomething || PaybackSeconds <= LongestPayback.TotalSeconds;
}
