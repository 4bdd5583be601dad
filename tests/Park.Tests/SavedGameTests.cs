/*
 * Plays through one park so that many managers write their values, then compares the stored keys
 * with a fixed list. Renaming a key or changing its kind makes the comparison fail, which is the
 * signal that existing saves would no longer be read. The steps share one game and their order
 * shapes the numbers, so a new step can change values expected elsewhere in the list.
 */
namespace Velmora.Park.Tests;

/// <summary>Players' saves depend on the name and the kind of every key.</summary>
public sealed class SavedGameTests
{
    /// <summary>
    /// Pairs of key and expected integer, separated by white space. Values kept as text or as
    /// floating-point numbers are compared separately in the test.
    /// </summary>
    const string Integers = """
        ForceTutorial=1 TutorialIndex=3 FirstGame=1 NEW_VERSION_1.8.0=1 1.8.0-Grade=1 GameTimes=1 FirstGetGem=0
        Grade=11 GradeNum=11 Grade1=1 RealGrade1=10 Grade2=1 RealGrade2=1 Exp2=7
        CurSceneIDKey=2 LastSceneIDKey=2 SceneUnLockKey_2=1 SceneCanBuyKey_2=1 SceneRoadLvKey_2=2 FirstTipKey_1=1
        2_Cars=6 1_Ticket=1 1_Speed=1 2_CheckPoint=1 1_Customers=0 1_WaitingArea=0 1_QueuingArea=0
        PrestigeUnlock=1 PrestigeLevel_1=1 PrestigeTotalUpgrade1=0 PrestigeTotalUpgrade2=6
        2_OrnamentGradeKey_2=1 1_OrnamentCanBuyKey_2=0 2_OtherIncome_Icecream_1=1 1_RewardCount_Icecream_2=0
        CurCartSkinID2=100 CurRailSkinID2=200 IsUnlock2_100=1
        DoubleGold=2 Double15=1 DoubleCount=1 FirstFixRC=0 Order_Tutorial=0
        """;

    [Fact]
    public void A_park_is_stored_under_the_keys_that_older_saves_have()
    {
        using var game = Parks.Classic("prestige_enabled=true");
        // World 1 reaches grade 10 before its prestige, which is why the list expects Grade1=1
        // beside RealGrade1=10.
        GradeMgr.Instance.SetGrade(1, 10);
        PrestigeMgr.Instance.GetInfo(1)!.LvUp(watchAD: false);
        game.MoveTo(2);
        InComeMgr.Instance.LevelUp(mul: 1);
        GradeMgr.Instance.GetInfo(2)!.AddExp(7);
        game.Raise(UpgradeType.Cars, toLevel: 6);
        game.World.Station.LvUp(StationType.CheckPoint, isFree: true);
        game.Build(OrnType.Icecream, grades: 1);
        CurrencyMgr.Instance.GetFreeGems();
        SaboteurMgr.Instance.Repair();
        Send.SendMsg(SendType.GetDoubleGold, 900f);
        Send.SendMsg(SendType.CancelOrder);
        Send.SendMsg(SendType.SelectOrder, OrderMgr.Instance.orderShowInfoList[0]);
        var save = game.Preferences;

        // Splitting on the carriage return too keeps the result independent of the line endings in
        // the source.
        string[] integers = Integers.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        // The pairs are rebuilt from the save and compared as text, so a failure names the key. A
        // key that is missing reads as -1, which no entry in the list expects.
        Assert.Equal(integers, integers.Select(entry => entry.Split('=')[0]).Select(key => $"{key}={save.ReadInt(key, fallback: -1)}"));
        Assert.Equal(("2000", "30", "0"), (save.ReadText("Gold_2"), save.ReadText("GemCount"), save.ReadText("ORDER_TASK_0")));
        Assert.Equal((900, 5400, 1), (save.ReadFloat("DoubleTime"), save.ReadFloat("ORDER_TIME"), save.ReadFloat("PrestigeMultiplier_1")));
        // Just the beginning is compared, which pins the field names and their order but leaves
        // the task keys open.
        Assert.StartsWith("""{"target":[{"CurOrderType":1,"CurOrderState":1,"taskKey":[""", save.ReadText("ORDER_SHOW_JSON_NAME"));
    }
}
