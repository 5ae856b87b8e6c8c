/*
 * Moves the player between two camera views and keeps buttons, panning, boost bar and tutorials in
 * step. Construct wires the buttons, and WhenStarted picks the first area and may offer a hint to
 * the other. A switch changes the camera state and raises OnChangeArea at once, then leaves an
 * arrival callback to run one real second later. Only one transition is pending at a time: a new
 * switch completes the old one before it starts its own.
 */
namespace TolvikGame.InGame.CameraAreaSystem;

/// <summary>Switches the view, and the buttons that go with it, between the production and the customer area.</summary>
public sealed partial class CameraAreaManager : ManagerBase
{
    private const float BlendTime = 0.5f;
    private const float TransitionTime = 1;
    private const float LandingTime = 0.5f;

    /// <summary>How far to the left of the production anchor the customer anchor starts.</summary>
    private const float AnchorGap = 5;

    public required Button customerAreaButton;
    public required Button productionCenterButton;
    public required CameraAnimationController cameraAnimationController;
    public required PinchAndPanController panController;
    public required ExpandRiverController expandRiverController;
    public required CameraAreaChangeTrigger cameraAreaChangeTrigger;
    public required SceneObject buttonRoot;
    public required SceneObject gameBoostBar;
    public required SceneObject preparingCamTransform;
    public required SceneObject gameCamTransform;

    private Tween? _transitionTween;
    private Tween? _landTween;

    /// <summary>A switch is being cut short, so its area's tutorial must not start behind the player's back.</summary>
    private bool _isTurningBack;

    /// <summary>True when the customer area is now shown.</summary>
    public event Action<bool>? OnChangeArea;

    public bool IsFirstAreaCustomerArea { get; private set; }
    public ExpandRiverController RiverController => expandRiverController;

    /// <summary>
    /// Both tutorials count as complete without a GameManager, so WhenStarted then offers no hint.
    /// </summary>
    private static bool IsMergeTutorialComplete => Singleton.Get<GameManager>()?.CoreSaveData.TutorialComplete ?? true;

    private static bool IsTaskTutorialComplete =>
        Singleton.Get<GameManager>()?.TutorialSaveData.IsTutorialComplete ?? true;

    /// <summary>
    /// The singleton is registered before the trigger's Initialize, which looks it up. The
    /// production signal is raised directly, as the trigger isn't subscribed yet; if the customer
    /// area comes first, WhenStarted announces that later through OnChangeArea.
    /// </summary>
    public override void Construct()
    {
        base.Construct();
        MakeSingleton<CameraAreaManager>();
        IsFirstAreaCustomerArea = WorldRemoteKeys.IsFirstAreaDown.Value;
        CloseCustomerBoostBar();
        cameraAreaChangeTrigger.onProductionAreaOpened.Raise();
        customerAreaButton.OnClick.Add(ChangeCameraToCustomerArea);
        productionCenterButton.OnClick.Add(ChangeCameraToProductionCenter);
        panController.DisablePan = true;
        cameraAreaChangeTrigger.Initialize();
    }

    public void ChangeCameraToCustomerArea()
    {
        // Stops a running glide before the anchor is reset, or the glide would pull it back to its
        // own target.
        _landTween?.Kill();
        ShowAreaButton(inCustomerArea: true);
        ResetCustomerAnchor();
        Blend(TolvikCameraState.Game, BlendTime);
        ReportChange("down area");
        // An interrupted switch to the production area is completed in here; its arrival only
        // resets the anchor again, so the lines above survive it.
        BeginTransition(WithdrawDownSideOffer, ArriveInCustomerArea);
        cameraAnimationController.ChangeCameraToCustomerArea(false);
        OnChangeArea?.Invoke(true);
    }

    public void ChangeCameraToProductionCenter()
    {
        _landTween?.Kill();
        ReportChange("up area");
        Blend(TolvikCameraState.Preparing, BlendTime);

        // First, since finishing an interrupted switch to the customer area undoes the three lines below.
        BeginTransition(WithdrawUpSideOffer, ArriveInProductionArea);
        ShowAreaButton(inCustomerArea: false);
        CloseCustomerBoostBar();
        panController.DisablePan = true;
        cameraAnimationController.ChangeCameraToProductionCenter(false);
        OnChangeArea?.Invoke(false);
    }

