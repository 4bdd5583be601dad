using Silk.NET.OpenGL;
using Velmora.Desktop.Drawing.Device;
using Velmora.Desktop.Drawing.Meshes;
using Velmora.Desktop.Window;

namespace Velmora.Desktop.Drawing.Park;

/// <summary>The passes over the whole picture that turn the park's layers into a frame.</summary>
sealed class Compositor(Gpu gpu, Shadows shadows)
{
    readonly ShaderProgram finish = new(gpu, "cover.vert", "finish.frag"), merge = new(gpu, "cover.vert", "merge.frag"),
        shadedMerge = new(gpu, "cover.vert", "merge.frag", "MOVING_SHADOWS"),
        litMerge = new(gpu, "cover.vert", "merge.frag", "KEPT_LIGHT"),
        shadedLitMerge = new(gpu, "cover.vert", "merge.frag", "MOVING_SHADOWS", "KEPT_LIGHT");
    readonly uint noVertices = gpu.Gl.GenVertexArray();

    public void FinishScenery(ParkLayers layers, in Lens lens)
    {
        Matrix4x4.Invert(lens.IntoTexture, out var intoWorld);
        finish.Use().Set("intoShadowMap", intoWorld * shadows.Sun.Lens.IntoTexture);
        finish.Set("scenery", layers.Scenery.Pictures[0], slot: 0);
        finish.Set("sceneryDepth", layers.Scenery.Depth, slot: 1);
        Cover(layers.Finished.Viewport);
    }

    /// <param name="reach">Where the shadows of moving things may fall. Only there are they looked up.</param>
    /// <param name="lit">The layers' kept light shows something.</param>
    public void Merge(ParkLayers layers, in Lighting light, Viewport viewport, ShadowReach reach, bool lit)
    {
        var box = viewport.Box;
        var (min, max) = (reach.Min * viewport.Size, reach.Max * viewport.Size);
        var (left, bottom, right, top) = ((int)min.X, (int)min.Y, (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
        if (reach.IsEmpty) (left, bottom, right, top) = (0, 0, 0, box.Height);

        Use(lit ? shadedLitMerge : shadedMerge, layers, light, lit);
        Cover(viewport, new(left, bottom, right - left, top - bottom));
        Use(lit ? litMerge : merge, layers, light, lit);
        Cover(viewport, new(0, 0, left, box.Height));
        Cover(viewport, new(right, 0, box.Width - right, box.Height));
        Cover(viewport, new(left, 0, right - left, bottom));
        Cover(viewport, new(left, top, right - left, box.Height - top));
    }

    void Use(ShaderProgram shader, ParkLayers layers, in Lighting light, bool lit)
    {
        shader.Use().Set("finished", layers.Finished.Pictures[0], slot: 0);
        shader.Set("inShadowMap", layers.Finished.Pictures[1], slot: 1);
        shader.Set("movingShadows", shadows.Moving, slot: 2);
        shader.Set("life", layers.Life.Pictures[0], slot: 3);
        shader.Set("sun", light.Sun);
        shader.Set("sky", light.Sky);
        if (!lit) return;
        shader.Set("light", layers.Light.Pictures[0], slot: 4);
        shader.Set("lightDepth", layers.Light.Depth, slot: 5);
        shader.Set("lifeDepth", layers.Life.Depth, slot: 6);
    }

    /// <param name="part">Only this part of it, in pixels from its bottom left.</param>
    void Cover(Viewport viewport, Letterbox? part = null)
    {
        var gl = gpu.Gl;
        viewport.Enter(gl);
        if (part is { } box)
        {
            if (box.Width <= 0 || box.Height <= 0) return;
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(viewport.Box.Left + box.Left, viewport.Box.Bottom + box.Bottom, (uint)box.Width, (uint)box.Height);
        }
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.DrawCalls++;
        gpu.HandOver();
        gl.Disable(EnableCap.ScissorTest);
    }
}
