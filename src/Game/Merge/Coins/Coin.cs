/*
 * Moves one coin image through its life and pays its amount on arrival. Build must run before the
 * first frame, since it sets the start, the target and the delay that EveryFrame counts down.
 * While the delay lasts the coin tumbles; after that it flies, raises OnCoinScored once and
 * destroys its owner.
 */
namespace TolvikCore.Essential;

/// <summary>One coin of a burst, on an image: it tumbles for a moment, then flies to its target and scores.</summary>
public sealed class Coin : Component
{
    private const float DelayRate = 5;
    private const float Gravity = 5.5f;
    private const float FlightRate = 2;
    private const float ShrinkFrom = 0.85f;

    private int _addAmount;
    private Vector3 _targetPos;
    private Vector3? _startPos;
    private Vector3 _vel;
    private float _animTimer;
    private float _delay;
    private Action<int>? _onScoreAction;

    public event Action<int>? OnCoinScored;

    public void Build(
        Vector3 pos,
        Vector3 target,
        int addAmount,
        bool spread,
        bool useGravity,
        Action<int>? onScoreAction,
        Sprite? coinSprite
    )
    {
        (_addAmount, _targetPos, _onScoreAction) = (addAmount, target, onScoreAction);
        OnCoinScored += onScoreAction;
        if (coinSprite is not null && Owner is Image image)
            image.Sprite = coinSprite;

        Owner.LocalPosition = pos;
        var reach = spread ? 2 : 1;
        _vel = useGravity ? 2 * Dice.Cosmetic.InsideBox(new(reach, reach, 0)) : Vector3.Zero;
        // The delay runs down at DelayRate, so 0.5 to 1.5 means 0.1 to 0.3 seconds of tumbling.
        // Without gravity it is 0 and the coin flies from its first frame.
        _delay = useGravity ? Dice.Cosmetic.Range(0.5f, 1.5f) : 0;
    }

    /// <summary>Coins are made and destroyed, not pooled, so there is nothing to do.</summary>
    public void Pool() { }

    /// <inheritdoc cref="Pool"/>
    public void Drop() { }

    protected override void EveryFrame()
    {
        _delay -= DelayRate * Time.Delta;
        if (_delay > 0)
            Tumble();
        else
            Fly();
    }

    private void Tumble()
    {
        _vel.Y -= Gravity * Time.Delta;
        Owner.LocalPosition += _vel;
    }

    private void Fly()
    {
        // Taken only in the first frame of flight, because tumbling has moved the coin from where
        // Build put it.
        _startPos ??= Owner.LocalPosition;
        _animTimer += FlightRate * Time.Delta;
        Owner.LocalPosition = Vector3.Lerp(_startPos.Value, _targetPos, Maths.Clamp01(_animTimer));
        // The last 15% of the flight shrinks the coin: at 0.925 its scale is 0.5.
        if (_animTimer > ShrinkFrom)
            Owner.LocalScale = new(1 - Maths.InverseLerp(ShrinkFrom, 1, _animTimer));
        if (_animTimer <= 1)
            return;

        OnCoinScored?.Invoke(_addAmount);
        (_addAmount, _animTimer) = (0, 0);
        OnCoinScored -= _onScoreAction;
        Owner.Destroy();
    }
}
