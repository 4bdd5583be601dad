using Silk.NET.OpenGL;

namespace Velmora.Desktop.Drawing.Device;

/// <summary>What a texture holds, and so how it is read.</summary>
enum Texels
{
    /// <summary>Colours, blended between texels.</summary>
    Color,

    Depth,

    /// <summary>Depths in half the memory, fine enough where nothing comes near the camera.</summary>
    ShortDepth,

    /// <summary>Depths that are read by comparing with them, which gives a soft edge.</summary>
    Shadow,
}

/// <summary>A picture in the GPU's memory.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    const TextureTarget Flat = TextureTarget.Texture2D;

    readonly GL gl;

    public GpuTexture(Gpu gpu, Texels kind, int width, int height)
    {
        (gl, Width, Height) = (gpu.Gl, width, height);
        Handle = gl.GenTexture();
        Bind(slot: 0);

        var (stored, given, type) = kind switch
        {
            Texels.Depth => (InternalFormat.DepthComponent32f, PixelFormat.DepthComponent, PixelType.Float),
            Texels.Shadow or Texels.ShortDepth => (InternalFormat.DepthComponent16, PixelFormat.DepthComponent, PixelType.UnsignedShort),
            _ => (InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte),
        };
        gl.TexImage2D(Flat, 0, stored, (uint)width, (uint)height, 0, given, type, null);

        var filter = kind is Texels.Color or Texels.Shadow ? GLEnum.Linear : GLEnum.Nearest;
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)filter);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        if (kind == Texels.Shadow) gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    public void Bind(int slot)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + slot);
        gl.BindTexture(Flat, Handle);
    }

    public void Write(int x, int y, int width, ReadOnlySpan<uint> colors)
    {
        Bind(slot: 0);
        gl.TexSubImage2D(Flat, 0, x, y, (uint)width, (uint)(colors.Length / width), PixelFormat.Rgba, PixelType.UnsignedByte, colors);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
