/*
 * Assembles the node tree for one world from its theme. Build makes the light and then four
 * frames: Road with a level for each track, Batch with the ground and forecourt, Station with the
 * hall and queue, and Mask with the cover for a locked world. Nearly all geometry passes through
 * Scenery or Flat, which dye the model and give it the common scenery material; rails, ties,
 * grass, glows and bulbs wear their own. Pieces that can change their look in play are wrapped by
 * Switchable.
 */
using Velmora.Content.Effects;
using Velmora.Content.Modelling;
using Velmora.Content.Ornaments;
using Velmora.Content.Tracks;
using Velmora.Content.Worlds.Ground;
using Velmora.Content.Worlds.Lighting;
using Velmora.Content.Worlds.Plan;
using Velmora.Content.Worlds.Plants;
using Velmora.Content.Worlds.Station;
using Velmora.World.Effects;
using Velmora.World.Track;

namespace Velmora.Content.Worlds;

/// <summary>Puts a world together from its theme. Meshes are built when first drawn, so a hidden level costs little.</summary>
sealed class WorldBuilder(WorldTheme theme)
{
    const float StripeSpeed = -2, SplashHeight = 1.4f, SplashReach = 4, WheelHeadroom = 1.24f;

    readonly Planting planting = new(theme);
    /// <summary>
    /// One material serves the gates of every level, so a change to it shows on all of them. A
    /// theme without a gate colour gets its accent.
    /// </summary>
    readonly Material gatePaint = new() { Color = theme.Colours.Gates ?? theme.Colours.Accent };

    /// <summary>A wheel and its figurehead need a taller station than a train does.</summary>
    Vector3 Headroom => new(1, theme.Tracks[0].Spread > 0 ? WheelHeadroom : 1, 1);

    public Node Build()
    {
        // Kept in a variable because the same light joins the tree and tells the ornaments where
        // the sun is.
        var light = theme.Light();
        return new Node(theme.Name)
            .With(light)
            .With(new CoinLettering { Lettering = theme.CoinLettering })
            .With(Ornament.Holder(theme.Colours, light.ToSun))
            .With(ParkPlan.Frame("Road").With(theme.Tracks.Select((track, i) => Level(i + 1, track))))
            .With(Batch(), Station(), Mask());
    }

    Node Level(int level, Track track)
    {
        var colours = theme.Colours;
        // One list serves both the planting and the landmarks below, so the plants are laid out
        // with the very landmarks this level shows.
        var spared = planting.SparedBy(level);
        return new Node($"Level {level}")
            .With(Switchable(Rails(track), ChangeType.Road, RailsAtSpeed()), Switchable(Ties(track), ChangeType.RoadOrn))
            .With(Scenery("Supports", model => RailModel.Supports(model, track, colours.Supports, Palette.Stone)))
            .With(Scenery("Planting", model => planting.Around(model, track, spared)))
            .With(Landmarks(spared))
            .With(Gates.Build(track, level, gatePaint))
            .With(Damage.Along(track))
            .With(theme.Landmarks.Where(landmark => landmark.IsWater).SelectMany(water => SplashZones(water, track)));
    }

    Node Rails(Track track) => Model.Mesh(model => RailModel.Rails(model, track)).Fixture("Rails", new() { Color = theme.Colours.Rails });

    /// <summary>What the rails wear during a burst of speed.</summary>
    Material RailsAtSpeed() => new() { Color = theme.Colours.Rails, ScrollSpeed = StripeSpeed, Stripes = Palette.Blossom };

    Node Ties(Track track) => Model.Mesh(model => RailModel.Ties(model, track)).Fixture("Ties", new() { Color = theme.Colours.Ties });

    /// <summary>
    /// Holds what is built once for the world, whichever level is shown, so only landmarks that
    /// don't give way belong here.
    /// </summary>
    Node Batch() => ParkPlan.Frame("Batch")
        .With(Switchable(Grass(), ChangeType.Grass))
        .With(Switchable(Flat("Plane", model => Paving.Build(model, theme.Colours)), ChangeType.Plane))
        .With(Scenery("Woods", planting.Woods), Flat("Lawn", planting.Lawn))
        .With(Scenery("Forecourt", model => Forecourt.Furnish(model.Lamplit(), theme)))
        .With(Forecourt.Bulbs.Fixture("Lamps", ParkMaterials.Lamps), NightLights.Lamps(Forecourt.Lamps))
        .With(Landmarks([.. theme.Landmarks.Where(landmark => !landmark.GivesWay)]))
        .With(TapZones.Ride(), TapZones.Queue());

