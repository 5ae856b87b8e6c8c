/*
 * Renders a sprite's subject into an off-screen square cleared to transparent. Take measures the
 * subject in camera space, by the sprite's own frame or else by BoxAround, and Framing turns that
 * box into the perspective view that the painter draws under studio light. Targets are kept by
 * size, so a second picture of one size overwrites the first.
 */
using System.Runtime.CompilerServices;

namespace Millrace.Desktop;

/// <summary>Takes the pictures of <see cref="ModelSprite"/>s.</summary>
internal sealed class ModelPhotographer(MeshPainter painter)
{
    private const float Margin = 1.04f;

    /// <summary>The camera stands this many of the subject's radii away, for a mild perspective.</summary>
    private const float Distance = 6;

    private readonly Dictionary<int, RenderTarget> _studios = [];
    private readonly DrawList _list = new();

    /// <summary>The picture, premultiplied, which holds until the next one of its size.</summary>
    public RenderTarget Take(ModelSprite sprite, int size)
    {
        if (!_studios.TryGetValue(size, out var studio))
            _studios[size] = studio = RenderTarget.Multisampled(size, size);

        var subject = sprite.Subject();
        var parts = subject.FindAll<MeshRenderer>().FindAll(part => part.IsEnabled);
        var rotation = Rotations.FromAngles(sprite.ViewAngles);
        var toCamera = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        // The sprite's frame is relative to the subject, so it is moved to the subject's position
        // before it is turned.
        var box =
            sprite.Frame?.Transform(Matrix4x4.CreateTranslation(subject.Position) * toCamera)
            ?? BoxAround(parts, toCamera);

        studio.Clear(Color.Clear);
        // Without a frame or any enabled part the box has no size, and Framing would divide zero
        // by zero.
        if (box.Size == Vector3.Zero)
            return studio;

        var view = Framing(box, rotation);
        _list.Clear();
        foreach (var part in parts)
            _list.AddIfSeen(part, view);
        painter.DrawLit(_list, view, Lighting.Studio(rotation));
        return studio;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Bounds BoxAround(List<MeshRenderer> parts, in Matrix4x4 toCamera)
    {
        // Null until the first point, so that the box doesn't take in the origin.
        Bounds? box = null;
        foreach (var part in parts)
        {
            var matrix = part.Owner.WorldMatrix * toCamera;
            foreach (var position in part.Mesh.Positions)
            {
                var point = Vector3.Transform(position, matrix);
                box = box?.Union(new(point, point)) ?? new(point, point);
            }
        }
        return box ?? default;
    }

    private static View Framing(Bounds box, Quaternion rotation)
    {
        var (half, radius) = (box.Size / 2, box.Size.Length() / 2);
        var distance = radius * Distance;
        // Measured at 0.7 of the half depth in front of the centre, where things look larger. A
        // box 2 wide each way has radius 1.73 and distance 10.39, so the slope is 1.04 / 9.69 =
        // 0.107, about 12 degrees in all.
        var slope = Math.Max(half.X, half.Y) * Margin / (distance - half.Z * 0.7f);
        var eye = Vector3.Transform(box.Centre - Vector3.UnitZ * distance, rotation);
        return View.Perspective(
            eye,
            rotation,
            float.RadiansToDegrees(2 * MathF.Atan(slope)),
            1,
            distance - radius * 2,
            distance + radius * 2
        );
    }
}
