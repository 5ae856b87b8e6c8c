namespace TolvikEssential.PopupSystem;

/// <summary>One button of a popup, with its label, its picture and the ways to switch it off.</summary>
public sealed class PopupButton : Component
{
    public Label? buttonText;
    public Image? buttonImage;
    public required Button myButton;

    /// <summary>Shown while the button is off.</summary>
    public SceneObject? disableRoot;

    /// <summary>Lets the pointer through while the button is not enabled.</summary>
    public CanvasGroup? grCaster;

    /// <summary>The element that gives up its place in a stack.</summary>
    public UiElement? layoutElement;
    public Animator? animator;

    private bool _permanentSet;

    public Button MyButton => myButton;
    public Label? ButtonText => buttonText;

    /// <summary>After a permanent setting, every later one is ignored.</summary>
    public void SetInteractable(bool status, bool isPermanent = false)
    {
        if (_permanentSet)
            return;

        _permanentSet = isPermanent;
        disableRoot?.IsActive = !status;
        myButton.IsInteractable = status;
    }

    public void SetEnable(bool status)
    {
        disableRoot?.IsActive = !status;
        grCaster?.TakesPointer = status;
        myButton.IsEnabled = status;
    }

    /// <param name="status">True takes the button out of its layout.</param>
    public void SetLayout(bool status) => layoutElement?.IgnoresLayout = status;

    public void SetButtonText(string text) => buttonText?.Text = text;

    public void SetButtonImage(Sprite? sprite) => buttonImage?.Sprite = sprite;

    /// <summary>Replaces the text unless it is blank, and the picture if one is given.</summary>
    public void Override(string? text, Sprite? sprite)
    {
        if (!string.IsNullOrWhiteSpace(text))
            SetButtonText(text);
        if (sprite is not null)
            SetButtonImage(sprite);
    }

    public void AppendClaimButtonText(string? replaceText, string identifier)
    {
        if (!string.IsNullOrWhiteSpace(replaceText))
            buttonText?.Text = buttonText.Text.Replace(identifier, replaceText, StringComparison.Ordinal);
    }

    public void DisableAnimator()
    {
        animator?.ResetPose();
        animator?.IsEnabled = false;
    }
}
