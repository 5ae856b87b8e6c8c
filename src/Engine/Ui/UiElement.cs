namespace Millrace.Engine;

/// <summary>Points of a rectangle, as fractions from its bottom left corner.</summary>
public static class Anchors
{
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Centre => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
}

[Flags]
public enum Stretch
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

/// <summary>
/// A rectangle under a <see cref="Canvas"/>, in pixels with y up. Its local position is its offset from its anchor;
/// it scales and turns about its centre. Later siblings are drawn on top.
/// </summary>
public class UiElement(string name = "") : SceneObject(name)
{
    /// <summary>The point of the parent that it hangs from.</summary>
    public Vector2 Anchor { get; set; } = Anchors.Centre;

    /// <summary>Its own point that sits on the anchor; by default the same point as the anchor.</summary>
    public Vector2? Pivot { get; set; }

    public Vector2 Offset
    {
        get => LocalPosition.AsVector2();
        set => LocalPosition = new(value, 0);
    }

    /// <summary>Its size, or on a stretched axis what is added to its parent's size.</summary>
    public Vector2 Size { get; set; }
    public Stretch Stretch { get; set; }

    /// <summary>Multiplies down to its children.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether a press on it is a press on UI, hidden from the world and from elements beneath.</summary>
    public bool BlocksPointer { get; set; }
    public bool ClipsChildren { get; set; }

    /// <summary>Keeps its own place inside a <see cref="Stack"/>.</summary>
    public bool IgnoresLayout { get; set; }

    public Vector2 ActualSize
    {
        get
        {
            if (Stretch == Stretch.None || Parent is not UiElement parent)
                return Size;
            var stretched = new Vector2((int)Stretch & 1, (int)Stretch >> 1);
            return Size + parent.ActualSize * stretched;
        }
    }

    /// <summary>The box around it on the screen.</summary>
    public Rect ScreenRect => BoxAround(ToScreen, ActualSize);

    /// <summary>Its centre relative to its parent's, when a layout has placed it.</summary>
    internal Vector2? Slot { get; set; }

    /// <summary>From its own pixels, counted from its centre, to the screen's.</summary>
    internal virtual Matrix3x2 ToScreen =>
        Parent is UiElement parent ? ToParent(parent.ActualSize) * parent.ToScreen : ToParent(Vector2.Zero);

    internal static Rect BoxAround(in Matrix3x2 m, Vector2 size)
    {
        var extents = (Vector2.Abs(new(m.M11, m.M12)) * size.X + Vector2.Abs(new(m.M21, m.M22)) * size.Y) / 2;
        return new(m.Translation - extents, m.Translation + extents);
    }

    internal Matrix3x2 ToParent(Vector2 parentSize)
    {
        var centre = Slot ?? (Anchor - Anchors.Centre) * parentSize - ((Pivot ?? Anchor) - Anchors.Centre) * ActualSize;
        var matrix = Matrix3x2.CreateScale(LocalScale.AsVector2());
        if (!LocalRotation.IsIdentity)
            matrix *= Matrix3x2.CreateRotation(2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W));
        matrix.Translation = centre + Offset;
        return matrix;
    }

    /// <summary>Places the children, for elements that do.</summary>
    protected internal virtual void Arrange() { }
}
