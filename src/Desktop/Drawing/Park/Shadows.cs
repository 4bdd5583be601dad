using Silk.NET.OpenGL;
using Velmora.Desktop.Drawing.Device;
using Velmora.Desktop.Drawing.Meshes;

namespace Velmora.Desktop.Drawing.Park;

/// <summary>What the sun sees, in two maps: a fine one of the scenery that is kept, and a coarser one of what moves.</summary>
sealed class Shadows(Gpu gpu, MeshDrawer drawer)
{
    const int StillSize = 2048, MovingSize = 1024;

    // How far a surface is lifted out of its own shadow: by its slope to the sun, and by steps of depth.
    const float SlopeBias = 1.6f, DepthBias = 4;

    readonly ShaderProgram shader = new(gpu, "shadow.vert", "shadow.frag");
    readonly Target still = new(gpu, StillSize, StillSize, Texels.Shadow), moving = new(gpu, MovingSize, MovingSize, Texels.Shadow);

    public SunView Sun { get; set; }
    public GpuTexture Moving => moving.Depth;

    public void CastStill(List<Piece> pieces) => Cast(pieces, still);
    public void CastMoving(List<Piece> pieces) => Cast(pieces, moving);

    /// <summary>Hands the maps to the mesh shader in use.</summary>
    public void Apply(ShaderProgram meshShader)
    {
        meshShader.Set("intoShadowMap", Sun.Lens.IntoTexture);
        meshShader.Set("shadowTexel", Sun.Span / StillSize);
        meshShader.Set("stillShadows", still.Depth, slot: 0);
        meshShader.Set("movingShadows", moving.Depth, slot: 1);
    }

    void Cast(List<Piece> pieces, Target map)
    {
        var gl = gpu.Gl;
        map.Begin();

        // The rim stays empty, so whatever lies beyond the map is in the sun.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(1, 1, (uint)map.Depth.Width - 2, (uint)map.Depth.Height - 2);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(SlopeBias, DepthBias);
        shader.Use().Set("lens", Sun.Lens.Matrix);
        drawer.DrawShadows(pieces, Sun.Lens);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
