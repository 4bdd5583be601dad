/*
 * Answers the simulation's view and window calls with fixed values and empty bodies, so one
 * instance can fill both BattleMgr.View and BattleMgr.Windows, whose getters throw while unset.
 */
namespace Velmora.Park.Play;

/// <summary>Stands in for the view and the windows, so that the simulation can run alone.</summary>
public sealed class UnseenPark : IParkView, IParkWindows
{
    public float QueueLength => 75;
    /// <summary>
    /// Station is 5, so this gives 6, which reads as a finished tutorial.
    /// </summary>
    public NewTutorialType GuidedStep => NewTutorialType.Station + 1;

    public void SetScene() { }
    public void StartBattle(Node ticker) { }
    /// <summary>
    /// Reports no gates to PassCheckPoint, so gate fares go unpaid while PayLap still pays.
    /// </summary>
    public void DrawCar(MovePointInfo car, float progress) { }
    public void DrawVisitor(PeopleInfo visitor, bool hurrying) { }
    public void SkipTutorials() { }

    public void Open(ParkWindow window) { }
    public void Close(ParkWindow window) { }
    public void OpenNotice(TipType type, string icon) { }
    public void OpenCashOffer(ADType rewardType) { }
    public void OpenFlyReward(ADType type) { }
    public void OpenCoinTip(long reward) { }
    public void OpenPrestige(int sceneID) { }
}
