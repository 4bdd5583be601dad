using Velmora.World.Camera;

namespace Velmora.World.Effects;

/// <summary>
/// Where a coin label rises: clear of the HUD's bars, buttons and captions, of the buttons and counters over the park and of the
/// stands that it was not paid at, and clear of the labels already up. A label that finds no room near its own spot still rises,
/// clear of the buttons.
/// </summary>
public static class LabelRoom
{
    /// <summary>The room kept free round a label, as a share of the screen's height: wide off the HUD, so that a label never
    /// reads as one word with a caption, and narrower off another label.</summary>
    const float HudGap = 0.03f, LabelGap = 0.015f;

    const int Tries = 12;

    static readonly PerRun<List<Box>> covers = new(() => []);
    static readonly PerRun<List<Sight>> sights = new(() => []);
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
    public static void KeepClearOf(HitSphere button) => Keep(new(button.Node, button.Center, new(button.Radius), Always: true));

    /// <summary>A picture over the park, such as a counter's plate, that no label may hide, not even one paid under it.</summary>
    public static void KeepClearOf(WorldSprite picture)
    {
        var size = picture.Sprite is { } sprite ? sprite.Size / sprite.Size.Y * picture.Height : new(picture.Height);
        Keep(new(picture.Node, Vector3.Zero, size / 2, Always: true));
    }

    /// <summary>A stand, which the labels of other earners leave in sight while it is open: only what it is paid itself rises
    /// over it.</summary>
    public static void KeepInSight(Node stand, Vector3 middle, float radius, Func<bool> open) =>
        Keep(new(stand, middle, new(radius), Always: false, open));

    static void Keep(Sight sight)
    {
        sights.Value.RemoveAll(kept => kept.Node == sight.Node && kept.Center == sight.Center);
        sights.Value.Add(sight);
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

        var own = sights.Value.Where(sight => !sight.Always && sight.Shows && OnScreen(sight).Contains(from)).ToList();
        var offHud = Search(LiftOff(rise, own), withLabels: false, own);
        var place = Search(offHud, withLabels: true, own);
        // Where the labels already up leave no room near the spot, the label rises over them rather than far from what paid it.
        float reach = 4 * half.X + LabelGap * Host.Current.Screen.Size.Y;
        if (Vector2.Distance(place.Center, offHud.Center) > reach || Blocker(place, withLabels: true, own) is not null) place = offHud;

        risen.Value.Add((label, place));
        var moved = place.Center - rise.Center;
        return camera.ScreenToWorld(seen + new Vector3(moved, 0)) - origin;
    }

    static Area Search(Area place, bool withLabels, List<Sight> own)
    {
        for (int attempt = 0; attempt < Tries && Blocker(place, withLabels, own) is { } blocker; attempt++)
            place = Beside(place, blocker, withLabels, own);
        return place;
    }

    /// <summary>The first thing in the way, grown by the room to be kept from it.</summary>
    static Area? Blocker(Area place, bool withLabels, List<Sight> own)
    {
        float screen = Host.Current.Screen.Size.Y;
        foreach (var box in covers.Value)
            if (box.Node.ActiveInTree && Grown(box.OnScreen(SceneCamera.ForScreen), HudGap * screen) is var kept && kept.Overlaps(place))
                return kept;
        if (SightIn(place, own) is { } sight) return sight;
        if (withLabels)
            foreach (var (_, other) in risen.Value)
                if (Grown(other, LabelGap * screen) is var kept && kept.Overlaps(place)) return kept;
        return null;
    }

    /// <summary>The first thing over the park in the way that is not the label's own, grown by the room to be kept from it.</summary>
    static Area? SightIn(Area place, List<Sight> own)
    {
        float gap = LabelGap * Host.Current.Screen.Size.Y;
        foreach (var sight in sights.Value)
            if (sight.Shows && !own.Contains(sight) && Grown(OnScreen(sight), gap) is var kept && kept.Overlaps(place)) return kept;
        return null;
    }

    /// <summary>The part of the screen that something over the park covers, as a rectangle facing the camera.</summary>
    static Area OnScreen(Sight sight)
    {
        var camera = CameraProxy.Instance.m_camera;
        var middle = sight.Node.ToWorld(sight.Center);
        float scale = (sight.Node.ToWorld(sight.Center + Directions.Right) - middle).Length();
        var centre = camera.WorldToScreen(middle);
        var edge = camera.WorldToScreen(middle + camera.Node.Right * scale);
        var half = sight.Half * Vector2.Distance(centre.AsVector2(), edge.AsVector2());
        return new(centre.AsVector2() - half, centre.AsVector2() + half);
    }

    static Area Grown(Area area, float by) => new(area.Min - new Vector2(by), area.Max + new Vector2(by));

    // A shorter step aside that lands in the clear and on the screen, or else down: never up, where the top bar is.
    static Area Beside(Area place, Area blocker, bool withLabels, List<Sight> own)
    {
        float width = Host.Current.Screen.Size.X, down = place.Max.Y - blocker.Min.Y;
        foreach (float sideways in (ReadOnlySpan<float>)[blocker.Max.X - place.Min.X, blocker.Min.X - place.Max.X])
        {
            var aside = Moved(place, new(sideways, 0));
            if (MathF.Abs(sideways) < down && aside.Min.X >= 0 && aside.Max.X <= width && Blocker(aside, withLabels, own) is null)
                return aside;
        }
        return Moved(place, new(0, -down));
    }

    /// <summary>
    /// A rise that would cross a counter, a button or a stand starts above it instead, and above whatever it meets there in turn.
    /// It starts no higher than its own height above its spot, so that it still rises over what paid it; where that is not enough,
    /// it sets off from its spot and the search steps it aside.
    /// </summary>
    static Area LiftOff(Area rise, List<Sight> own)
    {
        float highest = rise.Min.Y + rise.Size.Y;
        var lifted = rise;
        while (SightIn(lifted, own) is { } kept)
        {
            lifted = Moved(lifted, new(0, kept.Max.Y - lifted.Min.Y));
            if (lifted.Min.Y > highest) return rise;
        }
        return lifted;
    }

    static Area Moved(Area place, Vector2 step) => new(place.Min + step, place.Max + step);
}

/// <summary>Something over the park that labels keep off, always or unless they set off over it.</summary>
/// <param name="Half">Half its width and height as the camera sees it, in its node's units.</param>
/// <param name="Open">Whether it is there to be seen in the world on show, where its node alone cannot tell.</param>
readonly record struct Sight(Node Node, Vector3 Center, Vector2 Half, bool Always, Func<bool>? Open = null)
{
    public bool Shows => Node.ActiveInTree && (Open?.Invoke() ?? true);
}
