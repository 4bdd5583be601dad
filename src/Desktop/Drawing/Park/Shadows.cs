using Velmora.Desktop.Drawing.Device;
using Velmora.Desktop.Drawing.Meshes;
using Velmora.Desktop.Window;

namespace Velmora.Desktop.Drawing.Park;

/// <summary>What the sun sees, in two maps: a fine one of the scenery that is kept, and a coarser one of what moves.</summary>
sealed class Shadows : IDisposable
{
    const int StillSize = 2048;

    readonly ShadowPass pass;
    readonly Target still;
    readonly MovingShadows moving;

    public Shadows(Gpu gpu, MeshDrawer drawer, SharedContext? spare)
    {
        pass = new(gpu, drawer);
        still = new(gpu, StillSize, StillSize, Texels.Shadow);
        moving = new(pass, spare);
    }

    public SunView Sun { get; set; }

    /// <summary>The map of what moves, once it is finished.</summary>
    public GpuTexture Moving => moving.Map;

    /// <summary>Of the last map of what moves.</summary>
    public int MovingDrawCalls => moving.DrawCalls;

    public void CastStill(List<Piece> pieces) => pass.Cast(pieces, still, Sun);

    /// <summary>Starts on the map of what moves, perhaps on another thread. The pieces may be changed once it is finished.</summary>
    public void StartMoving(List<Piece> pieces) => moving.Start(pieces, Sun);

    /// <summary>Waits for the map of what moves.</summary>
    public void FinishMoving() => moving.Finish();

    /// <summary>Call once nothing more that reads the map of what moves will be sent this frame.</summary>
    public void ReleaseMoving() => moving.Release();

    /// <summary>Hands the maps to the mesh shader in use.</summary>
    public void Apply(ShaderProgram meshShader)
    {
        meshShader.Set("intoShadowMap", Sun.Lens.IntoTexture);
        meshShader.Set("shadowTexel", Sun.Span / StillSize);
        meshShader.Set("stillShadows", still.Depth, slot: 0);
        meshShader.Set("movingShadows", moving.Map, slot: 1);
    }

    public void Dispose() => moving.Dispose();
}
