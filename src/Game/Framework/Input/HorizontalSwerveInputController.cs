/*
 * Holds the touch state that drives the sideways movement. With an InputManager, its signals call
 * StartTouch, PerformingTouch and EndTouch; without one, EveryFrame reads the pointer and sets the
 * same flags. A touch goes from started to performing to ended, and nothing starts until the
 * controller is initialised at the moment initOn names. Positions are first checked by Accepts,
 * which turns away touches during loading, while input is disabled or over UI.
 */
namespace TolvikCore.InputControllers;

/// <summary>When a controller begins to take touches.</summary>
public enum InitType
{
    Creation,
    Enable,
    Start,
    /// <summary>
    /// No lifecycle method initialises the controller in this case, so Init must be called.
    /// </summary>
    Manually,
}

/// <summary>Slides a target sideways between two bounds as the finger drags. Without an input manager it polls the pointer.</summary>
public sealed partial class HorizontalSwerveInputController : Component, IInputController
{
    /// <summary>
    /// Looked at only when canOverridePosition is set; while its X lies outside this controller's
    /// bounds, this one does not slide.
    /// </summary>
    public HorizontalSwerveInputController? overrideController;
    public bool canOverridePosition;
    public required HorizontalSwerveSettings swerveSettings;
    public float xBound;
    public bool rotateObject;
    /// <summary>
    /// Zero is replaced by DefaultRotateAngle at the start when rotateObject is set.
    /// </summary>
    public float rotateAngle;
    /// <summary>
    /// Copied to the input manager once, in WhenStarted, so a later change here does not reach it.
    /// </summary>
    public UpdateType updateType;
    public InitType initOn = InitType.Start;
    public required SceneObject targetTransform;

    /// <summary>Its right is the way the target moves; by default the target's parent.</summary>
    public SceneObject? parentTransform;
    public bool changeLeftBound;
    public bool changeRightBound;
    public float leftBoundOverride;
    public float rightBoundOverride;

    private const float DefaultRotateAngle = 30;

    private Vector2 _cachedCurrentTouchPos;
    /// <summary>
    /// Where the travel is measured from; it moves on only when a step has been taken or a touch
    /// begins or is broken off.
    /// </summary>
    private Vector2 _cachedOldTouchPos;
    private bool _isFirstTouch = true;
    private bool _touchStarted;
    private bool _touchPerforming;
    /// <summary>
    /// Left by CheckEndTouch for the next MoveWithInputTransform, which may run in a later physics
    /// step.
    /// </summary>
    private bool _touchEnded;
    private bool _usingTouchInput;
    private InputManager? _inputManager;
    private bool _isInitialized;

    public event Action? OnFirstTouch;
    public event Action? OnEndedTouch;

    public bool DisableInput { get; set; }
    public bool TouchStarted { get; set; }

    public void Init() => _isInitialized = true;

    /// <summary>
    /// The touch in progress is not ended here but at the next position that Accepts turns down.
    /// </summary>
    public void DisableInputWithEventRegister() => DisableInput = true;

    public void EnableInputWithEventRegister(Vector3 currentLocalPosToSet) =>
        (CurrentPos, DisableInput) = (currentLocalPosToSet, false);

    /// <summary>
    /// Setting both positions alike leaves no travel behind that could make the target jump later.
    /// </summary>
    public void DisableInputMovements(Vector2 currentTouchPos, bool disableRotation = false)
    {
        _cachedCurrentTouchPos = _cachedOldTouchPos = currentTouchPos;
        EndTouch(disableRotation);
    }

    /// <summary>
    /// Any state other than Store enables input again, even if something else had disabled it.
    /// </summary>
    public void DisableInputByGameState(GameState state)
    {
        DisableInput = state == GameState.Store;
        if (DisableInput)
            EndTouch();
    }

    public void StartTouch(TouchEventArgs args)
    {
        if (!Accepts(args.Position))
            return;
        // Both steps run in one call, so a touch from the manager is performing at once, while a
        // polled one takes until the next frame.
        CheckStartTouch(args.Position);
        CheckPerformTouch();
    }

    public void PerformingTouch(TouchEventArgs args)
    {
        if (!Accepts(args.Position))
            return;
        CheckPerformTouch();
        MoveWithInputTransform(args.Position, Time.Delta);
    }

