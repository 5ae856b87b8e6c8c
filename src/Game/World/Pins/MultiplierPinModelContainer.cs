/*
 * Gives a pin the animator and label of its model, along with the state and trigger names that the
 * pin plays on it.
 */
namespace TolvikGame.InGame.MultiplierPinSystem;

/// <summary>The model of one pin level.</summary>
public sealed class MultiplierPinModelContainer : Component
{
    public const string OpenState = "Open";
    public const string MultiplyState = "Multiply";
    public const string ReadyToPurchaseTrigger = "ReadyToPurchase";

    public required Animator myAnimator;
    public required Label multiplierText;

    public Animator MyAnimator => myAnimator;
    public Label MultiplierText => multiplierText;
}
