namespace Millrace.Desktop;

/// <summary>
/// A choice of a mesh's triangles. A software renderer shades whole blocks of pixels for each triangle, however little
/// of them it covers, so the narrow ones, which are most, get a cheaper shader whose shortcuts they can't show.
/// </summary>
internal enum Faces
{
    All,
    Narrow,
    Broad,

    /// <summary>What is left when corners that nearly meet are joined: bevels go, but the shadow stays the same.</summary>
    Welded,
}
