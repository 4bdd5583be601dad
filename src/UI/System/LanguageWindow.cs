/*
 * Clones a hidden template button once for each key of the settings' language dictionary, hands
 * each clone its key, and keeps the views in a list.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.System;

/// <summary>One button for each language that the game speaks.</summary>
public sealed class LanguageWindow() : PlainPopup<LanguageWindow>(closeButton: "Root/BG/btnClose")
{
    readonly List<LangBtnView> btnViewList = [];

    protected override void InitCtrl()
    {
        var template = Node.Child("Root/BG/Bg/Layout/Button").Hidden();
        foreach (var lang in SettingsMgr.Instance.languageDic.Keys) btnViewList.Add(new(template.CloneBeside(), lang));
    }
}
