namespace Millrace.Content;

/// <summary>A bar that stretches from one point of its parent to another: a ram, or a limb of a robot.</summary>
public sealed class Strut
{
    private static readonly Mesh Bar = new MeshBuilder()
        .Cylinder(Vector3.Zero, Vector3.UnitZ, 0.5f, Color.White, 10)
        .Build();

    private readonly Model _model;
    private readonly float _thickness;

    public Strut(SceneObject parent, Vector3 foot, float thickness, Color color)
    {
        _thickness = thickness;
        _model = parent.AddChild(new Model(Bar, nameof(Strut)) { LocalPosition = foot, Material = { Tint = color } });
    }

    public void Reach(Vector3 tip) => Span(_model.LocalPosition, tip);

    public void Span(Vector3 foot, Vector3 tip)
    {
        _model.LocalPosition = foot;
        _model.LocalRotation = Rotations.LookAlong(tip - foot);
        _model.LocalScale = new(_thickness, _thickness, Vector3.Distance(foot, tip));
    }
}
