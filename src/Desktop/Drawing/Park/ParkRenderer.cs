using Velmora.Desktop.Drawing.Device;
using Velmora.Desktop.Drawing.Meshes;
using Velmora.Desktop.Window;

namespace Velmora.Desktop.Drawing.Park;

/// <summary>
/// Draws the park's meshes. The camera nearly always stands still, so the scenery is drawn once and kept;
/// a frame draws only what moves, and lays that and its shadows over the kept picture.
/// </summary>
sealed class ParkRenderer : IDisposable
{
    const int SoftShadowTaps = 4;

    readonly MeshDrawer drawer;
    readonly ShaderProgram sceneryShader, lifeShader;
    readonly bool selfShaded;
    readonly Shadows shadows;
    readonly Compositor compositor;
    readonly KeptLight light;
    readonly KeptScenery scenery = new();
    readonly List<Piece> moving = [];
    readonly MergeCells cells = new();
    bool weighEverywhere;
    (Lens Lens, Lighting Light, Color Backdrop, ParkLayers? Layers) outlook;

    /// <param name="selfShaded">Moving things also cast shadows on each other, which is barely seen and far from free.</param>
    /// <param name="spare">A second context, in which the shadows of moving things may be drawn on a thread of their own.</param>
    public ParkRenderer(Gpu gpu, MeshDrawer drawer, KeptLight light, bool selfShaded, SharedContext? spare)
    {
        (this.drawer, this.light, this.selfShaded) = (drawer, light, selfShaded);
        sceneryShader = new(gpu, "mesh.vert", "scenery.frag");
        lifeShader = new(gpu, "mesh.vert", "mesh.frag", selfShaded ? ["IN_PARK", "SELF_SHADED"] : ["IN_PARK"]);
        shadows = new(gpu, drawer, spare);
        compositor = new(gpu, shadows);
    }

    /// <param name="rough">Smaller layers, for frames in which the scenery itself moves.</param>
    /// <returns>The layers that were used.</returns>
    public ParkLayers Draw(SceneCamera camera, Viewport viewport, ParkLayers fine, Func<ParkLayers> rough)
    {
        var before = outlook;
        outlook = (Lens.Of(camera), Lighting.Of(Daylight.Current), Daylight.Current.Backdrop, fine);
        Gather();
        var upkeep = scenery.Review(outlookChanged: outlook != before, Clock.UnscaledTime);
        var layers = upkeep == Upkeep.Sketch ? rough() : fine;

        if (upkeep != Upkeep.Keep) DrawScenery(camera, layers, shadowTaps: layers == fine ? SoftShadowTaps : 1);
        light.Update(camera, layers, sceneryDrawn: upkeep != Upkeep.Keep);

        moving.AddRange(scenery.Loose);
        shadows.StartMoving(moving);
        if (selfShaded) shadows.FinishMoving();
        DrawLife(layers);

        cells.Start(viewport.Box.Width, viewport.Box.Height, from: light.Shows ? light.Footprint : null);
        if (weighEverywhere) cells.MarkAll(Weigh.MovingShadows | (light.Shows ? Weigh.KeptLight : Weigh.Nothing));
        ShadowReach.Mark(cells, moving, outlook.Lens, outlook.Light.ToSun);
        shadows.FinishMoving();
        compositor.Merge(layers, outlook.Lens, outlook.Light, viewport, cells);
        shadows.ReleaseMoving();
        weighEverywhere = false;
        return layers;
    }

    /// <summary>Of the last frame's map of moving shadows, where it was drawn in a context of its own.</summary>
    public int MovingDrawCalls => shadows.MovingDrawCalls;

    public void Dispose() => shadows.Dispose();

    /// <summary>The next frame is drawn whole: the scenery again, and every part of the merge with all it may weigh.</summary>
    public void ForgetOutlook() => (outlook, weighEverywhere) = (default, true);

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

    void DrawScenery(SceneCamera camera, ParkLayers layers, float shadowTaps)
    {
        shadows.Sun = SunView.Fit(camera, outlook.Light.ToSun);
        shadows.CastStill(scenery.Kept);

        layers.Scenery.Begin(outlook.Backdrop with { A = 0 });
        outlook.Light.Apply(sceneryShader, outlook.Lens);
        shadows.Apply(sceneryShader);
        sceneryShader.Set("shadowTaps", shadowTaps);
        drawer.Draw(scenery.Kept, outlook.Lens);
        compositor.FinishScenery(layers);
    }

    void DrawLife(ParkLayers layers)
    {
        layers.Life.Begin();
        outlook.Light.Apply(lifeShader, outlook.Lens);
        shadows.Apply(lifeShader);
        lifeShader.Set("sceneryDepth", layers.Scenery.Depth, slot: 2);
        drawer.Draw(scenery.Recoloured, outlook.Lens);
        drawer.Draw(moving, outlook.Lens);
    }
}
