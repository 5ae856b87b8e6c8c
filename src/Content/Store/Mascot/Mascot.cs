namespace Millrace.Content;

/// <summary>Puts the beaver together for the showroom and for his pictures.</summary>
internal static class Mascot
{
    private static readonly Color Shade = Color.Hex(0x141C33);
    private static readonly Vector3 PortraitAngles = new(8, -16, 0);

    private static readonly Mesh Stand = new MeshBuilder()
        .Lathe(Palette.Wood, BeaverModels.Smooth, (0.5f, -0.84f), (0.46f, -0.72f), (0.14f, -0.62f), (0.11f, -0.2f))
        .Ellipsoid(new(0, -0.2f, 0), new(0.5f, 0.17f, 0.46f), Palette.Roof, BeaverModels.Smooth)
        .Build();

    /// <summary>The whole beaver.</summary>
    public static SceneObject Figure(SceneObject costume, SceneObject? accessory)
    {
        var head = Head(accessory);
        head.LocalPosition = BeaverModels.HeadCentre;
        return new("Figure") { Children = { costume, head } };
    }

    /// <summary>His head alone, large, on a hat stand whose foot is below the origin.</summary>
    public static SceneObject Bust(SceneObject accessory)
    {
        var head = Head(accessory);
        (head.LocalPosition, head.LocalScale) = (new(0, 0.55f, 0), new(1.2f));
        return new("Bust") { Children = { Part(Stand), head } };
    }

    public static SceneObject Head(SceneObject? accessory)
    {
        var head = Part(BeaverModels.Head);
        if (accessory is not null)
            head.Children.Add(accessory);

        var nod = new AnimationClip("Nod", 3.2f)
        {
            Loops = true,
            Tracks = { Track.Angles(head, (0, new(0, 0, -4)), (1.6f, new(2, 0, 4)), (3.2f, new(0, 0, -4))) },
        };
        head.Add(new Animator { Clips = { nod } });
        return head;
    }

    public static Model Part(Mesh mesh) =>
        new(mesh)
        {
            Layer = Layers.Showroom,
            CastsShadow = false,
            Material = new() { Gloss = 0.15f, Glow = 0.12f },
        };

    public static SceneObject Silhouette(SceneObject figure)
    {
        foreach (var model in figure.FindAll<Model>())
            model.Material = new() { Tint = Shade, Glow = 1 };
        return figure;
    }

    public static ModelSprite Portrait(Func<SceneObject> subject, Bounds? frame = null) =>
        new(subject) { ViewAngles = PortraitAngles, Frame = frame };
}
