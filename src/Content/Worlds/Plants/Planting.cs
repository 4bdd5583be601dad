using Velmora.Content.Modelling;
using Velmora.Content.Tracks;
using Velmora.Content.Worlds.Plan;

namespace Velmora.Content.Worlds.Plants;

/// <summary>A world's plants: those that always stand, and those that are felled when a ride or a landmark needs their ground.</summary>
sealed class Planting(WorldTheme theme)
{
    readonly Lazy<List<Planted>> groves = new(() => Scatter.Groves(theme));

    public void Woods(Model model) => Stamp(model, groves.Value.Where(plant => !Clearance.IsNear(plant.Place)));

    public void Lawn(Model model) =>
        Stamp(model, Scatter.GroundCover(theme).Where(plant => !theme.Landmarks.Any(landmark => plant.Crowds(landmark))));

    /// <summary>
    /// The landmarks that give way, and for which a level's ride leaves room. What one ride clears stays cleared on the grander
    /// ones, so that nothing comes back when a player goes up a level.
    /// </summary>
    public List<Landmark> SparedBy(int level) =>
        [.. theme.Landmarks.Where(landmark =>
            landmark.GivesWay && !theme.Tracks.Take(level).Any(ride => Clearance.Obstructs(landmark, ride)))];

    public void Around(Model model, Track track, List<Landmark> spared) =>
        Stamp(model, Fellable.Where(plant => !plant.Obstructs(track) && !spared.Any(landmark => plant.Crowds(landmark))));

    public void Around(Model model, Plot site) =>
        Stamp(model, Fellable.Where(plant => Vector3.Distance(plant.Place, site.Centre) > site.Radius + plant.Radius));

    IEnumerable<Planted> Fellable => groves.Value.Where(plant => Clearance.IsNear(plant.Place));

    static void Stamp(Model model, IEnumerable<Planted> plants)
    {
        foreach (var plant in plants) plant.Stamp(model);
    }
}
