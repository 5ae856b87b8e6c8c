/*
 * Lays a path of known length and checks that distance, place, heading and projection agree, then
 * that a looping follower keeps its speed over the seam.
 */
namespace Millrace.Tests;

public sealed class SplineTests
{
    /// <summary>
    /// A quarter of the circumference at radius 2: 2π * 2 / 4 = π.
    /// </summary>
    private const float Quarter = MathF.PI;

    /// <summary>Four units along z, then a quarter circle of radius two to the right.</summary>
    private static readonly SplinePoint[] Hook =
    [
        new(Vector3.Zero, Vector3.UnitZ),
        new(new(0, 0, 4), Vector3.UnitZ),
        new(new(2, 0, 6), Vector3.UnitX),
    ];

    /// <summary>
    /// Distances off either end stop at that end. Half the arc is 45 degrees about (2, 0, 4), so x
    /// = 2 - 2cos 45° = 0.586 and z = 4 + 2sin 45° = 5.414.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0, 0)]
    [InlineData(3, 0, 3, 0)]
    [InlineData(4 + Quarter / 2, 0.586f, 5.414f, 45)]
    [InlineData(99, 2, 6, 90)]
    public void A_positioner_goes_by_travelled_distance_and_projection_finds_it_again(
        float distance,
        float x,
        float z,
        float yaw
    )
    {
        using var game = GameHost.Empty();
        // Moving and turning the road shows whether the rider is placed in world space, hence the
        // 30 added to the yaw.
        var road = Scene.Add(new SceneObject { LocalPosition = new(10, 0, 0), LocalAngles = new(0, 30, 0) });
        var spline = road.Add(new Spline(Hook));
        var rider = Scene.Add(new SceneObject()).Add(new SplinePositioner { Spline = spline });

        rider.Distance = distance;

        Assert.InRange(Vector3.Distance(road.ToWorld(new(x, 0, z)), rider.Owner.Position), 0, 0.01f);
        Assert.Equal(30 + yaw, rider.Owner.Angles.Y, 0.2f);
        Assert.Equal(Math.Clamp(distance, 0, 4 + Quarter), spline.Project(rider.Owner.Position + Vector3.UnitY), 0.01f);
    }

    [Fact]
    public void A_looping_car_waits_to_be_started_and_then_laps_at_its_speed()
    {
        using var game = GameHost.Empty();
        var body = Scene.Add(new SceneObject());
        var car = body.Add(new LoopingCar { splineFollower = body.Add(new SplineFollower()) });
        car.Init(Scene.Add(new SceneObject()).Add(new Spline(Hook)), 1, canFollow: false);
        game.Play(1);
        Assert.Equal(Vector3.Zero, body.Position);

        car.StartFollow(3);
        game.Play(3);

        // 3 seconds at speed 3 make 9; less one lap of 7.14, the car is 1.86 along the straight.
        Assert.Equal(9 - 4 - Quarter, body.Position.Z, 0.01f);
    }
}
