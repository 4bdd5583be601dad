/*
 * Turns requests to open or close a window into calls on Windows, after checking whether that
 * window may show. Most go through InPlay, which is null while NewUI is false, so an early request
 * is dropped, not queued. The world list and world welcome go through WorldWindows, where the
 * prestige settings can replace the NewUI test. StartBattle raises the flag before it opens the
 * main window, so that call gets through.
 */
namespace Velmora.Park.Play;

// The window openers. Nearly all of them do nothing until play has started.
public sealed partial class BattleMgr
{
    /// <summary>Whether this design of the game has a prestige window to open.</summary>
    public static bool PrestigeHasWindows => JsonInfo.Current.prestige_design != 1;

    /// <summary>Null until play has started.</summary>
    IParkWindows? InPlay => NewUI ? Windows : null;

    /// <summary>For the world list and the welcome to a world, which the first prestige design does without.</summary>
    IParkWindows? WorldWindows => (JsonInfo.Current.prestige_enabled ? PrestigeHasWindows : NewUI) ? Windows : null;

    public void OpenMainWindow() => InPlay?.Open(ParkWindow.Main);
    public void OpenOrnamentWindow() => InPlay?.Open(ParkWindow.Ornament);
    public void OpenLevelWindow() => InPlay?.Open(ParkWindow.LevelUp);
    public void OpenSettingWindow() => InPlay?.Open(ParkWindow.Setting);
    public void OpenRateWindow() => InPlay?.Open(ParkWindow.Rating);
    public void OpenStationWindow() => InPlay?.Open(ParkWindow.Station);
    public void OpenExitWindow() => InPlay?.Open(ParkWindow.Exit);
    public void OpenGemWindow() => InPlay?.Open(ParkWindow.Gem);
    public void OpenDoubleWindow() => InPlay?.Open(ParkWindow.Double);
    public void OpenSkinWindow() => InPlay?.Open(JsonInfo.Current.qorv_skin_shop ? ParkWindow.NewSkin : ParkWindow.Skin);

    public void OpenOrbitUpWindow(TipType type, string icon) => InPlay?.OpenNotice(type, icon);
    public void OpenFlyGreypatternWindow(ADType type) => InPlay?.OpenFlyReward(type);
    public void OpenPopcornWindow() => InPlay?.OpenCashOffer(ADType.Popcorn);
    public void OpenTipWindow(long amount) => InPlay?.OpenCoinTip(amount);

    public void OpenOrderWindow(bool show) => Show(InPlay, ParkWindow.Order, show);
    public void OpenOrderSelectWindow(bool show) => Show(InPlay, ParkWindow.OrderSelect, show);
    public void OpenOrderGetRewardWindow(bool show) => Show(InPlay, ParkWindow.OrderGetReward, show);
    public void OpenOrderOutTimeWindow(bool show) => Show(InPlay, ParkWindow.OrderOutTime, show);

    /// <summary>
    /// With prestige enabled, prestige_design alone decides: at 1 both opening and closing do
    /// nothing, and otherwise NewUI is not consulted.
    /// </summary>
    public void OpenSceneWindow(bool open) => Show(WorldWindows, ParkWindow.Scene, open);
    public void OpenWorldTipWindow() => WorldWindows?.Open(ParkWindow.WorldTip);

    public void OpenPrestigeWindow(int sceneID)
    {
        // NewUI is not checked here, and the Windows getter throws while unset, so Windows must be
        // assigned before this branch runs.
        if (PrestigeHasWindows) Windows.OpenPrestige(sceneID);
    }

    public void OpenOfflineWindow()
    {
        // A rewarded action holds this off until ADShowOffline clears watchAD. A refused request
        // is not remembered.
        if (InComeMgr.Instance.CanShow() && !watchAD && CompleteForceTutorial) InPlay?.OpenCashOffer(ADType.Offline);
    }

    void IQuitPrompt.Open() => OpenExitWindow();

    /// <summary>
    /// Null windows swallow the close as well as the open.
    /// </summary>
    static void Show(IParkWindows? windows, ParkWindow window, bool show)
    {
        if (show) windows?.Open(window);
        else windows?.Close(window);
    }
}
