using Velmora.Content.Modelling;

namespace Velmora.Content.Rides;

/// <summary>A ring of seats that face outward, round a pedestal on which the skin's own cart stands as a figurehead.</summary>
static class SpinningWheel
{
    public const int Seats = 15;

    /// <summary>Where the rider of the seat that faces along z sits.</summary>
    public static readonly Vector3 Seat = new(0, 1.35f, 3.75f);

    public static void Build(Model wheel, Action<Model> figurehead, Color trim)
    {
        wheel.Lathe(Palette.Charcoal, Seats, (0, 0), (1.4f, 0), (4, 0.6f));
        wheel.Lathe([trim, Palette.Cream, Paint.Dyed], Seats, (4, 0.6f), (4.9f, 0.7f), (4.9f, 1));
        wheel.Lathe(Paint.Dyed, Seats, (4.9f, 1), (2.7f, 1.05f));
        wheel.Lathe([trim, Palette.Cream], sides: 14, (2.8f, 1), (2.6f, 2), (1.9f, 2.6f), (0, 2.6f));
        wheel.Around(Seats, (place, _) =>
        {
            var seat = place.At(0, 1, Seat.Z);
            seat.Box(Palette.Cream, width: 1.25f, height: 0.35f, depth: 1.1f);
            seat.At(z: -0.6f).Wedge(Paint.Dyed.Darker(0.15f), width: 1.2f, height: 1.5f, depth: 0.35f, topWidth: 0.9f, topDepth: 0.25f);
        });
        figurehead(wheel.At(y: 2.6f).Scaled(1.15f));
    }
}
