/*
 * Supplies particle emitters for the wash and other scenes. The factory methods return a fresh,
 * unattached emitter on each call, and Emit then hangs it under an object and returns it, so that
 * a caller can keep it and use its Play as a callback. Directions are local to the object that
 * carries the emitter.
 */
namespace Millrace.Content;

public static class WashEffects
{
    /// <summary>
    /// A faint disc with a solid white rim over it, plus a small highlight at the upper left.
    /// </summary>
    private static readonly Icon Bubble = new(
        (Shape.Circle(0, 0, 0.9f), Color.White.WithAlpha(0.35f)),
        (Shape.Circle(0, 0, 0.84f).Outline(0.16f) + Shape.Circle(-0.3f, 0.32f, 0.2f), Color.White)
    );

    /// <summary>Hangs an emitter under an object, on an object of its own so that it plays alone.</summary>
    public static ParticleEmitter Emit(this SceneObject parent, Vector3 position, ParticleEmitter emitter) =>
        parent.AddChild(new SceneObject("Particles") { LocalPosition = position }).Add(emitter);

    /// <summary>A stream along +z.</summary>
    public static ParticleEmitter Froth() =>
        new()
        {
            Rate = 7,
            Direction = Vector3.UnitZ,
            Spread = 22,
            Speed = (1.4f, 2.4f),
            Lifetime = (0.35f, 0.6f),
            Size = (0.14f, 0.24f),
            EndSize = 1.3f,
            Gravity = 2,
            Colors = [Color.White, Color.Hex(0xFFDDF1)],
        };

    /// <summary>What splashes back from a jet along +z.</summary>
    public static ParticleEmitter Drops() =>
        new()
        {
            Rate = 34,
            Direction = -Vector3.UnitZ,
            Spread = 85,
            Speed = (1.6f, 3.2f),
            Lifetime = (0.35f, 0.6f),
            Size = (0.1f, 0.22f),
            Gravity = 7,
            Colors = [Color.White, Color.Hex(0x8FDCFF), Color.Hex(0x1F9BF0)],
        };

    /// <summary>A stream along +z.</summary>
    public static ParticleEmitter Mist() =>
        new()
        {
            Rate = 30,
            Direction = Vector3.UnitZ,
            Spread = 20,
            Speed = (2, 3.2f),
            Drag = 2.5f,
            Lifetime = (0.4f, 0.7f),
            Size = (0.1f, 0.2f),
            EndSize = 3.2f,
            FadeFrom = 0.2f,
        };

    /// <summary>
    /// Extents sets the region the bubbles come from. Negative gravity makes them rise, and drag
    /// slows them. With isAlwaysOn they start when enabled, without a call to Play.
    /// </summary>
    public static ParticleEmitter Bubbles(Vector3 extents, float rate, bool isAlwaysOn = false) =>
        new()
        {
            Sprite = Bubble,
            Rate = rate,
            PlaysWhenEnabled = isAlwaysOn,
            Extents = extents,
            Spread = 70,
            Speed = (0.5f, 1.4f),
            Lifetime = (0.9f, 1.8f),
            Size = (0.2f, 0.46f),
            Gravity = -0.6f,
            Drag = 1,
            FadeFrom = 0.85f,
            Colors = [Color.White, Color.Hex(0xFFD6F0), Color.Hex(0xCDEFFF)],
        };

    /// <summary>
    /// Slow sparkles scattered through a flat box, shrinking as they age and turning either way.
    /// </summary>
    public static ParticleEmitter Twinkles() =>
        new()
        {
            Sprite = Icons.Sparkle,
            Extents = new(0.7f, 0.25f, 1.2f),
            Speed = 0.3f,
            Lifetime = (0.4f, 0.7f),
            Size = (0.4f, 0.65f),
            EndSize = 0.1f,
            Spin = (-90, 90),
        };

    /// <summary>
    /// Throws out count particles together, with no Rate of its own, for moments such as a stamp or
    /// a spark. Give each place its own emitter. With no colours listed, Colors becomes an empty
    /// array rather than keeping the emitter's default.
    /// </summary>
    public static ParticleEmitter Burst(Icon sprite, int count, params Color[] colors) =>
        new()
        {
            Sprite = sprite,
            Burst = count,
            Spread = 85,
            Speed = (2.5f, 5),
            Lifetime = (0.5f, 0.9f),
            Size = (0.22f, 0.42f),
            Spin = (-300, 300),
            Gravity = 6,
            Drag = 1.5f,
            Colors = colors,
        };
}
