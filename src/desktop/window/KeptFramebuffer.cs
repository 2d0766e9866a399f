/*
 * Holds a picture in an offscreen OpenGL framebuffer, made of a colour and a stencil renderbuffer,
 * and blits it to the window. Create loads the GL functions and builds the objects, and gives null
 * if either fails. CreateSurface wraps the framebuffer for Skia to paint on, and CopyToWindow
 * shows what was painted. These raw GL calls change state that Skia tracks for itself, so each
 * group of them ends with gpu.ResetContext. The GL context has to be current throughout, also in
 * Dispose.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tumbleberry.Desktop;

/// <summary>
/// Pixels on the graphics card that stay from frame to frame, which the game paints only where the picture changes
/// and then copies whole into the window. A straight copy between framebuffers costs far less than drawing one
/// image over the other, most of all where GL is done in software.
/// </summary>
internal sealed unsafe class KeptFramebuffer : IDisposable
{
    /// <summary>
    /// Binding to this target sets both the read and the draw framebuffer; the next two targets set
    /// one each, which a copy from one framebuffer to another needs.
    /// </summary>
    private const uint Framebuffer = 0x8D40;
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const uint Renderbuffer = 0x8D41;
    private const uint Rgba8 = 0x8058;
    private const uint StencilIndex8 = 0x8D48;
    private const uint ColorAttachment = 0x8CE0;
    private const uint StencilAttachment = 0x8D20;
    private const uint Complete = 0x8CD5;
    private const uint ColorBufferBit = 0x4000;
    private const uint Nearest = 0x2600;
    private const uint ScissorTest = 0x0C11;

    private readonly Functions gl;
    private readonly GRContext gpu;
    private readonly SKSizeI size;
    private uint framebuffer;
    private uint colour;
    private uint stencil;

    private KeptFramebuffer(Functions gl, GRContext gpu, SKSizeI size)
    {
        (this.gl, this.gpu, this.size) = (gl, gpu, size);
        // GL writes the new name straight into the field, so this object is pinned for the call to
        // keep the garbage collector from moving it.
        fixed (uint* id = &framebuffer)
        {
            gl.GenFramebuffers(1, id);
        }

        fixed (uint* id = &colour)
        {
            gl.GenRenderbuffers(1, id);
        }

        fixed (uint* id = &stencil)
        {
            gl.GenRenderbuffers(1, id);
        }

        // The storage and attachment calls below name only a target, so they act on whatever is
        // bound to it at that moment. Each renderbuffer must therefore be bound before its storage
        // is set.
        gl.BindFramebuffer(Framebuffer, framebuffer);
        gl.BindRenderbuffer(Renderbuffer, colour);
        gl.RenderbufferStorage(Renderbuffer, Rgba8, size.Width, size.Height);
        gl.FramebufferRenderbuffer(Framebuffer, ColorAttachment, Renderbuffer, colour);
        gl.BindRenderbuffer(Renderbuffer, stencil);
        // Same size as the colour buffer. Skia uses the stencil for some of its clips and paths.
        gl.RenderbufferStorage(Renderbuffer, StencilIndex8, size.Width, size.Height);
        gl.FramebufferRenderbuffer(Framebuffer, StencilAttachment, Renderbuffer, stencil);
        // Asks about the bound framebuffer, so it has to come before the unbinding on the next
        // line.
        IsComplete = gl.CheckFramebufferStatus(Framebuffer) == Complete;
        gl.BindFramebuffer(Framebuffer, 0);
        // Skia remembers the GL state it last set and skips calls it thinks are redundant. Without
        // this it would go on trusting bindings that were changed above.
        gpu.ResetContext();
    }

    public bool IsComplete { get; }

    /// <summary>Null where this GL cannot copy between framebuffers.</summary>
    public static KeptFramebuffer? Create(GRContext gpu, SKSizeI size)
    {
        if (Functions.Load() is not { } gl)
        {
            return null;
        }

        var kept = new KeptFramebuffer(gl, gpu, size);
        if (kept.IsComplete)
        {
            return kept;
        }

        // The constructor has made all three GL objects even when the driver refuses the
        // combination, so they are deleted here.
        kept.Dispose();
        return null;
    }

    /// <summary>
    /// Wraps the framebuffer without owning it: the surface should be disposed before this object.
    /// The 0 means no multisampling, and stencilBits is only what Skia is told, since the storage
    /// was fixed at 8 bits in the constructor. BottomLeft matches GL, whose first row is the
    /// lowest, so CopyToWindow needs no flip.
    /// </summary>
    public SKSurface CreateSurface(int stencilBits)
    {
        var info = new GRGlFramebufferInfo(framebuffer, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, stencilBits, info);
        return SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    /// <summary>Copies the pixels into the window's own framebuffer, after what Skia has still to draw.</summary>
    public void CopyToWindow()
    {
        // Skia batches its drawing; without the flush the blit could copy the picture as it was
        // before the latest paint.
        gpu.Flush();
        gl.BindFramebuffer(ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(DrawFramebuffer, 0);

        // A copy is cut by the scissor like any drawing, and Skia leaves the scissor of its last clip on.
        gl.Disable(ScissorTest);
        // Both rectangles are equal, so a 1280 by 720 picture lands pixel for pixel and the filter
        // never has to scale. Only colour is copied, not the stencil.
        gl.BlitFramebuffer(0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, ColorBufferBit, Nearest);
        // Puts both targets on the window's framebuffer, undoing the split binding above.
        gl.BindFramebuffer(Framebuffer, 0);
        gpu.ResetContext();
    }

    /// <summary>
    /// Deletes the framebuffer, then the renderbuffers it used. The last line still calls gpu, so
    /// the Skia context must outlive this object.
    /// </summary>
    public void Dispose()
    {
        fixed (uint* id = &framebuffer)
        {
            gl.DeleteFramebuffers(1, id);
        }

        fixed (uint* id = &colour)
        {
            gl.DeleteRenderbuffers(1, id);
        }

        fixed (uint* id = &stencil)
        {
            gl.DeleteRenderbuffers(1, id);
        }

        gpu.ResetContext();
    }

    /// <summary>
    /// GL functions looked up at run time. The parameter types must match the C signatures exactly,
    /// as nothing checks them when a pointer is called.
    /// </summary>
    private sealed class Functions
    {
        public delegate* unmanaged<int, uint*, void> GenFramebuffers;
        public delegate* unmanaged<int, uint*, void> DeleteFramebuffers;
        public delegate* unmanaged<uint, uint, void> BindFramebuffer;
        public delegate* unmanaged<int, uint*, void> GenRenderbuffers;
        public delegate* unmanaged<int, uint*, void> DeleteRenderbuffers;
        public delegate* unmanaged<uint, uint, void> BindRenderbuffer;
        public delegate* unmanaged<uint, uint, int, int, void> RenderbufferStorage;
        public delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer;
        public delegate* unmanaged<uint, uint> CheckFramebufferStatus;
        public delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer;
        public delegate* unmanaged<uint, void> Disable;

        public static Functions? Load()
        {
            var gl = new Functions
            {
                GenFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers"),
                DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers"),
                BindFramebuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindFramebuffer"),
                GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers"),
                DeleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers"),
                BindRenderbuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer"),
                RenderbufferStorage = (delegate* unmanaged<uint, uint, int, int, void>)Find("glRenderbufferStorage"),
                FramebufferRenderbuffer =
                    (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer"),
                CheckFramebufferStatus = (delegate* unmanaged<uint, uint>)Find("glCheckFramebufferStatus"),
                BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)
                    Find("glBlitFramebuffer"),
                Disable = (delegate* unmanaged<uint, void>)Find("glDisable"),
            };
            // All or nothing: a single missing function gives null, so the methods above call
            // these pointers without checking them.
            return gl.GenFramebuffers is null || gl.DeleteFramebuffers is null || gl.BindFramebuffer is null
                || gl.GenRenderbuffers is null || gl.DeleteRenderbuffers is null || gl.BindRenderbuffer is null
                || gl.RenderbufferStorage is null || gl.FramebufferRenderbuffer is null
                || gl.CheckFramebufferStatus is null || gl.BlitFramebuffer is null || gl.Disable is null
                ? null
                : gl;
        }

        private static nint Find(string name) => (nint)SDL_GL_GetProcAddress(name);
    }
}
