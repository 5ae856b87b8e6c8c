namespace Millrace.Content;

/// <summary>What a row pays when it is full: faint as a promise, green once it is earned.</summary>
internal sealed class MultiplierSign : SceneObject
{
    private readonly Pill _plate;
    private Tween? _pop;

    public MultiplierSign()
        : base(nameof(MultiplierSign))
    {
        Text = new Caption("", 30) { Size = new(74, 0) };
        _plate = new Pill(90, 48) { Children = { Text } };
        Children.Add(new WorldCanvas { Children = { _plate } });
    }

    public Label Text { get; }

    public void Light()
    {
        (_plate.Color, _plate.BorderWidth, _plate.Opacity) = (Palette.Buy, 3, 1);
        _pop?.Complete();
        _pop = _plate.PunchScale(new(0.35f), 0.45f, vibrato: 6, elasticity: 0.4f);
    }

    public void Dim() => (_plate.Color, _plate.BorderWidth, _plate.Opacity) = (Palette.Ink.WithAlpha(0.5f), 0, 0.8f);
}
