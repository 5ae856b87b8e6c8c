/*
 * Builds the two tap effects and the manager that plays them. Effect pairs each burst of specks
 * with a ring on a child object, and BuildManager then puts both bursts under one object that also
 * carries the manager.
 */
namespace Millrace.Content;

/// <summary>A tap on water splashes, and a tap on the ground sparkles.</summary>
public static class TapParticles
{
    /// <summary>
    /// Neither burst is set to play when enabled, so starting them is left to the manager. The mask
    /// limits taps to the ground and water layers.
    /// </summary>
    public static TouchParticleManager BuildManager()
    {
        var splash = Effect(
            new()
            {
                Burst = 12,
                Spread = 40,
                Speed = (5, 8),
                Gravity = 24,
                Lifetime = (0.4f, 0.6f),
                Size = (0.2f, 0.4f),
                EndSize = 0.5f,
                Colors = [Palette.Foam, Palette.Water.Lighter(0.55f)],
            }
        );
        var puff = Effect(
            new()
            {
                Sprite = Icons.Sparkle,
                Burst = 7,
                Spread = 75,
                Speed = (4, 6),
                Drag = 4,
                Lifetime = (0.35f, 0.5f),
                Size = (0.35f, 0.6f),
                Spin = (-200, 200),
                EndSize = 0.3f,
                Colors = [Color.White, Palette.Energy],
            }
        );
        return new SceneObject(nameof(TapParticles)) { Children = { splash.Owner, puff.Owner } }.Add(
            new TouchParticleManager
            {
                particleLayer = LayerMask.Of(Layers.Ground, Layers.Water),
                clickParticle = splash,
                clickNormalParticle = puff,
            }
        );
    }

    /// <summary>The specks, with a ring that spreads from the same point.</summary>
    private static ParticleEmitter Effect(ParticleEmitter specks)
    {
        // A single particle without speed, so it grows in place instead of flying off.
        var ring = new ParticleEmitter
        {
            Sprite = Icons.Ring,
            Burst = 1,
            Speed = 0,
            Lifetime = 0.35f,
            Size = 0.5f,
            EndSize = 4,
            FadeFrom = 0.1f,
        };
        // The specks need their object before the ring can hang from it, and BuildManager reads
        // that same object as Owner. The ring sits 0.7 up.
        specks
            .AsObject()
            .Children.Add(new SceneObject("Ring") { LocalPosition = new(0, 0.7f, 0), Components = { ring } });
        return specks;
    }
}
