/*
 * Moves a child along one axis by changing its offset, directly during a drag and otherwise by a
 * speed that decays between frames. Gestures feed that speed, OnFrame spends it, and Confine
 * brings the content back within its ends and places the thumb. Drags and glides may overshoot
 * until ConfineAll runs over the enabled views, while Reveal confines at once. Distances are
 * positive towards the content's end.
 */
namespace Velmora.Engine.Widgets;

/// <summary>A clipped view onto a longer child, moved by dragging or the wheel. Setting the child's position scrolls it too.</summary>
public sealed class ScrollView : Clipper, IPointerHandler
{
    const float Friction = 7, WheelStep = 130, RestingSpeed = 4, SpeedSmoothing = 0.5f;

    static readonly PerRun<Roster<ScrollView>> Shown = new(() => new());

    bool held;
    float speed, draggedThisFrame;

    public Box? Content { get; set; }
    public bool Horizontal { get; set; }

    /// <summary>A mark that runs along its parent to show which part is in view. It hides when everything is.</summary>
    public Box? Thumb { get; set; }

    Box View => field ??= Node.Require<Box>();

    /// <summary>The way that the content moves to show more of its end.</summary>
    Vector2 Onward => Horizontal ? new(-1, 0) : new(0, 1);

    public bool Handles(Gesture gesture) => gesture is Gesture.Drag or Gesture.DragEnd or Gesture.Wheel;

    public void Handle(Gesture gesture, PointerEvent pointer)
    {
        // A glide covers speed / Friction in total, so multiplying by Friction makes one wheel
        // step travel about 130 units.
        if (gesture == Gesture.Wheel) speed -= pointer.WheelSteps * WheelStep * Friction;
        else held = gesture == Gesture.Drag;
        if (gesture != Gesture.Drag) return;

        float distance = Vector2.Dot(InView(pointer.Position) - InView(pointer.Position - pointer.Delta), Onward);
        draggedThisFrame += distance;
        Move(distance);
    }

    /// <summary>Scrolls as little as it takes to show the whole of a box inside the content.</summary>
    public void Reveal(Box box)
    {
        float first = Depth(box.Area.Min), second = Depth(box.Area.Max), half = Length(View) / 2;
        speed = 0;
        // With half at 100 and depths of 90 and 130, this moves 30 onward. A box already inside
        // gives 0.
        Move(MathF.Max(0, MathF.Max(first, second) - half) + MathF.Min(0, MathF.Min(first, second) + half));
        Confine();

        float Depth(Vector2 corner) => Vector2.Dot(View.Area.Center - Node.ToLocal(box.Node.ToWorld(new(corner, 0))).AsVector2(), Onward);
    }

    internal static void ConfineAll()
    {
        foreach (var view in Shown.Value) view.Confine();
    }

    protected override void OnEnabled() => Shown.Value.Add(this);

    protected override void OnDisabled()
    {
        Shown.Value.Remove(this);
        held = false;
        speed = 0;
        draggedThisFrame = 0;
    }

    protected internal override void OnFrame()
    {
        float seconds = Clock.UnscaledDelta;
        // A frame of zero length is skipped, as it would divide by zero.
        if (held && seconds > 0) speed = float.Lerp(speed, draggedThisFrame / seconds, SpeedSmoothing);
        draggedThisFrame = 0;
        if (held || MathF.Abs(speed) < RestingSpeed) return;

        float slower = speed * MathF.Exp(-Friction * seconds);
        // The exact integral of the decaying speed over the frame, so the distance does not depend
        // on the frame rate.
        Move((speed - slower) / Friction);
        speed = slower;
    }

    Vector2 InView(Vector2 screenPoint) => View.PointHitBy(SceneCamera.ForScreen.RayThrough(screenPoint)) ?? default;
    float Length(Box box) => Horizontal ? box.Area.Size.X : box.Area.Size.Y;
    void Move(float distance) => Content?.Offset += Onward * distance;

    void Confine()
    {
        if (Content is null) return;
        var middle = Content.Node.LocalPosition.AsVector2() + Content.Area.Center;
        float spare = Length(Content) - Length(View);
        // Zero at the start and spare at the end: with a view of 400 and content of 1000, centred
        // content gives 300. Content shorter than the view is held at 0.
        float scrolled = Vector2.Dot(middle - View.Area.Center, Onward) + spare / 2;
        float allowed = Math.Clamp(scrolled, 0, MathF.Max(0, spare));
        if (MathF.Abs(allowed - scrolled) > 0.01f)
        {
            Move(allowed - scrolled);
            speed = 0;
        }

        if (Thumb is null) return;
        Thumb.Node.Active = spare > 1;
        if (!Thumb.Node.Active) return;
        float from = allowed / Length(Content), to = from + Length(View) / Length(Content);
        // Scrolled by 150 in that example, from is 0.15 and to is 0.55. The vertical start is at
        // the top, so the anchors become 0.45 and 0.85.
        Thumb.LowAnchor = Horizontal ? new(from, 0) : new(0, 1 - to);
        Thumb.HighAnchor = Horizontal ? new(to, 1) : new(1, 1 - from);
    }
}
