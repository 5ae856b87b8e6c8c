namespace Millrace.Desktop;

/// <summary>Somewhere to draw: the window, a texture, or a multisampled buffer that is copied to either.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private const int WantedSamples = 4;

    private static int? _samples;

    private readonly uint _id;
    private readonly List<uint> _buffers = [];
    private readonly List<uint> _textures = [];

    private RenderTarget(uint id, int width, int height) => (_id, Area) = (id, new(0, 0, width, height));

    public static RenderTarget Window { get; } = new(0, 0, 0);

    public PixelRect Area { get; }

    /// <summary>
    /// As many as are wanted, or as the driver can take. A software renderer of OpenGL 3.3 alone may take none, and a
    /// picture asked for with more would stay empty.
    /// </summary>
    public static int Samples
    {
        get
        {
            if (_samples is { } known)
                return known;
            int most;
            Gl.GetIntegerv(Gl.MaxSamples, &most);
            return (_samples = most < 2 ? 0 : Math.Min(WantedSamples, most)).Value;
        }
    }

    /// <summary>The first colour texture, or the depth texture where there is no colour.</summary>
    public uint Texture => _textures.Count > 0 ? _textures[0] : 0;

    /// <summary>All the target's textures, in the order of their attachments, colours before depth.</summary>
    public IReadOnlyList<uint> Textures => _textures;

    public static RenderTarget Multisampled(int width, int height)
    {
        var target = Create(width, height);
        target.AttachBuffer(Gl.Rgba8, Gl.ColorAttachment, Samples);
        target.AttachBuffer(Gl.Depth24, Gl.DepthAttachment, Samples);
        return target;
    }

    /// <summary>
    /// A colour texture with a depth and stencil buffer, one sample to a pixel, for a picture that is smoothed as it
    /// is copied.
    /// </summary>
    public static RenderTarget Sharp(int width, int height)
    {
        var target = Create(width, height);
        target.AttachTexture(Gl.Rgba8, Gl.Rgba, Gl.ColorAttachment, Gl.UnsignedByte);
        target.AttachBuffer(Gl.Depth24Stencil8, Gl.DepthStencilAttachment, 0);
        return target;
    }

    /// <summary>
    /// Colour textures that keep what a shader worked out, as numbers that need not lie between 0 and 1 or as colours,
    /// and a depth and stencil texture. The first colour, with depth and stencil, is what a copy into a
    /// <see cref="Sharp"/> target takes, which only colours of bytes match.
    /// </summary>
    /// <param name="colors">The formats: floats with four channels or two, or bytes with four.</param>
    public static RenderTarget Kept(int width, int height, params ReadOnlySpan<int> colors)
    {
        var target = Create(width, height);
        Span<int> attachments = stackalloc int[colors.Length];
        for (var i = 0; i < colors.Length; i++)
        {
            attachments[i] = Gl.ColorAttachment + i;
            var (channels, type) = colors[i] switch
            {
                Gl.Rgba8 => (Gl.Rgba, Gl.UnsignedByte),
                Gl.Rg32F => (Gl.Rg, Gl.Float),
                _ => (Gl.Rgba, Gl.Float),
            };
            target.AttachTexture(colors[i], channels, attachments[i], type);
        }
        target.AttachTexture(Gl.Depth24Stencil8, Gl.DepthStencil, Gl.DepthStencilAttachment, Gl.UnsignedInt248);
        fixed (int* names = attachments)
            Gl.DrawBuffers(attachments.Length, names);
        return target;
    }

    public static RenderTarget ColorTexture(int width, int height)
    {
        var target = Create(width, height);
        target.AttachTexture(Gl.Rgba8, Gl.Rgba, Gl.ColorAttachment, Gl.UnsignedByte);
        return target;
    }

    /// <summary>A depth texture that shaders compare against rather than read.</summary>
    public static RenderTarget DepthTexture(int size)
    {
        var target = Create(size, size);
        target.AttachTexture(Gl.Depth16, Gl.Depth, Gl.DepthAttachment, Gl.UnsignedByte);
        Gl.TexParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToReference);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return target;
    }

    public void Bind() => Bind(Area);

    public void Bind(PixelRect viewport)
    {
        Rlgl.EnableFramebuffer(_id);
        Rlgl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
    }

    public void Clear(Color color, int planes = Gl.ColorBit | Gl.DepthBit)
    {
        Bind();
        var bytes = Rgba.From(color);
        Rlgl.ClearColor(bytes.R, bytes.G, bytes.B, bytes.A);
        Rlgl.EnableDepthMask();
        Gl.Clear(planes);
    }

    /// <summary>Binds the target with all drawing held to a part of it, which is cleared, until <see cref="EndPart"/>.</summary>
    public void BeginPart(PixelRect part, Color color, int planes)
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(part.X, part.Y, part.Width, part.Height);
        Clear(color, planes);
    }

    public static void EndPart() => Rlgl.DisableScissorTest();

    public void CopyTo(RenderTarget other, int x, int y, int planes = Gl.ColorBit)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, _id);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, other._id);
        Gl.BlitFramebuffer(0, 0, Area.Width, Area.Height, x, y, x + Area.Width, y + Area.Height, planes, Gl.Nearest);
    }

    /// <summary>The first colour's pixels, four bytes each, row by row from the bottom.</summary>
    public void Read(Span<byte> pixels)
    {
        if (pixels.Length < Area.Width * Area.Height * 4)
            throw new ArgumentException("Too few bytes for the picture.", nameof(pixels));
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, _id);
        fixed (byte* start = pixels)
            Gl.ReadPixels(0, 0, Area.Width, Area.Height, Gl.Rgba, Gl.UnsignedByte, start);
    }

    public void Dispose()
    {
        var id = _id;
        Gl.DeleteFramebuffers(1, &id);
        foreach (var buffer in _buffers)
        {
            var name = buffer;
            Gl.DeleteRenderbuffers(1, &name);
        }
        foreach (var texture in _textures)
            Rlgl.UnloadTexture(texture);
    }

    private static RenderTarget Create(int width, int height)
    {
        var target = new RenderTarget(Rlgl.LoadFramebuffer(), width, height);
        target.Bind();
        return target;
    }

    private void AttachBuffer(int format, int attachment, int samples)
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Area.Width, Area.Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        _buffers.Add(buffer);
    }

    private void AttachTexture(int format, int channels, int attachment, int type)
    {
        uint texture;
        Gl.GenTextures(1, &texture);
        _textures.Add(texture);
        Rlgl.EnableTexture(texture);
        Gl.TexImage2D(Gl.Texture2D, 0, format, Area.Width, Area.Height, 0, channels, type, null);
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, texture, 0);
    }
}
