/*
 * Plays through the settings, language, exit, rating and lost-connection windows as a user would,
 * by taps and the Back key. Tests judge the outcome mostly by the list of open windows, adding
 * sound volumes, texts or messages sent to the device where those matter. Most begin with Start,
 * which turns the tutorial off and can pass a description of the online services.
 */
using Velmora.Game;

namespace Velmora.UI.Tests.System;

public sealed class SystemWindowTests
{
    const string SettingsButton = "MainWindow/MainTop/btnSetting", LanguageButton = "SettingWindow/imgBG/plane/Language/button";
    const string Sound = "SettingWindow/imgBG/plane/SettingBtn/btnPrefab[0]", Vibrate = "SettingWindow/imgBG/plane/SettingBtn/btnPrefab[1]";
    const string NoConnection = "ConnectionStopTouchWindow";

    /// <summary>
    /// Vibration is switched off before the restart and sound after it is switched on again, so one
    /// run shows that both choices were kept.
    /// </summary>
    [Fact]
    public void Sound_and_vibration_are_switched_off_one_by_one_and_stay_off()
    {
        using var game = TestGame.Start(tune: "qorv_tutorial=false", canVibrate: true);
        game.Tap(SettingsButton);
        game.Tap($"{Sound}/button");
        Assert.Equal((0, 0), (game.Audio.MusicVolume, game.Audio.EffectsVolume));
        Assert.Equal(("OFF", "ON"), (game.Text($"{Sound}/txtOpen"), game.Text($"{Vibrate}/txtOpen")));

        game.Tap($"{Vibrate}/button");
        game.Restart();
        game.Tap(SettingsButton);
        // This tap turns the sound on only if it was still off after the restart; a forgotten
        // choice would end in silence and fail the volume check below.
        game.Tap($"{Sound}/button");
        game.Play(seconds: 0.2);

        Assert.Equal((1, false), (game.Audio.MusicVolume, SettingsMgr.Instance.OpenVibrate));
        // The knob lies right of its button's centre when on and left of it when off, and is read
        // after 0.2 seconds of play.
        Assert.True(game.Where($"{Sound}/button/imgOpen").X > game.Where($"{Sound}/button").X);
        Assert.True(game.Where($"{Vibrate}/button/imgOpen").X < game.Where($"{Vibrate}/button").X);
    }

    [Fact]
    public void A_machine_that_cannot_vibrate_has_no_switch_for_it()
    {
        using var game = Start();

        game.Tap(SettingsButton);

        // Inactive rows are filtered out, so the vibration row may exist as long as it is hidden.
        Assert.Equal(["Sound"], game.Find("SettingWindow/imgBG/plane/SettingBtn").Children
            .Where(row => row.Active).Select(row => row.Child<Label>("txtTitle").Text));
    }

    /// <summary>
    /// The place is the button's index in the list, and the name is how that language writes
    /// itself.
    /// </summary>
    [Theory]
    [InlineData(0, "English")]
    [InlineData(5, "français")]
    [InlineData(9, "한국어")]
    [InlineData(11, "русский")]
    [InlineData(13, "Türkçe")]
    public void Picking_a_language_closes_the_list_and_names_it_in_the_settings(int place, string name)
    {
        using var game = Start();
        game.Tap(SettingsButton);
        game.Tap(LanguageButton);
        game.Tap($"LanguageWindow/Root/BG/Bg/Layout/Button[{place}]");

        Assert.Equal(["MainWindow", "SettingWindow"], game.Windows);
        Assert.Equal(name, game.Text(LanguageButton));
    }

    [Fact]
    public void Escape_closes_popups_first_and_quits_only_when_confirmed()
    {
        using var game = Start();
        game.Tap(SettingsButton);
        game.Tap(LanguageButton);
        // One press takes away both the language list and the settings under it.
        game.Press(Key.Back);
        Assert.Equal(["MainWindow"], game.Windows);

        // On the bare main window Back opens the exit question. It is turned down here first by
        // the No button and then by another Back, and neither may set WantsToQuit.
        game.Press(Key.Back);
        game.Tap("ExitWindow/imgBG/button/btnNo");
        game.Press(Key.Back);
        game.Press(Key.Back);
        Assert.Equal(["MainWindow"], game.Windows);
        Assert.False(game.Device.WantsToQuit);

        game.Press(Key.Back);
        game.Tap("ExitWindow/imgBG/button/btnYes");
        Assert.True(game.Device.WantsToQuit);
    }

    [Fact]
    public void A_rating_takes_two_yeses_in_one_prompt()
    {
        const string Question = "RatingWindow/imgBG/txtTitle", Yes = "RatingWindow/imgBG/button/btnYes";
        using var game = Start();
        ZelSDKMgr.Instance.OpenRateWindow();
        game.Tap(Yes);
        Assert.Equal("Do you want to rate it 5 stars?", game.Text(Question));
        // Giving up at the second question must not be remembered: the prompt opened next begins
        // again with the first one.
        game.Tap("RatingWindow/imgBG/button/btnNo");

        ZelSDKMgr.Instance.OpenRateWindow();
        Assert.Equal("Do you like the game?", game.Text(Question));
        game.Tap(Yes);
        // The first yes only leads to the second question; nothing goes to the device until that
        // is answered too.
        Assert.Empty(game.Sent("native"));

        game.Tap(Yes);
        Assert.Equal(["ShowRate"], game.Sent("native"));
        Assert.Equal(["MainWindow"], game.Windows);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_lost_network_holds_the_game_up_until_it_returns(int lostAt)
    {
        // In this raw string single braces are plain JSON and double ones insert a value, so
        // lostAt 4 gives an outage from 4 until 14. The case 0 covers a network that is missing
        // from the start.
        using var game = Start(services: $$"""{ "outage": { "from": {{lostAt}}, "until": 14 } }""");
        game.PlayUntil(() => game.Windows.Contains(NoConnection), within: 8);

        game.Tap($"{NoConnection}/btnTip");
        Assert.True(game.IsShown($"{NoConnection}/Tip"));
        // Back closes the tip first. The next Back finds no tip open and must still leave the
        // connection window standing.
        game.Press(Key.Back);
        Assert.False(game.IsShown($"{NoConnection}/Tip"));

        game.Press(Key.Back);
        // Taps the spot where the settings button lies beneath the connection window; the
        // unchanged list of windows proves that the tap did not get through.
        game.TapAt(PointerRouter.CenterOf(game.Find(SettingsButton)));
        // Sorted by name, so the check does not depend on which window is in front.
        Assert.Equal(["ConnectionStopTouchWindow", "MainWindow"], game.Windows.Order());

        // The outage ends at 14, so a limit of 17 leaves time for the window to go.
        game.PlayUntil(() => !game.Windows.Contains(NoConnection), within: 17);
        game.Tap(SettingsButton);
        Assert.Equal(["MainWindow", "SettingWindow"], game.Windows);
    }

    [Fact]
    public void The_battle_state_shows_only_its_empty_window()
    {
        using var game = Start();
        GameStateMgr.Instance.SwitchState(GameState.Battle);

        Assert.Equal(["BattleWindow"], game.Windows);
    }

    static TestGame Start(string? services = null) => TestGame.Start(tune: "qorv_tutorial=false", services: services);
}
