namespace Millrace.Content;

/// <summary>What a row pays when it is full: grey as a promise, green once it is earned.</summary>
internal sealed class MultiplierSign : SceneObject
{
    private readonly Pill _plate;
    private Tween? _pop;

    public MultiplierSign()
        : base(nameof(MultiplierSign))
    {
        Text = new Caption("", Caption.Small) { Size = new(66, 0) };
        _plate = new Pill(78, 44) { Children = { Text } };
        Children.Add(new WorldCanvas { Children = { _plate } });
    }

    public Label Text { get; }

    public void Light()
    {
        (IsActive, _plate.Color, _plate.BorderWidth) = (true, Palette.Buy, 3);
        _pop?.Complete();
        _pop = _plate.PunchScale(new(0.35f), 0.45f, vibrato: 6, elasticity: 0.4f);
    }

    public void Dim(bool isShown) => (IsActive, _plate.Color, _plate.BorderWidth) = (isShown, Palette.Disabled, 0);
}
