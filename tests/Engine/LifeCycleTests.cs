/*
 * Checks the order in which scene objects and their components wake, run, sleep and go, and how
 * routines and timed calls end with them. xUnit makes a new instance for each test, hence a new
 * host and an empty call list. Probes note the hooks they receive in that list while the game is
 * stepped by hand. AssertCalls compares the list and empties it, so an expectation covers just
 * what happened since the one before.
 */
namespace Millrace.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly GameHost _game = GameHost.Empty();
    private readonly List<string> _calls = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_template_wakes_whole_and_is_destroyed_at_the_end_of_the_frame()
    {
        Template<SceneObject> template = () =>
            new() { Components = { Probe("a") }, Children = { Probe("b").AsObject() } };

        var made = template.Instantiate();
        // No step has run yet: waking happens inside Instantiate, parent before child, while
        // starting waits for the first frame.
        AssertCalls("a created", "a enabled", "b created", "b enabled");

        // Destroy only marks the object, so both probes are still started and given a frame before
        // they go.
        made.Destroy();
        Assert.True(made.Exists());
        _game.Step();
        AssertCalls(
            "a started",
            "b started",
            "a frame",
            "b frame",
            "a disabled",
            "a destroyed",
            "b disabled",
            "b destroyed"
        );
        Assert.False(made.Exists());
        Assert.Null(Scene.Find<Recorder>());
    }

    [Fact]
    public void An_inactive_object_wakes_when_first_activated_and_starts_only_once()
    {
        var holder = Scene.Add(new SceneObject { IsActive = false, Children = { Probe("a").AsObject() } });
        _game.Step();
        AssertCalls();

        holder.IsActive = true;
        _game.Step();
        holder.IsActive = false;
        holder.IsActive = true;
        _game.Step();
        AssertCalls("a created", "a enabled", "a started", "a frame", "a disabled", "a enabled", "a frame");
    }

    [Fact]
    public void A_fault_in_one_component_is_logged_and_the_frame_goes_on()
    {
        // Faulty is listed ahead of the probe, so "a frame" shows that the loop went on past the
        // throw.
        Scene.Add(new SceneObject { Components = { new Faulty(), Probe("a") } });

        _game.Run.Step();

        Assert.Equal(["Broken"], _game.TakeErrors());
        Assert.Contains("a frame", _calls);
    }

    [Fact]
    public void Routines_stop_with_their_host_while_timed_calls_wait_a_frame_and_outlast_disabling()
    {
        var host = Scene.Add(new SceneObject()).Add(new Body());
        // A routine runs up to its first wait inside StartRoutine, so "tick" is there before any
        // frame; CallAfter with 0 still waits for one.
        host.StartRoutine(Count());
        host.CallAfter(0, () => _calls.Add("soon"));
        host.CallAfter(1, () => _calls.Add("late"));
        AssertCalls("tick");

        _game.Play(0.5f);
        AssertCalls("soon", "tick");

        // Disabling ends the routine for good, so two more seconds bring no tick, while the call
        // due at 1 still comes.
        host.IsEnabled = false;
        host.IsEnabled = true;
        _game.Play(2);
        AssertCalls("late");

        IEnumerable<Wait> Count()
        {
            while (true)
            {
                _calls.Add("tick");
                yield return Wait.Seconds(0.5f);
            }
        }
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_children_follow_their_parent()
    {
        var parent = Scene.Add(
            new SceneObject
            {
                LocalPosition = new(1, 0, 0),
                LocalAngles = new(0, 90, 0),
                LocalScale = new(2),
            }
        );
        var child = Scene.Add(new SceneObject { LocalPosition = new(5, 0, 0) });

        // The world offset (4, 0, 0), turned back by 90 degrees and halved by the scale, becomes
        // (0, 0, 2).
        child.SetParent(parent);
        Assert.True(Vector3.Distance(child.LocalPosition, new(0, 0, 2)) < 1e-4f);

        // With no turn, (0, 0, 2) doubles to (0, 0, 4) and is added to the parent's (1, 0, 0).
        parent.LocalAngles = Vector3.Zero;
        Assert.True(Vector3.Distance(child.Position, new(1, 0, 4)) < 1e-4f);
    }

    [Fact]
    public void A_parting_call_cannot_bring_back_what_is_being_destroyed()
    {
        var panel = Scene.Add(new SceneObject());
        var view = panel.AddChild(
            new Recorder(call =>
            {
                _calls.Add(call);
                // Switching the parent on from within the child's last hook tries to wake the
                // child in the middle of its destruction.
                if (call == "destroyed")
                    panel.IsActive = true;
            }).AsObject()
        );
        // This already disables view, and the call is cleared below, so "destroyed" is the one
        // call left to come.
        panel.IsActive = false;
        _calls.Clear();

        view.Destroy();
        _game.Step(2);

        AssertCalls("destroyed");
    }

    [Fact]
    public void A_destroyed_object_stays_out_of_the_scene_and_takes_late_children_with_it()
    {
        var panel = Scene.Add(new SceneObject());
        var view = panel.AddChild(new SceneObject { IsActive = false });
        view.Destroy();
        _game.Step();

        // view is gone by now: activating it, moving it and giving it a child must neither return
        // it to panel nor wake the probe.
        view.IsActive = true;
        view.MoveToFront();
        var late = view.AddChild(Probe("late").AsObject());
        _game.Step();

        Assert.Empty(panel.Children);
        Assert.False(late.Exists());
        AssertCalls();
    }

    [Fact]
    public void A_routine_of_a_disabled_component_stops_with_its_object()
    {
        var host = Scene.Add(new SceneObject()).Add(new Body { IsEnabled = false });
        host.StartRoutine(Finish());

        // The component's own enabled flag does not change here, so the object going inactive has
        // to end the routine before its 0.5 seconds are up.
        host.Owner.IsActive = false;
        _game.Play(1);

        AssertCalls();

        IEnumerable<Wait> Finish()
        {
            yield return Wait.Seconds(0.5f);
            _calls.Add("finished");
        }
    }

    [Fact]
    public void A_repeating_call_outlives_a_fault_but_not_its_cancelling()
    {
        var host = Scene.Add(new SceneObject()).Add(new Body());
        host.CallRepeating(0, 0.5f, Tick);
        _game.Run.Step();
        Assert.Equal(["Broken"], _game.TakeErrors());

        _game.Play(1);
        // This makes a second delegate for Tick, so comparing references would not find the
        // repeating call.
        host.CancelCalls(Tick);
        _game.Play(1);

        // One call in the first step, which throws, and two in the next second at 0.5 apart; none
        // after the cancelling.
        AssertCalls("tick", "tick", "tick");

        void Tick()
        {
            _calls.Add("tick");
            if (_calls.Count == 1)
                throw new InvalidOperationException("Broken");
        }
    }

    private Recorder Probe(string name) => new(call => _calls.Add($"{name} {call}"));

    /// <summary>
    /// Called with no arguments, it asserts that nothing was noted.
    /// </summary>
    private void AssertCalls(params string[] expected)
    {
        Assert.Equal(expected, _calls);
        _calls.Clear();
    }

    private sealed class Recorder(Action<string> record) : Component
    {
        protected override void WhenCreated() => record("created");

        protected override void WhenEnabled() => record("enabled");

        protected override void WhenStarted() => record("started");

        protected override void EveryFrame() => record("frame");

        protected override void WhenDisabled() => record("disabled");

        protected override void WhenDestroyed() => record("destroyed");
    }

    private sealed class Faulty : Component
    {
        protected override void EveryFrame() => throw new InvalidOperationException("Broken");
    }
}
