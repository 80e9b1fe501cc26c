using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brastell.Desktop;

/// <summary>
/// The part of OpenGL 3.3 that the renderer uses, under OpenGL's own names. The window library's wrapper has no uniform blocks,
/// 32-bit indices or way to wait for a frame, so we call the driver ourselves. Touch this class only while a window is open.
/// </summary>
internal static unsafe partial class Gl
{
    public const int Triangles = 0x0004;
    public const int Zero = 0, One = 1, SourceAlpha = 0x0302, OneMinusSourceAlpha = 0x0303;
    public const int Blending = 0x0BE2, CullFace = 0x0B44, DepthTest = 0x0B71, ScissorTest = 0x0C11, SeamlessCubeMaps = 0x884F;
    public const int LessOrEqual = 0x0203, Clockwise = 0x0900, Anticlockwise = 0x0901;
    public const int DepthBit = 0x0100, ColorBit = 0x4000;
    public const int UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const int Vec2 = 0x8B50, Vec3 = 0x8B51, Vec4 = 0x8B52, Sampler2D = 0x8B5E;
    public const int Texture2D = 0x0DE1, CubeMap = 0x8513, FirstCubeFace = 0x8515, FirstTextureUnit = 0x84C0;
    public const int MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    public const int Linear = 0x2601, LinearMipmapNearest = 0x2701, Repeat = 0x2901, ClampToEdge = 0x812F;
    public const int Rgba = 0x1908, Rgba8 = 0x8058, Rgba16F = 0x881A, Depth24 = 0x81A6;
    public const int ArrayBuffer = 0x8892, IndexBuffer = 0x8893, UniformBuffer = 0x8A11, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    public const int ProxyTexture2D = 0x8064, TextureWidth = 0x1000, OutOfMemory = 0x0505, FramebufferComplete = 0x8CD5;
    public const int Framebuffer = 0x8D40, Renderbuffer = 0x8D41, ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00;
    public const int MaxTextureSize = 0x0D33, MaxViewportDims = 0x0D3A, MaxRenderbufferSize = 0x84E8;
    public const int FragmentShader = 0x8B30, VertexShader = 0x8B31, LinkStatus = 0x8B82, ActiveUniforms = 0x8B86;

    // An explicit constructor keeps the runtime from looking the functions up early, before there is a context.
    static Gl()
    {
    }

    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    public static void Switch(int capability, bool on)
    {
        if (on)
            Enable(capability);
        else
            Disable(capability);
    }

    /// <summary>Reads every error that the driver has noted, and says whether it ran out of memory since it was last asked.</summary>
    public static bool RanOutOfMemory()
    {
        var outOfMemory = false;
        // The driver keeps a flag for each kind of error; reading one clears it.
        for (int error, read = 0; (error = GetError()) != 0 && read < 16; read++)
            outOfMemory |= error == OutOfMemory;
        return outOfMemory;
    }

    /// <summary>Binds a buffer and replaces all that it holds.</summary>
    public static void Fill<T>(int kind, uint buffer, ReadOnlySpan<T> items, int usage) where T : unmanaged
    {
        BindBuffer(kind, buffer);
        fixed (T* first = items)
            BufferData(kind, items.Length * sizeof(T), first, usage);
    }

    private static nint Find([CallerMemberName] string function = "")
    {
        var library = NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1");
        if (NativeLibrary.TryGetExport(library, "gl" + function, out var address))
            return address;

        // Whatever is newer than the system's library comes from the driver.
        var lookUp = NativeLibrary.GetExport(library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        fixed (byte* name = System.Text.Encoding.ASCII.GetBytes($"gl{function}\0"))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(name);
    }
}
