using Silk.NET.OpenGL;
using Velmora.Desktop.Drawing.Device;
using Velmora.Desktop.Drawing.Meshes;
using Velmora.Desktop.Window;

namespace Velmora.Desktop.Drawing.Park;

/// <summary>
/// The map of what the sun sees of moving things, drawn afresh each frame. A software driver prepares every triangle on the
/// thread that sends it, so where the window lends a second context the map is drawn on a thread of its own while the main
/// thread sends the moving things themselves.
/// </summary>
sealed class MovingShadows : IDisposable
{
    const int Size = 1024;
    const ulong LongestWaitNs = 10_000_000_000;

    /// <summary>Draws the map with the context that it was made in.</summary>
    sealed class Caster(ShadowPass pass, MeshStore? store = null) : IDisposable
    {
        readonly Target map = new(pass.Gpu, Size, Size, Texels.Shadow);

        public GpuTexture Map => map.Depth;

        /// <summary>Of the last map.</summary>
        public int DrawCalls { get; private set; }

        /// <param name="lastRead">Where the map was last read in another context: this waits until it has been.</param>
        public void Cast(List<Piece> pieces, in SunView sun, nint lastRead = 0)
        {
            var gl = pass.Gpu.Gl;
            var waited = lastRead == 0 ? GLEnum.AlreadySignaled : gl.ClientWaitSync(lastRead, 0u, LongestWaitNs);
            if (waited is not (GLEnum.AlreadySignaled or GLEnum.ConditionSatisfied))
                throw new DisplayException("The last frame did not finish reading the shadows of moving things.");
            int before = pass.Gpu.DrawCalls;
            store?.Restock(pieces);
            pass.Cast(pieces, map, sun);
            DrawCalls = pass.Gpu.DrawCalls - before;
        }

        /// <summary>Waits until the driver has drawn all it was sent.</summary>
        public void Wait() => pass.Gpu.Gl.Finish();

        public void Dispose() => map.Dispose();
    }

    readonly ShadowPass mainPass;
    readonly SharedContext? context;
    readonly Thread? thread;
    readonly SemaphoreSlim wake = new(0), done = new(0);
    readonly List<Piece> pieces = [];
    Caster? mine, theirs;
    volatile Exception? failure;
    SunView sun;
    nint lastRead, waitedFor;
    bool drawing, disposed, failureTold;
    volatile bool stopping;

    /// <param name="mainPass">Draws on the calling thread, where there is no spare context or it fails.</param>
    /// <param name="spare">A context for a thread of its own, which this disposes of.</param>
    public MovingShadows(ShadowPass mainPass, SharedContext? spare)
    {
        this.mainPass = mainPass;
        if ((context = spare) is not null)
        {
            thread = new(Work) { IsBackground = true, Name = "Shadows of moving things" };
            thread.Start();
            done.Wait();
        }
        if (theirs is null || failure is not null) GiveUpThread();
    }

    /// <summary>The map of this frame's pieces, once it is finished.</summary>
    public GpuTexture Map => (theirs ?? mine!).Map;

    /// <summary>Those of the last map that were made in the other context, and so are not counted with the main one's.</summary>
    public int DrawCalls => theirs?.DrawCalls ?? 0;

    /// <param name="casters">Are not read once this returns.</param>
    public void Start(List<Piece> casters, in SunView sunView)
    {
        Finish();
        if (mine is not null)
        {
            if (failure is not null && !failureTold)
                Log.Error($"The shadows of moving things are drawn on the main thread, since their own thread failed: {failure.Message}");
            failureTold = true;
            mine.Cast(casters, sunView);
            return;
        }
        pieces.Clear();
        pieces.AddRange(casters);
        sun = sunView;
        (waitedFor, lastRead) = (lastRead, 0);
        drawing = true;
        wake.Release();
    }

    public void Finish()
    {
        if (!drawing) return;
        done.Wait();
        drawing = false;
        if (waitedFor != 0) mainPass.Gpu.Gl.DeleteSync(waitedFor);
        waitedFor = 0;
        if (failure is null) return;

        // Making the map enters its framebuffer, which is of no matter here, since the merge follows.
        GiveUpThread();
        mine!.Cast(pieces, sun);
    }

    /// <summary>Call once this frame's map has been sent for the last time, so that the next is not drawn over it too soon.</summary>
    public void Release()
    {
        if (theirs is null || lastRead != 0) return;
        var gl = mainPass.Gpu.Gl;
        lastRead = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Finish();
        mine?.Dispose();
        if (lastRead != 0) mainPass.Gpu.Gl.DeleteSync(lastRead);
        if (thread is null) return;
        stopping = true;
        wake.Release();
        thread.Join();
        context!.Dispose();
    }

    /// <summary>From now on the map is drawn on the main thread. A failure is logged at the next start: there may be no log yet.</summary>
    void GiveUpThread()
    {
        theirs = null;
        mine = new(mainPass);
    }

    void Work()
    {
        Caster? caster = null;
        try
        {
            var gl = context!.Enter() ?? throw new DisplayException("The second OpenGL context cannot be used.");
            var gpu = new Gpu(gl, mainPass.Gpu.IsSoftware);
            var store = new MeshStore(gpu, shapesOnly: true);
            theirs = caster = new(new(gpu, new MeshDrawer(gpu, store)), store);
        }
        catch (Exception error)
        {
            failure = error;
        }
        done.Release();

        while (failure is null)
        {
            wake.Wait();
            if (stopping) break;
            try
            {
                caster!.Cast(pieces, sun, waitedFor);
                caster.Wait();
            }
            catch (Exception error)
            {
                failure = error;
            }
            done.Release();
        }
        caster?.Dispose();
        context!.Leave();
    }
}
