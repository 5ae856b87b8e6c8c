namespace Millrace.Desktop;

/// <summary>What the last picture asked of the GPU, shadows and sprites included.</summary>
public sealed class DrawStats
{
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    internal void Reset() => (DrawCalls, Triangles) = (0, 0);

    internal (int DrawCalls, int Triangles) Saved => (DrawCalls, Triangles);

    internal void Restore((int DrawCalls, int Triangles) saved) => (DrawCalls, Triangles) = saved;

    internal void Count(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);
}
