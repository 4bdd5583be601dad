/*
 * Checks the prestige window of the first world: the gain on its two buttons, its place over the
 * world list, its message below the minimum and its medals. Start writes the number of upgrades
 * into the save before the game begins, since that number decides whether a prestige is offered.
 * ShownGroups tells which parts of the window are visible, which separates the locked, open and
 * final states.
 */
using Velmora.UI.Worlds;
using static Velmora.UI.Tests.Worlds.WorldPlay;

namespace Velmora.UI.Tests.Worlds;

public sealed class PrestigeWindowTests
{
    const string Panel = "PrestigeWindow/imgBG", PrestigeButton = $"{Rows}[0]/Buttons/btnPrestige";

    /// <summary>
    /// Looked up anew on each use, so it belongs to the game of the running test and is not carried
    /// over from another.
    /// </summary>
    static PrestigeInfo Meadow => PrestigeMgr.Instance.GetInfo(1)!;

    /// <summary>
    /// The button states the gain over 1, so from a fresh start +18.0% becomes a multiplier of 1.18
    /// and +24.0% becomes 1.24.
    /// </summary>
    [Theory]
    [InlineData("btnNormal", "+18.0%", 1.18f)]
    [InlineData("btnAD", "+24.0%", 1.24f)]
    public void A_prestige_gains_what_its_button_says_and_earns_a_medal(string button, string gain, float multiplier)
    {
        using var game = Start(upgrades: 30);
        game.Gold = 1_000_000;
        game.Tap(WorldButton);
        game.Tap(PrestigeButton);
        Assert.Equal(gain, game.Text($"{Panel}/Select/{button}/txtMultiplier"));

        game.Tap($"{Panel}/Select/{button}");

        Assert.Equal(multiplier, Meadow.Multiplier, tolerance: 0.0001f);
        // The million given above is lost: a prestige empties the purse.
        Assert.Equal(0, game.Gold);
        Assert.Equal(["MainWindow"], game.Windows);
        Assert.Equal($"x{multiplier}", game.Text("MainWindow/PrestigeCheer/Award/txtMultiplier"));

        game.Tap(WorldButton);
        Assert.Equal("Bronze Ⅰ", game.Text($"{Rows}[0]/layout/Prestige/imgPrestige/txtPrestige"));
        Assert.False(game.Find(PrestigeButton).Require<Button>().Enabled);
    }

    [Fact]
    public void Over_the_world_list_the_prestige_window_shows_alone_until_it_closes()
    {
        using var game = Start(upgrades: 30);
        game.Tap(WorldButton);
        var list = WindowMgr.Instance.GetWindow(nameof(SceneWindow))!;
        game.Tap(PrestigeButton);
        // The list is covered, not closed, which is why closing the prestige window brings it back
        // below.
        Assert.Equal((true, false), (list.IsCovered, WindowMgr.Instance.GetWindow(nameof(PrestigeWindow))!.IsCovered));

        game.Tap($"{Panel}/btnClose");

        Assert.Equal(["MainWindow", nameof(SceneWindow)], game.Windows);
        Assert.False(list.IsCovered);
    }

    /// <summary>
    /// The line counts what is missing from 30: 29 leaves 1 and the singular, 18 leaves 12 and the
    /// plural.
    /// </summary>
    [Theory]
    [InlineData(29, "Only <color=#F35656>1</color> upgrade left to access next prestige")]
    [InlineData(18, "Only <color=#F35656>12</color> upgrades left to access next prestige")]
    public void Below_the_minimum_the_window_says_what_is_missing_and_offers_nothing(int upgrades, string line)
    {
        using var game = Start(upgrades);
        BattleMgr.Instance.OpenPrestigeWindow(1);

        Assert.Equal(["Cur", "Lock"], ShownGroups(game));
        Assert.Equal(line, game.Text($"{Panel}/Lock/txtDesc"));
        Assert.Equal("30 minimum", game.Text($"{Panel}/Cur/txtCount/imgCountTip"));
    }

    [Fact]
    public void Every_level_has_its_medal_and_the_ruby_is_the_last()
    {
        using var game = Start(upgrades: 30);
        HashSet<Sprite?> medals = [];
        // Runs from level 0 to MaxLevel inclusive, so the state before any prestige has its
        // picture checked as well.
        for (int level = 0; level <= PrestigeInfo.MaxLevel; level++)
        {
            BattleMgr.Instance.OpenPrestigeWindow(1);
            // Add returns false for a sprite already in the set, so two levels sharing a medal
            // would fail here.
            Assert.True(medals.Add(game.Find($"{Panel}/Cur/imgIcon").Require<Image>().Sprite));
            // Both sides must agree: the Max group stands alone at the last level and at none
            // before it.
            Assert.Equal(level == PrestigeInfo.MaxLevel, ShownGroups(game) is ["Max"]);
            game.Press(Key.Back);
            // Raises the level directly, without the 30 upgrades that the window would ask for.
            Meadow.LvUp(watchAD: false);
        }
    }

    static TestGame Start(int upgrades) => TestGame.Start(
        save: new() { { "PrestigeUnlock", 1 }, { "PrestigeTotalUpgrade1", upgrades } },
        tune: "qorv_tutorial=false");

    /// <summary>
    /// Keeps the order of the names given here, so callers can compare with a fixed list.
    /// </summary>
    static string[] ShownGroups(TestGame game) =>
        Array.FindAll(["Cur", "Select", "Lock", "Max"], (string group) => game.IsShown($"{Panel}/{group}"));
}
