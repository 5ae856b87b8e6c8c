namespace TolvikCore.Essential.MergeSystem;

/// <summary>Moves a prop: after the finger while it is dragged, and then onto a cell.</summary>
public sealed class MergeFollower : Component
{
    private const float FollowSpeed = 100;
    private const float SnapDuration = 0.25f;

    public required MergeTouchDetector touchDetector;
    public required MergeFollowBounds mergeFollowBounds;

    private MergeTouchManager? _touchManager;
    private Vector3 _targetPos;
    private bool _canFollow;
    private Tween? _snap;

    public event Action? OnMoveBegin;

    public SceneObject MyTargetTransform => Owner;
    public bool IsFollowing => _canFollow;

    public void Subscribe()
    {
        Unsubscribe();
        _touchManager = Singleton.Get<MergeTouchManager>();
        _touchManager?.OnStartedTouch.Add(PickUp);
        _touchManager?.OnPerformingTouch.Add(Aim);
        _touchManager?.OnEndTouch.Add(LetGo);
    }

    public void Unsubscribe()
    {
        _touchManager?.OnStartedTouch.Remove(PickUp);
        _touchManager?.OnPerformingTouch.Remove(Aim);
        _touchManager?.OnEndTouch.Remove(LetGo);
        _touchManager = null;
    }

    public Tween Snap(SceneObject target)
    {
        Stop();
        return _snap = Owner.MoveTo(target.Position, SnapDuration);
    }

    /// <summary>Stays where it is; a snap under way never arrives.</summary>
    public void Stop()
    {
        _canFollow = false;
        _snap?.Kill();
    }

    protected override void WhenCreated() => Subscribe();

    protected override void WhenDisabled() => Unsubscribe();

    protected override void EveryFrame()
    {
        if (_canFollow)
            Owner.Position = Maths.MoveTowards(Owner.Position, _targetPos, FollowSpeed * Time.Delta);
    }

    private void PickUp(int id)
    {
        if (id != touchDetector.InstanceID)
            return;

        // A prop caught in the air finishes its last drop first, which may be a merge that uses it up.
        _snap?.Complete();
        if (_touchManager is null)
            return;

        Stop();
        _canFollow = true;
        OnMoveBegin?.Invoke();
    }

    private void Aim(int id, Vector3 groundPoint)
    {
        if (id == touchDetector.InstanceID)
            _targetPos = mergeFollowBounds.Clamp(groundPoint);
    }

    private void LetGo(int id)
    {
        if (id != touchDetector.InstanceID || !_canFollow)
            return;

        // A flick can outrun the prop, which must still drop where the finger let go.
        Owner.Position = _targetPos;
        _canFollow = false;
    }
}
