/*
 * Runs the park's side shows from their first appearance to their end and checks what they pay and
 * what they leave on the stage. Start sets the grade and the frequencies so that an event comes
 * soon, PlayUntil waits for it, and Tap or a message triggers the reaction. Figures are found by
 * the names of their nodes through Shown, whereas the saboteur's progress is read from the rules
 * in SaboteurMgr. Several tests change world midway, because figures, icons and labels must not
 * follow the player there.
 */
using Velmora.Content.Worlds;
using Velmora.Content.Worlds.Lighting;
using Velmora.Content.Worlds.Plan;
using Velmora.World.Attractions;

namespace Velmora.World.Tests;

/// <summary>Gifts, the saboteur and the police, the mascot, nightfall and the ornaments' fly-in.</summary>
public sealed class ParkLifeTests
{
    /// <summary>
    /// Throws when the current world has no saboteur, so read it only in games that have one.
    /// </summary>
    static SaboteurState Saboteur => SaboteurMgr.Instance.Current!.state;

    /// <summary>
    /// The saved values go in before the game starts, and the caller's settings are added after the
    /// shared one.
    /// </summary>
    static TestGame Start(string tune, int grade = 1) => TestGame.Start(
        new() { { "Grade", grade }, { "SaboteurTutorial", 1 } }, "classic", $"rating_enabled=false {tune}");

    /// <summary>
    /// The callers start at grade 5 or 6, and the wait may take up to 90 seconds of play.
    /// </summary>
    static void MeetSaboteur(TestGame game) => game.PlayUntil(() => Saboteur == SaboteurState.Destory, within: 90);

    [Fact]
    public void An_arrest_pays_a_tenth_of_a_minute_and_the_third_brings_the_offer_of_a_guard()
    {
        using var game = Start("saboteur_frequency=5", grade: 5);
        for (int arrest = 1; arrest <= 3; arrest++)
        {
            // Checked after none, one and two arrests, so the offer cannot come early.
            Assert.DoesNotContain("SecurityGuardWindow", game.Windows);
            MeetSaboteur(game);
            // Listening starts anew in each round, just before the tap, so that an earlier
            // arrest's payment cannot satisfy the check.
            var earnings = game.Hear(SendType.TryAddOrderCount);
            game.Tap("#Saboteur");
            game.PlayUntil(() => game.Shown("handcuffs") is not [], within: 3);
            // The cast matters, since Equals on a boxed number is true only for the same type.
            Assert.Contains(earnings, message => message[2].Equals((double)(InComeMgr.Instance.GetPopcornRewardValue() / 10)));

            // He is led out of sight before the rules send for the next one.
            game.PlayUntil(() => game.Shown("Police") is [] && game.Shown("Thief_00") is []);
            Assert.Equal(SaboteurState.Arrested, Saboteur);
        }
        Assert.Contains("SecurityGuardWindow", game.Windows);
    }

    [Fact]
    public void A_hired_guard_arrests_unasked_and_goes_home_when_his_time_is_up()
    {
        using var game = Start("", grade: 5);
        SaboteurMgr.Instance.HirePolice();

        // Nobody taps the saboteur here, so the arrest can only come from the hired guard.
        game.PlayUntil(() => Saboteur == SaboteurState.Arrested, within: 6);
        game.Play(seconds: 20);
        // The guard stays on after his arrest; only the jump of the clock below ends his time.
        Assert.NotEmpty(game.Shown("Police"));

        game.Time.Advance(seconds: 600);
        game.PlayUntil(() => game.Shown("Police") is [], within: 20);
    }

    [Fact]
    public void An_officer_who_is_hired_in_the_middle_of_an_arrest_finishes_it_before_he_patrols()
    {
        using var game = Start("", grade: 5);
        MeetSaboteur(game);
        game.Tap("#Saboteur");
        // Three seconds are enough to have the officer on his way but not to finish the arrest,
        // which is the moment the test needs for the hiring.
        game.Play(seconds: 3);

        SaboteurMgr.Instance.HirePolice();
        game.Play(seconds: 3);

        // Still close to the thief three seconds after the hiring, so the new duty has not pulled
        // him away. The next wait sees him reach the patrol's end.
        Assert.InRange(Vector3.Distance(game.Shown("Police")[0].Position, game.Shown("Thief_00")[0].Position), 0, 5);
        game.PlayUntil(() => Vector3.Distance(game.Shown("Police")[0].Position, ParkPlan.ToWorld(ParkPlan.PoliceEnd)) < 1, within: 20);
    }

    [Fact]
    public void The_mascot_can_be_tapped_only_on_its_loop_and_walks_off_when_its_offer_is_closed()
    {
        using var game = Start("mascot_frequency=1 mascot_model=1 saboteur_enabled=false", grade: 3);
        game.PlayUntil(() => game.Shown("Dinosaur") is not []);
        // After four seconds the mascot is in sight but not yet on its loop, so the tap must open
        // no window.
        game.Play(seconds: 4);
        var mascot = game.Shown("Dinosaur")[0];
        game.TapOn(mascot);
        Assert.Equal(["MainWindow"], game.Windows);

        // Ten seconds after its appearance the mascot is a quarter of the way round the loop,
        // where a tap counts.
        game.Play(seconds: 6);
        Onlooker.AssertNear(ParkPlan.ToWorld(ParkPlan.MascotLoop.PointAt(0.25f)), mascot.Position, within: 0.2f);
        game.Tap("#Mascot");
        game.Play(seconds: 1);
        game.Press(Key.Back);

        // PlayUntil returns the seconds that it played, so this measures the walk from the closing
        // of the offer to the mascot's disappearance.
        Assert.Equal(5, game.PlayUntil(() => !mascot.Active), tolerance: 0.5);
        Assert.Equal(-55, mascot.Position.X, tolerance: 0.5);
    }

