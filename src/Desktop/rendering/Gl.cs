using System.Runtime.InteropServices;

namespace Korva.Desktop;

/// <summary>
/// The few OpenGL calls that the window library does not wrap, reached through the function pointers that it loaded
/// itself, so that both always speak to the same context.
/// </summary>
internal static unsafe class Gl
{
    public const int Float = 0x1406, UnsignedShort = 0x1403, Triangles = 0x0004;
    public const int Texture2D = 0x0DE1;
    public const int TextureCompareMode = 0x884C, TextureCompareFunc = 0x884D, CompareRefToTexture = 0x884E, LessOrEqual = 0x0203;
    public const int TextureMinFilter = 0x2801, TextureMagFilter = 0x2800, Linear = 0x2601;
    public const int TextureWrapS = 0x2802, TextureWrapT = 0x2803, ClampToEdge = 0x812F;
    public const int None = 0;
    public const int DepthBufferBit = 0x100, ColourBufferBit = 0x4000;
    public const int PolygonOffsetFill = 0x8037;
    public const int Front = 0x0404, Back = 0x0405;
    public const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const int Colour = 0x1800, Always = 0x0207;
    public const int ColourAttachment0 = 0x8CE0, ColourAttachment1 = 0x8CE1, DepthAttachment = 0x8D00, Rgba8 = 0x8058, Depth24 = 0x81A6, Nearest = 0x2600;

    private static readonly nint Library = NativeLibrary.Load("raylib", typeof(Raylib_cs.Raylib).Assembly, DllImportSearchPath.AssemblyDirectory);

    // Looked up once, on first use, which is always after the window has made its context.
    private static readonly delegate* unmanaged<int, int, int, void> TexParameteri = (delegate* unmanaged<int, int, int, void>)Function("glTexParameteri");
    private static readonly delegate* unmanaged<int, void> DrawBufferCall = (delegate* unmanaged<int, void>)Function("glDrawBuffer");
    private static readonly delegate* unmanaged<int, void> ReadBufferCall = (delegate* unmanaged<int, void>)Function("glReadBuffer");
    private static readonly delegate* unmanaged<int, void> ClearCall = (delegate* unmanaged<int, void>)Function("glClear");
    private static readonly delegate* unmanaged<int, void> EnableCall = (delegate* unmanaged<int, void>)Function("glEnable");
    private static readonly delegate* unmanaged<int, void> DisableCall = (delegate* unmanaged<int, void>)Function("glDisable");
    private static readonly delegate* unmanaged<float, float, void> PolygonOffsetCall = (delegate* unmanaged<float, float, void>)Function("glPolygonOffset");
    private static readonly delegate* unmanaged<int, uint, void> BindTextureCall = (delegate* unmanaged<int, uint, void>)Function("glBindTexture");
    private static readonly delegate* unmanaged<void> FinishCall = (delegate* unmanaged<void>)Function("glFinish");
    private static readonly delegate* unmanaged<void> FlushCall = (delegate* unmanaged<void>)Function("glFlush");
    private static readonly delegate* unmanaged<int, void> ActiveTextureCall = (delegate* unmanaged<int, void>)Function("glActiveTexture");

