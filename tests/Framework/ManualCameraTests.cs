/*
 * Covers the switching of camera states and the following of a target. The camera test fills the
 * manager's dictionary, constructs it, switches state and reads where the real camera lands. The
 * follower test moves the target once and checks each axis after two frames, for each update loop.
 */
namespace Millrace.Tests;

public sealed class ManualCameraTests : IDisposable
{
    private readonly GameHost _game = GameHost.Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_main_camera_goes_to_the_state_shown_and_a_missing_state_changes_nothing()
    {
        var eye = Scene.Add(new Camera().AsObject());
        var manager = Scene.Add(new SceneObject()).Add(new ManualCameraManager());
        // Finish is left out so that asking for it later meets a missing entry.
        foreach (
            var state in (TolvikCameraState[])
                [TolvikCameraState.Preparing, TolvikCameraState.Game, TolvikCameraState.Bonus]
        )
            manager.cameraDict[state] = Scene.Add(new SceneObject()).Add(new VirtualCamera());
        // The virtual cameras stand at the origin, so ending at (0, 7, 0) proves that this entry
        // was applied.
        manager.aspectRatioValuesMap[TolvikCameraState.Game] = new() { aspect3 = new(0.56f, new(0, 7, 0)) };
        manager.Construct();

        manager.ChangeCameraStateWithAutoAspectRatio(TolvikCameraState.Game);
        manager.CurrentState = TolvikCameraState.Finish;
        // Taking the errors also asserts that the missing state was reported once and nothing else
        // was.
        Assert.Equal(["Finish camera state not found."], _game.TakeErrors());
        _game.Play(1);

        Assert.Equal(new(0, 7, 0), eye.Position);
        // Single fails if two cameras are active as well as if none is.
        Assert.Equal(TolvikCameraState.Game, manager.cameraDict.Single(entry => entry.Value.Owner.IsActive).Key);
    }

    [Theory]
    [InlineData(UpdateType.Normal, true, 11)]
    [InlineData(UpdateType.Fixed, false, 10)]
    [InlineData(UpdateType.Late, false, 10)]
    [InlineData(UpdateType.Empty, false, 1)]
    public void A_follower_keeps_up_on_its_axes_only(UpdateType loop, bool keepsOffset, float x)
    {
        var target = Scene.Add(new SceneObject());
        var follower = new TargetFollower
        {
            target = target,
            updateType = loop,
            maintainOffset = keepsOffset,
            followX = true,
        };
        Scene.Add(new SceneObject { LocalPosition = Vector3.One, Components = { follower } });

        // Moved before the first frame, so the expected 11 needs an offset taken when the follower
        // was added: 1 - 0 = 1, then 10 + 1. Taken after the move it would be -9 and x would stay
        // 1. Y and Z keep their 1 because their axes are not followed.
        target.Position = new(10);
        _game.Step(2);

        Assert.Equal(new(x, 1, 1), follower.Owner.Position);
    }
}
