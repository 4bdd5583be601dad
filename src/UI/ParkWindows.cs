/*
 * Turns the park's requests into calls on WindowMgr. Open and Close build the window's name by
 * adding "Window" to the enum value's name, so renaming a value changes which window is meant. The
 * other methods also hand the window what it should show.
 */
using Velmora.UI.Popups;
using Velmora.UI.Worlds;

namespace Velmora.UI;

/// <summary>Opens and closes the windows that the park asks for.</summary>
public sealed class ParkWindows : IParkWindows
{
    public void Open(ParkWindow window) => WindowMgr.Instance.OpenWindow($"{window}Window");

    // A window that was never opened need not be loaded to be closed.
    public void Close(ParkWindow window)
    {
        if (WindowMgr.Instance.openList.Contains($"{window}Window")) WindowMgr.Instance.CloseWindow($"{window}Window");
    }

    public void OpenNotice(TipType type, string icon)
    {
        WindowMgr.Instance.OpenWindow<OrbitUpWindow>();
        OrbitUpWindow.Instance?.RefreshUI(type, icon);
    }

    public void OpenCashOffer(ADType rewardType)
    {
        OffLineWindow.Instance?.rewardType = rewardType;
        WindowMgr.Instance.OpenWindow<OffLineWindow>();
    }

    public void OpenFlyReward(ADType type)
    {
        // Set before opening, because FlyRewardWindow reads its type in InitMsg to choose the
        // messages it listens to, and in Refresh to choose what it shows.
        FlyRewardWindow.Instance?.type = type;
        WindowMgr.Instance.OpenWindow<FlyRewardWindow>();
    }

    public void OpenCoinTip(long reward)
    {
        TipWindow.Instance?.reward = reward;
        WindowMgr.Instance.OpenWindow<TipWindow>();
    }

    public void OpenPrestige(int sceneID) => PrestigeWindow.Instance?.OpenWindow(sceneID);
}
