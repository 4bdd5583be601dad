/*
 * Registers the ride's assets by name: a car and a wheel prefab for each cart skin, three
 * materials for each rail skin, and the shop pictures. Register hands over factories rather than
 * finished nodes. Car and Wheel differ in their mesh, size and seats, and both pass through Ride,
 * which adds the collider, the water sensor and the effects. The riders are there from the start
 * but hidden, one of each type in each seat.
 */
using Velmora.Content.Characters;
using Velmora.Content.Effects;
using Velmora.Content.Modelling;
using Velmora.World.Trains;

namespace Velmora.Content.Rides;

/// <summary>The cars, the wheels and the rail materials as the game loads them, with their pictures for the shop.</summary>
static class RideCatalogue
{
    /// <summary>A wheel's riders sit shoulder to shoulder.</summary>
    const float WheelRiderSize = 0.8f;

    static readonly Vector2 PictureSize = new(160, 130);

    public static void Register(Assets assets)
    {
        assets.Add("Materials/Gold", () => new Material { Color = 0xFFB514, Emission = 0x2E1A00, Coat = 1 });
        assets.Add("Materials/Train_Color", () => new Material());

        // The first read of All creates the skins, and with them their car and wheel meshes, since
        // those are property initialisers; the lambdas below only pick them up.
        foreach (var cart in CartSkin.All)
        {
            assets.Add($"Prefab/Train/train_{cart.Id}", () => Car(cart));
            assets.Add($"Prefab/Train/wheel_{cart.Id}", () => Wheel(cart));
            AddPicture($"train_{cart.Id}", () => cart.Car, cart.Color, turn: 125);
            AddPicture($"wheel_{cart.Id}", () => cart.Wheel, cart.Color, turn: 125);
        }

        foreach (var rail in RailSkin.All)
        {
            assets.Add($"Materials/Skin/Road_{rail.Id}", rail.RailMaterial);
            assets.Add($"Materials/Skin/Road_{rail.Id}_01", rail.RacingMaterial);
            assets.Add($"Materials/Skin/Orn_{rail.Id}", rail.TieMaterial);
            AddPicture($"skin_{rail.Id}", rail.Sample, rail.Rails, turn: 48);
        }

        // The mesh comes as a function, so that a rail sample is modelled when the picture's
        // factory runs.
        void AddPicture(string name, Func<Mesh> mesh, Color dye, float turn) =>
            assets.Add($"Atlas/NewUI/Skin/{name}", () => Portrait.Of(name, mesh(), dye, PictureSize, turn));
    }

    static Node Car(CartSkin skin)
    {
        // The mesh was stretched by Stoutness, so the seat moves with it: (0, 1.3, -0.4) becomes
        // (0, 1.56, -0.412). The node's scale is left alone, so the riders keep their own
        // proportions.
        var seat = new Node("Human") { LocalPosition = CartParts.Seat * CartParts.Stoutness };
        return Ride($"train_{skin.Id}", skin.Car, skin.Paintwork(), radius: 2, seat.With(Riders()));
    }

    static Node Wheel(CartSkin skin)
    {
        var seats = Enumerable.Range(0, SpinningWheel.Seats).Select(WheelSeat);
        return Ride($"wheel_{skin.Id}", skin.Wheel, skin.Paintwork(), radius: 5, new Node("Human").With(seats));
    }

    static Node WheelSeat(int place)
    {
        // Fifteen seats are 24 degrees apart, and place 0 faces along z. One rotation serves both
        // position and facing, so the riders look outward.
        var facing = Rotations.FromEuler(0, 360f * place / SpinningWheel.Seats, 0);
        var seat = new Node($"Seat {place + 1}")
        {
            LocalPosition = Vector3.Transform(SpinningWheel.Seat, facing),
            LocalRotation = facing,
            LocalScale = new(WheelRiderSize),
            Active = false,
        };
        return seat.With(Riders());
    }

    /// <summary>One hidden rider of each type: the car's view shows the one who has boarded.</summary>
    static IEnumerable<Node> Riders() => Enumerable.Range(1, VisitorLooks.All.Count).Select(type => Visitors.Seated(type).Hidden());

    /// <summary>
    /// The collider reaches 1 past the radius given, so 3 for a car and 6 for a wheel; the warning
    /// hangs at 3.5 and 6.5.
    /// </summary>
    static Node Ride(string name, Mesh body, Material paint, float radius, Node seats) => new Node(name) { Tag = "Train" }.With(
        new Node("Model").With(body.Piece("Body", material: paint)),
        seats,
        new Node("Collider") { Tag = "TrainAcc", Layer = "Ray" }.With(new HitSphere { Center = Directions.Up, Radius = radius + 1 }),
        new Node("Splash").With(new Sensor { Watches = "WaterCheck" }).With(new WaterFXProxy())
            .With(Mounted(RideEffects.Splash(), height: 0.5f)),
        Mounted(RideEffects.Trail(), height: 1),
        Mounted(RideEffects.GoldTrail(), height: 1),
        Mounted(RideEffects.GoldSparkle(), height: 1.5f),
        Mounted(RideEffects.Warning(), height: radius + 1.5f));

    /// <summary>
    /// Changes the node passed in, so each call needs an effect of its own.
    /// </summary>
    static Node Mounted(Node effect, float height)
    {
        effect.LocalPosition = Directions.Up * height;
        return effect.Hidden();
    }
}
