/*
 * Tests ray casts and zone sensors against colliders placed on a real stage. `Place` gives a node
 * the same name and tag, so rays are checked by name and sensors by tag. Sensor results depend on
 * stepping the stage after each move, while the ray is cast without a step.
 */
namespace Velmora.Engine.Tests;

public sealed class PhysicsTests
{
    readonly Stage stage = new(new Host());

    Node Place(string name, Vector3 at, Component component, string layer = "Ray")
    {
        var node = new Node(name) { Tag = name, Layer = layer, LocalPosition = at }.With(component);
        stage.Root.With(node);
        return node;
    }

    [Theory]
    [InlineData(0, 500, "ball")]
    [InlineData(2.4f, 500, "ball")]
    [InlineData(2.6f, 500, "wall")]
    [InlineData(2.6f, 45, null)]
    [InlineData(11, 500, null)]
    public void A_ray_finds_the_nearest_live_collider_of_its_layer_within_reach(float x, float reach, string? expected)
    {
        // The quarter turn lays the long side across the ray, so the wall spans x from -10 to 10
        // and its near face is at z 49, beyond a reach of 45.
        Place("wall", new(0, 0, 50), new HitBox { Size = new(2, 2, 20) }).LocalEuler = new(0, 90, 0);
        Place("ball", new(0, -5, 30), new HitSphere { Center = new(0, 1, 0) }).LocalScale = new(5);
        // This and the next two stand nearer than the ball, so any of them would win if it
        // counted.
        Place("other layer", new(0, 0, 10), new HitBox(), layer: "");
        Place("switched off", new(0, 0, 10), new HitBox { Enabled = false });
        Place("shrunk away", new(0, 0, 10), new HitBox()).LocalScale = Vector3.Zero;
        Place("behind", new(0, 0, -10), new HitSphere());

        Assert.Equal(expected, Collider.FirstHit(new(new(x, 0, 0), Vector3.UnitZ), "Ray", reach)?.Node.Name);
    }

    [Fact]
    public void A_sensor_tells_once_each_time_it_comes_to_a_zone_that_it_watches()
    {
        Place("water", new(10, 0, 0), new HitBox { Size = new(4) });
        Place("sand", new(0, 0, 0), new HitBox { Size = new(4) });
        var sensor = new Sensor { Watches = "water" };
        var car = Place("car", Vector3.Zero, sensor);
        List<float> splashes = [];
        sensor.Entered += _ => splashes.Add(car.Position.X);

        foreach (float x in new[] { 0, 6.5f, 7.5f, 10, 20, 12 })
        {
            car.Position = new(x, 0, 0);
            stage.Step(0.1f);
        }

        // Staying inside at 10 adds nothing; leaving at 20 makes 12 a new entry. Starting in the
        // sand is ignored.
        Assert.Equal([7.5f, 12], splashes);
    }
}
