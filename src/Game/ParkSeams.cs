using Velmora.UI;
using Velmora.World;

namespace Velmora.Game;

/// <summary>Joins the park to the framework below it, and to the view and the windows above it.</summary>
public static class ParkSeams
{
    public static void Connect()
    {
        WindowMgr.Instance.QuitPrompt = BattleMgr.Instance;
        BattleMgr.Instance.Windows = new ParkWindows();
        BattleMgr.Instance.View = new DrawnPark();
    }
}
