namespace Velmora.Playtest.Driving;

// What a player does. All of it goes through the engine's input queue, as the desktop's own events do.
public partial class GameDriver
{
    const int FramesPerDrag = 12;

    /// <summary>
    /// Taps the control at a path, scrolling to it if need be, or with "#Tag" a thing in the park.
    /// Throws if it is out of reach.
    /// </summary>
    public void Tap(string target)
    {
        var point = target is ['#', .. var tag] ? Aim.AtTag(tag) : Aim.At(ScrolledTo(Find(target)));
        TapAt(point ?? throw new PlaytestException(
            $"{target} cannot be tapped: it is hidden or covered. Open windows: {string.Join(' ', Windows)}."));
    }

    /// <summary>A press and, a frame later, a release, in screen pixels from the bottom left.</summary>
    public void TapAt(Vector2 point)
    {
        Point(PointerAction.Press, point);
        Point(PointerAction.Release, point);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Point(PointerAction.Press, from);
        for (int frame = 1; frame <= FramesPerDrag; frame++)
            Point(PointerAction.Move, Vector2.Lerp(from, to, (float)frame / FramesPerDrag));
        Point(PointerAction.Release, to);
    }

    /// <summary>One thing that the pointer does, and the frame that delivers it.</summary>
    public void Point(PointerAction action, Vector2 point)
    {
        Stage.Input.Queue(new PointerInput(action, point));
        Step();
    }

    public void Press(Key key)
    {
        Stage.Input.Queue(key);
        Step();
    }

    public void Type(string text)
    {
        Stage.Input.QueueText(text);
        Step();
    }

    static Node ScrolledTo(Node control)
    {
        Layout.Refresh();
        if (control.ActiveInTree && control.Get<Box>() is { } box) control.Parent?.GetAbove<ScrollView>()?.Reveal(box);
        return control;
    }
}
