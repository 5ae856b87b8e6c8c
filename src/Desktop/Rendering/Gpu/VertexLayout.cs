/*
 * Describes interleaved vertex fields to OpenGL, each call taking the next input and moving the
 * offset past its field, so calls must follow the order of the fields.
 */
namespace Millrace.Desktop;

/// <summary>Points shader inputs, one after another, at the fields of the bound vertex buffer.</summary>
internal struct VertexLayout(int stride, uint firstInput = 0, int offset = 0, bool isPerInstance = false)
{
    private uint _input = firstInput;
    private int _offset = offset;

    public VertexLayout Floats(int count) => Add(count, Gl.Float, sizeof(float));

    public VertexLayout Color() => Add(4, Gl.UnsignedByte, sizeof(byte));

    private VertexLayout Add(int count, int type, int size)
    {
        // Bytes are normalized, so 255 reaches the shader as 1.
        Rlgl.SetVertexAttribute(_input, count, type, type == Gl.UnsignedByte, stride, _offset);
        Rlgl.SetVertexAttributeDivisor(_input, isPerInstance ? 1 : 0);
        Rlgl.EnableVertexAttribute(_input++);
        _offset += count * size;
        return this;
    }
}
