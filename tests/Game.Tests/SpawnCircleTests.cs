/*
 * Checks that SpawnCircle makes its copies once its node joins a stage, spaced 360 / count degrees
 * apart and facing away from the centre.
 */
namespace Velmora.Game.Tests;

public sealed class SpawnCircleTests
{
    [Fact]
    public void Copies_stand_evenly_round_the_circle_and_face_outward()
    {
        var lamp = new Node("Lamp");
        var circle = new Node("Circle").With(lamp).With(new SpawnCircle { template = lamp, count = 4 });

        circle.MoveUnder(new Stage(new()).Root);

        Vector3[] places = [new(0, 0, 1), new(-1, 0, 0), new(0, 0, -1), new(1, 0, 0)];
        // Skip(1) passes over the template, which stays the first child.
        Assert.Equal(places, circle.Children.Skip(1).Select(copy => copy.LocalPosition), IsNear);
        Assert.Equal(places, circle.Children.Skip(1).Select(copy => copy.Forward), IsNear);

        static bool IsNear(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;
    }
}
