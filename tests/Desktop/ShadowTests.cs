using Millrace.Desktop;
using Millrace.Playtest;

namespace Millrace.Tests;

public sealed class ShadowTests : IDisposable
{
    private static readonly Mesh Block = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build();
    private static readonly View Sun = View.Box(Vector3.Zero, Quaternion.Identity, new(10));

    private readonly GameHost _game = GameHost.Empty();
    private readonly StillCasters _casters = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("moved")]
    [InlineData("reshaped")]
    [InlineData("hidden")]
    [InlineData("faded")]
    public void Still_shadows_are_redrawn_once_when_a_caster_changes(string change)
    {
        var (block, wheel) = (Scene.Add(new Model(Block)), Scene.Add(new Model(Block)));
        int Redraws(int pictures) =>
            Enumerable
                .Range(0, pictures)
                .Count(_ =>
                {
                    wheel.Rotate(Vector3.UnitX, 3);
                    return _casters.Sort(LayerMask.All, Sun);
                });

        Assert.Equal(1, Redraws(200));
        Assert.Equal([block.Renderer], _casters.Still);
        Assert.Equal([wheel.Renderer], _casters.Moving);

        block.LocalPosition = new(change == "moved" ? 50 : 0);
        block.Renderer.Mesh = change == "reshaped" ? new MeshBuilder().Add(Block).Build() : Block;
        block.IsActive = change != "hidden";
        block.Material.IsTransparent = change == "faded";
        Assert.Equal((1, 0), (Redraws(1), Redraws(60)));
        Assert.Empty(_casters.Still);
    }

    [Fact]
    public void The_shadow_map_covers_the_view_through_a_pan_and_seldom_moves()
    {
        var camera = Scene.Add(new SceneObject { LocalAngles = new(54, 90, 0) }).Add(new Camera());
        var frame = new ShadowFrame();
        var moves = 0;
        for (var picture = 0; picture < 200; picture++)
        {
            camera.Owner.LocalPosition = new(-60, 55, -picture / 4f);
            moves += frame.Follow(camera, Atmosphere.Current.SunDirection, 1024) ? 1 : 0;
            foreach (
                var corner in (Vector2[])[Anchors.BottomLeft, Anchors.BottomRight, Anchors.TopLeft, Anchors.TopRight]
            )
            {
                var ray = camera.ScreenToRay(corner * Screen.Size);
                var ground = ray.At(ray.Origin.Y / -ray.Direction.Y);
                Assert.True(frame.View.Sees(new(ground, ground)));
            }
        }
        Assert.InRange(moves, 2, 20);
    }
}
