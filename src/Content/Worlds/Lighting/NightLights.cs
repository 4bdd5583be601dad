using Velmora.Content.Effects;
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Station;

namespace Velmora.Content.Worlds.Lighting;

/// <summary>How the park is lit after dark. Night dims a paint as far as it takes dye, so whatever is lit takes less.</summary>
static class NightLights
{
    const float FloodlitDye = 0.35f, LamplitDye = 0.7f, PoolLevel = 0.3f;

    static readonly Color Halo = 0xFFF4B8, Pool = 0xFFC247;

    extension(Model model)
    {
        /// <summary>The same model, for parts that give light: windows, flames.</summary>
        public Model Shining() => model.Dyed(0);

        public Model Floodlit() => model.Dyed(FloodlitDye);
        public Model Lamplit() => model.Dyed(LamplitDye);
    }

    /// <summary>A halo round each lamp, and the pool of light at its foot.</summary>
    public static Node Lamps(IReadOnlyList<Vector3> posts) => Shine(
    [
        .. posts.Select(post => new Glimmer(post with { Y = PoolLevel }, Radius: 7, Pool.Faded(0.7f), IsPool: true)),
        .. posts.Select(post => new Glimmer(post with { Y = Furniture.LampHeight }, Radius: 2.8f, Halo)),
    ]);

    public static Node Bulbs(IEnumerable<Vector3> bulbs) => Shine([.. bulbs.Select(bulb => new Glimmer(bulb, Radius: 1.15f, Halo))]);

    static Node Shine(Glimmer[] glimmers) =>
        new Node("Lamplight").With(new Lamplight { Glimmers = glimmers, Scenery = ParkMaterials.Scenery });
}
