namespace TolvikGame.InGame.EnergySystem;

public sealed partial class EnergyPiece
{
    public float moveSpeed = 1;
    public bool isInteractedWithCarrier;

    /// <summary>Let go by its carrier, on the line to the charger.</summary>
    public bool atInnerLine;

    private Vector3 _endPoint;
    private int _currentPathIndex;

    /// <summary>Where it is heading; nowhere while a carrier holds it.</summary>
    private Vector3? _target;
    private bool _isLeavingPath;

    /// <summary>The piece reached the point with this index on the creator's path.</summary>
    public event Action<int, EnergyPiece>? OnPathIndex;
    public event Action? OnInteractedWithCarrier;

    public EnergyPath EnergyPath { get; set; } = new([]);
    public float MoveSpeed => moveSpeed;

    private bool IsHeld => isInteractedWithCarrier && !atInnerLine;

    public void Init(EnergyPath path, Vector3 endPoint, float speed)
    {
        (EnergyPath, _endPoint, moveSpeed) = (path, endPoint, speed);
        FollowPath();
    }

    public void FollowPath() => GoToPathIndex(0);

    /// <summary>Puts the piece on a point of its path and sends it toward the next.</summary>
    public void GoToPathIndex(int index)
    {
        if (IsHeld)
            return;

        _currentPathIndex = index;
        Owner.Position = EnergyPath.path[index];
        _target = EnergyPath.path[index + 1];
        Owner.LookAt(_target.Value);
    }

    public void GoToEndOfTheLine()
    {
        Owner.Position = EnergyPath.path[_currentPathIndex];
        Owner.Rotation = Rotations.LookAlong(Vector3.UnitX);
        (_target, _isLeavingPath) = (_endPoint, true);
    }

    public void InteractWithCarrier(EnergyPath newPath, Vector3 endPoint)
    {
        isInteractedWithCarrier = true;
        (EnergyPath, _currentPathIndex, _endPoint, _target) = (newPath, 0, endPoint, null);
        OnInteractedWithCarrier?.Invoke();
    }

    public void ReleaseFromCarrier()
    {
        atInnerLine = true;
        GoToPathIndex(0);
    }

    /// <summary>What is left of the distance at a point carries over, so the piece keeps pace with the belt.</summary>
    private void Travel(float distance)
    {
        while (_target is { } target)
        {
            var gap = Vector3.Distance(Owner.Position, target);
            Owner.Position = Maths.MoveTowards(Owner.Position, target, distance);
            if (gap > distance)
                return;
            distance -= gap;
            Arrive();
        }
    }

    private void Arrive()
    {
        _target = null;
        if (_isLeavingPath)
        {
            Owner.Destroy();
            return;
        }

        _currentPathIndex++;
        if (!isInteractedWithCarrier)
            OnPathIndex?.Invoke(_currentPathIndex, this);
        if (IsHeld)
            return;

        if (_currentPathIndex < EnergyPath.path.Count - 1)
            GoToPathIndex(_currentPathIndex);
        else
            Owner.Destroy();
    }
}
