namespace Velmora.Park.Visitors;

/// <summary>Someone in the park, whose model and colour are drawn at random.</summary>
public abstract class Visitor
{
    public const int TypeCount = 3, ColorCount = 5;

    public int typeNum { get; } = ToolMgr.RangeWithMax(1, TypeCount);
    public int colorNum { get; } = ToolMgr.RangeWithMax(1, ColorCount);
}
