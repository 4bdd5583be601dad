namespace Velmora.UI.Upgrades;

/// <summary>The tabs of the upgrade list. The name is also the tab's title.</summary>
public enum TagType { PARK, STATION, ORNAMENTS }

/// <summary>One tab of the upgrade list, with the count of what can be bought on it.</summary>
sealed class TagButton
{
    static readonly (Color Back, Color Title) Chosen = (0xFFFFFF, 0x5E5D72), Waiting = (0xE3E3E3, 0xABABAB);

    readonly Image imgBG;
    readonly Label txtTitle, txtTip;
    readonly Node imgTip;

    public TagButton(Node go, TagType type, Action<TagType> select)
    {
        this.type = type;
        imgBG = go.Child<Image>("imgBG");
        txtTitle = go.Child<Label>("txtTitle");
        imgTip = go.Child("imgTip").Hidden();
        txtTip = imgTip.Child<Label>("txtTip");
        txtTitle.SetText(type.ToString());
        go.Require<Button>().Clicked += () => select(type);
        go.Active = true;
    }

    public TagType type { get; }

    public void Tint(TagType shown) => (imgBG.Color, txtTitle.Color) = type == shown ? Chosen : Waiting;

    public void ShowCount(int count)
    {
        imgTip.Active = count > 0;
        txtTip.Text = $"{count}";
    }
}
