namespace TolvikGame.InGame.MultiplierPinSystem;

/// <summary>Opens the upgrade popup of a tapped pin, and closes it when the player taps elsewhere or pans.</summary>
public sealed partial class MultiplierPinUIController : ManagerBase
{
    public required string raycastKey;
    public required MultiplierPinDataRoot multiplierPinDataRoot;
    public required PopupDataOffer multiplierUpgradePopupData;

    private readonly List<PopupOffer> _shownUpgradePopupsList = [];
    private RaycastItem? _taps;
    private PinchAndPanController? _panController;
    private bool _enableClick = true;
    private bool _isUIClickDownEventRegistered;

    /// <summary>The task tutorial holds its popup open until the upgrade is bought.</summary>
    private bool _ignorePopupClear;

    public event Action? OnUpgradeWindowOpen;

    private static FloatVariable? Balance => Singleton.Get<ScoreManager>()?.GameScore;

    public override void Construct()
    {
        base.Construct();
        MakeSingleton<MultiplierPinUIController>();
    }

    public override void EndInitialization()
    {
        base.EndInitialization();
        _taps = Singleton.Get<RaycastManager>()?.Catalog.RaycastItemDict[raycastKey];
        _taps?.OnClickRaycastClickDown += ClickRaycastClickDown;
    }

    public void EnableClick() => _enableClick = true;

    public void DisableClick() => _enableClick = false;

    public void ClickRaycastClickDown(bool haveItem, int id)
    {
        if (!_enableClick)
            return;
        if (!haveItem)
        {
            ClearPopups();
            return;
        }

        // A pin that isn't open has no window, so the tutorial must not hear of one.
        var pin = TolvikObjectHelper.TryToGetObj<MultiplierPinPopupTrigger>(id, out var trigger) ? trigger.Pin : null;
        if (pin is not { IsInit: false })
            OnUpgradeWindowOpen?.Invoke();
        if (pin is null)
            return;
        ClearPopups();

        // A popup just closed lives until the end of the frame, so a second tap on its pin only closes it.
        if (pin.IsInit && !pin.ShownMultiplierPop.Exists())
            ShowPopup(pin, NextLevelOf(pin));
    }

    public void ShowPopup(MultiplierPin multiplierPin, MultiplierPinData? nextPinData)
    {
        if (
            Singleton.Get<ScoreManager>() is not { } scoreManager
            || multiplierUpgradePopupData.OpenPopup(multiplierPin.PopupShowRoot) is not { } popup
        )
            return;

        multiplierPin.ShownMultiplierPop = popup;
        _shownUpgradePopupsList.Add(popup);
        Listen(true);
        popup.SetPanelPos(multiplierPin.PopupShowRoot.Position);
        popup.OnPopupClosedAction += () =>
        {
            Forget(popup);
            CallAfter(0, () => multiplierPin.ShownMultiplierPop = multiplierPin.ShownMultiplierPop.OrNull());
        };

        ShowLevel(multiplierPin, scoreManager, nextPinData);
        if (nextPinData is not null)
            SetMultiplierPopupClaim(multiplierPin, scoreManager);
    }

    public void ClearPopups()
    {
        if (_ignorePopupClear || _shownUpgradePopupsList.Count == 0)
            return;

        foreach (var popup in _shownUpgradePopupsList.ToArray())
        {
            popup.OrNull()?.ClosePopup();
            Forget(popup);
        }
    }

    /// <param name="isLayerRight">Whether the press on UI was on a popup of this controller.</param>
    public void CheckPopups(bool isLayerRight)
    {
        if (!isLayerRight)
            ClearPopups();
    }

    public void CheckGameScore()
    {
        foreach (var popup in _shownUpgradePopupsList)
        {
            if (!popup.IsFulled && Balance is { } balance)
                popup.CheckPrice(balance.Value, popup.LastPrice);
        }
    }

    protected override void WhenStarted()
    {
        _panController = PinchAndPanController.Instance;
        _panController?.OnPanMovedCertainDistanceAction += ClearPopups;
    }

    protected override void WhenDisabled()
    {
        _panController?.OnPanMovedCertainDistanceAction -= ClearPopups;
        Listen(false);
    }

    private MultiplierPinData? NextLevelOf(MultiplierPin pin) =>
        multiplierPinDataRoot.GetNextLevelData(pin.PinData.level + 1);

    private void Forget(PopupOffer popup)
    {
        _shownUpgradePopupsList.Remove(popup);
        if (_shownUpgradePopupsList.Count == 0)
            Listen(false);
    }

    /// <summary>Presses on UI and the balance matter only while a popup is open.</summary>
    private void Listen(bool isListening)
    {
        if (isListening == _isUIClickDownEventRegistered)
            return;

        _isUIClickDownEventRegistered = isListening;
        if (isListening)
        {
            _taps?.OnUIClickDown += CheckPopups;
            Balance?.OnValueChanged += CheckGameScore;
        }
        else
        {
            _taps?.OnUIClickDown -= CheckPopups;
            Balance?.OnValueChanged -= CheckGameScore;
        }
    }
}
