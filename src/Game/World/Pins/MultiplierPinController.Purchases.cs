/*
 * Sells the two ways in which the grid grows, a further river row and a further charger column.
 * BindPurchases hooks up the buttons and the balance, the renew methods set the price and display
 * of the next offer, and the check methods switch the buttons. A purchase raises the saved level,
 * pays, and then calls UpgradeMultiplierRiver, which opens pins and renews both offers from that
 * level.
 */
namespace TolvikGame.InGame.MultiplierPinSystem;

// A button's state can lag behind the balance, and the tutorial sets it by hand, so each purchase checks for itself.
public sealed partial class MultiplierPinController
{
    private ExpandRiverController? _riverController;
    private decimal _currentExpandPrice;
    private decimal _currentChargerPrice;

    /// <summary>
    /// River levels count from 1: with 4 rows, level 3 leaves one to buy and level 4 none.
    /// </summary>
    private bool IsRowLeft => RiverLevel < pinDict.Count;
    /// <summary>
    /// LastOpenColumn is an index from 0: with 5 columns, 3 leaves one to buy (4 &lt; 5) and 4
    /// leaves none.
    /// </summary>
    private bool IsColumnLeft => LastOpenColumn + 1 < FirstRow.Count;
    private bool CanBuyRow => IsRowLeft && _scoreManager.GameScore.Value >= _currentExpandPrice;
    private bool CanBuyColumn => IsColumnLeft && _scoreManager.GameScore.Value >= _currentChargerPrice;

    public void ExpandRiver()
    {
        if (!CanBuyRow)
            return;

        Save.MultiplierAreaRiverLevel++;
        Pay(_currentExpandPrice, "Spend_ExpandRiver", "river_expanded_with_money");
        // Must follow Pay, because it renews _currentExpandPrice; called earlier, it could charge
        // the player the price of the row after this one.
        UpgradeMultiplierRiver(isRiver: true);
        OnRiverExpandBuy?.Invoke(RiverLevel);
        CheckLocked(ignoreLand: true);
    }

    /// <summary>
    /// Keeps the order of ExpandRiver for the same reason. The land stays put, but the camera moves
    /// to the next locked column if one is left.
    /// </summary>
    public void OpenNewEnergyModeCharger()
    {
        if (!CanBuyColumn)
            return;

        Save.EnergyModeChargerOpenedLevel++;
        Pay(_currentChargerPrice, "Spend_OpenNewEnergyCharger", "charger_unlocked_with_money");
        UpgradeMultiplierRiver(isRiver: false);
        OnNewChargerBuy?.Invoke(LastOpenColumn);
        CheckLocked(ignoreLand: false);
    }

    public void CheckRiverExpandAvailable() => _riverController?.ExpandRiverButton?.IsInteractable = CanBuyRow;

    /// <summary>Until the task tutorial is complete, the button is the tutorial's to switch.</summary>
    public void CheckNewEnergyModeChargerAvailable()
    {
        if (_gameManager.TutorialSaveData.IsTutorialComplete)
            newChargerButton.IsInteractable = CanBuyColumn;
    }

    public void OpenNewChargerButton() => newChargerButton.IsInteractable = true;

    public void CloseNewChargerButton() => newChargerButton.IsInteractable = false;

    /// <summary>
    /// EndInitialization can return before _scoreManager is set, hence the null check on a field
    /// declared non-null.
    /// </summary>
    protected override void WhenDestroyed() => _scoreManager?.GameScore.OnValueChanged -= CheckButtons;

    private void BindPurchases()
    {
        _riverController = Singleton.Get<CameraAreaManager>()?.RiverController;
        _riverController?.ExpandRiverButton?.OnClick.Add(ExpandRiver);
        newChargerButton.OnClick.Add(OpenNewEnergyModeCharger);
        _scoreManager.GameScore.OnValueChanged += CheckButtons;
    }

    private void CheckButtons()
    {
        CheckRiverExpandAvailable();
        CheckNewEnergyModeChargerAvailable();
    }

    private void Pay(decimal price, string transaction, string analyticsEvent)
    {
        _scoreManager.Spend(price, transaction);
        PublisherEvents.TolvikEvent(analyticsEvent);
        _gameManager.SaveCore();
    }

    /// <summary>
    /// At river level 2 this offers the price under key 3. Once no row is left the old price stays
    /// in the field, but CanBuyRow tests IsRowLeft first.
    /// </summary>
    private void RenewRiverOffer()
    {
        if (IsRowLeft)
        {
            _currentExpandPrice = multiplierPinExpandPriceData.GetPrice(RiverLevel + 1);
            _riverController?.ExpandRiverTextField?.Text = MoneyUnitConverter.GetMoneyText(_currentExpandPrice, "");
            _riverController?.SetExpand();
        }
        else
        {
            _riverController?.FinishExpand();
        }
        // Needed after the price is set, since the check made when the balance changed still used
        // the old price.
        CheckRiverExpandAvailable();
    }

    private void RenewChargerOffer()
    {
        newChargerCanvasRoot.IsActive = IsColumnLeft;
        if (IsColumnLeft)
        {
            var column = LastOpenColumn + 1;
            _currentChargerPrice = multiplierPinExpandPriceData.GetChargerPrice(column);
            newChargerText.Text = MoneyUnitConverter.GetMoneyText(_currentChargerPrice, "");
            // Only Z changes, which lines the offer up with the column's pin in the first row.
            newChargerCanvasRoot.Position = newChargerCanvasRoot.Position with
            {
                Z = FirstRow[column].Owner.Position.Z,
            };
        }
        CheckNewEnergyModeChargerAvailable();
    }
}
