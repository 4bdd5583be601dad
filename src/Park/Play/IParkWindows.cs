namespace Velmora.Park.Play;

/// <summary>What the simulation asks of the user interface. <see cref="BattleMgr"/> has already decided that the window may open.</summary>
public interface IParkWindows
{
    void Open(ParkWindow window);
    void Close(ParkWindow window);

    /// <summary>Opens the notice window, then fills it in.</summary>
    void OpenNotice(TipType type, string icon);

    /// <summary>Opens the welcome-back window, for offline earnings or for popcorn cash.</summary>
    void OpenCashOffer(ADType rewardType);

    void OpenFlyReward(ADType type);
    void OpenCoinTip(long reward);
    void OpenPrestige(int sceneID);
}
