/*
 * Shows a notice and, on closing, sets off what belongs to it. RefreshUI stores the type and draws
 * the texts, icon and decoration from it; OnClose reads the stored type to choose the follow-up.
 * Only the latest type is kept, so the follow-up matches the notice on show.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Popups;

/// <summary>A congratulation or a warning. What it announces may wait until it has been read.</summary>
public sealed class OrbitUpWindow : QuietPopup<OrbitUpWindow>
{
    TipType tipType;

    /// <summary>Fills the window, which may already be showing an earlier notice.</summary>
    public void RefreshUI(TipType type, string icon)
    {
        SoundMgr.Instance.PlaySound("up");
        tipType = type;
        // Saboteur alone is a warning: it shows the alarm, while the other types show the rotating
        // backdrop and the celebration.
        bool warns = type == TipType.Saboteur;
        Node.Child<Label>("imgBG/txtTitle").SetText(warns ? "WARNING !" : "CONGRATULATION !");
        Node.Child<Label>("imgBG/txtDesc").SetText(MessageOf(type));
        Node.Child<Image>("imgBG/imgIcon").ShowSprite(icon);
        Node.Child("imgBG/imgAlarm").Active = warns;
        Node.Child("imgBG/imgRotate").Active = !warns;
        Node.Child("imgBG/Celebration").Active = !warns;
    }

    protected override void InitMsg()
    {
        base.InitMsg();
        WhileOpen.OnClick(Node.Child<Button>("imgBG/btnGot"), OnCloseClick);
    }

    protected override void OnClose()
    {
        base.OnClose();
        // This hangs on OnClose and not on the button, so any route that reaches OnClose runs it.
        // Types without a case need no follow-up.
        switch (tipType)
        {
            case TipType.Saboteur:
                SaboteurMgr.Instance.Tutorial = true;
                break;
            case TipType.SceneUnlock:
                Send.SendMsg(SendType.NewSceneCanBuy);
                break;
            // With the setting off this case does not match, and the window closes without an
            // interstitial.
            case TipType.OrbitUp when JsonInfo.Current.interstitialtrackupdate:
                ZelSDKMgr.Instance.ShowInterstitial(InterAdType.Track);
                break;
        }
    }

    static string MessageOf(TipType type) => type switch
    {
        TipType.OrbitUp => "Unlock New Track",
        TipType.OrnamentUnlock => "Unlock New Ornment",
        TipType.SceneUnlock => "You have just unlocked a new world!",
        TipType.Saboteur => "A saboteur is coming to damage your roller coaster ! Tap on him to stop him !",
        TipType.OrderUnlock => "Your park is working so well that chairman has some extra goals for you to achieve",
        _ => "",
    };
}
