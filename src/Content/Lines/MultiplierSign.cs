namespace Millrace.Content;

/// <summary>What a row pays when it is full: pale as a promise, green once it is earned.</summary>
internal sealed class MultiplierSign : Pill
{
    private Tween? _pop;

    public MultiplierSign()
        : base(80, 38) => Text = AddChild(new Label("") { FontSize = Caption.Small, Size = new(66, 0) });

    public Label Text { get; }

    public void Light()
    {
        (IsActive, Color, Text.Color) = (true, Palette.Buy.Darker(0.12f), Color.White);
        _pop?.Complete();
        _pop = this.PunchScale(new(0.35f), 0.45f, vibrato: 6, elasticity: 0.4f);
    }

    public void Dim(bool isShown) => (IsActive, Color, Text.Color) = (isShown, Palette.Paper, Palette.Disabled);
}
