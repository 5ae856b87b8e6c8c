namespace TolvikGame.InGame.Tutorial;

/// <summary>Waits for one click of a button, from the moment that the scene connects it.</summary>
public abstract class ClickConditionSetter : TutorialTaskConditionsSetter
{
    private bool _isClicked;

    protected abstract Signal Click { get; }

    public virtual void Connect() => Click.Add(NoteClick);

    public override bool CompleteCondition() => _isClicked;

    public override bool ShowCondition() => true;

    private void NoteClick()
    {
        Click.Remove(NoteClick);
        _isClicked = true;
    }
}

public sealed class SwitchButtonClickConditionSetter : ClickConditionSetter
{
    public required CameraAreaManager cameraAreaManager;

    protected override Signal Click => cameraAreaManager.GetProductionCenterButtonEvent();
}

/// <summary>Pays for the second column and waits for it to be bought.</summary>
public sealed class BuyNewChargerUnitConditionSetter : ClickConditionSetter
{
    private const decimal ColumnPrice = 1000;
    private const decimal PartingGift = 200;
    private const float ColumnZ = -35;

    public required Button buyButton;

    /// <summary>The columns' prices. The grant is fixed, and doesn't follow them.</summary>
    public MultiplierPinExpandPriceData? multiplierPinExpandPriceData;

    protected override Signal Click => buyButton.OnClick;

    public override void Connect()
    {
        TutorialGrants.Pay(TutorialGrants.NewColumn, ColumnPrice);
        Singleton.Get<CameraAreaManager>()?.LandGameCamera(ColumnZ);
        base.Connect();
        Singleton.Get<MultiplierPinController>()?.OpenNewChargerButton();
    }

    /// <summary>Gives back the controls that the tutorial took away.</summary>
    public void Complete()
    {
        var areas = Singleton.Get<CameraAreaManager>();
        areas?.OpenUpgradeButtons();
        areas?.OpenProductionCenterButton();
        areas?.OpenCustomerBoostBar();
        if (Singleton.Get<GameManager>() is { CoreSaveData.TutorialComplete: false })
            areas?.OfferUpSide();
        Singleton.Get<MultiplierPinUIController>()?.EnableClick();
        Singleton.Get<MultiplierPinController>()?.CloseNewChargerButton();
        Grant(PartingGift);
    }
}
