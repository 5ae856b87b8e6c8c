namespace Millrace.Content;

/// <summary>A car's body on its two axles, with the ground at its origin.</summary>
public sealed class CarFigure : SceneObject
{
    public CarFigure(CarShape shape, Material paint)
        : base(shape.Name)
    {
        Body = AddChild(new Model(shape.Body, "Body") { Material = paint });
        FrontAxle = AddAxle(CarShape.AxleZ);
        RearAxle = AddAxle(-CarShape.AxleZ);
        Rolling = Add(new RollingWheels(this));
    }

    public Model Body { get; }

    /// <summary>Each turns about its own z; a positive angle rolls the car forward.</summary>
    public SceneObject FrontAxle { get; }
    public SceneObject RearAxle { get; }

    /// <summary>Turns the wheels by the ground that the figure covers.</summary>
    public Component Rolling { get; }

    private SceneObject AddAxle(float z) =>
        AddChild(
            new SceneObject("Axle")
            {
                LocalPosition = new(0, CarShape.WheelRadius, z),
                LocalAngles = new(0, 90, 0),
                Children = { new Model(CarParts.Axles[0], "Wheels") },
            }
        );

    private sealed class RollingWheels(CarFigure figure) : Component
    {
        private Vector3 _last;

        protected override void WhenEnabled() => _last = figure.Position;

        protected override void LateFrame()
        {
            var moved = figure.Position - _last;
            if (moved == Vector3.Zero)
                return;

            _last += moved;
            var turn = float.RadiansToDegrees(Vector3.Dot(moved, figure.Forward) / CarShape.WheelRadius);
            figure.FrontAxle.Rotate(Vector3.UnitZ, turn);
            figure.RearAxle.Rotate(Vector3.UnitZ, turn);
        }
    }
}
