using Velmora.Content.Sprites;

namespace Velmora.Content.Windows.Kit;

// Lettering. All of it shrinks to fit its box.
static partial class UiKit
{
    const float TextSize = 32, LineHeight = 1.3f, ShrinkLimit = 0.45f;

    /// <summary>Words that follow the player's language: a fixed caption, or whatever code sets through the text table.</summary>
    public static Node Text(string name, string caption = "", float size = TextSize, float width = InnerWidth) =>
        Group(name, width, size * LineHeight).Lettered(caption, size);

    /// <summary>Like <see cref="Text"/>, over several lines.</summary>
    public static Node Paragraph(string name, string caption = "", int lines = 3, float size = 30, float width = InnerWidth) =>
        Text(name, caption, size).Sized(width, size * LineHeight * lines);

    /// <summary>Text that code writes directly, such as a number, and that a change of language must leave alone.</summary>
    public static Node Figure(string name, string text = "", float size = TextSize, float width = InnerWidth) =>
        Figure<Label>(name, text, size, width);

    /// <summary>A figure shown by a special kind of label.</summary>
    public static Node Figure<T>(string name, string text = "", float size = TextSize, float width = InnerWidth) where T : Label, new() =>
        Group(name, width, size * LineHeight).With(Lettering<T>(text, size));

    /// <summary>A figure with a coin, its child, before it. The two are centred together.</summary>
    public static Node Amount(string name, string icon, float size = 60, string sprite = "coin", float width = InnerWidth) =>
        Figure(name, size: size, width: width).WithIcon(icon, sprite);

    /// <summary>Makes text only as wide as its letters, so that it can share a row. Its present width becomes the limit.</summary>
    public static Node Hugging(this Node text) =>
        text.Get<TextHugger>() is null ? text.With(new TextHugger { MaxWidth = text.Require<Box>().Size.X }) : text;

    /// <summary>Puts a picture before any text, as its child.</summary>
    public static Node WithIcon(this Node text, string name, string sprite = "coin")
    {
        var icon = Icon(name, sprite, text.Require<Box>().Size.Y).Pin(Anchor.Left);
        return text.Hugging().With(icon).Set<TextHugger>(hugger => hugger.Icon = icon.Require<Box>());
    }

    /// <summary>A picture with text after it, as its child.</summary>
    public static Node IconThen(string name, string sprite, float size, Node text, float gap = 6) =>
        Icon(name, sprite, size).With(text.Aligned(Anchor.Left).Pin(Anchor.Left, x: size + gap));

    /// <summary>Writes words in the player's language on the part itself, over whatever picture it has.</summary>
    public static Node Lettered(this Node part, string caption, float size = TextSize) =>
        part.With(Lettering<Label>(caption, size)).With(new LangProxy { key = caption }).Set<Label>(label => label.Wraps = true);

    static T Lettering<T>(string text, float size) where T : Label, new() =>
        new() { Text = text, FontSize = size, Color = Theme.Ink, ShrinkLimit = ShrinkLimit };
}
