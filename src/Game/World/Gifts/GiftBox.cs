namespace TolvikGame.InGame.Gifts;

/// <summary>A gift that drifts over the board until it is tapped, reaches a wall or has floated long enough.</summary>
public sealed partial class GiftBox : Component, ITolvikObject
{
    public required SceneObject meshRoot;

    /// <summary>The part that bobs.</summary>
    public required SceneObject blobRoot;

    /// <summary>Units a second along +z.</summary>
    public float moveSpeed = 5;

    /// <summary>How long a fading box stands still before it sinks.</summary>
    public float fadeDuration = 5;

    /// <summary>The age at which it fades.</summary>
    public float deathDuration = 60;

    private Tween? _fadeSequence;
    private Tween? _blobSequence;
    private float _deathTimer;
    private bool _isMoving;
    private bool _isFadeOnce;
    private bool _isDeath;

    public event Action? OnDeath;

    public int InstanceID { get; set; }

    public static GiftBox? Of(Collider collider) =>
        TolvikObjectHelper.TryToGetObj<GiftBox>(collider.Owner.Id, out var box) ? box : null;

    public void StartMove() => _isMoving = true;

    /// <summary>Stops it, and starts its fade unless that has begun before.</summary>
    public void StopMove()
    {
        _isMoving = false;
        FadeGift();
    }

    public void Move()
    {
        if (_isMoving)
            Owner.Position += Vector3.UnitZ * (moveSpeed * Time.Delta);
    }

    /// <summary>Bobs every now and then.</summary>
    public void Blob()
    {
        _blobSequence?.Kill();
        _blobSequence = new Sequence()
            .ThenWait(Dice.Range(5, 20))
            .Then(Bob(-0.5f, 0.2f))
            .With(blobRoot.ScaleTo(1.02f, 0.2f))
            .Then(Bob(0.3f, 0.2f))
            .With(blobRoot.ScaleTo(0.98f, 0.2f))
            .Then(Bob(-0.1f, 0.4f))
            .With(blobRoot.ScaleTo(1, 0.4f))
            .Then(Bob(0, 0.4f))
            .OnComplete(Blob);

        Tween Bob(float y, float duration) => blobRoot.MoveLocalTo(Axis.Y, y, duration).Eased(Ease.Linear);
    }

    public void FadeGift()
    {
        if (_isFadeOnce)
            return;

        (_isFadeOnce, _isMoving) = (true, false);
        _blobSequence?.Kill();
        _fadeSequence = new Sequence()
            .At(fadeDuration, Owner.MoveLocalTo(Axis.Y, -1, 0.5f).Eased(Ease.OutBack))
            .At(fadeDuration + 0.3f, Owner.ScaleTo(0.1f, 0.2f).Eased(Ease.OutBack))
            .OnComplete(Death);
    }

    public void Death()
    {
        if (_isDeath)
            return;

        _isDeath = true;
        OnDeath?.Invoke();
        Owner.Destroy();
    }

    protected override void WhenEnabled()
    {
        InstanceID = Owner.Id;
        TolvikObjectHelper.AddObj<GiftBox>(this);
        StartMove();
        Blob();
    }

    protected override void EveryFrame()
    {
        _deathTimer += Time.Delta;
        if (_deathTimer >= deathDuration)
            FadeGift();

        // A fade that was cut short never starts again, so this is the end of such a box.
        if (_deathTimer >= 2 * deathDuration)
            Death();
        Move();
    }

    protected override void WhenDisabled()
    {
        TolvikObjectHelper.RemoveObj<GiftBox>(this);
        _blobSequence?.Kill();
        _fadeSequence?.Kill();
        _opening?.Kill();
    }

    protected override void WhenDestroyed() => _mergeableObjectTracker?.Dispose();
}
