namespace Millrace.Engine;

/// <summary>
/// UI pinned to its position in the world. It faces the camera, shrinks with distance and with its world scale,
/// and is drawn over the models, so that it can always be read.
/// </summary>
public sealed class WorldCanvas : Canvas
{
    public const int DefaultOrder = -100;

    public WorldCanvas(string name = "Sign")
        : base(name) => (Size, Order) = (Vector2.Zero, DefaultOrder);

    public float PixelsPerUnit { get; set; } = 54;

    internal override float Depth => Camera.Main?.WorldToScreen(Position).Z ?? 0;

    internal override Matrix3x2 ToScreen
    {
        get
        {
            if (Camera.Main is not { } camera || camera.WorldToScreen(Position) is not { Z: > 0 } point)
                return default;
            var scale = Vector2.Abs(WorldScale.AsVector2()) * (camera.FocalLength / point.Z / PixelsPerUnit);
            return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(point.AsVector2());
        }
    }
}
