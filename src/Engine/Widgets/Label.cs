using Velmora.Engine.Typesetting;

namespace Velmora.Engine.Widgets;

/// <summary>Text in a box. Parts of it can be coloured with <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;/color&gt;</c>.</summary>
public class Label : Widget
{
    readonly TextBlock block = new();
    TextRules? setBy;

    public string Text
    {
        get;
        set
        {
            if (field == value) return;
            field = value ?? "";
            setBy = null;
            Layout.Invalidate(Node);
        }
    } = "";

    public float FontSize
    {
        get;
        set
        {
            field = value;
            Layout.Invalidate(Node);
        }
    } = 32;

    /// <summary>The fraction of its size down to which the text shrinks to fit. At 1 it never does.</summary>
    public float ShrinkLimit { get; set; } = 1;

    public bool Wraps { get; set; }

    /// <summary>Where the text sits in the box: an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>The edges of the box that the text keeps out of.</summary>
    public Border Margin { get; set; }

    public Color Outline { get; set; }
    public float OutlineWidth { get; set; }

    /// <summary>How far below the letters a copy in the outline's colour shows, which makes them look raised.</summary>
    public float Depth { get; set; }

    /// <summary>The text does not fit its box, even wrapped and shrunk as far as it may be.</summary>
    public bool Overflows => Block.Overflows;

    /// <summary>The size that the text is shown at, after shrinking.</summary>
    public float ShownSize => Block.FontSize;

    /// <summary>The lines as they are shown, without colour tags.</summary>
    public IEnumerable<string> Lines => Block.Lines;

    /// <summary>The width that the text would like: unwrapped and at full size.</summary>
    public float NaturalWidth => TextBlock.NaturalWidth(Text) * FontSize;

    TextBlock Block
    {
        get
        {
            var rules = new TextRules(Box.Area.Inside(Margin).Size, FontSize, ShrinkLimit, Wraps, Align);
            if (setBy != rules) block.Set(Text, rules);
            setBy = rules;
            return block;
        }
    }

    protected internal override void Paint(in Brush brush)
    {
        var text = Block;
        float shrink = text.FontSize / FontSize;
        var corner = Box.Area.Inside(Margin).Min;
        var style = new TextStyle(text.FontSize, Color, Outline.Faded(Color.A), OutlineWidth * shrink);
        if (Depth > 0)
        {
            foreach (var run in text.Runs)
                brush.Text(run.Text, style with { Color = style.Outline }, corner + run.Start - new Vector2(0, Depth * shrink));
        }
        foreach (var run in text.Runs)
        {
            var color = run.Color?.Faded(Color.A) ?? Color;
            brush.Text(run.Text, style with { Color = color }, corner + run.Start);
        }
    }
}
