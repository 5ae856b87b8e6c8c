/*
 * Drives the merge screen's buttons. Construct wires the clicks, WhenCreated decides whether the
 * extras show, and WhenStarted calls InitFromSave. From then on, news of board space, of the score
 * or of a finished merge all ends in CheckButtonInteractable, which weighs the shared
 * _haveAnySpace and _runningMerges together with the price. A caller must pair each MergeBegin
 * with one MergeEnd, or the buy button stays shut.
 */
namespace TolvikCore.Essential.MergeSystem;

/// <summary>The merge screen: the buy button, the rewarded button, and the popups that a merge can open.</summary>
public sealed partial class MergeUIManager : ManagerBase
{
    public required MergeDataSet mergeDataSet;

    /// <summary>The chain that the screen sells.</summary>
    public required string layerName;

    /// <summary>The index that the buy button sells now: the buy level.</summary>
    public required string layerIndex;
    public required SceneObject mergeUIRoot;
    public required Button upgradePopUpButton;
    public SceneObject? blackLine;

    /// <summary>Grants a prop of a layer and an index, which the board then places.</summary>
    public readonly Signal<string, string> OnBuyNewPiece = new();
    public readonly Signal OnMergeBegin = new();

    private TolvikObjectListTracker<MergePoint>? _mergePointTracker;
    /// <summary>
    /// The last answer given to SetHaveAnySpace, kept so that a score change or the end of a merge
    /// can judge the buttons again without asking the board.
    /// </summary>
    private bool _haveAnySpace;

    /// <summary>Animated merges can overlap.</summary>
    private int _runningMerges;

    public event Action<bool>? OnHaveAnySpace
    {
        // The board keeps the answer; see MergeablePointManager.HaveSpace.
        add { }
        remove { }
    }

    public string LayerName => layerName;
    public bool HasEnergySystem => PublisherExtension.HasEnergySystem;

    private static GameManager? Game => Singleton.Get<GameManager>();
    private static ScoreManager? Score => Singleton.Get<ScoreManager>();
    /// <summary>
    /// Also false while there is no GameManager, so the buttons then count as driven by the
    /// tutorial.
    /// </summary>
    private static bool IsTutorialComplete => Game is { CoreSaveData.TutorialComplete: true };

    private bool HaveMergeSequence => _runningMerges > 0;
    private MergeDataLayer? Layer => mergeDataSet.TryGetLayer(layerName, out var layer) ? layer : null;

    public override void Construct()
    {
        base.Construct();
        MakeSingleton<MergeUIManager>();
        _mergePointTracker = new();
        buyNewPieceButton.OnClick.Add(BuyNewPiece);
        upgradePopUpButton.OnClick.Add(UpgradePopUpOpen);
        rwNewPieceButton.OnClick.Add(BuyRewardedNewPiece);
    }

    public void GiveGift(string targetLayerIndex) => OnBuyNewPiece.Raise(layerName, targetLayerIndex);

    /// <summary>
    /// The buy button is shut directly, since CheckButtonInteractable does nothing during the
    /// tutorial. The count rises before the offer is made, so a check that runs meanwhile keeps the
    /// button shut.
    /// </summary>
    public void MergeBegin(string targetLayerName, string targetLayerIndex)
    {
        OnMergeBegin.Raise();
        CloseButton();
        _runningMerges++;
        PlayFx.MergeOfferBegin();
        OfferAfterMerge(targetLayerName, targetLayerIndex);
    }

    public void MergeEnd()
    {
        // With two merges running, the first end takes 2 to 1 and the buy button stays shut; the
        // second takes 1 to 0. The floor keeps a surplus end from reaching -1, after which the
        // next merge would count as none.
        _runningMerges = Math.Max(_runningMerges - 1, 0);
        CheckButtonInteractable(_haveAnySpace);
    }

    public void CheckButtonInteractable(bool space)
    {
        // Until it ends, the tutorial drives the buttons itself.
        if (!IsTutorialComplete)
            return;
        buyNewPieceButton.IsInteractable = space && CanAfford && !HaveMergeSequence;
        // A free prop needs room only, so neither the price nor a running merge holds this button
        // back.
        rwNewPieceButton.IsInteractable = space;
    }

    public void SetHaveAnySpace(bool target) => CheckButtonInteractable(_haveAnySpace = target);

    public void GameScoreValueChanged() => CheckButtonInteractable(_haveAnySpace);

    public void CloseButton() => buyNewPieceButton.IsInteractable = false;

    public void OpenButton() => buyNewPieceButton.IsInteractable = true;

    public void SetActivateBuyButton(bool status) => buyNewPieceButton.IsActive = status;

    public void SetActivateAllButtonsWithoutBuyButton(bool status) =>
        upgradePopUpButton.IsActive = rwNewPieceButton.IsActive = status;

    public void EnableRewardedButton() => rwNewPieceButton.IsActive = true;

    public void OpenMergeUI() => mergeUIRoot.IsActive = true;

    public void CloseMergeUI() => mergeUIRoot.IsActive = false;

    public void UpgradePopUpOpen()
    {
        Singleton.Get<UIManager>()?.OpenUpgradeButtons();
        CloseMergeUI();
    }

    protected override void WhenCreated()
    {
        if (!HasEnergySystem)
        {
            ShowExtras(IsTutorialComplete);
            // With no GameManager nothing is subscribed, and the extras stay hidden.
            if (!IsTutorialComplete)
                Game?.OnTutorialComplete += () => ShowExtras(true);
        }
        InitRewardedButton();
    }

    protected override void WhenStarted() => InitFromSave();

    protected override void WhenDestroyed()
    {
        _mergePointTracker?.Dispose();
        // Otherwise the balance would hold on to this screen and go on calling it.
        _balance?.OnValueChanged -= GameScoreValueChanged;
    }

    private void ShowExtras(bool isShown)
    {
        SetActivateAllButtonsWithoutBuyButton(isShown);
        blackLine?.IsActive = isShown;
    }
}