    /// <summary>
    /// Hall, bulbs and lights must be stretched alike: under a wheel a socket at 7.6 rises to about
    /// 9.42. The hall is scaled about its own floor but the sockets about the park's origin, so
    /// they agree only while ParkPlan.Station has a height of 0.
    /// </summary>
    Node Station() => ParkPlan.Frame("Station").With(
        Scenery("Hall", model => StationHall.Build(model.Floodlit().At(ParkPlan.Station).Scaled(Headroom), theme)),
        Scenery("Queue", model => Forecourt.Queue(model.Floodlit(), theme.Colours)),
        Model.Mesh(model => model.Scaled(Headroom).Stamp(StationHall.Bulbs)).Fixture("Lamps", ParkMaterials.Lamps),
        NightLights.Bulbs(StationHall.Sockets.Select(socket => socket * Headroom)),
        TapZones.Station());

    Node Mask()
    {
        var mask = ParkPlan.Frame("Mask").With(
            Scenery("Cover", model => LockedCover.Build(model, theme)),
            Scenery("Planting", model => planting.Around(model, LockedCover.Site)));
        // Starts hidden, so a world looks unlocked until something turns this node on.
        mask.Active = false;
        return mask;
    }

    Node Landmarks(List<Landmark> landmarks)
    {
        // Flat and standing landmarks go into separate meshes because a mesh casts shadows as a
        // whole. Moving parts get a node each, set at the plot's centre, so that they can move
        // about it.
        return new Node("Landmarks")
            .With(Flat("Flat", model => Place(model, flat: true)), Scenery("Standing", model => Place(model, flat: false)))
            .With(landmarks.Where(landmark => landmark.Glow is not null).GroupBy(landmark => landmark.IsFlat).Select(Glowing))
            .With(landmarks.Where(landmark => landmark.Moving is not null)
                .Select(landmark => new Node(landmark.Name) { LocalPosition = landmark.Plot.Centre }.With(landmark.Moving!())));

        void Place(Model model, bool flat)
        {
            foreach (var landmark in landmarks.Where(landmark => landmark.IsFlat == flat))
                landmark.Build((landmark.IsFloodlit ? model.Floodlit() : model).At(landmark.Plot.Centre));
        }
    }

    /// <summary>
    /// The key is IsFlat, so there are at most two glow meshes, and the one for flat landmarks
    /// casts no shadow.
    /// </summary>
    static Node Glowing(IGrouping<bool, Landmark> byFlatness) => Model.Mesh(model =>
    {
        foreach (var landmark in byFlatness) landmark.Glow!(model.At(landmark.Plot.Centre));
    }).Fixture("Glow", castsShadow: !byFlatness.Key);

    /// <summary>
    /// Gives at most one zone for each water and track, at the lowest sample that is under
    /// SplashHeight and within the water's radius. Samples at 1.2, 0.6 and 0.9 yield the one at
    /// 0.6; a track that stays higher yields none.
    /// </summary>
    static IEnumerable<Node> SplashZones(Landmark water, Track track) => track.Samples
        .Where(sample => sample.Position.Y < SplashHeight && Vector3.Distance(sample.Position, water.Plot.Centre) < water.Plot.Radius)
        .OrderBy(sample => sample.Position.Y)
        .Take(1)
        .Select(lowest => new Node("Splash zone") { Tag = "WaterCheck", LocalPosition = lowest.Position }
            .With(new HitSphere { Radius = SplashReach })
            .With(water.Spray is { } spray ? [Spray(spray, lowest)] : []));

    static Node Spray(Action<Model> spray, Rib lowest)
    {
        // The node sits at track height, so the spray is built that much lower to start from
        // height 0.
        var node = Scenery("Spray", model => spray(model.At(y: -lowest.Position.Y)));
        // Only the level part of the track's heading is used, so the spray stays upright where the
        // track dips or banks.
        node.LocalRotation = Rotations.Facing(Vector3.Transform(Vector3.UnitZ, lowest.Rotation) with { Y = 0 });
        return node;
    }

    Node Grass() => Model.Mesh(model => Terrain.Build(model.Dyed(ParkMaterials.GroundDye), theme.Ground))
        .Fixture("Grass", ParkMaterials.Ground(theme), castsShadow: false);

    /// <summary>
    /// Reads the material from the piece's MeshView, so the piece must already have been through
    /// Fixture. Without atSpeed the target material stays null.
    /// </summary>
    static Node Switchable(Node piece, ChangeType type, Material? atSpeed = null) =>
        piece.With(new ChangeRoadMaterial { type = type, m_Material = piece.Require<MeshView>().Worn, targetMaterial = atSpeed });

    static Node Flat(string name, Action<Model> build) => Scenery(name, build, castsShadow: false);

    static Node Scenery(string name, Action<Model> build, bool castsShadow = true) =>
        Model.Mesh(model => build(model.Dyed())).Fixture(name, ParkMaterials.Scenery, castsShadow);
}
