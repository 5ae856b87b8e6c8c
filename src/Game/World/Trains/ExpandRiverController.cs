/*
 * Holds the button and label of the river expansion for other code and relays two calls, SetExpand
 * and FinishExpand, as signals, keeping no state of whether an expansion is under way.
 */
namespace TolvikGame.InGame.Trains;

/// <summary>Where the scene hears that the river has widened.</summary>
public sealed class ExpandRiverController : Component
{
    public required Button expandRiverButton;
    public required Label expandRiverTextField;
    public readonly Signal onExpandFinishedEvent = new();
    public readonly Signal onExpandSetEvent = new();

    public Button ExpandRiverButton => expandRiverButton;
    public Label ExpandRiverTextField => expandRiverTextField;

    public void SetExpand() => onExpandSetEvent.Raise();

    public void FinishExpand() => onExpandFinishedEvent.Raise();
}
