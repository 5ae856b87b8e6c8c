/*
 * Turns four lifecycle callbacks of its component into signals, so that listeners can react
 * without being components themselves; the enabled and disabled signals can be raised many times,
 * once for each such callback.
 */
namespace _Game.Scripts.InGame.Utility;

/// <summary>Lets a scene react to the moments of an object's life.</summary>
public sealed class ObjectOpenTracker : Component
{
    public readonly Signal onCreated = new();
    public readonly Signal onStarted = new();
    public readonly Signal onEnabled = new();
    public readonly Signal onDisabled = new();

    protected override void WhenCreated() => onCreated.Raise();

    protected override void WhenStarted() => onStarted.Raise();

    protected override void WhenEnabled() => onEnabled.Raise();

    protected override void WhenDisabled() => onDisabled.Raise();
}
