namespace Millrace.Playtest;

public sealed partial class GameHost
{
    public Vector2 ScreenPointOf(Vector3 worldPoint) => Find<Camera>().WorldToScreen(worldPoint).AsVector2();

    public Vector2 ScreenPointOf(SceneObject target)
    {
        Run.MakeCurrent();
        if (target is not UiElement element)
            return ScreenPointOf(target.Position);
        Ui.Layout();
        return element.ScreenRect.Centre;
    }

    /// <summary>Whether a press on the middle of the element would reach it: it is on screen and nothing covers it.</summary>
    public bool CanReach(UiElement element)
    {
        var point = ScreenPointOf(element);
        for (SceneObject? hit = Ui.HitTest(point); hit is not null; hit = hit.Parent)
        {
            if (hit == element)
                return true;
        }
        return false;
    }

    /// <summary>The active UI elements of a kind, from back to front, covered or not.</summary>
    public List<T> Shown<T>()
        where T : UiElement
    {
        Run.MakeCurrent();
        return [.. Ui.Layout().ToArray().Select(placed => placed.Element).OfType<T>()];
    }

    /// <summary>The buttons that a player could click right now, from back to front.</summary>
    public List<Button> ClickableButtons() => Shown<Button>().FindAll(IsClickable);

    /// <summary>The frontmost button of this name that a player could click right now.</summary>
    public Button? FindClickable(string name) =>
        Shown<Button>().FindLast(button => button.Name == name && IsClickable(button));

    /// <summary>Every text on screen.</summary>
    public List<string> VisibleTexts()
    {
        Run.MakeCurrent();
        return
        [
            .. Ui.Layout()
                .ToArray()
                .Where(placed => placed.Opacity > 0 && Screen.Rect.Contains(placed.ToScreen.Translation))
                .Select(placed => placed.Element)
                .OfType<Label>()
                .Where(label => label.IsVisible)
                .Select(label => label.Text),
        ];
    }

    public void Press(Vector2 point)
    {
        Run.Pointer.MoveTo(point);
        Run.Pointer.Press();
        Step();
    }

    /// <summary>Moves the pointer in a straight line over some frames.</summary>
    public void MoveTo(Vector2 point, int frames = 1)
    {
        var start = Run.Pointer.Position;
        for (var frame = 1; frame <= frames; frame++)
        {
            Run.Pointer.MoveTo(Vector2.Lerp(start, point, (float)frame / frames));
            Step();
        }
    }

    public void Release()
    {
        Run.Pointer.Release();
        Step();
    }

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Clicks where the target is on screen, whatever lies over it.</summary>
    public void Click(SceneObject target) => Click(ScreenPointOf(target));

    /// <summary>Clicks the frontmost clickable button of this name, and fails when there is none.</summary>
    public void Click(string buttonName) =>
        Click(
            FindClickable(buttonName)
                ?? throw new OutOfReachException(
                    $"No button '{buttonName}' can be clicked, only: {string.Join(", ", ClickableButtons().Select(b => b.Name))}."
                )
        );

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Press(from);
        MoveTo(to, frames);
        Step(3);
        Release();
    }

    private bool IsClickable(Button button) => button.CanBeClicked && CanReach(button);
}
