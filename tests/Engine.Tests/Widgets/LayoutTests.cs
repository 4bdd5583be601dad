/*
 * Checks where boxes and layouts put nodes, by building small trees on an Easel and reading
 * positions and sizes back. Y points up, and in the column and the grid a child's position counts
 * from the centre of its parent. Tests step a frame after changing a tree so that layouts can run,
 * while the canvas size and a turned box are read without one.
 */
using static Velmora.Engine.Tests.Widgets.Easel;

namespace Velmora.Engine.Tests.Widgets;

public sealed class LayoutTests
{
    /// <summary>
    /// Match 0 keeps the width at 750: the scale is 1080 / 750 = 1.44, and 2160 / 1.44 = 1500.
    /// Match 1 keeps the height at 1334, so the scale is 1 and the width is the screen's own 1000.
    /// </summary>
    [Theory]
    [InlineData(1080, 2160, 0, 750, 1500)]
    [InlineData(1000, 1334, 1, 1000, 1334)]
    public void A_canvas_matches_the_width_or_the_height(int width, int height, float match, float canvasWidth, float canvasHeight)
    {
        var easel = new Easel(width, height);
        easel.Canvas.Require<Canvas>().Match = match;
        var box = easel.Canvas.Require<Box>();

        Assert.Equal(new(canvasWidth, canvasHeight), Vector2.Round(box.Size));
        Assert.Equal(new(width, height), Pixel(easel.Canvas.ToWorld(new(box.Area.Max, 0))));
    }

    [Fact]
    public void An_anchored_box_keeps_its_offset_through_cloning_moving_and_a_change_of_screen()
    {
        var easel = new Easel();
        var corner = new Box { LowAnchor = Anchor.TopRight, HighAnchor = Anchor.TopRight, Size = new(20), Offset = new(-50, -34) };
        var window = new Template(new Node("window").With(Box.Stretched()).With(new Node("corner").With(corner))).Make(easel.Canvas);
        var twin = window.Child("corner").Clone(window);
        // This is 750 - 50 and 1334 - 34: the offset counts from the top right corner of the
        // window, which fills the canvas.
        Assert.Equal(new(700, 1300), Center(twin));

        twin.LocalPosition += new Vector3(-100, 0, 0);
        easel.Stage.Host.Screen.Resize(750, 1600);
        easel.Step();
        // A move by hand is carried into the offset, -50 - 100 = -150. The new place therefore
        // holds when the taller screen lifts the anchor: 1600 - 34 = 1566.
        Assert.Equal(new(-150, -34), twin.Require<Box>().Offset);
        Assert.Equal(new(600, 1566), Center(twin));

        twin.MoveUnder(Part("small", 10, 10).Clone(window), keepWorldPose: true);
        Assert.Equal(new(600, 1566), Center(twin));
    }

    [Fact]
    public void A_column_closes_up_and_reorders_but_leaves_a_moved_child_alone_while_nothing_changes()
    {
        var easel = new Easel();
        Node first = Part("a", 100, 40), second = Part("b", 100, 60), third = Part("c", 100, 20);
        var column = Part("column", 200, 0).With(new LineLayout { Vertical = true, Gap = 10, FitsContent = true })
            .With(first, second, third);
        easel.Canvas.With(column);
        easel.Step();
        // Heights of 40, 60 and 20 with two gaps of 10 make 140, so the column starts at 70. The
        // centres are 70 - 20 = 50, 20 - 30 = -10 and -50 - 10 = -60.
        Assert.Equal([50, -10, -60], column.Children.Select(child => child.LocalPosition.Y));

        second.Active = false;
        easel.Step();
        // An inactive child takes neither room nor a gap: 40 + 10 + 20 = 70.
        Assert.Equal(70, column.Require<Box>().Size.Y);

        first.BringToFront();
        easel.Step();
        // The front-most child is the last one, so the third now leads: 35 - 10 = 25, then 5 - 20
        // = -15.
        Assert.Equal((25, -15), (third.LocalPosition.Y, first.LocalPosition.Y));

        first.LocalPosition = new(30, 0, 0);
        easel.Step();
        // Nothing that the layout depends on has changed since the last step, so it does not pull
        // the child back.
        Assert.Equal(30, first.LocalPosition.X);
    }

    [Fact]
    public void A_grid_fills_row_by_row_and_grows()
    {
        var easel = new Easel();
        var grid = Part("grid", 210, 0).With(new CellLayout { Gap = new(10) }).With(Part("a", 1, 1), Part("b", 1, 1), Part("c", 1, 1));
        easel.Canvas.With(grid);
        easel.Step();

        // Cells of 100 with a gap of 10 fit twice into 210, so the third starts a new row. Two
        // rows make 210 in height, which puts the centre of the first at 105 - 50 = 55.
        Assert.Equal([new(-55, 55, 0), new(55, 55, 0), new Vector3(-55, -55, 0)], grid.Children.Select(cell => cell.LocalPosition));
    }

    [Fact]
    public void Text_in_a_row_takes_the_room_that_it_needs_and_no_more_than_is_left()
    {
        var easel = new Easel();
        var label = Part("text", 0, 40).With(new TextHugger()).Add(new Label { FontSize = 25 });
        easel.Canvas.With(Part("row", 200, 40).With(new LineLayout { Gap = 10 }).With(Part("icon", 40, 40), label.Node));

        // A digit is 14 wide here. The icon and the gap leave 200 - 40 - 10 = 150, which caps the
        // 210 of fifteen digits. The shorter text after it shows that the box shrinks again.
        foreach (var (text, width) in new[] { ("12", 28), ("123456789012345", 150), ("1234", 56) })
        {
            label.Text = text;
            easel.Step();
            Assert.Equal(width, label.Box.Size.X, 0.01f);
        }
    }

    [Fact]
    public void A_turned_box_covers_on_screen_all_that_its_corners_reach()
    {
        var easel = new Easel();
        var square = Part("square", 100, 100);
        easel.Canvas.With(square);
        easel.Step();
        var upright = square.Require<Box>().OnScreen(SceneCamera.ForScreen);

        square.LocalEuler = new(0, 0, 45);
        var turned = square.Require<Box>().OnScreen(SceneCamera.ForScreen);

        // At 45 degrees a square of 100 reaches 100 times the root of 2, about 141, from corner to
        // corner.
        Assert.Equal(upright.Size.X * MathF.Sqrt(2), turned.Size.X, 0.5f);
        Assert.Equal(upright.Size.Y * MathF.Sqrt(2), turned.Size.Y, 0.5f);
    }
}
