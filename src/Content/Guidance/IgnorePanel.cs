/*
 * Blocks the pointer with four shutters laid around one opening, while a spotlight shades the rest
 * of the screen. Both ask FindOpening again as they update, so the gap follows the shown cue and a
 * moving target. Openings are registered beforehand through OpenFor and stay in the list; whether
 * a cue is active decides if its opening counts.
 */
namespace Millrace.Content;

/// <summary>Takes every press on the HUD and the world, except in the one opening that the current step needs.</summary>
public sealed class IgnorePanel : Canvas
{
    private readonly List<(SceneObject Cue, Aim Opening)> _openings = [];

    public IgnorePanel(string name)
        : base(name)
    {
        (Order, IsActive, IsModal) = (CanvasOrder.TutorialBlocker, false, true);
        Children.Add([new Spotlight(FindOpening), new Shutters(this)]);
    }

    /// <summary>Leaves the aim open for as long as the cue is shown.</summary>
    public void OpenFor(SceneObject cue, Aim opening) => _openings.Add((cue, opening));

    private Rect? FindOpening()
    {
        foreach (var (cue, opening) in _openings)
        {
            // The first active cue in order of registration wins, even if its aim yields null;
            // later ones are then not tried.
            if (cue.IsActiveInScene)
                return opening();
        }
        return null;
    }

    private sealed class Shutters : UiElement
    {
        private readonly IgnorePanel _panel;

        public Shutters(IgnorePanel panel)
            : base(nameof(Shutters))
        {
            (_panel, Stretch) = (panel, Stretch.Both);
            for (var side = 0; side < 4; side++)
                Children.Add(new UiElement("Shutter") { Anchor = Anchors.BottomLeft, BlocksPointer = true });
        }

        protected override void Arrange()
        {
            // Without an opening the rectangle is all zeros: the left and bottom shutters shrink
            // to nothing, and the other two each cover the whole screen.
            var (min, max) = _panel.FindOpening() ?? default;
            Cover(0, Vector2.Zero, new(min.X, Screen.Height));
            Cover(1, Vector2.Zero, new(Screen.Width, min.Y));
            Cover(2, new(max.X, 0), Screen.Size);
            Cover(3, new(0, max.Y), Screen.Size);
        }

        private void Cover(int side, Vector2 min, Vector2 max)
        {
            var shutter = (UiElement)Children[side];
            (shutter.Offset, shutter.Size) = (min, max - min);
        }
    }
}
