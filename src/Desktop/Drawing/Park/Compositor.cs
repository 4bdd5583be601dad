/*
 * Works in two steps, both drawing without depth, culling or blending so that new pixels replace
 * old ones. FinishScenery passes the scenery picture through one shader into the finished layer.
 * Merge reads that layer together with the life layer and writes the frame, so FinishScenery must
 * have run on the current scenery first. Merge goes through the shader variants in turn and draws
 * just the cells whose marks match each one.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Velmora.Desktop.Drawing.Device;
using Velmora.Desktop.Drawing.Meshes;

namespace Velmora.Desktop.Drawing.Park;

/// <summary>The passes over the whole picture that turn the park's layers into a frame.</summary>
sealed class Compositor(Gpu gpu, Shadows shadows)
{
    readonly ShaderProgram finish = new(gpu, "cover.vert", "finish.frag");
    /// <summary>
    /// The words given to each variant must agree with its flags, since Use chooses the inputs to
    /// set from the flags alone.
    /// </summary>
    readonly (Weigh Weighs, ShaderProgram Shader)[] merges =
    [
        (Weigh.Nothing, new(gpu, "cells.vert", "merge.frag")),
        (Weigh.MovingShadows, new(gpu, "cells.vert", "merge.frag", "MOVING_SHADOWS")),
        (Weigh.KeptLight, new(gpu, "cells.vert", "merge.frag", "KEPT_LIGHT")),
        (Weigh.MovingShadows | Weigh.KeptLight, new(gpu, "cells.vert", "merge.frag", "MOVING_SHADOWS", "KEPT_LIGHT")),
    ];
    /// <summary>
    /// OpenGL's core profile wants a vertex array bound even for a draw that reads no attributes,
    /// hence the empty one.
    /// </summary>
    readonly uint noVertices = gpu.Gl.GenVertexArray(), cellLayout = gpu.Gl.GenVertexArray(), cellBuffer = gpu.Gl.GenBuffer();
    readonly List<Vector2> corners = [];

    public void FinishScenery(ParkLayers layers)
    {
        finish.Use().Set("scenery", layers.Scenery.Pictures[0], slot: 0);
        Cover(layers.Finished.Viewport);
    }

    /// <summary>Each part of the picture is merged by the shader that weighs what its cells are marked with.</summary>
    /// <param name="lens">That the scenery was drawn through.</param>
    public void Merge(ParkLayers layers, in Lens lens, in Lighting light, Viewport viewport, MergeCells cells)
    {
        Matrix4x4.Invert(lens.IntoTexture, out var intoWorld);
        // One matrix takes a point of the picture, with its depth, back into the world and on into
        // the sun's shadow map.
        var intoShadowMap = intoWorld * shadows.Sun.Lens.IntoTexture;
        var gl = gpu.Gl;
        Enter(viewport, cellLayout);
        var size = new Vector2(cells.Size.Width, cells.Size.Height);
        foreach (var (weighs, shader) in merges)
        {
            corners.Clear();
            foreach (var (left, bottom, right, top) in cells.Runs(weighs))
            {
                // Cells become fractions of the picture: of 80 columns, a run from 20 to 40 spans
                // 0.25 to 0.5.
                Vector2 min = new Vector2(left, bottom) / size, max = new Vector2(right, top) / size;
                corners.Add(min);
                corners.Add(new(max.X, min.Y));
                corners.Add(max);
                corners.Add(min);
                corners.Add(max);
                corners.Add(new(min.X, max.Y));
            }
            if (corners.Count == 0) continue;

            Use(shader, layers, light, weighs, intoShadowMap);
            gpu.Stream<Vector2>(cellBuffer, CollectionsMarshal.AsSpan(corners));
            gpu.Floats<Vector2>(input: 0, count: 2, offset: 0);
            gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
            gpu.DrawCalls++;
        }
        gpu.HandOver();
    }

    /// <summary>
    /// Each texture has a slot of its own, so the variant that weighs both can hold all seven at
    /// once.
    /// </summary>
    void Use(ShaderProgram shader, ParkLayers layers, in Lighting light, Weigh weighs, in Matrix4x4 intoShadowMap)
    {
        shader.Use().Set("finished", layers.Finished.Pictures[0], slot: 0);
        shader.Set("life", layers.Life.Pictures[0], slot: 3);
        if (weighs.HasFlag(Weigh.MovingShadows))
        {
            shader.Set("sceneryDepth", layers.Scenery.Depth, slot: 1);
            shader.Set("movingShadows", shadows.Moving, slot: 2);
            shader.Set("intoShadowMap", intoShadowMap);
            shader.Set("sun", light.Sun);
            shader.Set("sky", light.Sky);
        }
        if (!weighs.HasFlag(Weigh.KeptLight)) return;
        shader.Set("light", layers.Light.Pictures[0], slot: 4);
        shader.Set("lightDepth", layers.Light.Depth, slot: 5);
        shader.Set("lifeDepth", layers.Life.Depth, slot: 6);
    }

    void Cover(Viewport viewport)
    {
        Enter(viewport, noVertices);
        // No buffer feeds these three vertices, so the vertex shader has to place them itself.
        gpu.Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.DrawCalls++;
        gpu.HandOver();
    }

    /// <summary>Sends what is drawn next over the whole of a picture, from vertices in this layout.</summary>
    void Enter(Viewport viewport, uint layout)
    {
        var gl = gpu.Gl;
        viewport.Enter(gl);
        // Earlier draws leave their state behind, as QuadBatch does with blending, so each pass
        // sets what it relies on.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(layout);
    }
}
