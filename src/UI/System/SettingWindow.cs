using Velmora.UI.Controls;

namespace Velmora.UI.System;

/// <summary>The switches for sound and vibration, and the way to the list of languages.</summary>
public sealed class SettingWindow : PlainPopup<SettingWindow>
{
    readonly List<SettingButton> buttonList = [];

    Button btnLanguage => field ??= Node.Child<Button>("imgBG/plane/Language/button");
    Label txtLanguage => field ??= Node.Child<Label>("imgBG/plane/Language/button/Text");

    protected override void InitCtrl()
    {
        var template = Node.Child("imgBG/plane/SettingBtn/btnPrefab").Hidden();
        foreach (var type in Enum.GetValues<SettingType>()) buttonList.Add(new(template.CloneBeside(), type));
    }

    protected override void OnPreOpen()
    {
        foreach (var row in buttonList) row.Refresh();
        RefreshLangeDesc();
    }

    protected override void InitMsg()
    {
        base.InitMsg();
        WhileOpen.OnTap(btnLanguage, OnLanguageClick);
        WhileOpen.On(SendType.LangChange, LangChange);
    }

    static void OnLanguageClick() => WindowMgr.Instance.OpenWindow<LanguageWindow>();

    void LangChange() => RefreshLangeDesc();
    void RefreshLangeDesc() => txtLanguage.Text = SettingsMgr.Instance.GetLanguageDesc(SettingsMgr.CurLang);
}
