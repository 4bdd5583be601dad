/*
 * Plays the offers that travel across the screen: popcorn, which pays at once or opens a popup as
 * flying_behaviour tells it, and the winged bonus, which mostly opens a list of boosts. A test
 * sets the tuning, brings the offer within reach through WithPopcornInReach or MakeOffer, taps it,
 * and compares windows, texts and gold. Visits to the locked world 2 show what becomes of an offer
 * that cannot be taken there.
 */
using Velmora.UI.Controls;
using static Velmora.UI.Tests.Offers.OfferPlay;

namespace Velmora.UI.Tests.Offers;

public sealed class FlyingOfferTests
{
    const string NoBoosts = "bonus_xp_enable=false bonus_speed_enable=false bonus_money_enable=false permanent_bonus=false";

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 2)]
    public void Popcorn_pays_what_its_label_shows_even_after_the_income_has_changed(int movement, int minutes)
    {
        using var game = WithPopcornInReach($"flying_movement={movement} flying_behaviour=valuedisplay");
        string before = game.Text($"{Popcorn}/txtGold");
        // The gold and the tap on the ticket control change the income while the popcorn is in
        // flight, and one step lets its label follow. The NotEqual below proves that this
        // happened; without it the test could pass on an income that never moved.
        game.Gold = 1000;
        game.Tap("MainWindow/MainBottom/plane/Ticket");
        game.Step();

        string label = game.Text($"{Popcorn}/txtGold");
        long gain = game.GainFrom(Popcorn);
        Assert.NotEqual(before, label);
        // GetPopcornRewardValue is one minute of income, so popcorn is expected to pay three of
        // them with flying_movement 1 and two with 2.
        Assert.Equal(minutes * InComeMgr.Instance.GetPopcornRewardValue(), gain);
        Assert.Equal((gain.Short(), gain.Gain()), (label, game.Text("TipWindow/imgBG/txtCoin")));
    }

    [Theory]
    [InlineData("greypattern", "FlyRewardWindow")]
    [InlineData("not forced", "OffLineWindow")]
    public void Otherwise_popcorn_only_opens_a_popup(string behaviour, string window)
    {
        using var game = WithPopcornInReach($"flying_movement=2 flying_behaviour={behaviour}");
        // GainFrom taps the node and returns the gold it brought, so zero means that the tap did
        // no more than open the window.
        Assert.Equal(0, game.GainFrom(Popcorn));
        Assert.Equal(["MainWindow", window], game.Windows);
        Assert.False(game.IsShown(Popcorn));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Popcorn_crosses_a_locked_world_unseen_then_leaves_and_comes_again(int movement)
    {
        using var game = WithPopcornInReach($"flying_movement={movement} flying_behaviour=valuedisplay");
        game.Visit(2);
        // The children are looked at, not the popcorn node itself: they are what the locked world
        // hides and the way back shows again.
        Assert.DoesNotContain(game.Find(Popcorn).Children, part => part.Active);

        game.Visit(1);
        Assert.All(game.Find(Popcorn).Children, part => Assert.True(part.Active));

        // The popcorn is in view at this point, so its leaving has to be awaited first; otherwise
        // the wait for its return would end at once.
        game.PlayUntil(() => !game.IsShown(Popcorn), within: 20);
        game.PlayUntil(() => game.IsShown(Popcorn), within: 90);
    }

    [Theory]
    [InlineData(750, 1334, false)]
    [InlineData(750, 1334, true)]
    [InlineData(1080, 2340, false)]
    [InlineData(1080, 2340, true)]
    [InlineData(1050, 1500, false)]
    [InlineData(1536, 2048, false)]
    [InlineData(1920, 1080, true)]
    public void The_winged_offer_covers_no_control_as_it_hops_and_no_figure_of_the_park_where_it_rests(int width, int height, bool drawer)
    {
        // The mascot walks about, so that no perch can be sure to stay clear of it.
        using var game = Start(tune: "saboteur_enabled=true saboteur_level=1 mascot_enabled=false flying_duration=120",
            screen: (width, height));
        // The flier and the controls are looked up once, before the offer is made. Hidden nodes
        // are included, and ActiveInTree decides at each sample which of them count.
        var flier = game.Find(FlyingBonus);
        // Its buttons, and the panels that take a tap for themselves, such as the drawer's sheet, hidden until pulled out.
        var controls = game.Find("MainWindow").Subtree(includeInactive: true).Where(node =>
            (node.Get<Button>() is not null || node.Get<Box>() is { BlocksPointer: true }) && !flier.Subtree().Contains(node));
        // The sheet has to be out before the offer comes, so that it is among the controls to be
        // avoided from the first sample on.
        if (drawer) PullOutDrawer(game);
        game.MakeOffer(ADType.Exp);
        HashSet<string> covered = [];

        // From the end of its way in until it leaves. It rests where it stays put.
        for (var (seconds, last) = (0.0, Vector3.Zero); seconds < 110; seconds += 0.5, last = flier.Position, game.Play(seconds: 0.5))
        {
            // MakeOffer has played 2 s and the loop adds 110 in steps of 0.5, so the samples end
            // before the flying_duration of 120 is over.
            var area = flier.Require<Box>().OnScreen(SceneCamera.ForScreen);
            foreach (var control in controls)
                if (control.ActiveInTree && control.Require<Box>().OnScreen(SceneCamera.ForScreen).Overlaps(area))
                    covered.Add(control.Name);
            // A position equal to that of half a second ago means that the flier rests. Controls
            // are checked in motion too, figures of the park only at rest. The first sample is
            // compared with zero and so counts as motion.
            if (flier.Position != last) continue;
            // A figure counts as covered when its centre, projected to the screen, lies inside the
            // flier's area, whereas for a control any overlap is enough.
            foreach (var figure in Collider.Live)
                if (figure.Node.Tag is "Station" or "Btn" or "Saboteur" or "Icecream"
                    && area.Contains(SceneCamera.Main!.WorldToScreen(figure.WorldCenter).AsVector2())) covered.Add(figure.Node.Tag);
        }
        Assert.Empty(covered);
        Assert.Equal(drawer, game.IsShown("MainWindow/MainBottom/UpgradeDrawer/sheet"));

        // Popups that came up during the long flight would stand in the way of the tap and add to
        // the list of windows.
        game.ClosePopups();
        game.Tap(FlyingBonus);
        Assert.Equal(["MainWindow", "DoubleAdsWindow"], game.Windows);
    }

    [Fact]
    public void The_bonus_list_starts_the_chosen_boost_and_no_longer_lists_it()
    {
        using var game = Start();
        game.MakeOffer(ADType.Exp);
        game.Tap(FlyingBonus);
        Assert.Equal(["Double Coin", "Double EXP", "Speed x1.5"], Listed().Order());

        // The row is found by its label, because the test relies on no order of the list; that is
        // also why the names are sorted before they are compared.
        game.Tap($"DoubleAdsWindow/imgBG/ads/row[{Listed().IndexOf("Speed x1.5")}]/btnAD");
        Assert.True(AdRewardMgr.Instance.IsSpeedBoosted);

        game.MakeOffer(ADType.InCome);
        game.Tap(FlyingBonus);
        Assert.Equal(["Double Coin", "Double EXP"], Listed().Order());

        List<string> Listed() => game.Find("DoubleAdsWindow/imgBG/ads").Children
            .Where(row => row.Active).Select(row => row.Child<Label>("bg/txtName").Text).ToList();
    }

    [Fact]
    public void A_flying_ornament_heads_the_bonus_list_and_is_built_for_free()
    {
        using var game = Start(tune: "qorv_fly_ornament=true");
        var balloons = game.Ornament(OrnType.Balloons);
        // Hear collects messages from this call on, so it has to come before the tap that builds
        // the ornament.
        var flights = game.Hear(SendType.FlyUnlockOrn);
        Send.SendMsg(SendType.ShowQorvFlyOrn, balloons);
        game.Play(seconds: 2);
        game.Tap(FlyingBonus);

        // No gold is gained or spent, which is what makes the ornament free.
        Assert.Equal(0, game.GainFrom("DoubleAdsWindow/imgBG/ads/row[0]/btnAD"));
        game.Tap("DoubleAdsWindow/imgBG/btnClose");

        Assert.Equal(1, balloons.Grade);
        Assert.Same(balloons, Assert.Single(flights)[1]);
    }

    [Fact]
    public void A_bonus_still_in_flight_after_another_reward_can_still_be_taken()
    {
        using var game = Start(tune: "qorv_new_fly=false");
        game.Play(seconds: 6);
        // ShowAD is called directly because MakeOffer would wait 2 s. The gold button has to be
        // tapped while the bonus is still on its way in.
        AdRewardMgr.Instance.ShowAD(ADType.Speed);
        game.Tap(GoldButton);
        game.Play(seconds: 2);

        game.Tap(FlyingBonus);
        // With qorv_new_fly off the tap leads to FlyRewardWindow, where Take lives, and not to the
        // list of boosts.
        game.Tap(Take);
        Assert.True(AdRewardMgr.Instance.IsSpeedBoosted);
    }

    [Fact]
    public void A_bonus_over_a_locked_world_takes_no_taps_and_flies_off()
    {
        using var game = Start();
        game.MakeOffer(ADType.Exp);
        game.Visit(2);
        var flier = game.Find(FlyingBonus);
        // The router is asked first whether the flier would receive a tap at its centre; the raw
        // tap then confirms that no window opens.
        Assert.NotSame(flier, PointerRouter.Current.NodeAt(PointerRouter.CenterOf(flier)));
        game.TapAt(PointerRouter.CenterOf(flier));
        Assert.Equal(["MainWindow"], game.Windows);
        // Only the flyObj part is hidden at first. The flier node itself lives on and is awaited
        // below until it goes.
        Assert.False(game.IsShown($"{FlyingBonus}/flyObj"));

        game.PlayUntil(() => !game.IsShown(FlyingBonus), within: 24);
    }

    /// <summary>
    /// Starts a "swipe" game without boosts and returns it with popcorn on screen; the caller
    /// disposes of it. Popcorn counts as shown as soon as it appears, so another 12 s bring it to
    /// where it can be tapped.
    /// </summary>
    static TestGame WithPopcornInReach(string tune)
    {
        var game = Start("swipe", $"{NoBoosts} {tune}");
        game.PlayUntil(() => game.IsShown(Popcorn), within: 31);
        game.Play(seconds: 12);
        return game;
    }

    static void PullOutDrawer(TestGame game)
    {
        BattleMgr.Instance.SkipTutorials();
        game.Step();
        game.ClosePopups();
        game.Tap("MainWindow/MainBottom/UpgradeDrawer/btnOpen");
        game.Play(seconds: 0.5);
    }
}
