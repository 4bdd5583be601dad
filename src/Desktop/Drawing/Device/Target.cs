using Silk.NET.OpenGL;
using Velmora.Desktop.Window;

namespace Velmora.Desktop.Drawing.Device;

/// <summary>A rectangle of a framebuffer. The window's own framebuffer is number 0.</summary>
readonly record struct Viewport(uint Framebuffer, Letterbox Box)
{
    public Vector2 Size => new(Box.Width, Box.Height);

    /// <summary>Sends what is drawn next here, unclipped.</summary>
    public void Enter(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(Box.Left, Box.Bottom, (uint)Box.Width, (uint)Box.Height);
        gl.Disable(EnableCap.ScissorTest);
    }
}

/// <summary>Textures to draw into: any number of pictures, and perhaps their depth.</summary>
sealed class Target : IDisposable
{
    readonly GL gl;
    readonly GpuTexture? depth;
    readonly bool ownsPictures;

    public Target(Gpu gpu, int width, int height, Texels? depthKind, params Texels[] pictures)
        : this(gpu, width, height, depthKind, [.. pictures.Select(kind => new GpuTexture(gpu, kind, width, height))], owns: true)
    {
    }

    /// <summary>Draws into the pictures of another target of the same size, with a depth of its own.</summary>
    public Target(Gpu gpu, Texels depthKind, Target picturesOf)
        : this(gpu, picturesOf.Viewport.Box.Width, picturesOf.Viewport.Box.Height, depthKind, picturesOf.Pictures, owns: false)
    {
    }

    Target(Gpu gpu, int width, int height, Texels? depthKind, GpuTexture[] pictures, bool owns)
    {
        gl = gpu.Gl;
        Viewport = new(gl.GenFramebuffer(), new(0, 0, width, height));
        (Pictures, ownsPictures) = (pictures, owns);
        depth = depthKind is { } kind ? new GpuTexture(gpu, kind, width, height) : null;

        Viewport.Enter(gl);
        if (depth is not null) Attach(FramebufferAttachment.DepthAttachment, depth);
        foreach (var (i, picture) in Pictures.Index()) Attach(FramebufferAttachment.ColorAttachment0 + i, picture);
        DrawBufferMode[] outputs = [.. pictures.Select((_, i) => DrawBufferMode.ColorAttachment0 + i).DefaultIfEmpty(DrawBufferMode.None)];
        gl.DrawBuffers(outputs);
        if (pictures.Length == 0) gl.ReadBuffer(ReadBufferMode.None);
    }

    public Viewport Viewport { get; }
    public GpuTexture[] Pictures { get; }
    public GpuTexture Depth => depth ?? throw new InvalidOperationException("This target keeps no depth.");

    /// <summary>Fills it with a colour and no depth, and sends what is drawn next here.</summary>
    public void Begin(Color fill = default)
    {
        Viewport.Enter(gl);
        gl.DepthMask(true);
        gl.ClearColor(fill.R, fill.G, fill.B, fill.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Viewport.Framebuffer);
        depth?.Dispose();
        if (!ownsPictures) return;
        foreach (var picture in Pictures) picture.Dispose();
    }

    void Attach(FramebufferAttachment place, GpuTexture texture) =>
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, place, TextureTarget.Texture2D, texture.Handle, 0);
}
