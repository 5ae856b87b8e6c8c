/*
 * Fills a pin's popup and carries out the upgrades claimed through it. ShowLevel chooses between
 * the content for a next level and that for the maximum, and both share Describe. A price claim
 * goes through BuyLevel and a rewarded claim straight to Upgrade, which raises the pin and refills
 * the popup. The next level is looked up afresh at each claim, so one popup can serve several
 * upgrades.
 */
namespace TolvikGame.InGame.MultiplierPinSystem;

public sealed partial class MultiplierPinUIController
{
    private const string MaxLabel = "MAX";

    // The popup's numbered slots.
    private const int CurrentMultiplierText = 0;
    private const int NextMultiplierText = 1;
    private const int LevelBarImage = 0;
    private const int TutorialRoot = 0;
    private const int RegularRoot = 1;

    private static bool IsInTaskTutorial =>
        Singleton.Get<GameManager>() is { TutorialSaveData.IsTutorialComplete: false };

    public void SetPopupContent(MultiplierPin multiplierPin, ScoreManager scoreManager, MultiplierPinData nextPinData)
    {
        if (multiplierPin.ShownMultiplierPop.OrNull() is not { } popup)
            return;

        var cost = multiplierPin.GetNextCost();
        popup.CheckPrice(scoreManager.GameScore.Value, cost);
        popup.SetPriceText(cost);
        Describe(popup, multiplierPin.PinData, nextPinData.sprite, $"{nextPinData.multiplier}X");

        // Set on each fill, so it is also cleared outside the tutorial. While true, it makes
        // ClearPopups do nothing.
        _ignorePopupClear = IsInTaskTutorial;
        if (!IsInTaskTutorial)
            return;
        popup.GetAdditionalRoot(RegularRoot)?.IsActive = false;
        popup.GetAdditionalRoot(TutorialRoot)?.IsActive = true;
        popup.ActivateRewarded(false);
    }

    public void SetPopupContentOnMax(MultiplierPin multiplierPin)
    {
        if (multiplierPin.ShownMultiplierPop.OrNull() is not { } popup)
            return;

        // Takes the popup out of the price checks that CheckGameScore makes when the balance
        // changes.
        popup.IsFulled = true;
        Describe(popup, multiplierPin.PinData, multiplierPin.PinData.sprite, MaxLabel);
        foreach (var button in (ReadOnlySpan<PopupButton?>)[popup.priceButton, popup.rewardedButton])
        {
            // Permanently, or the popup would wake its rewarded button a second after opening.
            button?.SetInteractable(false, isPermanent: true);
            button?.SetButtonText(MaxLabel);
        }
        popup.rewardedButton?.DisableAnimator();
    }

    /// <summary>
    /// Adds handlers on each call, so ShowPopup calls it once per popup and refills go through
    /// ShowLevel instead. A second call would make one claim upgrade twice.
    /// </summary>
    public void SetMultiplierPopupClaim(MultiplierPin multiplierPin, ScoreManager scoreManager)
    {
        var popup = multiplierPin.ShownMultiplierPop;
        popup?.OnPriceClaimedAction += () => BuyLevel(multiplierPin, scoreManager);
        popup?.OnRewardedClaimedAction += () => Upgrade(multiplierPin, scoreManager, "pin_level", "Rewarded");
    }

    private void BuyLevel(MultiplierPin pin, ScoreManager scoreManager)
    {
        // Read before the upgrade, which replaces it with the price of the following level.
        var cost = pin.GetNextCost();
        // A missing next level must stop the purchase here, because Upgrade would return without
        // raising the pin after the payment was taken.
        if (NextLevelOf(pin) is null || scoreManager.GameScore.Value < cost)
            return;

        // Remembered now because listeners run during the upgrade, and the tutorial state may
        // differ afterwards.
        var endsTutorialStep = IsInTaskTutorial;
        // Paid before Upgrade so that the refilled popup checks its new price against the reduced
        // balance.
        scoreManager.DecreaseScore(cost);
        Upgrade(pin, scoreManager, "new_level", "Price");

        // The level is saved with the pins; the payment goes with it.
        Singleton.Get<GameManager>()?.SaveCore();
        if (!endsTutorialStep)
            return;
        // Cleared only after Upgrade, since refilling the popup may have set it again.
        _ignorePopupClear = false;
        pin.ShownMultiplierPop.OrNull()?.ClosePopup();
    }

    private void Upgrade(MultiplierPin pin, ScoreManager scoreManager, string levelParameter, string method)
    {
        if (NextLevelOf(pin) is not { } reached)
            return;

        pin.FireOnUpgrade(reached);
        // FireOnUpgrade has moved PinData on, so this second lookup goes one further: from level
        // 2, reached is 3 and the popup now offers 4.
        ShowLevel(pin, scoreManager, NextLevelOf(pin));
        PublisherEvents.TolvikEvent(
            "charger_upgraded",
            TolvikParams
                .New()
                .Set("pin_name", pin.pinName)
                .Set(levelParameter, reached.level)
                .Set("purchase_method", method)
        );
    }

    private void ShowLevel(MultiplierPin pin, ScoreManager scoreManager, MultiplierPinData? next)
    {
        if (next is null)
            SetPopupContentOnMax(pin);
        else
            SetPopupContent(pin, scoreManager, next);
    }

    private void Describe(PopupOffer popup, MultiplierPinData current, Sprite picture, string nextMultiplier)
    {
        popup.SetTitle($"Level {current.level}");
        popup.SetOfferImage(picture);
        popup.SetAdditionalTextField($"{current.multiplier}X", CurrentMultiplierText);
        popup.SetAdditionalTextField(nextMultiplier, NextMultiplierText);
        // The cast precedes the division, as integer division would give 0 below the maximum.
        // Level 3 of 4 fills 0.75.
        popup.GetAdditionalImage(LevelBarImage)?.Fill = (float)current.level / multiplierPinDataRoot.GetMaxLevel();
    }
}
