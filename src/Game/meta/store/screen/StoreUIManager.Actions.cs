/*
 * Carries out the store's actions, with a costume and an accessory version of each. Buy and Reward
 * go through the FreeGet methods, these through Take, and Take ends in Equip. All of them read
 * _currentCosmetic and do nothing when it is missing.
 */
namespace TolvikCore.Essential.StoreSystem;

// Each action works on the selected item, and every way of getting an item also puts it on.
public sealed partial class StoreUIManager
{
    public void SelectCostume() => Equip(id => _cosmeticManager?.ChangeCurrentCostume(id));

    public void SelectAccessory() => Equip(id => _cosmeticManager?.ChangeCurrentAccessory(id));

    public void FreeGetSelectedCostume() =>
        Take<CostumeData>(item => _cosmeticManager?.PurchaseCostume(item), SelectCostume);

    public void FreeGetSelectedAccessory() =>
        Take<AccessoryData>(item => _cosmeticManager?.PurchaseAccessory(item), SelectAccessory);

    public void BuySelectedCostume() => Buy<CostumeData>(FreeGetSelectedCostume);

    public void BuySelectedAccessory() => Buy<AccessoryData>(FreeGetSelectedAccessory);

    /// <summary>The store's rewards play no ad.</summary>
    public void RewardedSelectedCostume() => RewardedSuccessCostume();

    public void RewardedSelectedAccessory() => RewardedSuccessAccessory();

    public void RewardedSuccessCostume() => Reward<CostumeData>(FreeGetSelectedCostume);

    public void RewardedSuccessAccessory() => Reward<AccessoryData>(FreeGetSelectedAccessory);

    private void Equip(Action<string> wear)
    {
        if (_currentCosmetic is null)
            return;

        wear(_currentCosmetic.CosmeticID);
        CloseButtons();
        // Shown after CloseButtons, which hides this button along with the others.
        selectedButton.IsActive = true;
        FireOnChange();
        PlayFx.StoreSelect();
        _isCurrentChange = true;
    }

    private void Take<T>(Action<T> purchase, Action equip)
    {
        // The type test also stops a costume action while an accessory is selected, and the
        // reverse.
        if (_currentCosmetic is not T item)
            return;

        // Purchased first, so that the item is owned by the time it is put on.
        purchase(item);
        FireOnChange();
        equip();
    }

    private void Buy<T>(Action take)
        where T : CosmeticData
    {
        if (_currentCosmetic is not T item || !CanAffordSelection)
            return;

        take();
        Singleton.Get<ScoreManager>()?.DecreaseScore(item.Cost);
        // Saved last, so that the save follows both the purchase and the payment.
        _gameManager?.SaveCore();
    }

    private void Reward<T>(Action take)
        where T : CosmeticData
    {
        if (_currentCosmetic is not T item)
            return;

        take();
        PlayFx.StorePurchase();
        // Raised after the take, when the item has already been put on.
        OnCosmeticPurchased?.Invoke(item);
    }
}
