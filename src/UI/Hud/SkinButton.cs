/*
 * Refresh decides whether the button exists, while RefreshFinger decides whether it is pointed out
 * and also runs alone on grade, scene and finger messages. A tap ends the pointing for the current
 * world by setting its shop's Unlock.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Hud;

/// <summary>Opens the skins. Once the player has had gems to spend, it is pointed out until each world's shop has been visited.</summary>
sealed class SkinButton(Node button) : IHudPart
{
    readonly Node finger = button.Child("Finger");

    static SceneSkin? Shop => SkinMgr.Instance.GetInfo(SceneMgr.Instance.CurSceneID);

    public void Refresh()
    {
        button.Active = JsonInfo.Current.skin_shop_enabled || JsonInfo.Current.qorv_skin_shop;
        RefreshFinger();
    }

    public void Listen(Subscriptions whileOpen)
    {
        whileOpen.On(SendType.GradeChange, RefreshFinger);
        whileOpen.On(SendType.SceneChange, RefreshFinger);
        whileOpen.On(SendType.ShowSkinFinger, RefreshFinger);
        whileOpen.OnTap(button.Require<Button>(), OnTap);
    }

    void RefreshFinger()
    {
        var grades = GradeMgr.Instance;
        int grade = JsonInfo.Current.prestige_enabled ? grades.GetGrade(SceneMgr.Instance.CurSceneID) : grades.CurGrade;
        // A world without a shop never awaits a visit. With an unlockLevel of 5, grade 4 gives
        // false and grade 5 gives true until Unlock is set.
        bool awaitsVisit = Shop is { Unlock: false } shop && grade >= shop.unlockLevel;
        finger.Active = JsonInfo.Current.skin_shop_enabled && !CurrencyMgr.Instance.FirstFreeGem && awaitsVisit;
    }

    void OnTap()
    {
        // This reads the finger before the next line hides it, so a tap without the finger leaves
        // Unlock as it was.
        if (finger.Active) Shop?.Unlock = true;
        finger.Active = false;
        BattleMgr.Instance.OpenSkinWindow();
    }
}
