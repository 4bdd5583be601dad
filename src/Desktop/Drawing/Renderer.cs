using Silk.NET.OpenGL;
using Velmora.Desktop.Drawing.Device;
using Velmora.Desktop.Drawing.Meshes;
using Velmora.Desktop.Drawing.Painting;
using Velmora.Desktop.Drawing.Park;
using Velmora.Desktop.Window;

namespace Velmora.Desktop.Drawing;

/// <summary>Draws the current stage: the park, its overlays, then the screen canvases. What it holds goes with the window.</summary>
public sealed class Renderer : IDisposable
{
    // Without a GPU, meshes are drawn on at most this many pixels: at twice the size of a small window, at less of a larger one.
    // Less than a quarter more than the window's own is not worth it.
    const float MostPixelsToDraw = 2_100_000, LeastWorthSmoothing = 1.25f;

    // Under a veil the park moves on at a quarter of the frame rate, which still reads as alive.
    const int FramesPerParkBehindVeil = 4;

    // Which part of the screen is painted.
    static readonly bool? Whole = null, Under = true, Over = false;

    readonly GameWindow window;
    readonly bool sparing;
    readonly MeshStore meshes;
    readonly ParkRenderer park;
    readonly Painter painter;
    readonly Func<ParkLayers> roughLayers;
    readonly LookHash overVeil = new();
    (Vector2 Size, ParkLayers Fine, ParkLayers? Rough)? layers;
    (Target Under, Target Whole)? veiled; // only while a veil shows
    int framesBehindVeil, lookOverVeil;
    bool wholeIsCurrent;
    Stage? stage;

