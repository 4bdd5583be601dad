using Silk.NET.OpenGL;
using Velmora.Desktop.Drawing.Device;
using Velmora.Desktop.Drawing.Meshes;

namespace Velmora.Desktop.Drawing.Park;

/// <summary>
/// Draws the park's meshes. The camera nearly always stands still, so the scenery is drawn once and kept;
/// a frame draws only what moves, and lays that and its shadows over the kept picture.
/// </summary>
sealed class ParkRenderer(Gpu gpu, MeshDrawer drawer)
{
    readonly ShaderProgram sceneryShader = new(gpu, "mesh", "SCENERY", "SOFT"), sketchShader = new(gpu, "mesh", "SCENERY");
    readonly ShaderProgram lifeShader = new(gpu, "mesh", "LIFE"), mergeShader = new(gpu, "merge");
    readonly Shadows shadows = new(gpu, drawer);
    readonly KeptScenery scenery = new();
    readonly List<Piece> moving = [];
    readonly uint noVertices = gpu.Gl.GenVertexArray();
    (Lens Lens, Lighting Light, ParkLayers? Layers) outlook;

    /// <param name="rough">Smaller layers, for frames in which the scenery itself moves.</param>
    /// <returns>The layers that were used.</returns>
    public ParkLayers Draw(SceneCamera camera, Viewport viewport, ParkLayers fine, ParkLayers rough)
    {
        var before = outlook;
        outlook = (Lens.Of(camera), Lighting.Of(Daylight.Current), fine);
        Gather();
        var upkeep = scenery.Review(outlookChanged: outlook != before, Clock.UnscaledTime);
        var layers = upkeep == Upkeep.Sketch ? rough : fine;

        if (upkeep != Upkeep.Keep)
        {
            shadows.Sun = SunView.Fit(camera, outlook.Light.ToSun);
            DrawScenery(layers, layers == fine ? sceneryShader : sketchShader);
        }
        DrawLife(layers);
        Merge(layers, viewport);
        return layers;
    }

    void Gather()
    {
        moving.Clear();
        double time = Clock.UnscaledTime;
        foreach (var view in MeshView.Live)
        {
            if (view.Mesh is not { } mesh || view.Node.IsOnScreen) continue;
            var piece = new Piece(mesh, view.Node.WorldMatrix, Look.Of(view.Worn), view.CastsShadow);
            if (view.Still && !piece.Look.SeeThrough) scenery.Show(view, piece, time);
            else moving.Add(piece);
        }
    }

    void DrawScenery(ParkLayers layers, ShaderProgram shader)
    {
        shadows.CastStill(scenery.Kept);
        layers.Scenery.Begin();
        outlook.Light.Apply(shader, outlook.Lens);
        shadows.Apply(shader);
        drawer.Draw(scenery.Kept, outlook.Lens);
    }

    void DrawLife(ParkLayers layers)
    {
        moving.AddRange(scenery.Loose);
        shadows.CastMoving(moving);

        moving.AddRange(scenery.Recoloured);
        layers.Life.Begin();
        outlook.Light.Apply(lifeShader, outlook.Lens);
        shadows.Apply(lifeShader);
        lifeShader.Set("sceneryDepth", layers.Scenery.Depth, slot: 2);
        drawer.Draw(moving, outlook.Lens);
    }

    void Merge(ParkLayers layers, Viewport viewport)
    {
        var gl = gpu.Gl;
        viewport.Enter(gl);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);

        Matrix4x4.Invert(outlook.Lens.IntoTexture, out var intoWorld);
        mergeShader.Use().Set("intoShadowMap", intoWorld * shadows.Sun.Lens.IntoTexture);
        mergeShader.Set("backdrop", Daylight.Current.Backdrop);
        mergeShader.Set("sceneryShade", layers.Scenery.Pictures[0], slot: 0);
        mergeShader.Set("movingShadows", shadows.Moving, slot: 1);
        mergeShader.Set("sceneryDepth", layers.Scenery.Depth, slot: 2);
        mergeShader.Set("scenerySun", layers.Scenery.Pictures[1], slot: 3);
        mergeShader.Set("life", layers.Life.Pictures[0], slot: 4);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.DrawCalls++;
    }
}
