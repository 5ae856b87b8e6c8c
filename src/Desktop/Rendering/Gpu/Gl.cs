/*
 * Binds OpenGL entry points as raw function pointers, for code that needs more than rlgl offers.
 * The static fields are filled when the class is first used: the system library is loaded, then
 * Find looks up each name in it or, failing that, asks the driver's loader. The pointers carry no
 * checks, so argument types and order must match the C functions exactly, and calls need a current
 * context on the calling thread.
 */
using System.Runtime.InteropServices;

namespace Millrace.Desktop;

/// <summary>The few OpenGL 3.3 calls and constants that rlgl leaves out. Touch it only once a window is open.</summary>
internal static unsafe class Gl
{
    public const int Triangles = 0x0004;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    /// <summary>
    /// The two windings that FrontFace takes.
    /// </summary>
    public const int Clockwise = 0x0900;
    public const int Anticlockwise = 0x0901;
    public const int ArrayBuffer = 0x8892;
    public const int StreamDraw = 0x88E0;
    public const int Texture2D = 0x0DE1;
    public const int Rgba = 0x1908;
    public const int Rgba8 = 0x8058;
    public const int Rg = 0x8227;
    public const int Rgba32F = 0x8814;
    public const int Rg32F = 0x8230;
    public const int Depth = 0x1902;
    public const int Depth16 = 0x81A5;
    public const int Depth24 = 0x81A6;
    public const int Depth24Stencil8 = 0x88F0;
    public const int DepthStencil = 0x84F9;
    /// <summary>
    /// Packs 24 bits of depth and 8 of stencil into one 32-bit value, to match Depth24Stencil8.
    /// </summary>
    public const int UnsignedInt248 = 0x84FA;
    public const int MagFilter = 0x2800;
    public const int MinFilter = 0x2801;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    public const int CompareMode = 0x884C;
    /// <summary>
    /// As the value of CompareMode, makes sampling a depth texture return the result of a
    /// comparison instead of the depth.
    /// </summary>
    public const int CompareToReference = 0x884E;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    public const int ClampToEdge = 0x812F;
    public const int Framebuffer = 0x8D40;
    /// <summary>
    /// Separate bindings for reading and drawing, which let BlitFramebuffer copy from one
    /// framebuffer to another; Framebuffer binds both at once.
    /// </summary>
    public const int ReadFramebuffer = 0x8CA8;
    public const int DrawFramebuffer = 0x8CA9;
    public const int Renderbuffer = 0x8D41;
    /// <summary>
    /// The first colour attachment; the following ones count up from it, so the second is 0x8CE1.
    /// </summary>
    public const int ColorAttachment = 0x8CE0;
    public const int DepthAttachment = 0x8D00;
    public const int DepthStencilAttachment = 0x821A;
    /// <summary>
    /// The three bits can be joined for one Clear or blit: colour and depth together are 0x4100.
    /// </summary>
    public const int ColorBit = 0x4000;
    public const int DepthBit = 0x0100;
    public const int StencilBit = 0x0400;
    public const int StencilTest = 0x0B90;
    public const int Always = 0x0207;
    public const int Equal = 0x0202;
    public const int Keep = 0x1E00;
    public const int Replace = 0x1E01;
    /// <summary>
    /// Stops at the stencil's largest value instead of wrapping round to zero.
    /// </summary>
    public const int Increment = 0x1E02;
    /// <summary>
    /// Names the colour buffers to ClearBufferfv; it is not a bit for Clear.
    /// </summary>
    public const int Color = 0x1800;
    /// <summary>
    /// PolygonOffset has no effect on filled triangles until this is enabled.
    /// </summary>
    public const int PolygonOffsetFill = 0x8037;
    public const int Less = 0x0201;
    public const int LessOrEqual = 0x0203;
    public const int RendererName = 0x1F01;
    public const int MaxSamples = 0x8D57;

