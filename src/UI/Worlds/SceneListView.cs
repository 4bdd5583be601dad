/*
 * Draws a world's row from its SceneInfo and, where there is one, its PrestigeInfo. Refresh
 * settles once whether the row has a prestige, and that single answer drives the medal, the place
 * of the name and the buttons. SceneWindow refreshes its rows when it opens and again on gold and
 * road messages, so Refresh sets the hidden states as well as the shown ones.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Worlds;

/// <summary>One world's row in the list: its picture, and its name, medal and income or the state of its lock.</summary>
sealed class SceneListView(Node go)
{
    static readonly Color Earning = 0x2FDC7E, Idle = 0xADADAD, Unreached = new(0.35f, 0.5f, 0.9f, 0.5f);

    readonly Node imgSelect = go.Child("imgSelect"), trCoin = go.Child("layout/Coin"), trPrestige = go.Child("layout/Prestige");
    readonly Image imgIcon = go.Child<Image>("imgIcon"), imgCoin = go.Child<Image>("layout/Coin/imgCoin");
    readonly Image imgPrestige = go.Child<Image>("layout/Prestige/imgPrestige");
    readonly Label txtTitle = go.Child<Label>("layout/txtTitle"), txtNameTag = go.Child<Label>("txtNameTag");
    readonly Label txtGet = go.Child<Label>("layout/Coin/imgCoin/txtGet"), txtLockDesc = go.Child<Label>("txtLockDesc");
    readonly Label txtPrestige = go.Child<Label>("layout/Prestige/imgPrestige/txtPrestige");
    readonly SceneListButtons buttons = new(go.Child("Buttons"));

    public void Refresh(SceneInfo world)
    {
        // All three conditions must hold before PrestigeMgr is asked; otherwise null makes the row
        // a plain one.
        var prestige = world.IsUnlock && JsonInfo.Current.prestige_enabled && PrestigeMgr.Instance.PrestigeUnlock
            ? PrestigeMgr.Instance.GetInfo(world.sceneID)
            : null;

        imgSelect.Active = world.IsCurrent;
        imgIcon.ShowWorld(world.sceneID);
        // A locked world that can be bought already has its full colours; only one that is out of
        // reach is tinted.
        imgIcon.Color = world.IsUnlock || world.CanBuy ? Color.White : Unreached;
        txtLockDesc.Node.Active = !world.IsUnlock;
        txtLockDesc.SetText(world.CanUnlock() ? "Unlock" : "Undiscovered");
        RefreshName(world, hasMedal: prestige is not null);
        RefreshIncome(world);
        RefreshPrestige(prestige);
        buttons.Refresh(world, prestige);
    }

    // A medal takes the title's place, and the name moves onto the picture.
    void RefreshName(SceneInfo world, bool hasMedal)
    {
        // A locked world shows neither text, though its name is still written to the hidden title.
        txtTitle.Node.Active = world.IsUnlock && !hasMedal;
        txtNameTag.Node.Active = hasMedal;
        (hasMedal ? txtNameTag : txtTitle).SetText(world.refScene.Desc);
    }

    void RefreshIncome(SceneInfo world)
    {
        trCoin.Active = world.IsUnlock;
        imgCoin.ShowCoin(world.sceneID);
        txtGet.Color = world.IsUnlock ? Earning : Idle;
        if (world.IsUnlock) txtGet.SetText("{0}/sec", InComeMgr.Instance.GetSceneIncome(world, ignoreAD: false).Short());
        else txtGet.Text = "-";
    }

    void RefreshPrestige(PrestigeInfo? prestige)
    {
        trPrestige.Active = prestige is not null;
        if (prestige is null) return;
        imgPrestige.ShowSprite(prestige.GetIconStr(prestige.Level, simple: false), Showing.PrestigeAtlas);
        // MedalName serves as the pattern into which the numeral is put.
        txtPrestige.SetText(prestige.MedalName, prestige.RankNumeral);
        txtPrestige.Color = ToolMgr.HtmlToColor(prestige.GetColorStr(prestige.GetCurType(prestige.Level)));
    }
}
