namespace Millrace.Desktop;

/// <summary>
/// A way of looking at the world. Clip space is left-handed like the engine's, so the only trace of the mirror
/// between the engine and OpenGL is that front faces run clockwise.
/// </summary>
internal readonly struct View(Vector3 eye, Quaternion rotation, Matrix4x4 projection)
{
    public Vector3 Eye => eye;
    public Vector3 Forward { get; } = Vector3.Transform(Vector3.UnitZ, rotation);

    /// <summary>How far up the picture's height a unit rises, at a distance of one.</summary>
    public float Zoom { get; } = projection.M22;

    public Matrix4x4 ToClip { get; } =
        Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) * projection;

    public static View Of(Camera camera) =>
        Perspective(
            camera.Owner.Position,
            camera.Owner.Rotation,
            camera.FieldOfView,
            Screen.Width / Screen.Height,
            camera.Near,
            camera.Far
        );

    public static View Perspective(
        Vector3 eye,
        Quaternion rotation,
        float fieldOfView,
        float aspect,
        float near,
        float far
    )
    {
        var zoom = 1 / MathF.Tan(float.DegreesToRadians(fieldOfView / 2));
        var projection = new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        return new(eye, rotation, projection);
    }

    /// <summary>Sees a box around <paramref name="centre"/>, with no perspective.</summary>
    public static View Box(Vector3 centre, Quaternion rotation, Vector3 extents) =>
        new(centre, rotation, Matrix4x4.CreateScale(Vector3.One / extents));

    /// <summary>False when the box lies wholly beyond one side of the view.</summary>
    public bool Sees(in Bounds box)
    {
        var m = ToClip;
        var centre = Vector4.Transform(box.Centre, m);
        var half = box.Size / 2;
        var (x, y, z) = (m.X * half.X, m.Y * half.Y, m.Z * half.Z);
        return Reaches(1) && Reaches(-1);

        bool Reaches(float side)
        {
            var inside = Inset(centre) + Vector3.Abs(Inset(x)) + Vector3.Abs(Inset(y)) + Vector3.Abs(Inset(z));
            return inside is { X: >= 0, Y: >= 0, Z: >= 0 };

            Vector3 Inset(Vector4 clip) => new Vector3(clip.W) + clip.AsVector3() * side;
        }
    }

    /// <summary>Where the box lies across the picture, in clip space from -1 to 1; the view must have no perspective.</summary>
    public Rect Across(in Bounds box)
    {
        var m = ToClip;
        var centre = Vector4.Transform(box.Centre, m).AsVector2();
        var half = box.Size / 2;
        var reach =
            Vector2.Abs(m.X.AsVector2() * half.X)
            + Vector2.Abs(m.Y.AsVector2() * half.Y)
            + Vector2.Abs(m.Z.AsVector2() * half.Z);
        return new(centre - reach, centre + reach);
    }

    /// <summary>
    /// Where the box lies across the picture, in clip space from -1 to 1, with perspective; none when it reaches
    /// behind the eye.
    /// </summary>
    public Rect? OnScreen(in Bounds box)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            if (!TryPlace(box.Corner(i), out var across))
                return null;
            (low, high) = (Vector2.Min(low, across), Vector2.Max(high, across));
        }
        return new(low, high);
    }

    /// <summary>Where the point lies across the picture, in clip space from -1 to 1; false when it is behind the eye.</summary>
    public bool TryPlace(Vector3 point, out Vector2 across)
    {
        var clip = Vector4.Transform(point, ToClip);
        across = clip.AsVector2() / clip.W;
        return clip.W > 1e-3f;
    }

    /// <summary>About how many pixels the box spans, in a picture <paramref name="pixelsHigh"/> high.</summary>
    public float PixelsAcross(in Bounds box, float pixelsHigh)
    {
        var distance = Math.Max(Vector4.Transform(box.Centre, ToClip).W, 1e-3f);
        return box.Size.Length() * Zoom / distance * pixelsHigh / 2;
    }

    public float FarthestDepthOf(in Bounds box) =>
        Vector3.Dot(box.Centre - eye, Forward) + Vector3.Dot(box.Size / 2, Vector3.Abs(Forward));
}
