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

    /// <summary>All of them, sharing every corner that they can, for when only their depth matters.</summary>
    Welded,
}
