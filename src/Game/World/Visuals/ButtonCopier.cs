namespace _Game.Scripts.InGame.Utility;

/// <summary>Makes a click on its own button a click on another.</summary>
public sealed class ButtonCopier : Component
{
    public required Button baseButton;

    protected override void WhenStarted() => (Owner as Button)?.OnClick.Add(baseButton.OnClick.Raise);
}
