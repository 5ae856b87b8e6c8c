using System.Runtime.InteropServices;

namespace Millrace.Desktop;

/// <summary>Watches the shadow casters from picture to picture and tells the still ones from the moving.</summary>
internal sealed class StillCasters
{
    private readonly Dictionary<MeshRenderer, Watch> _watches = [];
    private long _picture;

    public List<MeshRenderer> Still { get; } = [];
    public List<MeshRenderer> Moving { get; } = [];

    /// <summary>
    /// After a <see cref="Sort"/> that found a change, the part of the view where the still shadows have changed, in
    /// its clip space. Where a caster has left, and where one has come to rest.
    /// </summary>
    public Rect Changed { get; private set; }

    /// <summary>Sorts the running casters. True when the still ones within <paramref name="view"/> have changed.</summary>
    public bool Sort(LayerMask layers, in View view)
    {
        _picture++;
        Still.Clear();
        Moving.Clear();
        Changed = new(new(float.MaxValue), new(float.MinValue));
        var hasChanged = false;
        foreach (var caster in Running<MeshRenderer>.All)
        {
            if (!caster.CastsShadow || caster.Material.IsTransparent || !layers.Contains(caster.Owner.Layer))
                continue;
            ref var watch = ref CollectionsMarshal.GetValueRefOrAddDefault(_watches, caster, out var isKnown);
            hasChanged |= Observe(ref watch, caster, isKnown, view);
            (watch.Rest.IsStill ? Still : Moving).Add(caster);
        }

        if (_watches.Count > Still.Count + Moving.Count)
            hasChanged |= ForgetTheGone(view);
        return hasChanged;
    }

    private bool Observe(ref Watch watch, MeshRenderer caster, bool isKnown, in View view)
    {
        watch.SeenAt = _picture;
        var matrix = caster.Owner.WorldMatrix;
        if (!isKnown || watch.Mesh != caster.Mesh || watch.Matrix != matrix)
        {
            var leavesAGhost = watch.Rest.IsStill && Touches(watch, view);
            watch.Rest.Move(_picture);
            (watch.Mesh, watch.Matrix) = (caster.Mesh, matrix);
            return leavesAGhost;
        }
        return watch.Rest.Settle(_picture) && Touches(watch, view);
    }

    private bool ForgetTheGone(in View view)
    {
        var leavesAGhost = false;
        foreach (var (caster, watch) in _watches)
        {
            if (watch.SeenAt == _picture)
                continue;
            leavesAGhost |= watch.Rest.IsStill && Touches(watch, view);
            _watches.Remove(caster);
        }
        return leavesAGhost;
    }

    /// <summary>True when the caster lies within the view, whose changed part then grows to take it in.</summary>
    private bool Touches(in Watch watch, in View view)
    {
        var bounds = watch.Bounds;
        if (!view.Sees(bounds))
            return false;
        var across = view.Across(bounds);
        Changed = new(Vector2.Min(Changed.Min, across.Min), Vector2.Max(Changed.Max, across.Max));
        return true;
    }

    private struct Watch
    {
        public Mesh Mesh;
        public Matrix4x4 Matrix;
        public long SeenAt;
        public Rest Rest;

        public readonly Bounds Bounds => Mesh.Bounds.Transform(Matrix);
    }
}
