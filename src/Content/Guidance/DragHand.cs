namespace Millrace.Content;

/// <summary>
/// A hand that the rules move over the board. It presses on the way there and lets go on the way back, over a
/// trail that runs toward the frame on the cell to drop on.
/// </summary>
public sealed class DragHand : SceneObject
{
    private const int Dots = 9;
    private const float DotSpacing = 44;
    private const float GripHeight = 0.5f;

    /// <summary>Half the side of the square around a fingertip that must be in view.</summary>
    private const float GripSize = 40;

    private readonly HandRoute _route = new();
    private readonly Hand _hand = new();
    private readonly WorldCanvas _sign;
    private readonly Canvas _trail;

    public DragHand(float scale = 1)
        : base(nameof(DragHand))
    {
        IsActive = false;
        _sign = new("Hand")
        {
            Order = CanvasOrder.TutorialCue + 1,
            LocalScale = new(scale),
            Children = { _hand },
        };
        var goal = new Marker(() => _route.Ends?.To.OrNull() is { } to ? CellAt(to.Position) : null)
        {
            Children = { new Halo() },
        };
        _trail = new Canvas("Route") { Order = CanvasOrder.TutorialCue, Children = { goal, new Trail(this) } };
        Components.Add([_route, new Acting(this)]);
        Children.Add([_trail, _sign]);
    }

    /// <summary>The two points of the screen between which the fingertip travels.</summary>
    public (Vector2 From, Vector2 To)? Stroke =>
        _route.Ends is var (from, to) && from.Exists() && to.Exists() ? (GripOn(from), GripOn(to)) : null;

    private static Rect? CellAt(Vector3 centre) => Aims.Of(centre + Vector3.UnitY * 0.3f, new(2.5f, 0.6f, 2.5f));

    private static Vector2 GripOn(SceneObject target) =>
        Camera.Main?.WorldToScreen(target.Position + Vector3.UnitY * GripHeight).AsVector2() ?? default;

    /// <summary>
    /// A panel in front of either end of the stroke, or of the hand itself, puts the whole move out of sight until it
    /// goes; and a move that has lost an end has nothing left to show.
    /// </summary>
    public bool IsWaiting =>
        Stroke is not var (from, to)
        || Marker.IsHidden(_sign, Around(from))
        || Marker.IsHidden(_sign, Around(to))
        || Marker.IsHidden(_sign, _hand.ScreenRect);

    private static Rect Around(Vector2 point) => new(point - new Vector2(GripSize), point + new Vector2(GripSize));

    private sealed class Acting(DragHand actor) : Component
    {
        private const float LiftSpeed = 7;

        protected override void LateFrame()
        {
            var hand = actor._hand;
            hand.Lift = Maths.MoveTowards(hand.Lift, actor._route.IsReturning ? 1 : 0, LiftSpeed * Time.Delta);
            hand.Opacity = float.Lerp(1, 0.45f, hand.Lift);
            actor._sign.Opacity = actor._trail.Opacity = actor.IsWaiting ? 0 : 1;

            // The rules carry the hand well above the props; the fingertip has to be seen on them.
            actor._sign.Position = actor.Position - Vector3.UnitY * (HandLoop.Height - GripHeight);
        }
    }

    /// <summary>Keeps the words of a move out of sight for as long as its hand is.</summary>
    public sealed class WaitsWith(DragHand hand) : Component
    {
        protected override void LateFrame() => ((UiElement)Owner).Opacity = hand.IsWaiting ? 0 : 1;
    }

    private sealed class Trail : UiElement
    {
        private readonly DragHand _owner;

        public Trail(DragHand owner)
            : base(nameof(Trail))
        {
            (_owner, Anchor) = (owner, Anchors.BottomLeft);
            for (var i = 0; i < Dots; i++)
                Children.Add(new Pill(24, 24) { Color = Color.White, BorderColor = Palette.Ink });
        }

        protected override void Arrange()
        {
            var (from, to) = _owner.Stroke ?? default;
            var count = Math.Min(Dots, (int)(Vector2.Distance(from, to) / DotSpacing));
            var drift = (float)(Time.RealNow * 1.5 % 1);
            for (var i = 0; i < Dots; i++)
            {
                var dot = (UiElement)Children[i];
                var along = i < count ? (i + drift) / count : 0;
                dot.Offset = Vector2.Lerp(from, to, along);
                dot.Opacity = Maths.Clamp01(3 * Maths.Sin(180 * along));
            }
        }
    }
}
