namespace Millrace.Content;

/// <summary>Stands in front of the game while it is shown, so that a popup which comes meanwhile waits for it.</summary>
/// <param name="giveWay">Closes it instead, when a popup comes.</param>
public sealed class InFront(Action? giveWay = null) : Component
{
    protected override void WhenEnabled() => PopupQueue.Current.Enter(this, giveWay);

    protected override void WhenDisabled() => PopupQueue.Current.Leave(this);
}