    [Fact]
    public void Changing_world_in_the_middle_of_an_arrest_and_a_visit_strands_nobody()
    {
        using var game = Start("saboteur_frequency=2 mascot_frequency=4 mascot_model=0", grade: 6);
        MeetSaboteur(game);
        game.Tap("#Saboteur");
        game.Play(seconds: 2);
        string[] cast = ["Thief_00", "Police", "Bear"];
        // Without this check the empty stage at the end would prove nothing, as one of the three
        // might never have come.
        Assert.All(cast, name => Assert.NotEmpty(game.Shown(name)));

        game.MoveTo(world: 2);
        // One step must be enough to clear all three, with no time for anyone to walk off.
        game.Step();

        Assert.All(cast, name => Assert.Empty(game.Shown(name)));
    }

    [Fact]
    public void A_gift_shows_what_its_own_stand_holds_and_pays_what_its_label_says()
    {
        using var game = Start("hc_enabled=true hc_icecream_fqcy=2 hc_icecream_gift=7 icecream_sc_frequency=1");
        var stand = Stage.Current.Root.Subtree().Single(node => node.Get<OtherIncomeCtrl>()?.type == OtherType.Icecream_1);
        var icon = stand.Child<WorldSprite>("New_00/New_00/gold");
        game.Build(OrnType.Icecream, grades: 1);
        game.PlayUntil(() => icon.IsLive);
        // The first gift is taken out of the way; the second one is left waiting and is the one in
        // gems.
        stand.Require<OtherIncomeCtrl>().GetGift();
        game.PlayUntil(() => icon.IsLive);

        // Another world announces a gift of coins while the gems wait at home.
        game.MoveTo(world: 2);
        game.Press(Key.Back);
        game.Build(OrnType.Icecream, grades: 1);
        game.PlayUntil(() => icon.IsLive);
        Assert.DoesNotContain("Diamonds", icon.Sprite!.Name);
        BattleMgr.Instance.ChangeScene(1);
        // Checked without a step in between, so the icon must be right as soon as the world is
        // shown.
        Assert.Contains("Diamonds", icon.Sprite!.Name);

        game.Tap("#Icecream");

        // Seven is the size of one gift, so the gift collected earlier brought no gems.
        Assert.Equal(7, CurrencyMgr.Instance.CurGem);
        Assert.Contains(Stage.Current.Root.Subtree(), node => node.Get<WorldText>()?.Text == "+7");
        Assert.False(icon.IsLive);
    }

    [Fact]
    public void Night_lasts_as_long_as_the_experience_boost()
    {
        using var game = Start("");
        // The reference is taken once and read by day and by night, so nightfall has to recolour
        // this very material rather than swap it for another.
        var meadow = ParkMaterials.Ground(WorldCatalogue.Worlds[0].Theme);

        game.Boost(ADType.Exp);
        Assert.Equal(0x363C00, meadow.Color);
        Assert.Equal(Color.Black, ParkMaterials.Lamps.Color);
        Assert.NotEmpty(game.Shown("Firework"));

        // Play stops on the step that ends the boost, and daylight must be back by then.
        game.PlayUntil(() => AdRewardMgr.Instance.exp_Multiple == 1, within: 600);
        Assert.Equal(0x919E18, meadow.Color);
        Assert.Empty(game.Shown("Firework"));
    }

    [Fact]
    public void A_flown_in_ornament_appears_as_its_icon_lands()
    {
        using var game = Start("");
        game.Build(OrnType.Fastfood, grades: 1);

        Send.SendMsg(SendType.FlyUnlockOrn, new Vector3(0, 0, 100), game.Ornament(OrnType.Fastfood));

        Assert.NotEmpty(game.Shown("FX/flyOrn_Fastfood"));
        // The ornament is already built in the rules, but its site keeps the old look until the
        // icon lands a second later.
        Assert.NotEmpty(game.Shown("Before Diner"));
        Assert.Equal(1, game.PlayUntil(() => game.Shown("Diner") is not []), tolerance: 0.05);
        Assert.Empty(game.Shown("FX/flyOrn_Fastfood"));
        Assert.Empty(game.Shown("Before Diner"));
    }

    [Fact]
    public void A_stand_s_label_stays_behind_when_the_player_looks_at_another_world()
    {
        using var game = Start("");
        game.Build(OrnType.Fastfood, grades: 1);
        var sales = game.Hear(SendType.OtherIncomShowCoin);
        // The message tells that a stand has sold something, so its label can be expected at once.
        game.PlayUntil(() => sales is not [], within: 60);
        Assert.NotEmpty(Labels());

        BattleMgr.Instance.ChangeScene(SceneMgr.FirstWorld + 1);
        game.Step();
        Assert.Empty(Labels());

        // A label has to be live as well as begin with a plus, so one that merely remains in the
        // tree is not counted.
        static List<Node> Labels() =>
            Stage.Current.Root.Subtree().FindAll(node => node.Get<WorldText>() is { IsLive: true, Text: ['+', ..] });
    }
}
