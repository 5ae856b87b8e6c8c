namespace TolvikGame.InGame.Gifts;

/// <summary>Every fourth gift claimed is a bonus, each a step better than the last. It starts over at every launch.</summary>
internal sealed class GiftStreak
{
    public const int GiftsBeforeBonus = 3;

    private const int FirstBonusLevel = 6;
    private const int LastBonusLevel = 15;

    public static GiftStreak Current => Run.State<GiftStreak>();

    public int OpenedGiftCount { get; private set; }
    public int RewardGiftLevel { get; private set; } = FirstBonusLevel;
    public bool IsBonusDue => OpenedGiftCount >= GiftsBeforeBonus;

    public void CountClaim()
    {
        if (IsBonusDue)
            (OpenedGiftCount, RewardGiftLevel) = (0, Math.Min(RewardGiftLevel + 1, LastBonusLevel));
        else
            OpenedGiftCount++;
    }
}
