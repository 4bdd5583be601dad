using Velmora.UI.Controls;

namespace Velmora.UI.Popups;

/// <summary>Offers a guard against the saboteur, once the player has stopped him three times alone.</summary>
public sealed class SecurityGuardWindow : BaseWindowWrapper<SecurityGuardWindow>
{
    OfferControl btnGet => field ??= OfferControl.On(Node.Child("imgBG/btnAD"));

    public override void OnCloseClick()
    {
        SoundMgr.Instance.PlaySound("click");
        ZelSDKMgr.Instance.ShowInterstitial(InterAdType.ClosePoliceWin);
        Close();
    }

    protected override void OnPreOpen() => btnGet.Present(ADType.Police, report: false);

    protected override void InitMsg()
    {
        WhileOpen.OnClick(Node.Child<Button>("imgBG/btnClose"), OnCloseClick);
        WhileOpen.OnClick(btnGet.Button, () => btnGet.Take(Hire));
    }

    void Hire()
    {
        SoundMgr.Instance.PlaySound("up");
        SaboteurMgr.Instance.HirePolice();
        Close();
    }
}
