namespace Millrace.Content;

/// <summary>Brings its object up out of the ground whenever it is shown.</summary>
public sealed class RiseIn(float depth) : Component
{
    private Tween? _rise;

    protected override void WhenEnabled()
    {
        var height = Owner.LocalPosition.Y;
        Owner.LocalPosition -= Vector3.UnitY * depth;
        _rise = Owner.MoveLocalTo(Axis.Y, height, 0.5f).Eased(Ease.OutBack);
    }

    protected override void WhenDisabled() => _rise?.Complete();
}
