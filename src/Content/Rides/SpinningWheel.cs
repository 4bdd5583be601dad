using Velmora.Content.Modelling;

namespace Velmora.Content.Rides;

/// <summary>A ring of seats that face outward, round a pedestal on which the skin's own cart stands as a figurehead.</summary>
static class SpinningWheel
{
    public const int Seats = 15;

    const float Radius = 5.5f, Deck = 1, Bumper = 1.6f, HubRadius = 2.8f, HubHeight = 2.3f;

    /// <summary>Where the rider of the seat that faces along z sits.</summary>
    public static readonly Vector3 Seat = new(0, Deck + 0.6f, 3.7f);

    public static void Build(Model wheel, Action<Model> figurehead, Color trim)
    {
        wheel.Lathe(Palette.Ink, Seats, (0, 0), (1.4f, 0), (Radius, 0.6f), (Radius, 0.9f));

        // Unbroken rings stand out from any scenery, where stripes would be lost in it.
        wheel.Lathe(Palette.White, Seats, (Radius, 0.9f), (Radius - 0.45f, Bumper));
        wheel.Lathe(Paint.Dyed, Seats, (Radius - 0.45f, Bumper), (Radius - 1.2f, Bumper), (Radius - 1.3f, Deck), (HubRadius, Deck));
        wheel.Lathe([trim, trim.Lighter(0.4f)], sides: 14, (HubRadius, Deck), (HubRadius - 0.4f, HubHeight), (0, HubHeight));
        wheel.Around(Seats, (place, _) => place.At(0, Deck, Seat.Z - 0.6f)
            .Wedge(Paint.Dyed, width: 1.3f, height: 1.5f, depth: 0.35f, topWidth: 1, topDepth: 0.25f));
        figurehead(wheel.At(y: HubHeight).Scaled(1.35f, 1.05f, 1.35f));
    }
}
