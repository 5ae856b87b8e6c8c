/*
 * Runs the helper's clock and holds the state that the hint methods share. EndInitialization reads
 * the remote keys and subscribes to merges, purchases and emptied inventory cells, which set their
 * idle timers to zero. Once the saved game has its tutorial complete, EveryFrame lets the four
 * timers run, except while a hint is up or a cooldown lasts, and then asks the checks whether a
 * hint is due. Hints end in ResetTimer, which clears the shared state and begins the cooldown.
 */
namespace TolvikGame.InGame.TutorialSystem;

/// <summary>Proposes the next move to a player who is past the merge tutorial and has left something undone for a while.</summary>
public sealed partial class UserHelper : ManagerBase
{
    private const float CooldownPropositionTime = 5;

    public required SceneObject hand;

    /// <summary>Shown at the first prop of a merge hint.</summary>
    public required SceneObject panel;

    /// <summary>Shown at the free cell of a place hint.</summary>
    public required SceneObject inventoryPanel;
    /// <summary>
    /// The buy hint needs a free cell here, and the place hint a filled one.
    /// </summary>
    public List<MergePoint> inventoryPointList = [];
    /// <summary>
    /// The place hint points at the first free cell, so the order of the list decides which one
    /// that is.
    /// </summary>
    public List<MergePoint> mergePointList = [];

    private readonly IdleTimer _mergeHelperCycleTimer = new();
    private readonly IdleTimer _clickHelperCycleTimer = new();
    private readonly IdleTimer _placeHelperCycleTimer = new();
    private readonly IdleTimer _buyHelperCycleTimer = new();
    private readonly HandLoop _handLoop = new();

    private TolvikObjectListTracker<IMergeable> _mergeableList = null!;
    private TutorialUIController? _tutorialUIController;
    private GameManager? _gameManager;
    private MergeUIManager? _mergeScreen;
    private BoolVariable? _isClickBoostActive;
    private CameraAreaManager? _cameraAreaManager;
    private Tween? _waitingTween;
    /// <summary>
    /// Null while no drag hint is up; the buy and tap hints have no props to lose.
    /// </summary>
    private (Func<bool> IsStanding, Action End)? _hintStands;
    private bool _useUserHelper;
    private bool _userHelperActive;
    /// <summary>
    /// True from Begin to ResetTimer. Meanwhile the idle timers stand still and no other hint can
    /// start.
    /// </summary>
    private bool _tutorialActive;
    private bool _isCooldown;
    private float _cycleCooldownTimer;
    private float _propositionTime;
    private float _helperTimeToBeSeen;

    private int PlayerLevel => _gameManager?.CoreSaveData.LevelNumber ?? 0;

    public override void Construct()
    {
        base.Construct();
        MakeSingleton<UserHelper>();
        _mergeableList = new();
    }

    public override void EndInitialization()
    {
        base.EndInitialization();
        HideHandAndPanels();
        _useUserHelper = GuidanceRemoteKeys.UseUserHelper.Value;
        // With the key off nothing below is read or subscribed, and EveryFrame does no more than
        // tend the list of props.
        if (!_useUserHelper)
            return;

        _propositionTime = GuidanceRemoteKeys.UserHelperPropositionTime.Value;
        _helperTimeToBeSeen = GuidanceRemoteKeys.UserHelperTimeToBeSeen.Value;
        _mergeHelperCycleTimer.MaxLevel = GuidanceRemoteKeys.UserHelperMaxHelpLevel.Value;
        _clickHelperCycleTimer.MaxLevel = GuidanceRemoteKeys.UserHelperClickMaxHelpLevel.Value;
        _placeHelperCycleTimer.MaxLevel = GuidanceRemoteKeys.UserHelperInventoryMaxHelpLevel.Value;
        _buyHelperCycleTimer.MaxLevel = GuidanceRemoteKeys.UserHelperButtonMaxHelpLevel.Value;
        _gameManager = Singleton.Get<GameManager>();
        if (_gameManager is { CoreSaveData.TutorialComplete: true })
            ActivateUserHelper();
        else
            _gameManager?.OnTutorialComplete += ActivateUserHelper;

        _tutorialUIController = Singleton.Get<TutorialUIController>();
        _mergeScreen = Singleton.Get<MergeUIManager>();
        _mergeScreen?.OnMergeBegin.Add(FireOnMergeHappened);
        _mergeScreen?.OnBuyNewPiece.Add(FireOnBuyNewPiece);
        inventoryPointList.ForEach(cell => cell.OnMergeableEmptiedPoint += FireOnInventoryEmptied);
        _isClickBoostActive = Singleton.Get<ClickBoostManager>()?.isClickBoostActive;
        _isClickBoostActive?.OnValueChanged += FireOnClickBoost;
        _cameraAreaManager = PublisherExtension.HasEnergySystem ? Singleton.Get<CameraAreaManager>() : null;
        _cameraAreaManager?.OnChangeArea += OnChangeArea;
    }

