/*
 * Decides after a merge whether to open a popup, and which one. OfferAfterMerge looks up the
 * merge's result in its chain, and a remote setting picks the path: nothing, a greeting for a
 * level reached for the first time, a count of merges, or the greeting with the count as its
 * fallback. The greeting raises the best level in the save record, while the count lives in
 * _mergeCount. A claimed offer raises OnBuyNewPiece, the signal that a purchase raises too.
 */
namespace TolvikCore.Essential.MergeSystem;

// A merge can open a popup for reaching a new level, or for being one of many.
public sealed partial class MergeUIManager
{
    private const string LevelPrefix = "Level ";
    private const string MoneySuffix = "$";

    /// <summary>The income by level, for the information popup.</summary>
    public required NewCostList turbineIncomeList;
    public PopupDataOffer? mergeOfferData;
    public PopupDataOffer? mergeInformationOfferData;
    public PopupDataOffer? mergeInformationEnergyOfferData;

    /// <summary>
    /// Merges counted towards the next offer. A counter offer sets it back to 0, and so does a new
    /// level's greeting in NewLevelOrCounter mode.
    /// </summary>
    private int _mergeCount;

    private enum MergeOfferMode
    {
        None = 0,
        NewLevel = 1,
        NewLevelOrCounter = 3,
    }

    /// <summary>The highest new step that is greeted with information instead of an offer.</summary>
    public int InformationLevelCount => MergeRemoteKeys.MergeInformationLevelIndex.Value;
    public float InformationPopupFadeDuration => MergeRemoteKeys.MergeInformationFadeDuration.Value;

    private static int MergeSuccessThreshold => MergeRemoteKeys.FreeGearOnMergeCount.Value;

    /// <summary>Nothing to do: the information popup closes on a timer of its own.</summary>
    public void FadeInformationPopup() { }

    private void OfferAfterMerge(string chain, string mergedIndex)
    {
        if (
            !mergeDataSet.TryGetLayer(chain, out var layer)
            || !layer.TryGetNewMergeObjectToID(mergedIndex, out var result)
        )
            return;

        switch ((MergeOfferMode)MergeRemoteKeys.MergeOfferAbKey.Value)
        {
            case MergeOfferMode.None:
                break;
            case MergeOfferMode.NewLevel:
                MergeOfferGearClickerVersion(layer, mergedIndex, result);
                break;
            case MergeOfferMode.NewLevelOrCounter when MergeOfferGearClickerVersion(layer, mergedIndex, result):
                _mergeCount = 0;
                break;
            // Taken by NewLevelOrCounter when the result is no new level, and by a value without a
            // name, such as 2, which only counts.
            default:
                MergeOfferCounterVersion(layer, result);
                break;
        }
    }

    /// <summary>Greets a level that no merge has reached before; false for any other.</summary>
    private bool MergeOfferGearClickerVersion(MergeDataLayer layer, string mergedIndex, string result)
    {
        // Steps count from 0, UnlockedStepCount from 1. With 3 unlocked, a result at step 2 is
        // known (3 > 2), but one at step 3 is new and lifts the count to 4.
        var step = layer.LayerIndexToStepCount[result];
        if (Game?.MergeSaveData is not { } record || record.UnlockedStepCount > step)
            return false;

        record.UnlockedStepCount = step + 1;
        // Past the limit, the offer is for the index that was merged, not for the new one.
        if (step > InformationLevelCount)
            OfferProp(layer, mergedIndex)?.SetDescription("");
        else
            ShowInformation(layer, result, step);
        // True even if no popup opened: the level is now on record and won't be greeted again.
        return true;
    }

    private void MergeOfferCounterVersion(MergeDataLayer layer, string result)
    {
        // With a threshold of 3, the third counted merge makes the offer; with 1 or less, each
        // counted merge does.
        if (++_mergeCount < MergeSuccessThreshold)
            return;
        _mergeCount = 0;
        OfferProp(layer, result);
    }

    private PopupOffer? OfferProp(MergeDataLayer layer, string index)
    {
        if (mergeOfferData?.OpenPopup(null) is not { } popup)
            return null;

        popup.SetAdditionalTextField(LevelPrefix + index, 0);
        ShowPicture(popup, layer, index);
        mergeOfferData.RewardedParams?.Set("prop_level", index);
        // The prop is granted only on the claim, and no score is spent for it here.
        popup.OnRewardedClaimedAction += () => OnBuyNewPiece.Raise(layer.LayerName, index);
        return popup;
    }

    private void ShowInformation(MergeDataLayer layer, string index, int step)
    {
        var description = HasEnergySystem ? mergeInformationEnergyOfferData : mergeInformationOfferData;
        if (description?.OpenPopup(null) is not { } popup)
            return;

        popup.SetDescription(LevelPrefix + index);
        ShowPicture(popup, layer, index);
        // The step counts from 0, so read as a level it is the one before the result: a result at
        // step 2 shows the incomes of levels 2 and 3.
        popup.SetAdditionalTextField(IncomeText(step), 0);
        popup.SetAdditionalTextField(IncomeText(step + 1), 1);
        popup.FadeClose(InformationPopupFadeDuration);
    }

    private string IncomeText(int level) =>
        MoneyUnitConverter.GetMoneyText(
            turbineIncomeList.GetCost(level),
            HasEnergySystem ? "" : MoneySuffix,
            true,
            false
        );

    private static void ShowPicture(PopupOffer popup, MergeDataLayer layer, string index)
    {
        if (layer.NameToSpriteDict.TryGetValue(index, out var sprite))
            popup.SetOfferImage(sprite);
        else
            DebugTool.Debug("We have a problem!", Color.Red);
    }
}
