using Velmora.UI.Controls;

namespace Velmora.UI.System;

/// <summary>The switches for sound and, where the machine can shake, vibration, and the way to the list of languages.</summary>
public sealed class SettingWindow : PlainPopup<SettingWindow>
{
    readonly List<SettingButton> buttonList = [];

    Button btnLanguage => field ??= Node.Child<Button>("imgBG/plane/Language/button");
    Label txtLanguage => field ??= Node.Child<Label>("imgBG/plane/Language/button/Text");

    protected override void InitCtrl()
    {
        var template = Node.Child("imgBG/plane/SettingBtn/btnPrefab").Hidden();
        foreach (var type in Enum.GetValues<SettingType>().Where(IsFelt)) buttonList.Add(new(template.CloneBeside(), type));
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

    // A switch for vibration would do nothing where there is nothing to shake.
    static bool IsFelt(SettingType type) => type != SettingType.Vibrate || Host.Current.Device.CanVibrate;

    static void OnLanguageClick() => WindowMgr.Instance.OpenWindow<LanguageWindow>();

    void LangChange() => RefreshLangeDesc();
    void RefreshLangeDesc() => txtLanguage.Text = SettingsMgr.Instance.GetLanguageDesc(SettingsMgr.CurLang);
}
