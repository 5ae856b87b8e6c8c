namespace Millrace.Content;

/// <summary>The foam on a car: heaps that the brushes knock down, over a lather that only water takes off.</summary>
public static class CarFoam
{
    private const float Duration = 2.6f;

    /// <summary>The share of a heap that the brushes leave.</summary>
    private const float Lather = 0.55f;

    public static Animator Build(CarShape shape)
    {
        var (roof, bonnet) = (CarShape.Height, shape.Waist);
        var roofZ = shape.Windows.RoofCentre;
        // On top and on the far side, so that the car still shows under them.
        Vector3[] spots =
        [
            new(0.25f, bonnet, 0.98f),
            new(-0.3f, bonnet + 0.05f, 0.8f),
            new(0.16f, roof, roofZ + 0.2f),
            new(-0.6f, 0.8f, 0),
            new(-0.24f, roof, roofZ - 0.2f),
            new(-0.3f, bonnet + 0.15f, -1.02f),
        ];

        AnimationClip up = new(CarWashCar.FOAMUP_ANIM_LITERAL, Duration),
            down = new(CarWashCar.FOAMDOWN_ANIM_LITERAL, Duration),
            dissolve = new(CarWashCar.FOAMDISSOLVE_ANIM_LITERAL, Duration);
        var foam = new SceneObject("Foam");
        var material = new Material { Glow = 0.35f };
        foreach (var (i, spot) in spots.Index())
        {
            var clump = foam.AddChild(
                new Model(CarParts.Suds, "Suds")
                {
                    LocalPosition = spot,
                    LocalAngles = new(0, i * 77, 0),
                    LocalScale = Vector3.Zero,
                    Material = material,
                    CastsShadow = false,
                }
            );
            var (start, heap) = (0.3f * i, 0.42f + 0.06f * (i % 3));
            up.Tracks.Add(Track.Size(clump, (start, 0), (start + 0.9f, heap)).Eased(Ease.OutBack));
            down.Tracks.Add(Track.Size(clump, (start, heap), (start + 0.9f, heap * Lather)));
            dissolve.Tracks.Add(Track.Size(clump, (start, heap * Lather), (start + 0.6f, 0)));
        }
        return foam.Add(new Animator { Clips = { new("none"), up, down, dissolve } });
    }
}