    /// <summary>Glides the customer area's camera along the columns.</summary>
    public void LandGameCamera(float targetZ)
    {
        _landTween?.Kill();
        var target = gameCamTransform.Position with { Z = targetZ };
        // Each step starts from the current position, not from a fixed start, so the distance left
        // shrinks by a factor of 1 - t every time: steps at 0.5 and 0.75 leave 0.5 * 0.25 = 0.125
        // of it. The glide is therefore fastest early on, and t = 1 lands exactly.
        _landTween = Tween
            .Value(
                0,
                1,
                LandingTime,
                t => gameCamTransform.Position = Vector3.Lerp(gameCamTransform.Position, target, t)
            )
            .BoundTo(this);
    }

    public void OpenUpgradeButtons() => buttonRoot.IsActive = true;

    public void CloseUpgradeButtons() => buttonRoot.IsActive = false;

    public void OpenProductionCenterButton() => productionCenterButton.IsActive = true;

    public void CloseProductionCenterButton() => productionCenterButton.IsActive = false;

    public void OpenCustomerAreaButton() => customerAreaButton.IsActive = true;

    public void CloseCustomerAreaButton() => customerAreaButton.IsActive = false;

    public void OpenCustomerBoostBar() => gameBoostBar.IsActive = true;

    public void CloseCustomerBoostBar() => gameBoostBar.IsActive = false;

    public Signal GetCustomerAreaButtonEvent() => customerAreaButton.OnClick;

    public Signal GetProductionCenterButtonEvent() => productionCenterButton.OnClick;

    protected override void WhenStarted()
    {
        var isCustomerFirst =
            IsFirstAreaCustomerArea && Singleton.Get<GameManager>() is not { IsMigratedHasEnergy: true };
        ShowAreaButton(isCustomerFirst);
        if (isCustomerFirst)
            StartInCustomerArea();

        // A hint is offered only when the other area's tutorial is open and this area's is done,
        // so a player with both unfinished gets none.
        if (isCustomerFirst && !IsMergeTutorialComplete && IsTaskTutorialComplete)
            OfferUpSide();
        if (!isCustomerFirst && IsMergeTutorialComplete && !IsTaskTutorialComplete)
            OfferDownSide();
    }

    protected override void WhenDisabled() => _transitionTween?.Kill();

    private static void Blend(TolvikCameraState state, float seconds)
    {
        var cameraManager = Singleton.Get<StateDrivenCameraManager>();
        cameraManager?.ChangeBlendTime(seconds);
        cameraManager?.ChangeCameraState(state);
    }

    private static void ReportChange(string area) =>
        PublisherEvents.TolvikEvent("change_game_area", TolvikParams.New().Set("to", area));

    /// <summary>
    /// Does at once what a switch spreads over its transition, with a blend time of 0 and no
    /// tutorial start. Unlike an arrival, it leaves the boost bar closed while the task tutorial is
    /// unfinished.
    /// </summary>
    private void StartInCustomerArea()
    {
        ResetCustomerAnchor();
        Blend(TolvikCameraState.Game, 0);
        cameraAnimationController.ForceCameraToCustomerArea();
        if (IsTaskTutorialComplete)
            OpenCustomerBoostBar();
        panController.DisablePan = false;
        OnChangeArea?.Invoke(true);
    }

    /// <summary>Shows the one button that leads to the other area.</summary>
    private void ShowAreaButton(bool inCustomerArea) =>
        (customerAreaButton.IsActive, productionCenterButton.IsActive) = (!inCustomerArea, inCustomerArea);

    /// <summary>
    /// An X of 12 on the production anchor gives 7 here. Any Z that LandGameCamera had set is
    /// overwritten too.
    /// </summary>
    private void ResetCustomerAnchor() =>
        gameCamTransform.Position = preparingCamTransform.Position - Vector3.UnitX * AnchorGap;

    private void BeginTransition(Action leave, Action arrive)
    {
        // Complete runs the pending arrival while the flag is up, so its settings land but its
        // tutorial doesn't start. The flag must be down again before the new tween, whose own
        // arrival may start one.
        _isTurningBack = true;
        _transitionTween?.Complete();
        _isTurningBack = false;
        _transitionTween = Tween.AfterRealTime(TransitionTime, arrive).OnStart(leave);
    }

    private void ArriveInCustomerArea()
    {
        OpenCustomerBoostBar();
        panController.DisablePan = false;
        if (!_isTurningBack)
            Singleton.Get<TaskTutorial>()?.StartTutorial();
    }

    private void ArriveInProductionArea()
    {
        // Left until arrival, after twice the blend time, so that the anchor doesn't jump while
        // the game view is still blending out.
        ResetCustomerAnchor();
        if (!_isTurningBack)
            Singleton.Get<MergeTutorial>()?.StartManuel();
    }
}
