namespace Millrace.Tests;

public class WheelDesignTests
{
    [Fact]
    public void Every_wheel_turns_clear_of_its_stand_and_its_neighbours_and_is_cheap_to_draw() =>
        Assert.All(
            WheelDesign.All,
            design =>
            {
                var points = design.Rotor.Positions.ToArray();
                Assert.InRange(points.Max(point => Math.Abs(point.X)), 0.5f, 1);
                Assert.InRange(points.Max(point => float.Hypot(point.Y, point.Z)), 0.9f, 1.3f);
                Assert.InRange((design.Rotor.Indices.Length + design.Stand.Indices.Length) / 3, 0, 1500);
            }
        );
}