    /// <param name="finest">Spare nothing, even without a GPU.</param>
    public Renderer(GameWindow window, bool finest = false)
    {
        this.window = window;
        Gpu = new(window.Gl, window.IsSoftware);
        sparing = window.IsSoftware && !finest;
        meshes = new(Gpu);
        var drawer = new MeshDrawer(Gpu, meshes);
        painter = new(Gpu, drawer);
        park = new(Gpu, drawer, new KeptLight(painter), selfShaded: !sparing, spare: sparing ? window.Share() : null);
        roughLayers = RoughLayers;
        Gpu.Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Of the last frame, in all passes.</summary>
    public int DrawCalls => Gpu.DrawCalls + park.MovingDrawCalls;

    internal Gpu Gpu { get; }

    /// <summary>Call before the window closes.</summary>
    public void Dispose() => park.Dispose();

    /// <summary>Gets the slow first sprite over with on another thread. Call it as early as possible.</summary>
    public static void WarmUp() => Task.Run(SpriteRaster.WarmUp);

    /// <summary>Draws a frame into the window, ready to be presented.</summary>
    public void Draw() => Draw(new Viewport(Framebuffer: 0, window.Picture));

    /// <summary>The next frame is drawn whole: the scenery again, as if the camera had moved, and the merge weighing all it may.</summary>
    internal void ForgetScenery()
    {
        park.ForgetOutlook();
        ForgetVeil();
    }

    internal void Draw(Viewport viewport)
    {
        Gpu.DrawCalls = 0;
        if (stage != Stage.Current) painter.ForgetPictures();
        stage = Stage.Current;
        meshes.Restock();
        var fine = LayersFor(viewport);

        // Pictures are taken one frame at a time, so a renderer that spares nothing draws the park whole every time.
        var camera = SceneCamera.Main;
        if (camera is not null && Veil.IsDrawn && sparing)
        {
            DrawBehindVeil(camera, viewport, fine);
            return;
        }
        ForgetVeil();
        Clear(viewport);
        if (camera is not null) DrawPark(camera, viewport, fine);
        PaintScreen(viewport, fine, Whole);
    }

    /// <param name="underVeil">All of the screen, or only what lies under its first veil, or only what lies over it.</param>
    void PaintScreen(Viewport viewport, ParkLayers fine, bool? underVeil)
    {
        painter.Begin(viewport, SceneCamera.ForScreen, park: null, spare: fine.Life);
        if (underVeil is { } under) Log.Guard(static job => Canvas.PaintScreen(job.painter, job.under), (painter, under));
        else Log.Guard<IPainter>(Canvas.PaintScreen, painter);
        painter.Flush();
    }

    void DrawPark(SceneCamera camera, Viewport viewport, ParkLayers fine)
    {
        var drawn = park.Draw(camera, viewport, fine, roughLayers);
        PaintOverlays(camera, viewport, onTop: false, drawn);
        PaintOverlays(camera, viewport, onTop: true, drawn);
    }

    /// <summary>
    /// Draws the park, and the screen under the veil, into a kept picture now and then, and shows that picture, which covers the
    /// frame, in every frame. What lies over the veil is kept with it for as long as it looks the same, and else painted afresh.
    /// </summary>
    void DrawBehindVeil(SceneCamera camera, Viewport viewport, ParkLayers fine)
    {
        if (veiled?.Under.Viewport.Size != viewport.Size)
        {
            ForgetVeil();
            var (width, height) = (viewport.Box.Width, viewport.Box.Height);
            veiled = (new(Gpu, width, height, depthKind: null, Texels.Color), new(Gpu, width, height, depthKind: null, Texels.Color));
        }
        var (under, whole) = veiled!.Value;
        if (framesBehindVeil++ % FramesPerParkBehindVeil == 0)
        {
            Clear(under.Viewport);
            DrawPark(camera, under.Viewport, fine);
            PaintScreen(under.Viewport, fine, Under);
            wholeIsCurrent = false;
        }

        // Once what lies over the veil has stood still for a frame, it is kept too.
        overVeil.Start();
        Log.Guard(static hash => Canvas.PaintScreen(hash, underVeil: false), overVeil);
        bool steady = overVeil.Value == lookOverVeil;
        lookOverVeil = overVeil.Value;
        if (!steady)
        {
            Copy(under.Viewport, viewport);
            PaintScreen(viewport, fine, Over);
            wholeIsCurrent = false;
            return;
        }
        if (!wholeIsCurrent)
        {
            Copy(under.Viewport, whole.Viewport);
            PaintScreen(whole.Viewport, fine, Over);
            wholeIsCurrent = true;
        }
        Copy(whole.Viewport, viewport);
    }

    void ForgetVeil()
    {
        framesBehindVeil = 0;
        wholeIsCurrent = false;
        if (veiled is not var (under, whole)) return;
        under.Dispose();
        whole.Dispose();
        veiled = null;
    }

    void Copy(Viewport from, Viewport to)
    {
        var gl = Gpu.Gl;
        var (source, place) = (from.Box, to.Box);
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to.Framebuffer);
        gl.BlitFramebuffer(source.Left, source.Bottom, source.Left + source.Width, source.Bottom + source.Height,
            place.Left, place.Bottom, place.Left + place.Width, place.Bottom + place.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        Gpu.DrawCalls++;
    }

    void Clear(Viewport viewport)
    {
        viewport.Enter(Gpu.Gl);
        Gpu.Gl.ClearColor(0.07f, 0.09f, 0.16f, 1);
        Gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    void PaintOverlays(SceneCamera camera, Viewport viewport, bool onTop, ParkLayers drawn)
    {
        painter.Begin(viewport, camera, park: onTop ? null : drawn, spare: drawn.Life);
        foreach (var overlay in Overlay.Live)
        {
            if (overlay.OnTop != onTop || overlay.Node.IsOnScreen || KeptLight.Keeps(overlay)) continue;
            Log.Guard(static job => job.overlay.Paint(job.painter, job.camera, opacity: 1), (overlay, painter, camera));
        }
        painter.Flush();
    }

    ParkLayers LayersFor(Viewport viewport)
    {
        if (layers is var (size, fine, rough))
        {
            if (size == viewport.Size) return fine;
            fine.Dispose();
            if (rough != fine) rough?.Dispose();
        }

        var (_, _, width, height) = viewport.Box;
        float scale = sparing ? MathF.Min(MathF.Sqrt(MostPixelsToDraw / (width * height)), 2) : 2;
        if (scale < LeastWorthSmoothing) scale = 1;
        fine = new(Gpu, width, height, scale);
        layers = (viewport.Size, fine, scale > 1 && sparing ? null : fine);
        return fine;
    }

    /// <summary>Made only when first needed, since most players never slide between worlds.</summary>
    ParkLayers RoughLayers()
    {
        var (size, fine, rough) = layers!.Value;
        if (rough is null)
        {
            // A frame drawn with them is always followed by one that draws the scenery afresh.
            rough = new(Gpu, fine.Width, fine.Height, scale: 1, finishedOf: fine);
            layers = (size, fine, rough);
        }
        return rough;
    }
}
