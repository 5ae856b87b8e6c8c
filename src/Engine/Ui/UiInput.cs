namespace Millrace.Engine;

/// <summary>Turns the pointer into hovers, clicks and scrolling.</summary>
internal sealed class UiInput
{
    private const float DragThreshold = 20;
    private const float PixelsPerNotch = 120;

    /// <summary>UI can move under a resting pointer, so the hover is looked at again this often.</summary>
    private const int RestingFrames = 10;

    private Button? _hovered;
    private Button? _pressed;
    private ScrollView? _scrolled;
    private Vector2 _pressPoint;
    private bool _isScrolling;

    public void Dispatch(PointerDevice pointer)
    {
        var isBusy = pointer.WasPressed || pointer.WasReleased || pointer.Delta != Vector2.Zero || pointer.Wheel != 0;
        if (isBusy || Time.Frame % RestingFrames == 0)
            Log.Guard((Input: this, Pointer: pointer), static state => state.Input.Follow(state.Pointer));
    }

    private void Follow(PointerDevice pointer)
    {
        var hit = Ui.HitTest(pointer.Position);
        var button = hit?.FindInParents<Button>();
        if (pointer.Wheel != 0)
            hit?.FindInParents<ScrollView>()?.ScrollBy(-pointer.Wheel * PixelsPerNotch);

        if (pointer.WasPressed)
        {
            _pressed = button is { CanBeClicked: true } ? button : null;
            (_scrolled, _pressPoint, _isScrolling) = (hit?.FindInParents<ScrollView>(), pointer.Position, false);
        }
        else if (pointer.IsHeld && _scrolled.Exists())
        {
            _isScrolling |= Vector2.Distance(pointer.Position, _pressPoint) > DragThreshold;
            if (_isScrolling)
            {
                _pressed = null;
                _scrolled.Drag(pointer.Delta);
            }
        }

        Hover(pointer.IsHeld && button != _pressed ? null : button, pointer.IsHeld);
        if (pointer.WasReleased && !pointer.WasCancelled && button == _pressed && button is { CanBeClicked: true })
            button.OnClick.Raise();
    }

    private void Hover(Button? button, bool isPressed)
    {
        if (button != _hovered)
            _hovered.OrNull()?.SetPointerState(isHovered: false, isPressed: false);
        _hovered = button;
        button?.SetPointerState(isHovered: true, isPressed);
    }
}
