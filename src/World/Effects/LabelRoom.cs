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
    static readonly PerRun<List<Rising>> risen = new(() => []);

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
    /// <param name="seconds">How long the rise takes.</param>
    /// <param name="held">Whether the label stays at the top of its rise until it is hidden.</param>
    public static Vector3 Shift(CoinInfo label, Vector3 start, Vector3 top, Vector2 size, float seconds, bool held)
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
        var offHud = Search(LiftOff(rise, own), labels: null, own);
        var timing = new Timing(Clock.Time, seconds, held, 2 * half.Y);
        float reach = 4 * half.X + LabelGap * Host.Current.Screen.Size.Y;
        // Where the labels already up leave no room near the spot, the label sets off higher, over them, as it does over a counter,
        // and no higher than its own rise above its spot; only where even that finds none does it rise over them rather than far
        // from what paid it.
        var place = Near(offHud, reach, timing, own) ?? Above(offHud, rise.Max.Y, reach, timing, own) ?? offHud;

        risen.Value.Add(timing.Of(label, place));
        var moved = place.Center - rise.Center;
        return camera.ScreenToWorld(seen + new Vector3(moved, 0)) - origin;
    }

    /// <summary>A place clear of everything, the labels up included, a short way from this one, if there is one.</summary>
    static Area? Near(Area place, float reach, Timing timing, List<Sight> own) =>
        Search(place, timing, own) is var found && Vector2.Distance(found.Center, place.Center) <= reach
            && Blocker(found, timing, own) is null ? found : null;

    /// <summary>The first place clear of everything near a step up from this one, going no higher than the highest.</summary>
    static Area? Above(Area place, float highest, float reach, Timing timing, List<Sight> own)
    {
        float step = LabelGap * Host.Current.Screen.Size.Y, top = Host.Current.Screen.Size.Y;
        for (var lifted = Moved(place, new(0, step)); lifted.Min.Y <= highest && lifted.Max.Y <= top; lifted = Moved(lifted, new(0, step)))
            if (Near(lifted, reach, timing, own) is { } found) return found;
        return null;
    }

    static Area Search(Area place, Timing? labels, List<Sight> own)
    {
        for (int attempt = 0; attempt < Tries && Blocker(place, labels, own) is { } blocker; attempt++)
            place = Beside(place, blocker, labels, own);
        return place;
    }

    /// <summary>The first thing in the way, grown by the room to be kept from it.</summary>
    /// <param name="labels">When the label sets off and how it rises, to keep it off the labels up; none to pay them no heed.</param>
    static Area? Blocker(Area place, Timing? labels, List<Sight> own)
    {
        float screen = Host.Current.Screen.Size.Y;
        foreach (var box in covers.Value)
            if (box.Node.ActiveInTree && Grown(box.OnScreen(SceneCamera.ForScreen), HudGap * screen) is var kept && kept.Overlaps(place))
                return kept;
        if (SightIn(place, own) is { } sight) return sight;
        if (labels is { } timing)
            foreach (var other in risen.Value)
                if (timing.Meets(place, other, LabelGap * screen)) return Grown(other.Whole, LabelGap * screen);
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
    static Area Beside(Area place, Area blocker, Timing? labels, List<Sight> own)
    {
        float width = Host.Current.Screen.Size.X, down = place.Max.Y - blocker.Min.Y;
        foreach (float sideways in (ReadOnlySpan<float>)[blocker.Max.X - place.Min.X, blocker.Min.X - place.Max.X])
        {
            var aside = Moved(place, new(sideways, 0));
            if (MathF.Abs(sideways) < down && aside.Min.X >= 0 && aside.Max.X <= width && Blocker(aside, labels, own) is null)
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
        float highest = rise.Max.Y;
        var lifted = rise;
        while (SightIn(lifted, own) is { } kept)
        {
            lifted = Moved(lifted, new(0, kept.Max.Y - lifted.Min.Y));
            if (lifted.Min.Y > highest) return rise;
        }
        return lifted;
    }

    static Area Moved(Area place, Vector2 step) => new(place.Min + step, place.Max + step);

    /// <summary>When a label sets off and how it rises, so that two labels that never meet on the way up may share a column.</summary>
    /// <param name="TextHeight">The height of its text on screen.</param>
    readonly record struct Timing(double Since, float Seconds, bool Held, float TextHeight)
    {
        const int Steps = 12;

        public double Ends => Since + Seconds;

        public Rising Of(CoinInfo label, Area place) => new(label, place, this);

        /// <summary>Whether a label rising through this place would come within the gap of another at some moment of its rise.</summary>
        public bool Meets(Area place, Rising other, float gap)
        {
            double end = Held ? Math.Max(Ends, other.Ends) : Ends;
            for (int moment = 0; moment <= Steps; moment++)
            {
                double time = Since + (end - Since) * moment / Steps;
                if ((time <= other.Ends || other.Timing.Held) && Grown(other.At(time), gap).Overlaps(Text(place, time))) return true;
            }
            return false;
        }

        /// <summary>Where the text of a label rising through a place is at a given moment.</summary>
        public Area Text(Area whole, double time)
        {
            float done = Seconds > 0 ? Math.Clamp((float)((time - Since) / Seconds), 0, 1) : 1;
            float climb = Tween.Easing.At(done) * (whole.Size.Y - TextHeight);
            return new(whole.Min + new Vector2(0, climb), new Vector2(whole.Max.X, whole.Min.Y + TextHeight + climb));
        }
    }

    /// <summary>A label on its way up, or held at the top: the whole of its rise, and its text at a given moment.</summary>
    readonly record struct Rising(CoinInfo Label, Area Whole, Timing Timing)
    {
        public double Ends => Timing.Ends;

        public Area At(double time) => Timing.Text(Whole, time);
    }
}

/// <summary>Something over the park that labels keep off, always or unless they set off over it.</summary>
/// <param name="Half">Half its width and height as the camera sees it, in its node's units.</param>
/// <param name="Open">Whether it is there to be seen in the world on show, where its node alone cannot tell.</param>
readonly record struct Sight(Node Node, Vector3 Center, Vector2 Half, bool Always, Func<bool>? Open = null)
{
    public bool Shows => Node.ActiveInTree && (Open?.Invoke() ?? true);
}
