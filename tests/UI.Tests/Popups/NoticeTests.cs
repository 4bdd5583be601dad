/*
 * Checks the notices that announce news, chiefly that closing one does what belongs to the news it
 * shows. Hear records the messages sent, which tells whether the way to a new world was pointed
 * out.
 */
namespace Velmora.UI.Tests.Popups;

public sealed class NoticeTests
{
    [Theory]
    [InlineData("btnGot")]
    [InlineData("btnClose")]
    public void Closing_the_news_of_a_world_points_the_way_to_it(string button)
    {
        using var game = TestGame.Start();
        var pointers = game.Hear(SendType.NewSceneCanBuy);
        BattleMgr.Instance.OpenOrbitUpWindow(TipType.SceneUnlock, "Face");

        game.Tap($"OrbitUpWindow/imgBG/{button}");

        Assert.Single(pointers);
        Assert.DoesNotContain("OrbitUpWindow", game.Windows);
    }

    [Fact]
    public void Later_news_takes_the_place_of_an_open_notice_and_of_what_closing_it_does()
    {
        using var game = TestGame.Start();
        var pointers = game.Hear(SendType.NewSceneCanBuy);
        BattleMgr.Instance.OpenOrbitUpWindow(TipType.SceneUnlock, "Face");

        // Opened over the first notice without closing it, so the action for the unlocked world
        // has to be dropped together with its text.
        BattleMgr.Instance.OpenOrbitUpWindow(TipType.Saboteur, "Thief");
        Assert.Equal("WARNING!", game.Text("OrbitUpWindow/imgBG/txtTitle"));
        // Still false with the notice open, which proves that it is the closing that sets it
        // below.
        Assert.False(SaboteurMgr.Instance.Tutorial);
        game.Press(Key.Back);

        Assert.True(SaboteurMgr.Instance.Tutorial);
        Assert.Empty(pointers);
    }

    [Fact]
    public void A_new_world_is_shown_with_its_own_picture_and_coin()
    {
        using var game = TestGame.Start();
        // World 2 has to be unlocked first, as the window then takes its picture and coin from it.
        SceneMgr.Instance.GetSceneInfo(2)!.UnLock(isFree: true);
        BattleMgr.Instance.OpenWorldTipWindow();

        Assert.Contains("Lagoon", game.Find("WorldTipWindow/imgBG/imgIcon").Require<Image>().Sprite!.Name);
        Assert.Contains("Lagoon", game.Find("WorldTipWindow/imgBG/txtNew/imgNewCoin").Require<Image>().Sprite!.Name);
        game.Tap("WorldTipWindow/imgBG/btnClose");
        Assert.DoesNotContain("WorldTipWindow", game.Windows);
    }
}
