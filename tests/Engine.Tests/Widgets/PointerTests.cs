/*
 * Checks how presses, drags, the wheel and typed text find their way to buttons, gesture triggers,
 * scroll views and text fields. Pointer input goes through the easel, which steps a frame for each
 * event. Handlers add to the heard list, which shows who reacted and in what order. It starts
 * empty for each test because xUnit makes a new instance.
 */
using static Velmora.Engine.Tests.Widgets.Easel;

namespace Velmora.Engine.Tests.Widgets;

public sealed class PointerTests
{
    readonly Easel easel = new();
    readonly List<string> heard = [];

    Node NewButton(string name, float y = 0)
    {
        var node = Part(name, 200, 100, y: y);
        node.Add<Button>().Clicked += () => heard.Add(name);
        return node;
    }

    [Fact]
    public void A_press_reaches_the_front_most_control_through_decoration_and_a_disabled_button_swallows_it()
    {
        Node behind = NewButton("behind"), inner = NewButton("inner"), outer = NewButton("outer").With(inner);
        // The finger lies over both buttons but has an image and no control, so presses pass
        // through it. Order 1 puts this canvas in front of the easel's.
        var front = new Node("front").With(new Canvas { Order = 1 }).With(outer, Part("finger", 300, 300).With(new Image()));
        easel.Stage.Root.With(front);
        easel.Canvas.With(behind);

        easel.Tap(inner);
        inner.Require<Button>().Enabled = false;
        // Nobody hears this tap: the disabled button takes it and does not hand it on to the
        // button around it.
        easel.Tap(inner);
        // At scale zero the button covers nothing, so the same spot now belongs to the outer one.
        inner.LocalScale = Vector3.Zero;
        easel.Tap(outer);
        front.Active = false;
        easel.Tap(behind);
        // The release is 200 pixels above the centre of a button that reaches 50 up, so it is no
        // click.
        easel.Drag(Center(behind), by: new(0, 200));

        Assert.Equal(["inner", "outer", "behind"], heard);
    }

    [Fact]
    public void A_held_button_sinks_only_in_paint_and_can_be_let_go_without_a_click()
    {
        var button = NewButton("button").With(new Image());
        easel.Canvas.With(button);

        easel.Point(PointerAction.Press, Center(button));
        easel.Step(frames: 30);
        easel.Paint();
        PointerRouter.Current.ReleaseButton();
        easel.Point(PointerAction.Release, Center(button));

        // The button is 200 wide but painted smaller while held. Its LocalScale stays at one, so
        // code that reads the scale sees no change.
        Assert.InRange(Assert.Single(easel.Quads).Area.Size.X, 180, 195);
        Assert.Equal(Vector3.One, button.LocalScale);
        Assert.Empty(heard);
    }

    /// <summary>
    /// The limit is inclusive: 10 starts a drag and 9 does not.
    /// </summary>
    [Theory]
    [InlineData(9, "Down Up")]
    [InlineData(10, "Down Drag Up")]
    public void A_drag_begins_after_ten_pixels(float distance, string gestures)
    {
        var trigger = Part("layer", 500, 500).Add<GestureTrigger>();
        foreach (var gesture in (Gesture[])[Gesture.Down, Gesture.Drag, Gesture.Up]) trigger.Listen(gesture, _ => heard.Add($"{gesture}"));
        easel.Canvas.With(trigger.Node);

        easel.Drag(Center(trigger.Node), by: new(distance, 0));

        Assert.Equal(gestures, string.Join(' ', heard));
    }

    [Fact]
    public void A_list_scrolls_without_clicking_coasts_stops_at_its_ends_and_hides_what_is_outside_it()
    {
        Node top = NewButton("top", y: 450), bottom = NewButton("bottom", y: -450);
        var list = Part("list", 200, 1000, y: -900).With(top, bottom);
        var view = Part("view", 200, 400).With(list).Add(new ScrollView { Content = list.Require<Box>() });
        easel.Canvas.With(view.Node);
        easel.Step();
        // The list may move (1000 - 400) / 2 = 300 either way, so its -900 is pulled back to -300,
        // where its top meets the top of the view.
        Assert.Equal(-300, list.LocalPosition.Y);

        easel.Drag(Center(top), by: new(0, 30));
        easel.Step(frames: 60);
        // The drag alone reaches -270, so getting past -260 takes the coasting after the release.
        Assert.InRange(list.LocalPosition.Y, -260, 0);

        easel.Point(PointerAction.Wheel, Center(view.Node), wheel: -20);
        easel.Step(frames: 60);
        Assert.Equal(300, list.LocalPosition.Y, 0.1f);

        view.Reveal(top.Require<Box>());
        list.LocalPosition += new Vector3(0, 200, 0);
        // Revealing the button puts the list at -300, and the shift makes that -100. The button
        // then spans 300 to 400, above the view's edge at 200, so the tap must not reach it.
        easel.Tap(top);
        view.Reveal(bottom.Require<Box>());
        easel.Tap(bottom);
        Assert.Equal(["bottom"], heard);
    }

    [Fact]
    public void A_field_takes_keys_from_being_pressed_until_something_else_is()
    {
        var field = Part("field", 200, 60, y: 300).Add<TextField>();
        var other = NewButton("other");
        easel.Canvas.With(field.Node, other);

        easel.Tap(field.Node);
        // The text and the key are taken in the order they were queued, within one step, so the
        // backspace removes the 3.
        easel.Stage.Input.QueueText("123");
        easel.Stage.Input.Queue(Key.Backspace);
        easel.Step();
        easel.Tap(other);
        easel.Stage.Input.QueueText("4");
        easel.Step();

        Assert.Equal("12", field.Text);
    }
}
