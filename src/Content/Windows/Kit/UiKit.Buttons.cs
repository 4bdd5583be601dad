using Velmora.Content.Sprites;

namespace Velmora.Content.Windows.Kit;

// Buttons. What is given as a button's face is lined up in its middle, and its lettering is styled to suit.
static partial class UiKit
{
    public const float ButtonWidth = 380, ButtonHeight = 104;

    const float CaptionSize = 38, FaceMargin = 16, FaceGap = 10;

    static readonly Clip Beckon = new("Beckon", seconds: 1.3f, (t, parts) => parts[0].Swell = new(0.04f * Wave.Hop(t)));

    public static Node GreenButton(string name, params Node[] face) => ColorButton(name, "bt_green", face);
    public static Node GreenButton(string name, string caption) => GreenButton(name, Caption("Text", caption));
    public static Node GreyButton(string name, params Node[] face) => ColorButton(name, "bt_grey_off", face);
    public static Node GreyButton(string name, string caption) => GreyButton(name, Caption("Text", caption));
    public static Node ColorButton(string name, string sprite, string caption) => ColorButton(name, sprite, Caption("Text", caption));

    /// <summary>A button in any of the "bt_" sprites.</summary>
    public static Node ColorButton(string name, string sprite, params Node[] face)
    {
        var button = Plate(name, sprite, ButtonWidth, ButtonHeight).Pressable().With(face).With(FaceLayout());
        foreach (var part in button.Subtree(includeInactive: true))
            if (part.Get<Label>() is { } label && label.Color == Theme.Ink) part.Outlined();
        return button;
    }

    /// <summary>The quiet choice beside a loud one.</summary>
    public static Node PlainButton(string name, string caption) =>
        Plate(name, "bt_plain", width: 300, height: 84).Pressable().With(Caption("Text", caption, TextSize)).With(FaceLayout());

    /// <summary>The purple button of an offer. It has the animator that beckons while the offer can be taken.</summary>
    public static Node OfferButton(string name, params Node[] face) => ColorButton(name, "bt_purple2", face).Beckoning();

    public static Node OfferButton(string name, string label, string caption = "", string marker = "imgAD") =>
        OfferButton(name, GiftMarker(marker), Caption(label, caption));

    /// <summary>Gives a button an animator that swells it gently, for as long as that is enabled.</summary>
    public static Node Beckoning(this Node button) => button.With(Animator.Looping(Beckon));

    /// <summary>The sign of an offer.</summary>
    public static Node GiftMarker(string name, float size = 62) => Icon(name, "gift", size).Wiggling();

    /// <summary>Words for a button's face.</summary>
    public static Node Caption(string name, string caption = "", float size = CaptionSize) => Text(name, caption, size).Hugging();

    /// <summary>A button's face as a child of its own, for code that looks for one.</summary>
    public static Node Face(string name, params Node[] face) => Layer(name, face).With(FaceLayout());

    /// <summary>A square button that shows a picture, its child "Icon".</summary>
    public static Node IconButton(string name, string icon, float size = 96, string sprite = "bt_plain") =>
        Plate(name, sprite, size, size + Plates.Lip / 2).Pressable().With(Icon("Icon", icon, size * 0.7f).At(0, Plates.Lip / 2));

    /// <summary>The cross on a panel's top-right corner.</summary>
    public static Node CloseButton(string name = "btnClose") => IconButton(name, "cross", size: 76, "bt_red").At(Anchor.TopRight, -22, -26);

    /// <summary>One tab of several. Code tints its background and its title.</summary>
    public static Node Tab(string name, float width = 186, string background = "imgBG", string title = "txtTitle") =>
        Group(name, width, height: 72).Pressable().With(
            Card(background, 0, 0).Stretch(),
            Figure(title, size: 26).Stretch(new Border(Left: 12, Bottom: 14, Right: 12, Top: 8)));

    /// <summary>A line to type in.</summary>
    public static Node Field(string name, string hint = "", float width = 220)
    {
        var display = Figure("Text", size: 28).Stretch(margin: 10);
        var prompt = Text("Hint", hint, size: 24).Tinted(Theme.Muted).Stretch(margin: 10);
        return Plate(name, "groove", width, height: 64).With(display, prompt)
            .With(new TextField { Display = display.Require<Label>(), Hint = prompt });
    }

    static LineLayout FaceLayout() => new() { Gap = FaceGap, Padding = new(FaceMargin, Bottom: Plates.Lip, FaceMargin, Top: 0) };
}
