namespace Millrace.Content;

/// <summary>The small signs of life of a wash car: brake lights, a dip of the nose, and a twinkle once it is clean.</summary>
public sealed class WashCarFeel : Component
{
    private const float DipAngle = 3;
    private const float DipSpeed = 20;
    private const float TwinklesPerSecond = 3;

    private readonly CarWashCar _car;
    private readonly CarFigure _figure;
    private readonly Model _brakeLights;
    private readonly ParticleEmitter _twinkles;
    private float _dip;

    public WashCarFeel(CarWashCar car, CarFigure figure, CarShape shape)
    {
        (_car, _figure) = (car, figure);
        _brakeLights = figure.Body.AddChild(
            new Model(CarParts.BrakeLights, "Brake lights")
            {
                LocalPosition = new(0, shape.Waist - 0.14f, -1.25f),
                Material = { Glow = 1 },
                CastsShadow = false,
            }
        );
        _twinkles = figure.Emit(new(0, 1.3f, 0), WashEffects.Twinkles());
    }

    protected override void EveryFrame()
    {
        var isDriving = _car.splinePositioner.IsEnabled;
        var isBraking = isDriving && _car.censorLow.HoldsAnything;
        _brakeLights.Renderer.IsEnabled = isBraking;

        // On a spline the car turns its wheels itself.
        _figure.Rolling.IsEnabled = !isDriving;
        _dip = Maths.MoveTowards(_dip, isBraking && _car.CurrentSpeed > 0 ? DipAngle : 0, DipSpeed * Time.Delta);
        _figure.Body.LocalAngles = new(_dip, 0, 0);

        if (!_twinkles.IsPlaying && _figure.Body.Material.GetFloat(CarWashCar.Smoothness) > 0.5f)
        {
            _twinkles.Rate = TwinklesPerSecond;
            _twinkles.Play();
        }
    }
}
