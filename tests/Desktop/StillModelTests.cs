/*
 * Drives StillModels picture by picture and checks its answer to each: None draws all models as
 * they are, Redraw renews the kept picture of the still ones, and Lay uses that picture unchanged.
 * Pictures is the way into it for every test: it runs a change, lists the renderers in view and
 * calls Sort. StillModels remembers earlier pictures, so most tests run sixty first to let the
 * models rest. The fields for the view and the shadows are read again for each picture, so setting
 * one steers the pictures after it.
 */
using Millrace.Desktop;
using Millrace.Playtest;

namespace Millrace.Tests;

public sealed class StillModelTests : IDisposable
{
    private static readonly Mesh Block = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build();

    private readonly GameHost _game = GameHost.Empty();
    private readonly StillModels _models = new();
    private readonly DrawList _inView = new();
    private View _view = View.Box(Vector3.Zero, Quaternion.Identity, new(20));
    /// <summary>
    /// The area of the shadow map where still shadows changed, handed to each Sort until it is
    /// reset; null means no change.
    /// </summary>
    private Rect? _shadowsChanged;
    /// <summary>
    /// Takes the world to the shadow map. As the identity, it makes a place in the map the same as
    /// the world's x and y.
    /// </summary>
    private Matrix4x4 _toShadow = Matrix4x4.Identity;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("moved")]
    [InlineData("turned")]
    [InlineData("retinted")]
    [InlineData("made to glow")]
    [InlineData("reshaped")]
    [InlineData("hidden")]
    [InlineData("faded")]
    public void Still_models_are_kept_once_they_rest_and_kept_anew_when_one_changes(string change)
    {
        var (block, wheel) = (Scene.Add(new Model(Block)), Scene.Add(new Model(Block)));
        block.LocalPosition = new(3, 0, 0);
        var pictures = Pictures(60, () => wheel.Rotate(Vector3.UnitX, 3));
        // Nothing has rested by the first picture, so nothing can be kept yet.
        Assert.Equal(Keeping.None, pictures[0]);
        Assert.Equal(1, pictures.Count(keeping => keeping == Keeping.Redraw));
        Assert.Equal(Keeping.Lay, pictures[^1]);
        Assert.Equal([block.Renderer], _models.Still.Select(model => model.Renderer));
        Assert.Equal([wheel.Renderer], _models.Live.Select(model => model.Renderer));

        var material = block.Material;
        // Each property is set in every case, and only the one named by the change gets a new
        // value. The move of 0.01 is under a quarter of a pixel in a view 40 units across, and it
        // must count all the same.
        block.LocalPosition += change == "moved" ? new Vector3(0, 0.01f, 0) : Vector3.Zero;
        block.LocalAngles = change == "turned" ? new(0, 90, 0) : block.LocalAngles;
        material.Tint = change == "retinted" ? Color.Hex(0xFF0000) : material.Tint;
        material.Glow = change == "made to glow" ? 0.5f : material.Glow;
        block.Renderer.Mesh = change == "reshaped" ? new MeshBuilder().Add(Block).Build() : Block;
        block.IsActive = change != "hidden";
        material.IsTransparent = change == "faded";

        // With nothing else still, all is drawn as it is; a change that leaves the model still is kept again later.
        var after = Pictures(1, () => wheel.Rotate(Vector3.UnitX, 3));
        Assert.Equal(Keeping.None, after[0]);
        Assert.Empty(_models.Still);
    }

    [Fact]
    public void A_moving_view_is_drawn_whole_and_the_still_models_are_kept_once_it_holds()
    {
        Scene.Add(new Model(Block));
        Pictures(60, () => { });
        Assert.Equal(Keeping.Lay, Pictures(1, () => { })[0]);

        // Pictures reads the view after this action has run, so each of the ten pictures sees a
        // new one.
        var panning = Pictures(10, () => _view = View.Box(_view.Eye + Vector3.UnitX, Quaternion.Identity, new(20)));
        Assert.All(panning, keeping => Assert.Equal(Keeping.None, keeping));
        // The block does not become live while the view moves. It still counts as rested, which is
        // why the first picture with the view held is a redraw without another wait.
        Assert.Empty(_models.Live);

        Assert.Equal([Keeping.Redraw, Keeping.Lay, Keeping.Lay], Pictures(3, () => { }));
        // A new view renews the whole kept picture, which leaves no changed part to name. After a
        // redraw of a part, Changed holds its box, even through the Lay pictures that follow.
        Assert.Null(_models.Changed);
    }

    [Theory]
    [InlineData("left")]
    [InlineData("came to rest")]
    public void Only_the_part_of_the_kept_picture_where_a_still_model_changed_is_drawn_anew(string change)
    {
        var far = Scene.Add(new Model(Block));
        // The large block spans x from 5.5 to 8.5 and y from -2.5 to 0.5, so it overlaps the near
        // one and has to be redrawn with it.
        var (near, under) = (Scene.Add(new Model(Block)), Scene.Add(new Model(Block)));
        (far.LocalPosition, near.LocalPosition, under.LocalPosition) = (new(-8, 0, 0), new(8, 0, 0), new(7, -1, 0));
        under.LocalScale = new(3);
        // Clear of the change by less than a pixel, which the part redrawn takes in.
        var beside = Scene.Add(new Model(Block));
        // This block begins at x = 8.53 and the near one ends at 8.5. A pixel is at least 40 /
        // 960, or about 0.042 units, so the gap is less than one.
        beside.LocalPosition = new(9.03f, 0, 0);
        // The near block starts out shown if it is to leave and hidden if it is to come; the flip
        // below then makes the change.
        near.IsActive = change == "left";
        Pictures(60, () => { });
        Assert.Equal(Keeping.Lay, Pictures(1, () => { })[0]);

        near.IsActive = !near.IsActive;
        var pictures = Pictures(60, () => { });
        Assert.Equal(1, pictures.Count(keeping => keeping == Keeping.Redraw));
        var place = _view.OnScreen(Block.Bounds.Transform(near.WorldMatrix))!.Value;
        // The near block's right side is at 8.5 / 20 = 0.425 in a picture that runs from -1 to 1,
        // so a limit of 0.5 keeps the changed part close around it.
        Assert.True(_models.Changed is { } changed && changed.Overlaps(place) && changed.Max.X < 0.5f);
        Assert.True(_models.Part is { Width: > 0, Height: > 0 } part && part.InClip(540, 960).Overlaps(place));
        // The far block is in neither list, and a block that left is not drawn again in the place
        // that it cleared.
        Assert.Equal(
            change == "left" ? [under.Renderer, beside.Renderer] : [near.Renderer, under.Renderer, beside.Renderer],
            _models.Redrawn.Select(model => model.Renderer)
        );
    }

    [Theory]
    [InlineData("on the near block", "near")]
    [InlineData("on the near block as another leaves", "near")]
    [InlineData("above all that is kept", "")]
    [InlineData("beyond the picture's edge", "")]
    public void Where_the_still_shadows_change_the_kept_picture_is_drawn_anew(string where, string redrawn)
    {
        // The edge block spans x from 19.3 to 20.3 and so crosses the picture's edge at 20. A
        // shadow change further out must not bring it in.
        var (far, near, edge) = (Scene.Add(new Model(Block)), Scene.Add(new Model(Block)), Scene.Add(new Model(Block)));
        (far.LocalPosition, near.LocalPosition, edge.LocalPosition) = (new(-8, 0, 0), new(8, 0, 0), new(19.8f, 0, 0));
        (far.Name, near.Name, edge.Name) = ("far", "near", "edge");
        // In the middle, clear of the others.
        var leaving = Scene.Add(new Model(Block));
        Pictures(60, () => { });
        // In this case a model leaves in the same picture as the shadows change, and the near
        // block must be redrawn even so.
        leaving.IsActive = where != "on the near block as another leaves";

        // The shadow map here is the world itself, so its change falls straight down through the heights kept.
        _shadowsChanged = where switch
        {
            "on the near block" or "on the near block as another leaves" => new(new(7, -1), new(9, 1)),
            "above all that is kept" => new(new(7, 2), new(9, 3)),
            _ => new(new(30, -1), new(32, 1)),
        };
        // A change in the shadows gives a Redraw even where it falls on no kept model; the list of
        // models to redraw is then empty.
        Assert.Equal(Keeping.Redraw, Pictures(1, () => { })[0]);
        Assert.Equal(redrawn, string.Join(' ', _models.Redrawn.Select(model => model.Renderer.Owner.Name)));
        _shadowsChanged = null;
        Assert.Equal(Keeping.Lay, Pictures(1, () => { })[0]);
    }

    [Fact]
    public void A_change_in_the_still_shadows_reaches_down_the_sunlight_only_as_far_as_the_models_there_stand_high()
    {
        // The sun slants across: a point lies in the shadow map x + y across, z up, and y a tenth as deep.
        _toShadow = new(1, 0, 0, 0, 1, 0, 0.1f, 0, 0, 1, 0, 0, 0, 0, 0, 1);
        // The tower stands from y = -5 to 5, far higher than the other two, but away from the
        // change at x = -8.
        var (near, low, tower) = (
            Scene.Add(new Model(Block)),
            Scene.Add(new Model(Block)),
            Scene.Add(new Model(Block))
        );
        (near.LocalPosition, low.LocalPosition, tower.LocalPosition) = (new(8, 0, 0), new(4, 0, 0), new(-8, 0, 0));
        (near.Name, low.Name, tower.LocalScale) = ("near", "low", new(1, 10, 1));
        Pictures(60, () => { });

        // As high as the tower, the change would reach the low block too; only the near one stands where it falls.
        _shadowsChanged = new(new(7.5f, -1), new(8.5f, 1));
        Assert.Equal(Keeping.Redraw, Pictures(1, () => { })[0]);
        Assert.Equal(["near"], _models.Redrawn.Select(model => model.Renderer.Owner.Name));
    }

    [Fact]
    public void A_model_gone_from_view_is_forgotten_however_many_others_there_are()
    {
        var block = Scene.Add(new Model(Block));
        // Transparent models are in view but not kept, so when the block goes, more models are
        // left in view than were kept.
        for (var i = 0; i < 2; i++)
            Scene.Add(new Model(Block)).Material.IsTransparent = true;
        Pictures(60, () => { });
        Assert.Equal(Keeping.Lay, Pictures(1, () => { })[0]);

        block.IsActive = false;
        // One picture without the block is enough for it to be forgotten.
        Pictures(1, () => { });
        block.IsActive = true;
        // Watched anew, it rests again before it is kept; a watch that outlived it would also keep it from going.
        Assert.Equal(Keeping.None, Pictures(1, () => { })[0]);
        Assert.Empty(_models.Still);
    }

    [Fact]
    public void A_change_counts_only_by_what_of_it_lies_in_the_picture()
    {
        Scene.Add(new Model(Block)).LocalPosition = new(-8, 0, 0);
        // The wall spans x from 10 to 50, and the picture ends at 20. Whole, it would be 60% of
        // the picture's area; the piece within is 10 by 24 of 40 by 40, or 15%.
        var wall = Scene.Add(new Model(Block));
        (wall.LocalPosition, wall.LocalScale, wall.IsActive) = (new(30, 0, 0), new(40, 24, 1), false);
        Pictures(60, () => { });

        // Most of it lies beyond the picture's edge; what is in it is a small part.
        wall.IsActive = true;
        Assert.Contains(Keeping.Redraw, Pictures(60, () => { }));
        // A box here means that only a part was redrawn, not the whole picture.
        Assert.NotNull(_models.Changed);
    }

    [Fact]
    public void A_model_that_stops_and_starts_must_rest_longer_each_time_before_it_is_kept()
    {
        var car = Scene.Add(new Model(Block));
        Scene.Add(new Model(Block)).LocalPosition = new(5, 0, 0);
        // Nudges the car once and counts the pictures until both blocks are still. The other block
        // never moves, so after the first call the count is the car's wait alone.
        int RestBeforeKept()
        {
            car.LocalPosition += Vector3.UnitZ * 0.1f;
            Pictures(1, () => { });
            var rest = 0;
            while (_models.Still.Count < 2)
            {
                Pictures(1, () => { });
                rest++;
            }
            return rest;
        }

        // The first wait is thrown away, as both blocks are new and have yet to rest for the first
        // time.
        RestBeforeKept();
        var (second, third) = (RestBeforeKept(), RestBeforeKept());
        Assert.True(third > second * 4, $"rested {second} and then {third} pictures");
    }

    /// <summary>
    /// Runs the pictures one after another and returns their answers in order. The list is filled
    /// at once, so all pictures are done when this returns, and a test can then read the state that
    /// the last one left.
    /// </summary>
    private Keeping[] Pictures(int count, Action between) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ =>
                {
                    between();
                    // The list is used again for each picture, so without this a model that was
                    // hidden or moved out of view would still be drawn.
                    _inView.Clear();
                    foreach (var renderer in Running<MeshRenderer>.All)
                        _inView.AddIfSeen(renderer, _view);
                    // Only the view and the way to the shadow map can vary here. The rest is the
                    // same in each picture, so it causes no redraw of its own.
                    var setting = new StillModels.Setting(
                        _view.ToClip,
                        _view.Eye,
                        _view.Forward,
                        Lighting.Studio(Quaternion.Identity),
                        _toShadow,
                        0.1f,
                        540,
                        960,
                        Color.White
                    );
                    return _models.Sort(_inView.Sorted(), _view, setting, _shadowsChanged);
                }),
        ];
}
