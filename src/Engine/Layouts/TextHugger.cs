namespace Velmora.Engine.Layouts;

/// <summary>Keeps a label's box just as wide as its text, or as a row or column has room for.</summary>
public sealed class TextHugger : Layout
{
    float allowed = float.PositiveInfinity;

    /// <summary>Beyond this width the box stops growing, and the label shrinks or wraps.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>A child at the left edge, for which the text makes room while it shows.</summary>
    public Box? Icon { get; set; }

    public float IconGap { get; set; } = 8;

    internal float WantedWidth => MathF.Min(MaxWidth, Indent + Label.NaturalWidth + Label.Margin.Right);

    Label Label => field ??= Node.Require<Label>();
    float Indent => Icon is null ? Label.Margin.Left : Icon.Node.Active ? Icon.Size.X + IconGap : 0;

    internal void Allow(float width)
    {
        allowed = MathF.Max(0, width);
        Resize();
    }

    protected override void Arrange()
    {
        Resize();
        Invalidate(Node.Parent);
    }

    void Resize()
    {
        Label.Margin = Label.Margin with { Left = Indent };
        Box.Size = Box.Size with { X = MathF.Min(allowed, WantedWidth) };
    }
}
