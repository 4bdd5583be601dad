using Velmora.Sdk.Clients;

namespace Velmora.Sdk.Facade;

/// <summary>Opens the platform's rating dialog.</summary>
public static class QorvRateMgr
{
    internal const string PlugIn = "com.ubq.rate.RateUtils";

    public static void ShowRate() => Call("ShowRate");
    public static void ShowJumpRate() => Call("ShowJumpRate");

    static void Call(string method)
    {
        try
        {
            OutsideServices.Current.Bridge.Invoke(PlugIn, method);
        }
        catch (Exception)
        {
            // A build without the plug-in simply shows no dialog.
        }
    }
}
