/*
 * Checks components that change a little each frame: a rotator, a scaler and a fader. Each test
 * adds one to the shared scene object or its child, plays a measured time and compares the value
 * reached within a small tolerance, since frames do not land exactly on the asked second.
 */
namespace Millrace.Tests;

public sealed class SteppedMotionTests : IDisposable
{
    private readonly GameHost _game = GameHost.Empty();
    /// <summary>
    /// Initialisers run in textual order, so this must stay below the host, whose scene it joins.
    /// </summary>
    private readonly SceneObject _thing = Scene.Add(new SceneObject());

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(UpdateType.Normal, 60)]
    [InlineData(UpdateType.Fixed, 60)]
    [InlineData(UpdateType.Late, 0)]
    public void A_rotator_turns_at_its_speed_and_back_once_reversed(UpdateType loop, float angle)
    {
        var rotator = _thing.Add(new Rotator { updateType = loop });

        _game.Play(0.5f);
        // 60 degrees in half a second means 120 a second. In the Late loop the rotator does not
        // turn, so reversing it leaves 0 too.
        Assert.Equal(angle, _thing.LocalAngles.Y, 0.1f);

        rotator.ReverseAxis();
        _game.Play(0.5f);
        Assert.Equal(0, _thing.LocalAngles.Y, 0.1f);
    }

    [Fact]
    public void A_scaler_loops_each_axis_at_the_length_of_its_own_curve()
    {
        _thing.Add(
            new Scaler
            {
                curveX = Curve.Linear(0, 0, 1, 1),
                curveY = Curve.Linear(0, 0, 2, 2),
                curveZ = Curve.Through((0, 3)),
            }
        );

        _game.Play(1.5f);

        // After 1.5 seconds the one-second curve has wrapped to 0.5, the two-second curve stands
        // at 1.5, and the single-key curve holds 3.
        Assert.True(Vector3.Distance(new(0.5f, 1.5f, 3), _thing.LocalScale) < 0.05f);
    }

    [Fact]
    public void A_fade_in_and_out_holds_the_cover_for_its_wait()
    {
        var group = new CanvasGroup();
        var cover = _thing.AddChild(new Image { Components = { group } });
        var fader = cover.Add(new Fader { waitDuration = 1, fadeOutDuration = 1 });

        fader.FadeInOut();
        _game.Play(1.4f);
        Assert.Equal(1, group.Alpha);

        _game.Play(0.6f);
        // At 2.0 seconds the one-second fade-out is half done, so it began at 1.5: 0.5 for fading
        // in plus the wait of 1. It is over at 2.5, before the last check at 2.6.
        Assert.Equal(0.5f, group.Alpha, 0.05f);

        _game.Play(0.6f);
        Assert.Equal((0f, false, false), (group.Alpha, cover.IsVisible, fader.IsFadeIn));
    }
}
