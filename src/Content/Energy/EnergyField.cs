/*
 * Makes a glowing, see-through panel by stretching one shared unit mesh to the size of each
 * opening.
 */
namespace Millrace.Content;

/// <summary>The curtain of light that hangs in a door or a pin, fading toward the belt.</summary>
public static class EnergyField
{
    private static readonly Mesh Curtain = BuildCurtain();

    /// <summary>
    /// The height counts from the ground: the mesh starts at the belt's top and is scaled by what
    /// remains.
    /// </summary>
    public static Model Build(float halfWidth, float height, Color color) =>
        new(Curtain, "Field")
        {
            LocalPosition = new(0, Conveyors.Top, 0),
            LocalScale = new(halfWidth, height - Conveyors.Top, 1),
            CastsShadow = false,
            Material =
            {
                Tint = color,
                Glow = 1,
                IsTransparent = true,
            },
        };

    private static Mesh BuildCurtain()
    {
        var mesh = new MeshBuilder();
        // Opacity runs from 0.1 at y = 0 to 0.65 at y = 1.
        int Corner(float x, float y) =>
            mesh.AddVertex(new(x, y, 0), -Vector3.UnitZ, Color.White.WithAlpha(0.1f + 0.55f * y));
        return mesh.AddFan(Corner(-1, 0), Corner(-1, 1), Corner(1, 1), Corner(1, 0)).Build();
    }
}
