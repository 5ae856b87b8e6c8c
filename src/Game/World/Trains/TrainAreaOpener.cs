/*
 * Sells one train for a price looked up by area name. On creation it either opens a train bought
 * earlier or hooks up the button, fetches the price and starts watching the balance, which drives
 * the two money images. A purchase stops the watching, takes the money, records the area name,
 * saves and runs the train; the sign then hides itself.
 */
namespace TolvikGame.InGame.Trains;

/// <summary>The price sign of a train. A purchase is remembered among the opened board areas.</summary>
public sealed class TrainAreaOpener : Component
{
    public required string areaName;
    public required Button buyButton;
    public required Label costText;
    public string prefix = "";
    public string suffix = "";
    public required SceneObject enoughMoneyImg;
    public required SceneObject notEnoughMoneyImg;
    public required Train train;
    public List<SceneObject> activateObjList = [];
    public List<SceneObject> deactivateObjList = [];
    public required FloatingNumber notEnoughMoneyTemplate;
    public required SceneObject notEnoughMoneyTargetPoint;
    public required MergeAreaPriceData data;

    private decimal _cost;
    private ScoreManager? _scoreManager;

    /// <summary>The price list answers a negative price for an area that it lacks or that an ad unlocks.</summary>
    private bool IsForSale => _cost >= 0;
    /// <summary>
    /// Without a score manager the comparison with null is false, so nothing is affordable.
    /// </summary>
    private bool CanAfford => IsForSale && _scoreManager?.GameScore.Value >= _cost;

    public void BuyArea()
    {
        // After a purchase _scoreManager is null, so a second click ends here and can't charge
        // again.
        if (!IsForSale || _scoreManager is not { } score || Singleton.Get<GameManager>() is not { } game)
            return;

        if (!CanAfford)
        {
            notEnoughMoneyTemplate.Spawn(notEnoughMoneyTargetPoint.Position, "Not enough money");
            return;
        }

        // Comes before the payment so that the falling balance doesn't refresh the sign. It clears
        // _scoreManager, which is why the payment goes through the local score.
        StopWatchingBalance();
        score.DecreaseScore(_cost);
        // The name must be in the list before SaveMerge, since WhenCreated looks it up there to
        // reopen the train without payment.
        game.GetMergeAreaSaveList().Add(areaName);
        game.SaveMerge();
        game.SaveCore();
        PlayFx.PurchaseArea();
        OpenTrain();
    }

    public void OpenTrain()
    {
        train.Initialize();
        activateObjList.ForEach(shown => shown.IsActive = true);
        deactivateObjList.ForEach(hidden => hidden.IsActive = false);
        Owner.IsActive = false;
    }

    public void WriteCostText() =>
        costText.Text = IsForSale ? prefix + MoneyUnitConverter.GetMoneyText(_cost, suffix) : "Closed";

    public void GameScoreOnValueChanged()
    {
        enoughMoneyImg.IsActive = CanAfford;
        notEnoughMoneyImg.IsActive = !CanAfford;
    }

    protected override void WhenCreated()
    {
        if (Singleton.Get<GameManager>()?.GetMergeAreaSaveList().Contains(areaName) is true)
        {
            OpenTrain();
            return;
        }

        buyButton.OnClick.Add(BuyArea);
        data.InitializeDict();
        _cost = (decimal)data.GetPrice(areaName);
        WriteCostText();
        _scoreManager = Singleton.Get<ScoreManager>();
        _scoreManager?.GameScore.OnValueChanged += GameScoreOnValueChanged;
        // The subscription reports only later changes, so the images are set once by hand.
        GameScoreOnValueChanged();
    }

    protected override void WhenDestroyed() => StopWatchingBalance();

    /// <summary>
    /// May run twice, after a purchase and again on destruction; the second call finds null and
    /// does nothing.
    /// </summary>
    private void StopWatchingBalance()
    {
        _scoreManager?.GameScore.OnValueChanged -= GameScoreOnValueChanged;
        _scoreManager = null;
    }
}
