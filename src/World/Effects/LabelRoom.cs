using Velmora.World.Camera;

namespace Velmora.World.Effects;

/// <summary>
/// Where a coin label rises: clear of the HUD's bars, buttons and captions and of the buttons over the park, and clear of
/// the labels already up. A label that finds no room near its own spot still rises, clear of the buttons.
/// </summary>
public static class LabelRoom
{
    /// <summary>The room kept free round a label, as a share of the screen's height: wide off the HUD, so that a label never
    /// reads as one word with a caption, and narrower off another label.</summary>
    const float HudGap = 0.03f, LabelGap = 0.015f;

    const int Tries = 12;

    static readonly PerRun<List<Box>> covers = new(() => []);
    static readonly PerRun<List<HitSphere>> signs = new(() => []);
    static readonly PerRun<List<(CoinInfo Label, Area Place)>> risen = new(() => []);

    /// <summary>Everything of the HUD that takes a tap, every plate that stops one, and every caption.</summary>
    public static void KeepClearOf(Node hud)
    {
        covers.Value.Clear();
        foreach (var node in hud.Subtree(includeInactive: true))
            if (node.Get<Box>() is { } box && box.LowAnchor == box.HighAnchor && (box.BlocksPointer || Takes(node)))
                covers.Value.Add(box);
    }

    /// <summary>A button that floats over the park, which a label must leave to be tapped.</summary>
    public static void KeepClearOf(HitSphere sign)
    {
        if (!signs.Value.Contains(sign)) signs.Value.Add(sign);
    }

    static bool Takes(Node node) => node.Get<Button>() is not null || node.Get<Label>() is not null;

    /// <summary>How far to move a label's whole rise, so that its text is in the clear all the way up.</summary>
    /// <param name="start">Where the middle of the text is as it sets off.</param>
    /// <param name="top">Where the middle of the text will be at the top of its rise.</param>
    /// <param name="size">The most that the text will cover as it is drawn, in world units.</param>
    public static Vector3 Shift(CoinInfo label, Vector3 start, Vector3 top, Vector2 size)
    {
        var camera = CameraProxy.Instance.m_camera;
        var seen = camera.WorldToScreen(top);
        risen.Value.RemoveAll(other => other.Label == label || !other.Label.go.Active);
        if (seen.Z <= 0) return Vector3.Zero;

        var origin = camera.ScreenToWorld(seen);
        var half = size / (camera.ScreenToWorld(seen + Vector3.UnitX) - origin).Length() / 2;
        var from = camera.WorldToScreen(start).AsVector2();
        var rise = new Area(Vector2.Min(from, seen.AsVector2()) - half, Vector2.Max(from, seen.AsVector2()) + half);

        var offHud = Search(rise, withLabels: false);
        var place = Search(offHud, withLabels: true);
        // Where the labels already up leave no room near the spot, the label rises over them rather than far from what paid it.
        float reach = 4 * half.X + LabelGap * Host.Current.Screen.Size.Y;
        if (Vector2.Distance(place.Center, offHud.Center) > reach || Blocker(place, withLabels: true) is not null) place = offHud;

        risen.Value.Add((label, place));
        var moved = place.Center - rise.Center;
        return camera.ScreenToWorld(seen + new Vector3(moved, 0)) - origin;
    }

    static Area Search(Area place, bool withLabels)
    {
        for (int attempt = 0; attempt < Tries && Blocker(place, withLabels) is { } blocker; attempt++)
            place = Beside(place, blocker, withLabels);
        return place;
    }

    /// <summary>The first thing in the way, grown by the room to be kept from it.</summary>
    static Area? Blocker(Area place, bool withLabels)
    {
        float screen = Host.Current.Screen.Size.Y;
        foreach (var box in covers.Value)
            if (box.Node.ActiveInTree && Grown(box.OnScreen(SceneCamera.ForScreen), HudGap * screen) is var kept && kept.Overlaps(place))
                return kept;
        foreach (var sign in signs.Value)
            if (sign.Node.ActiveInTree && Grown(OnScreen(sign), LabelGap * screen) is var kept && kept.Overlaps(place)) return kept;
        if (withLabels)
            foreach (var (_, other) in risen.Value)
                if (Grown(other, LabelGap * screen) is var kept && kept.Overlaps(place)) return kept;
        return null;
    }

    /// <summary>The square of the screen that a floating button's sphere covers.</summary>
    static Area OnScreen(HitSphere sign)
    {
        var camera = CameraProxy.Instance.m_camera;
        var middle = sign.Node.Position;
        float reach = (sign.Node.ToWorld(Directions.Right * sign.Radius) - middle).Length();
        var centre = camera.WorldToScreen(middle);
        var edge = camera.WorldToScreen(middle + camera.Node.Right * reach);
        float radius = Vector2.Distance(centre.AsVector2(), edge.AsVector2());
        return new(centre.AsVector2() - new Vector2(radius), centre.AsVector2() + new Vector2(radius));
    }

    static Area Grown(Area area, float by) => new(area.Min - new Vector2(by), area.Max + new Vector2(by));

    // A shorter step aside that lands in the clear and on the screen, or else down: never up, where the top bar is.
    static Area Beside(Area place, Area blocker, bool withLabels)
    {
        float width = Host.Current.Screen.Size.X, down = place.Max.Y - blocker.Min.Y;
        foreach (float sideways in (ReadOnlySpan<float>)[blocker.Max.X - place.Min.X, blocker.Min.X - place.Max.X])
        {
            var aside = Moved(place, new(sideways, 0));
            if (MathF.Abs(sideways) < down && aside.Min.X >= 0 && aside.Max.X <= width && Blocker(aside, withLabels) is null) return aside;
        }
        return Moved(place, new(0, -down));
    }

    static Area Moved(Area place, Vector2 step) => new(place.Min + step, place.Max + step);
}
