/*
 * Checks how overlaps and collisions between placed components reach the handlers registered for
 * them. Each test places parties on top of one another at the origin, registers handlers that
 * write into one shared list, steps the game and compares the list, so both who is called and in
 * what order count. The host must exist before a scene object is placed, and a component must be
 * placed before handlers are registered for it, since its identity comes from its owner.
 */
using TolvikCore.Detection;
using TolvikCore.Samples.Detection;
using TolvikCore.Samples.TriggerComponent;

namespace Millrace.Tests;

public sealed class ContactDispatchTests : IDisposable
{
    private readonly GameHost _game = GameHost.Empty();
    /// <summary>
    /// The test framework builds a new instance for each case, so the log starts empty.
    /// </summary>
    private readonly List<string> _calls = [];

    public ContactDispatchTests() => Physics.EnableContacts(0, 0);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void One_detector_serves_both_parties_the_other_first()
    {
        var (wall, ball) = (Place(new Wall()), Place(new Ball()));
        var detector = wall.Owner.Add(new Detector());
        detector.Init(wall);
        DetectionSystem.AddTriggerEnter<Ball>(wall, () => _calls.Add("wall"), detector);
        // A second enter handler for the same pair is expected to stay silent; the first one is
        // the one heard.
        DetectionSystem.AddTriggerEnter<Ball>(wall, () => _calls.Add("second registration"), detector);
        DetectionSystem.AddTriggerExit<Ball>(wall, () => _calls.Add("wall exit"), detector);
        DetectionSystem.AddTriggerEnter<Wall>(ball, () => _calls.Add("ball"));
        DetectorSystem.AddDetectorTriggerEnter<Ball>(wall, other => _calls.Add(other.Owner.Name));
        // Neither the subclass, though registered, nor the second ball, which registers nothing,
        // may add to the log.
        DetectionSystem.AddTriggerEnter<Wall>(Place(new HeavyBall()), () => _calls.Add("subclass"));
        Place(new Ball());

        _game.Step(3);
        // (9, 9, 9) is well clear of the wall at the origin, which brings the exit.
        ball.Owner.Position = new(9);
        _game.Step(3);
        Assert.Equal([nameof(Ball), "ball", "wall", "wall exit"], _calls);

        DetectionSystem.RemoveTriggerEnter<Wall>(ball);
        // The ball returns into the wall, yet the count must stay at four: with the ball's
        // registration gone, the wall's own handlers are silent as well.
        ball.Owner.Position = Vector3.Zero;
        _game.Step(3);
        Assert.Equal(4, _calls.Count);
    }

    [Fact]
    public void Two_solid_things_of_a_kind_each_hear_of_a_collision_once()
    {
        foreach (var name in (string[])["a", "b"])
        {
            var wall = Place(new Wall(), isTrigger: false);
            var detector = wall.Owner.Add(new Detector());
            detector.Init(wall);
            DetectionSystem.AddCollisionEnter<Wall>(wall, _ => _calls.Add(name), detector);
        }

        _game.Step(5);

        // Sorted because the test does not fix which of the two walls hears first.
        Assert.Equal(["a", "b"], _calls.Order());
    }

    [Fact]
    public void The_samples_recognise_what_enters_them()
    {
        var detector = Place(new SamplePlayerDetector());
        detector.Owner.Add(new SampleObstacle());
        detector.TriggerEnter += player => _calls.Add(player.Owner.Name);
        Place(new SamplePlayer());
        var obstacle = Place(new NewSampleObstacle());
        DetectorSystem.AddDetectorTriggerEnter<NewSamplePlayer>(obstacle, other => _calls.Add(other.Owner.Name));
        DetectorSystem.AddDetectorTriggerEnter<NewSampleMoney>(obstacle, other => _calls.Add(other.Owner.Name));
        Place(new NewSamplePlayer());
        Place(new NewSampleMoney());

        _game.Step(3);

        // These names match because AsObject names an object after its component's type. The first
        // entry comes from the player detector's event, the other two from the obstacle's
        // registrations.
        Assert.Equal([nameof(SamplePlayer), nameof(NewSamplePlayer), nameof(NewSampleMoney)], _calls);
    }

    [Theory]
    [InlineData(true, "trigger")]
    [InlineData(false, "collision")]
    public void A_contact_is_entered_stays_for_each_physics_step_and_is_left(bool isTrigger, string kind)
    {
        var (wall, ball) = (Place(new Wall(), isTrigger), Place(new Ball(), isTrigger));
        var detector = wall.Owner.Add(new Detector());
        detector.Init(wall);
        // The ball registers no handler here, so its type is made known by hand for the wall's
        // detector to recognise it.
        DetectionSystem.AddIDType(ball.InstanceID, typeof(Ball));
        DetectionSystem.AddTriggerEnter<Ball>(wall, () => _calls.Add("trigger enter"), detector);
        DetectionSystem.AddTriggerStay<Ball>(wall, () => _calls.Add("trigger stay"), detector);
        DetectionSystem.AddTriggerExit<Ball>(wall, () => _calls.Add("trigger exit"), detector);
        // Handlers of both kinds are registered in both cases, so a contact reported as the wrong
        // kind would show up in the list.
        DetectionSystem.AddCollisionEnter<Ball>(wall, _ => _calls.Add("collision enter"), detector);
        DetectionSystem.AddCollisionStay<Ball>(wall, _ => _calls.Add("collision stay"), detector);
        DetectionSystem.AddCollisionExit<Ball>(wall, _ => _calls.Add("collision exit"), detector);

        _game.Play(0.1f);
        ball.Owner.Position = new(9);
        _game.Play(0.1f);

        Assert.Equal([$"{kind} enter", .. Enumerable.Repeat($"{kind} stay", 4), $"{kind} exit"], _calls);
    }

    private static T Place<T>(T component, bool isTrigger = true)
        where T : Component
    {
        // Objects start at the same spot, so whatever is placed is in contact at once until a test
        // moves it.
        Scene.Add(component.AsObject()).Add(new SphereCollider(1) { IsTrigger = isTrigger });
        return component;
    }

    private abstract class Party : Component, ITolvikObject
    {
        public int InstanceID { get; set; }

        /// <summary>
        /// Reads the owner, so the id is valid once the component sits on an object.
        /// </summary>
        protected override void WhenCreated() => InstanceID = Owner.Id;
    }

    private sealed class Wall : Party;

    private class Ball : Party;

    private sealed class HeavyBall : Ball;
}
