namespace Velmora.Engine.Widgets;

/// <summary>Keeps a label's box just as wide as its text, so that whatever hangs from its edge stays beside the letters.</summary>
public sealed class TextHugger : Layout
{
    /// <summary>Beyond this width the box stops growing, and the label shrinks or wraps.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    protected override void Arrange() => Box.Size = Box.Size with { X = MathF.Min(MaxWidth, Node.Require<Label>().NaturalWidth) };
}
