/*
 * Checks the parts that decide which shadows are drawn anew and where. StillCasters sorts the
 * casters in the sun's view into still and moving ones, and its Sort, called once for each
 * picture, tells whether the still map must be redrawn. It remembers earlier pictures, so the
 * tests first run many of them to let the models rest. ShadowReach outlines where a moving shadow
 * can fall, TileCover turns such shapes into tiles that do not overlap, and ShadowFrame keeps the
 * map over the camera's view.
 */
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
        // Counts the redraws over a number of pictures. The wheel turns before each one, so it
        // never comes to rest.
        int Redraws(int pictures) =>
            Enumerable
                .Range(0, pictures)
                .Count(_ =>
                {
                    wheel.Rotate(Vector3.UnitX, 3);
                    return _casters.Sort(LayerMask.All, Sun);
                });

        // The one redraw comes when the block has rested long enough to join the still map.
        Assert.Equal(1, Redraws(200));
        Assert.Equal([block.Renderer], _casters.Still);
        Assert.Equal([wheel.Renderer], _casters.Moving);

        // Each property is set in every case, but only the one named by the change gets a new
        // value. The reshaped block gets another mesh of the same shape, so it is the mesh object
        // that counts and not its look.
        block.LocalPosition = new(change == "moved" ? 50 : 0);
        block.Renderer.Mesh = change == "reshaped" ? new MeshBuilder().Add(Block).Build() : Block;
        block.IsActive = change != "hidden";
        block.Material.IsTransparent = change == "faded";
        // The block's leaving costs one redraw at once and no more after it. The reshaped block is
        // still in view, so 61 pictures are too few for it to count as still again.
        Assert.Equal((1, 0), (Redraws(1), Redraws(60)));
        Assert.Empty(_casters.Still);
    }

    [Fact]
    public void A_moving_shadow_is_looked_for_all_the_way_down_the_sunlight_from_its_caster()
    {
        // Seen from the front, in a picture 400 pixels square, with the sun going down to the right.
        var view = View.Box(Vector3.Zero, Quaternion.Identity, new(10));
        var (block, sun, pixels) = (new Bounds(new(-0.5f), new(0.5f)), new Vector3(1, -1, 0), new Vector2(400));
        // Outline fills this buffer and returns how many corners it used: 0 where no shadow can
        // fall, null where it may fall anywhere.
        var outline = new Vector2[ShadowReach.MostCorners];
        var corners = ShadowReach.Outline(block, sun, lowest: -3, view, pixels, outline);
        Assert.NotNull(corners);

        // Anticlockwise, a point within is on the left of every side.
        bool Reaches(float x, float y)
        {
            // Takes a point from the world to pixels: the view reaches 10 each way, so x = 3.4
            // becomes 0.34, then 0.67 of the width, then pixel 268.
            var point = (new Vector2(x, y) / 10 + Vector2.One) / 2 * pixels;
            return Enumerable
                .Range(0, corners.Value)
                .All(i =>
                {
                    var (from, to) = (outline[i], outline[(i + 1) % corners.Value]);
                    return (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X) >= 0;
                });
        }
        // Light past the corner (0.5, 0.5) is at x = 3.9 when it gets down to y = -2.9, so 3.4 is
        // within reach and 4.5 is not. Light past (-0.5, -0.5) is at x = 2 by y = -3, which leaves
        // out x = 1.
        Assert.True(Reaches(0, 0) && Reaches(3.4f, -2.9f) && Reaches(1.5f, -1));
        Assert.False(Reaches(-1.5f, -1) || Reaches(4.5f, -2.9f) || Reaches(0, 1.5f) || Reaches(1, -3));

        // Nothing below it is reached, and a sun at the horizon reaches everywhere.
        Assert.Equal(0, ShadowReach.Outline(block, sun, lowest: 1, view, pixels, outline));
        Assert.Null(ShadowReach.Outline(block, Vector3.UnitX, lowest: -3, view, pixels, outline));
    }

    [Fact]
    public void Overlapping_shapes_are_covered_by_tiles_that_reach_each_pixel_once()
    {
        var cover = new TileCover();
        cover.Begin(new(100, 60));
        cover.Add([new(10, 10), new(50, 10), new(30, 40)]);
        // This shape overlaps the triangle but also sticks out of it: pixel (44, 29), checked
        // below, lies in this one alone. The next shape is wholly outside the picture.
        cover.Add([new(20, 20), new(45, 20), new(45, 30), new(20, 30)]);
        cover.Add([new(200, 10), new(300, 10), new(250, 40)]);
        var runs = new List<Rect>();
        cover.AddTo(runs);

        var counts = new int[100, 60];
        foreach (var run in runs)
        {
            // The array has the size of the cover, so a run past the picture's edge would throw
            // here.
            for (var x = (int)run.Min.X; x < run.Max.X; x++)
            for (var y = (int)run.Min.Y; y < run.Max.Y; y++)
                counts[x, y]++;
        }
        Assert.All(counts.Cast<int>(), count => Assert.InRange(count, 0, 1));
        // Every pixel of either shape, and none far from both.
        Assert.Equal((1, 1, 1, 1), (counts[30, 11], counts[30, 38], counts[44, 29], counts[11, 10]));
        Assert.Equal((0, 0, 0), (counts[90, 50], counts[5, 50], counts[60, 15]));
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("hidden")]
    [InlineData("came to rest")]
    public void Only_the_part_of_the_still_map_where_a_caster_changed_is_redrawn(string change)
    {
        var (left, right) = (Scene.Add(new Model(Block)), Scene.Add(new Model(Block)));
        (left.LocalPosition, right.LocalPosition) = (new(-5, 0, 0), new(5, 0, 0));
        // Both blocks come to rest in the same picture, hence one redraw for the two.
        var rested = Enumerable.Range(0, 200).Count(_ => _casters.Sort(LayerMask.All, Sun));
        Assert.Equal((1, 2), (rested, _casters.Still.Count));

        if (change == "came to rest")
        {
            // A Sort without the block makes it leave the still ones, so it has to rest again when
            // it is back. The search below ends at the first redraw, and Changed is read straight
            // after it.
            right.IsActive = false;
            _casters.Sort(LayerMask.All, Sun);
            right.IsActive = true;
            Assert.Contains(Enumerable.Range(0, 200), _ => _casters.Sort(LayerMask.All, Sun));
        }
        else
        {
            right.LocalPosition = change == "moved" ? new(5, 3, 0) : right.LocalPosition;
            right.IsActive = change != "hidden";
            Assert.True(_casters.Sort(LayerMask.All, Sun));
        }

        // The box of sides one at x = 5 lies across a tenth of the sun's view, half way to its right edge.
        var changed = _casters.Changed;
        // The moved block adds nothing at its new height of 3, since it is no longer still there;
        // only the place that it left is redrawn. Its sides at x = 4.5 and 5.5 give 0.45 and 0.55.
        Assert.Equal(new(0.45f, -0.05f), changed.Min, new Vector2Comparer());
        Assert.Equal(new(0.55f, 0.05f), changed.Max, new Vector2Comparer());
    }

    [Fact]
    public void The_shadow_map_covers_the_view_through_a_pan_and_seldom_moves()
    {
        var camera = Scene.Add(new SceneObject { LocalAngles = new(54, 90, 0) }).Add(new Camera());
        var frame = new ShadowFrame();
        var moves = 0;
        for (var picture = 0; picture < 200; picture++)
        {
            // The camera pans a quarter of a unit in each picture, about 50 units in all.
            camera.Owner.LocalPosition = new(-60, 55, -picture / 4f);
            moves += frame.Follow(camera, Atmosphere.Current.SunDirection, 1024) ? 1 : 0;
            foreach (
                var corner in (Vector2[])[Anchors.BottomLeft, Anchors.BottomRight, Anchors.TopLeft, Anchors.TopRight]
            )
            {
                var ray = camera.ScreenToRay(corner * Screen.Size);
                // The ray meets the ground at y = 0, at a distance of its height over its fall:
                // from 55 high with a fall of 0.5 for each unit, that is 110.
                var ground = ray.At(ray.Origin.Y / -ray.Direction.Y);
                Assert.True(frame.View.Sees(new(ground, ground)));
            }
        }
        // At least two moves show that the map does follow the camera; at most 20 in 200 pictures
        // keep redraws rare.
        Assert.InRange(moves, 2, 20);
    }

    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;

        /// <summary>
        /// Vectors that are equal within a tolerance must also share a hash code, which only a
        /// constant can promise.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
