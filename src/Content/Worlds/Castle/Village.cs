using Velmora.Content.Modelling;

namespace Velmora.Content.Worlds.Castle;

/// <summary>The half-timbered houses that huddle outside the walls.</summary>
static class Village
{
    /// <summary>Sown among the trees, and so facing every way.</summary>
    public static Plant Cottage(Color roof, float share) => new(Model.Mesh(house =>
    {
        house.Profile(Palette.Cream, width: 6, (-2.2f, 0), (-2.2f, 4), (0, 6.6f), (2.2f, 4), (2.2f, 0));
        house.At(y: 2).Box(Palette.Bark, width: 6.2f, height: 0.35f, depth: 4.6f);
        house.Row(2, new(3.4f, 0, 0), (post, _) => post.Box(Palette.Bark, width: 0.4f, height: 4, depth: 4.6f));
        house.Box(Palette.Bark, width: 6.2f, height: 6.2f, depth: 0.4f);
        house.Profile(roof, width: 6.8f, (-3, 3.4f), (0, 7.3f), (3, 3.4f), (0, 6.5f));
        house.At(x: 1.6f, y: 5, z: 1).Box(Masonry.Footing, width: 1, height: 3, depth: 1);
    }), Radius: 4, Height: 8, share);
}
