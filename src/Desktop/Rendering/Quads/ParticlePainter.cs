namespace Millrace.Desktop;

/// <summary>Turns every emitter's particles into quads that face the camera and hide behind models.</summary>
internal sealed class ParticlePainter(QuadBatch quads, SpriteCache sprites)
{
    /// <summary>Specks of every size share one picture, made for this many of the screen's pixels.</summary>
    private const float SpriteSize = 64;

    public void Paint(Camera camera)
    {
        var toClip = View.Of(camera).ToClip;
        var focalLength = camera.FocalLength;
        foreach (var emitter in Running<ParticleEmitter>.All)
        {
            if (emitter.Particles.IsEmpty || !camera.VisibleLayers.Contains(emitter.Owner.Layer))
                continue;
            if (sprites.Find(emitter.Sprite, SpriteSize * quads.PixelScale) is not { } picture)
                continue;

            foreach (ref readonly var particle in emitter.Particles)
            {
                var clip = Vector4.Transform(particle.Position, toClip);
                if (clip.W < camera.Near || particle.Size <= 0)
                    continue;
                var toScreen = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
                toScreen.Translation = (clip.AsVector2() / clip.W + Vector2.One) * Screen.Centre;
                var half = new Vector2(particle.Size / 2 * focalLength / clip.W);
                var color = Rgba.Premultiplied(particle.Color);
                quads.Add(
                    new()
                    {
                        ToScreen = toScreen,
                        Area = new(-half, half),
                        Depth = DepthAt(camera, clip.W - particle.Size / 2),
                        Picture = picture,
                        TopColor = color,
                        BottomColor = color,
                    }
                );
            }
        }
    }

    /// <summary>A speck counts as a ball and is drawn at its near side, so that the ground doesn't slice it.</summary>
    private static float DepthAt(Camera camera, float distance) =>
        (camera.Far + camera.Near - 2 * camera.Far * camera.Near / distance) / (camera.Far - camera.Near);
}
