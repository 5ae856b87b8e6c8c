/*
 * Makes the monkey's random moves with the pointer: taps, drags, holds and turns of the wheel.
 * Taps at scene objects go through TapOneOf, which picks one in view, then Tap, which may repeat
 * it, then Stroke, which presses and lets go; drags go to Stroke directly. The moves draw on
 * shared dice, and tell what they are about to do before they do it. Only HoldOn leaves the
 * pointer down, which is why it and Stroke begin with a release.
 */
namespace Millrace.Playtest;

// Most presses are aimed: blind ones would seldom get past the first screen.
public sealed partial class Monkey
{
    private Vector2 AnyPoint() => new Vector2(_dice.NextSingle(), _dice.NextSingle()) * Screen.Size;

    /// <summary>
    /// Clamped so that a point near the edge is still on the screen after the random shift.
    /// </summary>
    private Vector2 Near(Vector2 point) =>
        Vector2.Clamp(point + _dice.InsideBox(new(14)).AsVector2(), Vector2.Zero, Screen.Size);

    private void ClickButton() => TapOneOf(_game.ClickableButtons(), "click");

    private void BuyProp() => TapOneOf(_game.ClickableButtons().Where(key => key.Name == MergeScreen.BuyName), "click");

    private void LeaveWindow() => TapOneOf(_game.ClickableButtons().Where(OffersDriver.IsWayOut), "click");

    /// <summary>Also those that are switched off or lie under something.</summary>
    private void ClickAtAnyButton() => TapOneOf(Scene.FindAll<Button>(), "poke");

    private void TapPin() => TapOneOf(OwnersOf<MultiplierPin>(), "tap", PinModels.BeamY);

    private void TapGift() => TapOneOf(OwnersOf<GiftBox>(), "tap");

    private static List<SceneObject> OwnersOf<T>()
        where T : Component => Scene.FindAll<T>().ConvertAll(component => component.Owner);

    private void TapOneOf(IEnumerable<SceneObject> targets, string verb, float height = 0)
    {
        // Things whose aim point is off the screen are dropped before the pick; if none is left,
        // nothing is tapped.
        var inView = targets
            .Select(target => (target.Name, Point: PointOf(target)))
            .Where(target => Screen.Rect.Contains(target.Point))
            .ToList();
        if (inView.Count == 0)
            return;

        var (name, point) = _dice.Pick(inView);
        Tap($"{verb} '{name}'", Near(point));

        Vector2 PointOf(SceneObject target) =>
            height == 0 ? _game.ScreenPointOf(target) : _game.ScreenPointOf(target.Position + Vector3.UnitY * height);
    }

    private void TapAnywhere() => Tap("tap", AnyPoint());

    private void Tap(string what, Vector2 point)
    {
        // The upper bound is exclusive, so one time in four this gives 2 to 5 taps.
        var times = Chance(0.25f) ? _dice.Next(2, 6) : 1;
        _tell($"{what} at {point:F0}, {times} times");
        for (var tap = 0; tap < times; tap++)
            Stroke(point, point, frames: 0);
    }

    private void DragProp()
    {
        var cells = _game.Cells().FindAll(cell => Screen.Rect.Contains(_game.ScreenPointOf(cell)));
        if (cells.FindAll(cell => cell.HasMergeable) is not [_, ..] taken)
            return;

        var from = _dice.Pick(taken);
        // One of five with equal odds: a prop of level 3 looks for a cell of level 3 twice in
        // five, of level 0 twice in five and of -1 once.
        var wanted = _dice.Pick([from.Level(), from.Level(), 0, 0, -1]);
        var suited = cells.FindAll(cell => cell != from && cell.IsAvailable && cell.Level() == wanted);
        // If no cell suits, any in view will do, even an unavailable one or the prop's own.
        var to = _dice.Pick(suited.Count > 0 ? suited : cells);
        _tell($"drag {from.PointName} ({from.Level()}) to {to.PointName} ({to.Level()})");

        // It reaches for the prop itself, which may be in the air.
        var grip = _game.ScreenPointOf(from.CurrentMergeable!.GetTransform().Position + Vector3.UnitY * 0.3f);
        Stroke(Near(grip), Chance(0.9f) ? Near(_game.ScreenPointOf(to)) : AnyPoint(), _dice.Next(10));
    }

    /// <summary>Does what a tutorial or a hint shows, but as hastily as everything else.</summary>
    private void FollowHand()
    {
        if (_game.ShownMove() is not { } move)
            return;

        if (move.IsDrag)
        {
            _tell($"follow the hand from {move.From:F0} to {move.To:F0}");
            Stroke(move.From, move.To, _dice.Next(10));
        }
        else
        {
            Tap("follow the hand", move.From);
        }
    }

    private void DragAnywhere()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        _tell($"drag {from:F0} to {to:F0}");
        Stroke(from, to, _dice.Next(20));
    }

    /// <summary>Presses a prop or a button and stays down, through whatever comes next.</summary>
    private void HoldOn()
    {
        var points = Chance(0.5f)
            ? _game.ClickableButtons().Select(_game.ScreenPointOf)
            : _game.Cells().Where(cell => cell.HasMergeable).Select(_game.ScreenPointOf);
        // Pick needs something to pick from, so a random point is put in when there are no buttons
        // or props. Near also brings a cell that is out of view to the edge of the screen.
        var point = Near(_dice.Pick([.. points.DefaultIfEmpty(AnyPoint())]));
        _tell($"hold {point:F0}");
        _game.Run.Pointer.Release();
        _game.Press(point);
        _game.MoveTo(Near(point), frames: 2);
        // Four times in seven it pauses, twice it looks away and once it restarts, with no release
        // before any of them.
        _dice.Pick<Action>([Pause, Pause, Pause, Pause, LookAway, LookAway, Restart])();
    }

    private void TurnWheel()
    {
        _tell("turn the wheel");
        _game.Run.Pointer.Scroll(_dice.Range(-5, 5));
    }

    /// <summary>With no frames, the press and the release arrive together, as a touchpad's do.</summary>
    private void Stroke(Vector2 from, Vector2 to, int frames)
    {
        var pointer = _game.Run.Pointer;
        pointer.Release();
        pointer.MoveTo(from);
        pointer.Press();
        // With frames, a step lets the game see the press at the start point before the pointer
        // moves off. Without, no frame passes between press and release.
        if (frames > 0)
        {
            _game.Step();
            _game.MoveTo(to, frames);
        }
        pointer.MoveTo(to);
        pointer.Release();
        _game.Step(2);
    }
}
