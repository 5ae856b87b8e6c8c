/*
 * Assembles a whole wash car from a shape: figure, shell, sensors, signs over the roof and the
 * parts that the stations change. Templates holds one builder per shape, and running it calls
 * Build. The shell is the part that CarWashCar gets as its movementParent, so colliders, sensors
 * and signs hang there and not on the root. The parts added to the car itself hang on the body or
 * the axles, so that they dip and roll with them.
 */
namespace Millrace.Content;

/// <summary>The customers of the car wash.</summary>
public static class WashCars
{
    /// <summary>Long enough to stop in from full speed, and short enough not to see the next lane in a bend.</summary>
    private const float SensorReach = 1.15f;
    /// <summary>
    /// The shell's origin is in the middle of the car, so the front end is at 1.35.
    /// </summary>
    private const float Nose = CarShape.Length / 2;

    /// <summary>
    /// Makes a new list on each read, but no car is built until a template is run.
    /// </summary>
    public static List<Template<CarWashCar>> Templates =>
        [.. CarShape.All.Select(shape => (Template<CarWashCar>)(() => Build(shape)))];

    private static CarWashCar Build(CarShape shape)
    {
        var figure = new CarFigure(shape, CarPaint.Dirty()) { LocalPosition = RoadPlan.BelowRideHeight };
        var shell = new SceneObject("Shell")
        {
            Layer = Layers.Car,
            Components = { new BoxCollider(new(CarShape.Width, 1.2f, CarShape.Length)) },
            Children = { figure },
        };
        var root = new SceneObject(shape.Name) { Components = { new Body() }, Children = { shell } };
        var (timer, dial) = WaitingTimer();

        // To the left, as a driver who gives up turns off right beside the sign for the next station.
        var faces = new UiElement("Faces") { Offset = new(-32, 22) };
        shell.AddChild(new WorldCanvas { LocalPosition = new(0, 2.3f, 0), Children = { timer, faces } });

        // The material starts at the low end of CarPaint.Sweep, so both sweeps handed over here
        // must be that same range, or the mud or paint would jump when a station begins.
        var car = root.Add(
            new CarWashCar
            {
                carType = shape.Type,
                splinePositioner = root.Add(new SplinePositioner()),
                movementParent = shell,
                roadLanes = new(-RoadPlan.LaneWidth, 0, RoadPlan.LaneWidth),
                tireList = [figure.FrontAxle, figure.RearAxle],
                censorLow = AddSensor(shell, SensorReach),
                censorHigh = AddSensor(shell, SensorReach * 0.6f),
                carBodyRenderer = figure.Body.Renderer,
                meshRenderer = figure.Body.Renderer,
                carColorSet = CarPaint.ColorSets(),
                wipeDirtValue = CarPaint.Sweep,
                changeColorValue = CarPaint.Sweep,
                foamAnimator = figure.Body.AddChild(CarFoam.Build(shape).Owner).Find<Animator>()!,
                spoiler = figure.Body.AddChild(
                    new Model(CarParts.Spoiler, "Spoiler") { LocalPosition = shape.SpoilerMount }
                ),
                vinylObjectList = [.. CarParts.VinylsOf(shape).Select(mesh => figure.Body.AddChild(Vinyl(mesh)))],
                rimsFront = AddRims(figure.FrontAxle),
                rimsRear = AddRims(figure.RearAxle),
                carWaitCooldownRoot = timer,
                carWaitCooldownFillImage = dial,
                emojiSpawnRoot = faces,
            }
        );
        // Comes after the car, because it reads the car's spline positioner and lower sensor in
        // each frame.
        root.Add(new WashCarFeel(car, figure, shape));
        return car;
    }

    private static Model Vinyl(Mesh mesh) => new(mesh, "Vinyl") { CastsShadow = false };

    private static List<SceneObject> AddRims(SceneObject axle)
    {
        // The axle already holds the wheels from CarFigure, so the stock set is first in the list
        // and the hidden ones follow. Both axles are filled in the same order, and one index means
        // matching wheels front and rear.
        axle.Children.Add(CarParts.Axles.Skip(1).Select(mesh => new Model(mesh, "Wheels") { IsActive = false }));
        return [.. axle.Children];
    }

    /// <summary>
    /// The box starts at the nose and reaches forward. For a reach of 1.15 its centre is at 1.35 +
    /// 0.575 = 1.925, and it ends at 2.5.
    /// </summary>
    private static CarWashCarVehicleCensor AddSensor(SceneObject shell, float reach) =>
        shell
            .AddChild(
                new SceneObject("Sensor")
                {
                    Layer = Layers.CarSensor,
                    LocalPosition = new(0, 0, Nose + reach / 2),
                    Components = { new BoxCollider(new(CarShape.Width - 0.1f, 1, reach)) },
                }
            )
            .Add(new CarWashCarVehicleCensor());

    /// <summary>
    /// Returns the dial apart from the pill, since the car needs the pill as the root of its timer
    /// and the dial as the image to fill. The pill starts hidden.
    /// </summary>
    private static (UiElement Timer, Image Dial) WaitingTimer()
    {
        var dial = new Image("Dial")
        {
            Size = new(56),
            Color = Palette.Accent,
            CornerRadius = Image.Round,
            FillMode = FillMode.Radial,
        };
        return (new Pill(68, 68) { IsActive = false, Children = { dial, new Picture(Icons.Clock, 40) } }, dial);
    }
}
