/*
 * Drives InputManager with simulated fingers on an otherwise empty scene and compares the
 * callbacks with an expected list. The constructor puts one button on the canvas and subscribes a
 * recorder to the touch events; each entry holds the kind and the x coordinate. xUnit builds a new
 * instance for each test case, so the log starts empty and Dispose ends that case's game.
 */
namespace Millrace.Tests;

public sealed class TouchTests : IDisposable
{
    private static readonly Vector2 OnUi = Screen.Centre;
    private static readonly Vector2 Left = new(100, 200);
    private static readonly Vector2 Right = new(900, 200);

    private readonly GameHost _game = GameHost.Empty();
    private readonly InputManager _input = new();
    private readonly List<string> _seen = [];

    public TouchTests()
    {
        Scene.Add(new Canvas { Children = { new Button { Size = new(200) } } });
        Scene.Add(_input.AsObject());
        _input.Construct();
        _input.OnFirstTouch.Add(() => _seen.Add("first"));
        _input.OnStartTouch.Add(touch => _seen.Add($"down {touch.Position.X}"));
        _input.OnPerformingTouch.Add(touch => _seen.Add($"move {touch.Position.X}"));
        _input.OnEndTouch.Add(touch => _seen.Add($"up {touch.Position.X}"));
    }

    private string Seen => string.Join(", ", _seen);

    [Theory]
    [InlineData(UpdateType.Normal, "first, down 100, move 500, move 900, up 900")]
    [InlineData(UpdateType.Fixed, "first, down 100, move 500, move 900, up 900")]
    [InlineData(UpdateType.Late, "")]
    public void A_drag_is_reported_in_the_chosen_loop(UpdateType loop, string expected)
    {
        _input.UpdateType = loop;

        // Two frames from x 100 to 900 give moves at 500 and 900.
        _game.Drag(Left, Right, frames: 2);
        _game.Step(2);

        Assert.Equal(expected, Seen);
    }

    [Fact]
    public void Nothing_is_reported_on_ui_or_of_a_touch_that_began_there_or_while_disabled()
    {
        _game.Drag(OnUi, Left);
        // The touch starts off the button, so its landing is reported, but it ends on the button,
        // so neither the move nor the lift is.
        _game.Drag(Left, OnUi, frames: 1);
        _game.Press(Right);
        // Switched off with the finger down: the landing at 900 is already logged, and the rest of
        // that touch stays silent.
        _input.DisableInput = true;
        _game.MoveTo(Left);
        _game.Release();

        Assert.Equal("first, down 100, down 900", Seen);
    }

    [Fact]
    public void A_second_finger_silences_the_first_until_it_lifts()
    {
        _game.Press(Left);
        Touchscreen.Current.Report(new(1, FingerPhase.Landed, Right));
        // Made while two fingers are down, so no move to 300 is logged, though the final lift is
        // reported there.
        _game.MoveTo(new(300, 200));
        Touchscreen.Current.Report(new(1, FingerPhase.Lifted, Right));
        Touchscreen.Current.Report(new(0, FingerPhase.Stationary, Right));
        _game.Release();

        Assert.Equal("first, down 100, move 100, up 300", Seen);
    }

    [Fact]
    public void The_first_touch_is_announced_once_for_each_arming()
    {
        _game.Click(Left);
        _game.Click(Left);
        // Setting this to false arms the announcement again, so three clicks give two entries.
        _input.FirstTouchEnabled = false;
        _game.Click(Left);

        Assert.Equal(2, _seen.Count(entry => entry == "first"));
    }

    [Fact]
    public void The_action_source_also_reports_a_touch_that_left_the_ui()
    {
        _input.DisableEnhancedTouch();
        _input.EnableInputAction();

        // The landing on the button is not reported, but the move and lift outside it are, unlike
        // with the touch source.
        _game.Drag(OnUi, Left, frames: 1);
        _input.DisableInputAction();
        _game.Click(Right);

        Assert.Equal("move 100, up 100", Seen);
    }

    [Fact]
    public void A_swipe_is_measured_from_where_its_own_touch_began()
    {
        // Leaves 900 behind as the last position. Measured from there, the next landing at 100
        // would give -800; the two steps of 400 show that it is not.
        _game.Click(Right);
        var controls = new TouchControls();
        controls.Enable();
        Assert.Equal(Right, controls.Touch[TouchControls.TouchPosition].Value);
        var delta = controls.Swipe[TouchControls.TouchDelta];
        delta.Performed += _ => _seen.Add($"by {delta.Value.X}");

        _game.Drag(Left, Right, frames: 2);

        Assert.Equal(["by 400", "by 400"], _seen.Where(line => line.StartsWith("by", StringComparison.Ordinal)));
    }

    public void Dispose() => _game.Dispose();
}
