using Velmora.World.Camera;

namespace Velmora.World.Effects;

/// <summary>
/// Where a coin label may end its rise: clear of the HUD's bars and buttons, and clear of the labels already up,
/// so that a burst of them fans out instead of piling into one smear.
/// </summary>
public static class LabelRoom
{
    /// <summary>The room kept free round a label, as a share of the screen's height. A caption may spill out of its box.</summary>
    const float Gap = 0.012f;

    const int Tries = 12;

    static readonly PerRun<List<Box>> covers = new(() => []);
    static readonly PerRun<List<(CoinInfo Label, Area Place)>> risen = new(() => []);

    /// <summary>Everything of the HUD that takes a tap, every plate that stops one, and every caption, which may be wider.</summary>
    public static void KeepClearOf(Node hud)
    {
        covers.Value.Clear();
        foreach (var node in hud.Subtree(includeInactive: true))
            if (node.Get<Box>() is { } box && box.LowAnchor == box.HighAnchor && (box.BlocksPointer || Takes(node)))
                covers.Value.Add(box);
    }

    static bool Takes(Node node) => node.Get<Button>() is not null || node.Get<Label>() is not null;

    /// <summary>How far to move a label's whole rise, so that the text at its top is in the clear.</summary>
    /// <param name="top">Where the middle of the text will be at the top of its rise.</param>
    /// <param name="size">The text's width and height in world units.</param>
    public static Vector3 Shift(CoinInfo label, Vector3 top, Vector2 size)
    {
        var camera = CameraProxy.Instance.m_camera;
        var seen = camera.WorldToScreen(top);
        risen.Value.RemoveAll(other => other.Label == label || !other.Label.go.Active);
        if (seen.Z <= 0) return Vector3.Zero;

        var origin = camera.ScreenToWorld(seen);
        var perPixel = camera.ScreenToWorld(seen + Vector3.UnitX) - origin;
        var half = size / perPixel.Length() / 2 + new Vector2(Gap * Host.Current.Screen.Size.Y);
        var place = new Area(seen.AsVector2() - half, seen.AsVector2() + half);
        for (int attempt = 0; attempt < Tries && Blocker(place) is { } blocker; attempt++) place = Beside(place, blocker);

        risen.Value.Add((label, place));
        var moved = place.Center - seen.AsVector2();
        return camera.ScreenToWorld(seen + new Vector3(moved, 0)) - origin;
    }

    static Area? Blocker(Area place)
    {
        foreach (var box in covers.Value)
            if (box.Node.ActiveInTree && box.OnScreen(SceneCamera.ForScreen) is var covered && covered.Overlaps(place)) return covered;
        foreach (var (_, other) in risen.Value)
            if (other.Overlaps(place)) return other;
        return null;
    }

    // A shorter step aside that lands in the clear and on the screen, or else down: never up, where the top bar is.
    static Area Beside(Area place, Area blocker)
    {
        float width = Host.Current.Screen.Size.X, down = place.Max.Y - blocker.Min.Y;
        foreach (float sideways in (ReadOnlySpan<float>)[blocker.Max.X - place.Min.X, blocker.Min.X - place.Max.X])
        {
            var aside = Moved(place, new(sideways, 0));
            if (MathF.Abs(sideways) < down && aside.Min.X >= 0 && aside.Max.X <= width && Blocker(aside) is null) return aside;
        }
        return Moved(place, new(0, -down));
    }

    static Area Moved(Area place, Vector2 step) => new(place.Min + step, place.Max + step);
}
