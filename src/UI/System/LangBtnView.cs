using Velmora.UI.Controls;

namespace Velmora.UI.System;

/// <summary>A button that names a language in its own script, and chooses it.</summary>
public sealed class LangBtnView
{
    readonly Language lang;

    public LangBtnView(Node go, Language lang)
    {
        this.lang = lang;
        go.Child<Label>("Text").Text = SettingsMgr.Instance.GetLanguageDesc(lang);
        go.Active = true;
        go.Require<Button>().Clicked += OnClick;
    }

    void OnClick()
    {
        Clicking.PlayClick();
        SettingsMgr.CurLang = lang;
        WindowMgr.Instance.CloseWindow<LanguageWindow>();
    }
}
