using Velmora.UI.Controls;

namespace Velmora.UI.Skins;

/// <summary>What the shop's rows and the picker's tiles have in common: a skin, its picture, and a button that acts on it.</summary>
abstract class SkinRow : IClearable
{
    protected SkinRow(Node go, Button button)
    {
        imgIcon = go.Child<Image>("imgIcon");
        btnClick = button;
        btnClick.Clicked += () => WithSkin(OnClick);
    }

    /// <summary>Null while the row is spare.</summary>
    public SkinInfo? info { get; private set; }

    protected Image imgIcon { get; }
    protected Button btnClick { get; }

    public virtual void SetData(SkinInfo skin)
    {
        info = skin;
        imgIcon.ShowSkin(skin);
    }

    public void ClearData() => info = null;
    public void Refresh() => WithSkin(Show);

    protected abstract void Show(SkinInfo skin);
    protected abstract void OnClick(SkinInfo skin);

    void WithSkin(Action<SkinInfo> act)
    {
        if (info is null) Log.Error("Not find SkinInfo");
        else act(info);
    }
}
