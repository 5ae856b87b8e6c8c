/*
 * Drives buttons and a scrolling list with a simulated pointer and counts the clicks in _clicks.
 */
namespace Millrace.Tests;

public sealed class UiTests : IDisposable
{
    private readonly GameHost _game = GameHost.Empty();
    private int _clicks;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_click_needs_a_press_and_a_release_on_an_uncovered_live_button()
    {
        var button = NewButton();
        (button.Anchor, button.Offset) = (Anchors.TopRight, new(-20, -20));
        var cover = Scene.Add(new Canvas { Order = 1, Children = { new Backdrop() } });
        Scene.Add(new Canvas { Children = { button } });
        // The button's centre on a 1080 by 1920 screen: 20 in from the corner plus half of 200 by
        // 100.
        var middle = new Vector2(960, 1850);

        // The failing cases in turn: covered, released elsewhere, pressed elsewhere, interrupted
        // by going away, and not interactable.
        _game.Click(middle);
        cover.IsActive = false;
        _game.Drag(middle, Screen.Centre);
        _game.Drag(Screen.Centre, middle);
        _game.Press(middle);
        _game.GoAway(TimeSpan.Zero);
        button.IsInteractable = false;
        _game.Click(middle);
        Assert.Equal(0, _clicks);

        // Two whole clicks between two frames, as a slow display delivers them.
        button.IsInteractable = true;
        for (var i = 0; i < 2; i++)
        {
            _game.Run.Pointer.Press();
            _game.Run.Pointer.Release();
        }
        _game.Step(4);
        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_to_its_end_without_clicking()
    {
        // Five buttons and four gaps make 5 * 200 + 4 * 10 = 1040, so 540 lie outside the view of
        // 500.
        var row = new Stack(Axis.X) { Spacing = 10, Children = { Enumerable.Range(0, 5).Select(_ => NewButton()) } };
        var view = new ScrollView(Axis.X, row) { Size = new(500, 100) };
        Scene.Add(new Canvas { Children = { view } });
        var last = (Button)row.Children[^1];
        Assert.False(_game.CanReach(last));

        // A drag of 700 is more than the 540 left, so progress must stop at 1; the press lands on
        // a button yet must not click it.
        _game.Drag(Screen.Centre + new Vector2(200, 0), Screen.Centre - new Vector2(500, 0));

        Assert.Equal((1, 0), (view.Progress, _clicks));
        Assert.True(_game.CanReach(last));
    }

    private Button NewButton() => new() { Size = new(200, 100), OnClick = { () => _clicks++ } };
}
