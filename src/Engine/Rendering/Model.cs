/*
 * Builds a scene object with a MeshRenderer already added, and forwards material and shadow
 * settings to it, so that they are stored only there.
 */
namespace Millrace.Engine;

/// <summary>A scene object that shows one mesh.</summary>
public sealed class Model : SceneObject
{
    public Model(Mesh mesh, string name = "Model")
        : base(name) => Renderer = Add(new MeshRenderer(mesh));

    public MeshRenderer Renderer { get; }

    public Material Material
    {
        get => Renderer.Material;
        set => Renderer.Material = value;
    }

    public bool CastsShadow
    {
        get => Renderer.CastsShadow;
        set => Renderer.CastsShadow = value;
    }
}
