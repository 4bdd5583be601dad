/*
 * Checks the drawing code by numbers, without opening a window or comparing finished images. The
 * tests cover the fit of the screen in its window, what the camera and the sun see, which squares
 * a merge weighs, how meshes are welded and divided, and how sprites are packed and rasterised.
 * They share no fields, so each builds its own input and any order will do. Where a result may
 * take several forms, a test checks a property that must hold, such as the same triangles or no
 * overlap.
 */
using Velmora.Desktop.Drawing.Meshes;
using Velmora.Desktop.Drawing.Painting;
using Velmora.Desktop.Drawing.Park;
using Velmora.Desktop.Window;

namespace Velmora.Desktop.Tests;

public sealed class DrawingTests
{
    /// <summary>
    /// The smaller of the two scales wins and the rest becomes bars. A window of 1375 by 667 allows
    /// 667 / 1334 = 0.5, so the picture is 375 wide with (1375 - 375) / 2 = 500 on its left. In the
    /// first row 750 * 960 / 1334 is 539.7, which has to come out as the full 540.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1375, 667, 500, 0, 375, 667)]
    [InlineData(375, 867, 0, 100, 375, 667)]
    public void The_screen_keeps_its_shape_between_bars(int windowWidth, int windowHeight, int left, int bottom, int width, int height)
    {
        var screen = new Vector2(750, 1334);
        var box = Letterbox.Fit(screen, new(windowWidth, windowHeight));

        Assert.Equal(new(left, bottom, width, height), box);
        Assert.Equal(Vector2.Zero, box.ToScreen(new(left, bottom), screen));
        Assert.Equal(screen, box.ToScreen(new(left + width, bottom + height), screen));
    }

    [Theory]
    [InlineData(750, 1334)]
    [InlineData(1600, 900)]
    public void Whatever_the_camera_shows_is_not_culled_and_lies_in_the_shadow_map(int width, int height)
    {
        var stage = new Stage(new Host { Screen = new(width, height) });
        var eye = new Node("Camera") { LocalPosition = new(-120, 165, -120), LocalRotation = Rotations.Facing(new(126, -165, 126)) };
        var camera = eye.Add<SceneCamera>();
        eye.MoveUnder(stage.Root);
        var lens = Lens.Of(camera);
        var sun = SunView.Fit(camera, Daylight.Current.ToSun);

        foreach (var pixel in new Vector2[] { new(5, 5), new(width - 5, 5), new(5, height - 5), new(width - 5, height - 5) })
        {
            // The ray is followed to the ground, where y is 0. That needs a ray that slopes
            // downwards, which the camera's steep tilt gives for all four corner pixels.
            var ray = camera.RayThrough(pixel);
            var ground = ray.At(-ray.Origin.Y / ray.Direction.Y);
            Assert.True(lens.MaySee(new(ground, Radius: 0.1f)));
            Assert.True(Area.Unit.Contains(sun.Lens.Project(ground)));
        }

        // This point lies 100 pixels beyond the left edge at a depth of 200. A ball of radius 1
        // there stays outside the view, while one of radius 30 reaches into it.
        var offScreen = camera.ScreenToWorld(new(-100, 500, 200));
        Assert.False(lens.MaySee(new(offScreen, Radius: 1)));
        Assert.True(lens.MaySee(new(offScreen, Radius: 30)));
    }

    [Fact]
    public void The_merge_weighs_shadows_and_light_in_every_square_they_meet_and_only_there()
    {
        var light = new MergeCells();
        light.Start(150, 100);
        // In pixels the mark starts at (135, 70), which is in the last column and the upper row.
        // It runs past the edge up to 2, so its square must be cut off at (150, 100).
        light.Mark(new(0.9f, 0.7f), new(2, 2), Weigh.KeptLight);
        var cells = new MergeCells();
        cells.Start(150, 100, from: light);
        // In pixels this is 15 to 75 across and 10 to 20 up. It touches two squares of the lower
        // row, which come back joined as one run 128 wide.
        cells.Mark(new(0.1f, 0.1f), new(0.5f, 0.2f), Weigh.MovingShadows);

        // Squares of 64 pixels: three across, the last 22 wide, and two up, the last 36 high.
        Assert.Equal([(0, 0, 128, 64)], cells.Runs(Weigh.MovingShadows));
        Assert.Equal([(128, 64, 150, 100)], cells.Runs(Weigh.KeptLight));
        Assert.Equal([(128, 0, 150, 64), (0, 64, 128, 100)], cells.Runs(Weigh.Nothing));

        // A start without earlier cells forgets all marks. The runs then span whole rows, but are
        // not joined from one row to the next.
        cells.Start(150, 100);
        Assert.Equal([(0, 0, 150, 64), (0, 64, 150, 100)], cells.Runs(Weigh.Nothing));
    }

