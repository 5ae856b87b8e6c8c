namespace TolvikGame.InGame.EnergySystem;

public sealed partial class EnergyPiece
{
    public float moveSpeed = 1;
    public bool isInteractedWithCarrier;

    /// <summary>Let go by its carrier, on the line to the charger.</summary>
    public bool atInnerLine;

    private Vector3 _endPoint;
    private int _currentPathIndex;
    private bool _isMoving;
    private bool _isLeavingPath;

    /// <summary>The piece reached the point with this index on the creator's path.</summary>
    public event Action<int, EnergyPiece>? OnPathIndex;
    public event Action? OnInteractedWithCarrier;

    public EnergyPath EnergyPath { get; set; } = new([]);
    public float MoveSpeed => moveSpeed;

    private bool IsHeld => isInteractedWithCarrier && !atInnerLine;

    /// <summary>Read anew at every step, since a carrier's path follows its charger.</summary>
    private Vector3 Target => _isLeavingPath ? _endPoint : EnergyPath.path[_currentPathIndex + 1];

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

        (_currentPathIndex, _isMoving) = (index, true);
        Owner.Position = EnergyPath.path[index];
        Owner.LookAt(Target);
    }

    public void GoToEndOfTheLine()
    {
        Owner.Position = EnergyPath.path[_currentPathIndex];
        Owner.Rotation = Rotations.LookAlong(Vector3.UnitX);
        _isMoving = _isLeavingPath = true;
    }

    public void InteractWithCarrier(EnergyPath newPath, Vector3 endPoint)
    {
        isInteractedWithCarrier = true;
        (EnergyPath, _currentPathIndex, _endPoint, _isMoving) = (newPath, 0, endPoint, false);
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
        while (_isMoving)
        {
            var gap = Vector3.Distance(Owner.Position, Target);
            Owner.Position = Maths.MoveTowards(Owner.Position, Target, distance);
            if (gap > distance)
                return;
            distance -= gap;
            Arrive();
        }
    }

    private void Arrive()
    {
        _isMoving = false;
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
