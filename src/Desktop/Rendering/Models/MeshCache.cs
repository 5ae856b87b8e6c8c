using System.Runtime.InteropServices;

namespace Millrace.Desktop;

/// <summary>Keeps a GPU copy of each mesh for as long as it is drawn or stands in the scene.</summary>
internal sealed class MeshCache
{
    private const int PicturesBetweenSweeps = 300;

    private readonly Dictionary<Mesh, GpuMesh> _copies = [];
    private readonly HashSet<Mesh> _inUse = [];
    private int _pictures;

    public GpuMesh Get(Mesh mesh)
    {
        _inUse.Add(mesh);
        return CollectionsMarshal.GetValueRefOrAddDefault(_copies, mesh, out _) ??= new(mesh);
    }

    /// <summary>Call it after each picture.</summary>
    public void DropUnused()
    {
        if (++_pictures % PicturesBetweenSweeps != 0)
            return;

        foreach (var renderer in Running<MeshRenderer>.All)
        {
            // With its stand-ins, and theirs, which a shadow map draws.
            for (var mesh = renderer.Mesh; mesh is not null; mesh = mesh.Coarse)
                _inUse.Add(mesh);
        }
        foreach (var (mesh, copy) in _copies)
        {
            if (_inUse.Contains(mesh))
                continue;
            copy.Dispose();
            _copies.Remove(mesh);
        }
        _inUse.Clear();
    }
}
