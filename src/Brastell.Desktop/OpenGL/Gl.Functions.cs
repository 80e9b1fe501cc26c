/*
 * Holds the OpenGL entry points as typed native function pointers, each filled once by Find when
 * the class is initialised and called like a method afterwards. Find gets no argument at the call,
 * so keep each field's name equal to the OpenGL function's name without its gl prefix. The casts
 * are unchecked: a wrong parameter list compiles and corrupts the call at run time. Enums and
 * sizes are int, object names uint, booleans byte, and byte sizes or offsets nint. The calls act
 * on the context current on the calling thread, and most work on whatever object was bound before.
 */
namespace Brastell.Desktop;

internal static unsafe partial class Gl
{
    public static readonly delegate* unmanaged<int, void> ActiveTexture = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer = (delegate* unmanaged<int, uint, void>)Find();
    /// <summary>
    /// Also replaces the target's general binding, the one that BufferData writes to, and not just
    /// the numbered slot.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, uint, void> BindBufferBase = (delegate* unmanaged<int, uint, uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer = (delegate* unmanaged<int, uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer = (delegate* unmanaged<int, uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint, void> BindTexture = (delegate* unmanaged<int, uint, void>)Find();
    /// <summary>
    /// A vertex array remembers its element buffer, so binding another one also changes which
    /// indices are drawn.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> BlendFuncSeparate =
        (delegate* unmanaged<int, int, int, int, void>)Find();
    /// <summary>
    /// The size is in bytes. A null pointer reserves the storage and leaves its contents undefined.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find();
    /// <summary>
    /// Returns a status, not an error: anything but the complete value means that drawing to the
    /// framebuffer will fail.
    /// </summary>
    public static readonly delegate* unmanaged<int, int> CheckFramebufferStatus = (delegate* unmanaged<int, int>)Find();
    /// <summary>
    /// Obeys the scissor box and the depth mask: with depth writes off, the depth buffer is not
    /// cleared.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find();
    /// <summary>
    /// Reports no failure by itself; a faulty shader shows in its info log and in a failed link.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find();
    public static readonly delegate* unmanaged<int, uint> CreateShader = (delegate* unmanaged<int, uint>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Find();
    /// <summary>
    /// A program still in use is only marked, and goes once another takes its place.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DeleteProgram = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find();
    /// <summary>
    /// A shader attached to a program lives on until it is detached or the program is deleted, so
    /// it may be deleted right after linking.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, void> DepthFunc = (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// Takes a one-byte boolean, 0 or 1, because a C# bool is not passed to native code in a form
    /// to rely on here.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find();
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays = (delegate* unmanaged<int, int, int, void>)Find();
    /// <summary>
    /// The nint is a byte offset into the bound element buffer, not an address: with 16-bit
    /// indices, starting at the sixth index means 10.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<int, int, int, nint, int, void>)Find();
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray = (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// Blocks until the card has done all earlier work, whereas Flush only sends it on and returns.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find();
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find();
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find();
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// Writes as many names as the count says, so the pointer must have room for them all; the same
    /// holds for the other Gen functions.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, void> GenerateMipmap = (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// The first int after the program is the uniform's index, not its location, which must be
    /// asked for by name. The next is the size of the name buffer.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int, int*, int*, int*, byte*, void> GetActiveUniform =
        (delegate* unmanaged<uint, int, int, int*, int*, int*, byte*, void>)Find();
    /// <summary>
    /// Returns one recorded error and clears it, so a leftover from an earlier call can be blamed
    /// on a later one.
    /// </summary>
    public static readonly delegate* unmanaged<int> GetError = (delegate* unmanaged<int>)Find();
    /// <summary>
    /// Writes as many ints as the setting has, with no check. MaxViewportDims has two, which is why
    /// DrawingLimits.Query passes a buffer of two.
    /// </summary>
    public static readonly delegate* unmanaged<int, int*, void> GetIntegerv = (delegate* unmanaged<int, int*, void>)Find();
    /// <summary>
    /// The int is the buffer's size with the closing zero counted; a longer log is cut to fit.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int*, void> GetProgramiv = (delegate* unmanaged<uint, int, int*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find();
    /// <summary>
    /// Asked about a proxy texture, it gives a width of 0 if the card would refuse that size,
    /// without making anything.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int*, void> GetTexLevelParameteriv =
        (delegate* unmanaged<int, int, int, int*, void>)Find();
    /// <summary>
    /// C returns an unsigned index whose not-found value has all bits set; read as int here, that
    /// is -1.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformBlockIndex = (delegate* unmanaged<uint, byte*, int>)Find();
    /// <summary>
    /// Gives -1 for a name that is unknown or that the compiler dropped as unused. The Uniform
    /// setters silently ignore that location.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation = (delegate* unmanaged<uint, byte*, int>)Find();
    /// <summary>
    /// OpenGL takes a float pointer here; a Vector4 gives room for the four components of one vec4.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, Vector4*, void> GetUniformfv =
        (delegate* unmanaged<uint, int, Vector4*, void>)Find();
    /// <summary>
    /// Linking again sets the program's uniforms back to their defaults and may move their
    /// locations.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// Rows come bottom first, so a picture stored from the top must be flipped. By default each
    /// row is padded to a multiple of 4 bytes.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> RenderbufferStorage =
        (delegate* unmanaged<int, int, int, int, void>)Find();
    /// <summary>
    /// Counts from the lower left corner, as Viewport does, and has an effect only while the
    /// scissor test is enabled.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor = (delegate* unmanaged<int, int, int, int, void>)Find();
    /// <summary>
    /// Takes an array of strings with their byte lengths; null lengths mean that every string ends
    /// in a zero byte.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find();
    /// <summary>
    /// With a null pointer and no unpack buffer bound, it reserves the picture without filling it,
    /// as a render target needs.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri = (delegate* unmanaged<int, int, int, void>)Find();
    /// <summary>
    /// Like the other setters, it writes to the program in use, so UseProgram must come first.
    /// </summary>
    public static readonly delegate* unmanaged<int, float, void> Uniform1f = (delegate* unmanaged<int, float, void>)Find();
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find();
    public static readonly delegate* unmanaged<int, float, float, void> Uniform2f = (delegate* unmanaged<int, float, float, void>)Find();
    public static readonly delegate* unmanaged<int, float, float, float, void> Uniform3f =
        (delegate* unmanaged<int, float, float, float, void>)Find();
    public static readonly delegate* unmanaged<int, float, float, float, float, void> Uniform4f =
        (delegate* unmanaged<int, float, float, float, float, void>)Find();
    /// <summary>
    /// The count is in whole vectors, not floats: an array of 3 Vector4 passes 3 and reads 48
    /// bytes.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, Vector4*, void> Uniform4fv = (delegate* unmanaged<int, int, Vector4*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, uint, void> UniformBlockBinding =
        (delegate* unmanaged<uint, int, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// Sets the value that every vertex gets while that attribute's array is disabled.
    /// </summary>
    public static readonly delegate* unmanaged<int, float, float, float, float, void> VertexAttrib4f =
        (delegate* unmanaged<int, float, float, float, float, void>)Find();
    /// <summary>
    /// 0 steps the attribute for each vertex, 1 for each instance.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> VertexAttribDivisor = (delegate* unmanaged<int, int, void>)Find();
    /// <summary>
    /// Records the buffer bound at the time of the call, so bind it first. The nint is a byte
    /// offset into that buffer.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, byte, int, nint, void>)Find();
    /// <summary>
    /// Width and height are silently cut to the card's MaxViewportDims, the limit that
    /// DrawingLimits keeps windows and targets within.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<int, int, int, int, void>)Find();
}
