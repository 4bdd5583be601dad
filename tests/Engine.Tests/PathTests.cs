/*
 * Checks positions, directions and tilt along curves, both on a bare `Curve` and through a
 * `BezierPath` whose node is on no stage. Places on a curve are given as a fraction of its length,
 * and `FractionOfKnot` turns a knot's index into one. Comparisons allow small errors.
 */
namespace Velmora.Engine.Tests;

public sealed class PathTests
{
    static readonly Curve Circle = new([new(10, 0, 0), new(0, 0, 10, bank: -30), new(-10, 0, 0), new(0, 0, -10)], closed: true);

    static Vector3 Up(Curve curve, float fraction) => Vector3.Transform(Directions.Up, curve.RotationAt(fraction));

    static void AssertNear(Vector3 expected, Vector3 actual) => Assert.InRange(Vector3.Distance(expected, actual), 0, 0.02f);

    [Fact]
    public void A_path_on_a_detached_node_answers_in_the_world_and_wraps_or_stops_at_its_end()
    {
        var path = new Node("road") { LocalPosition = new(100, 0, 0), LocalScale = new(2) }.Add(new BezierPath { Curve = Circle });

        Assert.Equal(40 * MathF.PI, path.Length, 0.1f);
        // The fraction wraps to 0.25, which is the second knot (0, 0, 10); doubled and moved by
        // 100 it is (100, 0, 20).
        AssertNear(new(100, 0, 20), path.PointAt(1.25f));
        AssertNear(new(100, 0, -20), path.PointAt(-0.25f));
        AssertNear(new(120, 0, 0), path.PointAt(1.25f, PathEnd.Stop));
        AssertNear(-Vector3.UnitX, path.DirectionAt(0.25f));
        // Seen from the centre the point lies at 135 degrees, and 135 / 360 = 0.375.
        Assert.Equal(0.375f, path.NearestFraction(new(70, 5, 30)), 0.005f);
    }

    [Fact]
    public void Fractions_go_by_distance_however_the_knots_are_spaced() =>
        AssertNear(new(0, 0, 20), new Curve([new(0, 0, 0), new(0, 0, 1), new(0, 0, 40)]).PointAt(0.5f));

    /// <summary>
    /// A bank of 30 degrees leaves cos 30 = 0.866 of up and tips sin 30 = 0.5 towards the circle's
    /// centre.
    /// </summary>
    [Fact]
    public void A_banked_knot_leans_the_traveller() => AssertNear(new(0, 0.866f, -0.5f), Up(Circle, Circle.FractionOfKnot(1)));

    [Fact]
    public void Up_turns_over_smoothly_in_a_loop_and_is_upright_after_it()
    {
        var loop = new Curve(
            [new(0, 0, -30), new(0, 0, 0), new(1, 8, 8), new(2, 16, 0), new(3, 8, -8), new(4, 0, 0), new(4, 0, 30), new(30, 9, 50)]);

        Assert.InRange(Up(loop, loop.FractionOfKnot(3)).Y, -1.01f, -0.99f);
        AssertNear(Directions.Up, Up(loop, loop.FractionOfKnot(6)));
        // A dot product above 0.99 keeps neighbouring samples within about 8 degrees, so a sudden
        // flip fails.
        Assert.All(Enumerable.Range(0, 500), i => Assert.True(Vector3.Dot(Up(loop, i / 500f), Up(loop, (i + 1) / 500f)) > 0.99f));
        Assert.All(loop.Points.ToArray(), point => Assert.True(point.Y >= 0));
    }
}
