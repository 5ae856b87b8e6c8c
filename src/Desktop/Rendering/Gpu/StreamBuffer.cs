using System.Runtime.InteropServices;

namespace Millrace.Desktop;

/// <summary>A vertex buffer that is filled anew for each use.</summary>
internal sealed unsafe class StreamBuffer<T>
    where T : unmanaged
{
    private readonly uint _id = Rlgl.LoadVertexBuffer(null, 0, true);

    public List<T> Items { get; } = [];

    public void Bind() => Rlgl.EnableVertexBuffer(_id);

    /// <summary>Hands the items over in fresh storage, so that nothing waits for the draws that use the old.</summary>
    public void Upload()
    {
        Bind();
        fixed (T* items = CollectionsMarshal.AsSpan(Items))
            Gl.BufferData(Gl.ArrayBuffer, Items.Count * sizeof(T), items, Gl.StreamDraw);
    }
}
