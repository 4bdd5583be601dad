namespace Velmora.UI.Skins;

/// <summary>One tile of the cart picker.</summary>
sealed class NewSkinView
{
    readonly Image imgIcon;
    readonly Node imgActive, imgUse, imgAD;
    SkinInfo info = null!;

    public NewSkinView(Node go, Action<SkinInfo> select)
    {
        imgIcon = go.Child<Image>("imgIcon");
        imgActive = go.Child("active");
        imgUse = go.Child("imgUse");
        imgAD = go.Child("imgAds");
        go.Require<Button>().Clicked += () => select(info);
    }

    public void SetData(SkinInfo skin)
    {
        info = skin;
        imgIcon.ShowSkin(skin);
    }

    public void Refresh(SkinInfo selected)
    {
        imgActive.Active = info == selected;
        imgUse.Active = info.IsInUse;
        imgAD.Active = !info.IsUnlock;
    }
}
