/*
 * Offers the guard in return for an ad: the button passes Hire to Take, and Hire engages him and
 * closes. Declining shows an interstitial, which Hire skips by calling Close directly.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Popups;

/// <summary>Offers a guard against the saboteur, once the player has stopped him three times alone.</summary>
public sealed class SecurityGuardWindow : QuietPopup<SecurityGuardWindow>
{
    OfferControl btnGet => field ??= OfferControl.On(Node.Child("imgBG/btnAD"));

    /// <summary>
    /// The base method is not called, so the click sound and Close are repeated here.
    /// </summary>
    public override void OnCloseClick()
    {
        Clicking.PlayClick();
        ZelSDKMgr.Instance.ShowInterstitial(InterAdType.ClosePoliceWin);
        Close();
    }

    protected override void OnPreOpen() => btnGet.Present(ADType.Police, report: false);

    protected override void InitMsg()
    {
        base.InitMsg();
        WhileOpen.OnClick(btnGet.Button, OnGetClick);
    }

    void OnGetClick() => btnGet.Take(Hire);

    void Hire()
    {
        SoundMgr.Instance.PlaySound("up");
        SaboteurMgr.Instance.HirePolice();
        Close();
    }
}
