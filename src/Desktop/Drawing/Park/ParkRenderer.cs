using Velmora.Desktop.Drawing.Device;
using Velmora.Desktop.Drawing.Meshes;

namespace Velmora.Desktop.Drawing.Park;

/// <summary>
/// Draws the park's meshes. The camera nearly always stands still, so the scenery is drawn once and kept;
/// a frame draws only what moves, and lays that and its shadows over the kept picture.
/// </summary>
sealed class ParkRenderer
{
    readonly MeshDrawer drawer;
    readonly ShaderProgram sceneryShader, sketchShader, lifeShader;
    readonly Shadows shadows;
    readonly Compositor compositor;
    readonly KeptScenery scenery = new();
    readonly List<Piece> moving = [];
    (Lens Lens, Lighting Light, Color Backdrop, ParkLayers? Layers) outlook;

    public ParkRenderer(Gpu gpu, MeshDrawer drawer)
    {
        this.drawer = drawer;
        sceneryShader = new(gpu, "mesh.vert", "mesh.frag", "SCENERY", "SOFT");
        sketchShader = new(gpu, "mesh.vert", "mesh.frag", "SCENERY");
        lifeShader = new(gpu, "mesh.vert", "mesh.frag", "LIFE");
        shadows = new(gpu, drawer);
        compositor = new(gpu, shadows);
    }

    /// <param name="rough">Smaller layers, for frames in which the scenery itself moves.</param>
    /// <returns>The layers that were used.</returns>
    public ParkLayers Draw(SceneCamera camera, Viewport viewport, ParkLayers fine, ParkLayers rough)
    {
        var before = outlook;
        outlook = (Lens.Of(camera), Lighting.Of(Daylight.Current), Daylight.Current.Backdrop, fine);
        Gather();
        var upkeep = scenery.Review(outlookChanged: outlook != before, Clock.UnscaledTime);
        var layers = upkeep == Upkeep.Sketch ? rough : fine;

        if (upkeep != Upkeep.Keep)
        {
            shadows.Sun = SunView.Fit(camera, outlook.Light.ToSun);
            DrawScenery(layers, layers == fine ? sceneryShader : sketchShader);
        }
        DrawLife(layers);
        compositor.Merge(layers, viewport);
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
        compositor.FinishScenery(layers, outlook.Lens, outlook.Backdrop);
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
}
