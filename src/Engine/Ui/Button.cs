namespace Millrace.Engine;

public enum ButtonState
{
    Idle,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>An image that is clicked by a press and a release on it or on its children.</summary>
public class Button : Image
{
    private bool _isHovered;
    private bool _isPressed;
    private long _wokeOnFrame = long.MinValue;

    public Button(string name = "Button")
        : base(name)
    {
        BlocksPointer = true;
        Add(new Appearing(this));
    }

    public Signal OnClick { get; } = new();

    /// <summary>For whatever gives the button its looks.</summary>
    public Signal<ButtonState> OnStateChanged { get; } = new();

    public ButtonState State { get; private set; }

    /// <summary>When false it looks disabled and swallows presses.</summary>
    public bool IsInteractable
    {
        get;
        set
        {
            if (value && !field)
                _wokeOnFrame = Time.Frame;
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>When false it ignores the pointer without looking any different.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>A button that has just come into view or stopped being disabled takes a press once the picture on screen
    /// shows it so, and not while the player may still see it grey or see something else in its place.</summary>
    public bool CanBeClicked => IsInteractable && IsEnabled && IsActiveInScene && _wokeOnFrame <= Time.SeenFrame;

    internal void SetPointerState(bool isHovered, bool isPressed)
    {
        (_isHovered, _isPressed) = (isHovered && IsEnabled, isPressed);
        RefreshState();
    }

    private void RefreshState()
    {
        var state =
            !IsInteractable ? ButtonState.Disabled
            : !_isHovered ? ButtonState.Idle
            : _isPressed ? ButtonState.Pressed
            : ButtonState.Hovered;
        if (state == State)
            return;
        State = state;
        OnStateChanged.Raise(state);
    }

    /// <summary>Notes when its button comes into view.</summary>
    private sealed class Appearing(Button button) : Component
    {
        protected internal override void WhenEnabled() => button._wokeOnFrame = Time.Frame;
    }
}