    public void EndTouch(TouchEventArgs args)
    {
        // DisableInput and UI are not asked here, so a finger lifted over a button still ends the
        // touch.
        if (LoadingStateHandler.InLoadingScreen)
            return;
        CheckEndTouch();
        EndTouch();
    }

    public bool IsRaycastHittingUIObject(Vector2 position) => Ui.IsOver(position);

    /// <summary>
    /// The |= in these three hooks keeps an earlier Init call from being undone.
    /// </summary>
    protected override void WhenCreated() => _isInitialized |= initOn == InitType.Creation;

    protected override void WhenEnabled() => _isInitialized |= initOn == InitType.Enable;

    protected override void WhenStarted()
    {
        _isInitialized |= initOn == InitType.Start;
        _inputManager = Singleton.Get<InputManager>();
        // Decided once: a manager found here turns the polling off for good.
        _usingTouchInput = _inputManager is not null;
        _inputManager?.UpdateType = updateType;
        _inputManager?.Connect(this);
        GameStateHandler.Instance?.OnGameStateChanged += DisableInputByGameState;

        if (rotateObject && rotateAngle == 0)
            rotateAngle = DefaultRotateAngle;
        // A target without a parent uses its own right as the direction.
        parentTransform ??= targetTransform.Parent ?? targetTransform;
    }

    protected override void EveryFrame()
    {
        if (_usingTouchInput || !Accepts(Pointer.Position))
            return;

        if (Pointer.WasReleased)
            CheckEndTouch();
        if (Pointer.IsHeld)
        {
            // Perform comes before start, so the frame of the press only records the position and
            // movement begins a frame later.
            CheckPerformTouch();
            CheckStartTouch(Pointer.Position);
        }
        if (updateType == UpdateType.Normal)
            MoveWithInputTransform(Pointer.Position, Time.Delta);
    }

    protected override void PhysicsStep()
    {
        if (!_usingTouchInput && updateType == UpdateType.Fixed && !LoadingStateHandler.InLoadingScreen)
            MoveWithInputTransform(Pointer.Position, Time.PhysicsStepLength);
        // Runs in touch mode too, because straightening for the Fixed type depends on it.
        ReturnAfterPhysicsStep();
    }

    protected override void WhenDisabled()
    {
        GameStateHandler.Instance?.OnGameStateChanged -= DisableInputByGameState;
        _inputManager?.Disconnect(this);
        _isReturning = false;
    }

    /// <summary>Whether a touch here counts. One that doesn't, other than during loading, ends the touch in progress.</summary>
    private bool Accepts(Vector2 position)
    {
        // Returns before touching any state, so a touch in progress outlives the loading screen.
        if (LoadingStateHandler.InLoadingScreen)
            return false;
        if (!DisableInput)
            return !CheckUI(position);

        // While polling with input disabled this runs each frame, and OnEndedTouch is raised each
        // time.
        DisableInputMovements(position);
        return false;
    }

    private bool CheckUI(Vector2 position)
    {
        if (!IsRaycastHittingUIObject(position))
            return false;
        // Over UI the touch ends but the tilt stays as it is.
        DisableInputMovements(position, disableRotation: true);
        return true;
    }

    private void CheckStartTouch(Vector2 position)
    {
        // A held pointer gets here every frame; this keeps it from restarting its own touch.
        if (!_isInitialized || _touchStarted || _touchPerforming)
            return;

        (_cachedOldTouchPos, CurrentPos) = (position, targetTransform.LocalPosition);
        if (_isFirstTouch)
        {
            _isFirstTouch = false;
            OnFirstTouch?.Invoke();
        }
        _touchStarted = true;
    }

    private void CheckPerformTouch()
    {
        if (_isInitialized && _touchStarted && !_touchPerforming)
            (_touchStarted, _touchPerforming) = (false, true);
    }

    private void CheckEndTouch()
    {
        if (_isInitialized)
            (_touchStarted, _touchPerforming, _touchEnded) = (false, false, true);
    }

    /// <summary>
    /// Raises OnEndedTouch even when no touch was in progress.
    /// </summary>
    private void EndTouch(bool disableRotation = false)
    {
        _touchStarted = _touchPerforming = _touchEnded = false;
        if (!disableRotation)
            RotateToZeroByYAxis();
        OnEndedTouch?.Invoke();
    }
}