    public void ActivateUserHelper() => _userHelperActive = true;

    public void FireOnMergeHappened() => _mergeHelperCycleTimer.Seconds = 0;

    public void FireOnBuyNewPiece(string layer, string index) => _buyHelperCycleTimer.Seconds = 0;

    public void FireOnInventoryEmptied(MergePoint point, int level) => _placeHelperCycleTimer.Seconds = 0;

    /// <summary>Leaves the tap timer alone, which goes by how much boost is left.</summary>
    public void FireOnClickBoost(bool active) { }

    public void PlayHandAnimation(SceneObject targetHand, SceneObject point1, SceneObject point2, float duration) =>
        _handLoop.Play(targetHand, point1, point2, duration);

    /// <summary>Ends whatever hint is showing, and begins the cooldown.</summary>
    public void ResetTimer()
    {
        _handLoop.Stop();
        // A hint can end before its timer does. If a merge ended it after 2 of its 5 seconds, a
        // timer left alive would fire 3 seconds later and start the cooldown over.
        _waitingTween?.Kill();
        _hintStands = null;
        HideHandAndPanels();
        (_cycleCooldownTimer, _isCooldown, _tutorialActive) = (0, true, false);
    }

    /// <summary>
    /// Can only turn the helper off, and goes by the highest of the four limits: with 10, 10, 12
    /// and 10 it stays on at level 12 and goes off at 13.
    /// </summary>
    public void CheckHelperIsDone() =>
        _useUserHelper &=
            PlayerLevel
            <= Math.Max(
                Math.Max(_mergeHelperCycleTimer.MaxLevel, _clickHelperCycleTimer.MaxLevel),
                Math.Max(_placeHelperCycleTimer.MaxLevel, _buyHelperCycleTimer.MaxLevel)
            );

    protected override void EveryFrame()
    {
        // Also when no hint will look at the list again, so that it lets go of merged props.
        _mergeableList.SyncList();
        // Has to come before the early return below, which is taken whenever a hint is up.
        EndHintThatLostItsProps();
        if (
            !_useUserHelper
            || !_userHelperActive
            || _tutorialActive
            || _cameraAreaManager is { IsDownAreaOfferShow: true }
        )
            return;

        if (_isCooldown)
        {
            _cycleCooldownTimer += Time.Delta;
            _isCooldown = _cycleCooldownTimer < CooldownPropositionTime;
            return;
        }

        CheckHelperIsDone();
        foreach (
            var timer in (ReadOnlySpan<IdleTimer>)
                [_mergeHelperCycleTimer, _clickHelperCycleTimer, _placeHelperCycleTimer, _buyHelperCycleTimer]
        )
            timer.Seconds += Time.Delta;
        // With the defaults all four timers can reach 30 in the same frame. The merge hint then
        // goes first, and the buy timer, still at 30, brings up its own hint some 10 seconds later
        // if a purchase is possible: 5 seconds of hint and 5 of cooldown.
        _ = CheckMergeHelper() || CheckBuyHelper() || CheckClickHelper() || CheckPlaceHelper();
    }

    protected override void WhenDisabled()
    {
        // When the key was off, nothing was subscribed: the fields are still null, and removing an
        // absent handler from an event does nothing.
        _mergeScreen?.OnMergeBegin.Remove(FireOnMergeHappened);
        _mergeScreen?.OnBuyNewPiece.Remove(FireOnBuyNewPiece);
        inventoryPointList.ForEach(cell => cell.OnMergeableEmptiedPoint -= FireOnInventoryEmptied);
        _isClickBoostActive?.OnValueChanged -= FireOnClickBoost;
    }

    protected override void WhenDestroyed() => _mergeableList.Dispose();

    private void OnChangeArea(bool inCustomerArea)
    {
        // Coming back turns the helper on even if the level limit had turned it off.
        // CheckHelperIsDone then drops it again on the next frame that counts, and IsDue holds
        // back the hints in that frame.
        _useUserHelper = !inCustomerArea;
        if (!inCustomerArea)
            return;

        // Completing the end timer runs the end of the hint that is showing.
        _waitingTween?.Complete();
        // Runs whether or not the buy hint was up, so the buy timer and the cooldown both start
        // from zero. With the defaults the buy hint comes 35 seconds after the return at the
        // earliest.
        ActivateAddButtonTutorialEnd();
    }

    private void HideHandAndPanels() => hand.IsActive = panel.IsActive = inventoryPanel.IsActive = false;

    /// <summary>How long the player has gone without one kind of move.</summary>
    private sealed class IdleTimer
    {
        /// <summary>
        /// Grows only in EveryFrame. The hint's own beginning and end set it to zero, as does the
        /// move it proposes.
        /// </summary>
        public float Seconds { get; set; }

        /// <summary>The highest player level that gets this hint.</summary>
        public int MaxLevel { get; set; }
    }
}
