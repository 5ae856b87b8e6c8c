namespace TolvikCore.Essential.MergeSystem;

// The cost follows the number of purchases, and the buy level follows the cost; only the number is saved.
public sealed partial class MergeUIManager
{
    private const string FreeLabel = "Free";

    public required Button buyNewPieceButton;
    public required Label buyMoneyText;
    public Label? buyLevelText;
    public string buyLevelTextPrefix = "";
    public string buyLevelTextSuffix = "";

    /// <summary>The cost by number of purchases.</summary>
    public required NewCostList relevantCostList;

    /// <summary>The costs from which the button sells the second step, the third, and so on.</summary>
    public decimal[] buttonLevelValueCosts = [];

    /// <summary>Carries the index that the button now sells.</summary>
    public readonly Signal<string> OnBuyLevelChanged = new();

    private FloatVariable? _balance;
    private int _buyButtonLevel;
    private bool _isPaidFor;

    public decimal CurrentBuyCost { get; private set; }
    public string ButtonLevelCostValues => MergeRemoteKeys.ButtonLevelCostValues.Value;
    public int BuyNewButtonCostLimit => MergeRemoteKeys.BuyGearCostLimit.Value;
    public float BuyButtonCostAdditiveMultiplier => MergeRemoteKeys.BuyButtonCostAdditiveMultiplier.Value;

    private bool CanAfford => Score?.GameScore.Value >= CurrentBuyCost;

    /// <summary>While the tutorial pays for the next purchase, the button offers it free.</summary>
    public bool IsPaidFor
    {
        get => _isPaidFor;
        set
        {
            _isPaidFor = value;
            WriteMoney();
        }
    }

    public void BuyNewPiece()
    {
        if (!CanAfford || Score is not { } score || Game is not { } game)
            return;

        // A count from a file may stand at the very top already.
        _buyButtonLevel = int.CreateSaturating((long)_buyButtonLevel + 1);
        LiftLowerProps();
        PublisherEvents.TolvikEvent("new_piece_purchased_with_money");
        score.Spend(CurrentBuyCost, "Spend_BuyNewProp");
        game.CalculateScoreForSave();
        game.SaveCore();

        CalculateNewBuyCost();
        game.MergeSaveData.buyButtonLevel = _buyButtonLevel;
        game.SaveMerge();
        OnBuyNewPiece.Raise(layerName, layerIndex);
    }

    /// <summary>The buy level's step, counted from 1.</summary>
    public int GetCurrentLayerIndex() =>
        Layer is { } layer && layer.LayerIndexToStepCount.TryGetValue(layerIndex, out var step) ? step + 1 : 1;

    private void InitFromSave()
    {
        KeepBestLevelInChain();
        _buyButtonLevel = Game?.MergeSaveData.buyButtonLevel ?? 0;
        _balance = Score?.GameScore;
        _balance?.OnValueChanged += GameScoreValueChanged;
        SetLayerIndex(1);
        SetButtonLevelCostValueChecks();
        CalculateNewBuyCost();

        // The board asked for the buttons' state as it loaded, before the cost was known.
        CheckButtonInteractable(_haveAnySpace);
    }

    /// <summary>A best level past the chain's end would offer and grant props that don't exist.</summary>
    private void KeepBestLevelInChain()
    {
        if (Game?.MergeSaveData is not { } record || Layer is not { StepCountToLayerIndex.Count: var levels })
            return;

        var saved = record.UnlockedStepCount;
        record.UnlockedStepCount = Math.Clamp(saved, 1, Math.Max(levels, 1));
        if (record.UnlockedStepCount != saved)
            Log.PlayerWarning(
                $"The saved best level is {saved}, which is out of range; {record.UnlockedStepCount} is used."
            );
    }

    private void SetButtonLevelCostValueChecks()
    {
        if (string.IsNullOrWhiteSpace(ButtonLevelCostValues))
            return;

        var costs = RemoteText.Parse(
            MergeRemoteKeys.ButtonLevelCostValues,
            text => Array.ConvertAll(text.Split(','), RemoteText.ToDecimal)
        );
        if (costs.Length != buttonLevelValueCosts.Length)
            buttonLevelValueCosts = costs;
    }

    private void LiftLowerProps()
    {
        if (Layer is not { } layer || _mergePointTracker is null)
            return;

        var lowerIndexes = Enumerable
            .Range(0, GetCurrentLayerIndex() - 1)
            .Select(step => layer.StepCountToLayerIndex[step])
            .ToList();
        foreach (var cell in _mergePointTracker.CurrentList)
            cell.CheckAndSetLayerIndex(layerName, layerIndex, lowerIndexes);
    }

    private void CalculateNewBuyCost()
    {
        CurrentBuyCost = _buyButtonLevel == 0 ? 0 : relevantCostList.GetCost(_buyButtonLevel);
        CheckAndSetNewGearLevelByButtonCost();
        WriteMoney();
    }

    private void WriteMoney() =>
        buyMoneyText.Text =
            CurrentBuyCost == 0 || _isPaidFor
                ? FreeLabel
                : MoneyUnitConverter.GetMoneyText(CurrentBuyCost, "", true, false);

    private void CheckAndSetNewGearLevelByButtonCost()
    {
        var highestReached = Array.FindLastIndex(buttonLevelValueCosts, threshold => threshold <= CurrentBuyCost);
        var target = highestReached + 2;
        if (highestReached >= 0 && target != GetCurrentLayerIndex())
            SetLayerIndex(target);
    }

    private void SetLayerIndex(int targetStepCount)
    {
        if (Layer is not { StepCountToLayerIndex: var indexes })
            return;

        layerIndex = indexes.TryGetValue(targetStepCount - 1, out var index) ? index : indexes[0];
        SyncRewardedBuyButton();
        buyLevelText?.Text = buyLevelTextPrefix + layerIndex + buyLevelTextSuffix;
        OnBuyLevelChanged.Raise(layerIndex);
    }
}
