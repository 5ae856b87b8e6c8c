/*
 * Places colliders in an empty scene and checks what a sphere cast returns and which trigger hooks
 * a component hears. Contacts are reported for the layer pairs switched on through EnableContacts,
 * and are found as the host steps.
 */
namespace Millrace.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly GameHost _game = GameHost.Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_sphere_cast_keeps_the_nearest_hits_on_its_layers_in_order()
    {
        Place(new SphereCollider(1), new(0, 0, 30));
        var near = Place(new BoxCollider(new(2)), new(1.4f, 0, 10));
        var middle = Place(new SphereCollider(1), new(0, 0, 20));
        Place(new SphereCollider(1), new(0, 0, 5), layer: 2);
        // Its nearest edge passes at (0.4, 0.4), 0.57 from the ray and beyond the 0.5 radius; the
        // box at z = 10 is 0.4 away and is hit.
        Place(new BoxCollider(new(2)), new(1.4f, 1.4f, 7));
        // Room for two, though three colliders are in the way: the farthest, placed first, must be
        // left out.
        var hits = new Hit[2];

        var count = Physics.SphereCast(new(Vector3.Zero, Vector3.UnitZ), 0.5f, LayerMask.Of(1), hits);

        Assert.Equal([near, middle], hits[..count].Select(hit => hit.Collider));
        // The distance is how far the sphere's centre travels: 20 less both radii, 1 and 0.5.
        Assert.Equal(18.5f, hits[1].Distance, 0.01f);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(45, true)]
    public void Boxes_touch_according_to_their_turn(float angle, bool touches)
    {
        Physics.EnableContacts(1, 1);
        var contacts = Place(new BoxCollider(new(2)), Vector3.Zero).Owner.Add(new Contacts());
        // Unturned, both boxes reach 1 along x and leave a gap of 0.3; at 45 degrees this one
        // reaches 1.41 and overlaps.
        Place(new BoxCollider(new(2)), new(2.3f, 0, 0)).Owner.LocalAngles = new(0, angle, 0);

        _game.Step(2);

        Assert.Equal(touches ? "enter " : "", contacts.Story);
    }

    [Fact]
    public void Disabling_drops_a_contact_silently_and_enabling_finds_it_again()
    {
        Physics.EnableContacts(1, 2);
        var contacts = Place(new BoxCollider(new(2)), Vector3.Zero).Owner.Add(new Contacts());
        var visitor = Place(new SphereCollider(1), Vector3.UnitX, layer: 2);
        // Layer 3 is not paired with 1, so this sphere inside the box adds nothing to the story.
        Place(new SphereCollider(1), Vector3.Zero, layer: 3);
        _game.Step(5);

        // Off and on again gives a second "enter" with no "exit" between; moving away gives the
        // one exit.
        visitor.IsEnabled = false;
        visitor.IsEnabled = true;
        _game.Step(5);
        visitor.Owner.Position = new(9);
        _game.Step(5);

        Assert.Equal("enter enter exit ", contacts.Story);
    }

    private static Collider Place(Collider collider, Vector3 position, int layer = 1)
    {
        Scene.Add(
            new SceneObject
            {
                Layer = layer,
                LocalPosition = position,
                Components = { collider },
            }
        );
        return collider;
    }

    private sealed class Contacts : Component
    {
        public string Story { get; private set; } = "";

        protected override void WhenTriggerEntered(Collider other) => Story += "enter ";

        protected override void WhenTriggerExited(Collider other) => Story += "exit ";
    }
}
