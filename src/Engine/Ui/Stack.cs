/*
 * Measures its children in one pass to set its own size, then gives them slots centred on zero in
 * a second.
 */
namespace Millrace.Engine;

/// <summary>Lines up its active children, left to right or top to bottom, and takes the size that they fill.</summary>
public sealed class Stack(Axis direction, string name = "Stack") : UiElement(name)
{
    public float Spacing { get; set; }

    protected internal override void Arrange()
    {
        var along = direction == Axis.X ? Vector2.UnitX : Vector2.UnitY;
        // Starts one spacing short, since each child adds one: sizes 100 and 50 with spacing 10
        // give -10 + 110 + 60 = 160.
        var (length, largest) = (-Spacing, Vector2.Zero);
        foreach (var child in Children)
        {
            if (child is not UiElement element)
                continue;
            element.Slot = null;
            if (!TakesRoom(element))
                continue;
            // A nested stack sets its size here, so this must precede reading it.
            element.Arrange();
            length += Vector2.Dot(element.Size, along) + Spacing;
            largest = Vector2.Max(largest, element.Size);
        }
        Size = along * Math.Max(length, 0) + (Vector2.One - along) * largest;

        var forward = direction == Axis.X ? along : -along;
        // For that 160, start is -80 and the centres fall at -30 and 55, negated for a column.
        var start = -length / 2;
        foreach (var child in Children)
        {
            if (child is not UiElement element || !TakesRoom(element))
                continue;
            var extent = Vector2.Dot(element.Size, along);
            element.Slot = forward * (start + extent / 2);
            start += extent + Spacing;
        }
    }

    private static bool TakesRoom(UiElement element) => element is { IsActive: true, IgnoresLayout: false };
}
