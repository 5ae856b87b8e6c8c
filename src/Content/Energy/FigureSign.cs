namespace Millrace.Content;

/// <summary>A figure on a dark capsule in the world, which is as wide as its text and hidden without one.</summary>
public sealed class FigureSign : SceneObject
{
    public FigureSign(Label figure, Color? rim = null)
        : base(nameof(FigureSign))
    {
        var capsule = new Capsule(figure) { Children = { figure } };
        capsule.BorderColor = rim ?? capsule.BorderColor;
        Children.Add(new WorldCanvas { Children = { capsule } });
    }

    private sealed class Capsule(Label figure) : Pill(0, 0)
    {
        protected override void Arrange()
        {
            IsVisible = figure.Text.Length > 0;
            Size = new Vector2(figure.Text.Length * 0.54f + 1, 1.5f) * figure.FontSize;
        }
    }
}
