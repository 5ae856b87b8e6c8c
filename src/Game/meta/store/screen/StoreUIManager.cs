/*
 * Runs the store screen. StartInitialization fills the tabs, links their buttons to this class and
 * hides the screen; after that OpenStore and CloseStore swap it in and out. Opening remembers the
 * running game state and closing puts it back, so the two calls belong in pairs. OnChange is the
 * shared refresh signal: every item button that Wire handles updates itself on it, and OpenStore
 * raises it so that the buttons are current when the player sees them.
 */
namespace TolvikCore.Essential.StoreSystem;

/// <summary>The store screen. It must start after the <see cref="CosmeticManager"/>, whose lists fill its tabs.</summary>
public sealed partial class StoreUIManager : ManagerBase
{
    public List<StoreTabAccessory> storeTabAccessoryList = [];
    public List<StoreTabCostume> storeTabCostumeList = [];
    public required Label descriptionText;
    public required Label titleText;
    public required Label costText;
    public required Button rewardedButton;
    public required Button buyButton;
    public required Button selectButton;
    public required Button selectedButton;
    public required Button freeButton;

    /// <summary>Shown only while the store is open.</summary>
    public List<SceneObject> storeObjectList = [];

    /// <summary>Offered only before play begins.</summary>
    public Button? openButton;
    public required Button closeButton;

    private GameManager? _gameManager;
    private CosmeticManager? _cosmeticManager;
    /// <summary>
    /// The state in force when OpenStore ran, to which CloseStore returns.
    /// </summary>
    private GameState _oldState;
    private bool _isCurrentChange;

    public event Action? OnChange;

    /// <summary>Carries the item, and whether it is an accessory.</summary>
    public event Action<CosmeticData, bool>? OnSelect;
    public event Action? OnStoreOpen;
    public event Action? OnStoreClose;
    public event Action? OnStoreCloseWithChanges;

    /// <summary>Raised by a rewarded claim only.</summary>
    public event Action<CosmeticData>? OnCosmeticPurchased;

    public bool StoreIsOpen { get; private set; }

    /// <summary>
    /// Built anew on each read, accessories first, so changing the returned list does not change
    /// the tabs.
    /// </summary>
    private List<StoreTabBase> Tabs => [.. storeTabAccessoryList, .. storeTabCostumeList];

    public override void Construct() => MakeSingleton<StoreUIManager>();

    public override void StartInitialization()
    {
        _gameManager = Singleton.Get<GameManager>();
        _cosmeticManager = Singleton.Get<CosmeticManager>();
        GameStateHandler.Instance?.OnGameStateChanged += CheckState;

        descriptionText.IsActive = costText.IsActive = false;
        selectedButton.IsInteractable = false;
        CloseButtons();

        // Wire infers the item and button types from the tab's own type, which a single loop over
        // Tabs could not supply, hence one loop for each list.
        foreach (var tab in storeTabAccessoryList)
            Wire(tab).ForEach(button => button.OnItemSelect += FireOnItemSelect);
        foreach (var tab in storeTabCostumeList)
            Wire(tab).ForEach(button => button.OnItemSelect += FireOnItemSelect);

        openButton?.OnClick.Add(OpenStore);
        closeButton.OnClick.Add(CloseStore);
        // CloseStore would also push _oldState, not yet taken from the game, into the state
        // handler.
        CloseStoreInit();
        RegisterAdsInit();
    }

    public void OpenStore()
    {
        // A second opening would save GameState.Store as the old state, and closing would then
        // lead back into it.
        if (StoreIsOpen)
            return;

        StoreIsOpen = true;
        ShowStore(true);
        if (_cosmeticManager?.GetCurrentCostumeData() is { } costume)
            Describe(costume, costume.description);

        // The last visit may have left another item's button behind.
        CloseButtons();
        selectedButton.IsActive = true;
        Tabs.ForEach(tab => tab.SetTabHorizontalPosition());

        // Must be read before the change below, which replaces the current state. Without a
        // handler the earlier value stays.
        _oldState = GameStateHandler.Instance?.CurrentState ?? _oldState;
        GameStateHandler.Instance?.ChangeGameState(GameState.Store);
        OnStoreOpen?.Invoke();
        FireOnChange();
    }

    public void CloseStore()
    {
        StoreIsOpen = false;
        // Brings the open button back before the state is restored, so CheckState has the last
        // word: a return to InGame hides the button again, a return to Init keeps it.
        ShowStore(false);
        GameStateHandler.Instance?.ChangeGameState(_oldState);
        OnStoreClose?.Invoke();
        if (_isCurrentChange)
            OnStoreCloseWithChanges?.Invoke();
        // Cleared after the check, so a later visit without changes does not raise the event
        // again.
        _isCurrentChange = false;
    }

    public void CloseStoreInit()
    {
        ShowStore(false);
        OnStoreClose?.Invoke();
    }

    public void CheckState(GameState state)
    {
        // Other states leave the button alone, so entering GameState.Store does not undo what
        // ShowStore has set.
        if (state is GameState.InGame or GameState.Init)
            openButton?.IsActive = state == GameState.Init;
    }

    public void FireOnChange() => OnChange?.Invoke();

    public void OpenAccessIfAdsInit() => rewardedButton.IsInteractable = true;

    public void CloseAccessIfAdsInit() => rewardedButton.IsInteractable = false;

    public void RegisterAdsInit() => OpenAccessIfAdsInit();

    public void CheckAds() => OpenAccessIfAdsInit();

    protected override void WhenDisabled() => GameStateHandler.Instance?.OnGameStateChanged -= CheckState;

    private void ShowStore(bool isShown)
    {
        storeObjectList.ForEach(part => part.IsActive = isShown);
        openButton?.IsActive = !isShown;
    }

    /// <summary>Fills the tab, makes opening it close the others, and returns its buttons.</summary>
    private List<TButton> Wire<TItem, TButton>(StoreTab<TItem, TButton> tab)
        where TItem : CosmeticData
        where TButton : StoreItemButtonBase
    {
        // Without the catalogue's keeper there is nothing to show, as with an empty catalogue.
        if (_cosmeticManager is not { } cosmetics)
            return [];

        tab.Initialize(cosmetics, cosmetics.CosmeticResources);
        if (tab.GetItemButtonList() is not { } buttons)
            return [];

        // With three tabs in all, this tab's opening event gets two CloseTab handlers, one for
        // each of the others.
        foreach (var other in Tabs.Where(other => other != tab))
        {
            tab.OnTabOpen += other.CloseTab;
            // This tab's buttons join OnChange only below, so the refresh reaches the item buttons
            // of tabs wired earlier.
            if (other is StoreTab<TItem, TButton>)
                FireOnChange();
        }
        buttons.ForEach(button => OnChange += button.UpdateButton);
        return buttons;
    }
}
