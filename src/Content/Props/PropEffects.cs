/*
 * Builds the two signals of a wheel's state: a sign for one without water and the spray of one
 * that turns. PropTemplates hangs the sign under the dry wheel, so it appears and disappears with
 * it, and hands the spray to the mergeable object as its turn particles.
 */
using static Millrace.Engine.Shape;

namespace Millrace.Content;

internal static class PropEffects
{
    private static readonly Shape Drop = Circle(0, -0.16f, 0.4f) + Polygon((-0.34f, 0.05f), (0, 0.62f), (0.34f, 0.05f));

    /// <summary>
    /// Later shapes cover earlier ones: the white disc leaves a red ring 0.16 wide, and the slash
    /// must come last to cross the drop.
    /// </summary>
    private static readonly Icon NoWater = new(
        (Circle(0, 0, 0.96f), Palette.Alert),
        (Circle(0, 0, 0.8f), Color.White),
        (Drop, Palette.Neutral),
        (Line(0.16f, (-0.6f, 0.6f), (0.6f, -0.6f)), Palette.Alert)
    );

    /// <summary>Tells the player why a wheel stands still.</summary>
    public static SceneObject ThirstSign() =>
        new WorldCanvas("No water")
        {
            LocalPosition = new(-0.95f, 0.6f, 0.6f),
            Children = { new Picture(NoWater, 46) { Components = { new GivesWay() } } },
        };

    /// <summary>What a turning wheel throws up. It starts hidden.</summary>
    public static SceneObject Spray(WheelDesign design)
    {
        // Both emitters play when enabled, so activating this object is enough to start them.
        var spray = new SceneObject("Spray") { IsActive = false, Components = { Droplets() } };
        // Droplets rise from the prop's origin, at the water, whereas sparkles are moved up to the
        // hub.
        if (design.Sparkles)
            spray.AddChild(Sparkles(design.Color).AsObject()).LocalPosition = WheelStands.Hub;
        return spray;
    }

    private static ParticleEmitter Droplets() =>
        new()
        {
            PlaysWhenEnabled = true,
            Rate = 5,
            Extents = new(0.7f, 0, 0.9f),
            Direction = new(0, 1, 0.2f),
            Spread = 28,
            Speed = (3.2f, 5.4f),
            Gravity = 10,
            Lifetime = (0.55f, 0.85f),
            Size = (0.16f, 0.28f),
            EndSize = 0.4f,
            StartColor = Palette.Water.Lighter(0.7f),
        };

    private static ParticleEmitter Sparkles(Color color) =>
        new()
        {
            PlaysWhenEnabled = true,
            Sprite = Icons.Sparkle,
            Rate = 2,
            Extents = new(1.1f),
            Speed = (0.4f, 1),
            Lifetime = 0.8f,
            Size = (0.4f, 0.75f),
            Spin = (-90, 90),
            EndSize = 0.2f,
            Colors = [Color.White, color.Lighter(0.6f)],
        };
}