    [Fact]
    public void Welding_shares_corners_and_changes_no_triangle()
    {
        // Triangle t has its corners at t, t + 1 and t + 2, so neighbours share two of them. The
        // 3000 triangles use the places 0 to 3001, which makes 3002 the fewest vertices possible;
        // the upper bound leaves room for a few that are not merged.
        Vector3[] strip = [.. Enumerable.Range(0, 9000).Select(corner => new Vector3(corner / 3 + corner % 3, 0, 0))];

        var (vertices, indices) = Welding.Weld<Vector3>(strip);

        Assert.Equal(strip, indices.Select(index => vertices[(int)index]));
        Assert.InRange(vertices.Length, 3002, 3100);
    }

    [Fact]
    public void A_large_mesh_is_divided_into_small_sections_that_hold_all_its_triangles()
    {
        var wood = Enumerable.Range(0, 9000).Select(i => new Vector3(i / 3 % 50 * 6 - 150, i % 3, i / 150 * 5 - 150));
        var mesh = Welding.Weld<Vector3>([.. wood]);

        var (indices, sections) = Section.Divide(mesh);

        var triangles = sections.SelectMany(section => indices.Skip(section.First).Take(section.Count).Chunk(3));
        // Sections may reorder triangles, so both sides are sorted. Key keeps the order of corners
        // within a triangle, so one that was turned round would fail.
        Assert.Equal(mesh.Indices.Chunk(3).Select(Key).Order(), triangles.Select(Key).Order());
        Assert.All(sections, section => Assert.InRange(section.Bounds.Radius, 1, 50));

        static string Key(uint[] triangle) => string.Join(' ', triangle);
    }

    [Fact]
    public void Pictures_never_overlap_or_leave_the_sheet()
    {
        var packer = new ShelfPacker(512, 512);
        // The fixed seed gives the same sizes on each run. Sides are 1 to 89, as the upper bound
        // of Next is exclusive, and the loop ends when Place returns null for a picture that no
        // longer fits.
        var chance = new Random(1);
        var placed = new List<Area>();
        while (new Vector2(chance.Next(1, 90), chance.Next(1, 90)) is var size && packer.Place((int)size.X, (int)size.Y) is var (x, y))
        {
            var area = new Area(new(x, y), new Vector2(x, y) + size);
            Assert.True(area.Max is { X: <= 512, Y: <= 512 });
            Assert.DoesNotContain(placed, area.Overlaps);
            placed.Add(area);
        }

        Assert.True(placed.Count > 30);
    }

    [Fact]
    public void A_sprite_is_premultiplied_and_framed_by_its_own_edge_and_a_broken_one_is_logged()
    {
        const string HalfRed = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10"><rect width="10" height="10" fill="red" opacity="0.2"/></svg>
            """;
        // An opacity of 0.2 gives 0.2 * 255 = 51, or 0x33, for the alpha in the top byte. Red, in
        // the lowest byte, is multiplied by it and is 0x33 too.
        const uint Red = 0x33000033;
        var log = new Engine.Headless.MemoryLog();
        _ = new Stage(new Host { Log = log });
        var raster = new SpriteRaster();

        // A picture of 2 by 1 comes back as 4 by 3, since a frame one pixel wide repeats its edge.
        // Each row therefore reads red, red, clear, clear.
        Assert.Equal([Red, Red, 0, 0, Red, Red, 0, 0, Red, Red, 0, 0], raster.Draw(new("half", HalfRed, new(20, 10)), width: 2, height: 1));
        Assert.All(raster.Draw(new("broken", "<svg", new(8)), width: 1, height: 1), pixel => Assert.Equal(0u, pixel));
        Assert.Single(log.Lines);
    }
}