    private static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffersCall = (delegate* unmanaged<int, uint*, void>)Function("glGenRenderbuffers");
    private static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffersCall = (delegate* unmanaged<int, uint*, void>)Function("glDeleteRenderbuffers");
    private static readonly delegate* unmanaged<int, uint, void> BindRenderbufferCall = (delegate* unmanaged<int, uint, void>)Function("glBindRenderbuffer");
    private static readonly delegate* unmanaged<int, int, int, int, int, void> StorageMultisampleCall =
        (delegate* unmanaged<int, int, int, int, int, void>)Function("glRenderbufferStorageMultisample");
    private static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbufferCall =
        (delegate* unmanaged<int, int, int, uint, void>)Function("glFramebufferRenderbuffer");
    private static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitCall =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Function("glBlitFramebuffer");
    private static readonly delegate* unmanaged<int, int*, void> DrawBuffersCall = (delegate* unmanaged<int, int*, void>)Function("glDrawBuffers");
    private static readonly delegate* unmanaged<int, int, float*, void> ClearBufferCall = (delegate* unmanaged<int, int, float*, void>)Function("glClearBufferfv");
    private static readonly delegate* unmanaged<int, uint*, void> GenTexturesCall = (delegate* unmanaged<int, uint*, void>)Function("glGenTextures");
    private static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImageCall =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Function("glTexImage2D");
    private static readonly delegate* unmanaged<int, int, int, int*, void> AttachmentParameterCall =
        (delegate* unmanaged<int, int, int, int*, void>)Function("glGetFramebufferAttachmentParameteriv");
    private static readonly delegate* unmanaged<int, int, int*, void> RenderbufferParameterCall =
        (delegate* unmanaged<int, int, int*, void>)Function("glGetRenderbufferParameteriv");
    private static readonly delegate* unmanaged<int, void> DepthFuncCall = (delegate* unmanaged<int, void>)Function("glDepthFunc");
    private static readonly delegate* unmanaged<int, int*, void> GetIntegerCall = (delegate* unmanaged<int, int*, void>)Function("glGetIntegerv");
    private static readonly delegate* unmanaged<int, uint, void> BindFramebufferCall = (delegate* unmanaged<int, uint, void>)Function("glBindFramebuffer");
    private static readonly delegate* unmanaged<int, int, int, nint, int, int, void> DrawElementsInstancedBaseVertexCall =
        (delegate* unmanaged<int, int, int, nint, int, int, void>)Function("glDrawElementsInstancedBaseVertex");
    private static readonly delegate* unmanaged<int, int, int, int, void> DrawArraysInstancedCall =
        (delegate* unmanaged<int, int, int, int, void>)Function("glDrawArraysInstanced");

    /// <summary>A new renderbuffer holding <paramref name="samples"/> samples a pixel of a format.</summary>
    public static uint NewRenderbuffer(int samples, int format, int width, int height)
    {
        uint id;
        GenRenderbuffersCall(1, &id);
        BindRenderbufferCall(Renderbuffer, id);
        StorageMultisampleCall(Renderbuffer, samples, format, width, height);
        BindRenderbufferCall(Renderbuffer, 0);
        return id;
    }

    public static void DeleteRenderbuffer(uint id) => DeleteRenderbuffersCall(1, &id);

    public static void AttachRenderbuffer(int attachment, uint renderbuffer) =>
        FramebufferRenderbufferCall(Framebuffer, attachment, Renderbuffer, renderbuffer);

    public static void BindFramebuffer(int target, uint framebuffer) => BindFramebufferCall(target, framebuffer);

    /// <summary>Copies the colour of one framebuffer into another of the same size, merging samples.</summary>
    public static void Resolve(uint from, uint to, int width, int height)
    {
        BindFramebufferCall(ReadFramebuffer, from);
        BindFramebufferCall(DrawFramebuffer, to);
        BlitCall(0, 0, width, height, 0, 0, width, height, ColourBufferBit, Nearest);
        BindFramebufferCall(Framebuffer, 0);
    }

    /// <summary>
    /// Copies a part of colour attachment <paramref name="attachment"/> and, when asked, of the depths of one
    /// framebuffer into the same part and attachment of another of the same size, merging samples; a depth takes one
    /// of its samples.
    /// </summary>
    public static void Resolve(uint from, uint to, PixelBox area, int attachment, bool withDepth)
    {
        BindFramebufferCall(ReadFramebuffer, from);
        BindFramebufferCall(DrawFramebuffer, to);
        ReadBufferCall(ColourAttachment0 + attachment);
        DrawBuffers(attachment);
        (int left, int bottom, int right, int top) = area;
        BlitCall(left, bottom, right, top, left, bottom, right, top, ColourBufferBit | (withDepth ? DepthBufferBit : 0), Nearest);
        BindFramebufferCall(Framebuffer, 0);
    }

    /// <summary>Sends the bound framebuffer's drawing to its first <paramref name="count"/> colour attachments, or, given one attachment, to it alone.</summary>
    public static void DrawBuffers(int attachment, int count = 1)
    {
        int* buffers = stackalloc int[2];
        for (int i = 0; i < count; i++)
            buffers[i] = ColourAttachment0 + attachment + i;
        DrawBuffersCall(count, buffers);
    }

    /// <summary>Clears what one of the bound framebuffer's draw buffers draws into to a colour of its own.</summary>
    public static void ClearDrawBuffer(int drawBuffer, Vector4 colour) => ClearBufferCall(Colour, drawBuffer, (float*)&colour);

