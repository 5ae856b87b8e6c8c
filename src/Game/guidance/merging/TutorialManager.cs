/*
 * Decides at launch whether the player goes straight to play, starts the board tutorial or picks
 * it up again, and closes it when the last step is done. WhenStarted chooses by layout, remote
 * flag and save. TakeOver puts the game into the tutorial state, the numbered stages run from
 * there, and EndOfTutorial undoes the restrictions, saves completion and tells listeners. In the
 * energy layout a detour through the customer area button (ShowDownSide, then HideDownSide) leads
 * either to that ending or on to TaskTutorial. Quitting before completion resets saved progress.
 */
namespace TolvikGame.InGame.TutorialSystem;

/// <summary>
/// The merge tutorial: buy a prop, place it, merge two, and tap for the boost. It also decides which tutorial a
/// launch begins with, so it must start after the area switch and the merge screen.
/// </summary>
public sealed partial class TutorialManager : ManagerBase
{
    private const float ZoomedScale = 0.5f;
    private const float CameraBlendTime = 0.5f;

    /// <summary>The hands that move over the board, by <see cref="CueIndex"/>.</summary>
    public SerializedDictionary<int, SceneObject> tutorialObjectDict = [];

    /// <summary>The cells that the stages point at: the source row, and then the row after it.</summary>
    public List<MergePoint> mergePointList = [];
    public List<MergePoint> inventoryList = [];

    /// <summary>While false, a prop dropped on its equal goes back.</summary>
    public bool CanMerge = true;
    public readonly Signal OnFinished = new();

    private TutorialUIController? _tutorialUIController;
    private bool _isLongTutorial;

    /// <summary>
    /// TakeOver sets this and EndOfTutorial clears it. LetPlay leaves it alone, because its callers
    /// have not taken over.
    /// </summary>
    public bool IsUnderWay { get; private set; }

    private static bool IsZoomedIn => TutorialUIController.IsZoomedIn;
    private static bool IsCustomerAreaFirst => PublisherExtension.GetRemoteBool("v9_is_first_area_down", true);
    private static GameManager? Game => Singleton.Get<GameManager>();
    private static CameraAreaManager? Areas => Singleton.Get<CameraAreaManager>();
    /// <summary>
    /// A missing GameManager counts as not complete.
    /// </summary>
    private static bool IsComplete => Game?.CoreSaveData.TutorialComplete ?? false;

    public override void Construct()
    {
        base.Construct();
        _isLongTutorial = PublisherExtension.GetRemoteBool("v5_is_long_tutorial", false);
        HideBoardHands();
    }

    public override void EndInitialization()
    {
        base.EndInitialization();
        // In the energy layout StartManuel calls WatchProps itself, after gathering the props
        // already on the board.
        if (IsComplete || PublisherExtension.HasEnergySystem)
            return;

        if (IsZoomedIn)
        {
            Frame(TolvikCameraState.Start);
            Owner.LocalScale = new(ZoomedScale);
        }
        WatchProps();
    }

    /// <summary>Starts the tutorial in the energy layout, unless it is under way or over.</summary>
    public void StartManuel()
    {
        if (IsUnderWay || IsComplete)
            return;

        CanMerge = false;
        TakeOver();
        if (TolvikObjectHelper.TryToGetObjList<IMergeable>(out var props))
            _mergeableList.AddRange(props.Select(prop => prop.GetMergeable()));
        WatchProps();
        ShowMergeButtons(buy: true, others: false);
        Areas?.CloseCustomerAreaButton();
        Areas?.CloseUpgradeButtons();
        ShowTutorial1();
    }

    public void ShowDownSide()
    {
        ShowMergeButtons(buy: false, others: false);
        _tutorialUIController?.Open(CueIndex.ToCustomerArea);
        Areas?.OpenCustomerAreaButton();
        // HideDownSide removes itself again on the press, so later presses of the same button do
        // not end or restart a tutorial.
        Areas?.GetCustomerAreaButtonEvent().Add(HideDownSide);
    }

    public void HideDownSide()
    {
        Areas?.OpenUpgradeButtons();
        Areas?.GetCustomerAreaButtonEvent().Remove(HideDownSide);
        _tutorialUIController?.Close(CueIndex.ToCustomerArea);
        // With the customer area first, this press is the last step. Otherwise TaskTutorial takes
        // over and EndOfTutorial is not called from here.
        if (IsCustomerAreaFirst)
            EndOfTutorial();
        else
            Singleton.Get<TaskTutorial>()?.StartTutorial();
    }

    public MergeUIManager? GetMergeUIManager() => Singleton.Get<MergeUIManager>();

    public void DelayedCall(Action callback, float time) => Tween.After(time, callback).BoundTo(this);

