using Silk.NET.OpenGL;
using Velmora.Desktop.Drawing.Device;
using Velmora.Desktop.Drawing.Meshes;

namespace Velmora.Desktop.Drawing.Park;

/// <summary>The passes over the whole picture that turn the park's layers into a frame.</summary>
sealed class Compositor(Gpu gpu, Shadows shadows)
{
    readonly ShaderProgram finish = new(gpu, "cover.vert", "finish.frag"), merge = new(gpu, "cover.vert", "merge.frag");
    readonly uint noVertices = gpu.Gl.GenVertexArray();

    public void FinishScenery(ParkLayers layers, in Lens lens)
    {
        Matrix4x4.Invert(lens.IntoTexture, out var intoWorld);
        finish.Use().Set("intoShadowMap", intoWorld * shadows.Sun.Lens.IntoTexture);
        finish.Set("scenery", layers.Scenery.Pictures[0], slot: 0);
        finish.Set("sceneryDepth", layers.Scenery.Depth, slot: 1);
        Cover(layers.Finished.Viewport);
    }

    public void Merge(ParkLayers layers, in Lighting light, Viewport viewport)
    {
        merge.Use().Set("finished", layers.Finished.Pictures[0], slot: 0);
        merge.Set("inShadowMap", layers.Finished.Pictures[1], slot: 1);
        merge.Set("movingShadows", shadows.Moving, slot: 2);
        merge.Set("life", layers.Life.Pictures[0], slot: 3);
        merge.Set("sun", light.Sun);
        merge.Set("sky", light.Sky);
        Cover(viewport);
    }

    void Cover(Viewport viewport)
    {
        var gl = gpu.Gl;
        viewport.Enter(gl);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.DrawCalls++;
        gpu.HandOver();
    }
}
