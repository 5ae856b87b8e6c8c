namespace Millrace.Content;

/// <summary>Makes its object swell for a moment whenever the balance grows.</summary>
public sealed class BalancePulse(FloatVariable balance) : Component
{
    private const float Length = 0.3f;
    private const float Swell = 0.08f;

    private decimal _seen;
    private float _age = Length;

    protected override void WhenStarted() => _seen = balance.Value;

    protected override void EveryFrame()
    {
        // A pulse always plays out, so that a stream of income reads as a beat rather than a jitter.
        if (balance.Value > _seen && _age >= Length)
            _age = 0;
        _seen = balance.Value;
        _age = Math.Min(_age + Time.FrameLength, Length);
        Owner.LocalScale = new(1 + Swell * Maths.Sin(180 * Ease.OutQuad(_age / Length)));
    }
}
