/*
 * Follows the world list through buying the second world, with and without prestige, and through
 * scrolling. The game's group decides the route: in the classic one the world is bought in the
 * list, otherwise it is entered first and bought from the main window. ReachSecondWorld brings the
 * game to the point where the second world is on offer, and the tests set the gold themselves when
 * a purchase should succeed.
 */
using static Velmora.UI.Tests.Worlds.WorldPlay;

namespace Velmora.UI.Tests.Worlds;

public sealed class WorldListTests
{
    const string Lagoon = $"{Rows}[1]";

    [Fact]
    public void Without_prestige_the_second_world_is_bought_in_the_list_once_level_and_gold_allow()
    {
        using var game = TestGame.Start(group: "classic", tune: "rating_enabled=false");
        game.Tap(WorldButton);
        Assert.Equal($"Lv.{Second.unlockLevel}", game.Text($"{Lagoon}/Buttons/btnLock/imgLock/txt/txtLock"));
        // The third world shows no buttons at all while the second is still locked.
        Assert.False(game.IsShown($"{Rows}[2]/Buttons"));
        game.Press(Key.Back);

        game.ReachSecondWorld();
        game.Tap(WorldButton);
        // The last sound is noted before the tap, so the check below shows that a refused purchase
        // plays no different one.
        string? heard = game.Audio.LastEffect;
        game.Tap($"{Lagoon}/Buttons/btnBuy");
        Assert.Equal(("Undiscovered", false, heard), (game.Text($"{Lagoon}/txtLockDesc"), Second.IsUnlock, game.Audio.LastEffect));
        Assert.True(game.StandsStill($"{Lagoon}/Buttons/btnBuy"));

        game.Gold = Second.cost;
        Assert.Equal("Unlock", game.Text($"{Lagoon}/txtLockDesc"));
        game.Tap($"{Lagoon}/Buttons/btnBuy");
        Assert.True(Second is { IsUnlock: true, IsCurrent: true });
        // The price has been taken from the first world's gold; up to a hundredth of it may
        // remain, as room for what the park earns in the meantime.
        Assert.InRange(CurrencyMgr.Instance.GetGold(1), 0, Second.cost / 100);
        Assert.DoesNotContain("SceneWindow", game.Windows);
    }

    [Fact]
    public void With_prestige_the_second_world_is_entered_first_and_bought_there_and_the_list_leads_back()
    {
        using var game = TestGame.Start(tune: "qorv_tutorial=false");
        game.ReachSecondWorld();
        game.Gold = Second.cost;
        game.Tap(WorldButton);
        // Even with enough gold the list sells nothing yet, and the first world has no prestige
        // button until the second is bought.
        Assert.False(game.IsShown($"{Lagoon}/Buttons/btnBuy") || game.IsShown($"{Rows}[0]/Buttons/btnPrestige"));

        game.Tap($"{Lagoon}/Buttons/btnReady");
        Assert.True(Second is { IsUnlock: false, IsCurrent: true });
        // The notice is cleared before the purchase button on the main window is tapped.
        game.DismissNotice();
        game.Tap("MainWindow/NewSceneUnlock/btnBuy");
        Assert.True(Second.IsUnlock);

        // The saboteur leaves a world alone until it is bought, and his notice comes now.
        Assert.Equal(["MainWindow", "OrbitUpWindow"], game.Windows);
        game.DismissNotice();

        game.Tap(WorldButton);
        Assert.True(game.IsShown($"{Rows}[0]/Buttons/btnPrestige"));
        game.Tap($"{Rows}[0]/Buttons/btnReady");
        Assert.Equal(1, game.World.sceneID);
    }

    [Fact]
    public void The_list_scrolls_by_wheel_and_by_drag_and_opens_at_the_top_again()
    {
        using var game = TestGame.Start(group: "classic");
        game.Tap(WorldButton);
        float top = HeightOfSecondRow();
        var middle = new Vector2(375, 600);

        // Two steps of the wheel must move the rows by 200 to 300, read after a second so that the
        // scrolling has settled.
        game.Stage.Input.Queue(new PointerInput(PointerAction.Wheel, middle, WheelSteps: -2));
        game.Play(seconds: 1);
        float wheeled = HeightOfSecondRow();
        Assert.InRange(wheeled - top, 200, 300);

        game.Drag(middle, middle + new Vector2(0, 200));
        // A drag of 200 must move the list by more than 150, on top of what the wheel did.
        Assert.True(HeightOfSecondRow() > wheeled + 150);

        game.Tap("SceneWindow/imgBG/btnClose");
        game.Tap(WorldButton);
        // The list was left scrolled, so finding the row at its first height shows that reopening
        // resets the position.
        Assert.Equal(top, HeightOfSecondRow(), tolerance: 1);

        // Measured afresh on each call, and only meaningful while the list is open.
        float HeightOfSecondRow() => PointerRouter.CenterOf(game.Find(Lagoon)).Y;
    }
}