    /// <summary>
    /// Must stay above the function pointers: static fields are initialized in the order they are
    /// written, and each Find below reads this handle.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    /// <summary>
    /// Flush only sends the queued commands on their way, while Finish waits until they are done.
    /// </summary>
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find(
        "glFrontFace"
    );
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find(
        "glDrawBuffer"
    );
    public static readonly delegate* unmanaged<int, void> DepthFunc = (delegate* unmanaged<int, void>)Find(
        "glDepthFunc"
    );
    /// <summary>
    /// Takes the comparison, the reference value and a mask that is applied to both the reference
    /// and the stored value.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, uint, void> StencilFunc = (delegate* unmanaged<
        int,
        int,
        uint,
        void>)Find("glStencilFunc");
    /// <summary>
    /// Takes what to do when the stencil test fails, when it passes but depth fails, and when both
    /// pass.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, void> StencilOp = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find("glStencilOp");
    public static readonly delegate* unmanaged<int, int*, void> DrawBuffers = (delegate* unmanaged<
        int,
        int*,
        void>)Find("glDrawBuffers");
    /// <summary>
    /// Takes the kind of buffer, the index of the draw buffer and, for Color, a pointer to four
    /// floats. It can clear one attachment of several, each to its own value.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, float*, void> ClearBufferfv = (delegate* unmanaged<
        int,
        int,
        float*,
        void>)Find("glClearBufferfv");
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find(
        "glReadBuffer"
    );
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset = (delegate* unmanaged<
        float,
        float,
        void>)Find("glPolygonOffset");
    /// <summary>
    /// The size is in bytes. A null pointer allocates the storage without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData = (delegate* unmanaged<
        int,
        nint,
        void*,
        int,
        void>)Find("glBufferData");
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find("glDrawArrays");
    public static readonly delegate* unmanaged<int, int*, void> GetIntegerv = (delegate* unmanaged<
        int,
        int*,
        void>)Find("glGetIntegerv");
    /// <summary>
    /// The text belongs to the driver and ends in a zero byte; it must not be freed.
    /// </summary>
    public static readonly delegate* unmanaged<int, byte*> GetString = (delegate* unmanaged<int, byte*>)Find(
        "glGetString"
    );
    /// <summary>
    /// With an index buffer bound, the nint is a byte offset into it, not an address: starting at
    /// the seventh 16-bit index means 12.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<int, int, int, nint, int, void>)Find("glDrawElementsInstanced");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenTextures");
    /// <summary>
    /// In order: target, mip level, internal format, width, height, border (which must be 0),
    /// format, type and pixels. Null pixels reserve the storage and leave its contents undefined.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameter = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer = (delegate* unmanaged<
        int,
        uint,
        void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer");
    /// <summary>
    /// The last argument is the texture's mip level.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteFramebuffers");
    /// <summary>
    /// Takes two opposite corners of the source, two of the destination, the buffer bits and the
    /// filter. Depth and stencil can be copied only with Nearest.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");

    /// <summary>Mesa's software renderers, which draw on the processor.</summary>
    public static bool IsSoftware
    {
        get
        {
            // Asks the driver at each call. A null name becomes an empty one, which counts as
            // hardware.
            var name = System.Runtime.InteropServices.Marshal.PtrToStringUTF8((nint)GetString(RendererName)) ?? "";
            return name.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
                || name.Contains("softpipe", StringComparison.OrdinalIgnoreCase);
        }
    }

    /// <summary>Newer calls may be missing from the system's library, which then knows how to ask the driver.</summary>
    public static nint Find(string name)
    {
        // Windows' library exports only the old 1.1 functions, such as glClear; glBufferData and
        // other later ones take the path below, where wglGetProcAddress needs a current context.
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;

        // GetExport throws if the library lacks the loader itself, which would surface as a failed
        // initialization of this class.
        var loader = NativeLibrary.GetExport(
            Library,
            OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB"
        );
        // The loader expects a C string, hence the added zero byte, and the array is pinned so
        // that the collector can't move it during the call. The answer is returned unchecked; a
        // nonzero one from glX doesn't prove that the driver supports the function.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)loader)(text);
    }
}
