/*
 * Checks how labels break and shrink their text, and what reaches the painter for a tree of
 * widgets. The painting tests put nodes under the easel's canvas, call Paint and compare the
 * recorded quads and texts, whose order is the order of painting. The label tests read their
 * results from the label itself, without painting.
 */
using static Velmora.Engine.Tests.Widgets.Easel;

namespace Velmora.Engine.Tests.Widgets;

public sealed class PaintingTests
{
    readonly Easel easel = new();

    /// <summary>
    /// An empty line survives, and a word is split if it is too wide for a line of its own. The
    /// Chinese full stop may not begin a line, so the character before it moves down too. Likewise
    /// "!" stays with the word before its space, and a number with the word after it. A no-break
    /// space holds its two words together.
    /// </summary>
    [Theory]
    [InlineData("one two three", 60, "one two|three")]
    [InlineData("one two six ten", 70, "one two|six ten")]
    [InlineData("one\n\ntwo", 60, "one||two")]
    [InlineData("Level up !", 46, "Level|up !")]
    [InlineData("解锁新轨道。好", 50, "解锁新轨|道。好")]
    [InlineData("ปลดล็อกเส้นทางใหม่", 50, "ปลดล็อก|เส้นทาง|ใหม่")]
    [InlineData("Achterbahn", 30, "Achte|rbahn")]
    [InlineData("wait 10 minutes", 60, "wait|10 minutes")]
    [InlineData("ở công\u00A0viên", 50, "ở|công\u00A0viên")]
    public void Lines_break_where_each_script_allows(string text, float width, string lines)
    {
        var label = Part("text", width, 100).Add(new Label { Text = text, FontSize = 10, Wraps = true });

        Assert.Equal(lines, string.Join('|', label.Lines));
    }

    [Fact]
    public void Text_shrinks_before_it_splits_a_word_and_overflows_only_past_its_limit()
    {
        var label = Part("text", 100, 50).Add(new Label { Text = "Achterbahn", FontSize = 20, ShrinkLimit = 0.5f, Wraps = true });
        // The limit is a share of the font size, so the text may go down to 20 * 0.5 = 10. At 17
        // the word fits whole.
        Assert.Equal((17, false), (label.ShownSize, label.Overflows));
        Assert.Single(label.Lines);

        label.Box.Size = new(40, 12);
        // The word would have to be smaller than 10 to fit into this box, so the size stops at the
        // limit and the text overflows.
        Assert.Equal((10, true), (label.ShownSize, label.Overflows));
    }

    [Fact]
    public void A_screen_parts_at_its_first_veil_into_what_lies_under_it_and_what_lies_over_it()
    {
        Color hud = 0xFF0000, coins = 0x00FF00, mask = 0x000001, panel = 0xFFFFFF, other = 0x0000FF;
        Node Layer(string name, Color color) => Part(name, 100, 100).With(new Image { Color = color });
        var window = Part("window", 100, 100).With(Layer("mask", mask).With(new Veil()), Layer("panel", panel));
        // A parent is painted before its children, and siblings in their order, which gives hud,
        // coins, mask, panel, second mask.
        easel.Canvas.With(Layer("hud", hud).With(Layer("coins", coins)), window.With(Layer("second mask", other).With(new Veil())));
        easel.Step();

        easel.Paint(underVeil: true);
        // The first veil itself belongs to the lower part. The later veil makes no further cut and
        // is painted with what lies over the first.
        Assert.Equal([hud, coins, mask], easel.Quads.Select(quad => quad.Color));
        easel.Paint(underVeil: false);
        Assert.Equal([panel, other], easel.Quads.Select(quad => quad.Color));
    }

