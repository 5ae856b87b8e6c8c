namespace TolvikCore.Managers;

/// <summary>The haptic manager raises no events, so there is nothing to bind.</summary>
public sealed class HapticManagerEventBindings : BaseEventBindings
{
    public override void BindEvents() { }
}
