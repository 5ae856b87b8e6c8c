namespace TolvikEssential.PopupSystem;

public static class OfferStatic
{
    /// <summary>Multiplies all income: 2 while the money mini offer runs, otherwise 1.</summary>
    public static float MoneyMultiplier
    {
        get => Run.State<State>().MoneyMultiplier;
        set => Run.State<State>().MoneyMultiplier = value;
    }

    /// <summary>What the money mini offer multiplies all income by while it runs.</summary>
    public const float MostMoneyMultiplier = 2;

    public static void ResetNextWorldLevel() => MoneyMultiplier = 1;

    private sealed class State
    {
        public float MoneyMultiplier { get; set; } = 1;
    }
}

/// <summary>The kinds of mini offer, and the prefixes of the actions named after them.</summary>
public static class MiniOfferKeys
{
    public const string OverflowMiniKey = "overflow";
    public const string MoneyX2MiniKey = "money";
    public const string VipMiniKey = "vip";
    public const string ClaimKey = "<Claim>";
    public const string DurationEndKey = "<DurationEnd>";
}
