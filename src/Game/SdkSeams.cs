using Velmora.Sdk.Clients;
using Velmora.Sdk.Clients.Local;
using Velmora.UI.System;

namespace Velmora.Game;

/// <summary>Joins the SDK to the services beyond it, to the tuning loader below it and to the game above it.</summary>
public sealed class SdkSeams : IGameFront
{
    public bool HasLoadingEnded => LoadingWindow.Instance is { outTime: true };
    public bool HasPlayStarted => BattleMgr.Instance.NewUI;

    public static void Connect(string? group)
    {
        OutsideServices.Current = LocalServices.Create(group);
        JsonMgr.Instance.Groups = new RemoteGroupSource();
        GameFront.Current = new SdkSeams();
    }

    public void OpenRatingWindow() => WindowMgr.Instance.OpenWindow<RatingWindow>();
    public void OpenNoConnectionWindow() => WindowMgr.Instance.OpenWindow<ConnectionStopTouchWindow>();
    public void CloseNoConnectionWindow() => WindowMgr.Instance.CloseWindow<ConnectionStopTouchWindow>();
}