    protected override void WhenStarted()
    {
        // Until this line the controller is null and calls on it are skipped, so it must come
        // before any branch that shows a cue or the ignore panel.
        _tutorialUIController = Singleton.Get<TutorialUIController>();
        if (!PublisherExtension.HasEnergySystem)
        {
            if (IsComplete)
                LetPlay();
            else
                ResumeFromCheckpoint();
        }
        else if (IsCustomerAreaFirst)
        {
            // Play is opened first because LetPlay sets the game state, and would overwrite one
            // set by TaskTutorial.
            LetPlay();
            if (Game?.IsMigratedHasEnergy != true)
                Singleton.Get<TaskTutorial>()?.StartTutorial();
        }
        else
        {
            StartManuel();
        }
    }

    /// <summary>
    /// Without the energy system an unfinished tutorial resets the whole save. With it the two
    /// checks are independent: if the board tutorial is complete but TutorialSaveData is not, only
    /// the multiplier pins are reset.
    /// </summary>
    protected override void WhenQuitting()
    {
        if (!PublisherExtension.HasEnergySystem)
        {
            if (!IsComplete)
                Game?.ResetAllSave();
            return;
        }

        if (Game?.TutorialSaveData.IsTutorialComplete != true)
            Game?.ResetMultiplierPinSave();
        if (!IsComplete)
            Game?.ResetMergeSave();
    }

    private static void Frame(TolvikCameraState state)
    {
        var camera = Singleton.Get<StateDrivenCameraManager>();
        // A blend time of zero turns the change into a cut; the normal time is then restored for
        // later camera moves.
        camera?.ChangeBlendTime(0);
        camera?.ChangeCameraState(state);
        camera?.ChangeBlendTime(CameraBlendTime);
    }

    private void TakeOver()
    {
        IsUnderWay = true;
        _tutorialUIController?.SetActivateIgnorePanel(true);
        Singleton.Get<ClickBoostManager>()?.SetActivateFillBar(false);
        GameStateHandler.Instance?.ChangeGameState(GameState.Tutorial);
    }

    private void LetPlay()
    {
        _tutorialUIController?.SetActivateIgnorePanel(false);
        GameStateHandler.Instance?.ChangeGameState(GameState.InGame);
        CanMerge = true;
    }

    /// <summary>The board was reset, so it is rebuilt as the last checkpoint left it.</summary>
    private void ResumeFromCheckpoint()
    {
        TakeOver();
        if (_isLongTutorial)
            SetDownstreamAvailable(false);

        // No save counts as zero checkpoints, which starts from the first stage.
        var checkpoints = Game?.CoreSaveData.TutorialStageList.Count ?? 0;
        if (checkpoints == 0)
        {
            ShowTutorial1();
            return;
        }

        var board = Singleton.Get<MergeablePointManager>();
        // One checkpoint puts a "1" on each of these cells. Two or more put a "2" on the first
        // cell, as after a merge, and "1" on the rest. mergePointList must hold at least
        // FirstDownstreamCell cells, or the index throws.
        for (var cell = 0; cell < FirstDownstreamCell; cell++)
            board?.BuyNewPieceForTutorial(mergePointList[cell], cell == 0 && checkpoints > 1 ? "2" : "1");
        if (checkpoints == 1)
            ShowTutorial4();
        else
            ShowTutorial7();
    }

    private void EndOfTutorial()
    {
        IsUnderWay = false;
        if (PublisherExtension.HasEnergySystem)
        {
            ShowMergeButtons(buy: true, others: true);
            Areas?.OpenCustomerAreaButton();
            Areas?.OpenUpgradeButtons();
            // The offer is made only while the tutorial tracked by TutorialSaveData is still open,
            // and only if the customer area did not come first.
            if (!IsCustomerAreaFirst && Game?.TutorialSaveData.IsTutorialComplete != true)
                Areas?.OfferDownSide();
        }

        foreach (var prop in LiveProps)
            prop.OpenTouch();
        _tutorialUIController?.SetActivateIgnorePanel(false);
        if (IsZoomedIn)
            Frame(TolvikCameraState.Preparing);
        // Completion is set and saved before anyone is told, so listeners that check it already
        // see the tutorial as over. OnFinished comes after the change to InGame, while
        // FireOnTutorialComplete comes before it.
        Game?.CoreSaveData.TutorialComplete = true;
        Game?.SaveCore();
        CanMerge = true;
        Game?.FireOnTutorialComplete();
        GameStateHandler.Instance?.ChangeGameState(GameState.InGame);
        OnFinished.Raise();

        // The buy button would otherwise stay grey until the next payday.
        GetMergeUIManager()?.GameScoreValueChanged();
    }

    /// <summary>
    /// The buy button is switched separately because the opening stage needs it while the other
    /// buttons stay hidden.
    /// </summary>
    private void ShowMergeButtons(bool buy, bool others)
    {
        GetMergeUIManager()?.SetActivateBuyButton(buy);
        GetMergeUIManager()?.SetActivateAllButtonsWithoutBuyButton(others);
    }
}
