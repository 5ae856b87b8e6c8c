namespace Millrace.Content;

/// <summary>Makes the button it is on swell under the pointer and squash, with a soft click, when pressed.</summary>
/// <param name="body">What to scale; by default the button itself.</param>
public sealed class ButtonFeel(SceneObject? body = null) : Component
{
    private Tween? _tween;

    protected override void WhenCreated() => ((Button)Owner).OnStateChanged.Add(React);

    private void React(ButtonState state)
    {
        if (state == ButtonState.Pressed)
            PlayFx.ButtonClick();

        var scale = state switch
        {
            ButtonState.Hovered => 1.04f,
            ButtonState.Pressed => 0.96f,
            _ => 1,
        };
        _tween?.Kill();
        _tween = (body ?? Owner).ScaleTo(scale, 0.14f).Eased(Ease.OutBack).InRealTime();
    }
}
