/*
 * Compares the scenery's nodes and materials with the state of the rules after upgrades, changes
 * of world, prestige, boosts and sabotage. A test changes the rules through a manager or sends the
 * message that announces a change, and then reads which children are active or what a mesh wears.
 * Scenery and Rails follow the current world, so tests that watch a world after leaving it keep
 * its node in a variable.
 */
using Velmora.World.Scene;
using Velmora.World.Track;

namespace Velmora.World.Tests;

public sealed class SceneryTests
{
    /// <summary>
    /// Looks one level down only, and keeps the order of the children.
    /// </summary>
    static IEnumerable<string> ShownUnder(Node node) => node.Children.Where(child => child.Active).Select(child => child.Name);

    [Fact]
    public void Only_the_current_world_shows_at_its_own_track_level_or_under_its_cover()
    {
        using var game = Parks.Classic("prestige_enabled=true");
        var meadow = game.Scenery.scene;
        game.Raise(UpgradeType.Cars, toLevel: 6);
        Assert.Equal(["Level 2"], ShownUnder(meadow.Child("Road")));

        // ChangeScene shows the world without opening it, so the cover is up and neither station
        // nor track is seen. MoveTo below opens it and turns both round.
        BattleMgr.Instance.ChangeScene(2);
        var lagoon = game.Scenery.scene;
        Assert.False(meadow.Active);
        Assert.Equal((true, false), (lagoon.Child("Mask").Active, lagoon.Child("Station").Active));
        Assert.Empty(ShownUnder(lagoon.Child("Road")));
        Assert.Empty(game.Shown("txtWait"));

        game.MoveTo(2);
        Assert.Equal((false, true), (lagoon.Child("Mask").Active, lagoon.Child("Station").Active));
        Assert.Equal(["Level 1"], ShownUnder(lagoon.Child("Road")));
    }

    [Fact]
    public void An_ornament_grows_by_a_piece_for_each_grade_and_goes_with_a_prestige()
    {
        using var game = Parks.Classic();
        var balloons = game.Scenery.scene.Child("Nobatch/Balloons");
        game.Build(OrnType.Balloons, grades: 2);

        // Building changes only the rules; this message makes the two new pieces appear, with a
        // puff of paper for each.
        Send.SendMsg(SendType.OrnamentUnlock, 1);
        Assert.Equal(2, game.Shown("Up_paper").Count);
        game.Play(seconds: 1);
        Assert.Equal([true, true, false, false, false], balloons.Children.Select(piece => piece.Active));
        // An active piece could still be scaled to nothing, so its size is checked once its growth
        // has had a second.
        Assert.NotEqual(Vector3.Zero, balloons.Children[1].LocalScale);

        // The third piece takes the other route, with a flying icon, and is found at index 2.
        game.Build(OrnType.Balloons, grades: 1);
        Send.SendMsg(SendType.FlyUnlockOrn, new Vector3(0, 0, 100), game.Ornament(OrnType.Balloons));
        game.PlayUntil(() => balloons.Children[2].Active, within: 2);

        PrestigeMgr.Instance.GetInfo(1)!.Reset();
        Assert.Empty(ShownUnder(balloons));
    }

    [Fact]
    public void The_rails_race_for_a_moment_after_a_speed_upgrade_and_throughout_a_boost_in_any_skin()
    {
        using var game = Parks.Classic("skin_shop_enabled=true");
        game.Raise(UpgradeType.Speed, toLevel: 2);
        Assert.NotEqual(0, game.Rails.ScrollSpeed);
        // The burst after an upgrade ends by itself within a second. The two seconds of play
        // further down outlast it, so only the boost can keep the rails racing there.
        game.PlayUntil(() => game.Rails.ScrollSpeed == 0, within: 1);

        game.Raise(UpgradeType.Speed, toLevel: 3);
        Send.SendMsg(SendType.SpeedFX, true);
        game.Play(seconds: 2);
        Assert.NotEqual(0, game.Rails.ScrollSpeed);

        // Changing the skin during the boost must bring the new skin's racing material; its plain
        // one follows when the boost ends.
        SkinMgr.Instance.GetInfo(1)!.SetSkin(SkinType.Rail, 201);
        Assert.Same(ObjectPool.Instance.GetMaterial("Skin/Road_201_01"), game.Rails);
        Send.SendMsg(SendType.SpeedFX, false);
        Assert.Same(ObjectPool.Instance.GetMaterial("Skin/Road_201"), game.Rails);
    }

    [Fact]
    public void Sabotaged_rails_blink_grey_then_red_even_after_a_visit_elsewhere_and_recover()
    {
        using var game = Parks.Classic("saboteur_enabled=true");
        // The normal colour is read before any sabotage, because the later checks compare with it.
        Color normal = game.Rails.Color, grey = 0xA9A9A9, red = 0xFF8B8B;
        SaboteurMgr.Instance.Tutorial = true;
        GradeMgr.Instance.SetGrade(1, 15);

        game.PlayUntil(() => game.Rails.Color == grey, within: 900);
        Assert.Equal(SaboteurState.Destory, SaboteurMgr.Instance.Current!.state);
        game.PlayUntil(() => game.Rails.Color == red);

        game.MoveTo(2);
        BattleMgr.Instance.ChangeScene(1);
        // On return the rails start from their normal colour, and the blinking has to set in again
        // from there.
        Assert.Equal(normal, game.Rails.Color);
        game.PlayUntil(() => game.Rails.Color == red, within: 2.5f);
        Assert.True(game.Car(0).Child("Race_lighting").Active);
        Assert.Single(game.Shown("RoadSFX"));

        // Rails, lightning and sound must all have ended two seconds after the repair.
        SaboteurMgr.Instance.Repair();
        game.Play(seconds: 2);
        Assert.Equal(normal, game.Rails.Color);
        Assert.Empty(game.Shown("Race_lighting"));
        Assert.Empty(game.Shown("RoadSFX"));
    }

    [Theory]
    [InlineData(ChangeType.Road, "Road/Level 1/Rails")]
    [InlineData(ChangeType.Grass, "Batch/Grass")]
    [InlineData(ChangeType.Plane, "Batch/Plane")]
    public void A_developer_can_paint_the_world_and_take_the_paint_off(ChangeType type, string path)
    {
        using var game = Parks.Classic();
        // The view is kept but what it wears is read anew each time, so the test holds whether
        // paint recolours the material or replaces it.
        var view = game.Scenery.scene.Child<MeshView>(path);
        var before = view.Worn.Color;

        SceneCtrl.Instance.ChangeMaterial(type, "FF00FF");
        Assert.Equal(0xFF00FF, view.Worn.Color);

        SceneCtrl.Instance.ChangeMaterial(type, "");
        Assert.Equal(before, view.Worn.Color);
    }
}
