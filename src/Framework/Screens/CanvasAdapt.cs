namespace Velmora.Framework.Screens;

/// <summary>Makes its canvas follow the screen's width, or on a wide screen its height.</summary>
public sealed class CanvasAdapt : Component
{
    public float ipadMatch { get; set; } = 1;

    protected override void OnWake() => Node.Require<Canvas>().Match = AdaptMgr.Shape == ScreenShape.Wide ? ipadMatch : 0;
}
