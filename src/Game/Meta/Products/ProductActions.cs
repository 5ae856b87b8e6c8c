using System.Globalization;

namespace TolvikEssential.IAPProducts;

/// <summary>Pays what the board earns in some income cycles, so that it is worth having at any stage.</summary>
public sealed class GrantMoneyAction : IAPProductActionBase
{
    public int cycles;
    public decimal minimum;

    public decimal Amount => Math.Max(minimum, decimal.Round(MoneyTracker.GetTotalIncome() * cycles));

    public override void ApplyProduct()
    {
        Singleton.Get<ScoreManager>()?.IncreaseScore(Amount);
        Singleton.Get<GameManager>()?.SaveCore();
    }
}

/// <summary>Gives a prop some levels below the player's best, and no worse than the buy button's.</summary>
public sealed class GrantPropAction : IAPProductActionBase
{
    public int levelsBelowBest;

    public int Level =>
        Math.Max(
            Singleton.Get<MergeUIManager>()?.GetCurrentLayerIndex() ?? 1,
            (Singleton.Get<GameManager>()?.MergeSaveData.UnlockedStepCount ?? 1) - levelsBelowBest
        );

    public override bool CanApply => Singleton.Get<MergeablePointManager>() is { HaveSpace: true };

    public override void ApplyProduct() =>
        Singleton.Get<MergeUIManager>()?.GiveGift(Level.ToString(CultureInfo.InvariantCulture));
}

/// <summary>Turns off the banner and the interstitials for this run. Rewarded ads stay on offer.</summary>
public sealed class RemoveAdsAction : IAPProductActionBase
{
    public override void ApplyProduct() => AdsManager.Instance?.DisableAds();
}