    [Fact]
    public void An_afterimage_outlives_its_node_takes_no_presses_and_fades_to_nothing()
    {
        var popup = Part("popup", 200, 100).With(new Image()).With(new Button());
        easel.Canvas.With(popup);
        easel.Step();

        Afterimage.Leave(popup);
        popup.Active = false;
        easel.Step(frames: 4);
        easel.Paint();
        // The popup is inactive by now, so the one quad is the afterimage, partly faded after 4
        // frames.
        Assert.InRange(Assert.Single(easel.Quads).Color.A, 0.1f, 0.9f);
        Assert.Null(PointerRouter.Current.NodeAt(Center(popup)));

        easel.Step(frames: 10);
        // After 14 frames in all the afterimage is gone from the canvas, and the popup's own node
        // is what remains.
        Assert.Same(popup, Assert.Single(easel.Canvas.Children));
    }

    [Fact]
    public void Colour_tags_nest_and_fade_with_their_group_and_models_are_painted_in_tree_order()
    {
        // A closing tag brings back the colour around it, so d is red again. A tag whose colour
        // can't be read is shown as text.
        var text = Part("text", 700, 50).With(new Label { Text = "a<color=#F00>b<color=#00F>c</color>d</color><color=no>" });
        var model = new Node("model").With(new MeshView { Mesh = new([]) });
        easel.Canvas.With(model, new Node("group").With(new FadeGroup { Alpha = 0.5f }).With(text));

        easel.Paint();

        Color white = new(1, 1, 1, 0.5f), red = new(1, 0, 0, 0.5f), blue = new(0, 0, 1, 0.5f);
        // The group's 0.5 goes into the alpha of the text, while the model outside the group stays
        // opaque.
        Assert.Equal([("model", Color.White), ("a", white), ("b", red), ("c", blue), ("d", red), ("<color=no>", white)], easel.Texts);
        Assert.True(model.IsOnScreen);
        model.MoveUnder(easel.Stage.Root);
        Assert.False(model.IsOnScreen);
    }

    /// <summary>
    /// A bar 20 high has room for corners of 10, so its two ends need 20. A fill of 0.01 would give
    /// 200 * 0.01 = 2 and is widened to 20. A fill above 1 counts as 1, and NaN covers nothing,
    /// like 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(float.NaN, 0)]
    [InlineData(0.01f, 20)]
    [InlineData(0.5f, 100)]
    [InlineData(3, 200)]
    public void A_rounded_bar_is_never_shorter_than_its_two_ends(float fill, float width)
    {
        var pill = new Sprite("pill", "", new(44), new(20, 20, 20, 20));
        easel.Canvas.With(Part("bar", 200, 20).With(new Image { Sprite = pill, Fill = fill }));

        easel.Paint();

        // Adding up areas works for any number of pieces that the sprite is cut into, as long as
        // they don't overlap.
        Assert.Equal(width * 20, easel.Quads.Sum(quad => quad.Area.Size.X * quad.Area.Size.Y));
    }

    [Fact]
    public void Clipping_skips_what_is_outside_and_ends_with_the_clipper()
    {
        var inside = Part("inside", 50, 50).With(new Image());
        var outside = Part("outside", 50, 50, y: 200).With(new Image());
        // The view reaches 50 from its centre and the outer box begins at 200 - 25 = 175, so no
        // quad is recorded for it.
        easel.Canvas.With(Part("view", 100, 100).With(new Clipper()).With(inside, outside), Part("after", 50, 50).With(new Image()));

        easel.Paint();

        Assert.Equal([true, false], easel.Quads.Select(quad => quad.Clip is not null));
    }

    [Fact]
    public void A_still_window_is_stepped_and_painted_without_allocating()
    {
        var text = Part("text", 100, 50).With(new Label { Text = "<color=#F00>one</color> two", Wraps = true }).With(new TextHugger());
        easel.Canvas.With(Part("row", 300, 100).With(new Image()).With(new Button()).With(new LineLayout()).With(text));
        // These rounds let caches fill and the easel's lists grow. Clear keeps a list's capacity,
        // so the measured round can add to them without allocating.
        for (int warmUp = 0; warmUp < 2; warmUp++)
        {
            easel.Step();
            easel.Paint();
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        easel.Step();
        easel.Paint();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
