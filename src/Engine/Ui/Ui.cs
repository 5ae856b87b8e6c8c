using System.Runtime.InteropServices;

namespace Millrace.Engine;

/// <summary>An element as it stands on the screen.</summary>
/// <param name="ToScreen">From the element's pixels, counted from its centre, to the screen's.</param>
public readonly record struct PlacedElement(
    UiElement Element,
    Matrix3x2 ToScreen,
    Vector2 Size,
    float Opacity,
    Rect Clip
)
{
    public bool Contains(Vector2 point) =>
        Clip.Contains(point)
        && Matrix3x2.Invert(ToScreen, out var toLocal)
        && new Rect(-Size / 2, Size / 2).Contains(Vector2.Transform(point, toLocal));
}

/// <summary>The UI on screen, for drawing and hit testing.</summary>
public static class Ui
{
    /// <summary>Lays out every active canvas and lists its elements from back to front. Valid until the next call.</summary>
    public static ReadOnlySpan<PlacedElement> Layout() => Run.State<Placer>().PlaceAll();

    /// <summary>The canvases in play, in the order they were shown.</summary>
    public static List<Canvas> Canvases()
    {
        var roots = Running<CanvasRoot>.All;
        var canvases = new List<Canvas>(roots.Length);
        foreach (var root in roots)
            canvases.Add((Canvas)root.Owner);
        return canvases;
    }

    public static bool IsOver(Vector2 point) => HitTest(point) is not null;

    /// <summary>Whether a modal canvas takes a press at this point.</summary>
    public static bool IsOverModal(Vector2 point) => HitTest(point)?.FindInParents<Canvas>() is { IsModal: true };

    /// <summary>The topmost element that blocks the pointer at this point.</summary>
    public static UiElement? HitTest(Vector2 point)
    {
        var placed = Layout();
        for (var i = placed.Length - 1; i >= 0; i--)
        {
            if (IsHit(placed[i], point))
                return placed[i].Element;
        }
        return null;
    }

    /// <summary>Fills <paramref name="hits"/> with every element that blocks the pointer here, topmost first.</summary>
    public static void HitTestAll(Vector2 point, List<UiElement> hits)
    {
        hits.Clear();
        foreach (var placed in Layout())
        {
            if (IsHit(placed, point))
                hits.Insert(0, placed.Element);
        }
    }

    private static bool IsHit(in PlacedElement placed, Vector2 point) =>
        placed.Element is { BlocksPointer: true } and not Graphic { IsVisible: false }
        && placed.Contains(point)
        && TakesPointer(placed.Element);

    private static bool TakesPointer(SceneObject? element) =>
        element is null || (element.Find<CanvasGroup>() is not { TakesPointer: false } && TakesPointer(element.Parent));

    private sealed class Placer
    {
        private readonly List<PlacedElement> _placed = [];
        private readonly List<(int Order, float Nearness, int Index)> _canvases = [];

        public ReadOnlySpan<PlacedElement> PlaceAll()
        {
            var roots = Running<CanvasRoot>.All;
            _canvases.Clear();
            for (var i = 0; i < roots.Length; i++)
            {
                var canvas = (Canvas)roots[i].Owner;
                _canvases.Add((canvas.Order, -canvas.Depth, i));
            }
            _canvases.Sort();

            _placed.Clear();
            foreach (var (_, _, index) in _canvases)
            {
                var canvas = (Canvas)roots[index].Owner;
                Place(canvas, canvas.ToScreen, 1, Screen.Rect);
            }
            return CollectionsMarshal.AsSpan(_placed);
        }

        private void Place(UiElement element, in Matrix3x2 toScreen, float opacity, Rect clip)
        {
            if (toScreen.GetDeterminant() == 0)
                return;

            var size = element.ActualSize;
            opacity *= element.Opacity;
            _placed.Add(new(element, toScreen, size, opacity, clip));
            if (element.ClipsChildren)
                clip = clip.Intersect(UiElement.BoxAround(toScreen, size));

            foreach (var member in element.Children)
            {
                if (member is not UiElement { IsActive: true } child || child is Canvas)
                    continue;
                child.Arrange();
                Place(child, child.ToParent(size) * toScreen, opacity, clip);
            }
        }
    }
}
