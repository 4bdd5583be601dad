/*
 * Defines the ten looks of the track and makes from each the materials for rails, ties and racing
 * rails, plus a sample mesh for the shop. RideCatalogue walks All and registers these methods
 * under asset names built from Id, so an Id has to be unique and stay in step with those names.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Tracks;

namespace Velmora.Content.Rides;

/// <summary>One look of the track.</summary>
/// <param name="Streaks">The stripes that race along the rails at speed.</param>
/// <param name="Glow">How much of their own colour the rails give off.</param>
sealed record RailSkin(int Id, Color Rails, Color Ties, Color Streaks, float Glow = 0)
{
    const float StreakSpeed = 1.6f;

    public static readonly IReadOnlyList<RailSkin> All =
    [
        new(200, Rails: Palette.Red, Ties: Palette.Yellow, Streaks: Palette.Blossom),
        new(201, Rails: Palette.Blue, Ties: Palette.White, Streaks: Palette.Glass),
        new(202, Rails: Palette.Orange, Ties: Palette.Navy, Streaks: Palette.Cream),
        new(203, Rails: Palette.Steel, Ties: Palette.Bark, Streaks: Palette.Orange),
        new(204, Rails: Palette.Pink, Ties: Palette.Cream, Streaks: Palette.White),
        new(205, Rails: Palette.Teal, Ties: Palette.Coral, Streaks: Palette.Mint),
        new(206, Rails: Palette.Purple, Ties: Palette.Lime, Streaks: Palette.Blossom, Glow: 0.1f),
        new(207, Rails: Palette.Foam, Ties: Palette.Water, Streaks: Palette.Blue, Glow: 0.12f),
        new(208, Rails: Palette.Ink, Ties: 0x2BFFE0, Streaks: 0xFF4FD8),
        new(209, Rails: Palette.Gold, Ties: Palette.Red, Streaks: Palette.White, Glow: 0.22f),
    ];

    /// <summary>
    /// Glow runs the opposite way to Darker, hence 1 - Glow: 0.22 darkens the emission by 0.78, and
    /// 0 darkens it by the full 1.
    /// </summary>
    public Material RailMaterial() => new() { Color = Rails, Emission = Rails.Darker(1 - Glow) };
    public Material TieMaterial() => new() { Color = Ties };

    public Material RacingMaterial()
    {
        // A fresh material, so the stripes set here leave the plain rails alone.
        var racing = RailMaterial();
        racing.Stripes = Streaks;
        racing.ScrollSpeed = StreakSpeed;
        return racing;
    }

    /// <summary>A little hill of track, for the shop.</summary>
    public Mesh Sample() => Model.Mesh(model =>
    {
        // The ties are stamped in their own colour because the shop picture has a single dye,
        // which goes to the rails. The two posts meet at y 3.2, under the crest at 4.2.
        var hill = new Track(_ => new([new(0, 1.5f, -5), new(0, 4.2f, 0), new(0, 1.5f, 5)]));
        RailModel.Rails(model, hill);
        model.Stamp(Model.Mesh(ties => RailModel.Ties(ties, hill)), dye: Ties);
        model.Mirrored(side => side.Rod(Palette.Cream, from: new(1.1f, -0.6f, 0), to: new(0, 3.2f, 0), radius: 0.3f));
    });
}
