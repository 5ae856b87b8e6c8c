namespace Millrace.Content;

/// <summary>Where something is on the screen right now, or null while it isn't there.</summary>
public delegate Rect? Aim();

/// <summary>Cues follow what they point at, so they stay true however the camera or the layout moves.</summary>
public static class Aims
{
    public static Rect? Of(UiElement? element) =>
        element.OrNull() is { IsActiveInScene: true } shown ? shown.ScreenRect : null;

    /// <summary>The screen box around a box of the world.</summary>
    public static Rect? Of(Vector3 centre, Vector3 size)
    {
        if (Camera.Main is not { } camera)
            return null;

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2) - new Vector3(0.5f);
            var point = camera.WorldToScreen(centre + side * size).AsVector2();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return new(min, max);
    }
}

/// <summary>
/// An element of a full-screen canvas that lies over its aim, and fades out of sight without one, or while a panel
/// that the player opened hides the aim.
/// </summary>
public class Marker : UiElement
{
    private readonly Aim _aim;

    public Marker(Aim aim)
        : base(nameof(Marker)) => (_aim, Anchor, Pivot) = (aim, Anchors.BottomLeft, Anchors.Centre);

    protected override void Arrange()
    {
        var target = _aim();
        Opacity = target is { } aim && !IsHidden(this, aim) ? 1 : 0;
        if (target is { } box)
            (Offset, Size) = (box.Centre, box.Size);
    }

    /// <summary>Whether a cover over the canvas of <paramref name="cue"/> hides this part of the screen.</summary>
    public static bool IsHidden(SceneObject cue, Rect target) =>
        Cover.Shown.Count > 0 && Cover.Hides(target, cue.FindInParents<Canvas>()?.Order ?? int.MaxValue);

    /// <summary>On a hint's note: out of sight while a panel or popup that the player has in front lies over it.</summary>
    public sealed class HidesUnderPanels : Component
    {
        protected override void LateFrame()
        {
            var note = (UiElement)Owner;
            note.Opacity = IsHidden(note, note.ScreenRect) ? 0 : 1;
        }
    }
}
