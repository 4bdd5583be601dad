using Velmora.Desktop.Drawing.Painting;

namespace Velmora.Desktop.Drawing.Park;

/// <summary>
/// The light of overlays that stand still, such as the glows of lamps. The scenery hides it when it is painted, into a picture
/// of its own with its depth; the merge lays that over whatever moves behind it, and so a glow lights a visitor who walks behind
/// it and is hidden by one who walks before it, as if it were painted afresh in every frame.
/// </summary>
sealed class KeptLight(Painter painter)
{
    int look;

    /// <summary>Whether the kept picture shows any light.</summary>
    public bool Shows { get; private set; }

    /// <summary>The squares of the picture that the kept light may show in.</summary>
    public MergeCells Footprint { get; } = new();

    /// <summary>Paints the light again if the scenery was drawn again, or if a still overlay has moved or changed.</summary>
    public void Update(SceneCamera camera, ParkLayers layers, bool sceneryDrawn)
    {
        var (shows, now) = LookNow();
        if (shows && (sceneryDrawn || now != look || !Shows)) Paint(camera, layers);
        (Shows, look) = (shows, now);
    }

    /// <summary>Whether an overlay's light is kept here, and not painted in every frame.</summary>
    public static bool Keeps(Overlay overlay) => overlay.Still && !overlay.OnTop;

    static (bool Shows, int Look) LookNow()
    {
        var look = new HashCode();
        bool shows = false;
        foreach (var overlay in Overlay.Live)
        {
            if (!Keeps(overlay) || overlay.Node.IsOnScreen || overlay.StillLook is not (not 0 and var seen)) continue;
            shows = true;
            look.Add(overlay);
            look.Add(seen);
            look.Add(overlay.Node.WorldMatrix);
        }
        return (shows, look.ToHashCode());
    }

    void Paint(SceneCamera camera, ParkLayers layers)
    {
        layers.Light.Begin();
        Footprint.Start(layers.Width, layers.Height);
        painter.Begin(layers.Light.Viewport, camera, layers, spare: layers.Life, keptLight: Footprint);
        foreach (var overlay in Overlay.Live)
        {
            if (!Keeps(overlay) || overlay.Node.IsOnScreen || overlay.StillLook == 0) continue;
            Log.Guard(static job => job.overlay.Paint(job.painter, job.camera, opacity: 1), (overlay, painter, camera));
        }
        painter.Flush();
    }
}
