namespace TolvikCore.Essential.MergeSystem;

/// <summary>Picks the prop under a press and, once the finger has moved, reports where on the ground it is held.</summary>
public sealed class MergeTouchManager : ManagerBase
{
    /// <summary>A touch that moves less than this over the ground is a tap.</summary>
    private const float DragThreshold = 0.1f;

    public float sphereCastRadius = 1;
    public LayerMask touchableLayer;
    public LayerMask groundLayer;

    // Each carries the id of the touch target.
    public readonly Signal<int> OnStartedTouch = new();
    public readonly Signal<int, Vector3> OnPerformingTouch = new();
    public readonly Signal<int> OnEndTouch = new();

    private readonly Hit[] _hitTouchableArray = new Hit[30];
    private Camera _mainCamera = null!;
    private ITouchable? _currentTouchable;
    private Vector3 _firstTouchPos;
    private bool _hasMove;

    public override void StartInitialization()
    {
        MakeSingleton<MergeTouchManager>();
        if (Camera.Main is not { } camera || Singleton.Get<MergeInputManager>() is not { } input)
            return;

        _mainCamera = camera;
        input.OnStartTouch.Add(StartTouch);
        input.OnPerformingTouch.Add(PerformTouch);
        input.OnEndTouch.Add(EndTouch);
    }

    /// <summary>Raised when a press on a touch target is let go without having moved: a tap, which drags nothing.</summary>
    public event Action? OnTap;

    /// <summary>Whether a press at this screen position, if it reaches the board, picks up a touch target.</summary>
    public bool HasTouchableAt(Vector3 position) => TouchableAt(position) is not null;

    private void StartTouch(Vector3 position)
    {
        if (TouchableAt(position) is var (touchable, ground))
            (_currentTouchable, _firstTouchPos, _hasMove) = (touchable, ground, false);
    }

    private (ITouchable Touchable, Vector3 Ground)? TouchableAt(Vector3 position)
    {
        if (GroundUnder(position) is not { } ground)
            return null;

        var count = Physics.SphereCast(RayThrough(position), sphereCastRadius, touchableLayer, _hitTouchableArray);
        foreach (var hit in _hitTouchableArray.AsSpan(0, count))
        {
            if (TolvikObjectHelper.TryToGetObj<ITouchable>(hit.Collider.Owner.Id, out var touchable))
                return (touchable, ground);
        }
        return null;
    }

    private void PerformTouch(Vector3 position)
    {
        if (_currentTouchable is not { } target || GroundUnder(position) is not { } ground)
            return;

        if (!_hasMove)
        {
            if (Vector3.Distance(ground, _firstTouchPos) < DragThreshold)
                return;
            _hasMove = true;
            PlayFx.MergeSelect();
            target.Touch();
            OnStartedTouch.Raise(target.InstanceID);
        }
        OnPerformingTouch.Raise(target.InstanceID, ground);
    }

    private void EndTouch(Vector3 position)
    {
        // The finger may have travelled on since the last frame in which it was held.
        PerformTouch(position);
        var (pressed, hasMoved) = (_currentTouchable, _hasMove);
        (_currentTouchable, _hasMove) = (null, false);
        if (pressed is null)
            return;

        if (hasMoved)
        {
            PlayFx.MergeSelect();
            OnEndTouch.Raise(pressed.InstanceID);
            pressed.TouchEnd();
        }
        else
        {
            OnTap?.Invoke();
        }
    }

    private Ray RayThrough(Vector3 position) => _mainCamera.ScreenToRay(position.AsVector2());

    private Vector3? GroundUnder(Vector3 position) =>
        Physics.Raycast(RayThrough(position), groundLayer, out var hit) && hit.Collider.Body is not null
            ? hit.Point
            : null;
}
