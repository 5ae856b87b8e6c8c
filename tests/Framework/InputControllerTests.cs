/*
 * Drives the input controllers with simulated touches and checks where the target, the swipe or
 * the sample ends up. Each test builds its scene by hand, sends presses and drags through the game
 * host, and reads the result after the frames have run. The swerve controller is tried in both
 * update loops and with or without an input manager. Where a manager is wanted, it is added before
 * the controller.
 */
using TolvikCore.InputControllers;
using TolvikCore.Samples.Input;

namespace Millrace.Tests;

public sealed class InputControllerTests : IDisposable
{
    private readonly GameHost _game = GameHost.Empty();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true, UpdateType.Normal)]
    [InlineData(true, UpdateType.Fixed)]
    [InlineData(false, UpdateType.Normal)]
    [InlineData(false, UpdateType.Fixed)]
    public void A_drag_slides_and_tilts_the_target_as_far_as_its_bound(bool hasInputManager, UpdateType loop)
    {
        if (hasInputManager)
            AddInputManager();
        var swerve = AddSwerve(loop);
        var (target, firstTouches) = (swerve.targetTransform, 0);
        swerve.OnFirstTouch += () => firstTouches++;

        _game.Press(Screen.Centre);
        _game.Step(3);
        _game.MoveTo(Screen.Centre + new Vector2(200, 0), frames: 10);
        // Checked while the finger is still down, because the tilt is gone again a second after
        // release.
        Assert.InRange(target.LocalAngles.Y, 3, 30);
        _game.Step(3);
        _game.Release();
        _game.Play(1);
        // 200 pixels to the right move the target 2 units, so 100 pixels make one unit.
        Assert.Equal((2, 0), (MathF.Round(target.Position.X, 2), target.LocalAngles.Y));

        // Each frame's travel is under the dead zone, and adds up.
        _game.Drag(new(1000, 900), new(100, 900), frames: 300);
        // The drag goes 900 pixels left in steps of 3, below the minSwerveDelta of 5. From 2 that
        // would reach -7, but xBound holds it at -3. Two touches were made, yet the first-touch
        // event fired once.
        Assert.Equal((-3, 1), (target.Position.X, firstTouches));
    }

    [Theory]
    [InlineData("store")]
    [InlineData("loading")]
    [InlineData("ui")]
    [InlineData("leader off the track")]
    public void The_target_stays_put_under(string hindrance)
    {
        AddInputManager();
        Scene.Add(new GameStateHandler().AsObject());
        var swerve = AddSwerve(UpdateType.Normal);
        // Each hindrance is put in place before the drag, which is the same 200 pixels that moves
        // an unhindered target.
        if (hindrance == "store")
            GameStateHandler.Instance!.ChangeGameState(GameState.Store);
        else if (hindrance == "loading")
            LoadingStateHandler.ChangeLoadingStatus(true);
        else if (hindrance == "ui")
            Scene.Add(new Canvas { Children = { new Backdrop() } });
        else
            (swerve.canOverridePosition, swerve.overrideController) = (
                true,
                new()
                {
                    swerveSettings = new(),
                    targetTransform = new(),
                    CurrentPos = new(4, 0, 0),
                }
            );

        _game.Drag(Screen.Centre, Screen.Centre + new Vector2(200, 0));

        Assert.Equal(0, swerve.targetTransform.Position.X);
    }

    [Theory]
    [InlineData(0, -200, 1, SwipeType.Down)]
    [InlineData(200, 40, 1, SwipeType.Right)]
    [InlineData(200, 200, 1, SwipeType.Up)]
    [InlineData(200, 0, 20, SwipeType.Up)]
    public void Only_a_fast_straight_touch_replaces_the_last_swipe(float x, float y, int frames, SwipeType expected)
    {
        AddInputManager();
        var swipe = Scene.Add(new SceneObject()).Add(new SwipeInputController());
        // Seeds the swipe with Up, so a touch that is rejected leaves Up behind. The diagonal
        // (200, 200) and the 20-frame drag are such touches, while 40 pixels of drift over 200
        // still count as Right.
        swipe.SwipeDirection(Vector2.UnitY);

        _game.Drag(Screen.Centre, Screen.Centre + new Vector2(x, y), frames);

        Assert.Equal(expected, swipe.Swipe);
    }

    [Fact]
    public void The_input_sample_keeps_under_the_finger()
    {
        AddInputManager();
        Scene.Add(new SceneObject { LocalPosition = new(0, 0, -20), Components = { new Camera() } });
        var sample = Scene.Add(new TestInput().AsObject());

        _game.Drag(Screen.Centre, new(800, 300));

        // Compares in screen pixels, projecting the sample back through the camera placed at z =
        // -20.
        Assert.True(Vector2.Distance(new(800, 300), _game.ScreenPointOf(sample)) < 0.1f);
    }

    private static void AddInputManager() => Scene.Add(new SceneObject()).Add(new InputManager()).Construct();

    private HorizontalSwerveInputController AddSwerve(UpdateType loop)
    {
        var track = Scene.Add(new SceneObject());
        var swerve = new HorizontalSwerveInputController
        {
            swerveSettings = new() { minDistanceToMove = 0.01f, minSwerveDelta = 5 },
            targetTransform = track.AddChild(new SceneObject()),
            xBound = 3,
            rotateObject = true,
            updateType = loop,
        };
        track.Add(swerve);
        // Gives the controller a frame of its own before a test changes it or touches the screen.
        _game.Step();
        return swerve;
    }
}
