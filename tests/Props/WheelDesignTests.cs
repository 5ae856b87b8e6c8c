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

    // The renderer swaps one for the other as a wheel grows on screen, so a change of outline would show as a jump;
    // a wheel's stand-in has one of its own for the shadow map, which may cost the same where nothing more can go.
    [Fact]
    public void Every_stand_in_is_cheaper_and_keeps_the_outline_of_the_wheel_or_stand() =>
        Assert.All(
            WheelDesign.All.SelectMany(design => new[] { (design.Name, design.Rotor), ("stand", design.Stand) }),
            part =>
            {
                var (name, fine) = part;
                Assert.NotNull(fine.Coarse);
                for (
                    var (larger, standIn) = (fine, fine.Coarse);
                    standIn is not null;
                    (larger, standIn) = (standIn, standIn.Coarse)
                )
                {
                    Assert.InRange(standIn.Indices.Length, 1, larger.Indices.Length - (larger == fine ? 1 : 0));
                    foreach (
                        var (a, b) in new[]
                        {
                            (fine.Bounds.Min, standIn.Bounds.Min),
                            (fine.Bounds.Max, standIn.Bounds.Max),
                        }
                    )
                        Assert.True(Vector3.Distance(a, b) < 0.1f, $"{name}: {standIn.Bounds} for {fine.Bounds}");
                }
            }
        );
}
