/*
 * Checks which object a press in the middle of the screen reaches, and which callbacks it sets
 * off. Listen lays colliders in a line away from the camera, builds a RaycastManager with a single
 * entry and returns a log. Targets and entry handlers write to that one list, so its order is the
 * order of the calls: start, pick, hold, end.
 */
namespace Millrace.Tests;

public sealed class TapRaycastTests
{
    private const int Layer = 3;

    /// <param name="row">From near to far: a target's order, x for a blocker, ? for an unregistered collider.</param>
    [Theory]
    [InlineData("", "miss")]
    [InlineData("??", "miss miss miss")]
    [InlineData("12", "start1 pick1 hold1 end1")]
    [InlineData("11", "start0 pick0 hold0 end0")]
    [InlineData("?1", "miss start1 pick1 hold1 end1")]
    [InlineData("x1", "miss")]
    [InlineData("1x2", "start0 pick0 hold0 end0")]
    public void A_press_picks_the_nearest_of_the_highest_order_that_is_not_hidden(string row, string expected)
    {
        // In "12" the farther target wins by its higher order, and in "11" the nearer one wins the
        // tie. A blocker hides what lies behind it, so "1x2" picks the first. An unregistered
        // collider hides nothing but reports a miss of its own, so "??" gives two and a third for
        // the press as a whole.
        using var game = GameHost.Empty();
        var heard = Listen(row);

        game.Click(Screen.Centre);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Theory]
    [InlineData(true, true, Layer, "ui:True")]
    [InlineData(true, true, 0, "ui:False")]
    [InlineData(true, false, Layer, "miss")]
    [InlineData(false, true, Layer, "start0 pick0 hold0 end0")]
    public void A_press_on_ui_is_reported_as_the_entry_asks(
        bool checkUi,
        bool firesUiEvent,
        int uiLayer,
        string expected
    )
    {
        using var game = GameHost.Empty();
        var heard = Listen("1", checkUi, firesUiEvent);
        // Covers the pointer. When the entry checks the UI, the target behind is not reached: the
        // press becomes a UI event that tells whether the canvas is on the entry's layer, or a
        // miss if such events are off. Without the check the target is pressed straight through
        // the canvas.
        Scene.Add(new Canvas { BlocksPointer = true, Layer = uiLayer });

        game.Click(Screen.Centre);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    private static List<string> Listen(string row, bool checkUi = false, bool firesUiEvent = false)
    {
        var heard = new List<string>();
        Scene.Add(new Camera().AsObject());
        var objects = row.Select(
                (_, i) =>
                    Scene.Add(
                        new SceneObject
                        {
                            Layer = Layer,
                            LocalPosition = new(0, 0, 10 + 5 * i),
                            Components = { new SphereCollider(1) },
                        }
                    )
            )
            .ToList();
        foreach (var (i, kind) in row.Index())
        {
            if (kind == 'x')
                objects[i].Add(new IgnoreRaycast());
            else if (kind != '?')
                TolvikObjectHelper.AddObj<IRaycastable>(
                    new Target(phase => heard.Add(phase + i)) { InstanceID = objects[i].Id, RaycastOrder = kind - '0' }
                );
        }

        RaycastItem authored = new()
        {
            name = "Taps",
            layerMask = LayerMask.Of(Layer),
            hitArrayCapacity = 4,
            checkUI = checkUi,
            canFireUIEvent = firesUiEvent,
        };
        var manager = Scene
            .Add(new SceneObject())
            .Add(new RaycastManager { raycastCatalogBlueprint = new() { raycastItemList = [authored] } });
        manager.Construct();
        // The handlers go on the entry in the manager's catalogue, not on the authored item, and
        // only after Construct.
        var entry = manager.Catalog.RaycastItemDict["Taps"];
        entry.OnClickRaycastClickDown += (isPick, id) =>
            heard.Add(isPick ? $"pick{objects.FindIndex(one => one.Id == id)}" : "miss");
        entry.OnUIClickDown += isOnLayer => heard.Add($"ui:{isOnLayer}");
        return heard;
    }

    private sealed class Target(Action<string> tell) : IRaycastable
    {
        public int InstanceID { get; set; }
        public int RaycastOrder { get; set; }

        public void RaycastStartTouch(Vector3 mousePos) => tell("start");

        public void RaycastPerformingTouch(Vector3 mousePos) => tell("hold");

        public void RaycastEndTouch(Vector3 mousePos) => tell("end");
    }
}
