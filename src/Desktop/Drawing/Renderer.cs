using Silk.NET.OpenGL;
using Velmora.Desktop.Drawing.Device;
using Velmora.Desktop.Drawing.Meshes;
using Velmora.Desktop.Drawing.Painting;
using Velmora.Desktop.Drawing.Park;
using Velmora.Desktop.Window;

namespace Velmora.Desktop.Drawing;

/// <summary>Draws the current stage: the park, its overlays, then the screen canvases. What it holds goes with the window.</summary>
public sealed class Renderer
{
    // Without a GPU, a picture larger than this is fine enough as it is, and too slow to draw at twice the size.
    const int MostPixelsToSmooth = 1_200_000;

    readonly GameWindow window;
    readonly bool sparing;
    readonly MeshStore meshes;
    readonly ParkRenderer park;
    readonly Painter painter;
    (Vector2 Size, ParkLayers Fine, ParkLayers Rough)? layers;
    Stage? stage;

    /// <param name="finest">Spare nothing, even without a GPU.</param>
    public Renderer(GameWindow window, bool finest = false)
    {
        this.window = window;
        Gpu = new(window.Gl, window.IsSoftware);
        sparing = window.IsSoftware && !finest;
        meshes = new(Gpu);
        var drawer = new MeshDrawer(Gpu, meshes);
        park = new(Gpu, drawer, selfShaded: !sparing);
        painter = new(Gpu, drawer);
        Gpu.Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Of the last frame, in all passes.</summary>
    public int DrawCalls => Gpu.DrawCalls;

    internal Gpu Gpu { get; }

    /// <summary>Gets the slow first sprite over with on another thread. Call it as early as possible.</summary>
    public static void WarmUp() => Task.Run(SpriteRaster.WarmUp);

    /// <summary>Draws a frame into the window, ready to be presented.</summary>
    public void Draw() => Draw(new Viewport(Framebuffer: 0, window.Picture));

    internal void Draw(Viewport viewport)
    {
        Gpu.DrawCalls = 0;
        if (stage != Stage.Current) painter.ForgetPictures();
        stage = Stage.Current;
        meshes.Restock();
        var (fine, rough) = LayersFor(viewport);
        Clear(viewport);

        if (SceneCamera.Main is { } camera)
        {
            var drawn = park.Draw(camera, viewport, fine, rough);
            PaintOverlays(camera, viewport, onTop: false, drawn);
            PaintOverlays(camera, viewport, onTop: true, drawn);
        }

        painter.Begin(viewport, SceneCamera.ForScreen, park: null, spare: fine.Life);
        Log.Guard<IPainter>(Canvas.PaintScreen, painter);
        painter.Flush();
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
            if (overlay.OnTop != onTop || overlay.Node.IsOnScreen) continue;
            Log.Guard(static job => job.overlay.Paint(job.painter, job.camera, opacity: 1), (overlay, painter, camera));
        }
        painter.Flush();
    }

    (ParkLayers Fine, ParkLayers Rough) LayersFor(Viewport viewport)
    {
        if (layers is var (size, fine, rough))
        {
            if (size == viewport.Size) return (fine, rough);
            fine.Dispose();
            if (rough != fine) rough.Dispose();
        }

        var (_, _, width, height) = viewport.Box;
        bool smooth = !sparing || width * height <= MostPixelsToSmooth;
        fine = new(Gpu, width, height, scale: smooth ? 2 : 1);
        rough = smooth && sparing ? new(Gpu, width, height, scale: 1) : fine;
        layers = (viewport.Size, fine, rough);
        return (fine, rough);
    }
}
