namespace TolvikGame.InGame.EnergySystem;

/// <summary>An arm beside the belt that takes one piece at a time and pushes it toward its charger.</summary>
public sealed class EnergyCarrier : Component
{
    /// <summary>Where on the belt it collects pieces.</summary>
    public required SceneObject carryPoint;
    public required SceneObject releasePoint;

    /// <summary>The moving part that holds a piece.</summary>
    public required SceneObject realCarryPoint;
    public float pushDuration;
    public float pullDuration;
    public required EnergyModeCharger endPoint;
    public required Animator animator;

    /// <summary>Enabled and idle.</summary>
    public bool isAvailable;

    private readonly EnergyPath _energyPath = new([]);
    private EnergyPiece? _currentEnergyPiece;
    private Sequence? _allSequence;

    public SceneObject CarryPoint => carryPoint;

    public float PullDuration
    {
        get => pullDuration;
        set => pullDuration = value;
    }

    public void GetEnergyPiece(EnergyPiece piece)
    {
        (_currentEnergyPiece, isAvailable) = (piece, false);
        piece.InteractWithCarrier(_energyPath, endPoint.ChargerPosition);
        piece.Owner.SetParent(realCarryPoint);
        piece.atCarrierPath = true;
        PlayCollectAndReleaseSequence().OnComplete(Rest);
    }

    public Tween PlayCollectAndReleaseSequence()
    {
        _allSequence?.Kill();
        _allSequence = new Sequence()
            .Then(Tween.Value(0, 0.5f, pushDuration, SetMotionTime).OnComplete(ReleaseEnergyPiece))
            .Then(Tween.Value(0.5f, 1, pullDuration, SetMotionTime));
        return _allSequence.BoundTo(this);
    }

    public void ReleaseEnergyPiece()
    {
        if (_currentEnergyPiece.OrNull() is not { } piece)
            return;

        _currentEnergyPiece = null;
        piece.Owner.SetParent(null);
        piece.atThirdPath = true;
        piece.ReleaseFromCarrier();
    }

    public void SetMotionTime(float value) => animator.SetFloat("motionTime", value);

    protected override void WhenCreated() => BuildPath();

    protected override void WhenEnabled() => isAvailable = _allSequence is not { IsActive: true };

    protected override void WhenDisabled() => isAvailable = false;

    // The charger moves with the land as the river widens, and the pieces on their way must still reach it.
    protected override void LateFrame()
    {
        if (endPoint.ChargerPosition != _energyPath.path[^1])
            BuildPath();
    }

    private void Rest()
    {
        isAvailable = IsRunning;
        SetMotionTime(0);
    }

    private void BuildPath()
    {
        var (position, charger) = (Owner.Position, endPoint.ChargerPosition);
        _energyPath.path.Clear();
        _energyPath.path.AddRange(releasePoint.Position, position + (charger - position).Normalized(), charger);
    }
}
