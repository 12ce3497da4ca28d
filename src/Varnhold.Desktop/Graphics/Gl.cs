/*
 * Holds the driver's functions as typed pointers, which GlLibrary.Find looks up by name when the
 * class is initialised. That must happen while the window's OpenGL context is current, because
 * some lookups depend on it. The helpers at the end wrap the pointers for single objects, typed
 * spans, vertex inputs and texture units. OpenGL keeps its state in the context, so most calls act
 * on whatever was bound last, and the order of calls matters.
 */
using static Varnhold.Desktop.Graphics.GlLibrary;

namespace Varnhold.Desktop.Graphics;

/// <summary>
/// The OpenGL 3.3 calls the renderers make. The window library's own wrapper has no 32-bit indices, multisampled
/// targets or depth comparison, so they go straight to the driver. Usable once a window is open.
/// </summary>
internal static unsafe class Gl
{
    /// <summary>
    /// Each signature must match the C function exactly, as the cast is unchecked and a wrong one
    /// corrupts the call. OpenGL's booleans are passed as a byte of 0 or 1.
    /// </summary>
    public static readonly delegate* unmanaged<GlEnum, void> Enable =
        (delegate* unmanaged<GlEnum, void>)Find("glEnable");
    public static readonly delegate* unmanaged<GlEnum, void> Disable =
        (delegate* unmanaged<GlEnum, void>)Find("glDisable");
    /// <summary>
    /// Takes left, bottom, width and height in pixels, counted from the lower left corner.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");
    /// <summary>
    /// Takes the same four values as Viewport, but works only while the scissor test is enabled. It
    /// then limits Clear and blits as well as drawing.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
    /// <summary>
    /// Only stores the colour; Clear is what writes it.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    /// <summary>
    /// Takes buffer bits, which may be combined. It obeys DepthMask, so depth isn't cleared while
    /// depth writing is off.
    /// </summary>
    public static readonly delegate* unmanaged<GlEnum, void> Clear =
        (delegate* unmanaged<GlEnum, void>)Find("glClear");
    /// <summary>
    /// Sends the queued commands on their way without waiting for them to finish.
    /// </summary>
    public static readonly delegate* unmanaged<void> Flush =
        (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<byte, void> DepthMask =
        (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<GlEnum, void> DepthFunc =
        (delegate* unmanaged<GlEnum, void>)Find("glDepthFunc");
    public static readonly delegate* unmanaged<GlEnum, void> FrontFace =
        (delegate* unmanaged<GlEnum, void>)Find("glFrontFace");
    /// <summary>
    /// Takes the factor for the polygon's slope, then a constant offset. It has no effect until the
    /// matching offset mode is enabled.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");
    /// <summary>
    /// Takes the source and destination factors for colour, then the two for alpha. With
    /// Blending.Over, a source alpha of 0.25 drawn over a stored alpha of 0.8 leaves 0.75 * 0.8 =
    /// 0.6.
    /// </summary>
    public static readonly delegate* unmanaged<GlEnum, GlEnum, GlEnum, GlEnum, void> BlendFuncSeparate =
        (delegate* unmanaged<GlEnum, GlEnum, GlEnum, GlEnum, void>)Find("glBlendFuncSeparate");
    /// <summary>
    /// Reads from the framebuffer bound for reading, bottom row first. The memory must hold the
    /// whole area, including the padding that the pack alignment adds to each row.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, GlEnum, GlEnum, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, GlEnum, GlEnum, void*, void>)Find("glReadPixels");
    /// <summary>
    /// The driver owns the zero-terminated text, so callers must not free it.
    /// </summary>
    public static readonly delegate* unmanaged<GlEnum, byte*> GetString =
        (delegate* unmanaged<GlEnum, byte*>)Find("glGetString");

    /// <summary>
    /// The Gen and Delete functions share one signature, a count and a pointer to names, which lets
    /// Create and Release take any of them.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    /// <summary>
    /// An element buffer binding is stored in the bound vertex array, whereas the array buffer
    /// binding is not.
    /// </summary>
    public static readonly delegate* unmanaged<GlEnum, uint, void> BindBuffer =
        (delegate* unmanaged<GlEnum, uint, void>)Find("glBindBuffer");
    /// <summary>
    /// The index is the binding point, and must equal the binding given to ShaderProgram.WithBlock
    /// for the shader to see the buffer.
    /// </summary>
    public static readonly delegate* unmanaged<GlEnum, uint, uint, void> BindBufferBase =
        (delegate* unmanaged<GlEnum, uint, uint, void>)Find("glBindBufferBase");
    /// <summary>
    /// The size is in bytes, not elements. The call replaces the buffer's whole store, so the old
    /// content is gone even if the new one is shorter.
    /// </summary>
    public static readonly delegate* unmanaged<GlEnum, nint, void*, GlEnum, void> BufferData =
        (delegate* unmanaged<GlEnum, nint, void*, GlEnum, void>)Find("glBufferData");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<uint, void> BindVertexArray =
        (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray =
        (delegate* unmanaged<uint, void>)Find("glEnableVertexAttribArray");
    /// <summary>
    /// The byte says whether integers are normalised. The last argument is a pointer in C but means
    /// a byte offset into the bound array buffer, hence nint.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, GlEnum, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, GlEnum, byte, int, nint, void>)Find("glVertexAttribPointer");
    /// <summary>
    /// Takes the first vertex, then the number of vertices.
    /// </summary>
    public static readonly delegate* unmanaged<GlEnum, int, int, void> DrawArrays =
        (delegate* unmanaged<GlEnum, int, int, void>)Find("glDrawArrays");
    /// <summary>
    /// Takes the number of indices, their type, and a byte offset into the element buffer of the
    /// bound vertex array, not an index number.
    /// </summary>
    public static readonly delegate* unmanaged<GlEnum, int, GlEnum, nint, void> DrawElements =
        (delegate* unmanaged<GlEnum, int, GlEnum, nint, void>)Find("glDrawElements");

    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<GlEnum, void> ActiveTexture =
        (delegate* unmanaged<GlEnum, void>)Find("glActiveTexture");
    public static readonly delegate* unmanaged<GlEnum, uint, void> BindTexture =
        (delegate* unmanaged<GlEnum, uint, void>)Find("glBindTexture");
    /// <summary>
    /// The arguments are target, level, storage format, width, height, border, then the format,
    /// type and address of the data. A null address reserves storage without filling it, as
    /// RenderTarget does.
    /// </summary>
    public static readonly delegate* unmanaged<GlEnum, int, GlEnum, int, int, int, GlEnum, GlEnum, void*, void> TexImage2D =
        (delegate* unmanaged<GlEnum, int, GlEnum, int, int, int, GlEnum, GlEnum, void*, void>)Find("glTexImage2D");
    /// <summary>
    /// Overwrites a rectangle of existing storage, given as level, left, bottom, width and height,
    /// so TexImage2D must have run first.
    /// </summary>
    public static readonly delegate* unmanaged<GlEnum, int, int, int, int, int, GlEnum, GlEnum, void*, void> TexSubImage2D =
        (delegate* unmanaged<GlEnum, int, int, int, int, int, GlEnum, GlEnum, void*, void>)Find("glTexSubImage2D");
    /// <summary>
    /// OpenGL declares the value as an int; it is a GlEnum here so that named settings pass without
    /// a cast.
    /// </summary>
    public static readonly delegate* unmanaged<GlEnum, GlEnum, GlEnum, void> TexParameteri =
        (delegate* unmanaged<GlEnum, GlEnum, GlEnum, void>)Find("glTexParameteri");

    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    /// <summary>
    /// The Framebuffer target sets both the reading and the drawing side, and name 0 stands for the
    /// window.
    /// </summary>
    public static readonly delegate* unmanaged<GlEnum, uint, void> BindFramebuffer =
        (delegate* unmanaged<GlEnum, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<GlEnum, GlEnum, GlEnum, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<GlEnum, GlEnum, GlEnum, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<GlEnum, GlEnum, GlEnum, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<GlEnum, GlEnum, GlEnum, uint, void>)Find("glFramebufferRenderbuffer");
    /// <summary>
    /// Takes two opposite corners of the source, then two of the destination, so the third and
    /// fourth values are right and top, not width and height.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, GlEnum, GlEnum, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, GlEnum, GlEnum, void>)Find("glBlitFramebuffer");
    public static readonly delegate* unmanaged<GlEnum, void> DrawBuffer =
        (delegate* unmanaged<GlEnum, void>)Find("glDrawBuffer");
    public static readonly delegate* unmanaged<GlEnum, void> ReadBuffer =
        (delegate* unmanaged<GlEnum, void>)Find("glReadBuffer");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<GlEnum, uint, void> BindRenderbuffer =
        (delegate* unmanaged<GlEnum, uint, void>)Find("glBindRenderbuffer");
    /// <summary>
    /// Zero samples gives ordinary storage, so RenderTarget uses this one call for both kinds.
    /// </summary>
    public static readonly delegate* unmanaged<GlEnum, int, GlEnum, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<GlEnum, int, GlEnum, int, int, void>)Find("glRenderbufferStorageMultisample");

    public static readonly delegate* unmanaged<GlEnum, uint> CreateShader =
        (delegate* unmanaged<GlEnum, uint>)Find("glCreateShader");
    /// <summary>
    /// Takes a number of strings and an array of their lengths; null lengths mean that each string
    /// ends with a zero.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find("glShaderSource");
    public static readonly delegate* unmanaged<uint, void> CompileShader =
        (delegate* unmanaged<uint, void>)Find("glCompileShader");
    /// <summary>
    /// Takes the buffer's size, then writes the text's length without its closing zero.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetShaderInfoLog");
    public static readonly delegate* unmanaged<uint, void> DeleteShader =
        (delegate* unmanaged<uint, void>)Find("glDeleteShader");
    public static readonly delegate* unmanaged<uint> CreateProgram =
        (delegate* unmanaged<uint>)Find("glCreateProgram");
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader =
        (delegate* unmanaged<uint, uint, void>)Find("glAttachShader");
    public static readonly delegate* unmanaged<uint, void> LinkProgram =
        (delegate* unmanaged<uint, void>)Find("glLinkProgram");
    public static readonly delegate* unmanaged<uint, GlEnum, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, GlEnum, int*, void>)Find("glGetProgramiv");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetProgramInfoLog");
    public static readonly delegate* unmanaged<uint, void> DeleteProgram =
        (delegate* unmanaged<uint, void>)Find("glDeleteProgram");
    public static readonly delegate* unmanaged<uint, void> UseProgram =
        (delegate* unmanaged<uint, void>)Find("glUseProgram");
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find("glGetUniformLocation");
    /// <summary>
    /// Gives uint.MaxValue, not -1, when the program has no such active block.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, uint> GetUniformBlockIndex =
        (delegate* unmanaged<uint, byte*, uint>)Find("glGetUniformBlockIndex");
    public static readonly delegate* unmanaged<uint, uint, uint, void> UniformBlockBinding =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glUniformBlockBinding");
    /// <summary>
    /// The Uniform functions write to the program in use, so ShaderProgram.Use must come before
    /// them.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> Uniform1i =
        (delegate* unmanaged<int, int, void>)Find("glUniform1i");
    public static readonly delegate* unmanaged<int, int, Vector4*, void> Uniform4fv =
        (delegate* unmanaged<int, int, Vector4*, void>)Find("glUniform4fv");
    /// <summary>
    /// The byte asks for transposing. With 0, the rows of a Matrix4x4 in memory become GLSL
    /// columns, so matrix * vector in the shader equals Vector4.Transform in C#.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find("glUniformMatrix4fv");

    /// <summary>Calls one of the Gen functions for a single object.</summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        // A local lives on the stack, so its address can be passed without pinning.
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>Calls one of the Delete functions for a single object.</summary>
    public static void Release(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    /// <summary>Replaces the content of the buffer bound to a target.</summary>
    public static void Upload<T>(GlEnum target, ReadOnlySpan<T> content, GlEnum usage)
        where T : unmanaged
    {
        // The size is converted to bytes: three Vector4 values make 3 * 16 = 48. An empty span
        // pins as null with size 0, which leaves the buffer empty.
        fixed (T* start = content)
            BufferData(target, content.Length * sizeof(T), start, usage);
    }

    /// <summary>Feeds a shader input from the bound vertex buffer; bytes arrive scaled to 0..1.</summary>
    public static void Attribute(uint location, int components, GlEnum type, int stride, int offset)
    {
        // Both calls write to the bound vertex array, and the second also records the current
        // array buffer. Bind both before calling this.
        EnableVertexAttribArray(location);
        // Every type but Float is normalised, so an unsigned byte of 255 reaches the shader as
        // 1.0.
        VertexAttribPointer(location, components, type, type == GlEnum.Float ? (byte)0 : (byte)1, stride, offset);
    }

    /// <summary>
    /// Leaves the unit active, so later calls such as TexParameteri act on this texture until
    /// another is bound.
    /// </summary>
    public static void BindTextureUnit(int unit, uint texture)
    {
        // The unit constants are consecutive, so unit 2 is Texture0 + 2.
        ActiveTexture(GlEnum.Texture0 + (uint)unit);
        BindTexture(GlEnum.Texture2D, texture);
    }
}
