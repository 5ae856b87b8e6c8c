/*
 * Holds a mesh with its material and shadow switch, and stays listed in Running<MeshRenderer> from
 * each enabling to the next disabling.
 */
namespace Millrace.Engine;

/// <summary>Shows a mesh at its object, while enabled.</summary>
public sealed class MeshRenderer(Mesh mesh) : Component
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = new();
    public bool CastsShadow { get; set; } = true;

    protected internal override void WhenEnabled() => Running<MeshRenderer>.Add(this);

    protected internal override void WhenDisabled() => Running<MeshRenderer>.Remove(this);
}
