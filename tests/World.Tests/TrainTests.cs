/*
 * Checks the cars as they are drawn: where they face, who rides in them, and which trails, skins,
 * paint and splashes they show. Most tests raise an upgrade or send a message, play at least one
 * step so that TrainCtrl can update the nodes, and then look at the children of a car. The rules'
 * cars come from game.Cars and the drawn ones from game.Car, and the two are matched by index.
 */
using Velmora.World.Trains;
using Velmora.World.Visitors;
using static Velmora.World.Tests.Onlooker;

namespace Velmora.World.Tests;

public sealed class TrainTests
{
    const int WheelWorld = 3;

    /// <summary>
    /// Read again after each change, since gold, paint and skins alter what the body wears.
    /// </summary>
    static Material BodyOf(Node car) => car.Child("Model").Children[0].Require<MeshView>().Worn;
    /// <summary>
    /// The search stays under Human because the car has another child, Race_lighting, whose name
    /// begins the same way.
    /// </summary>
    static List<Node> RidersOf(Node car) => car.Child("Human").Subtree().FindAll(node => node.Name.StartsWith("Race_"));

    [Fact]
    public void A_car_faces_the_way_it_runs_with_its_own_rider_and_a_car_just_bought_is_empty()
    {
        using var game = Parks.Classic();
        game.Play(seconds: 4);
        game.Raise(UpgradeType.Cars, toLevel: 2);
        var before = game.Car(0).Position;
        game.Step();

        // The direction of travel is taken from two positions one step apart, and the car's
        // forward must agree with it.
        AssertNear(Vector3.Normalize(game.Car(0).Position - before), game.Car(0).Forward, within: 0.05f);
        var rider = game.Cars[0].peopleInfo!;
        var figure = Assert.Single(RidersOf(game.Car(0)));
        Assert.Equal($"Race_0{rider.typeNum}", figure.Name);
        Assert.Same(PeopleCtrl.Instance.materialDic[rider.colorNum], figure.Child<MeshView>("model").Worn);
        Assert.Empty(RidersOf(game.Car(1)));
        // The one puff of smoke marks the car that was just bought.
        AssertNear(game.Car(1).Position, Assert.Single(game.Shown("SmallSmoke")).Position);
    }

    [Fact]
    public void Only_the_last_car_of_each_train_draws_a_trail_which_turns_to_gold_with_the_cars()
    {
        using var game = Parks.Classic();
        game.Raise(UpgradeType.Cars, toLevel: 20);
        // The drawn cars can lag behind the upgrade, so the test waits until all 20 exist before
        // it asks for them by index.
        game.PlayUntil(() => TrainCtrl.Instance.trainDic.Count == 20);
        IEnumerable<int> With(string effect) => Enumerable.Range(0, 20).Where(car => game.Car(car).Child(effect).Active);
        Assert.Empty(With("Trail"));

        Send.SendMsg(SendType.TrainAcc);
        game.Step();
        // Indices count from 0, so these are the 15th and the 20th car.
        Assert.Equal([14, 19], With("Trail"));

        Send.SendMsg(SendType.GoldFX, true);
        game.Step();
        Assert.Empty(With("Trail"));
        Assert.Equal([14, 19], With("Trail_Gold"));
    }

    [Fact]
    public void Gold_and_paint_outlast_a_change_of_skin_and_leave_no_trace_on_a_reused_car()
    {
        using var game = Parks.Classic("skin_shop_enabled=true");
        game.Step();
        // The node and its material are remembered before any change, to be compared by identity
        // at the end.
        var first = game.Car(0);
        var own = BodyOf(game.Car(0));
        void Wear(int skin)
        {
            SkinMgr.Instance.GetInfo(1)!.SetSkin(SkinType.Cart, skin);
            game.Step();
        }

        TrainCtrl.Instance.SetTrainColor(set: true, "00FF00");
        Send.SendMsg(SendType.GoldFX, true);
        Wear(101);
        Assert.Equal(("train_101", false), (game.Car(0).Name, first.Active));
        // Paint covers the gold, and both were put on before the skin changed. Taking the paint
        // off below must uncover gold, not the skin's own material.
        Assert.Equal(0x00FF00, BodyOf(game.Car(0)).Color);
        TrainCtrl.Instance.SetTrainColor(set: false, "");
        Assert.Same(ObjectPool.Instance.GetMaterial("Gold"), BodyOf(game.Car(0)));

        Send.SendMsg(SendType.GoldFX, false);
        Wear(100);
        // Going back to the first skin brings the same node again, which must wear its own
        // material without gold or paint.
        Assert.Same(first, game.Car(0));
        Assert.Same(own, BodyOf(first));
    }

    [Fact]
    public void One_wheel_carries_its_whole_group_and_spins_steadily_round_the_bends()
    {
        using var game = Parks.Classic();
        game.MoveTo(WheelWorld);
        game.Raise(UpgradeType.Cars, toLevel: 4);
        game.PlayUntil(() => game.Cars.All(car => car is { peopleInfo: not null, progress: > 0 }), within: 120);

        var wheel = Assert.Single(TrainCtrl.Instance.trainDic).Value;
        // Four cars of the rules share a single drawn wheel, and its riders must appear in the
        // order of the cars.
        Assert.Equal(game.Cars.Select(car => $"Race_0{car.peopleInfo!.typeNum}"), RidersOf(wheel.go).Select(figure => figure.Name));
        for (int second = 0; second < 12; second++)
        {
            float before = wheel.go.Child("Model").Euler.Y;
            game.Play(seconds: 1);
            // Adding 360 before the remainder handles the wrap: from 350 to 20 degrees gives 30,
            // not -330. This works as long as the wheel turns less than once a second.
            Assert.Equal(wheel.Wheel!.rotSpeed, (wheel.go.Child("Model").Euler.Y - before + 360) % 360, tolerance: 15);
        }
    }

    [Theory]
    [InlineData(1, 0.975)]
    [InlineData(20, 0.5)]
    public void The_faster_the_ride_the_shorter_the_splash(int speedLevel, double seconds)
    {
        using var game = Parks.Classic();
        game.Raise(UpgradeType.Speed, speedLevel);
        game.Step();
        var spray = game.Car(0).Child("Splash/Water_SFX");

        game.PlayUntil(() => spray.Active, within: 15);

        // Measured from the step on which the spray appears to the one on which it goes out.
        Assert.Equal(seconds, game.PlayUntil(() => !spray.Active), tolerance: 0.03);
    }
}