    /// <summary>A new texture of depths in the same format as <see cref="NewRenderbuffer"/>'s <see cref="Depth24"/>, so that one can be copied into the other.</summary>
    public static uint NewDepthTexture(int width, int height)
    {
        uint id;
        GenTexturesCall(1, &id);
        BindTextureCall(Texture2D, id);
        TexImageCall(Texture2D, 0, Depth24, width, height, 0, 0x1902, 0x1405, null);
        TexParameteri(Texture2D, TextureMinFilter, Nearest);
        TexParameteri(Texture2D, TextureMagFilter, Nearest);
        BindTextureCall(Texture2D, 0);
        return id;
    }

    /// <summary>
    /// The renderbuffer attached at <paramref name="attachment"/> of a framebuffer, if it is one and holds
    /// <paramref name="samples"/> samples a pixel at the given size; 0 otherwise.
    /// </summary>
    public static uint AttachedRenderbuffer(uint framebuffer, int attachment, int samples, int width, int height)
    {
        const int ObjectType = 0x8CD0, ObjectName = 0x8CD1, Width = 0x8D42, Height = 0x8D43, Samples = 0x8CAB;
        if (framebuffer == 0)
            return 0;
        int type, name, found;
        BindFramebufferCall(Framebuffer, framebuffer);
        AttachmentParameterCall(Framebuffer, attachment, ObjectType, &type);
        AttachmentParameterCall(Framebuffer, attachment, ObjectName, &name);
        if (type != Renderbuffer || name == 0)
            return 0;
        BindRenderbufferCall(Renderbuffer, (uint)name);
        bool fits = true;
        foreach ((int parameter, int wanted) in (ReadOnlySpan<(int, int)>)[(Samples, samples), (Width, width), (Height, height)])
        {
            RenderbufferParameterCall(Renderbuffer, parameter, &found);
            fits &= found == wanted;
        }

        BindRenderbufferCall(Renderbuffer, 0);
        return fits ? (uint)name : 0;
    }

    public static void DepthFunc(int function) => DepthFuncCall(function);

    /// <summary>
    /// Draws <paramref name="copies"/> copies of the triangles of <paramref name="count"/> 16-bit indices from
    /// <paramref name="firstIndex"/> on in the bound element buffer, each index counted from corner <paramref name="firstCorner"/>.
    /// </summary>
    public static void DrawIndexedCopies(int firstIndex, int count, int firstCorner, int copies) =>
        DrawElementsInstancedBaseVertexCall(Triangles, count, UnsignedShort, firstIndex * sizeof(ushort), copies, firstCorner);

    /// <summary>Draws <paramref name="copies"/> copies of the triangles of <paramref name="count"/> corners from <paramref name="firstCorner"/> on.</summary>
    public static void DrawCopies(int firstCorner, int count, int copies) => DrawArraysInstancedCall(Triangles, firstCorner, count, copies);

    public static int GetInteger(int name)
    {
        int value;
        GetIntegerCall(name, &value);
        return value;
    }

    public static void TexParameter(int target, int name, int value) => TexParameteri(target, name, value);

    public static void DrawBuffer(int mode) => DrawBufferCall(mode);

    public static void ReadBuffer(int mode) => ReadBufferCall(mode);

    public static void Clear(int bits) => ClearCall(bits);

    public static void Enable(int capability) => EnableCall(capability);

    public static void Disable(int capability) => DisableCall(capability);

    public static void PolygonOffset(float factor, float units) => PolygonOffsetCall(factor, units);

    public static void BindTexture(int target, uint texture) => BindTextureCall(target, texture);

    /// <summary>Waits until the card has done everything it was given.</summary>
    public static void Finish() => FinishCall();

    /// <summary>Sends what has been drawn on to be filled in, without waiting for it.</summary>
    public static void Flush() => FlushCall();

    public static void ActiveTexture(int unit) => ActiveTextureCall(0x84C0 + unit);

    /// <summary>The loader keeps each entry point in a variable named after the call.</summary>
    private static nint Function(string name) =>
        *(nint*)NativeLibrary.GetExport(Library, "glad_" + name) is not 0 and var pointer
            ? pointer
            : throw new EntryPointNotFoundException($"OpenGL has no {name}.");
}
