namespace Millrace.Tests;

/// <summary>Fails as soon as a car in sight is off the road, inside another, jumps, or has stood still for too long.</summary>
internal sealed class TrafficWatch(SceneObject land, float maxStandstill)
{
    private const float MaxStep = 0.25f;
    private const float Leeway = 0.15f;

    private readonly Dictionary<SceneObject, (Vector3 Place, double Since)> _seen = [];

    /// <summary>Call it on every frame, with what carries each car's body.</summary>
    public void Check(List<SceneObject> cars, Func<Vector3, bool> isOnRoad)
    {
        for (var i = 0; i < cars.Count; i++)
        {
            var car = cars[i];
            CheckProgress(car);
            if (Time.Frame % 6 != 0)
                continue;

            if (!isOnRoad(car.Position))
                Fail(car, "is off the road");
            for (var j = 0; j < i; j++)
            {
                if (
                    Vector3.Distance(car.Position, cars[j].Position) < 3.1f
                    && !(Clears(car, cars[j]) || Clears(cars[j], car))
                )
                    Fail(car, $"is inside the car at {land.ToLocal(cars[j].Position)}");
            }
        }
    }

    public static bool IsNear(Spline spline, Vector3 point, float sideways = 0) =>
        ((spline.At(spline.Project(point)).Position - point) with { Y = 0 }).Length() < sideways + Leeway;

    /// <summary>Whether one of the first car's sides has all of the other beyond it.</summary>
    private static bool Clears(SceneObject car, SceneObject other)
    {
        bool IsBeyond(Vector3 axis, float size) =>
            2 * Math.Abs(Vector3.Dot(other.Position - car.Position, axis))
            > size
                + CarShape.Length * Math.Abs(Vector3.Dot(other.Forward, axis))
                + CarShape.Width * Math.Abs(Vector3.Dot(other.Right, axis));

        return IsBeyond(car.Forward, CarShape.Length) || IsBeyond(car.Right, CarShape.Width);
    }

    private void CheckProgress(SceneObject car)
    {
        var place = land.ToLocal(car.Position);
        var step = _seen.TryGetValue(car, out var last) ? Vector3.Distance(place, last.Place) : 0.1f;
        if (step > MaxStep)
            Fail(car, $"jumped there from {last.Place}");
        else if (step > 0.001f)
            _seen[car] = (place, Time.Now);
        else if (Time.Now - last.Since > maxStandstill)
            Fail(car, "is stuck");
    }

    private void Fail(SceneObject car, string fault) =>
        Assert.Fail($"After {Time.Now:0.00} s the car at {land.ToLocal(car.Position)} {fault}.");
}
