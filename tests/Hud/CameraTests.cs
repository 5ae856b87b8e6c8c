/*
 * Builds a rig of three cameras in an empty game and checks how its manager blends, cuts, shakes
 * and makes timed changes. A test gives the manager an order, lets the game's clock run and then
 * reads the position of the eye, the one camera that shows the picture. The cameras stand 10 apart
 * on the x axis, so the eye's x tells which one is shown or how far a blend has come. The
 * constructor takes the first step, so each test begins with the eye at rest on the first camera.
 */
using static TolvikCore.Cameras.TolvikCameraState;

namespace Millrace.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly GameHost _game = GameHost.Empty();
    private readonly SceneObject _eye = Scene.Add(new Camera().AsObject());
    private readonly SceneObject _target = Scene.Add(new SceneObject { LocalPosition = new(7, 8, 9) });
    private readonly StateDrivenCameraManager _manager;

    /// <summary>Three cameras, at x = 0, 10 and 20.</summary>
    public CameraTests()
    {
        // The blueprint is a function that builds the rig, so the manager exists, and can be
        // found, only after Construct.
        var constructor = new CameraConstructor { cameraManagerBlueprint = BuildRig };
        constructor.Construct();
        _manager = _game.Find<StateDrivenCameraManager>();
        _game.Step();
    }

    [Fact]
    public void A_change_of_state_blends_and_can_turn_back_without_a_jump()
    {
        // Halfway through a blend of one second from x = 0 to x = 20 the eye must be at 10.
        _manager.ChangeBlendTime(1);
        _manager.ChangeCameraState(Game);
        _game.Play(0.5f);
        Assert.Equal(10, _eye.Position.X, 0.01f);

        _manager.ChangeCameraState(Preparing);
        _game.Step();
        // One frame after turning back the eye is still near 10. The wider tolerance allows for
        // that frame's movement, while a jump to either camera would miss by 10.
        Assert.Equal(10, _eye.Position.X, 0.05f);
        _game.Play(1);
        Assert.Equal(0, _eye.Position.X);
    }

    /// <summary>
    /// For 0.45 the nearest ratio is 9/19, about 0.474, which gives height 2; for 1 it is 0.75,
    /// height 4. For 0.5625 it is 0.5, which two entries share, and the earlier one with height 1
    /// wins.
    /// </summary>
    [Theory]
    [InlineData(0.5625f, 1)]
    [InlineData(0.45f, 2)]
    [InlineData(1, 4)]
    public void The_nearest_aspect_ratio_places_a_camera_without_showing_it(float aspect, float height)
    {
        _manager.MainCamera!.Aspect = aspect;
        _manager.aspectRatioValuesMap[Game] = new()
        {
            aspect1 = new(0.5f, new(0, 1, 0)),
            aspect2 = new(9f / 19, new(0, 2, 0)),
            aspect3 = new(0.5f, new(0, 3, 0)),
            aspect4 = new(0.75f, new(0, 4, 0)),
        };

        _manager.ChangeCameraStateWithAutoAspectRatio(Game);
        _manager.UpdateCameraFollowOffsetForAspectRatio(Preparing);
        _game.Play(1);

        Assert.Equal(height, _manager.GetCameraByState()!.Owner.Position.Y);
        // The eye stays at the origin, so the camera has been placed without being switched to.
        Assert.Equal(Vector3.Zero, _eye.Position);
    }

    /// <summary>
    /// The target stands at height 8. With the offset of 5 kept the eye comes to 13, without it to
    /// 8.
    /// </summary>
    [Theory]
    [InlineData(true, 13)]
    [InlineData(false, 8)]
    public void A_forced_change_cuts_to_the_target_and_later_changes_cut_too(bool saveOffset, float height)
    {
        _manager.GetCameraByState(Game)!.FollowOffset = new(0, 5, 0);

        _manager.ChangeForcedCameraState(Game, _target, saveOffset);
        _game.Step();
        Assert.Equal(new(7, height, 9), _eye.Position);

        // A single frame is enough to reach x = 10, which a blend would not manage: the forced
        // change has turned blending off.
        _manager.ChangeCameraState(Start);
        _game.Step();
        Assert.Equal(10, _eye.Position.X);
    }

    [Fact]
    public void A_shake_fades_out_even_when_another_camera_takes_it_over()
    {
        _manager.StartCameraShake(3, 1);
        _game.Step(5);
        Assert.NotEqual(Vector3.Zero, _eye.Position);

        // The second shake starts on another camera while the first is still under way. Neither
        // camera may keep any noise, or it would tremble whenever it is shown again.
        _manager.ChangeCameraState(Game);
        _manager.StartCameraShake(2, 1);
        _game.Play(1.1f);

        Assert.All(_manager.VirtualCameraList, camera => Assert.Equal(0, camera.NoiseAmplitude));
        Assert.Equal(new(20, 0, 0), _eye.Position);
    }

    /// <summary>
    /// With 3 and 2 as times, the view arrives after 2 seconds, stays for 3 and is back after 2
    /// more, at 7. The joined text checks the order of the events as well as their times.
    /// </summary>
    [Theory]
    [InlineData("follow", "2 new follow, 2 new Start, 7 old follow, 7 old Game", 0.5f)]
    [InlineData("aim", "2 new Start, 2 new aim, 7 old Game, 7 old aim", 0.5f)]
    [InlineData("two states", "3 new Start, 8.5 old Game", 2)]
    public void A_timed_change_announces_each_arrival(string kind, string expected, float blendTimeAfter)
    {
        var notes = new List<string>();
        var start = Time.Now;
        // The state is read when the event fires, so the note holds the state at the moment of
        // arrival.
        void Note(string what) => notes.Add($"{Math.Round(Time.Now - start, 1)} {what}");
        _manager.OnCameraAtNewFollowTarget += (_, _) => Note("new follow");
        _manager.OnCameraAtOldFollowTarget += (_, _) => Note("old follow");
        _manager.OnCameraAtNewAimTarget += (_, _) => Note("new aim");
        _manager.OnCameraAtOldAimTarget += (_, _) => Note("old aim");
        _manager.OnCameraAtNewState += (_, _) => Note($"new {_manager.CurrentState}");
        _manager.OnCameraAtOldState += (_, _) => Note($"old {_manager.CurrentState}");

        if (kind == "follow")
            _manager.ChangeCameraFollowForAWhile(Start, _target, 3, 2);
        else if (kind == "aim")
            _manager.ChangeCameraAimForAWhile(Start, _target, 3, 2);
        else
            _manager.ChangeCameraStateInTime(Start, Game, 3, _target, 2, 1);
        _game.Play(10);

        var first = _manager.GetCameraByState(Preparing)!;
        Assert.Equal(expected, string.Join(", ", notes));
        Assert.Equal(blendTimeAfter, _manager.StateDriven.BlendTime);
        // Only following moves the first camera to the target and only aiming turns it there; the
        // change between two states does both.
        Assert.Equal(kind != "aim", first.Owner.Position == _target.Position);
        Assert.Equal(kind != "follow", first.LookAt == _target);
    }

    [Fact]
    public void Without_a_rig_the_brain_shows_the_camera_enabled_last()
    {
        // With the rig switched off, its cameras no longer decide the view, and the camera added
        // next is the last one enabled.
        _manager.StateDriven.IsEnabled = false;

        Scene.Add(new VirtualCamera { LookAt = _target, FieldOfView = 50 }.AsObject());
        _game.Play(1);

        // A dot product of 1 between two unit vectors means the same direction, so the eye looks
        // straight at the target from the origin.
        Assert.Equal(1, Vector3.Dot(_eye.Forward, _target.Position.Normalized()), 0.001f);
        Assert.Equal(50, _manager.MainCamera!.FieldOfView);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each state gets a clip and a child camera of the same name, placed at ten times the state's
    /// number. The manager is added last, when the rig and its cameras are already in place.
    /// </summary>
    private static StateDrivenCameraManager BuildRig()
    {
        var rig = new SceneObject { Components = { new StateDrivenRig() } };
        var states = rig.Add(new Animator());
        foreach (var state in new[] { Preparing, Start, Game })
        {
            states.Clips.Add(new($"{state}"));
            rig.AddChild(new SceneObject($"{state}") { LocalPosition = new(10 * (int)state, 0, 0) })
                .Add(new VirtualCamera());
        }
        return rig.Add(new StateDrivenCameraManager());
    }
}
