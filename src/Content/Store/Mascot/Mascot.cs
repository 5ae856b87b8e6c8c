/*
 * Assembles models of the beaver from shared meshes: a full figure, a large bust or the head
 * alone. It can also turn the result into a one-colour silhouette or wrap it in a portrait sprite.
 * Part gives each mesh a model and material of its own, Head adds the nodding animation, and
 * Figure and Bust build on both. Bust and Silhouette change the models handed to them, so callers
 * pass freshly made ones.
 */
using System.Runtime.CompilerServices;

namespace Millrace.Content;

/// <summary>Puts the beaver together for the showroom and for his pictures.</summary>
internal static class Mascot
{
    private static readonly Color Shade = Color.Hex(0x3A4A6B);
    /// <summary>
    /// Holds one recoloured mesh per source mesh, matched by reference, so silhouettes of the same
    /// item share it. An entry does not keep its source mesh alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, Mesh> Shadows = [];
    private static readonly Vector3 PortraitAngles = new(8, -16, 0);
    private static readonly Vector3 BustHead = new(0, 0.44f, 0);
    private const float BustScale = 1.12f;

    private static readonly Mesh Shoulders = new MeshBuilder()
        .Ellipsoid(new(0, -0.62f, 0), new(0.76f, 0.56f, 0.6f), Palette.Leaf, 28)
        .Torus(new(0, -0.16f, 0), Vector3.UnitY, 0.44f, 0.2f, Palette.Roof, BeaverModels.Smooth)
        .Sphere(new(0, -0.28f, -0.52f), 0.11f, Palette.Roof)
        .Mirrored(
            Axis.X,
            side => side.Sphere(new(0.62f, -0.72f, -0.5f), 0.19f, BeaverModels.DarkFur, BeaverModels.Smooth)
        )
        .Build();

    /// <summary>The whole beaver.</summary>
    public static SceneObject Figure(SceneObject costume, SceneObject? accessory)
    {
        var head = Head(accessory);
        head.LocalPosition = BeaverModels.HeadCentre;
        return new("Figure") { Children = { costume, head } };
    }

    /// <summary>
    /// His head and shoulders, large, peeping out of a floor that is below the origin: in the costume that he wears,
    /// or without one in plain shoulders.
    /// </summary>
    public static SceneObject Bust(SceneObject accessory, SceneObject? costume)
    {
        if (costume is null)
        {
            var head = Head(accessory);
            (head.LocalPosition, head.LocalScale) = (BustHead, new(BustScale));
            return new("Bust") { Children = { Part(Shoulders), head } };
        }
        // Only a Model has a mesh to swap for its bust version, and the swap is made on the very
        // object passed in.
        if (costume is Model model)
            model.Renderer.Mesh = CostumeModels.InBust(model.Renderer.Mesh);
        // Scaling moves the head from HeadCentre to 1.12 * HeadCentre. Taking that away from
        // BustHead brings it to height 0.44, the same spot as in a bust without a costume.
        var figure = Figure(costume, accessory);
        (figure.LocalPosition, figure.LocalScale) = (BustHead - BustScale * BeaverModels.HeadCentre, new(BustScale));
        return new("Bust") { Children = { figure } };
    }

    public static SceneObject Head(SceneObject? accessory)
    {
        var head = Part(BeaverModels.Head);
        if (accessory is not null)
            head.Children.Add(accessory);

        // The first and last keys are equal, so the loop closes without a jump.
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
            (model.Renderer.Mesh, model.Material) = (Shadows.GetValue(model.Renderer.Mesh, Shadow), new() { Glow = 1 });
        return figure;
    }

    public static ModelSprite Portrait(Func<SceneObject> subject, Bounds? frame = null) =>
        new(subject) { ViewAngles = PortraitAngles, Frame = frame };

    /// <summary>
    /// Copies the shape and repeats one shade for as many colours as the source has, so the source
    /// mesh keeps its own colours.
    /// </summary>
    private static Mesh Shadow(Mesh mesh) =>
        new(
            [.. mesh.Positions],
            [.. mesh.Normals],
            [.. Enumerable.Repeat(Shade, mesh.Colors.Length)],
            [.. mesh.Indices]
        );
}
