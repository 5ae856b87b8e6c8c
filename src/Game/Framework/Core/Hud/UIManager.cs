/*
 * Runs the HUD's upgrade panel, its income display and a button that offers a new area once the
 * balance covers its price. Construct registers the HUD and hides the panel, EndInitialization
 * follows area changes when the energy system is on, and WhenStarted prices the offer and listens
 * to the balance. Unlocking the area ends the balance checks for good, so the button stays
 * disabled under its teaser text. WhenDisabled takes back the event subscriptions.
 */
namespace TolvikCore.Managers;

/// <summary>This game's HUD: it adds the upgrade panel and a teaser for an area that is still to come.</summary>
public sealed class UIManager : BaseUIManager
{
    public const string ComingSoonText = "Coming soon";

    private const float NewAreaReturnDelay = 1;

    public required UiElement uiManagerRect;
    public Label? incomePerSecTextField;
    public SceneObject? upgradeButtonsHolder;
    public Button? closeButton;
    public Label? newAreaCostText;
    public Button? newAreaButton;

    private Camera? _mainCamera;
    private ScoreManager? _scoreManager;
    /// <summary>
    /// Stays null without the energy system, and the unsubscription in WhenDisabled then does
    /// nothing.
    /// </summary>
    private CameraAreaManager? _areaManager;
    private Tween? _newAreaReturn;
    private decimal _newAreaPrice;
    private bool _checkNewArea = true;

    public decimal IncomePerSecondValue { get; private set; }

    public override void Construct()
    {
        base.Construct();
        MakeSingleton<UIManager>();
        _mainCamera = Camera.Main;
        upgradeButtonsHolder?.IsActive = false;
    }

    public override void EndInitialization()
    {
        base.EndInitialization();
        if (!PublisherExtension.HasEnergySystem)
            return;
        _areaManager = Singleton.Get<CameraAreaManager>();
        _areaManager?.OnChangeArea += OnChangeArea;
    }

    public void OpenUpgradeButtons()
    {
        upgradeButtonsHolder?.IsActive = true;
        Singleton.Get<OfferManager>()?.StopQueue();
    }

    public void CloseUpgradeButtons()
    {
        upgradeButtonsHolder?.IsActive = false;
        Singleton.Get<MergeUIManager>()?.OpenMergeUI();
        Singleton.Get<OfferManager>()?.StartQueue();
    }

    public void OnChangeArea(bool isCustomerArea)
    {
        // Left running, the return would bring the button back in the customer area after two quick switches.
        _newAreaReturn?.Kill();
        if (isCustomerArea)
            newAreaButton?.IsActive = false;
        else
            _newAreaReturn = Tween
                .AfterRealTime(NewAreaReturnDelay, () => newAreaButton?.IsActive = true)
                .BoundTo(this);
    }

    public void OnNextAreaUnlocked()
    {
        _checkNewArea = false;
        newAreaButton?.IsInteractable = false;
        newAreaCostText?.Text = ComingSoonText;
        PublisherEvents.TolvikEvent("unlock_new_area_pressed");
    }

    public void WriteIncomePerSecond(decimal value) => incomePerSecTextField?.Text = MoneyText(value, "/s");

    public void WriteIncomePerSecond() { }

    /// <summary>
    /// Adds to the total despite its name: 5 and then 3 leave 8.
    /// </summary>
    public void SetIncomePerSecondValue(decimal value) => IncomePerSecondValue += value;

    /// <summary>Despite its name, true when the point is on screen.</summary>
    public bool CheckOffScreen(Vector3 targetPos)
    {
        // A point behind the camera has a negative Z and gives false, as does any point when there
        // is no camera.
        if (_mainCamera?.WorldToScreen(targetPos) is not { X: >= 0, Y: >= 0, Z: >= 0 } point)
            return false;
        // The rectangle's own size times its scale gives the units of the projected point: 1000
        // wide at scale 0.5 reaches X = 500. The X scale serves both axes, so the result relies on
        // a uniform scale.
        var size = uiManagerRect.ActualSize * uiManagerRect.WorldScale.X;
        return point.X <= size.X && point.Y <= size.Y;
    }

    protected override void WhenStarted()
    {
        _scoreManager = Singleton.Get<ScoreManager>();
        if (newAreaCostText is not null)
            OfferNewArea(newAreaCostText);
        closeButton?.OnClick.Add(CloseUpgradeButtons);
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        gameScore.OnValueChanged -= CheckNewArea;
        _scoreManager?.OnScoreIncreased -= SetIncomePerSecondValue;
        _areaManager?.OnChangeArea -= OnChangeArea;
    }

    private void OfferNewArea(Label costText)
    {
        // The price has to be set before the first check: while it is still 0, any balance from 0
        // up would enable the button.
        _newAreaPrice = RemoteText.Parse(CoreRemoteKeys.NewAreaLevel1, RemoteText.ToDecimal);
        costText.Text = "$" + MoneyText(_newAreaPrice);
        newAreaButton?.OnClick.Add(OnNextAreaUnlocked);
        gameScore.OnValueChanged += CheckNewArea;
        CheckNewArea();
    }

    /// <summary>
    /// Equality is enough: at a price of 500, a balance of 500 enables the button and 499 disables
    /// it.
    /// </summary>
    private void CheckNewArea()
    {
        if (_checkNewArea)
            newAreaButton?.IsInteractable = gameScore.Value >= _newAreaPrice;
    }
}
