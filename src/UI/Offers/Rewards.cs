namespace Velmora.UI.Offers;

/// <summary>The grants that pay no cash. Each withdraws the other offers on screen.</summary>
static class Rewards
{
    public static void GrantBoost(AdRewardInfo offer) => Grant(() => offer.StartRewardTime(resetTime: true));

    public static void GrantDoubleGold(float amount) => Grant(() => Send.SendMsg(SendType.GetDoubleGold, amount));

    static void Grant(Action give)
    {
        SoundMgr.Instance.PlaySound("up");
        give();
        Send.SendMsg(SendType.CheckAD);
        BattleMgr.Instance.ADShowOffline();
    }
}
