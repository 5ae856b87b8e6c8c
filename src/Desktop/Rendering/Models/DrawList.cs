using System.Runtime.InteropServices;

namespace Millrace.Desktop;

/// <summary>
/// The models of one pass, in an order that puts those that can share a draw call side by side. A model that is
/// small in the picture is drawn with its mesh's coarse stand-in, if it has one and the list is told to.
/// </summary>
/// <param name="coarseBelow">Across how many pixels a model may be drawn coarse, or none.</param>
/// <param name="isBlurred">
/// For a shadow map, whose outlines are blurred as they are read: there a stand-in's own stand-in is drawn, if it has
/// one.
/// </param>
internal sealed class DrawList(float coarseBelow = 0, bool isBlurred = false)
{
    private readonly List<Item> _items = [];
    private bool _isSorted;

    /// <summary>How high the picture is, in pixels, or in texels for a shadow map.</summary>
    public float PixelsHigh { get; set; }

    public void Clear() => _items.Clear();

    public void AddIfSeen(MeshRenderer renderer, in View view)
    {
        var (matrix, mesh, material) = (renderer.Owner.WorldMatrix, renderer.Mesh, renderer.Material);
        if (mesh.Indices.IsEmpty || material is { IsTransparent: true, Tint.A: <= 0, Surface: null })
            return;
        var bounds = mesh.Bounds.Transform(matrix);
        if (bounds.Size == Vector3.Zero || !view.Sees(bounds))
            return;

        // Solid things go from small to large, since the small stand on the large and hide it; the rest from far to near.
        var order = material.IsTransparent ? -view.FarthestDepthOf(bounds) : mesh.Bounds.Size.LengthSquared();
        if (mesh.Coarse is { } coarse && view.PixelsAcross(bounds, PixelsHigh) < coarseBelow)
            mesh = isBlurred && coarse.Coarse is { } coarser ? coarser : coarse;
        _items.Add(new(renderer, mesh, material.IsTransparent, order, matrix.GetDeterminant() < 0));
        _isSorted = false;
    }

    public ReadOnlySpan<Item> Sorted()
    {
        if (!_isSorted)
            _items.Sort();
        _isSorted = true;
        return CollectionsMarshal.AsSpan(_items);
    }

    public readonly record struct Item(
        MeshRenderer Renderer,
        Mesh Mesh,
        bool IsTransparent,
        float Order,
        bool IsMirrored
    ) : IComparable<Item>
    {
        public int CompareTo(Item other) =>
            IsTransparent != other.IsTransparent ? IsTransparent.CompareTo(other.IsTransparent)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Mesh != other.Mesh ? Mesh.GetHashCode().CompareTo(other.Mesh.GetHashCode())
            : IsMirrored != other.IsMirrored ? IsMirrored.CompareTo(other.IsMirrored)
            : Renderer.Id.CompareTo(other.Renderer.Id);

        public bool SharesShapeWith(Item other) => Mesh == other.Mesh && IsMirrored == other.IsMirrored;

        /// <summary>Tint, glow and gloss go with each instance; a surface shader's properties don't.</summary>
        public bool SharesSurfaceWith(Item other)
        {
            var (mine, theirs) = (Renderer.Material, other.Renderer.Material);
            if (IsTransparent != other.IsTransparent || mine.Surface != theirs.Surface)
                return false;
            if (mine == theirs || mine.Surface is not { } surface)
                return true;
            return Agree(surface.Floats) && Agree(surface.Colors);

            bool Agree(IReadOnlyList<ShaderProperty> properties)
            {
                for (var i = 0; i < properties.Count; i++)
                {
                    if (mine.GetColor(properties[i]) != theirs.GetColor(properties[i]))
                        return false;
                }
                return true;
            }
        }
    }
}
