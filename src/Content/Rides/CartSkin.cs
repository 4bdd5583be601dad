using Velmora.Content.Modelling;

namespace Velmora.Content.Rides;

/// <summary>One look of the ride, as the car of a train and as a spinning wheel.</summary>
/// <param name="Color">What the dyed parts show, until gold or the developer's colour takes over.</param>
/// <param name="Trim">The second colour of the wheel.</param>
sealed record CartSkin(int Id, Action<Model> Shape, Color Color, Color Trim)
{
    public static readonly IReadOnlyList<CartSkin> All =
    [
        new(100, Vehicles.Coaster, Color: 0x2563FF, Palette.Yellow),
        new(101, Vehicles.MineCart, Palette.Wood, Palette.Gold),
        new(102, Vehicles.Racer, Palette.Orange, Palette.Ink),
        new(103, Creatures.Duck, Palette.Yellow, Palette.Sky),
        new(104, Vehicles.SteamEngine, Palette.Pine, Palette.Red),
        new(105, Creatures.Ladybird, Palette.Red, Palette.Ink),
        new(106, Creatures.Shark, Palette.Sky, Palette.Navy),
        new(107, Vehicles.Rocket, Palette.Pink, Palette.White),
        new(108, Vehicles.Saucer, Palette.Purple, Palette.Lime),
        new(109, Creatures.Dragon, Palette.Teal, Palette.Gold),
    ];

    /// <summary>It glows a little, so that the ride stays bright in the shade and at night.</summary>
    public Material Paintwork() => new() { Color = Color, Emission = Color.Darker(0.85f) };

    public Mesh Car { get; } = Model.Mesh(car => Shape(car.Scaled(CartParts.Stoutness)));
    public Mesh Wheel { get; } = Model.Mesh(wheel => SpinningWheel.Build(wheel, Shape, Trim));
}
