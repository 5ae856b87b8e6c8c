namespace Millrace.Content;

/// <summary>Makes its object spring up to size whenever it is shown.</summary>
public sealed class PopIn : Component
{
    private Tween? _tween;

    protected override void WhenEnabled()
    {
        Owner.LocalScale = new(0.4f);
        _tween = Owner.ScaleTo(1, 0.28f).Eased(Ease.OutBack).InRealTime();
    }

    protected override void WhenDisabled() => _tween?.Kill();
}
