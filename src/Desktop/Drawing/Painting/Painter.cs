using Silk.NET.OpenGL;
using Velmora.Desktop.Drawing.Device;
using Velmora.Desktop.Drawing.Meshes;
using Velmora.Desktop.Drawing.Park;

namespace Velmora.Desktop.Drawing.Painting;

/// <summary>Paints sprites, text and models over the park, in as few draws as their order allows.</summary>
sealed partial class Painter : IPainter
{
    const float CanvasHeight = 1334;

    // A sprite is drawn at the window's density, doubled or halved as need be, and may be stretched this far before doubling.
    const float StretchAllowed = 1.15f;
    const int MostHalvings = 3, MostDoublings = 3;

    readonly Gpu gpu;
    readonly Sheet sheet;
    readonly QuadBatch quads;
    readonly ShaderProgram plainShader, inParkShader, keptShader;
    Viewport viewport;
    Lens lens;
    ParkLayers? hiddenBy;
    MergeCells? footprint; // only while painting the kept light
    Area? clip;

    public Painter(Gpu gpu, MeshDrawer drawer)
    {
        (this.gpu, this.drawer) = (gpu, drawer);
        sheet = new(gpu, beforeWipe: Flush);
        quads = new(gpu);
        plainShader = new(gpu, "quad.vert", "quad.frag");
        inParkShader = new(gpu, "quad.vert", "quad.frag", "IN_PARK");
        keptShader = new(gpu, "quad.vert", "quad.frag", "IN_PARK", "KEPT");
        modelShader = new(gpu, "mesh.vert", "mesh.frag");
    }

    /// <summary>Starts painting through a camera. End with <see cref="Flush"/>.</summary>
    /// <param name="park">The meshes that hide what is painted behind them, if any.</param>
    /// <param name="spare">Where models may be drawn before they are painted.</param>
    /// <param name="keptLight">
    /// Paints into the park's kept light, which has a depth: only its scenery hides what is painted. These squares are marked
    /// wherever something is painted, until the next start.
    /// </param>
    public void Begin(Viewport target, SceneCamera camera, ParkLayers? park, Target spare, MergeCells? keptLight = null)
    {
        viewport = target;
        lens = Lens.Of(camera);
        hiddenBy = park;
        footprint = park is null ? null : keptLight;
        modelLayer = spare;
        clip = null;
    }

    public void Quad(Sprite? sprite, in Corner a, in Corner b, in Corner c, in Corner d)
    {
        FlushModels();
        var (texture, patch) = sprite is null ? (sheet.Texture, sheet.White) : sheet.Find(sprite, DensityFor(sprite, a, b, d));
        if (texture != sheet.Texture) FlushQuads(sheet.Texture);
        Add(OnSheet(a, patch), OnSheet(b, patch), OnSheet(c, patch), OnSheet(d, patch));
        if (texture != sheet.Texture) FlushQuads(texture);
    }

    public void Clip(Area? area)
    {
        if (area == clip) return;
        Flush();
        clip = area;
    }

    public void Flush()
    {
        FlushModels();
        FlushQuads(sheet.Texture);
    }

    public void ForgetPictures() => sheet.Wipe();

    void Add(params ReadOnlySpan<QuadCorner> quad)
    {
        if (quads.IsFull) Flush();
        quads.Add(quad);
        if (footprint is not null) MarkFootprint(quad);
    }

    void MarkFootprint(ReadOnlySpan<QuadCorner> quad)
    {
        Span<Vector3> corners = stackalloc Vector3[quad.Length];
        for (int i = 0; i < quad.Length; i++) corners[i] = quad[i].Position;
        if (lens.Reach(corners) is var (min, max)) footprint!.Mark(min, max, Weigh.KeptLight);
        else footprint!.MarkAll(Weigh.KeptLight);
    }

    void FlushQuads(GpuTexture texture)
    {
        if (quads.IsEmpty) return;
        viewport.Enter(gpu.Gl);
        if (clip is { } area) Confine(area);

        bool kept = footprint is not null;
        var shader = (hiddenBy is null ? plainShader : kept ? keptShader : inParkShader).Use();
        shader.Set("lens", lens.Matrix);
        shader.Set("sheet", texture, slot: 0);
        if (hiddenBy is not null)
        {
            if (!kept) shader.Set("lifeDepth", hiddenBy.Life.Depth, slot: 1);
            shader.Set("sceneryDepth", hiddenBy.Scenery.Depth, slot: 2);
        }
        quads.Draw(nearestDepth: kept);
    }

    void Confine(Area area)
    {
        var scale = viewport.Size / Host.Current.Screen.Size;
        var min = Vector2.Round(area.Min * scale);
        var size = Vector2.Max(Vector2.Round(area.Max * scale) - min, Vector2.Zero);
        gpu.Gl.Enable(EnableCap.ScissorTest);
        gpu.Gl.Scissor(viewport.Box.Left + (int)min.X, viewport.Box.Bottom + (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    float DensityFor(Sprite sprite, in Corner a, in Corner b, in Corner d)
    {
        // Rounded, so that dragging the window's edge does not redraw every sprite at every step.
        float usual = MathF.Ceiling(viewport.Box.Height / CanvasHeight * 25 - 0.05f) / 25;

        float needed = MathF.Max(Stretch(sprite, a, b), Stretch(sprite, a, d));
        float doublings = MathF.Ceiling(MathF.Log2(needed / (usual * StretchAllowed)));
        return needed > 0 ? MathF.ScaleB(usual, (int)Math.Clamp(doublings, -MostHalvings, MostDoublings)) : usual;
    }

    /// <summary>Pixels to a unit of the sprite along one side of a quad; 0 when that side says nothing about it.</summary>
    float Stretch(Sprite sprite, in Corner from, in Corner to)
    {
        // Of a nine-sliced sprite only the border counts, since the middle is stretched on purpose.
        var (start, end) = from.Uv.X != to.Uv.X ? (from.Uv.X, to.Uv.X) : (from.Uv.Y, to.Uv.Y);
        if (start == end || sprite.Border != default && (start is 0 or 1) == (end is 0 or 1)) return 0;
        return PixelsBetween(from.Position, to.Position) / ((to.Uv - from.Uv) * sprite.Size).Length();
    }

    float PixelsBetween(Vector3 from, Vector3 to) => ((lens.Project(to) - lens.Project(from)) * viewport.Size).Length();

    static QuadCorner OnSheet(in Corner corner, Patch patch) => new(corner.Position, patch.At(corner.Uv), corner.Color.Pack());
}
