/*
 * Follows the tutorial's finger by tapping the spot where it is shown, and checks which step comes
 * next. The guided tests read the current step from NewTutorialCtrl, while the last one watches
 * the forced tutorial of BattleMgr. TapFinger ties them together, because a tap lands only if the
 * projected position of the finger matches what the game accepts there.
 */
using Velmora.World.Scene;
using Velmora.World.Tutorials;

namespace Velmora.World.Tests;

public sealed class FingerTests
{
    static NewTutorialCtrl Guide => NewTutorialCtrl.Instance;

    /// <summary>
    /// The finger is looked up again before each tap, since it may have moved. Assert.Single also
    /// fails the test when no finger, or more than one, is shown.
    /// </summary>
    static void TapFinger(TestGame game, int times)
    {
        for (int i = 0; i < times; i++) game.TapOn(Assert.Single(game.Shown("FingerTip")));
    }

    [Theory]
    [InlineData(750, 1334, 40)]
    [InlineData(1080, 2340, 45)]
    public void Tapping_where_the_guide_points_leads_from_the_ride_over_the_queue_to_the_station(int width, int height, float fieldOfView)
    {
        using var game = TestGame.Start(screen: (width, height), tune: "saboteur_enabled=false");
        Assert.Equal(fieldOfView, SceneCamera.Main!.FieldOfView);

        TapFinger(game, times: 2);
        // This message alone must not finish the step: AccTrain still stands after it and takes a
        // third tap.
        Send.SendMsg(SendType.PeopleAcc);
        Assert.Equal(NewTutorialType.AccTrain, Guide.GetTutorialType());
        TapFinger(game, times: 1);
        // The restart shows that the step reached is kept.
        game.Restart();
        Assert.Equal(NewTutorialType.AccHuman, Guide.GetTutorialType());
        TapFinger(game, times: 3);
        Assert.Equal(NewTutorialType.Upgrade, Guide.GetTutorialType());

        // The HUD teaches the next two steps, and the last waits for a grade.
        Guide.NextTutorial();
        Guide.NextTutorial();
        GradeMgr.Instance.SetGrade(1, 4);
        Assert.Empty(game.Shown("FingerTip"));
        GradeMgr.Instance.SetGrade(1, 5);
        TapFinger(game, times: 1);

        Assert.Contains("StationWindow", game.Windows);
        Assert.Empty(game.Shown("FingerTip"));
        Assert.True(Guide.PassTutorial(NewTutorialType.Station, equal: false));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_station_and_its_button_wait_for_the_guide(bool guided, bool open)
    {
        using var game = Parks.Classic($"qorv_tutorial={guided}");
        var button = StationCtrl.Instance.Node.Child("UpButton");
        // Plenty of gold in both cases leaves the guide as the one difference between them.
        game.Gold = 1_000_000;
        game.Play(seconds: 1);
        Assert.Equal(open, button.Active);

        // TapOn needs only a position, so the tap is sent even where the button is inactive.
        game.TapOn(button);

        Assert.Equal(open, game.Windows.Contains("StationWindow"));
    }

    [Fact]
    public void The_first_lap_has_a_finger_on_the_newest_visitor_and_ends_the_forced_tutorial()
    {
        using var game = Parks.Classic("tutorial_enabled=true");
        game.Play(seconds: 2);

        // Messages sent without the finger do not count, as three taps are still needed
        // afterwards.
        for (int i = 0; i < 3; i++) Send.SendMsg(SendType.TrainAcc);
        TapFinger(game, times: 3);
        Assert.Empty(game.Shown("FingerTip"));
        Assert.False(BattleMgr.Instance.CompleteForceTutorial);

        game.PlayUntil(() => BattleMgr.Instance.CompleteForceTutorial, within: 15);
        Assert.Equal(TutorialType.TicketUpgrade, BattleMgr.Instance.GetCurType());
        game.PlayUntil(() => BattleCtrl.Instance.Node.Get<TutorialCtrl>() is null, within: 9);
    }
}
