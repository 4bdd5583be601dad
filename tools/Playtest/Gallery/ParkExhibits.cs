/*
 * Lists the pictures of the parks themselves, from the worlds at each track level to single
 * characters and effects. An entry holds a name, what it needs and a lambda that Exhibit.Show runs
 * once the game has loaded, so building the list plays nothing. Many lambdas end in Thrive, which
 * fills the park and waits for the train's best spot; those that hang on another moment, such as
 * the saboteur's, do their own timing.
 */
using Velmora.Content.Worlds;
using Velmora.Playtest.Driving;

namespace Velmora.Playtest.Gallery;

/// <summary>The parks, the skins, the characters and the effects.</summary>
static class ParkExhibits
{
    const int SkinCount = 10, FirstCart = 100, FirstRail = 200;
    /// <summary>
    /// Exhibit puts this after its Undisturbed values, and the later of two wins, so
    /// saboteur_enabled ends up true.
    /// </summary>
    const string QuickSaboteur = "saboteur_enabled=true saboteur_frequency=1";

    static readonly int WorldCount = WorldCatalogue.Worlds.Count;
    /// <summary>
    /// Found by its train type, so the catalogue must hold a Wheel world: First throws if there is
    /// none.
    /// </summary>
    static readonly int WheelWorld = WorldCatalogue.Worlds.First(world => world.Row.TrainType == TrainType.Wheel).Row.Index;

    public static IEnumerable<Exhibit> All => [.. Worlds, .. LockedWorlds, .. Skins, .. Characters, .. Effects];

    static IEnumerable<Exhibit> Worlds =>
        from world in Enumerable.Range(1, WorldCount)
        from level in Enumerable.Range(1, SceneMgr.maxRoadLv)
        select new Exhibit($"world-{world}-level-{level}", game => game.Thrive(level, world))
        {
            // Thrive sets a grade by level only in worlds after the first, so the first gets it
            // here by the same rule: level 3 gives 2 * 3 - 1 = 5.
            Grade = world == SceneMgr.FirstWorld ? 2 * level - 1 : 10,
        };

    /// <summary>
    /// Starts at the second world: with 5 worlds, Range(2, 4) gives 2 to 5.
    /// </summary>
    static IEnumerable<Exhibit> LockedWorlds => Enumerable.Range(2, WorldCount - 1).Select(world => new Exhibit($"locked-{world}", game =>
    {
        BattleMgr.Instance.ChangeScene(world);
        game.ClosePopups();
        game.Play(seconds: 1);
    }));

    static IEnumerable<Exhibit> Skins => Enumerable.Range(0, SkinCount).SelectMany(skin => (Exhibit[])
    [
        new($"skin-train-{FirstCart + skin}", game => Dress(game, SceneMgr.FirstWorld, skin)) { Grade = 5 },
        new($"skin-wheel-{FirstCart + skin}", game => Dress(game, WheelWorld, skin)) { Grade = 10 },
    ]);

    static Exhibit[] Characters =>
    [
        new("character-bear", game => game.Thrive(level: 2)) { Grade = 3, Tune = "mascot_model=0 mascot_frequency=1" },
        new("character-dinosaur", game => game.Thrive(level: 2)) { Grade = 3, Tune = "mascot_model=1 mascot_frequency=1" },
        new("character-saboteur", MeetSaboteur) { Grade = 6, Tune = QuickSaboteur },
        new("character-officer", Arrest) { Grade = 6, Tune = QuickSaboteur },
    ];

    static Exhibit[] Effects =>
    [
        new("effect-night", game => Boosted(game, ADType.Exp)) { Grade = 9 },
        .. Enumerable.Range(2, WorldCount - 1).Select(world =>
            new Exhibit($"effect-night-{world}", game => Boosted(game, ADType.Exp, world)) { Grade = 10 }),
        new("effect-speed", game => Boosted(game, ADType.Speed)) { Grade = 9 },
        new("effect-gold", game => Boosted(game, ADType.InCome)) { Grade = 9 },
        new("effect-gifts", game => game.Thrive(level: 4)) { Grade = 7, Tune = "icecream_sc_frequency=1" },
        new("effect-slow-down", game => game.Thrive(level: 3)) { Grade = 6, Tune = $"{QuickSaboteur} saboteur_countdown=1" },
        new("effect-fly-in", FlyIn) { Grade = 6 },
        new("effect-coin-burst", _ => Send.SendMsg(SendType.CoinEffect, false, 10_000L, "")),
    ];

    static void Dress(GameDriver game, int world, int skin)
    {
        // One offset serves both: skin 3 is cart 103 and rail 203. They go on before Thrive, so
        // that the whole run-up is played in them.
        var wardrobe = SkinMgr.Instance.GetInfo(world)!;
        wardrobe.SetSkin(SkinType.Cart, FirstCart + skin);
        wardrobe.SetSkin(SkinType.Rail, FirstRail + skin);
        game.Thrive(level: 3, world);
    }

    static void MeetSaboteur(GameDriver game)
    {
        game.GrowTo(trackLevel: 3);
        game.AnswerFingers();
        game.PlayUntil(() => SaboteurMgr.Instance.Current!.state == SaboteurState.Destory);
        game.Play(seconds: 6);
    }

    static void Arrest(GameDriver game)
    {
        MeetSaboteur(game);
        game.Tap("#Saboteur");
        // With the 0.7 seconds that Show adds, the picture comes 2.2 seconds after the tap.
        game.Play(seconds: 1.5);
    }

    static void Boosted(GameDriver game, ADType boost, int world = SceneMgr.FirstWorld)
    {
        // The boost comes first because Thrive reads speed_Multiple to reckon how far the train
        // still moves before the picture.
        game.Boost(boost);
        game.Thrive(level: 5, world);
    }

    static void FlyIn(GameDriver game)
    {
        game.AnswerFingers();
        game.Build(OrnType.Fastfood, grades: 1);
        // Sent last, so that only Show's 0.7 seconds pass before the picture. The ornament has to
        // be built by then, as the message carries it.
        Send.SendMsg(SendType.FlyUnlockOrn, new Vector3(0, 3, 100), game.Ornament(OrnType.Fastfood));
    }
}
