using Silk.NET.OpenGL;
using Velmora.Desktop.Drawing.Device;
using Velmora.Desktop.Drawing.Meshes;

namespace Velmora.Desktop.Drawing.Park;

/// <summary>Draws pieces into a map of what the sun sees, with the context that it was made in.</summary>
sealed class ShadowPass(Gpu gpu, MeshDrawer drawer)
{
    // How far a surface is lifted out of its own shadow: by its slope to the sun, and by steps of depth.
    const float SlopeBias = 1.6f, DepthBias = 4;

    readonly ShaderProgram shader = new(gpu, "shadow.vert", "shadow.frag");

    public Gpu Gpu => gpu;

    public void Cast(List<Piece> pieces, Target map, in SunView sun)
    {
        var gl = gpu.Gl;
        map.Begin();

        // The rim stays empty, so whatever lies beyond the map is in the sun.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(1, 1, (uint)map.Depth.Width - 2, (uint)map.Depth.Height - 2);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(SlopeBias, DepthBias);
        shader.Use().Set("lens", sun.Lens.Matrix);
        drawer.DrawShadows(pieces, sun.Lens);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
