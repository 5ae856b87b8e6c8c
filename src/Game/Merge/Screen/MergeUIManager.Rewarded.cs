/*
 * Runs the button that grants a prop for a rewarded ad. In rolled mode a repeating call picks a
 * random index up to the best unlocked level; in stacked mode each claim moves
 * _currentStepCountForRewarded on. Both keep the index on offer in _currentRewardedRate, which a
 * claim grants through OnBuyNewPiece. InitRewardedButton sets the first index and, in rolled mode,
 * starts the rolls.
 */
using System.Globalization;

namespace TolvikCore.Essential.MergeSystem;

// The prop that an ad pays for is either rolled anew every so often, or stacked: a step higher with each claim.
public sealed partial class MergeUIManager
{
    private const float RewardedButtonBlink = 0.05f;

    public required Button rwNewPieceButton;
    public required Label rwLevelText;
    public string rwLevelTextPrefix = "";
    public string rwLevelTextSuffix = "";
    public int maxStepCountForRewarded = 5;

    private string _currentRewardedRate = "";
    private int _currentStepCountForRewarded;

    public float CheckAndSetRewardGearClickerVersionRepeatingTime => MergeRemoteKeys.RewardGearRepeatingTime.Value;

    private static bool IsRewardStacked => MergeRemoteKeys.MergeRewardedButtonAbKey.Value != 0;

    public void BuyRewardedNewPiece()
    {
        // Without an ads manager the claim goes through at once, with no ad.
        if (AdsManager.Instance is { } ads)
            ads.PlayRewardedAd(new MergeUIAdReward(this));
        else if (IsRewardStacked)
            OnRewardedClaimedStackedVersion();
        else
            OnRewardedClaimedGearClickerVersion();
    }

    public void OnRewardedClaimedGearClickerVersion()
    {
        OnBuyNewPiece.Raise(layerName, _currentRewardedRate);
        RestartRerolls();
        BlinkRewardedButton();
        ReportRewardedProp();
    }

    public void OnRewardedClaimedStackedVersion()
    {
        if (Layer is { } layer)
        {
            _currentRewardedRate = layer.StepCountToLayerIndex[_currentStepCountForRewarded];
            // With a maximum of 5 the step climbs to 4 and stays there. If the buy level is 7, a
            // claim at step 6 drops it to 4, and the sync below lifts it back to 6.
            _currentStepCountForRewarded = Math.Min(_currentStepCountForRewarded + 1, maxStepCountForRewarded - 1);
        }
        // Reported before the sync, which replaces _currentRewardedRate with the index of the next
        // offer.
        ReportRewardedProp();
        OnBuyNewPiece.Raise(layerName, _currentRewardedRate);
        SyncRewardedBuyButton();
        BlinkRewardedButton();
    }

    private void InitRewardedButton()
    {
        SetRewardedRate(Layer?.StepCountToLayerIndex[_currentStepCountForRewarded] ?? layerIndex);
        if (!IsRewardStacked)
            RestartRerolls();
    }

    private void RestartRerolls()
    {
        // The old schedule goes first, or each claim would add another series of rolls.
        CancelCalls(CheckAndSetRewardedPieceGearClickerVersion);
        CallRepeating(0, CheckAndSetRewardGearClickerVersionRepeatingTime, CheckAndSetRewardedPieceGearClickerVersion);
    }

    private void CheckAndSetRewardedPieceGearClickerVersion()
    {
        // This setting has no say in the roll, but a malformed one is still reported.
        _ = MergeRemoteKeys.RewardedOfferMinRandomDeep.Value;

        var unlocked = Game?.MergeSaveData.UnlockedStepCount ?? 1;
        var deepest = unlocked - MergeRemoteKeys.RewardedOfferMaxRandomDeep.Value;
        // With 8 unlocked, a depth of 3 and a buy level of 4, the roll starts from 5. The cap
        // comes after the roll, so a highest level of 4 would give 4 even then. The buy index must
        // be a whole number, or the parse throws.
        var lowest = Math.Max(Math.Max(deepest, 1), int.Parse(layerIndex, CultureInfo.InvariantCulture));
        var highest = MergeRemoteKeys.RewardedOfferMaxLevel.Value;
        SetRewardedRate(Math.Min(highest, Dice.Range(lowest, unlocked)).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Keeps the offer from falling below the buy level. SetLayerIndex calls this in both modes, so
    /// a change of buy level also replaces a rolled index until the next roll.
    /// </summary>
    private void SyncRewardedBuyButton()
    {
        if (Layer is not { } layer)
            return;
        _currentStepCountForRewarded = Math.Max(_currentStepCountForRewarded, GetCurrentLayerIndex() - 1);
        SetRewardedRate(layer.StepCountToLayerIndex[_currentStepCountForRewarded]);
    }

    private void SetRewardedRate(string index)
    {
        _currentRewardedRate = index;
        rwLevelText.Text = rwLevelTextPrefix + index + rwLevelTextSuffix;
    }

    private void BlinkRewardedButton()
    {
        rwNewPieceButton.IsActive = false;
        CallAfter(RewardedButtonBlink, EnableRewardedButton);
    }

    private void ReportRewardedProp() =>
        PublisherEvents.TolvikEvent("RW_New_Prop", TolvikParams.New().Set("prop_level", _currentRewardedRate));
}
