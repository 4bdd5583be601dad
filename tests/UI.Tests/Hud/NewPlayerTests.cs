/*
 * Follows a new save through the tutorials by tapping where the fingers point, in the default
 * design and in the swipe design. The games start with TestGame.Start and not StartAt, which would
 * skip the tutorials. Follow handles fingers on the HUD and TapParkFinger those over the park,
 * while CollectLevel strings together the level button and its window.
 */
using static Velmora.UI.Tests.Hud.HudPlay;

namespace Velmora.UI.Tests.Hud;

/// <summary>A new player who only ever taps where a finger points.</summary>
public sealed class NewPlayerTests
{
    [Fact]
    public void The_fingers_lead_to_a_car_a_level_and_a_station_upgrade()
    {
        using var game = TestGame.Start();
        Assert.False(game.IsShown(Top + "Currency") || game.IsShown(Bar + "Ticket"));

        for (int tap = 0; tap < 6; tap++)
        {
            TapParkFinger(game);
            // Six taps make two rounds of three. The first and second tap of a round must leave 1
            // and 2 marks lit; the third ends the round, so nothing is counted after it.
            if (tap % 3 < 2) Assert.Equal(tap % 3 + 1, Assert.Single(game.Shown("FingerTip")).Subtree().Count(node => node.Name == "Lit"));
        }
        game.PlayUntil(() => game.IsShown(Bar + "Hint") && game.Text(Bar + "Hint/Purse") == $"{game.Ticket}");
        game.PlayUntil(() => game.IsShown(Bar + "Cars/Finger"), within: 90);
        Assert.False(game.IsShown(Bar + "Hint"));
        Follow(game, Bar + "Cars/Finger");
        Assert.Equal(2, game.World.upgrade.carCount);
        Assert.True(game.IsShown(Top + "Currency") && game.IsShown(Bar + "Ticket") && !game.IsShown(Bar + "Hint"));

        CollectLevel(game);
        Assert.Equal("LEVEL 2", game.Text(Top + "Level/txtLv"));

        GradeMgr.Instance.SetGrade(SceneMgr.FirstWorld, 5);
        game.DismissPopups();
        game.Hold(gold: 1_000_000);
        TapParkFinger(game);
        // Read once the finger has been followed and before the button is tapped, so the upgrade
        // must account for exactly one level.
        int customers = game.World.Station.GetLv(StationType.Customers);
        game.Tap("StationWindow/imgBG/plane/sr/list/station[0]/btnUpgrade");
        Assert.Equal(customers + 1, game.World.Station.GetLv(StationType.Customers));
        Assert.Empty(game.Shown("FingerTip"));
    }

    [Fact]
    public void The_three_step_tutorial_leads_to_a_ticket_and_a_level_and_then_shows_the_income()
    {
        const string Income = "MainWindow/MainBottom/incomePlane/imgBG";
        using var game = TestGame.Start(group: "swipe");
        Assert.True(game.Where(Income).X < 0);

        // The list fills as messages arrive, so it is empty now and is read again further down.
        var riderLeft = game.Hear(SendType.HideTutorial);
        game.PlayUntil(() => game.IsShown(Bar + "Ticket/Finger"), within: 90);
        // The finger and the message are tied together: as long as HideTutorial has not been heard
        // the finger must be up, and once it has been heard the finger must be gone.
        Assert.Equal(riderLeft is [], game.Shown("FingerTip") is not []);
        game.PlayUntil(() => game.Shown("FingerTip") is [], within: 30);
        Assert.NotEmpty(riderLeft);
        Follow(game, Bar + "Ticket/Finger");
        Assert.Equal("Lv.2", game.Text(Bar + "Ticket/imgBG/layout/info/txtLv"));
        CollectLevel(game);

        Assert.InRange(game.Where(Income).X, 0.1f, 0.3f);
        // The income shown is a fifteenth of the ticket price per second.
        Assert.Equal($"{game.Ticket / 15}/sec", game.Text(Income + "/txtCoin"));
    }

    static void CollectLevel(TestGame game)
    {
        Follow(game, Top + "btnLvUp/LvFinger");
        game.PlayUntil(() => game.IsShown("LevelUpWindow/imgBG/btnClose"));
        game.Tap("LevelUpWindow/imgBG/btnClose");
        game.Play(seconds: 1);
    }

    /// <summary>
    /// Waits up to 90 seconds for the finger, gives it one more step, and taps the point at its
    /// middle instead of the control beneath. The finger has to disappear with that tap.
    /// </summary>
    static void Follow(TestGame game, string finger)
    {
        game.PlayUntil(() => game.IsShown(finger), within: 90);
        game.Step();
        game.TapAt(PointerRouter.CenterOf(game.Find(finger)));
        Assert.False(game.IsShown(finger));
    }

    /// <summary>
    /// Assert.Single makes a second finger over the park a failure, so a player is never pointed
    /// two ways at once.
    /// </summary>
    static void TapParkFinger(TestGame game) => game.TapOver(Assert.Single(game.Shown("FingerTip")));
}
