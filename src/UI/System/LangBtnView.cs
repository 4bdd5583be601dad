using Velmora.UI.Controls;

namespace Velmora.UI.System;

/// <summary>A button that names a language in its own script, marks it when it is the current one, and chooses it.</summary>
public sealed class LangBtnView
{
    readonly Language lang;
    readonly Node imgSelect, imgTick;

    public LangBtnView(Node go, Language lang)
    {
        this.lang = lang;
        imgSelect = go.Child("imgSelect");
        imgTick = go.Child("imgTick");
        go.Child<Label>("Text").Text = SettingsMgr.Instance.GetLanguageDesc(lang);
        go.Active = true;
        go.Require<Button>().Clicked += OnClick;
    }

    public void ShowChoice() => imgSelect.Active = imgTick.Active = OfferedLanguage.For(SettingsMgr.CurLang).Language == lang;

    void OnClick()
    {
        Clicking.PlayClick();
        SettingsMgr.CurLang = lang;
        WindowMgr.Instance.CloseWindow<LanguageWindow>();
    }
}
